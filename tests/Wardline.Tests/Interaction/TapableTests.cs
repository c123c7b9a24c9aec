/*
 * Covers tapping a mark that belongs to a row of tap points. The marks take the pointer input,
 * while the tests count taps through the row's ActionOnTapped, so both components and the link
 * between them are exercised. A mark must be switched on with SetStatus before it answers, and its
 * first tap switches it off again.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Wardline.Components;

namespace Wardline.Tests.Interaction;

public class TapableTests
{
    private static (TapPointsComponent Points, MarkComponent Mark) RowWithOneMark(InteractionScene scene, Vector3 at)
    {
        var points = scene.CreateTarget<TapPointsComponent>("TapPoints", new Vector3(0f, 5f, 0f), new Vector2(0.2f, 0.2f));
        var markObject = new GameObject("Mark", points.Transform);
        // The mark is kept inactive until its collider and Container child exist, so the component
        // first wakes on a complete object. Its position is set after parenting and in world
        // space, so it sits exactly at the given point although the row is at (0, 5, 0).
        markObject.SetActive(false);
        markObject.Transform.Position = at;
        markObject.AddComponent<SphereCollider>().Radius = 0.4f;
        new GameObject("Container", markObject.Transform);
        var mark = markObject.AddComponent<MarkComponent>();
        markObject.SetActive(true);
        return (points, mark);
    }

    [Fact]
    public void MarkIsHiddenUntilEnabledAndAnswersOnlyItsFirstTap()
    {
        using var scene = new InteractionScene();
        var at = new Vector3(1f, 1f, 0f);
        var (points, mark) = RowWithOneMark(scene, at);
        var taps = 0;
        points.ActionOnTapped += () => taps++;
        Assert.False(mark.IsInteractable);
        Assert.False(mark.Container!.ActiveSelf);

        // This tap lands on the right spot but comes before SetStatus(true), so it must not be
        // counted.
        scene.Input.Tap(scene.Pointer.ToScreen(at));
        scene.Step(2);
        Assert.Equal(0, taps);

        mark.SetStatus(true);
        Assert.True(mark.Container.ActiveSelf);
        // Three taps hit the same spot and only one may count, because the first leaves the mark
        // not interactable.
        for (var i = 0; i < 3; i++)
        {
            scene.Input.Tap(scene.Pointer.ToScreen(at));
            scene.Step(2);
        }

        Assert.Equal(1, taps);
        Assert.False(mark.IsInteractable);
    }

    [Fact]
    public void PressOnAMarkReleasedElsewhereIsNoTap()
    {
        using var scene = new InteractionScene();
        var at = new Vector3(-1f, 2f, 0f);
        var (points, mark) = RowWithOneMark(scene, at);
        var taps = 0;
        points.ActionOnTapped += () => taps++;
        mark.SetStatus(true);

        scene.Pointer.PressAt(at);
        scene.Step();
        // The release point is 2 units away, well outside the collider radius of 0.4. The mark
        // must stay interactable, so an abandoned press does not use it up.
        scene.Pointer.MoveTo(at + new Vector3(2f, 0f, 0f));
        scene.Step();
        scene.Pointer.Release();
        scene.Step();

        Assert.Equal(0, taps);
        Assert.True(mark.IsInteractable);
    }
}
