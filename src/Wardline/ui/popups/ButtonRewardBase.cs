using Game.Components;
using Game.Utilities;

namespace Wardline.Components.UI;

/// <summary>
/// A button that pays a reward once per enabling: after a rewarded advertisement requested through the
/// <see cref="RewardedAdAdapter"/> on the same object, or at once when <see cref="IsTesting"/> is set.
/// Without an ads manager the request is skipped and only logged.
/// </summary>
public abstract class ButtonRewardBase : ButtonComponent
{
    public bool IsTesting;

    public TweenScale? TweenScale;

    private RewardedAdAdapter? mRewardedAdAdapter;

    /// <summary>The adapter on this object, added the first time it is needed.</summary>
    public RewardedAdAdapter RewardedAdAdapter => mRewardedAdAdapter ??= GameObject.GetComponent<RewardedAdAdapter>() ?? GameObject.AddComponent<RewardedAdAdapter>();

    protected override void Awake()
    {
        base.Awake();
        RewardedAdAdapter.OnRewardComplete.AddListener(OnRewardCompleted);
        TweenScale = GameObject.GetComponent<TweenScale>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Button!.Interactable = true;
        TweenScale?.SetStatus(true);
    }

    public override void OnButtonClicked()
    {
        base.OnButtonClicked();
        if (IsTesting)
        {
            OnRewardCompleted();
            return;
        }
        if (AdsManager.Instance is null)
        {
            Host.Log.Message("No rewarded advertisement available");
            return;
        }
        RewardedAdAdapter.CallRewardedAd();
    }

    public virtual void OnRewardCompleted()
    {
        Button!.Interactable = false;
        TweenScale?.SetStatus(false);
    }
}
