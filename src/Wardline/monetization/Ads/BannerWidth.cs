/// <summary>The banner's width: the whole screen, or 320 density-independent pixels.</summary>
public enum BannerWidth
{
    Full = 0,
    Half = 1,
}
