/*
 * Checks how the object pool names, places, resets and reuses copies of an inactive template.
 * CreatePool builds a parent with the template beneath it, and GetInstance either readies a free
 * copy or makes a new one. A copy is free when it is not active in the hierarchy, and that rule
 * decides whether the pool grows.
 */
using System.Numerics;
using Engine.Core;
using Game.Utilities;

namespace Wardline.Tests.Shell;

public class ObjectPoolerTests
{
    private sealed class Tick : Behaviour { }

    /// <summary>
    /// The template needs a parent, because copies are placed under it, and is deactivated so that
    /// it never shows itself.
    /// </summary>
    private static ObjectPooler<Tick> CreatePool(out GameObject list)
    {
        list = new GameObject("List");
        var template = new GameObject("Tick");
        template.Transform.SetParent(list.Transform, false);
        var tick = template.AddComponent<Tick>();
        template.SetActive(false);
        return new ObjectPooler<Tick>(tick);
    }

    [Fact]
    public void CopiesAreNamedAfterTheTemplateWithThePoolSizeAndMadeNextToIt()
    {
        using var host = new GameHost();
        var pool = CreatePool(out var list);
        pool.GetInstance(0);
        pool.GetInstance(1);

        var third = pool.GetInstance(2);

        // The number is the pool size with the new copy counted in, so index 0 gives Tick1.
        Assert.Equal(new[] { "Tick1", "Tick2", "Tick3" }, pool.Pool.ConvertAll(t => t.Name));
        Assert.Same(list.Transform, third.Transform.Parent);
        Assert.True(third.GameObject.ActiveSelf);
        Assert.False(pool.Preset.GameObject.ActiveSelf);
    }

    [Fact]
    public void ReadiedCopyIsLastAmongSiblingsWithAResetLocalTransform()
    {
        using var host = new GameHost();
        var pool = CreatePool(out var list);
        var first = pool.GetInstance(0);
        pool.GetInstance(1);
        first.Transform.LocalPosition = new Vector3(3, 4, 5);
        first.Transform.LocalScale = new Vector3(2, 2, 2);
        first.Transform.LocalEulerAngles = new Vector3(0, 0, 45);

        pool.DisableAll();
        var again = pool.GetInstance(0);

        Assert.Same(first, again);
        // The template is a child too: with two copies the list has three children, so the readied
        // copy must sit at index 2.
        Assert.Equal(list.Transform.ChildCount - 1, again.Transform.GetSiblingIndex());
        Assert.Equal(Vector3.Zero, again.Transform.LocalPosition);
        Assert.Equal(Vector3.One, again.Transform.LocalScale);
        Assert.Equal(Quaternion.Identity, again.Transform.LocalRotation);
    }

    [Fact]
    public void FreeCopyIsTheFirstNotActiveInTheHierarchyEvenWhenActiveItself()
    {
        using var host = new GameHost();
        var pool = CreatePool(out _);
        var first = pool.GetInstance();
        var second = pool.GetInstance();
        var hidingParent = new GameObject("Hidden");
        hidingParent.SetActive(false);
        second.Transform.SetParent(hidingParent.Transform, false);

        // The second copy is still active itself, but its parent is not, so it counts as free and
        // no third copy is made.
        Assert.Same(second, pool.GetInstance());
        Assert.NotSame(first, second);
        Assert.Equal(2, pool.Pool.Count);
    }

    [Fact]
    public void DisableAllDeactivatesEveryCopyAndGetInstanceMakesNewOnesOnlyWhenAllAreBusy()
    {
        using var host = new GameHost();
        var pool = CreatePool(out _);
        var a = pool.GetInstance();
        var b = pool.GetInstance();
        Assert.NotSame(a, b);

        pool.DisableAll();
        Assert.All(pool.Pool, t => Assert.False(t.GameObject.ActiveSelf));
        // With both copies free, the search goes in pool order and gives a, then b.
        Assert.Same(a, pool.GetInstance());
        Assert.Same(b, pool.GetInstance());
        Assert.Equal(2, pool.Pool.Count);
    }
}
