using Engine.Core;

/// <summary>
/// A development aid for looking at the ads in the real window (for example in a screenshot run):
/// with <c>WARDLINE_ADS_SHOWCASE</c> set to "interstitial", "rewarded" or "mrec", it asks the ads
/// manager for that ad once, as soon as the game scene is up and an ad of that kind is ready.
/// </summary>
public sealed class AdsShowcase : Behaviour
{
    public const string EnvironmentVariable = "WARDLINE_ADS_SHOWCASE";
    public const string Placement = "Showcase";

    public string Scenario = string.Empty;

    private bool done;

    protected override void Update()
    {
        if (done || AdsManager.Instance is not { } ads || Host.Scenes.ActiveScene.BuildIndex != Wardline.WardlineGame.GameSceneIndex)
        {
            return;
        }
        switch (Scenario)
        {
            case "interstitial" when ads.HasInterstitial:
                done = true;
                ads.ShowInterstitial(Placement);
                break;
            case "rewarded" when ads.HasRewarded:
                done = true;
                ads.ShowRewarded(() => Host.Log.Message("Showcase reward paid"), Placement);
                break;
            case "mrec" when ads.Admob is { isInitialized: true }:
                done = true;
                ads.ShowMREC();
                break;
        }
    }
}
