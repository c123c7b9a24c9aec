/*
 * Simulates an ad network addressed by ad unit string. A full-screen load ends, after a delay,
 * either in a set of ready units or in a failure event; showing takes the unit out of the set,
 * leaves the drawing to SimulatedAdSurface and reports back through events. Banners are state
 * objects instead: the surface polls them every frame, and each one runs its own chain of loads.
 * InitializeSdk must come before a show, because it supplies the surface. Events are raised from
 * work posted to the scheduler, after the lock has been released.
 */
using System.Diagnostics.CodeAnalysis;
using Engine.Platform;
using Engine.Rendering;

/// <summary>
/// The simulated mediation network: configured before start, it starts after a latency and then
/// loads interstitials, rewarded ads and banners by ad unit with the configured fill rate, shows them
/// in the window and raises every event on its own thread. State is guarded by one lock because the
/// main thread asks readiness while the SDK thread answers loads.
/// </summary>
public sealed class MediationSdk
{
    public const string Label = "AppLovin";

    private static readonly string[] ServingNetworks = { "APPLOVIN_EXCHANGE", "Google AdMob", "Unity Ads", "Mintegral" };

    /// <summary>
    /// Covers the ready sets, the banner map and the random generator, which is not thread-safe and
    /// is drawn from on both the main and the SDK thread. Handlers run outside it, so a slow
    /// handler does not block a readiness check.
    /// </summary>
    private readonly object gate = new();
    /// <summary>
    /// Units whose load was filled and that have not been shown since. Being a set, it holds a unit
    /// once: two filled loads of the same unit still allow one show.
    /// </summary>
    private readonly HashSet<string> readyInterstitials = new(StringComparer.Ordinal);
    private readonly HashSet<string> readyRewarded = new(StringComparer.Ordinal);
    private readonly Dictionary<string, MediationBanner> banners = new(StringComparer.Ordinal);
    private readonly Random random;
    private INetworkReachability? network;
    private SimulatedAdSurface? surface;

    public MediationSdk(AdsSimulationSettings settings, ISdkScheduler scheduler)
    {
        Settings = settings;
        Scheduler = scheduler;
        // Seed 0 gives a different run each time, another seed a repeatable one. The arithmetic
        // keeps this sequence apart from the primary network's, which takes the seed as it is: 1
        // becomes 38 here. Large seeds wrap round instead of throwing.
        random = settings.Seed == 0 ? new Random() : new Random(unchecked(settings.Seed * 31 + 7));
    }

    public event Action? OnSdkInitializedEvent;

    public event Action<string, MediationAdInfo>? OnInterstitialHiddenEvent;

    public event Action<string, MediationErrorInfo>? OnInterstitialLoadFailedEvent;

    public event Action<string, MediationAdInfo>? OnInterstitialRevenuePaidEvent;

    public event Action<string, MediationAdInfo>? OnRewardedHiddenEvent;

    public event Action<string, MediationErrorInfo>? OnRewardedLoadFailedEvent;

    public event Action<string, MediationAdInfo>? OnRewardedRevenuePaidEvent;

    public event Action<string, MediationAdInfo>? OnRewardedReceivedRewardEvent;

    public event Action<string, MediationAdInfo>? OnBannerLoadedEvent;

    public event Action<string, MediationErrorInfo>? OnBannerLoadFailedEvent;

    public event Action<string, MediationAdInfo>? OnBannerRevenuePaidEvent;

    public AdsSimulationSettings Settings { get; }

    public ISdkScheduler Scheduler { get; }

    public IReadOnlyList<string> TestDeviceAdvertisingIdentifiers { get; private set; } = Array.Empty<string>();

    public bool VerboseLogging { get; private set; }

    /// <summary>
    /// Null until it is set, which keeps "no answer yet" distinct from false; the same goes for
    /// HasUserConsent.
    /// </summary>
    public bool? IsAgeRestrictedUser { get; private set; }

    public bool? HasUserConsent { get; private set; }

    public string? SdkKey { get; private set; }

    /// <summary>
    /// True as soon as InitializeSdk has run, so it is ahead of OnSdkInitializedEvent by the
    /// initialize latency.
    /// </summary>
    public bool IsStarted { get; private set; }

    /// <summary>Counts load requests per format, so tests can see back-off and retries.</summary>
    public int InterstitialLoadCount { get; private set; }

    public int RewardedLoadCount { get; private set; }

    /// <summary>
    /// Clones the array, so later changes by the caller do not reach the stored list.
    /// </summary>
    public void SetTestDeviceAdvertisingIdentifiers(string[] identifiers) => TestDeviceAdvertisingIdentifiers = (string[])identifiers.Clone();

    public void SetVerboseLogging(bool verbose) => VerboseLogging = verbose;

    public void SetIsAgeRestrictedUser(bool restricted) => IsAgeRestrictedUser = restricted;

    public void SetHasUserConsent(bool consent) => HasUserConsent = consent;

    public void SetSdkKey(string key) => SdkKey = key;

