/*
 * Connects a settings switch to the stored sound-effect status through the settings controller;
 * without a controller it reads as on and changes are dropped.
 */
using Wardline.Managers;

namespace Wardline.Components.UI;

public sealed class SoundSettingItemComponent : BaseToggleSettingItemComponent
{
    public override bool GetStatus => DependencyManager.Instance?.SettingsController?.GetSfxStatus() ?? true;

    public override void ChangeSetting(bool Status) => DependencyManager.Instance?.SettingsController?.SetSFXStatus(Status);
}
