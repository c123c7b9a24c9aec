/// <summary>The metrics SDK's ad types, in its own numbering.</summary>
public enum MetricsAdType
{
    Native = 0,
    Banner = 1,
    Rewarded = 2,
    Interstitial = 3,
    MREC = 4,
    AppOpen = 5,
    Other = 6,
}
