using Engine.Core;

/// <summary>
/// The shared set-up of the simulated SDKs: their settings, the thread they answer on and the random
/// draws of their failures. A new host starts from the test defaults: default settings and a manual
/// SDK thread that runs nothing until told; the desktop replaces both.
/// </summary>
public static class SdkSimulation
{
    private static readonly object randomGate = new();
    private static Random random = new(1);

    static SdkSimulation()
    {
        GameHost.HostStarted += _ => Configure(new SdkSimulationSettings(), new ManualSdkThread());
    }

    public static SdkSimulationSettings Settings { get; private set; } = new();

    public static ISdkThread Thread { get; private set; } = new ManualSdkThread();

    public static void Configure(SdkSimulationSettings settings, ISdkThread thread)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(thread);
        Settings = settings;
        Thread = thread;
        lock (randomGate)
        {
            random = settings.Seed == 0 ? new Random() : new Random(settings.Seed);
        }
    }

    /// <summary>True with probability <paramref name="rate"/>; a rate of 0 never draws, so it never disturbs the sequence.</summary>
    public static bool Fails(double rate)
    {
        if (rate <= 0)
        {
            return false;
        }
        lock (randomGate)
        {
            return random.NextDouble() < rate;
        }
    }
}
