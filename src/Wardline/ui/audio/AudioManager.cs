/*
 * Start builds one child object with an AudioSource for each configured record and files it under
 * effects or music. The public calls then find a source by identifier in one of those lists and
 * act on it, so they do nothing until Start has filled them. ClipProvider has to be set before
 * Start, because each clip is fetched once, while its source is being created.
 */
using Engine.Audio;
using Engine.Core;
using Wardline.Settings;

namespace Wardline.Managers;

/// <summary>
/// Owns every sound: one audio source per audio record, sound effects and music in two groups, each
/// found by the record's identifier (first match). Unknown identifiers are silently ignored.
/// </summary>
public sealed class AudioManager : Behaviour
{
    public List<Audio> Audios = new();

    public List<Audio> Musics = new();

    /// <summary>The clip for an audio record, looked up by its identifier; set by the scene builder.</summary>
    public Func<string, AudioClip?> ClipProvider = _ => null;

    protected override void Start()
    {
        // Without a dependency manager or configuration both lists stay as they are, and playback
        // calls for missing records are ignored.
        var configuration = DependencyManager.Instance?.GameConfigurationManager;
        if (configuration is null)
        {
            return;
        }
        foreach (var setting in configuration.GetAudioSettings())
        {
            // Effects take looping from their record and do not start by themselves.
            Audios.Add(CreateAudio(setting, setting.IsLoop, playOnAwake: false));
        }
        foreach (var setting in configuration.GetMusicSettings())
        {
            // Music loops whatever its record says, and null leaves the source's own PlayOnAwake
            // setting untouched.
            Musics.Add(CreateAudio(setting, loop: true, playOnAwake: null));
        }
    }

    public void Play(string SettingID) => Find(Audios, SettingID)?.Play();

    public void PlayOneShot(string SettingID)
    {
        var source = Find(Audios, SettingID);
        // Skips a record whose provider returned no clip as well as an unknown identifier.
        if (source?.Clip is { } clip)
        {
            source.PlayOneShot(clip);
        }
    }

    public void Stop(string SettingID) => Find(Audios, SettingID)?.Stop();

    /// <summary>
    /// Starts or stops a single music track; other tracks are left alone, so switching tracks takes
    /// a stop and a play.
    /// </summary>
    public void MusicStatus(string SettingID, bool Status)
    {
        var source = Find(Musics, SettingID);
        if (Status)
        {
            source?.Play();
        }
        else
        {
            source?.Stop();
        }
    }

    public void SetSfx(bool Status) => SetEnabled(Audios, Status);

    public void SetMusic(bool Status) => SetEnabled(Musics, Status);

    public AudioSource? GetAudio(string SettingID) => Find(Audios, SettingID);

    private Audio CreateAudio(AudioSetting setting, bool loop, bool? playOnAwake)
    {
        var holder = new GameObject("Audio" + setting.SettingID);
        // Passing false keeps the holder's local transform instead of preserving its world
        // position.
        holder.Transform.SetParent(Transform, false);
        var source = holder.AddComponent<AudioSource>();
        source.Clip = ClipProvider(setting.SettingID);
        source.Volume = setting.Volume;
        source.Loop = loop;
        if (playOnAwake is { } value)
        {
            source.PlayOnAwake = value;
        }
        return new Audio { SettingID = setting.SettingID, AudioSource = source };
    }

    private static AudioSource? Find(List<Audio> audios, string id)
    {
        for (var i = 0; i < audios.Count; i++)
        {
            if (string.Equals(audios[i].SettingID, id, StringComparison.Ordinal))
            {
                return audios[i].AudioSource;
            }
        }
        return null;
    }

    /// <summary>
    /// Switches the source components themselves, and only those in the list at the time of the
    /// call.
    /// </summary>
    private static void SetEnabled(List<Audio> audios, bool status)
    {
        for (var i = 0; i < audios.Count; i++)
        {
            if (audios[i].AudioSource is { } source)
            {
                source.Enabled = status;
            }
        }
    }

    /// <summary>One record's identifier and the source that plays it.</summary>
    [Serializable]
    public sealed class Audio
    {
        public string SettingID = string.Empty;

        public AudioSource? AudioSource;
    }
}
