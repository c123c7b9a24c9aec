using Engine.Core;
using Engine.UI;

/// <summary>A rewarded request with its placement name; <see cref="OnRewardComplete"/> fires when the ads manager pays the reward.</summary>
public sealed class RewardedAdAdapter : Behaviour
{
    public string PlacementName = string.Empty;

    /// <summary>Persistent: listeners stay until removed.</summary>
    public UiEvent OnRewardComplete { get; } = new();

    public void CallRewardedAd() => AdsManager.Instance?.ShowRewarded(OnRewardComplete.Invoke, PlacementName);
}
