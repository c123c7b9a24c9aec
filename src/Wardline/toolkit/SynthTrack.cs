namespace Game.Utilities;

/// <summary>
/// One voice of a sound recipe: an oscillator playing a line of notes. <see cref="Notes"/> is a
/// space-separated list of tokens <c>PITCH/LENGTH</c>: a pitch is a note name (C4, F#5, Bb3), a
/// frequency in hertz, or several joined with '+' for a chord; <c>A&gt;B</c> glides from A to B over the
/// note; '-' is a rest. Lengths are beats when the recipe has a tempo, seconds otherwise.
/// </summary>
public sealed class SynthTrack
{
    public SynthWave Wave { get; set; } = SynthWave.Sine;

    public float Volume { get; set; } = 0.5f;

    /// <summary>Seconds to rise to full volume at the start of each note.</summary>
    public float Attack { get; set; } = 0.005f;

    /// <summary>Seconds to fall silent at the end of each note.</summary>
    public float Release { get; set; } = 0.05f;

    /// <summary>Exponential decay rate per second over the note; 0 holds the note at full volume.</summary>
    public float Decay { get; set; }

    /// <summary>Pitch wobble depth in semitones (at <see cref="VibratoRate"/> hertz).</summary>
    public float Vibrato { get; set; }

    public float VibratoRate { get; set; } = 5f;

    /// <summary>Where the line starts, in the recipe's time unit.</summary>
    public float Offset { get; set; }

    public string Notes { get; set; } = string.Empty;
}
