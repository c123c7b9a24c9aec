/*
 * A click switches the interface to the main menu and then deactivates the splash object; either
 * step is skipped by itself when its target is not registered.
 */
using Game.Utilities;
using Wardline.Controllers;
using Wardline.Managers;

namespace Wardline.Components.UI;

/// <summary>Leaves the splash overlay for the main menu.</summary>
public sealed class ButtonPlayGame : ButtonComponent
{
    public override void OnButtonClicked()
    {
        base.OnButtonClicked();
        var registry = DependencyManager.Instance;
        registry?.InterfaceController?.SwitchInterface(InterfaceController.MainMenu);
        registry?.SplashComponent?.GameObject.SetActive(false);
    }
}
