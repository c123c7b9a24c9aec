/*
 * Checks how text is broken into lines, sized and drawn. BreakLines is called directly with
 * fixed-width metrics, so the expected lines follow from character counts. The best-fit tests read
 * ResolvedFontSize straight from a Text component, without stepping a frame. The drawing tests
 * step a scene first and then inspect the command its recorder holds for the component, which
 * carries the final scale, position, opacity and order.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tests.UI;
using Engine.UI;

namespace Engine.Tests.Rendering;

public class TextLayoutTests
{
    // Headless metrics: at size 10 every character is 5 pixels wide.
    [Theory]
    [InlineData("hello world", 30f, true, new[] { "hello", "world" })]
    [InlineData("hello world", 1000f, true, new[] { "hello world" })]
    [InlineData("abcdefghij", 20f, true, new[] { "abcd", "efgh", "ij" })]
    [InlineData("one two  three", 40f, true, new[] { "one two", "three" })]
    [InlineData("a\nb\r\nc", 1000f, false, new[] { "a", "b", "c" })]
    [InlineData("hello world", 30f, false, new[] { "hello world" })]
    [InlineData("", 30f, true, new[] { "" })]
    [InlineData("37.5 °C", 20f, true, new[] { "37.5", "°C" })]
    public void BreaksAtSpacesAndLineFeedsToFitTheWidth(string text, float width, bool wrap, string[] expected)
    {
        var lines = new List<TextLine>();

        var widest = TextLayout.BreakLines(text, 10f, width, wrap, HeadlessFontMetrics.Instance, lines);

        // Lines are start and length ranges into the source text, so characters dropped at a break
        // fall between ranges. At 40 pixels eight characters fit, and the two spaces after "one
        // two" belong to neither line.
        Assert.Equal(expected, lines.Select(l => text.Substring(l.Start, l.Length)));
        // The longest line counts at 5 pixels a character: "abcd" gives 20. Empty text still
        // yields one line, of width 0.
        Assert.Equal(expected.Max(e => e.Length) * 5f, widest);
    }

    [Theory]
    [InlineData("hello world", 100f, 24f, 18f)]
    [InlineData("hello world", 100f, 60f, 25f)]
    [InlineData("hello world", 30f, 100f, 12f)]
    [InlineData("hi", 1000f, 1000f, 40f)]
    [InlineData("stethoscope", 20f, 1000f, 10f)]
    public void BestFitPicksTheLargestSizeThatFits(string content, float width, float height, float expected)
    {
        using var ui = new UiScene();
        var text = UiScene.Box("label", ui.Root, Vector2.Zero, new Vector2(width, height)).GameObject.AddComponent<Text>();
        text.Content = content;
        text.BestFit = true;
        text.BestFitMinSize = 10;
        text.BestFitMaxSize = 40;

        // Characters are half the font size wide. Eleven of them at 18 take 99 of 100 pixels; at
        // 19 they need 104.5, and a height of 24 has no room for a second line. In the 30-pixel
        // box, 12 is the last size that keeps a five-letter word whole. "stethoscope" fits at no
        // allowed size, so the minimum comes back.
        Assert.Equal(expected, text.ResolvedFontSize);
    }

    [Fact]
    public void BestFitFollowsChangesOfTheText()
    {
        using var ui = new UiScene();
        var text = UiScene.Box("label", ui.Root, Vector2.Zero, new Vector2(100, 30)).GameObject.AddComponent<Text>();
        text.BestFit = true;
        text.Content = "ab";
        // Read before the text changes, so that a size remembered from "ab" would make the last
        // assertion fail.
        var shortSize = text.ResolvedFontSize;

        text.Content = "abcdefghijklmnopqrst";

        Assert.Equal(25f, shortSize);
        // Twenty characters at size 10 exactly fill the 100 pixels; at 11 they would need 110.
        Assert.Equal(10f, text.ResolvedFontSize);
    }

    [Fact]
    public void TextIsDrawnAtTheCanvasScaleInItsScreenRectangle()
    {
        using var ui = new UiScene(540, 960);
        var text = UiScene.Box("label", ui.Root, new Vector2(0, 100), new Vector2(400, 80)).GameObject.AddComponent<Text>();
        text.Content = "36.6 °C";
        text.FontSize = 40;
        text.Alignment = TextAlignment.MiddleCenter;
        text.Color = Color.Black;
        ui.Step();

        var command = ui.Recorder.CommandsOf(text).Single();
        Assert.Equal(DrawCommandKind.Text, command.Kind);
        Assert.Equal("36.6 °C", command.Text);
        Assert.Equal(20f, command.FontSize);
        // The canvas is drawn at half scale, so the box becomes 200 by 40 and its offset 50. Its
        // centre is (270, 480 + 50), which puts the lower corner at (170, 510).
        Assert.Equal(new Rect(170, 510, 200, 40), command.Rect);
        Assert.Equal(TextAlignment.MiddleCenter, command.Alignment);
        Assert.Equal(Color.Black, command.Color);
    }

    [Fact]
    public void CanvasGroupFadesTextAndImagesBelowIt()
    {
        using var ui = new UiScene();
        var panel = UiScene.Box("panel", ui.Root, Vector2.Zero, new Vector2(400, 400));
        var image = UiScene.AddImage(panel, new Color(1, 1, 1, 0.8f));
        var text = UiScene.Box("label", panel, Vector2.Zero, new Vector2(200, 50)).GameObject.AddComponent<Text>();
        text.Content = "Level 3";
        panel.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        ui.Step();

        // Opacities multiply: 0.8 * 0.5 for the image, while the text shows the group's 0.5 alone.
        Assert.Equal(0.4f, ui.Recorder.CommandsOf(image).Single().Color.A, 5);
        Assert.Equal(0.5f, ui.Recorder.CommandsOf(text).Single().Color.A, 5);
    }

    [Fact]
    public void WorldTextIsSortedWithSpritesAndSizedInViewPixels()
    {
        using var scene = new DrawingScene(1080, 1920, orthographicSize: 5f);
        var machine = scene.AddSprite("machine", Vector3.Zero, order: 1);
        var go = new GameObject("charge");
        go.Transform.Position = new Vector3(1, 2, 0);
        var label = go.AddComponent<TextRenderer>();
        label.Text = "100";
        label.FontSize = 0.5f;
        label.Size = new Vector2(2, 1);
        label.SortingOrder = 2;
        scene.Step();

        var command = scene.Recorder.CommandsOf(label).Single();
        // 1920 pixels show 10 units: 192 pixels a unit.
        Assert.Equal(96f, command.FontSize, 3);
        Assert.Equal(new Vector2(384, 192), command.Rect.Size);
        Assert.Equal(DrawSpace.World, command.Space);
        // Unlike the pixel-sized rectangle, the corners are in world units: a 2 by 1 box centred
        // on (1, 2).
        Span<Vector2> corners = stackalloc Vector2[4];
        command.GetCorners(corners);
        Assert.Equal(new Vector2(0, 1.5f), corners[0]);
        Assert.Equal(new Vector2(2, 2.5f), corners[2]);
        Assert.True(scene.Recorder.DrawIndexOf(label) > scene.Recorder.DrawIndexOf(machine));

        new GameObject("mask").AddComponent<SpriteMask>().Sprite = DrawingScene.UnitSprite("mask");
        // Changed after a frame was drawn, so the next step has to pick up the new value.
        label.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        scene.Step();
        Assert.Equal(SpriteMaskInteraction.VisibleInsideMask, scene.Recorder.CommandsOf(label).Single().MaskInteraction);
    }
}
