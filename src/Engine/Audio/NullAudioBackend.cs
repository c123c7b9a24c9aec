namespace Engine.Audio;

/// <summary>
/// The silent backend: no device, but every voice's state is kept, so headless runs and machines
/// without sound behave like the real thing and tests can see what would be heard.
/// </summary>
public sealed class NullAudioBackend : IAudioBackend
{
    private readonly Dictionary<int, AudioVoiceState> voices = new();
    private int lastVoice;

    public bool IsOpen { get; private set; }

    public float MasterVolume { get; private set; } = 1f;

    /// <summary>Voices started and not yet stopped.</summary>
    public IReadOnlyDictionary<int, AudioVoiceState> Voices => voices;

    /// <summary>How many voices have ever been started.</summary>
    public int VoicesStarted => lastVoice;

    public bool Open()
    {
        IsOpen = true;
        return true;
    }

    public void Close()
    {
        voices.Clear();
        IsOpen = false;
    }

    public int StartVoice(AudioClip clip, float volume, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var voice = ++lastVoice;
        voices[voice] = new AudioVoiceState(clip, volume, loop, false);
        return voice;
    }

    public void StopVoice(int voice) => voices.Remove(voice);

    public void PauseVoice(int voice)
    {
        if (voices.TryGetValue(voice, out var state))
        {
            voices[voice] = state with { Paused = true };
        }
    }

    public void ResumeVoice(int voice)
    {
        if (voices.TryGetValue(voice, out var state))
        {
            voices[voice] = state with { Paused = false };
        }
    }

    public void SetVoiceVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out var state))
        {
            voices[voice] = state with { Volume = volume };
        }
    }

    public void SetVoiceLooping(int voice, bool loop)
    {
        if (voices.TryGetValue(voice, out var state))
        {
            voices[voice] = state with { Loop = loop };
        }
    }

    public void SetMasterVolume(float volume) => MasterVolume = volume;
}
