/*
 * Plays audio clips as numbered voices on raylib's device. StartVoice gets the clip's base sound
 * from SoundOf, plays an alias of it and returns an id, which the other voice methods look up and
 * ignore when unknown. Update must run regularly for loops to repeat. Close frees everything and
 * raises the generation, so that clips load afresh after the device is reopened.
 */
using Engine.Audio;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Sound through raylib's audio device. Each clip is decoded into one sound the first time it
/// plays; every voice is an alias of that sound, so one-shots of the same clip overlap instead of
/// restarting each other. Raylib sounds do not loop by themselves: <see cref="Update"/> restarts
/// looping voices that reached their end.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly Dictionary<int, Voice> voices = new();
    private readonly List<Sound> clipSounds = new();
    /// <summary>
    /// Scratch list for Update, empty between calls and kept so that no new list is needed each
    /// frame.
    /// </summary>
    private readonly List<int> finished = new();
    /// <summary>
    /// Incremented before use, so ids start at 1 and 0 can mean that no voice started. Close does
    /// not reset it, so an id from before a close does not match a later voice.
    /// </summary>
    private int lastVoice;

    // Sounds made before a close are gone; a clip's handle from then must not be reused.
    private int deviceGeneration;

    public bool IsOpen { get; private set; }

    public bool Open()
    {
        if (IsOpen)
        {
            return true;
        }
        InitAudioDevice();
        // When the device is not ready this stays false, and a later call tries again.
        IsOpen = IsAudioDeviceReady();
        return IsOpen;
    }

    public void Close()
    {
        if (!IsOpen)
        {
            return;
        }
        // Aliases share the sample data of their base sound, so they are unloaded before the clip
        // sounds below.
        foreach (var voice in voices.Values)
        {
            StopSound(voice.Sound);
            UnloadSoundAlias(voice.Sound);
        }
        voices.Clear();
        foreach (var sound in clipSounds)
        {
            UnloadSound(sound);
        }
        clipSounds.Clear();
        CloseAudioDevice();
        IsOpen = false;
        deviceGeneration++;
    }

    public int StartVoice(AudioClip clip, float volume, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!IsOpen)
        {
            return 0;
        }
        var alias = LoadSoundAlias(SoundOf(clip));
        SetSoundVolume(alias, volume);
        PlaySound(alias);
        var id = ++lastVoice;
        voices[id] = new Voice(alias, loop, false);
        return id;
    }

    public void StopVoice(int voice)
    {
        if (voices.Remove(voice, out var state))
        {
            StopSound(state.Sound);
            UnloadSoundAlias(state.Sound);
        }
    }

    public void PauseVoice(int voice)
    {
        if (voices.TryGetValue(voice, out var state))
        {
            PauseSound(state.Sound);
            // Voice is a value type, so the changed copy has to be stored back. The flag is needed
            // because a paused sound does not count as playing, and Update would otherwise restart
            // a paused loop.
            voices[voice] = state with { Paused = true };
        }
    }

    public void ResumeVoice(int voice)
    {
        if (voices.TryGetValue(voice, out var state))
        {
            ResumeSound(state.Sound);
            voices[voice] = state with { Paused = false };
        }
    }

    public void SetVoiceVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out var state))
        {
            SetSoundVolume(state.Sound, volume);
        }
    }

    public void SetVoiceLooping(int voice, bool loop)
    {
        if (voices.TryGetValue(voice, out var state))
        {
            // Only the flag changes: turning looping off lets the current pass play out, after
            // which Update leaves the voice alone.
            voices[voice] = state with { Loop = loop };
        }
    }

    public void SetMasterVolume(float volume)
    {
        if (IsOpen)
        {
            // Written in full because this method's own name hides the statically imported one.
            Raylib_cs.Raylib.SetMasterVolume(volume);
        }
    }

    /// <summary>Once per frame: restarts looping voices that played to their end.</summary>
    public void Update()
    {
        if (!IsOpen)
        {
            return;
        }
        foreach (var (id, voice) in voices)
        {
            // A voice that ends without looping keeps its entry and alias until StopVoice or Close
            // removes them.
            if (voice.Loop && !voice.Paused && !IsSoundPlaying(voice.Sound))
            {
                finished.Add(id);
            }
        }
        foreach (var id in finished)
        {
            PlaySound(voices[id].Sound);
        }
        finished.Clear();
    }

    public void Dispose() => Close();

    private Sound SoundOf(AudioClip clip)
    {
        // The handle lives on the clip, so it is reused only if this backend made it and the
        // device has not been closed since.
        if (clip.BackendHandle is LoadedClip loaded && ReferenceEquals(loaded.Owner, this) && loaded.Generation == deviceGeneration)
        {
            return loaded.Sound;
        }
        var pcm = clip.ToPcm16();
        Sound sound;
        unsafe
        {
            // The samples are pinned only for this call, as raylib copies them into its own
            // buffer.
            fixed (short* samples = pcm)
            {
                var wave = new Wave
                {
                    SampleCount = (uint)clip.Samples,
                    SampleRate = (uint)clip.Frequency,
                    SampleSize = 16,
                    Channels = (uint)clip.Channels,
                    Data = samples,
                };
                sound = LoadSoundFromWave(wave);
            }
        }
        clipSounds.Add(sound);
        clip.AttachBackendHandle(new LoadedClip(sound, this, deviceGeneration));
        return sound;
    }

    private readonly record struct Voice(Sound Sound, bool Loop, bool Paused);

    private sealed record LoadedClip(Sound Sound, RaylibAudioBackend Owner, int Generation);
}
