/// <summary>
/// A banner or medium rectangle of the simulated primary network. A loaded view is drawn unless it
/// is hidden; loading answers on the SDK thread. Show, hide and destroy are main-thread calls.
/// </summary>
public sealed class BannerView
{
    private readonly PrimaryAdsSdk sdk;
    private volatile bool loaded;
    private volatile bool hidden;
    private volatile bool destroyed;

    internal BannerView(PrimaryAdsSdk sdk, string adUnitId, AdSize size, AdPosition position)
    {
        this.sdk = sdk;
        AdUnitId = adUnitId;
        Size = size;
        Position = position;
    }

    public event Action? OnBannerAdLoaded;

    public event Action<AdError>? OnBannerAdLoadFailed;

    public event Action<AdRevenueValue>? OnAdPaid;

    public string AdUnitId { get; }

    public AdSize Size { get; }

    public AdPosition Position { get; }

    public bool IsLoaded => loaded;

    public bool IsDestroyed => destroyed;

    /// <summary>What the window shows: loaded, not hidden and not destroyed.</summary>
    public bool IsOnScreen => loaded && !hidden && !destroyed;

    public void LoadAd(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        sdk.Track(this);
        sdk.Scheduler.Post(sdk.Settings.LoadLatency, () =>
        {
            if (destroyed)
            {
                return;
            }
            if (sdk.TryFill(out var error))
            {
                loaded = true;
                OnBannerAdLoaded?.Invoke();
                if (!hidden)
                {
                    OnAdPaid?.Invoke(sdk.NextImpressionValue());
                }
            }
            else
            {
                OnBannerAdLoadFailed?.Invoke(error);
            }
        });
    }

    public void Show() => hidden = false;

    public void Hide() => hidden = true;

    public void Destroy()
    {
        destroyed = true;
        sdk.Untrack(this);
    }
}
