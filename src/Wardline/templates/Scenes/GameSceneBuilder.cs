/*
 * Assembles the whole scene and controls the order in which it comes alive. Build makes the host
 * current, creates the registry, then lets BuildServices create services and interface under two
 * inactive roots. The resulting GameSceneContext goes to the contributors, and only then are the
 * two roots activated. The other parts of the class supply the interface pieces that BuildServices
 * calls, sharing the ui factory and the anchor constants declared here.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Wardline.Components;
using Wardline.Controllers;
using Wardline.Managers;
using Wardline.Settings;

namespace Wardline.Templates;

/// <summary>
/// Builds the game scene in code: the registry first, then every long-lived service, the camera and the
/// interface (main menu, level grid, chat panel, popups, splash), then the contributors' pieces; nothing
/// but the registry is activated before everything exists, so every creation step sees a complete scene.
/// </summary>
public sealed partial class GameSceneBuilder
{
    /// <summary>
    /// Half of the visible height in world units. The full 19.2 units match the canvas's 1920, so
    /// one world unit equals 100 canvas units at the reference size.
    /// </summary>
    public const float CameraHalfHeight = 9.6f;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);

    private readonly GameHost host;
    private readonly GameContent content;
    private readonly GameSceneOptions options;
    private readonly UiFactory ui;

    public GameSceneBuilder(GameHost host, GameContent content, GameSceneOptions options)
    {
        this.host = host;
        this.content = content;
        this.options = options;
        ui = new UiFactory(options.Sprites);
    }

    /// <summary>The registry of the scene just built.</summary>
    public DependencyManager? Registry { get; private set; }

    /// <summary>
    /// Registry is null until this has run, and a further call replaces it with a new one.
    /// </summary>
    public void Build(string assetsDirectory)
    {
        // Must come before the first new GameObject, because the objects below are created without
        // naming a host.
        host.MakeCurrent();
        // Created first and alone: its creation step publishes the registry every later step uses.
        Registry = new GameObject("DependencyManager").AddComponent<DependencyManager>();

        var services = new GameObject("Services");
        // Switched off before any child is added, so the services can receive their settings
        // before they start.
        services.SetActive(false);
        var context = BuildServices(services.Transform, assetsDirectory);

        var camera = new GameObject("Main Camera");
        camera.Tag = "MainCamera";
        camera.Transform.Position = new Vector3(0, 0, -10);
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = CameraHalfHeight;
        view.BackgroundColor = Palette.Hex("#9FCFD6");

        // Contributors run in list order while both roots are still inactive, so what they add
        // under them wakes together with the rest.
        foreach (var contributor in options.Contributors)
        {
            contributor.Contribute(context);
        }

        // Services go first, so that interface components find them running when the canvas wakes.
        services.SetActive(true);
        context.Canvas.GameObject.SetActive(true);
    }

    private GameSceneContext BuildServices(Transform services, string assetsDirectory)
    {
        // Sets the parent before adding the component. The other way round, the component would
        // join an object that is still active and would start before its caller has configured it.
        T Service<T>(string name) where T : Behaviour, new()
        {
            var go = new GameObject(name);
            go.Transform.SetParent(services, false);
            return go.AddComponent<T>();
        }

        Service<GameConfigurationManager>("GameConfigurationManager").Setup(content);
        var skins = Service<GameSkinManager>("GameSkinManager");
        var store = Service<PlayerStateManager>("PlayerStateManager");
        // A missing or unreadable file throws here and ends the build before anything is
        // activated.
        store.InitializePlayerStateJSON = File.ReadAllText(Path.Combine(assetsDirectory, ContentFiles.StateFolder, ContentFiles.InitialPlayerState));
        var screens = Service<ScreenManager>("ScreenManager");
        var popups = Service<PopupManager>("PopupManager");
        var levels = Service<GameDependencyManager>("GameDependencyManager");
        Service<AudioManager>("AudioManager").ClipProvider = options.Clips;
        Service<InterfaceController>("InterfaceController");
        Service<CurrencyController>("CurrencyController");
        Service<SettingsController>("SettingsController");
        Service<StateRecoveryNoticeComponent>("StateRecoveryNotice");
        var voiceover = Service<VoiceoverComponent>("VoiceoverComponent");
        foreach (var setting in content.Audio.AudioSettings)
        {
            // The ordinal match is case-sensitive: "VoiceIntro" is collected, "voiceIntro" is not.
            if (setting.SettingID.StartsWith("Voice", StringComparison.Ordinal))
            {
                voiceover.Voiceovers.Add(setting.SettingID);
            }
        }

        var showcase = Environment.GetEnvironmentVariable(ShowcaseComponent.EnvironmentVariable);
        // An unset or empty variable leaves the showcase component out of the scene altogether.
        if (!string.IsNullOrEmpty(showcase))
        {
            Service<ShowcaseComponent>("Showcase").Scenario = showcase;
        }

        var backgrounds = BuildBackgrounds(skins, levels);
        RegisterPortraits(skins);

        var canvasRoot = BuildCanvas(out var canvas);
        var gameplay = UiFactory.Stretch(canvas, "Gameplay Interface");
        var mainMenu = BuildMainMenu(canvas);
        // Each group is a sibling of the container it controls and not a child of it, so the group
        // stays active after its container is hidden.
        AddInterfaceGroup(canvasRoot.Transform, InterfaceController.MainMenu, mainMenu.GameObject);
        AddInterfaceGroup(canvasRoot.Transform, InterfaceController.Gameplay, gameplay.GameObject);
        // Hidden in advance, so activating the canvas does not by itself reveal the menu or the
        // gameplay interface.
        mainMenu.GameObject.SetActive(false);
        gameplay.GameObject.SetActive(false);

        // The layers are created from back to front: screens, dialogue, popups and at last the
        // splash. Reordering these calls changes which layer covers which.
        var screenLayer = UiFactory.Stretch(canvas, "Screens");
        screens.Screens.Add(BuildLevelSelection(screenLayer));
        BuildDialogue(canvas);
        var popupLayer = UiFactory.Stretch(canvas, "Popups");
        popups.Popups.Add(BuildObjectivePopup(popupLayer));
        popups.Popups.Add(BuildSettingsPopup(popupLayer));
        BuildSplash(canvas);

        return new GameSceneContext
        {
            Host = host,
            AssetsDirectory = assetsDirectory,
            Content = content,
            Ui = ui,
            Services = services,
            Canvas = canvas,
            GameplayInterface = gameplay,
            PopupLayer = popupLayer,
            Registry = Registry!,
            GameDependencyManager = levels,
            PopupManager = popups,
            ScreenManager = screens,
            GameSkinManager = skins,
            BackgroundTemplates = backgrounds,
        };
    }

    /// <summary>
    /// Creates the canvas inactive and without a parent, so it wakes separately from the services.
    /// The out value and the returned object are two views of the same thing: its RectTransform and
    /// its GameObject.
    /// </summary>
    private GameObject BuildCanvas(out RectTransform canvas)
    {
        canvas = UiFactory.Rect(null, "Canvas", Centre, Vector2.Zero, new Vector2(1080, 1920), active: false);
        canvas.GameObject.AddComponent<Canvas>();
        var scaler = canvas.GameObject.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(1080, 1920);
        // Halfway between fitting the width and fitting the height, so a screen of another shape
        // is compromised on both sides equally.
        scaler.MatchWidthOrHeight = 0.5f;
        canvas.GameObject.AddComponent<EventSystem>();
        return canvas.GameObject;
    }

    /// <summary>
    /// Ties one interface name to one container; the same position in the two lists links them.
    /// </summary>
    private static void AddInterfaceGroup(Transform parent, string interfaceName, GameObject container)
    {
        var go = new GameObject(interfaceName + " Group");
        go.Transform.SetParent(parent, false);
        var group = go.AddComponent<InterfaceComponent>();
        group.Interfaces.Add(interfaceName);
        group.Containers.Add(container);
    }
}
