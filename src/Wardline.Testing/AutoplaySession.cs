using Engine.Core;

namespace Wardline.Testing;

/// <summary>
/// The executable's autoplay mode in one call: a bot that starts a level from the main menu and plays it,
/// driven at the end of every frame (so its pointer is read at the start of the next one), optionally
/// asking the host to quit once the result popup is on screen. The host must be built on a
/// <see cref="Engine.Input.ScriptedInput"/>.
/// </summary>
public static class AutoplaySession
{
    /// <param name="settleSeconds">Real seconds the result popup stays before the quit, so its counters and stars can finish.</param>
    public static AutoplayBot Attach(GameHost host, string levelId, bool quitAfterLevel, float settleSeconds = 0f)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentException.ThrowIfNullOrEmpty(levelId);
        var bot = new AutoplayBot(host) { LevelToStart = levelId };
        var resultSince = float.NaN;
        host.AddEndOfFrameHandler(() =>
        {
            bot.Update();
            if (!quitAfterLevel || !bot.IsResultShown)
            {
                return;
            }
            var now = host.Time.UnscaledTime;
            if (float.IsNaN(resultSince))
            {
                resultSince = now;
            }
            if (now - resultSince >= settleSeconds)
            {
                host.RequestQuit();
            }
        });
        return bot;
    }
}
