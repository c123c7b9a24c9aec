/// <summary>The desktop's SDK side: each piece of work runs on a thread-pool thread after its latency.</summary>
public sealed class BackgroundSdkThread : ISdkThread
{
    public static readonly BackgroundSdkThread Instance = new();

    private BackgroundSdkThread()
    {
    }

    public void Post(float delaySeconds, Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        var delay = TimeSpan.FromSeconds(Math.Max(0f, delaySeconds));
        _ = Task.Delay(delay).ContinueWith(_ => work(), TaskScheduler.Default);
    }
}
