namespace Wardline.Settings;

/// <summary>A content record that can be looked up by its identifier (ordinal, case-sensitive).</summary>
public abstract class BaseSetting
{
    public string SettingID = string.Empty;
}
