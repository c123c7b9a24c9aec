/*
 * Checks that a UI panel shields the instruments behind it from the pointer, both when picking and
 * while dragging. AddPanel lays an image over a pixel rectangle, and the tests convert world
 * points with ToScreen to place its edges. The panel must exist before the press or move under
 * test. The instruments target an ID that no object here has, so a drop cannot complete anything.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Wardline.Tests.Interaction;

public class InterfaceCoverTests
{
    private static readonly Vector3 Rest = new(0f, -6f, 0f);

    /// <summary>A raycast-target panel over the screen rectangle from <paramref name="min"/> to <paramref name="max"/> (pixels).</summary>
    private static void AddPanel(Vector2 min, Vector2 max)
    {
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var canvasObject = new GameObject("Canvas");
        canvasObject.AddComponent<RectTransform>();
        canvasObject.AddComponent<Canvas>();
        var panel = new GameObject("Panel", canvasObject.Transform);
        var rect = panel.AddComponent<RectTransform>();
        // With anchors and pivot at zero, the anchored position is the lower left corner and the
        // size delta is the full size in pixels.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = min;
        rect.SizeDelta = max - min;
        panel.AddComponent<Image>();
    }

    /// <summary>
    /// The instrument's box is 1.2 wide, so 0.3 to either side is still on its body. The panel ends
    /// at the body's centre, so just the left press is covered.
    /// </summary>
    [Theory]
    [InlineData(-0.3f, false)]
    [InlineData(0.3f, true)]
    public void PressOnAnInstrumentPartlyCoveredByThePanelPicksItOnlyBesideThePanel(float pressX, bool picks)
    {
        using var scene = new InteractionScene();
        var item = scene.CreateInstrument<CountingInstrument>(Rest, "Nowhere");
        var centre = scene.Pointer.ToScreen(Rest);
        AddPanel(new Vector2(0f, 0f), new Vector2(centre.X, scene.Host.Screen.Height));
        scene.Step();

        scene.Pointer.PressAt(Rest + new Vector3(pressX, 0f, 0f));
        scene.Step();

        Assert.Equal(picks ? item : null, scene.Raycast.CurrentDragableItem);
    }

    [Fact]
    public void HeldInstrumentFreezesWhileTheFingerIsOverThePanelAndFollowsAgainOutside()
    {
        using var scene = new InteractionScene();
        var item = scene.CreateInstrument<CountingInstrument>(Rest, "Nowhere");
        var panelTop = scene.Pointer.ToScreen(new Vector3(0f, 6f, 0f)).Y;
        AddPanel(new Vector2(0f, panelTop), new Vector2(scene.Host.Screen.Width, scene.Host.Screen.Height));
        scene.Step();

        scene.Pointer.PressAt(Rest);
        scene.Step();
        scene.Pointer.MoveTo(new Vector3(1f, 2f, 0f));
        scene.Step();
        var beforePanel = item.Transform.Position;
        scene.Pointer.MoveTo(new Vector3(2f, 8f, 0f));
        // The finger at height 8 is above the panel's lower edge at 6; several frames show that
        // the item does not creep after it.
        scene.Step(3);
        DragableDropTests.AssertNear(beforePanel, item.Transform.Position);

        scene.Pointer.MoveTo(new Vector3(-1f, 1f, 0f));
        scene.Step();
        // The press was at the body's centre, so no grab offset remains and the item lands exactly
        // under the finger. Depth is left out of the comparison.
        DragableDropTests.AssertNear(new Vector3(-1f, 1f, 0f), item.Transform.Position with { Z = 0f });
    }
}
