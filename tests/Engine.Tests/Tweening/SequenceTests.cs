/*
 * Checks how a sequence places its items in time, loops, delays, ends early and reports callbacks.
 * Tests build a sequence from tweens on Box values or transforms, then advance it by stepping the
 * GameHost. The host is created first in each test, and the sequence has to be complete before the
 * first step, since it refuses new items once it has started. Expected values are mostly linear
 * positions at a chosen time, and callbacks log names, times or frame numbers to show their order.
 */
using Engine.Core;
using Engine.Tweening;
using static Engine.Tests.Tweening.TestTweens;

namespace Engine.Tests.Tweening;

public class SequenceTests
{
    [Fact]
    public void FourJoinedTweensAllEndWithTheFirst()
    {
        using var host = new GameHost();
        var boxes = new[] { new Box<float>(0f), new Box<float>(0f), new Box<float>(0f), new Box<float>(0f) };
        var completed = new List<float>();
        var sequence = Tweens.Sequence();
        foreach (var box in boxes)
        {
            // With nothing appended before, each joined tween starts at 0, so the sequence lasts
            // 0.3 seconds and not 1.2.
            sequence.Join(Linear(box, 1f, 0.3f).OnComplete(() => completed.Add(host.Time.Time)));
        }
        var sequenceEnd = -1f;
        sequence.OnComplete(() => sequenceEnd = host.Time.Time);

        host.RunFor(0.3f, 0.1f);

        Assert.Equal(0.3f, sequence.Duration(), 5);
        Assert.Equal(4, completed.Count);
        Assert.All(completed, t => Assert.Equal(0.3f, t, 4));
        Assert.Equal(0.3f, sequenceEnd, 4);
        Assert.All(boxes, b => Assert.Equal(1f, b.Value, 4));
    }

    [Fact]
    public void JoinAfterAnIntervalStartsAtTheIntervalsStart()
    {
        using var host = new GameHost();
        var first = new Box<float>(0f);
        var joined = new Box<float>(0f);
        var sequence = Tweens.Sequence()
            .Append(Linear(first, 1f, 0.5f))
            .AppendInterval(1f)
            .Join(Linear(joined, 1f, 0.5f));
        // The interval runs from 0.5 to 1.5 and counts as the last item, so the joined tween runs
        // from 0.5 to 1.
        Assert.Equal(1.5f, sequence.Duration(), 5);

        host.RunFor(0.75f, 0.25f);
        // At 0.75 the joined tween is 0.25 seconds into its 0.5, hence halfway.
        Assert.Equal(0.5f, joined.Value, 4);
    }

    [Fact]
    public void NestedDelaysBecomeOffsetsAndStartFiresWhenTheDelayEnds()
    {
        using var host = new GameHost();
        var pops = new List<float>();
        var sequence = Tweens.Sequence();
        for (var i = 0; i < 3; i++)
        {
            // Declared inside the loop so that each tween's getter and setter capture a box of
            // their own.
            var box = new Box<float>(0f);
            sequence.Append(Tweens.To(() => box.Value, v => box.Value = v, 1f, 0.2f).SetDelay(0.25f).OnStart(() => pops.Add(host.Time.Time)));
        }
        var okShownAt = -1f;
        sequence.OnComplete(() => okShownAt = host.Time.Time);

        host.RunFor(1.5f, 0.05f);

        // Each item takes 0.25 of delay and 0.2 of play, so three last 1.35 seconds and start
        // playing at 0.25, 0.7 and 1.15.
        Assert.Equal(1.35f, sequence.Duration(), 4);
        Assert.Equal(new[] { 0.25f, 0.7f, 1.15f }, pops.Select(t => MathF.Round(t, 3)));
        Assert.Equal(1.35f, okShownAt, 3);
    }

    [Fact]
    public void ItemsPlaceWhereAppendInsertAndPrependSay()
    {
        using var host = new GameHost();
        var fired = new List<string>();
        var sequence = Tweens.Sequence()
            .AppendCallback(() => fired.Add("start"))
            .AppendInterval(1f)
            .AppendCallback(() => fired.Add("after interval"))
            .InsertCallback(0.5f, () => fired.Add("inserted"))
            .PrependInterval(0.5f);
        // The interval prepended last shifts the items already placed by 0.5: "start" moves to
        // 0.5, "inserted" to 1 and "after interval" to 1.5. The insert time therefore refers to
        // the sequence as it stood at that call.
        Assert.Equal(1.5f, sequence.Duration(), 5);

        host.Step(0.25f);
        Assert.Empty(fired);
        host.Step(0.25f);
        Assert.Equal(new[] { "start" }, fired);
        host.RunFor(0.5f, 0.25f);
        Assert.Equal(new[] { "start", "inserted" }, fired);
        host.RunFor(0.5f, 0.25f);
        Assert.Equal(new[] { "start", "inserted", "after interval" }, fired);
    }

