using Engine.Core;
using Engine.UI;

namespace Game.Utilities;

/// <summary>Whether the single pointer belongs to the interface rather than to the scene.</summary>
public static class PointerUtility
{
    /// <summary>True when the mouse is over the interface, or when the first touch began over it this frame.</summary>
    public static bool IsPointerOverInterface()
    {
        if (IsPointerOverUiObject())
        {
            return true;
        }
        var input = GameHost.Current.Input;
        if (input.TouchCount > 0 && input.GetPointerDown())
        {
            return IsPointerOverUiObject();
        }
        return false;
    }

    /// <summary>The UI event system's answer for the pointer; false when the scene has no event system.</summary>
    public static bool IsPointerOverUiObject()
    {
        var events = EventSystem.Current;
        return events is not null && events.IsPointerOverGameObject();
    }
}
