/*
 * Checks that a label follows a world object in screen pixels and is visible only while that
 * object is active. The test activates the object, moves it with a frame after each change, then
 * deactivates it.
 */
using System.Numerics;
using Engine.Core;
using Wardline.Components;

namespace Wardline.Tests.Interaction;

public class ScreenLabelAnchorTests
{
    [Fact]
    public void LabelShowsOverItsObjectInScreenPixelsOnlyWhileTheObjectIsShown()
    {
        using var scene = new InteractionScene();
        var label = new GameObject("Label");
        label.SetActive(false);
        var shown = new GameObject("Display");
        shown.SetActive(false);
        shown.Transform.Position = new Vector3(2f, 3f, 0f);
        // Label is assigned while the object is inactive, so the anchor has it on activation.
        shown.AddComponent<ScreenLabelAnchor>().Label = label.Transform;

        shown.SetActive(true);
        scene.Step();
        Assert.True(label.ActiveSelf);
        var expected = scene.Pointer.ToScreen(new Vector3(2f, 3f, 0f));
        DragableDropTests.AssertNear(new Vector3(expected, 0f), label.Transform.Position, 0.01f);

        shown.Transform.Position = new Vector3(-1f, 0f, 0f);
        scene.Step();
        DragableDropTests.AssertNear(new Vector3(scene.Pointer.ToScreen(new Vector3(-1f, 0f, 0f)), 0f), label.Transform.Position, 0.01f);

        // No frame runs before the next check, so hiding must happen at once.
        shown.SetActive(false);
        Assert.False(label.ActiveSelf);
    }
}
