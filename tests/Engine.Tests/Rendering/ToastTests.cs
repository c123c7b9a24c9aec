/*
 * Checks that toasts queue up and follow one another in real time, and that a toast lies above the
 * interface both in draw order and for a lookup by screen point. Both tests use the host's
 * Graphics.Toasts and run frames before looking at the result.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Tests.UI;

namespace Engine.Tests.Rendering;

public class ToastTests
{
    [Fact]
    public void ToastShowsForItsDurationOfRealTimeThenTheNextOne()
    {
        using var scene = new DrawingScene();
        var toasts = scene.Host.Graphics.Toasts;
        // With game time stopped, only real time can end a toast.
        scene.Host.Time.TimeScale = 0f;

        toasts.Show("Sorry, No Internet Connection!", isLong: true);
        toasts.Show("Debug Mode Enabled");
        scene.Host.RunFor(3.4f);
        Assert.Equal("Sorry, No Internet Connection!", toasts.Current);
        scene.Host.RunFor(0.2f);
        Assert.Equal("Debug Mode Enabled", toasts.Current);
        scene.Host.RunFor(2.05f);
        Assert.Null(toasts.Current);
        Assert.DoesNotContain(scene.LastFrame.Commands.ToArray(), c => c.Source == toasts);
    }

    [Fact]
    public void ToastIsDrawnAboveTheInterface()
    {
        using var ui = new UiScene();
        var cover = UiScene.AddImage(UiScene.Box("cover", ui.Root, Vector2.Zero, new Vector2(1080, 1920)));
        ui.Host.Graphics.Toasts.Show("No Internet Connection!");
        ui.Step();

        var commands = ui.Recorder.LastFrame.Commands.ToArray();
        // A missing text gives -1, which cannot pass the comparison below.
        var text = Array.FindIndex(commands, c => c.Kind == DrawCommandKind.Text && c.Text == "No Internet Connection!");
        Assert.True(text > ui.Recorder.DrawIndexOf(cover));
        Assert.Same(ui.Host.Graphics.Toasts, ui.Recorder.SourceAt(new Vector2(540, commands[text].Rect.Center.Y)));
    }
}
