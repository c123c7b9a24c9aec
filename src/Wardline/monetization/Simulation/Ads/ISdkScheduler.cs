/// <summary>
/// Where the simulated ad SDKs run their own work: the desktop uses a background thread, tests a
/// scheduler they pump. Work posted here never touches engine objects; it only raises SDK events,
/// whose handlers queue their work on the main-thread dispatcher.
/// </summary>
public interface ISdkScheduler
{
    /// <summary>Runs <paramref name="work"/> on the SDK's thread once <paramref name="delaySeconds"/> of real time have passed.</summary>
    void Post(double delaySeconds, Action work);
}
