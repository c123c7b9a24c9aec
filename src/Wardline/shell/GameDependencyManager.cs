using Engine.Core;
using Wardline.Components;
using Wardline.Controllers;
using Wardline.Popups;
using Wardline.Settings;

namespace Wardline.Managers;

/// <summary>
/// The level-scope registry and the level lifecycle: the current level, the per-level gameplay object,
/// the level-wide events, and start, restart and return-to-menu.
/// Subsystems that add level-scope services (the surgery session, the instrument bar, the tutorials)
/// implement the partial hooks below in a partial file of their own folder.
/// </summary>
public sealed partial class GameDependencyManager : Behaviour
{
    /// <summary>The template's gameplay component; a copy is made for every level start.</summary>
    public Behaviour? PresetGameplayComponent;

    public string LevelID = string.Empty;

    public LevelSetting? LevelSetting;

    /// <summary>Set when a rewarded advertisement earned extra time; read and cleared by the gameplay.</summary>
    public bool RewardExtraTime;

    /// <summary>Where the progression events go; a no-op unless the analytics layer is installed.</summary>
    public IGameAnalytics Analytics = GameAnalytics.Current;

    private ILevelGameplay? mGameplayComponent;

    public event Action<LevelSetting>? ActionSetupLevel;

    /// <summary>
    /// Raised by a task's container with the zero-based index of the finished task. A field rather than an
    /// event because the containers, not this class, raise it.
    /// </summary>
    public Action<int>? ActionTaskCompleted;

    /// <summary>The current level's gameplay object, or null between levels.</summary>
    public ILevelGameplay? GameplayComponent => DependencyManager.Resolve(ref mGameplayComponent);

    public PopupManager? PopupManager => DependencyManager.Instance?.PopupManager;

    public InterfaceController? InterfaceController => DependencyManager.Instance?.InterfaceController;

    public GameConfigurationManager? GameConfigurationManager => DependencyManager.Instance?.GameConfigurationManager;

    public DialogueComponent? DialogueComponent => DependencyManager.Instance?.DialogueComponent;

    /// <summary>Starts a level from its dialogue; the gameplay object is made once the objective is confirmed.</summary>
    public void StartGame(LevelSetting Setting)
    {
        ArgumentNullException.ThrowIfNull(Setting);
        if (GameplayComponent is EngineObject running)
        {
            DestroyGameplay(running);
        }
        LevelSetting = Setting;
        var dialogue = GameConfigurationManager?.GetDialogueSetting(Setting.DialogueSettingID);
        DialogueComponent?.ShowDialogues(dialogue?.Dialogues ?? new List<DialogueSetting>(), OnDialoguesClosed);
    }

    public void StartLevel()
    {
        var setting = GameConfigurationManager?.GetLevelSetting(LevelID);
        if (setting is not null)
        {
            StartGame(setting);
        }
    }

    public void RestartLevel()
    {
        HideTutorials();
        if (LevelSetting is not null)
        {
            StartGame(LevelSetting);
        }
        AdsManager.Instance?.HideBanner();
    }

    /// <summary>Back to the main menu; the running level's gameplay object is removed.</summary>
    public void Home()
    {
        InterfaceController?.SwitchInterface(InterfaceController.MainMenu);
        if (GameplayComponent is EngineObject running)
        {
            DestroyGameplay(running);
        }
        HideTutorials();
        AdsManager.Instance?.HideBanner();
    }

    /// <summary>Hides the tap marker and the hand; implemented by the tutorials' partial file.</summary>
    partial void HideTutorials();

    /// <summary>Raises the instrument bar's disable-all event when it has listeners; implemented by the bar's partial file.</summary>
    partial void DisableAllInstruments();

    private void OnDialoguesClosed()
    {
        var popup = PopupManager?.GetPopup<PopupLevelObjective>();
        popup?.Show(LevelSetting?.Objective ?? string.Empty, OnObjectiveConfirmed, false);
    }

    private void OnObjectiveConfirmed()
    {
        var setting = LevelSetting;
        if (setting is null)
        {
            return;
        }
        if (PresetGameplayComponent is not null)
        {
            var copy = Instantiate(PresetGameplayComponent);
            copy.GameObject.SetActive(true);
            mGameplayComponent = copy as ILevelGameplay;
            mGameplayComponent?.Setup(setting);
        }
        ActionSetupLevel?.Invoke(setting);
        DisableAllInstruments();
        AdsManager.Instance?.ShowBanner();
        var number = GameConfigurationManager?.GetLevelNumber(setting.SettingID) ?? 0;
        Analytics.GameData("Progression", "Level " + number + " Started");
    }

    private void DestroyGameplay(EngineObject gameplay)
    {
        var root = gameplay is Component component ? component.GameObject : gameplay;
        Destroy(root);
        mGameplayComponent = null;
    }
}
