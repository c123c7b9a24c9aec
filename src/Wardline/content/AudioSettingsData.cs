using Wardline.Settings;

namespace Wardline.Scriptables;

/// <summary>Sound effects and music tracks, each in authoring order.</summary>
public sealed class AudioSettingsData
{
    public List<AudioSetting> AudioSettings = new();

    public List<AudioSetting> MusicSettings = new();
}