    /// <summary>Main thread: starts the SDK; <see cref="OnSdkInitializedEvent"/> follows on the SDK thread.</summary>
    public void InitializeSdk()
    {
        var host = MonetizationHost.Host ?? throw new InvalidOperationException("The mediation SDK starts on the main thread of a host.");
        network = host.Services.Network;
        // Returns the surface already made for this host, if there is one, so both networks share
        // it and a full-screen ad of one replaces that of the other.
        surface = SimulatedAdSurface.For(host);
        IsStarted = true;
        Scheduler.Post(Settings.InitializeLatency, () => OnSdkInitializedEvent?.Invoke());
    }

    public bool IsInterstitialReady(string adUnitIdentifier)
    {
        lock (gate)
        {
            return readyInterstitials.Contains(adUnitIdentifier);
        }
    }

    public bool IsRewardedAdReady(string adUnitIdentifier)
    {
        lock (gate)
        {
            return readyRewarded.Contains(adUnitIdentifier);
        }
    }

    /// <summary>
    /// Only a failure raises an event. After a filled load the caller learns of it by asking
    /// IsInterstitialReady.
    /// </summary>
    public void LoadInterstitial(string adUnitIdentifier)
    {
        lock (gate)
        {
            InterstitialLoadCount++;
        }
        LoadFullScreen(adUnitIdentifier, readyInterstitials, (unit, error) => OnInterstitialLoadFailedEvent?.Invoke(unit, error));
    }

    public void LoadRewardedAd(string adUnitIdentifier)
    {
        lock (gate)
        {
            RewardedLoadCount++;
        }
        LoadFullScreen(adUnitIdentifier, readyRewarded, (unit, error) => OnRewardedLoadFailedEvent?.Invoke(unit, error));
    }

    /// <summary>Main thread: shows a ready interstitial; without one nothing happens.</summary>
    public void ShowInterstitial(string adUnitIdentifier, string? placement = null, string? customData = null)
    {
        // Checks and uses up the ad in one step, so the next show needs another load.
        if (!TakeReady(readyInterstitials, adUnitIdentifier))
        {
            return;
        }
        var info = NextAdInfo(adUnitIdentifier);
        // Posted before the surface is called, which queues it ahead of this ad's hidden event.
        // Both events carry the same info object, so network and revenue agree between them.
        Scheduler.Post(0, () => OnInterstitialRevenuePaidEvent?.Invoke(adUnitIdentifier, info));
        RequireSurface().ShowFullScreen("Interstitial · " + Label, Settings.InterstitialSeconds, null,
            () => Scheduler.Post(0, () => OnInterstitialHiddenEvent?.Invoke(adUnitIdentifier, info)));
    }

    /// <summary>Main thread: shows a ready rewarded ad; the reward is received when it has played to the end.</summary>
    public void ShowRewardedAd(string adUnitIdentifier, string? placement = null, string? customData = null)
    {
        if (!TakeReady(readyRewarded, adUnitIdentifier))
        {
            return;
        }
        var info = NextAdInfo(adUnitIdentifier);
        Scheduler.Post(0, () => OnRewardedRevenuePaidEvent?.Invoke(adUnitIdentifier, info));
        // The first callback runs when the countdown ends, the second on closing. An ad closed
        // early loses the first, so hidden can arrive without a reward; after a full play the
        // reward is posted first.
        RequireSurface().ShowFullScreen("Rewarded · " + Label, Settings.RewardedSeconds,
            () => Scheduler.Post(0, () => OnRewardedReceivedRewardEvent?.Invoke(adUnitIdentifier, info)),
            () => Scheduler.Post(0, () => OnRewardedHiddenEvent?.Invoke(adUnitIdentifier, info)));
    }

    /// <summary>
    /// Replaces a banner of the same unit, whose width, colour and other settings are lost, and
    /// starts loading at once. The new one stays off screen until it is both loaded and shown with
    /// ShowBanner, in either order.
    /// </summary>
    public void CreateBanner(string adUnitIdentifier, MediationBannerPosition position)
    {
        MediationBanner banner;
        lock (gate)
        {
            if (banners.TryGetValue(adUnitIdentifier, out var old))
            {
                // Ends the load chain of the replaced banner, whose posted work still holds a
                // reference to it.
                old.Generation++;
            }
            banner = new MediationBanner(adUnitIdentifier, position) { IsShown = false };
            banners[adUnitIdentifier] = banner;
        }
        LoadBanner(banner, banner.Generation);
    }

    /// <summary>
    /// Only sets a flag that LoadBanner reads when a load answers. Set it before the first answer,
    /// since a load that finds it false posts no successor.
    /// </summary>
    public void StartBannerAutoRefresh(string adUnitIdentifier) => WithBanner(adUnitIdentifier, b => b.AutoRefresh = true);

    public void SetBannerExtraParameter(string adUnitIdentifier, string key, string value) => WithBanner(adUnitIdentifier, b => b.ExtraParameters[key] = value);

    public void SetBannerBackgroundColor(string adUnitIdentifier, Color color) => WithBanner(adUnitIdentifier, b => b.Background = color);

    public void SetBannerWidth(string adUnitIdentifier, int width) => WithBanner(adUnitIdentifier, b => b.Width = width);

