namespace Wardline.States;

/// <summary>A persisted record about one thing: a level or an inventory item.</summary>
public abstract class BaseState
{
    public string SettingID = string.Empty;
}