    [Fact]
    public void CallbacksAndStartsLandOnTheirFrameWhenSummedDeltasFallJustShort()
    {
        using var host = new GameHost();
        // 15 frames of 0.02 s sum to just under 0.3 s in single precision.
        var callbackFrame = -1;
        var startFrame = -1;
        var box = new Box<float>(0f);
        Tweens.Sequence()
            .InsertCallback(0.3f, () => callbackFrame = host.Time.FrameCount)
            .Insert(0.3f, Linear(box, 1f, 0.5f).OnStart(() => startFrame = host.Time.FrameCount))
            .AppendInterval(0.5f);
        host.RunFor(1f, 0.02f);
        // A strict comparison of the summed time with 0.3 would fire one frame late, on frame 16.
        Assert.Equal(15, callbackFrame);
        Assert.Equal(15, startFrame);
    }

    [Fact]
    public void NestedLoopsAreHonouredAndNestedCallbacksFireAsTheSequenceDrivesThem()
    {
        using var host = new GameHost();
        var lungs = new Box<float>(1f);
        var events = new List<string>();
        var inner = Tweens.Sequence()
            .Append(Linear(lungs, 1.1f, 0.25f).SetLoops(4, LoopType.Yoyo).OnStepComplete(() => events.Add("breath")))
            .OnComplete(() => events.Add("inner done"));
        var outer = Tweens.Sequence().Append(inner).AppendCallback(() => events.Add("outer callback"));
        // Four legs of 0.25 seconds count as one item of 1 second, so the outer callback lands at
        // 1.
        Assert.Equal(1f, outer.Duration(), 5);

        host.RunFor(0.75f, 0.25f);
        // Three legs have run, 1 to 1.1, back, and up again; the fourth ends at 1.
        Assert.Equal(1.1f, lungs.Value, 4);
        host.Step(0.25f);
        Assert.Equal(1f, lungs.Value, 4);
        // The last step completion, the inner completion and the outer callback fall in the same
        // frame, so their order comes from the nesting: the item first, then its sequence, then
        // what follows.
        Assert.Equal(new[] { "breath", "breath", "breath", "breath", "inner done", "outer callback" }, events);
        Assert.False(outer.IsActive());
    }

    [Fact]
    public void RestartLoopSnapsItemsBackEachLoop()
    {
        using var host = new GameHost();
        var ring = new GameObject("ring").Transform;
        var sequence = Tweens.Sequence()
            .Join(ring.DoScale(2f, 0.5f).SetEase(Ease.Linear))
            .SetLoops(-1);
        host.Step(0.25f);
        Assert.Equal(1.5f, ring.LocalScale.X, 4);
        host.Step(0.25f);
        // This step passes the loop's end at 0.5 and lands halfway through the second loop, where
        // the scale must be 1.5 again and not 2.5.
        host.Step(0.25f);
        Assert.Equal(1.5f, ring.LocalScale.X, 4);
        Assert.True(sequence.IsActive());
    }

    [Fact]
    public void EveryLoopReplaysInstantItemsAndCallbacksFromTheStart()
    {
        using var host = new GameHost();
        var flash = new Box<float>(0f);
        var bar = new Box<float>(0f);
        var callbacks = 0;
        var instantCompletions = 0;
        var flashAtLoopStarts = new List<float>();
        Tweens.Sequence()
            .AppendCallback(() =>
            {
                callbacks++;
                flashAtLoopStarts.Add(flash.Value);
            })
            .Append(Linear(flash, 1f, 0f).OnComplete(() => instantCompletions++))
            .Append(Linear(bar, 1f, 0.5f))
            .SetLoops(3);
        host.RunFor(1.5f, 0.25f);
        Assert.Equal(3, callbacks);
        Assert.Equal(3, instantCompletions);
        // Each restart shows the instant step's start again before the step replays.
        Assert.Equal(new[] { 0f, 0f, 0f }, flashAtLoopStarts);
        Assert.Equal(1f, flash.Value);
    }

    [Fact]
    public void YoyoSequencePlaysItsItemsBackward()
    {
        using var host = new GameHost();
        var a = new Box<float>(0f);
        var b = new Box<float>(0f);
        var crossings = new List<string>();
        Tweens.Sequence()
            .AppendCallback(() => crossings.Add("start"))
            .Append(Linear(a, 1f, 0.5f))
            .Append(Linear(b, 1f, 0.5f))
            .AppendCallback(() => crossings.Add("end"))
            .SetLoops(2, LoopType.Yoyo);
        host.RunFor(1.25f, 0.25f);
        // The turn is at 1 second. At 1.25 the second tween is halfway back, while the first has
        // not begun to reverse.
        Assert.Equal(1f, a.Value, 4);
        Assert.Equal(0.5f, b.Value, 4);
        host.RunFor(0.75f, 0.25f);
        Assert.Equal(0f, a.Value, 4);
        Assert.Equal(0f, b.Value, 4);
        // The backward leg crosses the start callback again on arriving; the end is crossed once, at the turn.
        Assert.Equal(new[] { "start", "end", "start" }, crossings);
    }

    [Fact]
    public void IncrementalSequenceContinuesFromWhereTheLastLoopEnded()
    {
        using var host = new GameHost();
        var indicator = new GameObject("indicator").Transform;
        Tweens.Sequence().Append(indicator.DoMoveX(-180f, 1f).SetEase(Ease.Linear)).SetLoops(-1, LoopType.Incremental);
        host.RunFor(2.5f, 0.25f);
        // Each loop adds -180 to where the last one ended: two full loops and a half make -450.
        Assert.Equal(-450f, indicator.Position.X, 3);
    }

