/*
 * Turns a remaining time in seconds into clock text. UpdateTimer splits the time into minutes and
 * seconds, compares them with the pair shown last, and passes them through Format to the text
 * component when either has changed. TextRemainingTime must be assigned before the first update.
 */
using Engine.Core;
using Game.Utilities;

namespace Wardline.Components.UI;

/// <summary>Shows the remaining surgery time as minutes and seconds ("02:05"); hours are dropped.</summary>
public sealed class SurgeryTimerComponent : Behaviour
{
    public TextComponent TextRemainingTime = null!;

    private TimeSpan timeSpan;
    /// <summary>
    /// Starting at -1 makes the first non-negative time differ from the stored pair, so even 00:00
    /// gets written.
    /// </summary>
    private int shownMinutes = -1;
    private int shownSeconds = -1;

    public void UpdateTimer(float remainingTime)
    {
        // Rounding to whole milliseconds absorbs float error: 59.9996 becomes 60000 ms and shows
        // 01:00, not 00:59.
        timeSpan = TimeSpan.FromMilliseconds(Math.Round(remainingTime * 1000.0));
        var minutes = timeSpan.Minutes;
        var seconds = timeSpan.Seconds;
        if (minutes == shownMinutes && seconds == shownSeconds)
        {
            return;
        }
        shownMinutes = minutes;
        shownSeconds = seconds;
        TextRemainingTime.SetupText(Format(minutes, seconds));
    }

    /// <summary>The "{0:00}:{1:00}" layout; the usual non-negative case is written without boxing.</summary>
    public static string Format(int minutes, int seconds)
    {
        if (minutes < 0 || seconds < 0 || minutes > 99)
        {
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:00}:{1:00}", minutes, seconds);
        }
        return string.Create(5, (minutes, seconds), static (span, value) =>
        {
            span[0] = (char)('0' + value.minutes / 10);
            span[1] = (char)('0' + value.minutes % 10);
            span[2] = ':';
            span[3] = (char)('0' + value.seconds / 10);
            span[4] = (char)('0' + value.seconds % 10);
        });
    }
}
