/// <summary>A banner size in density-independent pixels; a width of <see cref="FullWidth"/> spans the screen.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    public const int FullWidth = -1;

    public static AdSize MediumRectangle => new(300, 250);

    /// <summary>An anchored adaptive banner for the current (portrait) orientation.</summary>
    public static AdSize GetCurrentOrientationAnchoredAdaptiveBannerAdSizeWithWidth(int width) => new(width, 50);
}
