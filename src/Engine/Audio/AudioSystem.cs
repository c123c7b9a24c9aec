using Engine.Core;

namespace Engine.Audio;

/// <summary>
/// A host's sound: the backend voices go to, the listener's pause and volume, and the enabled
/// sources. Playback time is real time of the host, so the game's time scale never stretches a
/// sound. At the end of each frame finished voices are released.
/// </summary>
public sealed class AudioSystem
{
    private readonly GameHost host;
    private readonly List<AudioSource> sources = new();
    private IAudioBackend backend = new NullAudioBackend();
    private bool paused;
    private float volume = 1f;

    internal AudioSystem(GameHost host)
    {
        this.host = host;
        backend.Open();
        host.AddEndOfFrameHandler(ReleaseFinished);
    }

    public IAudioBackend Backend => backend;

    /// <summary>True when sound reaches a device; false while the silent backend stands in.</summary>
    public bool IsAudible => backend is not NullAudioBackend && backend.IsOpen;

    public bool Paused
    {
        get => paused;
        set
        {
            if (paused == value)
            {
                return;
            }
            paused = value;
            var now = Now;
            for (var i = 0; i < sources.Count; i++)
            {
                sources[i].ApplyRunning(now);
            }
        }
    }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            backend.SetMasterVolume(volume);
        }
    }

    /// <summary>
    /// Switches to a device backend. When its device does not open, a warning is logged once and
    /// the silent backend stays, so the game plays on without sound. Call before any sound plays.
    /// </summary>
    public bool UseBackend(IAudioBackend deviceBackend)
    {
        ArgumentNullException.ThrowIfNull(deviceBackend);
        bool opened;
        try
        {
            opened = deviceBackend.Open();
        }
        catch (Exception e)
        {
            host.Log.Warning($"No audio device ({e.Message}); sound is off.");
            return false;
        }
        if (!opened)
        {
            host.Log.Warning("No audio device; sound is off.");
            return false;
        }
        for (var i = 0; i < sources.Count; i++)
        {
            sources[i].Stop();
        }
        backend.Close();
        backend = deviceBackend;
        backend.SetMasterVolume(volume);
        return true;
    }

    /// <summary>Releases every voice and closes the device.</summary>
    public void Close()
    {
        for (var i = 0; i < sources.Count; i++)
        {
            sources[i].Stop();
        }
        backend.Close();
    }

    internal double Now => host.Time.RealtimeAsDouble;

    internal void Register(AudioSource source)
    {
        if (!sources.Contains(source))
        {
            sources.Add(source);
        }
    }

    internal void Unregister(AudioSource source) => sources.Remove(source);

    private void ReleaseFinished()
    {
        var now = Now;
        for (var i = 0; i < sources.Count; i++)
        {
            sources[i].ReleaseFinished(now);
        }
    }
}
