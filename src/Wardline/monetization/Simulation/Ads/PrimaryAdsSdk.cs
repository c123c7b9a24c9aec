using System.Diagnostics.CodeAnalysis;
using Engine.Platform;

/// <summary>
/// The simulated primary ad network: starts after a latency, loads every format with the configured
/// fill rate (never without a network), shows full-screen ads and banners in the window, and raises
/// all its events on its own thread. One instance per run, reached through <see cref="AdsSimulation"/>.
/// </summary>
public sealed class PrimaryAdsSdk
{
    public const string Label = "Admob";

    private readonly object gate = new();
    private readonly List<BannerView> views = new();
    private readonly Random random;
    private INetworkReachability? network;
    private SimulatedAdSurface? surface;

    public PrimaryAdsSdk(AdsSimulationSettings settings, ISdkScheduler scheduler)
    {
        Settings = settings;
        Scheduler = scheduler;
        random = settings.Seed == 0 ? new Random() : new Random(settings.Seed);
    }

    /// <summary>Raised on the SDK thread when the app goes to the background or returns.</summary>
    public event Action<AppState>? AppStateChanged;

    public AdsSimulationSettings Settings { get; }

    public ISdkScheduler Scheduler { get; }

    public string NetworkLabel => Label;

    public bool IsStarted { get; private set; }

    public bool PausesAppOnBackground { get; private set; }

    public bool RaisesEventsOnMainThread { get; private set; } = true;

    /// <summary>The window surface the ads are drawn on; made on the main thread when the SDK starts.</summary>
    public SimulatedAdSurface Surface => surface ?? throw new InvalidOperationException("The primary ad SDK has not been started.");

    public void SetiOSAppPauseOnBackground(bool pause) => PausesAppOnBackground = pause;

    public void SetRaiseAdEventsOnUnityMainThread(bool onMainThread) => RaisesEventsOnMainThread = onMainThread;

    /// <summary>Main thread: starts the SDK; <paramref name="onInitialized"/> runs on the SDK thread after the start latency.</summary>
    public void Initialize(Action onInitialized)
    {
        ArgumentNullException.ThrowIfNull(onInitialized);
        var host = MonetizationHost.Host ?? throw new InvalidOperationException("The primary ad SDK starts on the main thread of a host.");
        network = host.Services.Network;
        surface = SimulatedAdSurface.For(host);
        surface.AppStateChanged -= NotifyAppState;
        surface.AppStateChanged += NotifyAppState;
        IsStarted = true;
        Scheduler.Post(Settings.InitializeLatency, onInitialized);
    }

    public void LoadInterstitial(string adUnitId, AdRequest request, Action<InterstitialAd?, AdError?> onLoaded) =>
        Load(adUnitId, request, onLoaded, () => new InterstitialAd(this, adUnitId));

    public void LoadRewarded(string adUnitId, AdRequest request, Action<RewardedAd?, AdError?> onLoaded) =>
        Load(adUnitId, request, onLoaded, () => new RewardedAd(this, adUnitId));

    public void LoadAppOpen(string adUnitId, AdRequest request, Action<AppOpenAd?, AdError?> onLoaded) =>
        Load(adUnitId, request, onLoaded, () => new AppOpenAd(this, adUnitId));

    public BannerView CreateBannerView(string adUnitId, AdSize size, AdPosition position) => new(this, adUnitId, size, position);

    /// <summary>The banner views not destroyed, oldest first, copied into <paramref name="into"/>.</summary>
    public void CopyViews(List<BannerView> into)
    {
        into.Clear();
        lock (gate)
        {
            into.AddRange(views);
        }
    }

    internal void Track(BannerView view)
    {
        lock (gate)
        {
            if (!views.Contains(view))
            {
                views.Add(view);
            }
        }
    }

    internal void Untrack(BannerView view)
    {
        lock (gate)
        {
            views.Remove(view);
        }
    }

    /// <summary>SDK thread: whether a load fills; without a network it never does.</summary>
    internal bool TryFill([NotNullWhen(false)] out AdError? error)
    {
        if (SimulatedFill.TryFill(network, random, gate, Settings.PrimaryFillRate, out var offline))
        {
            error = null;
            return true;
        }
        error = new AdError(offline ? "Network error: no connection." : "No fill.");
        return false;
    }

    internal AdRevenueValue NextImpressionValue() => new(Settings.ImpressionValueMicros, Settings.CurrencyCode);

    private void NotifyAppState(AppState state) => Scheduler.Post(0, () => AppStateChanged?.Invoke(state));

    private void Load<T>(string adUnitId, AdRequest request, Action<T?, AdError?> onLoaded, Func<T> create) where T : FullScreenAd
    {
        ArgumentException.ThrowIfNullOrEmpty(adUnitId);
        ArgumentNullException.ThrowIfNull(request);
        ArgumentNullException.ThrowIfNull(onLoaded);
        Scheduler.Post(Settings.LoadLatency, () =>
        {
            if (TryFill(out var error))
            {
                onLoaded(create(), null);
            }
            else
            {
                onLoaded(null, error);
            }
        });
    }
}
