/*
 * Holds frame building and pointer handling to zero allocations once a scene is warm. The test
 * fills a scene with sprites, a mask, line, trail, particles and UI, runs it so that buffers reach
 * their full size, then compares the thread's allocated byte count before and after twenty rounds.
 * The warm-up must come before the first reading, or one-time growth would be counted as a cost of
 * each frame.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tests.UI;
using Engine.UI;

namespace Engine.Tests.Rendering;

/// <summary>
/// Classes in the same xUnit collection do not run in parallel with one another.
/// </summary>
[Collection(AllocationCollection.Name)]
public class FrameAllocationTests
{
    [Fact]
    public void SteadyFramesOfAMixedSceneAllocateNothing()
    {
        using var ui = new UiScene();
        var scene = ui.Drawing;
        var sprite = DrawingScene.UnitSprite("shared");
        for (var i = 0; i < 200; i++)
        {
            // Seven sorting orders, two alternating layers and a mask on every third sprite give
            // sorting and masking real work in each frame.
            var r = scene.AddSprite($"s{i}", new Vector3(i % 10, i / 10, 0), sprite, order: i % 7, layer: i % 2 == 0 ? "Gameplay" : "Default");
            r.MaskInteraction = i % 3 == 0 ? SpriteMaskInteraction.VisibleInsideMask : SpriteMaskInteraction.None;
        }
        new GameObject("mask").AddComponent<SpriteMask>().Sprite = sprite;
        var line = new GameObject("line").AddComponent<LineRenderer>();
        line.SetPositions(new[] { Vector3.Zero, Vector3.One, new Vector3(2, 0, 0) });
        new GameObject("trail").AddComponent<TrailRenderer>();
        new GameObject("smoke").AddComponent<ParticleSystem>().RateOverTime = 50f;
        var viewport = UiScene.Box("viewport", ui.Root, Vector2.Zero, new Vector2(600, 600));
        viewport.GameObject.AddComponent<RectMask2D>();
        UiScene.AddImage(viewport).GameObject.AddComponent<Button>();
        var fill = UiScene.AddImage(UiScene.Box("timer", viewport, Vector2.Zero, new Vector2(100, 100)));
        fill.Type = ImageType.Filled;
        fill.FillAmount = 0.3f;
        var label = UiScene.Box("label", viewport, Vector2.Zero, new Vector2(300, 60)).GameObject.AddComponent<Text>();
        label.Content = "Level 12";
        label.BestFit = true;
        ui.Host.Graphics.Toasts.Show("Debug Mode Enabled", 1000f);
        ui.Drawing.Input.MoveTo(UiScene.Screen(0, 0));
        // Grow every buffer, including the particle pool and the pointer query's list.
        ui.Host.RunFor(5f);

        ui.Events.IsPointerOverGameObject();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            // The frame is built directly instead of stepping the host, so the measurement covers
            // drawing and pointer work and not the rest of a game step.
            ui.Host.Graphics.BuildFrame();
            ui.Events.DispatchPointer(ui.Host);
            ui.Events.IsPointerOverGameObject();
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // An empty frame would also allocate nothing, so this proves that the scene was really
        // drawn.
        Assert.True(ui.Recorder.LastFrame.Count > 200);
    }
}
