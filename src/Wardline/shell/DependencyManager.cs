using Engine.Core;
using Engine.Rendering;
using Wardline.Components;
using Wardline.Controllers;

namespace Wardline.Managers;

/// <summary>
/// The service registry: every component finds every long-lived service through it. Each accessor
/// keeps the reference it found and searches the scene again (inactive objects included) only when
/// that reference is empty or its object has been destroyed.
/// Services owned by other subsystems add their accessors in partial files of their own folder,
/// each a cached field plus <c>Resolve(ref field)</c>.
/// </summary>
public sealed partial class DependencyManager : Behaviour
{
    // One registry per game host; hosts live on one thread each, so tests can run side by side.
    [ThreadStatic]
    private static DependencyManager? instance;

    private Camera? mCamera;
    private ScreenManager? mScreenManager;
    private PopupManager? mPopupManager;
    private InterfaceController? mInterfaceController;
    private GameConfigurationManager? mGameConfigurationManager;
    private GameSkinManager? mGameSkinManager;
    private PlayerStateManager? mPlayerStateManager;
    private GameDependencyManager? mGameDependencyManager;
    private AudioManager? mAudioManager;
    private CurrencyController? mCurrencyController;
    private SettingsController? mSettingsController;
    private SplashComponent? mSplashComponent;
    private DialogueComponent? mDialogueComponent;

    static DependencyManager()
    {
        GameHost.HostStarted += _ => instance = null;
    }

    /// <summary>The registry of the running scene, published when its object is created.</summary>
    public static DependencyManager? Instance => instance is not null && instance.IsAlive() ? instance : null;

    public Camera? Camera
    {
        get
        {
            if (mCamera is null || !mCamera.IsAlive())
            {
                mCamera = Camera.MainOf(Host);
            }
            return mCamera;
        }
    }

    public ScreenManager? ScreenManager => Resolve(ref mScreenManager);

    public PopupManager? PopupManager => Resolve(ref mPopupManager);


    public InterfaceController? InterfaceController => Resolve(ref mInterfaceController);

    public GameConfigurationManager? GameConfigurationManager => Resolve(ref mGameConfigurationManager);

    public GameSkinManager? GameSkinManager => Resolve(ref mGameSkinManager);

    public PlayerStateManager? PlayerStateManager => Resolve(ref mPlayerStateManager);

    public GameDependencyManager? GameDependencyManager => Resolve(ref mGameDependencyManager);

    public AudioManager? AudioManager => Resolve(ref mAudioManager);

    public CurrencyController? CurrencyController => Resolve(ref mCurrencyController);

    public SettingsController? SettingsController => Resolve(ref mSettingsController);

    public SplashComponent? SplashComponent => Resolve(ref mSplashComponent);

    public DialogueComponent? DialogueComponent => Resolve(ref mDialogueComponent);


    /// <summary>
    /// Returns <paramref name="cache"/> while its object is alive; otherwise finds the first component of
    /// type <typeparamref name="T"/> in the scene, inactive objects included, and caches it (null when none).
    /// </summary>
    public static T? Resolve<T>(ref T? cache) where T : class
    {
        if (cache is EngineObject cached && cached.IsAlive())
        {
            return cache;
        }
        cache = GameHost.Current.FindObjectOfType<T>(includeInactive: true);
        return cache;
    }

    protected override void Awake()
    {
        instance = this;
        Host.Input.MultiTouchEnabled = false;
    }
}
