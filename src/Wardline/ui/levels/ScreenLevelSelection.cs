using Wardline.Components.UI;
using Wardline.Managers;

namespace Wardline.Screens;

/// <summary>The grid of level buttons, rebuilt from the player state every time it is shown.</summary>
public sealed class ScreenLevelSelection : BaseScreen
{
    public LevelContentComponent? LevelContentComponent;

    public override void Show(bool KeepLastScreenActive)
    {
        base.Show(KeepLastScreenActive);
        var registry = DependencyManager.Instance;
        var levels = registry?.GameConfigurationManager?.GetLevelSettings();
        var states = registry?.PlayerStateManager?.PlayerState?.LevelStates;
        if (levels is not null && states is not null)
        {
            LevelContentComponent?.Setup(levels, states);
        }
    }
}
