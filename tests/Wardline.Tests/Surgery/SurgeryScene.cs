/*
 * Builds a headless game for surgery tests and plays it through scripted pointer and key input.
 * The constructor installs the game into a host, puts a recording analytics sink in place and,
 * unless shipped content is asked for, registers the template skins that AddLevel's settings refer
 * to by ID. A test then adds levels, starts one, and moves time on through the host, while the
 * helpers press real buttons at their centres and read back popups, report lines and counters.
 * Game time passes only while the host steps, so each helper that taps also uses up frames.
 */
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
using Wardline.Templates;
using Engine.Audio;
using Wardline.Testing;

namespace Wardline.Tests.Surgery;

/// <summary>
/// A headless game scene holding the services the surgery session talks to, its interface and the
/// gameplay template, with levels made on the spot: tasks on a tray that finishes as soon as it is
/// activated, and sub-tasks whose instrument and target do nothing until the test completes them.
/// </summary>
internal sealed class SurgeryScene : IDisposable
{
    /// <summary>
    /// Registered as a background skin, but AddLevel never assigns it, so a test that wants this
    /// layer has to name it by this ID.
    /// </summary>
    public const string LayerSkinID = "TestLayer";
    private const string BackgroundSkinID = "TestBackground";
    private const string TraySkinID = "TestTray";
    private const string InstrumentSkinID = "TestInstrument";
    private const string TargetSkinID = "TestTarget";

    /// <summary>
    /// The host reads this instance as its input source and the bot writes to the same one, so
    /// presses from the helpers and from the bot share one pointer.
    /// </summary>
    private readonly ScriptedInput input = new();
    private readonly RecordingAnalytics analytics = new();

    /// <summary>
    /// With <paramref name="shippedContent"/> the scene holds the shipped levels, instruments and player
    /// state; otherwise it starts with no levels and tests add their own.
    /// </summary>
    public SurgeryScene(bool shippedContent = false, string? dataDirectory = null)
    {
        // The fixed seed keeps the host's random sequence the same from run to run.
        Host = new GameHost(new HostOptions { InputSource = input, RandomSeed = 17, DataDirectory = dataDirectory });
        // Kept in a variable because its Interface is read back once Install has run with it.
        var contributor = new SurgerySceneContributor();
        var contributors = new IGameSceneContributor[] { new InteractionSceneContributor(), contributor };
        // Each clip has 220,500 samples at 22,050 Hz, so a sound started in a test still counts as
        // playing some seconds later.
        var options = new GameSceneOptions
        {
            Clips = id => AudioClip.Create(id, 22050 * 10, 1, 22050),
            Contributors = contributors,
        };
        // Has to come before the lines below, which read the dependency registry and the
        // contributor's interface without a null check.
        WardlineGame.Install(Host, AssetsDirectory, shippedContent ? ShippedContent.Value : BuildContent(), options);
        Registry = DependencyManager.Instance!;
        Interface = contributor.Interface!;
        // Assigned after Install, so events sent during the installation are not in the record.
        Registry.GameDependencyManager!.Analytics = analytics;
        Bot = new AutoplayBot(Host, input);
        if (!shippedContent)
        {
            // Needs the skin and configuration managers, which are reached through the registry
            // and hence only after Install.
            RegisterTemplates();
        }
        // Past the splash, which covers the screen for its first 0.2 s.
        Host.RunFor(0.3f);
        // A scene with a data directory keeps the player state it was installed with, so a test
        // can look at levels and coins that were there before.
        if (!shippedContent && dataDirectory is null)
        {
            // AddLevel unlocks a level only when this list is empty, so clearing it makes the
            // first added level the unlocked one.
            PlayerState.LevelStates.Clear();
            // Gives reward tests a known base of 100 coins; Single throws unless exactly one Coin
            // entry exists.
            PlayerState.InventoryStates.Single(item => item.SettingID == "Coin").Amount = 100;
        }
    }

