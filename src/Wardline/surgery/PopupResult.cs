using Engine.Core;
using Engine.Tweening;
using Game.Extensions;
using Game.Utilities;
using Wardline.Components;
using Wardline.Managers;

namespace Wardline.Popups;

/// <summary>
/// The result popup: counts up the level's coins (three 1.5 s counters one after another when won) and
/// then shows the buttons that leave the level; after a loss the buttons show after 1 s.
/// </summary>
public class PopupResult : BasePopup
{
    private const float CountDuration = 1.5f;
    private const float LostButtonsDelay = 1f;
    private const float DoubleCountDuration = 1f;

    public List<GameObject> ButtonsContainer = new();

    public TextComponent TextRewardLevel = null!;

    public TextComponent TextRewardBonus = null!;

    public TextComponent TextRewardTotal = null!;

    private int RewardLevel;
    private int RewardBonus;
    private int RewardTotal;
    private Sequence? counters;

    public void Show(bool isCompleted, bool keepLastPopupActive)
    {
        Show(keepLastPopupActive);
        ButtonsContainer.SetActiveOptimized(false);
        TextRewardLevel.SetupText("0");
        TextRewardBonus.SetupText("0");
        TextRewardTotal.SetupText("0");
        var gameplay = (GameplayComponent)DependencyManager.Instance!.GameDependencyManager!.GameplayComponent!;
        RewardLevel = gameplay.RewardLevel;
        RewardBonus = gameplay.RewardBonus;
        RewardTotal = gameplay.RewardTotal;

        counters?.Kill();
        counters = null;
        if (isCompleted)
        {
            counters = Tweens.Sequence();
            counters.Append(Counter(TextRewardLevel, 0, RewardLevel, CountDuration));
            counters.Append(Counter(TextRewardBonus, 0, RewardBonus, CountDuration));
            counters.Append(Counter(TextRewardTotal, 0, RewardTotal, CountDuration));
            counters.OnComplete(ShowButtons);
            counters.Play();
        }
        else
        {
            Executer.RunAfter(this, LostButtonsDelay, ShowButtons);
        }
        AdsManager.Instance?.ShowMREC();
    }

    public override void Hide()
    {
        base.Hide();
        AdsManager.Instance?.HideMREC();
    }

    /// <summary>Doubles the shown total and counts the total text up to it; the balance is not changed here.</summary>
    public void DoubleCoins()
    {
        var from = RewardTotal;
        RewardTotal *= 2;
        Counter(TextRewardTotal, from, RewardTotal, DoubleCountDuration);
    }

    private static Tween Counter(TextComponent text, int from, int to, float duration)
    {
        var value = from;
        return Tweens.To(() => value, v =>
        {
            value = v;
            text.SetupText(v.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }, to, duration);
    }

    private void ShowButtons() => ButtonsContainer.SetActiveOptimized(true);
}
