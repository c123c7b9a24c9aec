/*
 * Checks the mappings between window, view, screen and world, and the matrices a frame is drawn
 * with. LetterboxView.Fit is tested first on its own and then chained with a camera, from window
 * point to world point and back. The later tests step a DrawingScene and compare its last frame
 * with the camera, or call FrameBuilder directly and compare it with the transform's matrix.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class ViewTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1280, 1024, 352, 0, 576, 1024)]
    [InlineData(500, 1200, 0, 155, 500, 889)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(9, 16, 0, 0, 9, 16)]
    [InlineData(100, 5000, 0, 2411, 100, 178)]
    [InlineData(1, 1, 0, 0, 1, 1)]
    public void LetterboxKeepsNineBySixteenCentred(int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        var view = LetterboxView.Fit(windowWidth, windowHeight);

        // The area is in whole pixels. For 500 by 1200 the height is 500 * 16 / 9 = 888.9, taken
        // as 889, and the 311 pixels left over put the offset at 155.
        Assert.Equal(new Rect(x, y, width, height), view.Area);
        // Rounding a side to whole pixels shifts the ratio by less than one part in the height, so
        // the tolerance widens for tiny windows such as 1 by 1.
        Assert.InRange(view.Area.Width / view.Area.Height, 9f / 16f - 1f / view.Area.Height, 9f / 16f + 1f / view.Area.Height);
    }

    [Theory]
    [InlineData(1280, 1024, 400f, 100f)]
    [InlineData(1280, 1024, 927f, 1023f)]
    [InlineData(500, 1200, 10f, 1040f)]
    [InlineData(540, 960, 270f, 480f)]
    public void WindowPointsReachTheSameWorldPointAndComeBack(int windowWidth, int windowHeight, float mouseX, float mouseY)
    {
        var view = LetterboxView.Fit(windowWidth, windowHeight);
        using var scene = new DrawingScene(view.ViewWidth, view.ViewHeight);
        scene.Camera.Transform.Position = new Vector3(3, -2, -10);
        var mouse = new Vector2(mouseX, mouseY);

        // Each step undoes its counterpart: WindowToView with ViewToWindow, ScreenToWorldPoint
        // with WorldToScreenPoint. An offset or flip missing on one side alone would show in the
        // final comparison.
        var viewPoint = view.WindowToView(mouse);
        var world = scene.Camera.ScreenToWorldPoint(new Vector3(viewPoint, 10f));
        var back = scene.Camera.WorldToScreenPoint(world);
        var windowAgain = view.ViewToWindow(new Vector2(back.X, back.Y));

        Assert.True(view.ContainsWindowPoint(mouse));
        Assert.Equal(mouse.X, windowAgain.X, 3);
        Assert.Equal(mouse.Y, windowAgain.Y, 3);
        // The window's top edge of the view is the view's top row; y flips.
        Assert.Equal(view.Area.YMax - mouseY, viewPoint.Y, 3);
    }

    [Fact]
    public void BarsAreOutsideTheView()
    {
        var view = LetterboxView.Fit(1280, 1024);

        // At 1280 by 1024 the view spans x from 352 to 928, so 100 lies in the left bar and 1000
        // in the right one.
        Assert.False(view.ContainsWindowPoint(new Vector2(100, 500)));
        Assert.False(view.ContainsWindowPoint(new Vector2(1000, 500)));
        Assert.True(view.ContainsWindowPoint(new Vector2(640, 500)));
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(3f, -2f, 0f)]
    [InlineData(1f, 1f, 30f)]
    public void FrameWorldToScreenAgreesWithTheCamera(float cameraX, float cameraY, float cameraRoll)
    {
        using var scene = new DrawingScene(608, 1080, orthographicSize: 7f);
        scene.Camera.Transform.Position = new Vector3(cameraX, cameraY, -10);
        scene.Camera.Transform.EulerAngles = new Vector3(0, 0, cameraRoll);
        scene.Step();

        // The last point lies outside the unmoved camera's view, which is 14 units high, so the
        // mapping must also hold off screen.
        foreach (var world in new[] { Vector3.Zero, new Vector3(2.5f, -4f, 0), new Vector3(-6f, 9f, 0) })
        {
            var expected = scene.ScreenOf(world);
            var actual = Vector2.Transform(new Vector2(world.X, world.Y), scene.LastFrame.WorldToScreen);
            Assert.Equal(expected.X, actual.X, 2);
            Assert.Equal(expected.Y, actual.Y, 2);
        }
        Assert.Equal(scene.Camera.BackgroundColor, scene.LastFrame.ClearColor);
    }

    [Fact]
    public void WithoutACameraNoWorldItemIsDrawn()
    {
        using var scene = new DrawingScene();
        var sprite = scene.AddSprite("s", Vector3.Zero);
        scene.Camera.GameObject.SetActive(false);
        scene.Step();

        Assert.False(scene.LastFrame.HasCamera);
        // An index of -1 means that the recorder has no draw command for the sprite.
        Assert.Equal(-1, scene.Recorder.DrawIndexOf(sprite));
    }

    [Theory]
    [InlineData(0f, 0f, 30f, 1f, 1f)]
    [InlineData(20f, -35f, 110f, 2f, 0.5f)]
    [InlineData(0f, 180f, 0f, -1f, 3f)]
    public void TheBuildersPlacementMatchesTheTransformsOwnMatrix(float x, float y, float z, float scaleX, float scaleY)
    {
        using var scene = new DrawingScene();
        var parent = new GameObject("parent");
        parent.Transform.Position = new Vector3(1, 2, 3);
        parent.Transform.EulerAngles = new Vector3(x, y, z);
        // Two of the cases scale x and y differently. With the child turned against its parent
        // this shears the result, and the negative scale also mirrors it.
        parent.Transform.LocalScale = new Vector3(scaleX, scaleY, 1);
        var child = new GameObject("child");
        child.Transform.SetParent(parent.Transform, false);
        child.Transform.LocalPosition = new Vector3(-2, 0.5f, 1);
        // Set after parenting, so the parent's rotation is already in place when the child gets
        // its angles.
        child.Transform.EulerAngles = new Vector3(0, 0, 45);
        child.Transform.LocalScale = new Vector3(1.5f, 0.5f, 2f);

        var expected = child.Transform.LocalToWorldMatrix;
        var actual = FrameBuilder.LocalToWorld(child.Transform);

        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                Assert.Equal(expected[row, column], actual[row, column], 4);
            }
        }
    }
}
