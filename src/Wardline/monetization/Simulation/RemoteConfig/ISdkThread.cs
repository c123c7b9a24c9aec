/// <summary>Where a simulated SDK does its work: off the main thread, after a latency.</summary>
public interface ISdkThread
{
    /// <summary>Runs <paramref name="work"/> on the SDK's side after <paramref name="delaySeconds"/> of real time.</summary>
    void Post(float delaySeconds, Action work);
}
