using Engine.Core;
using Engine.Input;
using Engine.Raylib;
using Wardline.Testing;

namespace Wardline.Desktop;

/// <summary>The autoplay bot at the window: it plays one level through its own pointer, as a person would.</summary>
internal sealed class AutoplayPlayer : IDesktopPlayer
{
    /// <summary>The result popup animates in; with quit-after-level the run ends once it has settled, so a screenshot shows it.</summary>
    private const float SettleSeconds = 3f;

    private readonly ScriptedInput input = new();
    private readonly string level;
    private readonly bool quitAfterLevel;
    private AutoplayBot? bot;
    private GameHost? host;
    private float? resultShownAt;

    public AutoplayPlayer(string level, bool quitAfterLevel)
    {
        this.level = level ?? throw new ArgumentNullException(nameof(level));
        this.quitAfterLevel = quitAfterLevel;
    }

    public IInputSource Input => input;

    public void Start(GameHost host)
    {
        this.host = host;
        bot = new AutoplayBot(host, input) { LevelToStart = level };
        host.Log.Message($"Autoplay: playing {level}.");
    }

    public bool BeforeFrame()
    {
        if (bot is null || host is null)
        {
            return false;
        }
        bot.Update();
        if (!bot.IsResultShown)
        {
            return false;
        }
        var now = host.Time.UnscaledTime;
        if (resultShownAt is null)
        {
            resultShownAt = now;
            host.Log.Message($"Autoplay: {level} played to its result in {now:F1} s ({bot.Actions} actions).");
        }
        return quitAfterLevel && now - resultShownAt >= SettleSeconds;
    }
}
