using Engine.Core;
using Wardline.Popups;

namespace Wardline.Managers;

/// <summary>The stack of shown popups, most recent on top, and the scene's list of every popup.</summary>
public sealed class PopupManager : Behaviour
{
    public Stack<BasePopup> CachePopups = new();

    public List<BasePopup> Popups = new();

    public void SetActivePopup(BasePopup Popup, bool KeepLastPopupActive)
    {
        if (CachePopups.Count > 0)
        {
            CachePopups.Peek().GameObject.SetActive(KeepLastPopupActive);
        }
        CachePopups.Push(Popup);
    }

    /// <summary>Pops the top popup whichever it is, then shows the new top.</summary>
    public void HideActivePopup(BasePopup Popup)
    {
        // Every hide in the game follows its own show; a stray hide on an empty stack has nothing to undo.
        if (!CachePopups.TryPop(out _))
        {
            return;
        }
        if (CachePopups.Count > 0)
        {
            CachePopups.Peek().GameObject.SetActive(true);
        }
    }

    /// <summary>The first registered popup of exactly <typeparamref name="TPopup"/>; subclasses do not match.</summary>
    public TPopup? GetPopup<TPopup>() where TPopup : BasePopup
    {
        foreach (var popup in Popups)
        {
            if (popup.GetType() == typeof(TPopup))
            {
                return (TPopup)popup;
            }
        }
        return null;
    }
}
