/*
 * Assembles the opening screen in code and wires its buttons to the behaviours that run it. Build
 * first makes sure the ads manager link is in place, then creates the camera, the splash canvas
 * with its two hidden panels, and last a separate connectivity canvas. From there SplashPopup
 * picks the panel to show and loads the next scene, while NoInternetPopup reacts to changes of the
 * active scene. Buttons are created before the behaviours they call, so their references are
 * filled in afterwards.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Wardline.Templates;

/// <summary>
/// Builds the splash scene (build index 0): the privacy acceptance panel, the loading panel with its
/// bar, and the connectivity popup on its own canvas that survives every later scene load.
/// </summary>
public sealed class SplashSceneBuilder
{
    public const string PolicyTitle = "Privacy Policy";
    public const string PolicyText =
        "Welcome to Wardline!\n\nWe and our partners use data from your device to show ads and to understand how the game is played. "
        + "Please read our Privacy Policy and tap Accept to continue.";
    public const string LoadingText = "Loading...";
    public const string OfflineTitle = "No Internet Connection!";
    public const string OfflineText = "Please check your connection and try again.";

    /// <summary>Above the game's canvases, below the consent form.</summary>
    public const int OfflineSortingOrder = 1500;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    private readonly UiFactory ui;

    /// <summary>
    /// When null, Build creates no ads manager and leaves AdsManagerLink.Current as it finds it.
    /// </summary>
    private readonly AdsConfig? adsConfig;

    /// <summary>With <paramref name="adsConfig"/>, the scene also creates the ads manager (once per run) before the splash starts.</summary>
    public SplashSceneBuilder(Func<string, Sprite?> sprites, AdsConfig? adsConfig = null)
    {
        ui = new UiFactory(sprites);
        this.adsConfig = adsConfig;
    }

    /// <summary>
    /// Null until Build has run, like Connectivity.
    /// </summary>
    public SplashPopup? Splash { get; private set; }

    public NoInternetPopup? Connectivity { get; private set; }

    public void Build(int levelToLoadIndex, float loadingDuration)
    {
        // Must come before the splash starts, because SplashPopup reads the policy acceptance and
        // starts the ad networks through AdsManagerLink.Current. An existing manager is kept, so
        // building the scene again does not create a second one.
        if (adsConfig is not null && AdsManager.Instance is null)
        {
            AdsManagerFactory.Create(GameHost.Current, adsConfig);
            AdsManagerLink.Current = new AdsManagerBackedLink();
        }
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0, 0, -10);
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = GameSceneBuilder.CameraHalfHeight;
        view.BackgroundColor = Palette.Hex("#9FCFD6");

        var canvas = Canvas("Splash Canvas", 0);
        canvas.GameObject.AddComponent<EventSystem>();
        ui.FullImage(canvas, "Background", "ui/menu_background", Color.White, raycast: true);
        ui.Image(canvas, "Emblem", "ui/logo_emblem", Centre, new Vector2(0, 520), new Vector2(300, 280));
        UiFactory.Text(canvas, "Title", GameSceneBuilder.GameTitle, 150, Palette.Ink, Centre, new Vector2(0, 300), new Vector2(1000, 180));

        // Both panels start inactive; SplashPopup.Start shows this one if the policy is not yet
        // accepted, otherwise it goes on to the loading panel.
        var policy = UiFactory.Rect(canvas, "Policy Panel", Centre, new Vector2(0, -300), new Vector2(940, 820), active: false);
        ui.FullImage(policy, "Panel", "ui/panel_popup", Color.White, raycast: true);
        UiFactory.Text(policy, "Header", PolicyTitle, 68, Palette.Header, new Vector2(0.5f, 1f), new Vector2(0, -90), new Vector2(800, 100));
        var body = UiFactory.Text(policy, "Body", PolicyText, 42, Palette.SoftInk, Centre, new Vector2(0, 40), new Vector2(800, 380));
        body.Wrap = true;
        // The two buttons sit 430 units apart (-215 to 215) and are 390 wide, which leaves a gap
        // of 40 between them.
        ui.Button<PrivacyPolicyBtn>(policy, "Read Policy Button", "ui/button_blue", new Vector2(0.5f, 0f), new Vector2(-215, 130), new Vector2(390, 150), PolicyTitle, 46);
        var accept = ui.Button<SplashAcceptButton>(policy, "Accept Button", "ui/button_green", new Vector2(0.5f, 0f), new Vector2(215, 130), new Vector2(390, 150), "Accept", 56);

        var loading = UiFactory.Rect(canvas, "Loading Panel", Centre, new Vector2(0, -160), new Vector2(860, 220), active: false);
        UiFactory.Text(loading, "Label", LoadingText, 52, Palette.Ink, Centre, new Vector2(0, 60), new Vector2(800, 80));
        var track = ui.Image(loading, "Bar Track", "ui/white", Centre, new Vector2(0, -40), new Vector2(760, 44));
        track.Color = Palette.Hex("#D5E6EC");
        // Has the track's position and size, so a full bar covers the track exactly.
        var fill = ui.Image(loading, "Bar Fill", "ui/white", Centre, new Vector2(0, -40), new Vector2(760, 44));
        fill.Color = Palette.Hex("#2BB673");
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        // SplashPopup raises this each frame by frame time / duration: with a duration of 7 s, a
        // frame of 0.07 s adds 0.01.
        fill.FillAmount = 0f;

        // The fields may be set after the component is added because SplashPopup first reads them
        // in Start, not in Awake.
        var splash = canvas.GameObject.AddComponent<SplashPopup>();
        splash.PolicyPanel = policy.GameObject;
        splash.LoadingPanel = loading.GameObject;
        splash.LoadingBar = fill;
        splash.LoadingDuration = loadingDuration;
        splash.LevelToLoadIndex = levelToLoadIndex;
        // The click handler reads this reference when tapped; left null, the button would do
        // nothing.
        accept.Splash = splash;
        Splash = splash;

        Connectivity = BuildConnectivityPopup();
    }

    private NoInternetPopup BuildConnectivityPopup()
    {
        var canvas = Canvas("Connectivity Canvas", OfflineSortingOrder);
        EngineObject.DontDestroyOnLoad(canvas.GameObject);
        var popup = UiFactory.Stretch(canvas, "No Internet Popup", active: false);
        // Takes raycasts over the whole screen, so taps do not reach the game behind the popup.
        ui.FullImage(popup, "Dim", "ui/dim", Palette.Dim, raycast: true);
        var panel = UiFactory.Rect(popup, "Panel", Centre, Vector2.Zero, new Vector2(900, 700));
        ui.FullImage(panel, "Face", "ui/panel_popup", Color.White, raycast: true);
        UiFactory.Text(panel, "Header", OfflineTitle, 62, Palette.Header, new Vector2(0.5f, 1f), new Vector2(0, -90), new Vector2(800, 100));
        UiFactory.Text(panel, "Body", OfflineText, 44, Palette.SoftInk, Centre, new Vector2(0, 30), new Vector2(780, 240));
        var retry = ui.Button<ConnectivityRetryButton>(panel, "Retry Button", "ui/button_green", new Vector2(0.5f, 0f), new Vector2(0, 130), new Vector2(420, 150), "Retry", 56);

        // Sits on the canvas object, which stays active, and not on the popup it toggles: on the
        // popup, hiding it would run OnDisable and end the subscription to scene changes.
        var connectivity = canvas.GameObject.AddComponent<NoInternetPopup>();
        connectivity.Popup = popup.GameObject;
        // With both switches on, showing the popup sets the time scale to 0 and pauses the audio;
        // a successful retry sets the scale to 1 and resumes the sound.
        connectivity.PauseTimeScale = true;
        connectivity.MuteAudioListner = true;
        retry.Popup = connectivity;
        return connectivity;
    }

    private static RectTransform Canvas(string name, int sortingOrder)
    {
        var canvas = UiFactory.Rect(null, name, Centre, Vector2.Zero, new Vector2(1080, 1920));
        canvas.GameObject.AddComponent<Canvas>().SortingOrder = sortingOrder;
        var scaler = canvas.GameObject.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(1080, 1920);
        // Weighs width and height equally when scaling from the 1080 x 1920 reference.
        scaler.MatchWidthOrHeight = 0.5f;
        return canvas;
    }
}
