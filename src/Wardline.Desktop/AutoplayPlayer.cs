using Engine.Core;
using Engine.Input;
using Engine.Raylib;
using Wardline.Testing;

namespace Wardline.Desktop;

/// <summary>The autoplay bot at the window: it plays one level through its own pointer, as a person would.</summary>
internal sealed class AutoplayPlayer : IDesktopPlayer
{
    /// <summary>With quit-after-level the result popup stays this long, so its counters finish before a screenshot.</summary>
    private const float SettleSeconds = 5f;

    private readonly ScriptedInput input = new();
    private readonly string level;
    private readonly bool quitAfterLevel;

    public AutoplayPlayer(string level, bool quitAfterLevel)
    {
        this.level = level ?? throw new ArgumentNullException(nameof(level));
        this.quitAfterLevel = quitAfterLevel;
    }

    public IInputSource Input => input;

    public void Start(GameHost host)
    {
        var bot = AutoplaySession.Attach(host, level, quitAfterLevel, SettleSeconds);
        host.Log.Message($"Autoplay: playing {level}.");
        var reported = false;
        host.AddEndOfFrameHandler(() =>
        {
            if (!reported && bot.IsResultShown)
            {
                reported = true;
                host.Log.Message($"Autoplay: {level} played to its result in {host.Time.UnscaledTime:F1} s ({bot.Actions} actions).");
            }
        });
    }
}
