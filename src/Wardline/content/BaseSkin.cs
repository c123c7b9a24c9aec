namespace Wardline.Settings;

/// <summary>A visual piece named by content records (ordinal, case-sensitive identifier).</summary>
public abstract class BaseSkin
{
    public string SkinID = string.Empty;
}
