namespace Wardline.Settings;

/// <summary>Which skin catalogue an identifier belongs to; the same identifier in two families names two skins.</summary>
public enum SkinFamily
{
    Instrument,
    Target,
    Container,
    Background,

    /// <summary>Dialogue speaker portraits (sprites).</summary>
    Interface,
}
