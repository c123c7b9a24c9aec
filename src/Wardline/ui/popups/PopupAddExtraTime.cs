using Engine.Core;
using Engine.Tweening;
using Engine.UI;

namespace Wardline.Popups;

/// <summary>
/// Offered when the surgery timer runs out: a 5 s countdown ring and a skip button. The level ends through
/// the callback when the countdown ends or the player skips, at most once per showing.
/// </summary>
public sealed class PopupAddExtraTime : BasePopup
{
    private const float OfferSeconds = 5f;

    public Image TimerImage = null!;

    public Button ButtonSkip = null!;

    private Action? ActionOnTimerFinished;
    private Tween? countdown;

    protected override void Awake()
    {
        base.Awake();
        ButtonSkip.OnClick.AddListener(Skip);
    }

    public void Show(Action actionOnTimerFinished, bool keepLastPopupActive)
    {
        Show(keepLastPopupActive);
        ActionOnTimerFinished = actionOnTimerFinished;
        Tweens.Kill(TimerImage);
        TimerImage.FillAmount = 1f;
        countdown = Tweens.To(() => TimerImage.FillAmount, value => TimerImage.FillAmount = value, 0f, OfferSeconds)
            .SetTarget(TimerImage)
            .OnComplete(TimerFinished);
    }

    public override void Hide()
    {
        // The countdown belongs to one showing: hiding (by skip or by the reward) must stop it.
        countdown?.Kill();
        countdown = null;
        base.Hide();
    }

    private void TimerFinished()
    {
        countdown = null;
        Host.Log.Message("Done");
        Hide();
        Finish();
    }

    private void Skip()
    {
        Hide();
        Finish();
    }

    private void Finish()
    {
        var callback = ActionOnTimerFinished;
        ActionOnTimerFinished = null;
        callback?.Invoke();
    }
}
