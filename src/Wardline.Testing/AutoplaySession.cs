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
    public static AutoplayBot Attach(GameHost host, string levelId, bool quitAfterLevel)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentException.ThrowIfNullOrEmpty(levelId);
        var bot = new AutoplayBot(host) { LevelToStart = levelId };
        host.AddEndOfFrameHandler(() =>
        {
            bot.Update();
            if (quitAfterLevel && bot.IsResultShown)
            {
                host.RequestQuit();
            }
        });
        return bot;
    }
}
