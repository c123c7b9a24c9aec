/*
 * Tests a component that treats the sprites below one object as a single layer, with a shared
 * sorting order, alpha and fade. CreateGroup builds a root with one child sprite per given order,
 * and the tests read the results back through the group's SpriteDatas records. Those records are
 * made when the root is activated, and sprites added afterwards need a Refresh.
 */
using Engine.Core;
using Engine.Rendering;
using Game.Components;

namespace Wardline.Tests.Toolkit.Presentation;

public class SpriteGroupTests
{
    private static SpriteRendererGroup CreateGroup(params int[] orders)
    {
        var root = new GameObject("Layer");
        // The root is inactive until the children and the group are in place, so the group finds
        // all the sprites when it wakes.
        root.SetActive(false);
        foreach (var order in orders)
        {
            var child = new GameObject("Sprite" + order);
            child.Transform.SetParent(root.Transform, false);
            var renderer = child.AddComponent<SpriteRenderer>();
            renderer.SortingOrder = order;
            // The tint is deliberately not white, so that SetAlpha can be seen to replace it.
            renderer.Color = new Color(1f, 0.2f, 0.3f, 1f);
        }
        var group = root.AddComponent<SpriteRendererGroup>();
        root.SetActive(true);
        return group;
    }

    private static int[] Orders(SpriteRendererGroup group) => group.SpriteDatas.ConvertAll(d => d.SpriteRenderer!.SortingOrder).ToArray();

    [Fact]
    public void MovingTheGroupKeepsItsInternalOrder()
    {
        using var host = new GameHost();
        var group = CreateGroup(5, 7, 6);

        group.SetSortingOrder(4);

        // Each base order is the distance from the lowest one: 5, 7, 6 become 0, 2, 1. Adding the
        // new order 4 gives 4, 6, 5.
        Assert.Equal(new[] { 4, 6, 5 }, Orders(group));
        Assert.Equal(new[] { 0, 2, 1 }, group.SpriteDatas.ConvertAll(d => d.BaseSortingOrder).ToArray());
    }

    [Fact]
    public void SetAlphaReplacesTheTintWithWhite()
    {
        using var host = new GameHost();
        var group = CreateGroup(0, 1);

        group.SetAlpha(0.5f);

        Assert.All(group.SpriteDatas, d => Assert.Equal(new Color(1f, 1f, 1f, 0.5f), d.SpriteRenderer!.Color));
    }

    [Fact]
    public void ASecondFadeReplacesTheFirstAndOnlyItsCallbackRuns()
    {
        using var host = new GameHost();
        var group = CreateGroup(0, 1, 2);
        var calls = new List<string>();

        group.DoFade(0f, 1f, () => calls.Add("first"));
        host.RunFor(0.5f);
        // The first fade is halfway when this one starts. Both would end at 1 s, so the run to 2 s
        // leaves time for either callback to show itself.
        group.DoFade(1f, 0.5f, () => calls.Add("second"));
        host.RunFor(1.5f);

        Assert.Equal(new[] { "second" }, calls);
        Assert.All(group.SpriteDatas, d => Assert.Equal(1f, d.SpriteRenderer!.Color.A, 3));
    }

    [Fact]
    public void RefreshRecordsSpritesAddedLaterAndInactiveOnesAreLeftOut()
    {
        using var host = new GameHost();
        var group = CreateGroup(3);
        var hidden = new GameObject("Hidden");
        hidden.Transform.SetParent(group.Transform, false);
        hidden.AddComponent<SpriteRenderer>();
        hidden.SetActive(false);
        var added = new GameObject("Added");
        added.Transform.SetParent(group.Transform, false);
        added.AddComponent<SpriteRenderer>().SortingOrder = 8;

        group.Refresh();

        // The first sprite's 3 appears twice because Refresh adds a record beside the one made on
        // waking. The hidden sprite has no entry.
        Assert.Equal(new[] { 3, 3, 8 }, Orders(group));
    }
}
