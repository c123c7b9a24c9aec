/*
 * Measures turning a scene of sprites into a draw list, alone and inside a whole headless step.
 * Setup builds the scene for each parameter combination and stores it in the host, which both
 * benchmarks then reuse without changing the objects. Cleanup disposes that host.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Jobs;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Benchmarks;

/// <summary>Building the draw list of a frame with 5,000 sprites, and a whole headless frame around it.</summary>
[MemoryDiagnoser]
[SimpleJob(RuntimeMoniker.Net10_0, launchCount: 1, warmupCount: 3, iterationCount: 8)]
public class RenderFrameBenchmarks
{
    private GameHost host = null!;

    [Params(5000)]
    public int SpriteCount { get; set; }

    /// <summary>With masked sprites, a share of them test against one sprite mask.</summary>
    [Params(false, true)]
    public bool WithMask { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        host = new GameHost(new HostOptions { RandomSeed = 1 });
        host.Screen.Resize(1080, 1920);
        host.Renderer = new RecordingRenderer();
        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(0, 0, -10);
        cameraObject.AddComponent<Camera>();
        var sprites = new[]
        {
            Sprite.Create(Texture.Solid("a", 64, 64, Color.Red), new Vector2(0.5f), 100f),
            Sprite.Create(Texture.Solid("b", 64, 64, Color.Green), new Vector2(0.5f), 100f),
        };
        // The fixed seed repeats the same positions, angles and sorting orders. The mask branch
        // draws no random numbers, so both WithMask values compare the same layout.
        var random = new Random(3);
        var parent = new GameObject("group");
        for (var i = 0; i < SpriteCount; i++)
        {
            var go = new GameObject("s");
            // A quarter of the sprites, 1,250 of 5,000, sit under a parent, so nested transforms
            // are part of the load.
            if (i % 4 == 0)
            {
                go.Transform.SetParent(parent.Transform, false);
            }
            go.Transform.Position = new Vector3(random.NextSingle() * 6 - 3, random.NextSingle() * 10 - 5, 0);
            go.Transform.EulerAngles = new Vector3(0, 0, random.NextSingle() * 360);
            var r = go.AddComponent<SpriteRenderer>();
            r.Sprite = sprites[i % 2];
            r.SortingOrder = random.Next(-20, 20);
            r.SortingLayerName = i % 3 == 0 ? "Gameplay" : "Default";
            // With 5,000 sprites this marks 1,000, spread over both textures and both sorting
            // layers.
            if (WithMask && i % 5 == 0)
            {
                r.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
            }
        }
        if (WithMask)
        {
            new GameObject("mask").AddComponent<SpriteMask>().Sprite = sprites[0];
        }
        // Builds one frame here so that first-time work stays out of the measurements.
        host.Graphics.BuildFrame();
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public int BuildFrame() => host.Graphics.BuildFrame().Count;

    [Benchmark]
    public void WholeHeadlessFrame() => host.Step(1 / 60f);
}
