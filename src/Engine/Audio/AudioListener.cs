using Engine.Core;

namespace Engine.Audio;

/// <summary>
/// The ears of the scene. Its static switches act on every source of the current host: pausing
/// freezes every sound where it is (sources set to ignore the pause go on), and the volume scales
/// everything heard.
/// </summary>
public sealed class AudioListener : Behaviour
{
    public static bool Pause
    {
        get => GameHost.Current.Audio.Paused;
        set => GameHost.Current.Audio.Paused = value;
    }

    public static float Volume
    {
        get => GameHost.Current.Audio.Volume;
        set => GameHost.Current.Audio.Volume = value;
    }
}
