/// <summary>A loaded interstitial of the simulated primary network.</summary>
public sealed class InterstitialAd : FullScreenAd
{
    internal InterstitialAd(PrimaryAdsSdk sdk, string adUnitId) : base(sdk, adUnitId, "Interstitial")
    {
    }

    public void Show() => ShowCore(Sdk.Settings.InterstitialSeconds, null);
}
