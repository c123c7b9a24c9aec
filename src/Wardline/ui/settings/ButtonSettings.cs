using Game.Utilities;
using Wardline.Managers;
using Wardline.Popups;

namespace Wardline.Components.UI;

/// <summary>Opens the settings popup. Plays no click sound of its own.</summary>
public sealed class ButtonSettings : ButtonComponent
{
    private PopupSettings? mPopupSettings;

    public override void OnButtonClicked()
    {
        mPopupSettings ??= DependencyManager.Instance?.PopupManager?.GetPopup<PopupSettings>();
        mPopupSettings?.Show(false);
    }
}
