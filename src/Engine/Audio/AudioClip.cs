namespace Engine.Audio;

/// <summary>
/// Decoded sound: interleaved float samples in -1..1 at a sample rate, with a channel count.
/// Made from samples by code, or decoded from a WAV file by <see cref="WavDecoder"/>.
/// </summary>
public sealed class AudioClip
{
    private readonly float[] data;

    private AudioClip(string name, float[] data, int channels, int frequency)
    {
        Name = name;
        this.data = data;
        Channels = channels;
        Frequency = frequency;
    }

    /// <summary>A silent clip of <paramref name="lengthSamples"/> samples a channel, to be filled with <see cref="SetData"/>.</summary>
    public static AudioClip Create(string name, int lengthSamples, int channels, int frequency)
    {
        Validate(name, channels, frequency);
        ArgumentOutOfRangeException.ThrowIfNegative(lengthSamples);
        return new AudioClip(name, new float[(long)lengthSamples * channels], channels, frequency);
    }

    /// <summary>A clip over a copy of interleaved samples; their count must be a whole number of frames.</summary>
    public static AudioClip FromSamples(string name, ReadOnlySpan<float> interleaved, int channels, int frequency)
    {
        Validate(name, channels, frequency);
        if (interleaved.Length % channels != 0)
        {
            throw new ArgumentException($"Clip '{name}': {interleaved.Length} samples do not divide into {channels} channels.", nameof(interleaved));
        }
        return new AudioClip(name, interleaved.ToArray(), channels, frequency);
    }

    public string Name { get; }

    public int Channels { get; }

    /// <summary>Sample rate in hertz.</summary>
    public int Frequency { get; }

    /// <summary>Samples a channel.</summary>
    public int Samples => data.Length / Channels;

    /// <summary>Length in seconds.</summary>
    public float Length => (float)Samples / Frequency;

    /// <summary>The interleaved samples, for backends to upload.</summary>
    public ReadOnlySpan<float> Data => data;

    /// <summary>Whatever the audio backend keeps for the uploaded sound.</summary>
    public object? BackendHandle { get; private set; }

    public void AttachBackendHandle(object handle) => BackendHandle = handle ?? throw new ArgumentNullException(nameof(handle));

    /// <summary>Copies samples starting at frame <paramref name="offsetSamples"/> into <paramref name="destination"/>; false when out of range.</summary>
    public bool GetData(Span<float> destination, int offsetSamples)
    {
        var start = (long)offsetSamples * Channels;
        if (offsetSamples < 0 || start + destination.Length > data.Length)
        {
            return false;
        }
        data.AsSpan((int)start, destination.Length).CopyTo(destination);
        return true;
    }

    /// <summary>Writes samples starting at frame <paramref name="offsetSamples"/>; false when they do not fit.</summary>
    public bool SetData(ReadOnlySpan<float> source, int offsetSamples)
    {
        var start = (long)offsetSamples * Channels;
        if (offsetSamples < 0 || start + source.Length > data.Length)
        {
            return false;
        }
        source.CopyTo(data.AsSpan((int)start));
        return true;
    }

    /// <summary>The samples as signed 16-bit PCM, clamped, for backends that want integers.</summary>
    public short[] ToPcm16()
    {
        var pcm = new short[data.Length];
        for (var i = 0; i < data.Length; i++)
        {
            pcm[i] = (short)Math.Clamp((int)MathF.Round(data[i] * 32767f), short.MinValue, short.MaxValue);
        }
        return pcm;
    }

    public override string ToString() => $"{Name} ({Length:0.###} s, {Channels} ch, {Frequency} Hz)";

    private static void Validate(string name, int channels, int frequency)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (channels <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(channels), channels, $"Clip '{name}' needs at least one channel.");
        }
        if (frequency <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(frequency), frequency, $"Clip '{name}' needs a positive sample rate.");
        }
    }
}
