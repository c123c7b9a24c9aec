using Engine.Core;

namespace Engine.Audio;

/// <summary>
/// Plays clips. <see cref="Play"/> starts the source's clip from its start (again if it was
/// playing); <see cref="PlayOneShot"/> adds an overlapping play of a clip that <see cref="Play"/>
/// and the clip setting leave alone. A disabled source, or one on an inactive object, is silent:
/// asking it to play does nothing, and disabling it stops whatever it plays. Playback follows the
/// host's real time, frozen while paused or while the listener is paused.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private readonly List<OneShot> oneShots = new();
    private AudioClip? clip;
    private float volume = 1f;
    private bool loop;
    private bool mute;
    private int mainVoice;
    private bool mainActive;
    private bool mainPaused;
    private PlaybackClock mainClock;
    private bool warnedDisabled;

    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value))
            {
                return;
            }
            StopMain();
            clip = value;
        }
    }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            ApplyVolumes();
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (mainVoice != 0)
            {
                Backend.SetVoiceLooping(mainVoice, value);
            }
        }
    }

    /// <summary>Silences the source without stopping it: it keeps playing, unheard.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            ApplyVolumes();
        }
    }

    /// <summary>Plays the clip whenever the source becomes enabled.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Keeps playing while the listener is paused (for menus over a paused game).</summary>
    public bool IgnoreListenerPause { get; set; }

    /// <summary>True while the clip, or any one-shot, is playing; false while paused.</summary>
    public bool IsPlaying
    {
        get
        {
            if (mainPaused)
            {
                return false;
            }
            var now = Now;
            if (mainActive && !MainFinished(now))
            {
                return true;
            }
            for (var i = 0; i < oneShots.Count; i++)
            {
                if (oneShots[i].Clock.Position(now) < oneShots[i].Length)
                {
                    return true;
                }
            }
            return false;
        }
    }

    /// <summary>One-shot plays still sounding.</summary>
    public int OneShotCount
    {
        get
        {
            var now = Now;
            var count = 0;
            for (var i = 0; i < oneShots.Count; i++)
            {
                if (oneShots[i].Clock.Position(now) < oneShots[i].Length)
                {
                    count++;
                }
            }
            return count;
        }
    }

    /// <summary>Position in the clip, in seconds; 0 when stopped.</summary>
    public float Time
    {
        get
        {
            if (!mainActive || clip is null || clip.Length <= 0)
            {
                return 0f;
            }
            var position = mainClock.Position(Now);
            return (float)(loop ? position % clip.Length : Math.Min(position, clip.Length));
        }
    }

    public void Play()
    {
        if (!CanPlay() || clip is null)
        {
            return;
        }
        StopMain();
        mainVoice = Backend.StartVoice(clip, HeardVolume(1f), loop);
        mainActive = true;
        mainPaused = false;
        mainClock.Restart(Now, run: true);
        ApplyRunning(Now);
    }

    /// <summary>Plays a clip once over whatever the source is playing, at the source volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip oneShotClip, float volumeScale = 1f)
    {
        ArgumentNullException.ThrowIfNull(oneShotClip);
        if (!CanPlay())
        {
            return;
        }
        var scale = Math.Clamp(volumeScale, 0f, 1f);
        var shot = new OneShot(Backend.StartVoice(oneShotClip, HeardVolume(scale), false), oneShotClip.Length, scale, default);
        shot.Clock.Restart(Now, run: true);
        oneShots.Add(shot);
        ApplyRunning(Now);
    }

    /// <summary>Plays the source's own clip as a one-shot.</summary>
    public void PlayOneShot()
    {
        if (clip is not null)
        {
            PlayOneShot(clip);
        }
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        StopMain();
        StopOneShots();
    }

    public void Pause()
    {
        if (!mainActive || mainPaused)
        {
            return;
        }
        mainPaused = true;
        ApplyRunning(Now);
    }

    public void UnPause()
    {
        if (!mainPaused)
        {
            return;
        }
        mainPaused = false;
        ApplyRunning(Now);
    }

    internal override void ResetCopiedState()
    {
        oneShots.Clear();
        mainVoice = 0;
        mainActive = false;
        mainPaused = false;
        mainClock = default;
        warnedDisabled = false;
    }

    protected override void OnEnable()
    {
        Host.Audio.Register(this);
        if (PlayOnAwake && clip is not null)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        Host.Audio.Unregister(this);
    }

    protected override void OnDestroy() => Stop();

    /// <summary>Runs or freezes every voice as the source's pause and the listener's pause say.</summary>
    internal void ApplyRunning(double now)
    {
        var listenerPaused = Host.Audio.Paused && !IgnoreListenerPause;
        if (mainActive)
        {
            SetRunning(ref mainClock, mainVoice, !mainPaused && !listenerPaused, now);
        }
        for (var i = 0; i < oneShots.Count; i++)
        {
            var shot = oneShots[i];
            SetRunning(ref shot.Clock, shot.Voice, !mainPaused && !listenerPaused, now);
            oneShots[i] = shot;
        }
    }

    internal void ReleaseFinished(double now)
    {
        if (mainActive && MainFinished(now))
        {
            StopMain();
        }
        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            if (oneShots[i].Clock.Position(now) >= oneShots[i].Length)
            {
                Backend.StopVoice(oneShots[i].Voice);
                oneShots.RemoveAt(i);
            }
        }
    }

    private IAudioBackend Backend => Host.Audio.Backend;

    private double Now => Host.Audio.Now;

    private bool MainFinished(double now) => !loop && (clip is null || mainClock.Position(now) >= clip.Length);

    private bool CanPlay()
    {
        if (IsActiveAndEnabled)
        {
            return true;
        }
        if (!warnedDisabled)
        {
            warnedDisabled = true;
            Host.Log.Warning($"Audio source '{Name}' is disabled and stays silent.");
        }
        return false;
    }

    private float HeardVolume(float scale) => mute ? 0f : volume * scale;

    private void ApplyVolumes()
    {
        if (mainVoice != 0)
        {
            Backend.SetVoiceVolume(mainVoice, HeardVolume(1f));
        }
        for (var i = 0; i < oneShots.Count; i++)
        {
            Backend.SetVoiceVolume(oneShots[i].Voice, HeardVolume(oneShots[i].Scale));
        }
    }

    private void SetRunning(ref PlaybackClock clock, int voice, bool run, double now)
    {
        if (run == clock.Running)
        {
            return;
        }
        if (run)
        {
            clock.Run(now);
            Backend.ResumeVoice(voice);
        }
        else
        {
            clock.Freeze(now);
            Backend.PauseVoice(voice);
        }
    }

    private void StopMain()
    {
        if (mainVoice != 0)
        {
            Backend.StopVoice(mainVoice);
        }
        mainVoice = 0;
        mainActive = false;
        mainPaused = false;
        mainClock = default;
    }

    private void StopOneShots()
    {
        for (var i = 0; i < oneShots.Count; i++)
        {
            Backend.StopVoice(oneShots[i].Voice);
        }
        oneShots.Clear();
    }

    private struct OneShot
    {
        public OneShot(int voice, float length, float scale, PlaybackClock clock)
        {
            Voice = voice;
            Length = length;
            Scale = scale;
            Clock = clock;
        }

        public int Voice;
        public float Length;
        public float Scale;
        public PlaybackClock Clock;
    }
}
