using Engine.Core;

/// <summary>
/// The bridge from SDK threads to the main thread: any thread queues a callback with
/// <see cref="Enqueue"/>; the dispatcher runs every queued callback on the main thread at the end of
/// each frame, in the order queued, and reports a callback that throws without stopping the rest.
/// The queue is static, so work queued before the dispatcher exists waits for its first frame.
/// </summary>
public sealed class ThreadDispatcher : Behaviour
{
    public const string ObjectName = "Thread Dispatcher";

    /// <summary>Pending work; also the lock, which the drain holds while it runs callbacks.</summary>
    private static readonly Queue<Action> adEventsQueue = new();

    /// <summary>Polled every frame without the lock; a stale true only delays the work by one frame.</summary>
    private static volatile bool adEventsQueueEmpty = true;

    private static bool isInitialized;

    private Action? drainHandler;

    static ThreadDispatcher()
    {
        GameHost.HostStarted += _ => ResetForNewHost();
    }

    public static bool IsInitialized => isInitialized;

    /// <summary>Creates the dispatcher's object once; it survives scene loads. Main thread only.</summary>
    public static void Initialize()
    {
        MonetizationHost.Capture();
        if (isInitialized)
        {
            return;
        }
        isInitialized = true;
        var dispatcher = new GameObject(ObjectName);
        dispatcher.AddComponent<ThreadDispatcher>();
        DontDestroyOnLoad(dispatcher);
    }

    /// <summary>Queues <paramref name="action"/> for the main thread. Any thread.</summary>
    public static void Enqueue(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (adEventsQueue)
        {
            adEventsQueue.Enqueue(action);
            adEventsQueueEmpty = false;
        }
    }

    protected override void OnEnable()
    {
        drainHandler ??= Drain;
        Host.AddEndOfFrameHandler(drainHandler);
    }

    protected override void OnDisable()
    {
        if (drainHandler is not null)
        {
            Host.RemoveEndOfFrameHandler(drainHandler);
        }
        isInitialized = false;
    }

    /// <summary>Runs at the end of every frame, after every other per-frame update.</summary>
    private void Drain()
    {
        if (adEventsQueueEmpty)
        {
            return;
        }
        // Held for the whole drain: a worker that enqueues meanwhile waits; a callback on this
        // thread re-enters the lock and its work runs in this same pass.
        lock (adEventsQueue)
        {
            while (adEventsQueue.Count > 0)
            {
                var action = adEventsQueue.Dequeue();
                try
                {
                    action();
                }
                catch (Exception e)
                {
                    Report(e);
                }
                adEventsQueueEmpty = true;
            }
        }
    }

    private void Report(Exception e)
    {
        var message = "Dispatcher : Message = " + e.Message + ", Scene = " + Host.Scenes.ActiveScene.Name
            + ", AdPlacement = " + AnalyticsManager.PlacementName + ".\n";
        if (AdConstants.IsDebugBuild)
        {
            Host.Log.Error(message);
            Host.Log.Error(e.ToString());
        }
        else
        {
            ProductAnalyticsSimulation.LogHook(message, e.StackTrace ?? string.Empty, ProductAnalyticsSimulation.ExceptionLogType);
        }
    }

    private static void ResetForNewHost()
    {
        lock (adEventsQueue)
        {
            adEventsQueue.Clear();
            adEventsQueueEmpty = true;
        }
        isInitialized = false;
    }
}
