using Wardline.Settings;

namespace Wardline.Scriptables;

/// <summary>A catalogue of object-template skins.</summary>
public sealed class SkinSettingsData
{
    public List<SkinSetting> SkinSettings = new();
}