    [Fact]
    public void SequenceDelayRepeatsInEachLoop()
    {
        using var host = new GameHost();
        var box = new Box<float>(0f);
        var sequence = Tweens.Sequence().Append(Linear(box, 1f, 0.5f)).SetDelay(0.5f).SetLoops(2);
        host.RunFor(1.5f, 0.25f);
        // Each loop takes 0.5 of delay and 0.5 of play. At 1.5 seconds the second delay has just
        // ended, so the value is back at 0.
        Assert.Equal(0f, box.Value, 4);
        host.Step(0.25f);
        Assert.Equal(0.5f, box.Value, 4);
        host.Step(0.25f);
        Assert.False(sequence.IsActive());
        Assert.Equal(1f, box.Value, 4);
    }

    [Fact]
    public void KillingASequenceFreezesItsItems()
    {
        using var host = new GameHost();
        var box = new Box<float>(0f);
        var completions = 0;
        var sequence = Tweens.Sequence().Append(Linear(box, 1f, 1f).OnComplete(() => completions++)).OnComplete(() => completions++);
        host.RunFor(0.5f, 0.25f);
        sequence.Kill();
        host.RunFor(1f, 0.25f);
        Assert.Equal(0.5f, box.Value, 4);
        // One counter serves the item and the sequence, so zero proves that Kill completes
        // neither.
        Assert.Equal(0, completions);
    }

    [Fact]
    public void CompletingASequenceJumpsEveryItemToItsEnd()
    {
        using var host = new GameHost();
        var a = new Box<float>(0f);
        var b = new Box<float>(0f);
        var sequence = Tweens.Sequence().Append(Linear(a, 1f, 1f)).Append(Linear(b, 2f, 1f));
        host.Step(0.25f);
        // At 0.25 seconds the second tween has not started, yet Complete must still bring it to 2,
        // and at once, without another step.
        sequence.Complete();
        Assert.Equal(1f, a.Value, 4);
        Assert.Equal(2f, b.Value, 4);
        Assert.False(sequence.IsActive());
    }

    [Fact]
    public void ItemOnADestroyedObjectIsSkippedAndTheSequencePlaysOn()
    {
        using var host = new GameHost();
        var doomed = new GameObject("bone").Transform;
        var cutter = new GameObject("cutter").Transform;
        var done = false;
        Tweens.Sequence()
            .Append(doomed.DoLocalMoveX(1f, 1f))
            .Join(cutter.DoLocalMoveX(1f, 0.5f).SetEase(Ease.Linear))
            .Insert(0.5f, cutter.DoLocalMoveY(1f, 0.5f).SetEase(Ease.Linear))
            .OnComplete(() => done = true);
        host.Step(0.25f);
        // The longest item loses its object midway. The sequence must still reach its full length
        // of 1 second and play the item inserted at 0.5.
        EngineObject.Destroy(doomed.GameObject);
        host.Step(0.25f);
        // Read after the step, because destruction happens only during it; from here on the
        // position may not change.
        var xWhenDestroyed = doomed.LocalPosition.X;
        host.RunFor(0.5f, 0.25f);
        Assert.True(done);
        Assert.Equal(xWhenDestroyed, doomed.LocalPosition.X);
        Assert.True(xWhenDestroyed < 1f);
        Assert.Equal(new System.Numerics.Vector3(1f, 1f, 0f), cutter.LocalPosition);
        Assert.DoesNotContain(host.Log.Entries, e => e.Level == Engine.Platform.LogLevel.Error);
    }

    [Fact]
    public void DelayedCallRunsOnceAfterItsSeconds()
    {
        using var host = new GameHost();
        var calls = new List<float>();
        Tweens.DelayedCall(0.5f, () => calls.Add(host.Time.Time));
        host.RunFor(2f, 0.25f);
        // Running on to 2 seconds would add further entries if the call repeated.
        Assert.Equal(new[] { 0.5f }, calls);
    }

    [Fact]
    public void BuildingRulesAreEnforced()
    {
        using var host = new GameHost();
        var box = new Box<float>(0f);
        var sequence = Tweens.Sequence();
        var nested = Linear(box, 1f, 1f);
        sequence.Append(nested);
        // A tween can belong to one sequence only. Assert.Throws accepts exactly the named type,
        // so changing an exception to a derived one breaks these checks.
        Assert.Throws<InvalidOperationException>(() => Tweens.Sequence().Append(nested));
        // An endless item has no finite length, so nothing could be placed after it.
        Assert.Throws<ArgumentException>(() => Tweens.Sequence().Append(Linear(box, 1f, 1f).SetLoops(-1)));
        Assert.Throws<ArgumentException>(() => sequence.Append(sequence));
        // This step starts the sequence, and from then on adding an item throws.
        host.Step(0.25f);
        Assert.Throws<InvalidOperationException>(() => sequence.AppendInterval(1f));
    }
}
