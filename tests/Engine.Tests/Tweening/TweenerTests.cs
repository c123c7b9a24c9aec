/*
 * Pins down the timing rules of a single tween: easing, loops, delay, pause, kill, callback order
 * and what happens when user code throws. Tests animate a Box<float> through getter and setter
 * lambdas, mostly with the Linear helper, and step a GameHost that must be created before the
 * tween. Record attaches callbacks that write event names to a list, so order and count can be
 * compared as plain strings. The later tests cover the tween pass itself, in which tweens and
 * Update methods create, kill or break other tweens within one frame.
 */
using Engine.Core;
using Engine.Platform;
using Engine.Tweening;
using static Engine.Tests.Tweening.TestTweens;

namespace Engine.Tests.Tweening;

public class TweenerTests
{
    /// <summary>
    /// Returns the same tween with its own type, so a call can be wrapped around a tween as it is
    /// built. The list gets one entry per firing, in firing order, and resume or pause leave no
    /// trace in it.
    /// </summary>
    private static T Record<T>(T tween, List<string> events)
        where T : Tween => tween
            .OnStart(() => events.Add("start"))
            .OnUpdate(() => events.Add("update"))
            .OnStepComplete(() => events.Add("step"))
            .OnComplete(() => events.Add("complete"))
            .OnKill(() => events.Add("kill"));

    [Fact]
    public void DefaultEaseIsOutQuad()
    {
        using var host = new GameHost();
        var box = new Box<float>(0f);
        Tweens.To(() => box.Value, v => box.Value = v, 10f, 1f);
        host.RunFor(0.5f, 0.25f);
        // OutQuad at half time gives 1 - 0.5² = 0.75, so 7.5 of 10; a linear tween would show 5.
        Assert.Equal(7.5f, box.Value, 4);
    }

    [Theory]
    [InlineData(2, 0f)]
    [InlineData(4, 0f)]
    [InlineData(3, 10f)]
    public void YoyoEndsOnTheStartForEvenLoopsAndOnTheEndForOdd(int loops, float expected)
    {
        using var host = new GameHost();
        var box = new Box<float>(0f);
        var tween = Linear(box, 10f, 1f).SetLoops(loops, LoopType.Yoyo);
        // One loop lasts one second, so the loop count doubles as the running time.
        host.RunFor(loops, 0.25f);
        Assert.Equal(expected, box.Value, 4);
        Assert.False(tween.IsActive());
    }

    [Fact]
    public void YoyoBackwardLegIsTheForwardLegMirroredInTime()
    {
        using var host = new GameHost();
        var box = new Box<float>(0f);
        Tweens.To(() => box.Value, v => box.Value = v, 10f, 1f).SetEase(Ease.InQuad).SetLoops(2, LoopType.Yoyo);
        host.Step(0.25f);
        // InQuad at a quarter of the time: 10 × 0.25² = 0.625.
        Assert.Equal(0.625f, box.Value, 4);
        host.RunFor(1f, 0.25f);
        // 0.25 s into the backward leg shows what 0.75 s into the forward leg showed: 10 × 0.75².
        Assert.Equal(5.625f, box.Value, 4);
    }

    [Theory]
    [InlineData(LoopType.Restart, 5f, 10f)]
    [InlineData(LoopType.Incremental, 25f, 30f)]
    public void RestartSnapsBackAndIncrementalAddsTheChangeEachLoop(LoopType loopType, float halfwayThroughThirdLoop, float atEnd)
    {
        using var host = new GameHost();
        var box = new Box<float>(0f);
        Linear(box, 10f, 1f).SetLoops(3, loopType);
        // 2.5 s is two full loops and half of the third. Restart shows 5 again, while Incremental
        // has kept 10 from each finished loop and shows 10 + 10 + 5 = 25.
        host.RunFor(2.5f, 0.25f);
        Assert.Equal(halfwayThroughThirdLoop, box.Value, 4);
        host.RunFor(0.5f, 0.25f);
        Assert.Equal(atEnd, box.Value, 4);
    }