    public void ShowBanner(string adUnitIdentifier) => WithBanner(adUnitIdentifier, b => b.IsShown = true);

    public void HideBanner(string adUnitIdentifier) => WithBanner(adUnitIdentifier, b => b.IsShown = false);

    public void DestroyBanner(string adUnitIdentifier)
    {
        lock (gate)
        {
            if (banners.Remove(adUnitIdentifier, out var banner))
            {
                // Removal alone would not stop a load already posted; the changed number does.
                banner.Generation++;
            }
        }
    }

    /// <summary>The first banner drawn on screen now, or null.</summary>
    public MediationBanner? BannerOnScreen()
    {
        lock (gate)
        {
            // One banner is drawn for the whole network. With several on screen the choice follows
            // the dictionary's enumeration order, so do not rely on which one wins. The caller
            // gets the live object, not a copy.
            foreach (var banner in banners.Values)
            {
                if (banner.IsOnScreen)
                {
                    return banner;
                }
            }
            return null;
        }
    }

    private SimulatedAdSurface RequireSurface() => surface ?? throw new InvalidOperationException("The mediation SDK has not been started.");

    /// <summary>
    /// Ignores an unknown unit, so a setter called before CreateBanner or after DestroyBanner has
    /// no effect. The change runs under the lock: keep it short and raise no events from it.
    /// </summary>
    private void WithBanner(string adUnitIdentifier, Action<MediationBanner> change)
    {
        lock (gate)
        {
            if (banners.TryGetValue(adUnitIdentifier, out var banner))
            {
                change(banner);
            }
        }
    }

    private bool TakeReady(HashSet<string> ready, string adUnitIdentifier)
    {
        lock (gate)
        {
            return ready.Remove(adUnitIdentifier);
        }
    }

    /// <summary>
    /// Answers after the load latency on the SDK thread. The ready set is passed in by reference
    /// and must be one of the two guarded by the gate.
    /// </summary>
    private void LoadFullScreen(string adUnitIdentifier, HashSet<string> ready, Action<string, MediationErrorInfo> failed)
    {
        Scheduler.Post(Settings.LoadLatency, () =>
        {
            if (TryFill(out var error))
            {
                lock (gate)
                {
                    ready.Add(adUnitIdentifier);
                }
            }
            else
            {
                failed(adUnitIdentifier, error);
            }
        });
    }

    /// <summary>
    /// Posts one load for the banner and, with auto-refresh on, the next one after it. The
    /// generation is the banner's number when the chain began: a chain started at 0 stops at its
    /// next answer once a destroy has made it 1.
    /// </summary>
    private void LoadBanner(MediationBanner banner, int generation)
    {
        Scheduler.Post(Settings.LoadLatency, () =>
        {
            bool filled;
            MediationErrorInfo? error;
            bool refresh;
            lock (gate)
            {
                if (banner.Generation != generation)
                {
                    return;
                }
                // Calls TryFill with the gate already held and passes the same gate on; C# locks
                // are re-entrant on one thread, so this does not deadlock.
                filled = TryFill(out error);
                // A refresh that is not filled takes a visible banner off the screen until a later
                // load fills.
                banner.IsLoaded = filled;
                refresh = banner.AutoRefresh;
            }
            if (filled)
            {
                var info = NextAdInfo(banner.AdUnitIdentifier);
                OnBannerLoadedEvent?.Invoke(banner.AdUnitIdentifier, info);
                OnBannerRevenuePaidEvent?.Invoke(banner.AdUnitIdentifier, info);
            }
            else
            {
                OnBannerLoadFailedEvent?.Invoke(banner.AdUnitIdentifier, error!);
            }
            if (refresh)
            {
                // The next load adds the latency again, so answers come BannerRefreshSeconds
                // apart: with 30 and a latency of 1, it waits 29 and then 1. Failed loads continue
                // the chain too.
                Scheduler.Post(Settings.BannerRefreshSeconds - Settings.LoadLatency, () => LoadBanner(banner, generation));
            }
        });
    }

    private bool TryFill([NotNullWhen(false)] out MediationErrorInfo? error)
    {
        if (SimulatedFill.TryFill(network, random, gate, Settings.MediationFillRate, out var offline))
        {
            error = null;
            return true;
        }
        // Keeps a missing connection apart from an ordinary no-fill, so handlers can react to the
        // code.
        error = offline ? new MediationErrorInfo(-1009, "No network connection.") : new MediationErrorInfo(204, "No fill.");
        return false;
    }

    /// <summary>
    /// Called on the main thread for full-screen ads and on the SDK thread for banners, hence the
    /// lock. Revenue is converted from micros to whole units: 5000 becomes 0.005.
    /// </summary>
    private MediationAdInfo NextAdInfo(string adUnitIdentifier)
    {
        lock (gate)
        {
            // Uses the same generator that is handed to the fill check, so with a fixed seed an
            // added or removed draw changes the results that follow.
            var name = ServingNetworks[random.Next(ServingNetworks.Length)];
            return new MediationAdInfo(name, adUnitIdentifier, Settings.ImpressionValueMicros / 1_000_000.0, "production");
        }
    }
}
