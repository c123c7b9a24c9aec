/// <summary>A loaded rewarded ad of the simulated primary network; the reward is earned when it has played to the end.</summary>
public sealed class RewardedAd : FullScreenAd
{
    internal RewardedAd(PrimaryAdsSdk sdk, string adUnitId) : base(sdk, adUnitId, "Rewarded")
    {
    }

    /// <summary>Shows the ad; <paramref name="onUserEarnedReward"/> runs on the SDK thread.</summary>
    public void Show(Action<Reward> onUserEarnedReward)
    {
        ArgumentNullException.ThrowIfNull(onUserEarnedReward);
        ShowCore(Sdk.Settings.RewardedSeconds, () => onUserEarnedReward(new Reward("coins", 1)));
    }
}
