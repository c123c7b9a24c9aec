/*
 * Registers one scene under index 0 and loads it. BuildScene creates the camera and the world
 * objects, then calls BuildInterface, which lays out the canvas and ends with the clipped strip.
 * The Sprite and UiObject helpers create and place an object, and the caller sets what makes it
 * different. No field holds the created objects; the button's click listener captures the bar's
 * fill, and Pulse finds its own transform each frame.
 */
using System.Numerics;
using Engine.Art;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Wardline.Desktop;

/// <summary>
/// What the window shows until the game's own scenes plug in: sprites from the demo art, a sprite
/// seen only through a round mask, a line, a particle fountain, and a UI canvas with text (with a
/// degree sign), a filled bar, a button and a clipped strip. The smoke run's colour probes rely on
/// this layout.
/// </summary>
public static class DemoScene
{
    public static readonly Color Background = Color.FromHex("#203a55");
    public static readonly Color LineColor = Color.FromHex("#ffd166");
    public static readonly Color ButtonColor = Color.FromHex("#3a86ff");
    public static readonly Color BarTrackColor = Color.FromHex("#3b4a5e");
    public static readonly Color BarFillColor = Color.FromHex("#8338ec");
    public static readonly Color TickerColor = Color.FromHex("#06d6a0");

    /// <summary>A <c>GameBootstrap</c>: the demo needs only the art.</summary>
    public static void Build(GameHost host, ArtLibrary art, string assetsDirectory)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(art);
        ArgumentNullException.ThrowIfNull(assetsDirectory);
        // The scene has to be registered before index 0 can be loaded. The builder captures host
        // and art, so it ignores its own argument.
        host.Scenes.Register(0, "Demo", _ => BuildScene(host, art));
        host.Scenes.LoadScene(0);
    }

    private static void BuildScene(GameHost host, ArtLibrary art)
    {
        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        camera.BackgroundColor = Background;

        Sprite("Tray", art.GetSprite("demo/tray"), new Vector3(0f, -0.5f, 0f), order: 0);
        var heart = Sprite("Heart", art.GetSprite("demo/heart"), new Vector3(1.5f, 3.7f, 0f), order: 2);
        heart.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.15f);
        // Pulse rewrites only the scale, so the position and the tilt of 0.15 radians (about 8.6
        // degrees) set here stay. A scale given to the heart here would be lost at its first
        // update.
        heart.GameObject.AddComponent<Pulse>();

        var mask = new GameObject("Round Window").AddComponent<SpriteMask>();
        mask.Sprite = art.GetSprite("demo/disc");
        mask.Transform.Position = new Vector3(-1.4f, 3.7f, 0f);
        mask.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        // The stripes share the mask's position and are drawn only inside it, so the two positions
        // must change together or the window shows less of them, or nothing.
        var stripes = Sprite("Through The Window", art.GetSprite("demo/stripes"), new Vector3(-1.4f, 3.7f, 0f), order: 1);
        stripes.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;

        var line = new GameObject("Suture Line").AddComponent<LineRenderer>();
        line.SetPositions(new[] { new Vector3(-2.4f, -1.2f, 0f), new Vector3(0f, -1.2f, 0f), new Vector3(2.4f, -0.6f, 0f) });
        line.StartWidth = line.EndWidth = 0.12f;
        line.StartColor = line.EndColor = LineColor;
        line.SortingOrder = 3;

        var sparks = new GameObject("Sparks").AddComponent<ParticleSystem>();
        sparks.Transform.Position = new Vector3(2.2f, -4.5f, 0f);
        sparks.StartLifetime = 1.2f;
        sparks.StartSpeed = 2f;
        sparks.StartSize = 0.12f;
        sparks.StartColor = Color.FromHex("#ffd166");
        sparks.EndColor = Color.FromHex("#e6394600");
        // Thirty sparks a second, each living 1.2 seconds, settle at about 36 alive at once.
        sparks.RateOverTime = 30f;
        sparks.GravityModifier = 0.3f;
        sparks.SortingOrder = 4;
        sparks.Sprite = art.GetSprite("demo/disc");

        BuildInterface(art);
    }

    private static void BuildInterface(ArtLibrary art)
    {
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var canvasObject = new GameObject("Canvas");
        canvasObject.AddComponent<RectTransform>();
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<CanvasScaler>().MatchWidthOrHeight = 0.5f;

        var reading = UiObject("Reading", canvasObject, new Vector2(0f, -384f), new Vector2(1000f, 100f)).AddComponent<Text>();
        reading.Content = "Body temperature 36.6 °C";
        reading.FontSize = 56f;
        reading.Alignment = TextAlignment.MiddleCenter;
        reading.Color = Color.White;

        var bar = art.GetSprite("demo/bar");
        var track = UiObject("Bar Track", canvasObject, new Vector2(0f, -538f), new Vector2(800f, 48f)).AddComponent<Image>();
        track.Sprite = bar;
        track.Color = BarTrackColor;
        // The fill has the same position and size as the track. At 0.6 it covers 480 of the 800
        // units and leaves the track showing in the other 320, so move or resize both together.
        var fill = UiObject("Bar Fill", canvasObject, new Vector2(0f, -538f), new Vector2(800f, 48f)).AddComponent<Image>();
        fill.Sprite = bar;
        fill.Color = BarFillColor;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0.6f;

        var buttonObject = UiObject("Start Button", canvasObject, new Vector2(0f, -730f), new Vector2(520f, 140f));
        var face = buttonObject.AddComponent<Image>();
        face.Sprite = art.GetSprite("demo/panel");
        face.Color = ButtonColor;
        face.Type = ImageType.Sliced;
        var button = buttonObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddListener(() =>
        {
            // From 0.6, four clicks reach 1 and the fifth empties the bar. Adding 0.1 in floats
            // can land a hair above 1, so the test is for at least 1 rather than equality.
            fill.FillAmount = fill.FillAmount >= 1f ? 0f : fill.FillAmount + 0.1f;
            GameHost.Current.Log.Message($"Demo button clicked; the bar is {fill.FillAmount:P0} full.");
        });
        var label = UiObject("Label", buttonObject, Vector2.Zero, new Vector2(520f, 140f)).AddComponent<Text>();
        label.Content = "Start";
        label.FontSize = 64f;
        label.Alignment = TextAlignment.MiddleCenter;
        label.Color = Color.White;
        // The label is as large as the button and lies over its face; with its raycasts off, the
        // face is what a press hits.
        label.RaycastTarget = false;

        BuildClippedStrip(canvasObject, bar);
    }

    // A strip twice as wide as the window it is seen through: only the window's part may show.
    private static void BuildClippedStrip(GameObject canvasObject, Sprite bar)
    {
        var window = UiObject("Ticker Window", canvasObject, new Vector2(-330f, -880f), new Vector2(300f, 60f));
        window.AddComponent<RectMask2D>();
        // The strip is a child of the window, so the window's mask clips it. With centred pivots
        // the window spans -150 to 150 around its own centre and the strip -150 to 450: their left
        // edges meet and the strip's right half is hidden.
        var strip = UiObject("Ticker", window, new Vector2(150f, 0f), new Vector2(600f, 60f)).AddComponent<Image>();
        strip.Sprite = bar;
        strip.Color = TickerColor;
    }

    private static SpriteRenderer Sprite(string name, Sprite sprite, Vector3 position, int order)
    {
        var renderer = new GameObject(name).AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Transform.Position = position;
        renderer.SortingOrder = order;
        return renderer;
    }

    private static GameObject UiObject(string name, GameObject parent, Vector2 anchoredPosition, Vector2 size)
    {
        var go = new GameObject(name);
        var rect = go.AddComponent<RectTransform>();
        rect.SetParent(parent.Transform, worldPositionStays: false);
        // With both anchors on the parent's centre, SizeDelta is the object's own size and
        // AnchoredPosition its offset from that centre. The callers' numbers rely on this; spread
        // anchors would make the size depend on the parent.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = anchoredPosition;
        return go;
    }

    /// <summary>A gentle heartbeat, so a glance at the window shows the frame loop is alive.</summary>
    private sealed class Pulse : Behaviour
    {
        protected override void Update()
        {
            // The scale swings between 0.95 and 1.05, and a factor of 6 on the time gives one beat
            // in about 1.05 seconds.
            var beat = 1f + 0.05f * MathF.Sin((float)Host.Time.Time * 6f);
            Transform.LocalScale = new Vector3(beat, beat, 1f);
        }
    }
}
