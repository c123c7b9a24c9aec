using Engine.Core;

namespace Wardline.Managers;

/// <summary>Interim audio service until the shell's lands: remembers what was asked for.</summary>
public sealed class AudioManager : Behaviour
{
    public List<string> Requests = new();

    public void Play(string SettingID) => Requests.Add(SettingID);

    public void PlayOneShot(string SettingID) => Requests.Add(SettingID);
}
