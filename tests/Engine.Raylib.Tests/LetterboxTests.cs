/*
 * Letterbox fits a 9:16 view into a window of any size and converts points between the two. The
 * tests check the fitted rectangle first, then the conversion both ways, then points on the bars,
 * and last the whole path from a window point through the view and a camera into the world. Window
 * points have their origin at the top left, view points at the bottom left.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Raylib.Tests;

public class LetterboxTests
{
    /// <summary>
    /// In 1920x1080 the height limits the view: 1080 * 9 / 16 = 607.5, rounded to 608, leaving bars
    /// of (1920 - 608) / 2 = 656. In 333x2000 the width limits it: 333 * 16 / 9 = 592, with bars of
    /// 704. An empty window still gives a 1x1 view, which keeps the height usable as a divisor.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1280, 960, 370, 0, 540, 960)]
    [InlineData(540, 1200, 0, 120, 540, 960)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(333, 2000, 0, 704, 333, 592)]
    [InlineData(0, 0, 0, 0, 1, 1)]
    public void ViewKeepsNineBySixteenAndIsCentred(int windowW, int windowH, int x, int y, int viewW, int viewH)
    {
        var box = Letterbox.Fit(windowW, windowH);

        Assert.Equal((x, y, viewW, viewH), (box.ViewX, box.ViewY, box.ViewWidth, box.ViewHeight));
        // Whole pixels cannot always hit 9:16 exactly, so the width may be off by up to one pixel.
        Assert.InRange(box.ViewWidth / (double)box.ViewHeight, 9 / 16.0 - 1.0 / box.ViewHeight, 9 / 16.0 + 1.0 / box.ViewHeight);
    }

    [Theory]
    [InlineData(1280, 960)]
    [InlineData(540, 1200)]
    [InlineData(777, 777)]
    public void WindowPointsMapToViewPixelsWithTheOriginBottomLeft(int windowW, int windowH)
    {
        var box = Letterbox.Fit(windowW, windowH);

        var viewTopLeftInWindow = new Vector2(box.ViewX, box.ViewY);
        var viewBottomRightInWindow = new Vector2(box.ViewX + box.ViewWidth, box.ViewY + box.ViewHeight);

        // The vertical axis flips: the top of the view in the window has the greatest y in view
        // pixels, and the bottom has 0.
        Assert.Equal(new Vector2(0, box.ViewHeight), box.WindowToView(viewTopLeftInWindow));
        Assert.Equal(new Vector2(box.ViewWidth, 0), box.WindowToView(viewBottomRightInWindow));
        var someWindowPoint = new Vector2(windowW * 0.3f, windowH * 0.7f);
        Assert.Equal(someWindowPoint, box.ViewToWindow(box.WindowToView(someWindowPoint)));
    }

    [Fact]
    public void PointsOnTheBarsFallOutsideTheView()
    {
        var box = Letterbox.Fit(1280, 960);

        // The view covers x from 370 to 910, so these points land at -360 and 900, outside 0 to
        // 540. They are not clamped, which lets callers tell a bar from the view's edge.
        var onLeftBar = box.WindowToView(new Vector2(10, 480));
        var onRightBar = box.WindowToView(new Vector2(1270, 480));

        Assert.True(onLeftBar.X < 0);
        Assert.True(onRightBar.X > box.ViewWidth);
    }

    [Theory]
    [InlineData(1280, 960)]
    [InlineData(540, 1500)]
    public void WindowCornersOfTheViewHitTheCameraEdgesInTheWorld(int windowW, int windowH)
    {
        using var host = new GameHost();
        var box = Letterbox.Fit(windowW, windowH);
        // The screen takes the size of the view, not of the window, because the camera is given
        // view pixels.
        host.Screen.Resize(box.ViewWidth, box.ViewHeight);
        var cameraObject = new GameObject("camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(2f, -1f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 8f;

        var topLeft = camera.ScreenToWorldPoint(new Vector3(box.WindowToView(new Vector2(box.ViewX, box.ViewY)), 0f));
        var centre = camera.ScreenToWorldPoint(new Vector3(box.WindowToView(new Vector2(windowW / 2f, windowH / 2f)), 0f));

        // The camera sits at (2, -1) and its orthographic size of 8 is half the visible height, so
        // the top edge lies at y = 7.
        Assert.Equal(2f - camera.HalfWidth, topLeft.X, 3);
        Assert.Equal(-1f + 8f, topLeft.Y, 3);
        Assert.Equal(2f, centre.X, 1);
        Assert.Equal(-1f, centre.Y, 1);
    }
}
