/*
 * Covers two components that fit content to the screen: one sets a panel's anchors from the
 * screen's safe area, the other scales a background sprite to cover the camera's view. The safe
 * area tests set host.Screen.SafeArea before CreatePanel activates the panel, so the first anchors
 * already reflect it. Expected anchors are fractions of a 1080 by 1920 screen.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Components;

namespace Wardline.Tests.Toolkit.Presentation;

public class ScreenFitTests
{
    private static SafeArea CreatePanel(GameHost host, bool conformY = true)
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<RectTransform>();
        canvas.AddComponent<Canvas>();
        var panel = new GameObject("Panel");
        // The panel stays inactive while it is put together, so ConformY has its value before the
        // component first runs.
        panel.SetActive(false);
        panel.AddComponent<RectTransform>().SetParent(canvas.Transform, false);
        var safe = panel.AddComponent<SafeArea>();
        safe.ConformY = conformY;
        panel.SetActive(true);
        return safe;
    }

    [Fact]
    public void SafeAreaIsAppliedOnceWhileUnchangedAndAgainTheFrameAfterItChanges()
    {
        using var host = new GameHost();
        host.Screen.SafeArea = new Vector4(0, 100, 1080, 1720);
        var safe = CreatePanel(host);
        var panel = (RectTransform)safe.Transform;
        Assert.Equal(new Vector2(0, 100f / 1920f), panel.AnchorMin);

        // Overwriting the anchor by hand exposes a needless second application: with the safe area
        // unchanged, the zero must survive the following frames.
        panel.AnchorMin = Vector2.Zero;
        host.RunFor(0.1f);
        Assert.Equal(Vector2.Zero, panel.AnchorMin);

        host.Screen.SafeArea = new Vector4(60, 0, 960, 1920);
        host.Step(1 / 60f);
        // The rectangle is x, y, width, height. The left edge is 60 / 1080 and the right edge is
        // (60 + 960) / 1080, while the full height gives 0 and 1 in Y.
        Assert.Equal(new Vector2(60f / 1080f, 0), panel.AnchorMin);
        Assert.Equal(new Vector2(1020f / 1080f, 1), panel.AnchorMax);
    }

    [Fact]
    public void WithoutConformingInYThePanelSpansTheFullHeight()
    {
        using var host = new GameHost();
        host.Screen.SafeArea = new Vector4(0, 100, 1080, 1720);
        var panel = (RectTransform)CreatePanel(host, conformY: false).Transform;
        // With ConformY on, this safe area would give 100 / 1920 and 1820 / 1920 instead.
        Assert.Equal(0f, panel.AnchorMin.Y);
        Assert.Equal(1f, panel.AnchorMax.Y);
    }

    [Fact]
    public void SafeAreaOnAnObjectWithoutARectangleReportsAndRemovesItself()
    {
        using var host = new GameHost();
        var go = new GameObject("Plain");
        go.AddComponent<SafeArea>();
        host.Step(1 / 60f);
        // The whole object is gone after one frame, not just the component, and the log names it.
        Assert.False(go.IsAlive());
        Assert.Contains(host.Log.Entries, e => e.Message.Contains("'Plain'"));
    }

    [Fact]
    public void SquareBackgroundUnderAPortraitViewIsScaledByTheHeight()
    {
        using var host = new GameHost();
        var cameraObject = new GameObject("Camera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 9.6f;
        var texture = Texture.Solid("square", 200, 200, Color.White);
        var background = new GameObject("Background");
        // At 100 pixels per unit the 200 pixel texture is 2 units wide. The width ratio would be
        // only 5.4, which would leave the top and bottom of the view bare.
        background.AddComponent<SpriteRenderer>().Sprite = Sprite.Create(texture, new Vector2(0.5f, 0.5f), 100f);
        var scaler = background.AddComponent<BgScaleToScreenSize>();
        scaler.Camera = camera;

        host.Step(1 / 60f);

        // View 10.8 × 19.2 units, sprite 2 × 2: the height ratio (9.6) is the larger.
        Assert.Equal(new Vector3(9.6f, 9.6f, 1f), background.Transform.LocalScale);
    }
}
