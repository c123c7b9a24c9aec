namespace Engine.Audio;

/// <summary>
/// What the audio model needs of a sound device. Voices are numbered by the backend (0 is never a
/// voice); each plays one clip from its start. Overlapping one-shots are separate voices.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Opens the device; false when there is none (the model then stays silent).</summary>
    bool Open();

    bool IsOpen { get; }

    void Close();

    /// <summary>Starts a clip from its start and returns the new voice.</summary>
    int StartVoice(AudioClip clip, float volume, bool loop);

    /// <summary>Stops a voice and frees it; unknown voices are ignored.</summary>
    void StopVoice(int voice);

    void PauseVoice(int voice);

    void ResumeVoice(int voice);

    void SetVoiceVolume(int voice, float volume);

    void SetVoiceLooping(int voice, bool loop);

    void SetMasterVolume(float volume);
}
