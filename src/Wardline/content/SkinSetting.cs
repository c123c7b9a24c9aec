using Engine.Core;

namespace Wardline.Settings;

/// <summary>A skin that is an object template, copied into the scene by its callers.</summary>
public sealed class SkinSetting : BaseSkin
{
    public GameObject? Skin;
}
