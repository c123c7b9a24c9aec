using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.Components;
using Game.Skins;
using Wardline.Components;
using Wardline.Components.UI;
using Wardline.Controllers;
using Wardline.Managers;
using Wardline.Popups;
using Wardline.Serializables;
using Wardline.Settings;
using Wardline.States;

namespace Wardline.Tests.Surgery;

/// <summary>
/// A headless game scene holding the services the surgery session talks to, its interface and the
/// gameplay template, with levels made on the spot: tasks on a tray that finishes as soon as it is
/// activated, and sub-tasks whose instrument and target do nothing until the test completes them.
/// </summary>
internal sealed class SurgeryScene : IDisposable
{
    public const string LayerSkinID = "TestLayer";
    private const string BackgroundSkinID = "TestBackground";
    private const string TraySkinID = "TestTray";
    private const string InstrumentSkinID = "TestInstrument";
    private const string TargetSkinID = "TestTarget";

    private readonly ScriptedInput input = new();
    private readonly RecordingAnalytics analytics = new();
    private bool escapePressed;

    public SurgeryScene()
    {
        Host = new GameHost(new HostOptions { InputSource = input, RandomSeed = 17 });
        Registry = new GameObject("Registry").AddComponent<DependencyManager>();
        var services = new GameObject("Services");
        Lifecycle = services.AddComponent<GameDependencyManager>();
        Popups = services.AddComponent<PopupManager>();
        Interfaces = services.AddComponent<InterfaceController>();
        Configuration = services.AddComponent<GameConfigurationManager>();
        Skins = services.AddComponent<GameSkinManager>();
        PlayerStates = services.AddComponent<PlayerStateManager>();
        services.AddComponent<CurrencyController>();
        Audio = services.AddComponent<AudioManager>();
        services.AddComponent<TimerComponent>();
        PlayerStates.PlayerState.InventoryStates.Add(new InventoryState { SettingID = "Coin", Amount = 100 });

        var cameraObject = new GameObject("Main Camera");
        cameraObject.Tag = "MainCamera";
        cameraObject.AddComponent<Camera>().OrthographicSize = 9.6f;
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);

        var canvasObject = new GameObject("Canvas");
        var canvasRect = canvasObject.AddComponent<RectTransform>();
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<CanvasScaler>();
        new GameObject("EventSystem").AddComponent<EventSystem>();
        Interface = GameplayInterfaceBuilder.Build(canvasRect, Popups, _ => null);
        Interface.Report.Analytics = analytics;
        Interface.PauseKey.EscapePressedThisFrame = TakeEscape;

