using Engine.Core;

/// <summary>
/// The process-wide simulated ad SDKs, as real SDKs are process-wide: both networks share one SDK
/// thread. Made fresh for every host, from <see cref="Settings"/> and <see cref="SchedulerFactory"/>.
/// A new host starts from the test defaults — default settings and a manual SDK thread that runs
/// nothing until a test pumps it; the desktop installs a real thread.
/// </summary>
public static class AdsSimulation
{
    private static readonly object Gate = new();
    private static PrimaryAdsSdk? primary;
    private static MediationSdk? mediation;
    private static ISdkScheduler? scheduler;

    static AdsSimulation()
    {
        GameHost.HostStarted += _ =>
        {
            Reset();
            Settings = new AdsSimulationSettings();
            SchedulerFactory = ManualScheduler;
        };
    }

    /// <summary>The settings the next SDKs are made with; the test defaults until the desktop loads its document.</summary>
    public static AdsSimulationSettings Settings { get; set; } = new();

    /// <summary>Makes the SDK thread when the SDKs are first used.</summary>
    public static Func<ISdkScheduler> SchedulerFactory { get; set; } = ManualScheduler;

    public static ISdkScheduler Scheduler
    {
        get
        {
            lock (Gate)
            {
                return scheduler ??= SchedulerFactory();
            }
        }
    }

    public static PrimaryAdsSdk Primary
    {
        get
        {
            var sdkThread = Scheduler;
            lock (Gate)
            {
                return primary ??= new PrimaryAdsSdk(Settings, sdkThread);
            }
        }
    }

    public static MediationSdk Mediation
    {
        get
        {
            var sdkThread = Scheduler;
            lock (Gate)
            {
                return mediation ??= new MediationSdk(Settings, sdkThread);
            }
        }
    }

    /// <summary>Drops the SDKs (stopping a thread of ours); the next use makes new ones.</summary>
    public static void Reset()
    {
        ISdkScheduler? old;
        lock (Gate)
        {
            old = scheduler;
            scheduler = null;
            primary = null;
            mediation = null;
        }
        (old as IDisposable)?.Dispose();
    }

    /// <summary>A real background thread, for the desktop.</summary>
    public static ISdkScheduler ThreadScheduler()
    {
        var thread = new ThreadSdkScheduler("Ad SDK");
        thread.WorkFailed += e => MonetizationLogger.Log("Ad SDK thread: " + e.Message);
        return thread;
    }

    private static ISdkScheduler ManualScheduler() => new ManualSdkScheduler(() => MonetizationHost.Host?.Time.RealtimeAsDouble ?? 0);
}
