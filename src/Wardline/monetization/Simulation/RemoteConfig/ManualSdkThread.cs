/// <summary>
/// A deterministic SDK side for tests and scripted runs: posted work waits until <see cref="RunPending"/>
/// is called, then runs in the order posted on the calling thread. Latencies are recorded, not waited.
/// </summary>
public sealed class ManualSdkThread : ISdkThread
{
    private readonly object gate = new();
    private readonly Queue<(float Delay, Action Work)> pending = new();

    public int PendingCount
    {
        get
        {
            lock (gate)
            {
                return pending.Count;
            }
        }
    }

    /// <summary>The latency of the work posted last.</summary>
    public float LastDelaySeconds { get; private set; }

    public void Post(float delaySeconds, Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        lock (gate)
        {
            pending.Enqueue((delaySeconds, work));
            LastDelaySeconds = delaySeconds;
        }
    }

    /// <summary>Runs the posted work, including work posted while running; returns how many ran.</summary>
    public int RunPending()
    {
        var ran = 0;
        while (true)
        {
            Action work;
            lock (gate)
            {
                if (pending.Count == 0)
                {
                    return ran;
                }
                work = pending.Dequeue().Work;
            }
            work();
            ran++;
        }
    }
}
