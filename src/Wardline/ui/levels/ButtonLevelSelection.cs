using Game.Utilities;
using Wardline.Managers;
using Wardline.Screens;

namespace Wardline.Components.UI;

/// <summary>Opens the level grid over the main menu.</summary>
public sealed class ButtonLevelSelection : ButtonComponent
{
    public override void OnButtonClicked()
    {
        base.OnButtonClicked();
        DependencyManager.Instance?.ScreenManager?.GetScreen<ScreenLevelSelection>()?.Show(false);
    }
}
