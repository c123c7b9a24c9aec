using Engine.Core;
using Wardline.Managers;

namespace Wardline.Popups;

/// <summary>A dialog box that exists from the start, inactive, and is shown by activating it.</summary>
public abstract class BasePopup : Behaviour
{
    public virtual void Show(bool KeepLastPopupActive)
    {
        Transform.SetAsLastSibling();
        GameObject.SetActive(true);
        DependencyManager.Instance?.PopupManager?.SetActivePopup(this, KeepLastPopupActive);
    }

    public virtual void Hide()
    {
        GameObject.SetActive(false);
        DependencyManager.Instance?.PopupManager?.HideActivePopup(this);
    }
}
