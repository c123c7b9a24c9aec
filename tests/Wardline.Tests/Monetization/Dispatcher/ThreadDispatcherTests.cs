/*
 * Checks the queue that carries work from other threads to the main thread. Tests call Enqueue and
 * then step the host, which drains the queue at the end of the frame. The queue is static and
 * separate from the scene object that drains it, so work waits while no dispatcher is active and
 * runs once Initialize has made one. The constructor loads a first scene, whose name appears in
 * the error reports, and registers a second for the scene change test.
 */
using Engine.Core;

namespace Wardline.Tests.Monetization.Dispatcher;

[Collection(MonetizationCollection.Name)]
public sealed class ThreadDispatcherTests : IDisposable
{
    private readonly GameHost host = new();

    public ThreadDispatcherTests()
    {
        host.Scenes.Register(0, "Splash", _ => { });
        host.Scenes.Register(1, "Game", _ => { });
        host.Scenes.LoadScene(0);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void WorkFromSeveralThreadsRunsOnTheMainThreadInOrderPerThreadWithNoneLost()
    {
        ThreadDispatcher.Initialize();
        const int threads = 4;
        const int perThread = 500;
        var mainThread = Environment.CurrentManagedThreadId;
        // A plain list is enough without a lock, because the queued actions all run on the main
        // thread; the recorded thread ids confirm it.
        var seen = new List<(int Worker, int Index, int Thread)>();
        var workers = new Thread[threads];
        for (var w = 0; w < threads; w++)
        {
            // The loop variable is shared by the lambdas, so without this copy the workers could
            // record a later value of w.
            var worker = w;
            workers[w] = new Thread(() =>
            {
                for (var i = 0; i < perThread; i++)
                {
                    var index = i;
                    ThreadDispatcher.Enqueue(() => seen.Add((worker, index, Environment.CurrentManagedThreadId)));
                }
            });
        }
        foreach (var t in workers)
        {
            t.Start();
        }
        // Frames run while the workers are still queueing; whatever arrives late runs a frame later.
        while (workers.Any(t => t.IsAlive))
        {
            host.Step(1 / 60f);
        }
        // Picks up work that was queued after the last drain but before the final worker ended.
        host.Step(1 / 60f);

        Assert.Equal(threads * perThread, seen.Count);
        Assert.All(seen, s => Assert.Equal(mainThread, s.Thread));
        for (var w = 0; w < threads; w++)
        {
            // Order is promised only within one thread; items of different workers may be mixed.
            var indexes = seen.Where(s => s.Worker == w).Select(s => s.Index).ToArray();
            Assert.Equal(Enumerable.Range(0, perThread), indexes);
        }
    }

    [Fact]
    public void QueuedWorkRunsAtTheEndOfTheFrameAfterLateUpdates()
    {
        ThreadDispatcher.Initialize();
        var order = new List<string>();
        var probe = new GameObject("Probe").AddComponent<LateUpdateProbe>();
        probe.Order = order;
        host.Step(1 / 60f);
        // Drops what the first frame recorded, so that the comparison covers exactly one frame.
        order.Clear();

        ThreadDispatcher.Enqueue(() => order.Add("queued"));
        Assert.Empty(order);
        host.Step(1 / 60f);

        Assert.Equal(new[] { "late update", "queued" }, order);
    }

    [Fact]
    public void WorkQueuedBeforeTheDispatcherExistsWaitsForItsFirstFrame()
    {
        var ran = 0;
        ThreadDispatcher.Enqueue(() => ran++);
        host.Step(1 / 60f);
        // A frame without a dispatcher neither runs the work nor loses it.
        Assert.Equal(0, ran);

        ThreadDispatcher.Initialize();
        host.Step(1 / 60f);

        Assert.Equal(1, ran);
    }

    [Fact]
    public void ACallbackThatQueuesAnotherHasItRunInTheSameDrain()
    {
        ThreadDispatcher.Initialize();
        var order = new List<string>();
        ThreadDispatcher.Enqueue(() =>
        {
            order.Add("first");
            // Queued while the drain is under way; it runs before the same step returns and does
            // not wait for the next frame.
            ThreadDispatcher.Enqueue(() => order.Add("second"));
        });

        host.Step(1 / 60f);

        Assert.Equal(new[] { "first", "second" }, order);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AThrowingCallbackIsReportedAndTheNextStillRunsInTheSameFrame(bool debugBuild)
    {
        // This switch picks where the report goes: to the log in a debug build, to product
        // analytics otherwise. The text is the same and includes the current scene and placement.
        DebugBuild.IsEnabled = debugBuild;
        AnalyticsManager.PlacementName = "Mid Level";
        ThreadDispatcher.Initialize();
        var after = 0;
        ThreadDispatcher.Enqueue(() => throw new InvalidOperationException("boom"));
        ThreadDispatcher.Enqueue(() => after++);

        host.Step(1 / 60f);

        Assert.Equal(1, after);
        const string expected = "Dispatcher : Message = boom, Scene = Splash, AdPlacement = Mid Level.\n";
        var reports = ProductAnalyticsSimulation.Journal.Records;
        if (debugBuild)
        {
            Assert.True(host.Log.Contains(expected));
            Assert.Contains(host.Log.Entries, e => e.Message.Contains("InvalidOperationException"));
            Assert.Empty(reports);
        }
        else
        {
            Assert.False(host.Log.Contains(expected));
            var report = Assert.Single(reports);
            Assert.Equal(expected, (string?)report["message"]);
            Assert.Equal("Exception", (string?)report["logType"]);
            // The throwing lambda's stack frame carries the name of the method around it, so
            // finding this test's name shows that the trace leads back to the callback.
            Assert.Contains(nameof(AThrowingCallbackIsReportedAndTheNextStillRunsInTheSameFrame), (string?)report["stackTrace"]);
        }
    }

    [Fact]
    public void InitializeTwiceMakesOneObjectThatSurvivesSceneLoads()
    {
        ThreadDispatcher.Initialize();
        ThreadDispatcher.Initialize();
        host.Step(1 / 60f);
        host.Scenes.LoadScene(1);
        host.Step(1 / 60f);

        // One check covers both rules: the second Initialize adds no object, and loading a scene
        // does not destroy the first.
        var dispatcher = Assert.Single(host.FindObjectsOfType<ThreadDispatcher>());
        Assert.Equal(ThreadDispatcher.ObjectName, dispatcher.GameObject.Name);
        var ran = false;
        ThreadDispatcher.Enqueue(() => ran = true);
        host.Step(1 / 60f);
        Assert.True(ran);
    }

    [Fact]
    public void ADisabledDispatcherStopsDrainingAndALaterInitializeMakesANewOne()
    {
        ThreadDispatcher.Initialize();
        host.Step(1 / 60f);
        var first = host.FindObjectOfType<ThreadDispatcher>()!;
        first.GameObject.SetActive(false);
        var ran = 0;
        ThreadDispatcher.Enqueue(() => ran++);
        host.Step(1 / 60f);
        Assert.Equal(0, ran);
        // Disabling the object also clears this flag, which is what lets the next Initialize make
        // a new dispatcher.
        Assert.False(ThreadDispatcher.IsInitialized);

        ThreadDispatcher.Initialize();
        host.Step(1 / 60f);

        // The work queued while the dispatcher was off was kept, and the new one ran it.
        Assert.Equal(1, ran);
        Assert.NotSame(first, host.FindObjectOfType<ThreadDispatcher>());
    }

    [Fact]
    public void ARealWorkerThreadReachesTheMainThreadThroughTheDrain()
    {
        ThreadDispatcher.Initialize();
        using var queued = new ManualResetEventSlim();
        var ranOn = 0;
        ThreadPool.QueueUserWorkItem(_ =>
        {
            ThreadDispatcher.Enqueue(() => ranOn = Environment.CurrentManagedThreadId);
            queued.Set();
        });
        // The event is set after Enqueue, so once the wait ends the action is certain to be in the
        // queue before the frame runs.
        Assert.True(queued.Wait(TimeSpan.FromSeconds(30)));

        host.Step(1 / 60f);

        Assert.Equal(Environment.CurrentManagedThreadId, ranOn);
    }

    /// <summary>
    /// Records when late updates happen, so that the queued work can be placed after them.
    /// </summary>
    private sealed class LateUpdateProbe : Behaviour
    {
        public List<string>? Order;

        protected override void LateUpdate() => Order?.Add("late update");
    }
}