    /// <summary>
    /// Loaded on first use, after which each scene with shipped content receives this same object;
    /// BuildContent, by contrast, makes a new one per scene.
    /// </summary>
    private static readonly Lazy<GameContent> ShippedContent = new(() => WardlineGame.LoadContent(AssetsDirectory));

    public AutoplayBot Bot { get; }

    public static string AssetsDirectory => Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>
    /// BuildContent makes one audio setting for each name, so a new sound for scenes without
    /// shipped content is added here.
    /// </summary>
    public static readonly string[] Sounds = { "Button", "Pop", "Ding", "LevelComplete", "LevelFailed" };

    public GameHost Host { get; }

    public DependencyManager Registry { get; }

    public GameDependencyManager Lifecycle => Registry.GameDependencyManager!;

    public PopupManager Popups => Registry.PopupManager!;

    public GameConfigurationManager Configuration => Registry.GameConfigurationManager!;

    public GameSkinManager Skins => Registry.GameSkinManager!;

    public PlayerState PlayerState => Registry.PlayerStateManager!.PlayerState!;

    /// <summary>
    /// Null while there is no gameplay component, or when it is of another type, so tests can also
    /// use it to check that no level is running.
    /// </summary>
    public GameplayComponent? Gameplay => Lifecycle.GameplayComponent as GameplayComponent;

    public GameplayInterface Interface { get; }

    public SurgeryTimerComponent SurgeryTimer => Interface.SurgeryTimer;

    /// <summary>
    /// A copy made at the time of the call; read it again after stepping the host to see newer
    /// messages.
    /// </summary>
    public IReadOnlyList<string> Log => Host.Log.Entries.Select(entry => entry.Message).ToList();

    /// <summary>Whether the sound was started and is still playing (clips last 10 s).</summary>
    public bool IsPlaying(string sound) => Registry.AudioManager!.GetAudio(sound)!.IsPlaying;

    /// <summary>How many overlapping one-shot plays of the sound are running.</summary>
    public int OneShots(string sound) => Registry.AudioManager!.GetAudio(sound)!.OneShotCount;

    /// <summary>The progression events of level ends ("Level 2 Completed", "Level 1 Faild"); level starts are left out.</summary>
    public IReadOnlyList<(string Category, string Text)> Analytics =>
        analytics.Events.Where(entry => !entry.Text.EndsWith(" Started", StringComparison.Ordinal)).ToList();

    /// <summary>
    /// Counts the recorded events other than level starts, not the popups on screen.
    /// </summary>
    public int ReportShows => Analytics.Count;

    public int Coins => PlayerState.InventoryStates.Single(item => item.SettingID == "Coin").Amount;

    public string TimerText => SurgeryTimer.TextRemainingTime.GetText();

