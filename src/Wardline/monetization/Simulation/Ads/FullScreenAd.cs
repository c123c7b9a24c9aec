/// <summary>
/// A loaded full-screen ad of the simulated primary network. It can be shown once; showing it draws
/// it in the window and raises, on the SDK thread, opened, impression and paid, then closed when the
/// player closes it. Events are raised on the SDK thread only.
/// </summary>
public abstract class FullScreenAd
{
    private volatile bool shown;
    private volatile bool destroyed;

    protected FullScreenAd(PrimaryAdsSdk sdk, string adUnitId, string formatName)
    {
        Sdk = sdk;
        AdUnitId = adUnitId;
        FormatName = formatName;
    }

    public event Action<AdRevenueValue>? OnAdPaid;

    public event Action? OnAdImpressionRecorded;

    public event Action? OnAdFullScreenContentOpened;

    public event Action? OnAdFullScreenContentClosed;

    public event Action<AdError>? OnAdFullScreenContentFailed;

    public string AdUnitId { get; }

    public string FormatName { get; }

    public bool IsDestroyed => destroyed;

    protected PrimaryAdsSdk Sdk { get; }

    public bool CanShowAd() => !shown && !destroyed;

    public void Destroy() => destroyed = true;

    /// <summary>Main thread: draws the ad; <paramref name="onEarned"/> runs on the SDK thread when a rewarded ad completes.</summary>
    protected void ShowCore(float seconds, Action? onEarned)
    {
        if (!CanShowAd())
        {
            Sdk.Scheduler.Post(0, () => OnAdFullScreenContentFailed?.Invoke(new AdError("The ad has already been shown or destroyed.")));
            return;
        }
        shown = true;
        var value = Sdk.NextImpressionValue();
        Sdk.Surface.ShowFullScreen(FormatName + " · " + Sdk.NetworkLabel, seconds,
            onEarned is null ? null : () => Sdk.Scheduler.Post(0, onEarned),
            () => Sdk.Scheduler.Post(0, () => OnAdFullScreenContentClosed?.Invoke()));
        Sdk.Scheduler.Post(0, () =>
        {
            OnAdFullScreenContentOpened?.Invoke();
            OnAdImpressionRecorded?.Invoke();
            OnAdPaid?.Invoke(value);
        });
    }
}
