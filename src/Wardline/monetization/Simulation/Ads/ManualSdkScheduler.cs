/// <summary>
/// A scheduler for tests: posted work waits until the test runs it with <see cref="RunDue"/>, which
/// runs, on the calling thread, everything due by the given time (work posted meanwhile included),
/// in due order and posting order. Time is whatever the test passes, normally the host's real time.
/// </summary>
public sealed class ManualSdkScheduler : ISdkScheduler
{
    private readonly object gate = new();
    private readonly PriorityQueue<Action, (double Due, long Order)> pending = new();
    private readonly Func<double> now;
    private long order;

    /// <param name="now">The current time in seconds; posted delays count from it.</param>
    public ManualSdkScheduler(Func<double> now) => this.now = now;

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

    public void Post(double delaySeconds, Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        lock (gate)
        {
            pending.Enqueue(work, (now() + Math.Max(0, delaySeconds), order++));
        }
    }

    /// <summary>Runs the work due by the current time; returns how many items ran.</summary>
    public int RunDue()
    {
        var ran = 0;
        var time = now();
        while (true)
        {
            Action work;
            lock (gate)
            {
                if (!pending.TryPeek(out _, out var due) || due.Due > time + 1e-9)
                {
                    return ran;
                }
                work = pending.Dequeue();
            }
            work();
            ran++;
        }
    }
}
