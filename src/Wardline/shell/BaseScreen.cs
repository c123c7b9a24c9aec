using Engine.Core;
using Wardline.Managers;

namespace Wardline.Screens;

/// <summary>A full-screen panel that exists from the start, inactive, and is shown by activating it.</summary>
public abstract class BaseScreen : Behaviour
{
    public virtual void Show(bool KeepLastScreenActive)
    {
        Transform.SetAsLastSibling();
        GameObject.SetActive(true);
        DependencyManager.Instance?.ScreenManager?.SetActiveScreen(this, KeepLastScreenActive);
    }

    public virtual void Hide()
    {
        GameObject.SetActive(false);
        DependencyManager.Instance?.ScreenManager?.HideActiveScreen(this);
    }
}
