/*
 * Runs the tween shortcuts by name on transforms, a camera, sprites and UI components, and checks
 * the animated value halfway and at the end. The theory hands a name to Build, which makes the
 * object, starts a one-second tween and returns a Case holding the tween, its expected target and
 * a reader for the value. The UiScene must exist before Build runs, because tweens go to the
 * current host and the UI cases hang their boxes under its root. Time moves when the test drives
 * ui.Host. The scroll view has a separate test, since it needs a viewport and content first.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tests.UI;
using Engine.Tweening;
using Engine.UI;

namespace Engine.Tests.Tweening;

/// <summary>Each shortcut animates its own property, in its own space, with its component as the target.</summary>
public class ShortcutPropertyTests
{
    /// <summary>
    /// Read is a closure rather than a stored number, so the test can sample the live property at
    /// two moments. Target is held apart from Tween so that the two can be compared by reference.
    /// </summary>
    private sealed record Case(Tweener Tween, object Target, Func<float> Read);

    // Every animated object sits under a parent offset by 10 on each axis, so world and local values differ.
    private static Case Build(string shortcut, UiScene ui)
    {
        var parent = new GameObject("parent").Transform;
        parent.LocalPosition = new Vector3(10f);
        var t = new GameObject("subject").Transform;
        // Passing false keeps the local pose, so the subject sits at local 0 and world 10 on each
        // axis. Keeping the world pose instead would put it at local -10, and the expected numbers
        // would no longer hold.
        t.SetParent(parent, false);
        // World moves go from 10 to 4 and pass 7, local moves go from 0 to 4 and pass 2. A
        // shortcut working in the wrong space therefore misses its halfway number.
        switch (shortcut)
        {
            case "DoMoveX": return new(t.DoMoveX(4f, 1f), t, () => t.Position.X);
            case "DoMoveY": return new(t.DoMoveY(4f, 1f), t, () => t.Position.Y);
            case "DoMoveZ": return new(t.DoMoveZ(4f, 1f), t, () => t.Position.Z);
            // X and Z travel from 10 to 0 here and pass 5, so reading 7 on Y shows that Y follows
            // its own component of the end vector.
            case "DoMove": return new(t.DoMove(new Vector3(0f, 4f, 0f), 1f), t, () => t.Position.Y);
            case "DoLocalMoveX": return new(t.DoLocalMoveX(4f, 1f), t, () => t.LocalPosition.X);
            case "DoLocalMoveY": return new(t.DoLocalMoveY(4f, 1f), t, () => t.LocalPosition.Y);
            case "DoLocalMoveZ": return new(t.DoLocalMoveZ(4f, 1f), t, () => t.LocalPosition.Z);
            case "DoLocalMove": return new(t.DoLocalMove(new Vector3(0f, 0f, 4f), 1f), t, () => t.LocalPosition.Z);
            case "DoScaleX": return new(t.DoScaleX(5f, 1f), t, () => t.LocalScale.X);
            case "DoScaleY": return new(t.DoScaleY(5f, 1f), t, () => t.LocalScale.Y);
            case "DoScaleZ": return new(t.DoScaleZ(5f, 1f), t, () => t.LocalScale.Z);
            case "DoScale": return new(t.DoScale(5f, 1f), t, () => t.LocalScale.Y);
            case "DoOrthoSize":
            {
                var camera = t.GameObject.AddComponent<Camera>();
                // The tween starts from the property's current value, so this sets the start: 5 to
                // 1 passes 3.
                camera.OrthographicSize = 5f;
                return new(camera.DoOrthoSize(1f, 1f), camera, () => camera.OrthographicSize);
            }
            case "SpriteRenderer.DoFade":
            {
                var sprite = t.GameObject.AddComponent<SpriteRenderer>();
                return new(sprite.DoFade(0f, 1f), sprite, () => sprite.Color.A);
            }
            case "SpriteRenderer.DoColor":
            {
                var sprite = t.GameObject.AddComponent<SpriteRenderer>();
                return new(sprite.DoColor(new Color(1f, 1f, 1f, 0f), 1f), sprite, () => sprite.Color.A);
            }
            case "Image.DoFade":
            {
                var image = UiScene.AddImage(UiScene.Box("image", ui.Root, Vector2.Zero, new Vector2(100f)));
                return new(image.DoFade(0f, 1f), image, () => image.Color.A);
            }
            case "Text.DoColor":
            {
                var text = UiScene.Box("text", ui.Root, Vector2.Zero, new Vector2(100f)).GameObject.AddComponent<Text>();
                return new(text.DoColor(new Color(1f, 1f, 1f, 0f), 1f), text, () => text.Color.A);
            }
            case "DoFillAmount":
            {
                var image = UiScene.AddImage(UiScene.Box("bar", ui.Root, Vector2.Zero, new Vector2(100f)));
                // Starting full makes the halfway check prove the clamp: 1 to 0 passes 0.5, while
                // an unclamped 1 to -1 would pass 0.
                image.FillAmount = 1f;
                // An end below 0 is clamped to 0, so the fill still ends empty at the same pace.
                return new(image.DoFillAmount(-1f, 1f), image, () => image.FillAmount);
            }
            case "DoAnchorPosX":
            {
                var rect = UiScene.Box("panel", ui.Root, new Vector2(1f, 1f), new Vector2(100f));
                return new(rect.DoAnchorPosX(0f, 1f), rect, () => rect.AnchoredPosition.X);
            }
            case "DoAnchorPosY":
            {
                var rect = UiScene.Box("panel", ui.Root, new Vector2(1f, 1f), new Vector2(100f));
                return new(rect.DoAnchorPosY(0f, 1f), rect, () => rect.AnchoredPosition.Y);
            }
            case "DoAnchorPos":
            {
                // The end vector keeps X at its start of 1, so Y alone has a distance to cover,
                // from 1 to 0.
                var rect = UiScene.Box("panel", ui.Root, new Vector2(1f, 1f), new Vector2(100f));
                return new(rect.DoAnchorPos(new Vector2(1f, 0f), 1f), rect, () => rect.AnchoredPosition.Y);
            }
            // A data row whose name has no case stops here instead of passing without testing
            // anything.
            default: throw new ArgumentOutOfRangeException(nameof(shortcut), shortcut, "No such case.");
        }
    }

    [Theory]
    [InlineData("DoMoveX", 7f, 4f)]
    [InlineData("DoMoveY", 7f, 4f)]
    [InlineData("DoMoveZ", 7f, 4f)]
    [InlineData("DoMove", 7f, 4f)]
    [InlineData("DoLocalMoveX", 2f, 4f)]
    [InlineData("DoLocalMoveY", 2f, 4f)]
    [InlineData("DoLocalMoveZ", 2f, 4f)]
    [InlineData("DoLocalMove", 2f, 4f)]
    [InlineData("DoScaleX", 3f, 5f)]
    [InlineData("DoScaleY", 3f, 5f)]
    [InlineData("DoScaleZ", 3f, 5f)]
    [InlineData("DoScale", 3f, 5f)]
    [InlineData("DoOrthoSize", 3f, 1f)]
    [InlineData("SpriteRenderer.DoFade", 0.5f, 0f)]
    [InlineData("SpriteRenderer.DoColor", 0.5f, 0f)]
    [InlineData("Image.DoFade", 0.5f, 0f)]
    [InlineData("Text.DoColor", 0.5f, 0f)]
    [InlineData("DoFillAmount", 0.5f, 0f)]
    [InlineData("DoAnchorPosX", 0.5f, 0f)]
    [InlineData("DoAnchorPosY", 0.5f, 0f)]
    [InlineData("DoAnchorPos", 0.5f, 0f)]
    public void ShortcutAnimatesItsPropertyAndTargetsItsComponent(string shortcut, float halfway, float end)
    {
        using var ui = new UiScene();
        var subject = Build(shortcut, ui);
        // Replaces the default OutQuad, which would already be three quarters of the way at half
        // time. It has to be set before the first step.
        subject.Tween.SetEase(Ease.Linear);
        ui.Host.RunFor(0.5f, 0.25f);
        Assert.Equal(halfway, subject.Read(), 4);
        ui.Host.RunFor(0.5f, 0.25f);
        Assert.Equal(end, subject.Read(), 4);
        // Read after the tween has finished, so a tween must keep its target past completion.
        Assert.Same(subject.Target, subject.Tween.Target);
    }

    [Fact]
    public void ScrollViewTweensItsVerticalNormalisedPosition()
    {
        using var ui = new UiScene();
        var viewport = UiScene.Box("viewport", ui.Root, Vector2.Zero, new Vector2(600f, 800f));
        // The content is 2000 high in a viewport of 800, which leaves 1200 to scroll. It hangs
        // from the top edge, where the normalised position is 1; 0 is the bottom.
        var content = UiScene.Element("content", viewport, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 2000f));
        var scroll = viewport.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Inertia = false;
        ui.Host.Step(0.25f);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);

        scroll.DoVerticalNormalizedPos(0f, 1f).SetEase(Ease.Linear);
        ui.Host.RunFor(0.5f, 0.25f);
        Assert.Equal(0.5f, scroll.VerticalNormalizedPosition, 3);
        // The tween must be registered under the ScrollRect itself for this lookup to find it. The
        // question is asked at half time, while the tween is still running.
        Assert.True(ui.Host.Tweens.IsTweening(scroll));
        ui.Host.RunFor(0.5f, 0.25f);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 3);
    }
}
