/*
 * Draws the same random sprites through the engine and through a bare raylib loop, so that the
 * difference is the engine's cost. Setup opens the window, then fills the scene and the plainQuads
 * array from the same random values, converting world units to pixels for the latter. Calls that
 * draw depend on the open window and stay on the thread that ran Setup. CpuTimeComparison drives
 * the same methods directly, including the separate build and draw halves.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Engine.Art;
using Engine.Core;
using Engine.Platform;
using Engine.Raylib;
using Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineColor = Engine.Rendering.Color;
using RlColor = Raylib_cs.Color;

namespace Raylib.Benchmarks;

/// <summary>
/// One frame of 5,000 textured, rotated, scaled and tinted sprites: the engine (frame list built
/// from the scene, then drawn by the raylib backend) against a plain raylib loop drawing the same
/// quads into the same off-screen view, both presented to the window. In process, so the window's
/// graphics context lives on the benchmark's thread.
/// </summary>
[Config(typeof(InProcessShortConfig))]
[MemoryDiagnoser]
public class SpriteDrawBenchmarks
{
    public const int SpriteCount = 5000;
    private const int ViewWidth = 540;
    private const int ViewHeight = 960;

    private readonly DebugLog log = new(Array.Empty<ILogSink>());
    private RaylibWindow window = null!;
    private RaylibFont font = null!;
    private RaylibRenderBackend backend = null!;
    private GameHost host = null!;
    private BackendFrameRenderer renderer = null!;
    private Texture2D plainTexture;
    private RenderTexture2D plainView;
    private PlainQuad[] plainQuads = null!;

    [GlobalSetup]
    public void Setup()
    {
        // With vsync off, presenting does not wait for the display's refresh, which would
        // otherwise hide the cost of the frame.
        window = RaylibWindow.Open(new WindowPlacement(int.MinValue, int.MinValue, ViewWidth, ViewHeight), log, fitToMonitor: false, vsync: false);
        font = RaylibFont.Load(null, log);
        backend = new RaylibRenderBackend(window, font, log);
        host = new GameHost();
        // The engine's screen matches the plain view, so both paths cover the same number of
        // pixels.
        host.Screen.Resize(ViewWidth, ViewHeight);
        renderer = new BackendFrameRenderer(backend);

        // A mostly white disc, so that the tint decides the visible colour.
        var image = SvgRasterizer.Rasterize(
            "<svg xmlns='http://www.w3.org/2000/svg' width='64' height='64'><circle cx='32' cy='32' r='30' fill='#ffffff' stroke='#888888' stroke-width='4'/></svg>",
            "bench-disc.svg");
        var texture = new Engine.Rendering.Texture("bench-disc", image.Width, image.Height, image.Pixels);
        var sprite = Sprite.Create(texture, new Vector2(0.5f, 0.5f), 100f);

        var cameraObject = new GameObject("camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(0, 0, -10);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 5f;

        var random = new Random(7);
        plainQuads = new PlainQuad[SpriteCount];
        // The camera shows twice its orthographic size in height: 960 / (2 × 5) = 96 pixels per
        // unit.
        var pixelsPerUnit = ViewHeight / (2f * camera.OrthographicSize);
        // Half the visible width in world units, 5 × 540 / 960 = 2.8125, so every sprite's centre
        // falls inside the view.
        var halfWidth = camera.OrthographicSize * ViewWidth / ViewHeight;
        for (var i = 0; i < SpriteCount; i++)
        {
            var position = new Vector2((float)(random.NextDouble() * 2 - 1) * halfWidth, (float)(random.NextDouble() * 2 - 1) * camera.OrthographicSize);
            var degrees = (float)(random.NextDouble() * 360);
            var scale = 0.5f + (float)random.NextDouble();
            var tint = new EngineColor((float)random.NextDouble(), (float)random.NextDouble(), (float)random.NextDouble(), 1f);

            var spriteRenderer = new GameObject("sprite " + i).AddComponent<SpriteRenderer>();
            spriteRenderer.Sprite = sprite;
            spriteRenderer.Color = tint;
            spriteRenderer.SortingOrder = i % 8;
            spriteRenderer.Transform.Position = new Vector3(position, 0);
            spriteRenderer.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
            spriteRenderer.Transform.LocalScale = new Vector3(scale, scale, 1);

            // The sprite's size in pixels: 64 texels at 100 per unit, scaled. A scale of 1 gives
            // 0.64 × 96 = 61.44.
            var size = 64f / 100f * scale * pixelsPerUnit;
            var (r, g, b, a) = tint.ToBytes();
            // World coordinates have their origin at the centre with y up; the window's origin is
            // the top left with y down. Hence the offset by half the view, the subtracted y and
            // the negated angle. Position (1, 2) lands at (270 + 96, 480 - 192) = (366, 288).
            plainQuads[i] = new PlainQuad(
                new Rectangle(ViewWidth / 2f + position.X * pixelsPerUnit, ViewHeight / 2f - position.Y * pixelsPerUnit, size, size),
                -degrees,
                new RlColor(r, g, b, a));
        }
        host.Step(1 / 60f);

        unsafe
        {
            // Pins the managed array so the garbage collector cannot move it while raylib reads
            // through the raw pointer. The pointer must not be used after this block.
            fixed (byte* pixels = image.Pixels)
            {
                plainTexture = LoadTextureFromImage(new Raylib_cs.Image { Data = pixels, Width = image.Width, Height = image.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
            }
        }
        SetTextureFilter(plainTexture, TextureFilter.Bilinear);
        plainView = LoadRenderTexture(ViewWidth, ViewHeight);
        // Upload, lay out and warm both paths once.
        EngineFrame();
        PlainRaylibFrame();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // Graphics resources are released while the window, and so its context, still exists; the
        // window goes last.
        UnloadTexture(plainTexture);
        UnloadRenderTexture(plainView);
        host.Dispose();
        backend.Dispose();
        font.Dispose();
        window.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void PlainRaylibFrame()
    {
        BeginTextureMode(plainView);
        ClearBackground(RlColor.DarkBlue);
        var source = new Rectangle(0, 0, plainTexture.Width, plainTexture.Height);
        var quads = plainQuads;
        for (var i = 0; i < quads.Length; i++)
        {
            // Reads the quad by reference to avoid copying the struct on each pass.
            ref readonly var quad = ref quads[i];
            // The destination's x and y are the point where the origin lands, so half the size as
            // origin puts the quad's centre there and turns it about that centre.
            DrawTexturePro(plainTexture, source, quad.Destination, new Vector2(quad.Destination.Width / 2, quad.Destination.Height / 2), quad.Rotation, quad.Tint);
        }
        EndTextureMode();
        BeginDrawing();
        ClearBackground(RlColor.Black);
        // The negative source height flips the picture, because OpenGL stores render textures
        // bottom row first.
        DrawTexturePro(plainView.Texture, new Rectangle(0, 0, ViewWidth, -ViewHeight), new Rectangle(0, 0, ViewWidth, ViewHeight), Vector2.Zero, 0f, RlColor.White);
        EndDrawing();
    }

    [Benchmark]
    public void EngineFrame() => renderer.RenderFrame(host);

    /// <summary>The engine frame in its two halves, so allocations and time can be told apart.</summary>
    public FrameCommands BuildEngineFrame() => host.Graphics.BuildFrame();

    public void DrawEngineFrame(FrameCommands frame) => backend.Render(frame);

    private readonly record struct PlainQuad(Rectangle Destination, float Rotation, RlColor Tint);

    private sealed class InProcessShortConfig : ManualConfig
    {
        public InProcessShortConfig()
        {
            // Each iteration makes 64 calls of one frame, so 15 iterations measure 960 frames.
            // Fixing the count also skips the search for a suitable one.
            AddJob(Job.Default
                .WithToolchain(InProcessEmitToolchain.Instance)
                .WithWarmupCount(5)
                .WithIterationCount(15)
                .WithInvocationCount(64)
                .WithUnrollFactor(1));
        }
    }
}
