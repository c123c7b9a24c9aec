using Wardline.Settings;

namespace Wardline.Scriptables;

/// <summary>One skin the content names: its family, the component its template carries, and what it shows.</summary>
public sealed class SkinIdEntry
{
    public string SkinID = string.Empty;

    public SkinFamily Family;

    /// <summary>The component class the template's root carries (empty for sprites and plain backgrounds).</summary>
    public string Component = string.Empty;

    public string Description = string.Empty;
}
