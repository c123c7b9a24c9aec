using System.Diagnostics;

/// <summary>
/// One background thread that runs posted SDK work at its due time (real time, from a stopwatch),
/// in due order; work due at the same moment runs in posting order. An exception in posted work is
/// reported through <see cref="WorkFailed"/> and never stops the thread.
/// </summary>
public sealed class ThreadSdkScheduler : ISdkScheduler, IDisposable
{
    private readonly object gate = new();
    private readonly PriorityQueue<Action, (double Due, long Order)> pending = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly Thread thread;
    private long order;
    private bool stopping;

    public ThreadSdkScheduler(string name)
    {
        thread = new Thread(Run) { IsBackground = true, Name = name };
        thread.Start();
    }

    /// <summary>Raised on the SDK thread when posted work throws.</summary>
    public event Action<Exception>? WorkFailed;

    public void Post(double delaySeconds, Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        lock (gate)
        {
            pending.Enqueue(work, (clock.Elapsed.TotalSeconds + Math.Max(0, delaySeconds), order++));
            Monitor.Pulse(gate);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            stopping = true;
            Monitor.Pulse(gate);
        }
        thread.Join(TimeSpan.FromSeconds(2));
    }

    private void Run()
    {
        while (true)
        {
            Action work;
            lock (gate)
            {
                while (true)
                {
                    if (stopping)
                    {
                        return;
                    }
                    if (pending.TryPeek(out _, out var due))
                    {
                        var wait = due.Due - clock.Elapsed.TotalSeconds;
                        if (wait <= 0)
                        {
                            work = pending.Dequeue();
                            break;
                        }
                        Monitor.Wait(gate, TimeSpan.FromSeconds(Math.Min(wait, 1.0)));
                    }
                    else
                    {
                        Monitor.Wait(gate);
                    }
                }
            }
            try
            {
                work();
            }
            catch (Exception e)
            {
                WorkFailed?.Invoke(e);
            }
        }
    }
}
