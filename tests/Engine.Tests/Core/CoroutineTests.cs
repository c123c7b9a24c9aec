/*
 * Pins down when coroutines start, resume, stop and die relative to the steps of a frame. Build
 * gives most tests a host with one started Probe and a DrawMarker, which write to the same
 * CallLog; a test then starts routines, drives frames with Step or RunFor, and compares the order
 * of entries. Steps is the usual routine and logs a numbered entry after each wait. The order that
 * emerges is Update, then null and timed waits, then LateUpdate, drawing, and end-of-frame waits.
 */
using System.Collections;
using Engine.Core;

namespace Engine.Tests.Core;

public class CoroutineTests
{
    private const float Frame = 1 / 60f;

    /// <summary>The two delayed-call forms the game builds on coroutines.</summary>
    private static class Delay
    {
        /// <summary>
        /// The type of the second argument picks the unit: 2 means two frames, 2f means two
        /// seconds.
        /// </summary>
        public static void RunAfter(Behaviour host, float seconds, Action action) => host.StartCoroutine(AfterSeconds(seconds, action));

        public static void RunAfter(Behaviour host, int frameCount, Action action) => host.StartCoroutine(AfterFrames(frameCount, action));

        private static IEnumerator AfterSeconds(float seconds, Action action)
        {
            yield return new WaitForSeconds(seconds);
            action();
        }

        private static IEnumerator AfterFrames(int frameCount, Action action)
        {
            // With a count of 0 the loop yields nothing, so the action runs inside StartCoroutine
            // itself. The first end-of-frame wait finishes in the current frame, which is why n
            // frames end n - 1 frames later.
            for (var i = 0; i < frameCount; i++)
            {
                yield return WaitForEndOfFrame.Instance;
            }
            action();
        }
    }

    /// <summary>
    /// Spends frame 1 on the probe's Awake, OnEnable, Start and first Update, then clears the log.
    /// The next Step is therefore frame 2 and logs only the recurring steps. The caller owns the
    /// host and must dispose it.
    /// </summary>
    private static (GameHost Host, CallLog Log, Probe Probe) Build()
    {
        var host = new GameHost();
        var log = new CallLog();
        host.Renderer = new DrawMarker(log);
        var probe = LifecycleTests.Spawn(log, "p");
        host.Step(Frame);
        log.Clear();
        return (host, log, probe);
    }

    /// <summary>
    /// Being an iterator, it logs nothing until it is started: c0 on the start, then c1 once
    /// yields[0] is over, c2 after yields[1], and so on.
    /// </summary>
    private static IEnumerator Steps(CallLog log, params object?[] yields)
    {
        log.Add("c0");
        for (var i = 0; i < yields.Length; i++)
        {
            yield return yields[i];
            log.Add($"c{i + 1}");
        }
    }

    [Fact]
    public void StartRunsTheBodyUpToTheFirstYieldInsideTheCall()
    {
        var (host, log, probe) = Build();
        using var _ = host;
        // The cast matters: a bare null would be taken as the params array itself, and reading its
        // Length would throw. With two or more arguments, plain nulls are fine.
        probe.StartCoroutine(Steps(log, (object?)null));
        log.Add("returned");
        Assert.Equal(new[] { "c0", "returned" }, log.Calls);
    }

