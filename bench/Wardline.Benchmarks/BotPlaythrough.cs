using Engine.Audio;
using Engine.Core;
using Engine.Input;
using Wardline.Managers;
using Wardline.Popups;
using Wardline.Settings;
using Wardline.Templates;
using Wardline.Testing;

namespace Wardline.Benchmarks;

/// <summary>
/// One headless game on a manual clock with the shipped content, ready to have a level played by the
/// autoplay bot through the pointer at a fixed 1/60 s step.
/// </summary>
internal sealed class BotPlaythrough : IDisposable
{
    public const float Frame = 1f / 60f;

    private static readonly Lazy<GameContent> Content = new(() => WardlineGame.LoadContent(AssetsDirectory));

    private readonly ScriptedInput input = new();

    public BotPlaythrough()
    {
        Host = new GameHost(new HostOptions { InputSource = input, RandomSeed = 3 });
        WardlineGame.Install(Host, AssetsDirectory, Content.Value, new GameSceneOptions
        {
            Clips = id => AudioClip.Create(id, 2205, 1, 22050),
            Contributors = WardlineGame.DefaultContributors,
        });
        Bot = new AutoplayBot(Host, input);
        Host.RunFor(0.3f, Frame);
    }

    public static string AssetsDirectory => Path.Combine(AppContext.BaseDirectory, "assets");

    public GameHost Host { get; }

    public AutoplayBot Bot { get; }

    public IReadOnlyList<LevelSetting> Levels => DependencyManager.Instance!.GameConfigurationManager!.GetLevelSettings();

    public bool ReportShown => DependencyManager.Instance!.PopupManager!.GetPopup<PopupThanksDoc>()!.GameObject.ActiveInHierarchy;

    /// <summary>Starts the level and clicks through its dialogue and objective, as a player would.</summary>
    public void Start(LevelSetting level)
    {
        var registry = DependencyManager.Instance!;
        registry.GameDependencyManager!.StartGame(level);
        Host.Step(Frame);
        registry.DialogueComponent!.ButtonNext!.Button!.OnClick.Invoke();
        Host.RunFor(1.05f, Frame);
        registry.PopupManager!.GetPopup<PopupLevelObjective>()!.ButtonOkay!.Button!.OnClick.Invoke();
        Host.Step(Frame);
    }

    /// <summary>The bot sets the pointer for the next frame; it is test machinery, so it is kept out of the measurements.</summary>
    public void DriveBot() => Bot.Update();

    /// <summary>One game frame.</summary>
    public void Step() => Host.Step(Frame);

    public void Dispose() => Host.Dispose();
}