    [Fact]
    public void StartValueIsReadWhenTheDelayEndsNotWhenTheTweenIsMade()
    {
        using var host = new GameHost();
        var box = new Box<float>(0f);
        var events = new List<string>();
        Record(Linear(box, 10f, 1f).SetDelay(0.5f), events);
        host.Step(0.25f);
        Assert.Empty(events);
        // Changed during the delay on purpose: a start value captured at creation would be 0, and
        // the later halfway reading would be 5 instead of 7.
        box.Value = 4f;
        host.Step(0.25f);
        // The delay ends exactly on this step, so the tween starts and updates with no time
        // elapsed and the value stays 4.
        Assert.Equal(new[] { "start", "update" }, events);
        Assert.Equal(4f, box.Value, 4);
        host.RunFor(0.5f, 0.25f);
        // Halfway from 4 to 10. The change is worked out from the late start value, so the tween
        // still aims at 10.
        Assert.Equal(7f, box.Value, 4);
        Assert.Single(events, "start");
    }

    [Fact]
    public void LastLoopFiresUpdateThenStepCompleteThenComplete()
    {
        using var host = new GameHost();
        var box = new Box<float>(0f);
        var events = new List<string>();
        Record(Linear(box, 10f, 0.5f).SetLoops(2), events);
        host.RunFor(1f, 0.25f);
        // Each 0.5 s loop takes two steps of 0.25 s. Start fires once for the whole tween and step
        // at the end of both loops; complete and kill follow the last step in that order.
        Assert.Equal(new[] { "start", "update", "update", "step", "update", "update", "step", "complete", "kill" }, events);
    }

    [Fact]
    public void EndlessLoopsNeverComplete()
    {
        using var host = new GameHost();
        var box = new Box<float>(0f);
        var events = new List<string>();
        // A loop count of -1 means no end. Five seconds hold ten loops of 0.5 s, so step-complete
        // still fires ten times.
        var tween = Record(Linear(box, 10f, 0.5f).SetLoops(-1, LoopType.Yoyo), events);
        host.RunFor(5f, 0.25f);
        Assert.True(tween.IsActive());
        Assert.Equal(10, events.Count(e => e == "step"));
        Assert.DoesNotContain("complete", events);
    }

    /// <summary>
    /// A plain kill leaves the value where it is: 5 halfway, or 0 inside the delay. A completing
    /// kill writes 10 and fires update, complete and kill, without a step event, and without a
    /// start event even when the delay was still running.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 5f, "kill")]
    [InlineData(true, 0f, 10f, "update,complete,kill")]
    [InlineData(false, 2f, 0f, "kill")]
    [InlineData(true, 2f, 10f, "update,complete,kill")]
    public void KillFreezesOrCompletes(bool complete, float delay, float expectedValue, string expectedEvents)
    {
        using var host = new GameHost();
        var box = new Box<float>(0f);
        var events = new List<string>();
        var tween = Record(Linear(box, 10f, 1f).SetDelay(delay), events);
        // Halfway through the tween, or halfway through its delay.
        host.RunFor(delay > 0 ? delay / 2 : 0.5f, 0.25f);
        // Drops the events of the normal run so that the list holds what the kill itself causes.
        events.Clear();
        tween.Kill(complete);
        // One more step shows that a killed tween neither moves on nor fires again.
        host.Step(0.25f);
        Assert.Equal(expectedValue, box.Value, 4);
        Assert.Equal(expectedEvents, string.Join(",", events));
        Assert.False(tween.IsActive());
    }

    // Pairs whose difference does not add back exactly in single precision: 5 + (0.7 − 5) ≠ 0.7.
    [Theory]
    [InlineData(5f, 0.7f, 0.3f, Ease.Linear)]
    [InlineData(1f, 0.1f, 0.7f, Ease.OutQuad)]
    [InlineData(-7.77f, 2.2f, 1f / 3f, Ease.OutElastic)]
    public void ATweenEndsExactlyOnItsEndValue(float start, float end, float duration, Ease ease)
    {
        using var host = new GameHost();
        var box = new Box<float>(start);
        Tweens.To(() => box.Value, v => box.Value = v, end, duration).SetEase(ease);
        // The extra 0.1 s makes sure the end is passed with the host's default step, whatever
        // rounding does to the summed time.
        host.RunFor(duration + 0.1f);
        // No tolerance: the last write must be the given end value itself, not start plus change,
        // which can differ in the last bit.
        Assert.Equal(end, box.Value);
    }

