using Engine.Audio;

namespace Wardline.Settings;

/// <summary>
/// A sound effect or music track, requested everywhere by its identifier. Music identifiers are the
/// names of the interfaces they play in.
/// </summary>
public sealed class AudioSetting : BaseSetting
{
    /// <summary>Playback volume, 0 to 1.</summary>
    public float Volume = 1f;

    /// <summary>The sound itself, synthesised or decoded at load from the recipe named by <see cref="BaseSetting.SettingID"/>.</summary>
    public AudioClip? AudioClip;

    /// <summary>Whether a sound effect loops; music always loops.</summary>
    public bool IsLoop;
}
