/*
 * Pins down the host's clocks: scaled, unscaled, real and fixed time, and how many fixed steps a
 * frame runs. Small behaviours attached to objects record what FixedUpdate sees, while the tests
 * drive frames by hand with Step or RunFor. Where steps are counted at normal speed, a zero-length
 * frame comes first so that the behaviour has started before time moves.
 */
using Engine.Core;

namespace Engine.Tests.Core;

public class TimeTests
{
    /// <summary>Counts fixed steps and adds up the fixed delta in single precision, as game timers do.</summary>
    private sealed class FixedTicker : Behaviour
    {
        public int Steps { get; private set; }

        public float Accumulated { get; private set; }

        /// <summary>
        /// Holds -1 until the sum first reaches a tenth; the check for a negative value then keeps
        /// later steps from overwriting it.
        /// </summary>
        public int TicksAtTenth { get; private set; } = -1;

        protected override void FixedUpdate()
        {
            Steps++;
            Accumulated += Time.DeltaTime;
            if (TicksAtTenth < 0 && Accumulated >= 0.1f)
            {
                TicksAtTenth = Steps;
            }
        }
    }

    [Fact]
    public void FixedDeltasSummedInSinglePrecisionReachATenthOnTheSixthStep()
    {
        using var host = new GameHost();
        var ticker = new GameObject("t").AddComponent<FixedTicker>();
        host.Step(0f);
        host.RunFor(0.2f);
        // Five additions of 0.02f end just below 0.1f in single precision, so the sixth step is
        // the first to pass the comparison. Summing in double or multiplying the step count could
        // move this result.
        Assert.Equal(6, ticker.TicksAtTenth);
    }

    /// <summary>
    /// Expected steps are total time over the 0.02 fixed delta, carried across frames. Four frames
    /// of 0.05 make 0.2 seconds and 10 steps, though one frame holds two and a half; three of 0.01
    /// make one step with 0.01 left over.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, 60, 50)]
    [InlineData(0.02f, 10, 10)]
    [InlineData(0.05f, 4, 10)]
    [InlineData(0.01f, 3, 1)]
    public void FixedStepsCatchUpWithScaledTime(float frame, int frames, int expectedSteps)
    {
        using var host = new GameHost();
        var ticker = new GameObject("t").AddComponent<FixedTicker>();
        // Starts follow the fixed steps in a frame, so a zero-length first frame starts the ticker.
        host.Step(0f);
        for (var i = 0; i < frames; i++)
        {
            host.Step(frame);
        }
        Assert.Equal(expectedSteps, ticker.Steps);
    }

    [Fact]
    public void TimeScaleZeroRunsNoFixedStepsAndFreezesScaledTimeWhileRealTimeRuns()
    {
        using var host = new GameHost();
        var ticker = new GameObject("t").AddComponent<FixedTicker>();
        host.Time.TimeScale = 0f;
        host.RunFor(1f);
        Assert.Equal(0, ticker.Steps);
        Assert.Equal(0f, host.Time.Time);
        Assert.Equal(1f, host.Time.RealtimeSinceStartup, 3);
        Assert.Equal(1f, host.Time.UnscaledTime, 3);
    }

    [Fact]
    public void ATimeScaleChangeTakesEffectFromTheNextFrame()
    {
        using var host = new GameHost();
        host.Step(0.1f);
        host.Time.TimeScale = 0.5f;
        // The finished frame keeps its delta of 0.1 after the scale changes; the next one gives
        // 0.1 * 0.5 = 0.05, for a total of 0.15.
        Assert.Equal(0.1f, host.Time.DeltaTime, 5);
        host.Step(0.1f);
        Assert.Equal(0.05f, host.Time.DeltaTime, 5);
        Assert.Equal(0.15f, host.Time.Time, 5);
    }

    [Fact]
    public void UnscaledDeltaIsClampedToTheMaximum()
    {
        using var host = new GameHost();
        host.Step(2f);
        // A two-second frame is cut to a third of a second for the delta, while the real-time
        // clock still counts all of it.
        Assert.Equal(1f / 3f, host.Time.UnscaledDeltaTime, 5);
        Assert.Equal(2f, host.Time.RealtimeSinceStartup, 5);
    }

    [Fact]
    public void RunForStepsTheManualClockByWholeFrames()
    {
        using var host = new GameHost();
        host.RunFor(2.25f);
        // 2.25 seconds at 60 frames a second is 135 frames.
        Assert.Equal(135, host.Time.FrameCount);
        Assert.Equal(2.25f, host.Time.Time, 4);
    }

    [Fact]
    public void FixedStepCodeReadsTheFixedClockAndStepLengthsMustBePositive()
    {
        using var host = new GameHost();
        var times = new List<float>();
        var reader = new GameObject("r").AddComponent<FixedTimeReader>();
        reader.Times = times;
        host.Step(0f);
        host.Step(0.05f);
        // A 0.05 frame has room for two fixed steps, at 0.02 and 0.04. The zero-length frame
        // before it adds no entry, and rounding removes float noise.
        Assert.Equal(new[] { 0.02f, 0.04f }, times.Select(t => MathF.Round(t, 4)));
        Assert.Equal(0.05f, host.Time.Time, 5);
        Assert.Throws<ArgumentOutOfRangeException>(() => host.Time.FixedDeltaTime = 0f);
        Assert.Throws<ArgumentOutOfRangeException>(() => host.Time.MaximumDeltaTime = -1f);
    }

    private sealed class FixedTimeReader : Behaviour
    {
        public List<float>? Times { get; set; }

        protected override void FixedUpdate() => Times?.Add(Time.CurrentTime);
    }
}
