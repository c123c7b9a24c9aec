/*
 * Hands actions from any thread to the main thread: Enqueue stores them in a static queue, and the
 * component created by Initialize runs them in order at the end of a frame. Actions queued before
 * Initialize wait there.
 */
using Engine.Core;

/// <summary>Interim main-thread queue until the dispatcher lands: SDK threads enqueue, the main thread drains at the end of every frame.</summary>
public sealed class ThreadDispatcher : Behaviour
{
    private static readonly Queue<Action> adEventsQueue = new();
    /// <summary>
    /// Volatile, so Drain can skip the lock on idle frames yet see another thread's write.
    /// </summary>
    private static volatile bool adEventsQueueEmpty = true;
    private static bool isInitialized;

    static ThreadDispatcher()
    {
        GameHost.HostStarted += _ => isInitialized = false;
    }

    public static void Initialize()
    {
        if (isInitialized)
        {
            return;
        }
        isInitialized = true;
        var go = new GameObject("Thread Dispatcher");
        go.AddComponent<ThreadDispatcher>();
        DontDestroyOnLoad(go);
    }

    public static void Enqueue(Action action)
    {
        lock (adEventsQueue)
        {
            adEventsQueue.Enqueue(action);
            adEventsQueueEmpty = false;
        }
    }

    protected override void OnEnable() => Host.AddEndOfFrameHandler(Drain);

    protected override void OnDisable()
    {
        Host.RemoveEndOfFrameHandler(Drain);
        // Lets a later Initialize create a new dispatcher once this one is disabled.
        isInitialized = false;
    }

    private void Drain()
    {
        if (adEventsQueueEmpty)
        {
            return;
        }
        // Held while actions run, so other threads wait in Enqueue; an action that enqueues
        // re-enters the lock, and its addition runs in this same loop.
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
                    // Logging instead of rethrowing keeps one failing action from stopping those
                    // behind it.
                    Host.Log.Error("Dispatcher : Message = " + e.Message);
                }
                adEventsQueueEmpty = true;
            }
        }
    }
}
