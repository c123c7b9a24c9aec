/*
 * When the reward completes, the base class disables the button, then the extra time is flagged on
 * the game's lifecycle object, the enclosing popup is hidden and the game continues.
 */
using Wardline.Managers;
using Wardline.Components;
using Wardline.Popups;

namespace Wardline.Components.UI;

/// <summary>Buys 30 more seconds of surgery time, once per level.</summary>
public sealed class ButtonRewardExtraTime : ButtonRewardBase
{
    private PopupAddExtraTime? mPopupAddExtraTime;

    public override void OnRewardCompleted()
    {
        base.OnRewardCompleted();
        var lifecycle = DependencyManager.Instance!.GameDependencyManager!;
        lifecycle.RewardExtraTime = true;
        mPopupAddExtraTime ??= GameObject.GetComponentInParent<PopupAddExtraTime>(true);
        // Hiding also kills the popup's countdown, which would otherwise run out and end the level
        // after play has resumed.
        mPopupAddExtraTime?.Hide();
        (lifecycle.GameplayComponent as GameplayComponent)?.ContinueGame();
    }
}
