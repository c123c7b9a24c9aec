/// <summary>The ad formats; their value names are sent to the analytics services.</summary>
public enum AdFormat
{
    Banner = 0,
    MREC = 1,
    Interstitial = 2,
    Rewarded = 3,
    AppOpen = 4,
    NativeAd = 5,
    RewardedInt = 6,
}
