using Engine.Rendering;

/// <summary>The state of one banner of the simulated mediation network, as the window draws it.</summary>
public sealed class MediationBanner
{
    internal MediationBanner(string adUnitIdentifier, MediationBannerPosition position)
    {
        AdUnitIdentifier = adUnitIdentifier;
        Position = position;
    }

    public string AdUnitIdentifier { get; }

    public MediationBannerPosition Position { get; }

    public bool AutoRefresh { get; internal set; }

    public int Width { get; internal set; } = 320;

    public Color Background { get; internal set; } = Color.Black;

    public Dictionary<string, string> ExtraParameters { get; } = new(StringComparer.Ordinal);

    public bool IsLoaded { get; internal set; }

    public bool IsShown { get; internal set; }

    /// <summary>Bumped on every destroy so refreshes of an old banner stop.</summary>
    internal int Generation { get; set; }

    public bool IsOnScreen => IsLoaded && IsShown;
}
