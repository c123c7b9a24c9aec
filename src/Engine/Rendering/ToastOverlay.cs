/*
 * Runs without a timer of its own: Advance compares the host's real-time clock with the current
 * message's end time, and Show, the Current getter and Emit each call it, so a finished message is
 * retired when one of them next runs. Emit then measures the wrapped text, sizes a box around it
 * and hands the builder the background quad followed by the text.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// Short messages drawn above everything near the bottom of the view, one at a time, each for its
/// duration of real time (so a paused game still shows them); later ones wait their turn.
/// </summary>
public sealed class ToastOverlay
{
    public const float ShortDuration = 2f;

    public const float LongDuration = 3.5f;

    private readonly GameHost host;
    private readonly Queue<(string Message, float Duration)> waiting = new();
    /// <summary>
    /// Scratch list reused by each Emit; BreakLines clears it before filling it.
    /// </summary>
    private readonly List<TextLine> lines = new();
    private string? current;
    /// <summary>
    /// Real time at which the current message ends; it means nothing while current is null.
    /// </summary>
    private double currentEnds;

    internal ToastOverlay(GameHost host) => this.host = host;

    /// <summary>Font size as a fraction of the view height.</summary>
    public float FontSizeRatio { get; set; } = 0.022f;

    public Color BackgroundColor { get; set; } = new(0.2f, 0.2f, 0.2f, 0.9f);

    public Color TextColor { get; set; } = Color.White;

    /// <summary>The message on screen now, or null.</summary>
    public string? Current
    {
        get
        {
            // Reading can change state: it may retire the shown message and dequeue the next.
            Advance();
            return current;
        }
    }

    /// <summary>Toasts queued behind the one showing.</summary>
    public int WaitingCount => waiting.Count;

    public void Show(string message, bool isLong = false) => Show(message, isLong ? LongDuration : ShortDuration);

    public void Show(string message, float durationSeconds)
    {
        ArgumentNullException.ThrowIfNull(message);
        if (durationSeconds <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(durationSeconds), durationSeconds, "A toast must show for some time.");
        }
        waiting.Enqueue((message, durationSeconds));
        // Puts the message up at once if nothing is showing; otherwise it stays queued.
        Advance();
    }

    public void Clear()
    {
        // The old end time can stay, because Advance checks current for null first.
        waiting.Clear();
        current = null;
    }

    internal void Emit(FrameBuilder builder)
    {
        Advance();
        if (current is null)
        {
            return;
        }
        var height = builder.ScreenHeight;
        // A view 1000 high gives 22 at the default ratio; one 300 high gives 6.6, raised to 8.
        var fontSize = MathF.Max(8f, height * FontSizeRatio);
        var metrics = builder.FontMetrics;
        var maxTextWidth = builder.ScreenWidth * 0.8f;
        var textWidth = TextLayout.BreakLines(current, fontSize, maxTextWidth, true, metrics, lines);
        var padding = fontSize * 0.8f;
        var boxWidth = textWidth + padding * 2f;
        var boxHeight = TextLayout.Height(lines.Count, fontSize, metrics) + padding * 2f;
        var box = new Rect((builder.ScreenWidth - boxWidth) * 0.5f, height * 0.1f, boxWidth, boxHeight);
        builder.AddQuad(null, default, QuadOver(box), BackgroundColor, this);
        var textRect = new Rect(box.X + padding, box.Y + padding, textWidth, boxHeight - padding * 2f);
        builder.AddText(current, fontSize, TextColor, textRect, QuadOver(textRect), TextAlignment.MiddleCenter, true, this);
    }

    /// <summary>
    /// Maps the unit square onto r: (0, 0) lands on (X, Y) and (1, 1) on (X + Width, Y + Height).
    /// </summary>
    private static Matrix3x2 QuadOver(Rect r) => new(r.Width, 0f, 0f, r.Height, r.X, r.Y);

    private void Advance()
    {
        var now = host.Time.RealtimeAsDouble;
        if (current is not null && now < currentEnds)
        {
            return;
        }
        current = null;
        if (waiting.Count > 0)
        {
            var (message, duration) = waiting.Dequeue();
            current = message;
            // Counted from now, when the message is taken up, so time spent in the queue does not
            // shorten it.
            currentEnds = now + duration;
        }
    }
}