    [Fact]
    public void NextFrameResumesAfterTheUpdatesOfTheNextFrameAndEndOfFrameAfterDrawing()
    {
        var (host, log, probe) = Build();
        using var _ = host;
        // Starting the routine from inside Update shows that a null wait does not end in the same
        // frame, although the resume pass comes right after the updates.
        probe.OnUpdate = p =>
        {
            if (host.Time.FrameCount == 2)
            {
                p.StartCoroutine(Steps(log, null, WaitForEndOfFrame.Instance));
            }
        };
        host.Step(Frame);
        host.Step(Frame);
        Assert.Equal(
            new[] { "p.Update", "c0", "p.LateUpdate", "Draw", "p.Update", "c1", "p.LateUpdate", "Draw", "c2" },
            log.Calls);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void FrameCountDelaysRunAtTheEndOfTheRightFrame(int frameCount, int framesLater)
    {
        var (host, log, probe) = Build();
        using var _ = host;
        var askedIn = -1;
        var ranIn = -1;
        probe.OnUpdate = p =>
        {
            if (askedIn < 0)
            {
                // Only the first Update asks; the guard keeps later frames from starting further
                // delays.
                askedIn = host.Time.FrameCount;
                Delay.RunAfter(p, frameCount, () =>
                {
                    ranIn = host.Time.FrameCount;
                    log.Add("delayed");
                });
                log.Add("asked");
            }
        };
        // The request falls in the first of these steps and the longest case needs two more, so
        // four steps cover the whole table.
        for (var i = 0; i < 4; i++)
        {
            host.Step(Frame);
        }
        Assert.Equal(askedIn + framesLater, ranIn);
        var delayed = log.Calls.IndexOf("delayed");
        var asked = log.Calls.IndexOf("asked");
        if (frameCount <= 0)
        {
            // A zero delay logs "delayed" before StartCoroutine returns, hence just ahead of
            // "asked". Positive counts must come straight after a draw.
            Assert.Equal(asked - 1, delayed);
        }
        else
        {
            Assert.Equal("Draw", log.Calls[delayed - 1]);
        }
    }

    [Fact]
    public void SecondsDelayResumesAfterTheUpdatesOfTheFirstFrameInWhichTheTimeHasPassed()
    {
        var (host, log, probe) = Build();
        using var _ = host;
        var start = host.Time.Time;
        // If the action never ran, -1 would make the difference negative and fail the range check
        // below.
        var firedAt = -1f;
        Delay.RunAfter(probe, 0.2f, () => firedAt = host.Time.Time);
        host.RunFor(0.5f);
        // The wait may overshoot by up to one frame, because it is only checked once per frame.
        Assert.InRange(firedAt - start, 0.2f, 0.2f + Frame);
    }

    [Fact]
    public void ScaledWaitsStandStillAtTimeScaleZeroWhileRealWaitsRun()
    {
        var (host, log, probe) = Build();
        using var _ = host;
        probe.StartCoroutine(Steps(log, new WaitForSeconds(0.5f)));
        probe.StartCoroutine(Steps(log, new WaitForSecondsRealtime(0.5f)));
        // Both routines have logged c0 by now; clearing leaves the c1 entries, one per finished
        // wait, to be counted.
        log.Clear();
        // RunFor still advances frames at scale zero, so the two seconds end the realtime wait
        // only. The scaled wait then needs its full 0.5 s: after 0.4 s it is pending, after 0.55 s
        // it is over.
        host.Time.TimeScale = 0f;
        host.RunFor(2f);
        Assert.Equal(1, log.Calls.Count(c => c == "c1"));
        host.Time.TimeScale = 1f;
        host.RunFor(0.4f);
        Assert.Equal(1, log.Calls.Count(c => c == "c1"));
        host.RunFor(0.15f);
        Assert.Equal(2, log.Calls.Count(c => c == "c1"));
    }

    [Fact]
    public void ZeroSecondWaitStillResumesInALaterFrame()
    {
        var (host, log, probe) = Build();
        using var _ = host;
        probe.StartCoroutine(Steps(log, new WaitForSeconds(0f)));
        // Even a wait of zero gives up control once, so c1 cannot appear before a Step.
        Assert.Equal(new[] { "c0" }, log.Calls);
        host.Step(Frame);
        Assert.Contains("c1", log.Calls);
    }

    [Theory]
    [InlineData("deactivate object", false)]
    [InlineData("deactivate parent", false)]
    [InlineData("destroy object", false)]
    [InlineData("disable behaviour", true)]
    public void CoroutinesAreDroppedWithTheirObjectButNotWhenOnlyTheBehaviourIsDisabled(string action, bool expectResumed)
    {
        var (host, log, probe) = Build();
        using var _ = host;
        var parent = new GameObject("parent");
        probe.Transform.SetParent(parent.Transform);
        var fired = false;
        // 0.1 s spans several frames, so a destroy, which takes effect at the end of the next
        // frame, comes before the delay is over.
        Delay.RunAfter(probe, 0.1f, () => fired = true);
        switch (action)
        {
            case "deactivate object": probe.GameObject.SetActive(false); break;
            case "deactivate parent": parent.SetActive(false); break;
            case "destroy object": EngineObject.Destroy(probe.GameObject); break;
            case "disable behaviour": probe.Enabled = false; break;
        }
        host.RunFor(0.3f);
        // Waking the object again and waiting longer than the delay proves that the routine was
        // dropped, not paused. Activating both objects serves both cases.
        if (action.StartsWith("deactivate"))
        {
            probe.GameObject.SetActive(true);
            parent.SetActive(true);
            host.RunFor(0.3f);
        }
        Assert.Equal(expectResumed, fired);
        // Holds for the disabled behaviour too, since its routine has run to its end by then.
        Assert.Equal(0, host.Coroutines.RunningCount);
    }

    [Fact]
    public void NestedRoutinesRunInlineAndAWaitedCoroutineResumesItsWaiterWhenItEnds()
    {
        var (host, log, probe) = Build();
        using var _ = host;

        IEnumerator Inner()
        {
            log.Add("inner0");
            yield return null;
            log.Add("inner1");
        }

        IEnumerator Outer()
        {
            log.Add("outer0");
            // A yielded IEnumerator starts at once within the same call, and its end lets the
            // outer routine go on in the same pass.
            yield return Inner();
            log.Add("outer1");
            yield return probe.StartCoroutine(Inner());
            log.Add("outer2");
        }

        probe.StartCoroutine(Outer());
        Assert.Equal(new[] { "outer0", "inner0" }, log.Calls);
        host.Step(Frame);
        host.Step(Frame);
        // In the first frame inner1, outer1 and the second inner0 follow one another without a
        // break. That second routine starts during the resume pass, yet its null wait lasts until
        // the next frame.
        Assert.Equal(new[] { "outer0", "inner0", "p.Update", "inner1", "outer1", "inner0", "p.LateUpdate", "Draw", "p.Update", "inner1", "outer2", "p.LateUpdate", "Draw" }, log.Calls);
    }

    [Fact]
    public void StopOneStopsOnlyThatOneAndStopAllStopsTheRest()
    {
        var (host, log, probe) = Build();
        using var _ = host;
        var a = probe.StartCoroutine(Steps(log, null, null));
        // Kept in a variable because a routine can be stopped by its enumerator as well as by the
        // handle that StartCoroutine returns.
        var routine = Steps(log, null, null);
        probe.StartCoroutine(routine);
        probe.StartCoroutine(Steps(log, null, null));
        probe.StopCoroutine(a);
        probe.StopCoroutine(routine);
        Assert.False(a.IsRunning);
        Assert.Equal(1, host.Coroutines.RunningCount);
        probe.StopAllCoroutines();
        host.RunFor(0.1f);
        Assert.DoesNotContain("c1", log.Calls);
    }

    [Fact]
    public void AThrowingCoroutineIsLoggedWithItsObjectNameAndTheFrameGoesOn()
    {
        var (host, log, probe) = Build();
        using var _ = host;

        IEnumerator Throws()
        {
            yield return null;
            throw new InvalidOperationException("kaboom");
        }

        probe.StartCoroutine(Throws());
        // Started after the throwing routine and resumed in the same frame, so reaching c2 shows
        // that the exception ended only its own routine.
        var other = probe.StartCoroutine(Steps(log, null, null));
        host.Step(Frame);
        host.Step(Frame);
        Assert.Contains(host.Log.Entries, e => e.Message.Contains("'p'") && e.Message.Contains("kaboom"));
        Assert.Contains("c2", log.Calls);
        Assert.Contains("p.LateUpdate", log.Calls);
        Assert.False(other.IsRunning);
    }

    [Fact]
    public void StartingOnAnInactiveObjectRunsNothingAndLogsAnError()
    {
        var (host, log, probe) = Build();
        using var _ = host;
        probe.GameObject.SetActive(false);
        // Drops the OnDisable entry, so that an empty log proves the body never reached c0.
        log.Clear();
        var c = probe.StartCoroutine(Steps(log, (object?)null));
        // The refused start still returns a handle, one that is not running.
        Assert.False(c.IsRunning);
        Assert.Empty(log.Calls);
        Assert.Contains(host.Log.Entries, e => e.Level == Engine.Platform.LogLevel.Error && e.Message.Contains("'p'"));
    }

    /// <summary>Starts a routine from its destroy step, as cleanup code sometimes does.</summary>
    private sealed class StartsOnDestroy : Behaviour
    {
        public bool Resumed { get; private set; }

        /// <summary>
        /// The object is already being torn down here, so the new routine has to be dropped with
        /// it.
        /// </summary>
        protected override void OnDestroy() => StartCoroutine(Later());

        private IEnumerator Later()
        {
            yield return null;
            Resumed = true;
        }
    }

    [Fact]
    public void ARoutineStartedByTheDestroyStepDiesWithItsObject()
    {
        using var host = new GameHost();
        var b = new GameObject("g").AddComponent<StartsOnDestroy>();
        host.Step(Frame);
        EngineObject.Destroy(b.GameObject);
        host.RunFor(0.1f);
        // The managed instance can still be read after the destroy, which lets the test see that
        // Later never passed its yield.
        Assert.False(b.Resumed);
        Assert.Equal(0, host.Coroutines.RunningCount);
    }
}