    [Fact]
    public void YoyoEndsExactlyOnItsStartValue()
    {
        using var host = new GameHost();
        var box = new Box<float>(5f);
        Tweens.To(() => box.Value, v => box.Value = v, 0.7f, 0.3f).SetLoops(2, LoopType.Yoyo);
        // Two legs of 0.3 s need 0.6 s, and the rest is margin. The start value must come back
        // exactly, as in the test above for the end.
        host.RunFor(0.7f);
        Assert.Equal(5f, box.Value);
    }

    [Fact]
    public void ZeroDurationJumpsToTheEndAndStillFiresCallbacks()
    {
        using var host = new GameHost();
        var box = new Box<float>(0f);
        var events = new List<string>();
        Record(Tweens.To(() => box.Value, v => box.Value = v, 10f, 0f), events);
        // A single short frame is enough. The progress of a tween without duration cannot be
        // elapsed time over duration, so it has to count as finished at once and still send the
        // full series of events.
        host.Step(1 / 60f);
        Assert.Equal(10f, box.Value);
        Assert.Equal(new[] { "start", "update", "step", "complete", "kill" }, events);
    }

    /// <summary>
    /// Half of 1, 3, 5 and 7 is 0.5, 1.5, 2.5 and 3.5, which round to the even neighbours 0, 2, 2
    /// and 4. Rounding half up would give 1, 2, 3 and 4.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    [InlineData(5, 2)]
    [InlineData(7, 4)]
    public void IntegerCounterRoundsHalfToEven(int end, int expectedHalfway)
    {
        using var host = new GameHost();
        var box = new Box<int>(0);
        Tweens.To(() => box.Value, v => box.Value = v, end, 1f).SetEase(Ease.Linear);
        host.RunFor(0.5f, 0.25f);
        Assert.Equal(expectedHalfway, box.Value);
        host.RunFor(0.5f, 0.25f);
        Assert.Equal(end, box.Value);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 10f)]
    public void OnlyIndependentTweensRunAtTimeScaleZero(bool independent, float expected)
    {
        using var host = new GameHost();
        host.Time.TimeScale = 0f;
        var box = new Box<float>(0f);
        // An independent tween runs on unscaled time, so it finishes its second while scaled time
        // stands still.
        Linear(box, 10f, 1f).SetUpdate(independent);
        host.RunFor(1f, 0.25f);
        Assert.Equal(expected, box.Value, 4);
    }

    [Fact]
    public void RelativeEndIsAChangeFromTheStart()
    {
        using var host = new GameHost();
        var box = new Box<float>(3f);
        Linear(box, 10f, 1f).SetRelative();
        host.RunFor(1f, 0.25f);
        // The 10 is added to the start of 3. As an absolute end it would stop at 10.
        Assert.Equal(13f, box.Value, 4);
    }

    [Fact]
    public void PausedTweenHoldsUntilPlayed()
    {
        using var host = new GameHost();
        var box = new Box<float>(0f);
        var tween = Linear(box, 10f, 1f);
        host.Step(0.25f);
        tween.Pause();
        // The paused half second must not count, so after Play the tween goes on from 2.5 to 5
        // rather than jumping ahead.
        host.RunFor(0.5f, 0.25f);
        Assert.Equal(2.5f, box.Value, 4);
        Assert.False(tween.IsPlaying());
        tween.Play();
        host.Step(0.25f);
        Assert.Equal(5f, box.Value, 4);
    }

    [Fact]
    public void TweenOnADestroyedObjectStopsSilentlyAndOthersRunOn()
    {
        using var host = new GameHost();
        var doomed = new GameObject("doomed");
        var survivor = new GameObject("survivor");
        var callbacks = 0;
        var tween = doomed.Transform.DoMoveX(10f, 1f).OnUpdate(() => callbacks++).OnComplete(() => callbacks++).OnKill(() => callbacks++);
        survivor.Transform.DoMoveX(10f, 1f).SetEase(Ease.Linear);
        host.Step(0.25f);
        EngineObject.Destroy(doomed);
        host.Step(0.25f);
        // Taken after the step that follows Destroy, so the comparison below covers the time after
        // that step. The run goes on past the tween's full second, when its OnComplete would
        // otherwise have been due.
        var callbacksWhileAlive = callbacks;
        host.RunFor(1f, 0.25f);
        Assert.False(tween.IsActive());
        Assert.Equal(callbacksWhileAlive, callbacks);
        Assert.Equal(10f, survivor.Transform.Position.X, 4);
        Assert.DoesNotContain(host.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void ThrowingCallbackIsLoggedAndThePassGoesOn()
    {
        using var host = new GameHost();
        var first = new Box<float>(0f);
        var second = new Box<float>(0f);
        // The callback throws on each step, yet its own tween still reaches 10: an error in a
        // callback is logged and does not stop the tween.
        Linear(first, 10f, 1f).OnUpdate(() => throw new InvalidOperationException("boom"));
        Linear(second, 10f, 1f);
        host.RunFor(0.5f, 0.25f);
        host.RunFor(0.5f, 0.25f);
        Assert.Equal(10f, first.Value, 4);
        Assert.Equal(10f, second.Value, 4);
        Assert.Contains(host.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("boom"));
    }

    [Fact]
    public void ThrowingSetterIsLoggedOnceAndStopsOnlyItsTween()
    {
        using var host = new GameHost();
        var other = new Box<float>(0f);
        // Unlike a callback, a failing setter ends the tween, since its value cannot be written.
        // Being stopped at the first failure is what keeps the log at one entry over four steps.
        var broken = Tweens.To(() => 0f, _ => throw new InvalidOperationException("setter"), 1f, 1f);
        Linear(other, 10f, 1f);
        host.RunFor(1f, 0.25f);
        Assert.False(broken.IsActive());
        Assert.Equal(10f, other.Value, 4);
        Assert.Single(host.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("setter"));
    }

    private sealed class TweenInUpdate : Behaviour
    {
        public Box<float> Box { get; } = new(0f);

        protected override void Update()
        {
            // Limits creation to the first frame; otherwise later frames would start more tweens
            // on the same box.
            if (Time.FrameCount == 1)
            {
                Linear(Box, 10f, 1f);
            }
        }
    }

    [Fact]
    public void TweenMadeInAnUpdateMovesInThatFramesPass()
    {
        using var host = new GameHost();
        var maker = new GameObject("maker").AddComponent<TweenInUpdate>();
        host.Step(0.25f);
        // A quarter of 10 after one step: the tween pass runs after Update, so a tween made there
        // gets that frame's full time.
        Assert.Equal(2.5f, maker.Box.Value, 4);
    }

    [Fact]
    public void TweenMadeInATweenCallbackMovesFromTheNextPass()
    {
        using var host = new GameHost();
        var first = new Box<float>(0f);
        var second = new Box<float>(0f);
        Tweener? follower = null;
        Linear(first, 1f, 0.25f).OnComplete(() => follower = Linear(second, 10f, 1f));
        host.Step(0.25f);
        Assert.NotNull(follower);
        // A tween made during the pass waits for the next one. Without that rule it would already
        // have used up the 0.25 s of the frame in which it was born.
        Assert.Equal(0f, follower.Elapsed());
        Assert.Equal(0f, second.Value);
        host.Step(0.25f);
        Assert.Equal(2.5f, second.Value, 4);
    }

    [Fact]
    public void KillFromACallbackFreezesTheOtherTweenAndStopsTheRestOfItsOwnStep()
    {
        using var host = new GameHost();
        var killer = new Box<float>(0f);
        var victim = new Box<float>(0f);
        var completions = 0;
        // Declared before the tweens exist because the lambda captures both variables; they are
        // filled by the time the first step runs it.
        Tweener? victimTween = null;
        Tweener? self = null;
        self = Linear(killer, 1f, 0.25f).OnUpdate(() =>
        {
            victimTween!.Kill();
            self!.Kill();
        }).OnComplete(() => completions++);
        // Made after the killer, so the kill comes before the victim's first write in this pass
        // and its value stays 0.
        victimTween = Linear(victim, 10f, 1f);
        host.Step(0.25f);
        Assert.Equal(0f, victim.Value);
        // The step equals the killer's whole duration, so OnComplete was due right after OnUpdate.
        // Killing itself in OnUpdate must cancel it.
        Assert.Equal(0, completions);
        Assert.Equal(0, host.Tweens.ActiveCount);
    }
}
