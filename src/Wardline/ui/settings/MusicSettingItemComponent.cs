/*
 * Connects a settings switch to the stored music status through the settings controller; without a
 * controller it reads as on and changes are dropped.
 */
using Wardline.Managers;

namespace Wardline.Components.UI;

public sealed class MusicSettingItemComponent : BaseToggleSettingItemComponent
{
    public override bool GetStatus => DependencyManager.Instance?.SettingsController?.GetMusicStatus() ?? true;

    public override void ChangeSetting(bool Status) => DependencyManager.Instance?.SettingsController?.SetMusicStatus(Status);
}
