using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

/// <summary>A headless host that records its frames, with a main camera at the origin looking down +Z.</summary>
internal sealed class DrawingScene : IDisposable
{
    public const float Frame = 1 / 60f;

    public DrawingScene(int width = 1080, int height = 1920, float orthographicSize = 5f)
    {
        Input = new ScriptedInput();
        Host = new GameHost(new HostOptions { InputSource = Input, RandomSeed = 7 });
        Host.Screen.Resize(width, height);
        Recorder = new RecordingRenderer();
        Host.Renderer = Recorder;
        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(0, 0, -10);
        Camera = cameraObject.AddComponent<Camera>();
        Camera.OrthographicSize = orthographicSize;
    }

    public GameHost Host { get; }

    public ScriptedInput Input { get; }

    public RecordingRenderer Recorder { get; }

    public Camera Camera { get; }

    public FrameCommands LastFrame => Recorder.LastFrame;

    /// <summary>A white 4x4 texture whose left half is opaque and right half fully transparent.</summary>
    public static Texture HalfTransparent(string name = "half")
    {
        var pixels = new byte[4 * 4 * 4];
        for (var y = 0; y < 4; y++)
        {
            for (var x = 0; x < 4; x++)
            {
                var i = (y * 4 + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = x < 2 ? (byte)255 : (byte)0;
            }
        }
        return new Texture(name, 4, 4, pixels);
    }

    /// <summary>A sprite one world unit square (100 px at 100 px a unit), pivot at its centre.</summary>
    public static Sprite UnitSprite(string name = "unit", Color? color = null) =>
        Sprite.Create(Texture.Solid(name, 100, 100, color ?? Color.White), new Vector2(0.5f, 0.5f), 100f, name);

    public SpriteRenderer AddSprite(string name, Vector3 position, Sprite? sprite = null, int order = 0, string layer = SortingLayers.DefaultName)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite ?? UnitSprite(name);
        renderer.SortingOrder = order;
        renderer.SortingLayerName = layer;
        return renderer;
    }

    /// <summary>The game-view pixel at which the camera shows a world point.</summary>
    public Vector2 ScreenOf(Vector3 world)
    {
        var s = Camera.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    public void Step() => Host.Step(Frame);

    public void Dispose() => Host.Dispose();
}
