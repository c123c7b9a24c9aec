using Engine.Core;
using Engine.Input;
using Wardline.Components;
using Wardline.Controllers;
using Wardline.Managers;
using Wardline.Settings;
using Wardline.Templates;

namespace Wardline.Testing;

/// <summary>
/// The real game scene on a manual clock with a scripted pointer: the shipped content, the scene every
/// subsystem contributes to, and the autoplay bot. Art is left out unless asked for (tests do not look at
/// pictures); everything else is what a person's game runs.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    public const float Frame = 1f / 60f;

    public HeadlessGame(int randomSeed = 1, string? assetsDirectory = null, IReadOnlyList<IGameSceneContributor>? contributors = null)
    {
        Input = new ScriptedInput();
        Host = new GameHost(new HostOptions { InputSource = Input, RandomSeed = randomSeed });
        var assets = assetsDirectory ?? ContentFiles.DefaultAssetsDirectory;
        WardlineGame.Install(Host, assets, WardlineGame.LoadContent(assets), new GameSceneOptions
        {
            Contributors = contributors ?? WardlineGame.DefaultContributors,
        });
        Bot = new AutoplayBot(Host, Input);
        // The interface switches to the main menu one frame after start and again from the splash at 0.2 s.
        RunFor(0.3f);
    }

    public GameHost Host { get; }

    public ScriptedInput Input { get; }

    public AutoplayBot Bot { get; }

    public PointerDriver Pointer => Bot.Pointer;

    /// <summary>Seconds of game time run so far by this helper.</summary>
    public float Elapsed { get; private set; }

    public GameplayComponent? Gameplay => DependencyManager.Instance?.GameDependencyManager?.GameplayComponent as GameplayComponent;

    public GameFlowController? Flow => DependencyManager.Instance?.GameFlowController;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step(Frame);
            Elapsed += Frame;
        }
    }

    public void RunFor(float seconds) => Step((int)Math.Ceiling(seconds / Frame - 1e-4));

    /// <summary>Lets the bot play, one update before every frame, until <paramref name="done"/> holds; false if time ran out first.</summary>
    public bool RunBotUntil(Func<bool> done, float maxSeconds)
    {
        ArgumentNullException.ThrowIfNull(done);
        var frames = (int)Math.Ceiling(maxSeconds / Frame);
        for (var i = 0; i < frames; i++)
        {
            if (done())
            {
                return true;
            }
            Bot.Update();
            Step();
        }
        return done();
    }

    /// <summary>Starts a level from the main menu and lets the bot play it until a result popup shows.</summary>
    public bool PlayLevel(string levelId, float maxSeconds = 600f)
    {
        Bot.LevelToStart = levelId;
        return RunBotUntil(() => Bot.IsResultShown, maxSeconds);
    }

    public void Dispose() => Host.Dispose();
}
