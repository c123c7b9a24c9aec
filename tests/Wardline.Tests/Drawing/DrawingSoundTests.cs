/*
 * Runs the preset drawer of each shipped tool in the headless game and checks that its sound plays
 * while the finger draws and stops when it lifts. The drawer is instantiated directly instead of
 * by dropping the tool on a target. Press, move and release are each followed by one frame, in
 * which the drawer reacts.
 */
using System.Numerics;
using Engine.Core;
using Wardline.Components;
using Wardline.Managers;
using Wardline.Templates;
using Wardline.Testing;

namespace Wardline.Tests.Drawing;

public class DrawingSoundTests
{
    [Theory]
    [InlineData("Marker", "Marker")]
    [InlineData("Scalpel", "Scalpel")]
    [InlineData("StichNeedle", "Stich")]
    public void ShippedToolsDrawWithTheirSoundWhileTheLineGrowsAndStopItWhenTheFingerLifts(string toolSkin, string soundId)
    {
        using var game = new HeadlessGame();
        var registry = DependencyManager.Instance!;
        // The main menu covers the table; the surgery interface leaves it open to the finger.
        registry.InterfaceController!.SwitchInterface(Wardline.Controllers.InterfaceController.Gameplay);
        game.Step();
        var template = registry.GameSkinManager!.GetDragableItemSkin(toolSkin)!;
        // The tools keep their preset in different components, so each is tried in turn until one
        // yields a drawer.
        var preset = template.GetComponent<DrawerHandleComponent>()?.PresetMarkerDrawerComponent
            ?? template.GetComponent<ScalpelComponent>()?.PresetCutDrawerComponent
            ?? template.GetComponent<StichNeedleComponent>()!.PresetCutDrawerComponent!;
        var drawer = EngineObject.Instantiate(preset);
        var at = new Vector3(0f, 1f, 0f);
        drawer.Transform.Position = at;
        drawer.Setup(DrawingTemplates.IncisionDrawing("Trial"), () => { });
        var sound = registry.AudioManager!.GetAudio(soundId)!;
        // The headless game synthesises no sounds; a second of silence is enough to be heard playing.
        sound.Clip ??= Engine.Audio.AudioClip.Create(soundId, 44100, 1, 44100);

        // Points are offsets from the drawer, so its position is added to get the world point to
        // press.
        game.Pointer.PressAt(at + drawer.Points[0]);
        game.Step();
        Assert.True(drawer.CanDraw);
        game.Pointer.MoveTo(at + drawer.Points[0] + new Vector3(0.5f, -0.05f, 0f));
        game.Step();
        Assert.True(sound.IsPlaying);
        game.Pointer.Release();
        game.Step();

        Assert.False(sound.IsPlaying);
        // Lifting keeps the progress made: the tip stays right of the first point.
        Assert.True(drawer.CurrentPosition.X > drawer.Points[0].X);
    }
}
