/*
 * Hides the enclosing popup, looked up on the first click and then kept, before asking the level
 * lifecycle to restart the level.
 */
using Game.Utilities;
using Wardline.Managers;
using Wardline.Popups;

namespace Wardline.Components.UI;

/// <summary>Replays the level just played from its dialogue.</summary>
public sealed class ButtonRetry : ButtonComponent
{
    private BasePopup? mBasePopup;

    public override void OnButtonClicked()
    {
        base.OnButtonClicked();
        mBasePopup ??= GameObject.GetComponentInParent<BasePopup>(true);
        mBasePopup?.Hide();
        DependencyManager.Instance!.GameDependencyManager!.RestartLevel();
    }
}