        Lifecycle.PresetGameplayComponent = PresetGameplayBuilder.Build(_ => null);
        RegisterTemplates();
        Host.Step(1f / 60f);
    }

    public GameHost Host { get; }

    public DependencyManager Registry { get; }

    public GameDependencyManager Lifecycle { get; }

    public PopupManager Popups { get; }

    public InterfaceController Interfaces { get; }

    public GameConfigurationManager Configuration { get; }

    public GameSkinManager Skins { get; }

    public PlayerStateManager PlayerStates { get; }

    public AudioManager Audio { get; }

    public GameplayInterface Interface { get; }

    public SurgeryTimerComponent SurgeryTimer => Interface.SurgeryTimer;

    public IReadOnlyList<string> Log => Host.Log.Entries.Select(entry => entry.Message).ToList();

    public IReadOnlyList<string> SoundsPlayed => Audio.Requests;

    public IReadOnlyList<(string Category, string Text)> Analytics => analytics.Events;

    public int ReportShows => analytics.Events.Count;

    public int Coins => PlayerStates.PlayerState.InventoryStates.Single(item => item.SettingID == "Coin").Amount;

    public string TimerText => SurgeryTimer.TextRemainingTime.GetText();

    public LevelSetting AddLevel(string id, float surgeryTime, int taskCount, int subTasksPerTask = 0)
    {
        var level = new LevelSetting
        {
            SettingID = id,
            SurgeryTime = surgeryTime,
            SurgeryName = "Surgery of " + id,
            PatientName = "Patient of " + id,
            BackgroundSkinID = BackgroundSkinID,
        };
        for (var task = 0; task < taskCount; task++)
        {
            var setting = new TaskSetting { SettingID = id + "/T" + task, TaskName = "Task " + task + " of " + id, ContainerItemSettingID = "Tray" };
            for (var sub = 0; sub < subTasksPerTask; sub++)
            {
                var targetID = setting.SettingID + "/S" + sub;
                setting.SubTasks.Add(new SubTaskSetting
                {
                    SettingID = targetID,
                    DragableItem = new DragableItemSetting { SkinID = InstrumentSkinID, InteractableItemID = targetID, Position = new Vector3(-2f + sub, -5f, 0f) },
                    InteractableItem = new InteractableItemSetting { SkinID = TargetSkinID, Position = new Vector3(sub, 1f, 0f) },
                });
            }
            Configuration.TaskSettingsData.TaskSettings.Add(setting);
            level.TaskSettingIDs.Add(setting.SettingID);
        }
        Configuration.LevelSettingsData.LevelSettings.Add(level);
        PlayerStates.PlayerState.LevelStates.Add(new LevelState { SettingID = id, Unlocked = PlayerStates.PlayerState.LevelStates.Count == 0 });
        return level;
    }

    public LevelState LevelState(string id) => PlayerStates.PlayerState.LevelStates.Single(state => state.SettingID == id);

    public GameplayComponent StartLevel(LevelSetting level)
    {
        Lifecycle.StartGame(level);
        return Lifecycle.GameplayComponent!;
    }

    /// <summary>Plays a level without sub-tasks to its result popup, with the result's buttons showing.</summary>
    public void WinAndOpenResult(LevelSetting level)
    {
        StartLevel(level);
        Host.RunFor(1.05f);
        ClickOkay(VisiblePopup<PopupThanksDoc>()!);
        Host.RunFor(4.6f);
    }

    /// <summary>What the current instrument does when its work on the target is over.</summary>
    public void CompleteCurrentSubTask()
    {
        var flow = Lifecycle.GameFlowController!;
        flow.Dragables[flow.SubTaskIndex].InteractionCompleted();
    }

    public T? VisiblePopup<T>() where T : BasePopup
    {
        var popup = Popups.GetPopup<T>();
        return popup is not null && popup.GameObject.ActiveInHierarchy ? popup : null;
    }

    /// <summary>Taps the visible component's button through the pointer, as a player would.</summary>
    public void Click<T>() where T : Component
    {
        var target = Host.FindObjectsOfType<T>().First(component => component.GameObject.ActiveInHierarchy);
        Tap(target.GameObject.GetComponent<Button>()!);
    }

    public void ClickSkip() => Tap(VisiblePopup<PopupAddExtraTime>()!.ButtonSkip);

    public void ClickOkay(PopupThanksDoc report) => Tap(report.ButtonOkay);

    public void PressEscape()
    {
        escapePressed = true;
        Host.Step(1f / 60f);
    }

    public List<ReportItemComponent> ReportLines(PopupThanksDoc report) =>
        report.GameObject.GetComponentsInChildren<ReportItemComponent>(true)
            .Where(line => line != report.ReportComponent.ReportItemComponentPreset)
            .ToList();

    public bool ReportMarkTick(PopupThanksDoc report) => report.ReportComponent.LevelTick.ActiveSelf && !report.ReportComponent.LevelCross.ActiveSelf;

    public string ReportPatientText(PopupThanksDoc report) => report.ReportComponent.PatientName.GetText();

    public string ReportDiagnosisText(PopupThanksDoc report) => report.ReportComponent.TextSurgeryName.GetText();

    public (string Level, string Bonus, string Total) Counters(PopupResult result) =>
        (result.TextRewardLevel.GetText(), result.TextRewardBonus.GetText(), result.TextRewardTotal.GetText());

    public List<SecondaryBackgroundComponent> Layers() => Host.FindObjectsOfType<SecondaryBackgroundComponent>().ToList();

    public static float LayerAlpha(SecondaryBackgroundComponent layer) => layer.GameObject.GetComponentInChildren<SpriteRenderer>()!.Color.A;

    public void Dispose() => Host.Dispose();

    private void Tap(Button button)
    {
        Assert.True(button.GameObject.ActiveInHierarchy, button.GameObject.Name + " is not on screen");
        var center = button.GameObject.GetComponent<RectTransform>()!.WorldRect().Center;
        input.Press(center);
        Host.Step(1f / 60f);
        input.Release(center);
        Host.Step(1f / 60f);
    }

    private bool TakeEscape()
    {
        var pressed = escapePressed;
        escapePressed = false;
        return pressed;
    }

    private void RegisterTemplates()
    {
        var background = GameObject.CreateTemplate(BackgroundSkinID);
        background.AddComponent<SpriteRenderer>();
        background.AddComponent<BackgroundComponentPrimary>();
        Skins.RegisterSkin(SkinFamily.Background, BackgroundSkinID, background);

        var layer = GameObject.CreateTemplate(LayerSkinID);
        layer.AddComponent<SpriteRenderer>();
        layer.AddComponent<SpriteRendererGroup>();
        layer.AddComponent<SecondaryBackgroundComponent>();
        Skins.RegisterSkin(SkinFamily.Background, LayerSkinID, layer);

        var tray = GameObject.CreateTemplate(TraySkinID);
        tray.AddComponent<BoxCollider>();
        tray.AddComponent<SelfFinishingTray>();
        Skins.RegisterSkin(SkinFamily.Container, TraySkinID, tray);
        Configuration.ContainerItemSettingsData.ContainerItemSettings.Add(new ContainerItemSetting { SettingID = "Tray", SkinID = TraySkinID, Position = new Vector3(0f, -5f, 0f) });

        var instrument = GameObject.CreateTemplate(InstrumentSkinID);
        instrument.AddComponent<BoxCollider>();
        instrument.AddComponent<IdleInstrument>();
        Skins.RegisterSkin(SkinFamily.Instrument, InstrumentSkinID, instrument);

        var target = GameObject.CreateTemplate(TargetSkinID);
        target.AddComponent<BoxCollider>();
        target.AddComponent<IdleTarget>();
        Skins.RegisterSkin(SkinFamily.Target, TargetSkinID, target);
    }

    private sealed class SelfFinishingTray : BaseContainerComponent
    {
        public override void Activate()
        {
            base.Activate();
            InteractionCompleted();
        }
    }

    private sealed class IdleInstrument : BaseDragableComponent
    {
    }

    private sealed class IdleTarget : BaseInteractableComponent
    {
        public override void Setup(InteractableItemSetting setting)
        {
            base.Setup(setting);
            SettingID = setting.SkinID;
        }
    }

    private sealed class RecordingAnalytics : IGameAnalytics
    {
        public List<(string Category, string Text)> Events { get; } = new();

        public void GameData(string category, string text) => Events.Add((category, text));
    }
}
