namespace Game.Utilities;

/// <summary>A sound described as data: tracks of notes mixed into one mono clip.</summary>
public sealed class SynthRecipe
{
    public int SampleRate { get; set; } = 22050;

    /// <summary>Beats per minute; 0 means note lengths are seconds.</summary>
    public float Bpm { get; set; }

    /// <summary>Overall gain applied after mixing, before the soft limiter.</summary>
    public float Gain { get; set; } = 1f;

    /// <summary>Total length in the recipe's time unit; 0 means the end of the longest track (loops need the exact bar length).</summary>
    public float Length { get; set; }

    public List<SynthTrack> Tracks { get; set; } = new();
}
