/// <summary>A loaded app-open ad of the simulated primary network.</summary>
public sealed class AppOpenAd : FullScreenAd
{
    internal AppOpenAd(PrimaryAdsSdk sdk, string adUnitId) : base(sdk, adUnitId, "App Open")
    {
    }

    public void Show() => ShowCore(Sdk.Settings.InterstitialSeconds, null);
}
