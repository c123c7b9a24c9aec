using Engine.Core;
using Wardline.Popups;

namespace Wardline.Managers;

/// <summary>The stack of shown popups, most recent on top, and the scene's list of every popup.</summary>
public sealed class PopupManager : Behaviour
{
    public Stack<BasePopup> CachePopups = new();

    public List<BasePopup> Popups = new();

    public void SetActivePopup(BasePopup Popup, bool KeepLastPopupActive) => ViewStack.Push(CachePopups, Popup, KeepLastPopupActive);

    /// <summary>Pops the top popup whichever it is, then shows the new top.</summary>
    public void HideActivePopup(BasePopup Popup) => ViewStack.Pop(CachePopups);

    /// <summary>The first registered popup of exactly <typeparamref name="TPopup"/>; subclasses do not match.</summary>
    public TPopup? GetPopup<TPopup>() where TPopup : BasePopup => ViewStack.FindExact<TPopup, BasePopup>(Popups);
}