    /// <summary>
    /// Adds a level with its tasks and player state; the level refers to its tasks by ID only.
    /// AddLevel("L", 60, 2, 1) makes tasks L/T0 and L/T1 with sub-tasks L/T0/S0 and L/T1/S0. With
    /// no sub-tasks, a task consists of its self-finishing tray alone.
    /// </summary>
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
                // The sub-task's ID is also the item ID its instrument points to. Items are spread
                // one unit apart: sub-task 0 has its instrument at x = -2 and its target at x = 0,
                // sub-task 1 at -1 and 1.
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
        // The count is taken before the new entry goes in, so only a level added to an empty list
        // starts unlocked.
        PlayerState.LevelStates.Add(new LevelState { SettingID = id, Unlocked = PlayerState.LevelStates.Count == 0 });
        return level;
    }

    /// <summary>
    /// Throws for an unknown ID and also for one that was added twice.
    /// </summary>
    public LevelState LevelState(string id) => PlayerState.LevelStates.Single(state => state.SettingID == id);

    /// <summary>Starts the level as the level button does, closes its dialogue and confirms its objective.</summary>
    public GameplayComponent StartLevel(LevelSetting level)
    {
        // Starts the level directly from its setting; the opening popups must then be confirmed
        // before play goes on.
        Lifecycle.StartGame(level);
        ConfirmLevelStart();
        return Gameplay!;
    }

    /// <summary>Taps through the dialogue and the objective popup that open every level.</summary>
    public void ConfirmLevelStart()
    {
        // One frame has to pass before the dialogue is looked up, as its absence would end in a
        // null reference. The whole method takes about 1.13 s of game time: five single frames
        // plus the 1.05 s wait.
        Host.Step(1f / 60f);
        Tap(Host.FindObjectOfType<DialogueComponent>()!.ButtonNext!.Button!);
        var objective = VisiblePopup<PopupLevelObjective>()!;
        Host.RunFor(1.05f);
        Press(objective.ButtonOkay!.Button!);
        Release(objective.ButtonOkay!.Button!);
    }

    /// <summary>Plays a level without sub-tasks to its result popup, with the result's buttons showing.</summary>
    public void WinAndOpenResult(LevelSetting level)
    {
        // Works only for levels without sub-tasks: their trays finish by themselves, and nothing
        // here would complete an instrument's work.
        StartLevel(level);
        Host.RunFor(1.05f);
        // If the report is not showing after the wait, the null popup makes this line throw, so
        // the test stops here.
        ClickOkay(VisiblePopup<PopupThanksDoc>()!);
        Host.RunFor(4.6f);
    }

    /// <summary>What the current instrument does when its work on the target is over.</summary>
    public void CompleteCurrentSubTask()
    {
        // The cast holds only for levels from AddLevel, whose instruments are IdleInstrument;
        // shipped instruments make it throw. The flow's sub-task index picks the instrument, so
        // repeated calls follow the flow's progress.
        var flow = Lifecycle.GameFlowController!;
        ((IdleInstrument)flow.Dragables[flow.SubTaskIndex]).Finish();
    }

    public T? VisiblePopup<T>() where T : BasePopup
    {
        // A popup that exists but is inactive gives null just like a missing one, so callers can
        // assert on null for "not showing".
        var popup = Popups.GetPopup<T>();
        return popup is not null && popup.GameObject.ActiveInHierarchy ? popup : null;
    }

    /// <summary>Taps the visible component's button through the pointer, as a player would.</summary>
    public void Click<T>() where T : Component
    {
        // Takes the first active match and throws if there is none; the Button must sit on the
        // same object as the component.
        var target = Host.FindObjectsOfType<T>().First(component => component.GameObject.ActiveInHierarchy);
        Tap(target.GameObject.GetComponent<Button>()!);
    }

    /// <summary>Taps the button of that kind inside the given popup.</summary>
    public void ClickIn<T>(BasePopup popup) where T : Component =>
        Tap(popup.GameObject.GetComponentInChildren<T>()!.GameObject.GetComponent<Button>()!);

    public void ClickSkip() => Tap(VisiblePopup<PopupAddExtraTime>()!.ButtonSkip);

    public void ClickOkay(PopupThanksDoc report) => Tap(report.ButtonOkay);

    /// <summary>
    /// Runs one frame after the key press, so the game has had a chance to react when this returns.
    /// </summary>
    public void PressEscape()
    {
        input.PressKey(Key.Escape);
        Host.Step(1f / 60f);
    }

    /// <summary>
    /// Inactive lines are included by the true argument, while the preset line in the same
    /// hierarchy is left out by reference, so it does not inflate the count.
    /// </summary>
    public List<ReportItemComponent> ReportLines(PopupThanksDoc report) =>
        report.GameObject.GetComponentsInChildren<ReportItemComponent>(true)
            .Where(line => line != report.ReportComponent.ReportItemComponentPreset)
            .ToList();

    /// <summary>
    /// True only with the tick on and the cross off; both on or both off give false.
    /// </summary>
    public bool ReportMarkTick(PopupThanksDoc report) => report.ReportComponent.LevelTick.ActiveSelf && !report.ReportComponent.LevelCross.ActiveSelf;

    public string ReportPatientText(PopupThanksDoc report) => report.ReportComponent.PatientName.GetText();

    public string ReportDiagnosisText(PopupThanksDoc report) => report.ReportComponent.TextSurgeryName.GetText();

    public (string Level, string Bonus, string Total) Counters(PopupResult result) =>
        (result.TextRewardLevel.GetText(), result.TextRewardBonus.GetText(), result.TextRewardTotal.GetText());

    public List<SecondaryBackgroundComponent> Layers() => Host.FindObjectsOfType<SecondaryBackgroundComponent>().ToList();

    public static float LayerAlpha(SecondaryBackgroundComponent layer) => layer.GameObject.GetComponentInChildren<SpriteRenderer>()!.Color.A;

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// Press and release fall in separate frames, so one tap moves the game on by 2/60 s.
    /// </summary>
    private void Tap(Button button)
    {
        Press(button);
        Release(button);
    }

    private void Press(Button button)
    {
        // Fails with the button's name instead of letting a tap on a hidden button pass without
        // effect. It checks the active state only, not whether something covers the button.
        Assert.True(button.GameObject.ActiveInHierarchy, button.GameObject.Name + " is not on screen");
        input.Press(Center(button));
        Host.Step(1f / 60f);
    }

    /// <summary>Releases over the button; the click lands in this frame.</summary>
    private void Release(Button button)
    {
        input.Release(Center(button));
        Host.Step(1f / 60f);
    }

    /// <summary>
    /// The rectangle's world centre is used directly as the pointer position, with no camera
    /// projection between them.
    /// </summary>
    private static Vector2 Center(Button button) => button.GameObject.GetComponent<RectTransform>()!.WorldRect().Center;

    /// <summary>
    /// Holds audio settings only; levels, tasks and the tray are added to the configuration after
    /// installation.
    /// </summary>
    private static GameContent BuildContent()
    {
        var content = new GameContent();
        foreach (var sound in Sounds)
        {
            content.Audio.AudioSettings.Add(new AudioSetting { SettingID = sound, Volume = 1f });
        }
        return content;
    }

    /// <summary>
    /// The IDs used here must match those AddLevel writes into its settings, and the registration
    /// must be done before such a level starts.
    /// </summary>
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
        // "Tray" is the container ID that AddLevel gives each task, and this entry leads from it
        // to the tray's skin.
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

    /// <summary>
    /// Reports completion inside the Activate call itself, after the base activation has run, so a
    /// task needs no input to get past its tray.
    /// </summary>
    private sealed class SelfFinishingTray : BaseContainerComponent
    {
        public override void Activate()
        {
            base.Activate();
            InteractionCompleted();
        }
    }

    /// <summary>
    /// Makes the completion call reachable for the scene, so that an instrument's work ends when
    /// CompleteCurrentSubTask says so.
    /// </summary>
    private sealed class IdleInstrument : BaseDragableComponent
    {
        public void Finish() => InteractionCompleted();
    }

    private sealed class IdleTarget : BaseInteractableComponent
    {
        public override void Setup(InteractableItemSetting setting)
        {
            base.Setup(setting);
            // Set after the base setup so that this value is the one that stays; targets from
            // AddLevel thus share the ID TestTarget.
            SettingID = setting.SkinID;
        }
    }

    /// <summary>
    /// Keeps events in the order they arrive, level starts included; the scene's Analytics property
    /// filters those out.
    /// </summary>
    private sealed class RecordingAnalytics : IGameAnalytics
    {
        public List<(string Category, string Text)> Events { get; } = new();

        public void GameData(string category, string text) => Events.Add((category, text));
    }
}
