/*
 * Checks when an action delayed by Executer.RunAfter fires, counted in frames or in scaled
 * seconds, and what happens to it when its object is disabled or destroyed. The probe component
 * and the delayed actions write into one shared list, which shows their order within a frame.
 */
using Engine.Core;
using Game.Extensions;

namespace Wardline.Tests.Toolkit;

public sealed class ExecuterTests : IDisposable
{
    private readonly GameHost host = new();
    private readonly List<string> events = new();
    private readonly Probe probe;

    public ExecuterTests()
    {
        probe = new GameObject("Probe").AddComponent<Probe>();
        probe.Events = events;
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(-1, "call 1, fired 1, returned 1, late 1")]
    [InlineData(0, "call 1, fired 1, returned 1, late 1")]
    [InlineData(1, "call 1, returned 1, late 1, fired 1, late 2")]
    [InlineData(2, "call 1, returned 1, late 1, late 2, fired 2, late 3")]
    [InlineData(3, "call 1, returned 1, late 1, late 2, late 3, fired 3")]
    public void AFrameDelayFiresAtTheEndOfTheFrameItCounts(int frames, string expected)
    {
        // Called from inside the probe's first Update, so frame 1 is the calling frame. A delay of
        // 0 or less fires before RunAfter returns; a delay of 2 fires after the second LateUpdate.
        probe.OnFirstUpdate = () => Executer.RunAfter(probe, frames, () => events.Add($"fired {probe.Frame}"));

        host.Step(1 / 60f);
        host.Step(1 / 60f);
        host.Step(1 / 60f);

        // Compares only as many events as expected, since all three frames run in each case and
        // add further "late" entries.
        Assert.Equal(expected, string.Join(", ", events.Take(expected.Split(", ").Length)));
    }

    [Fact]
    public void ASecondsDelayCountsScaledTimeAndStandsStillAtTimeScaleZero()
    {
        host.Step(1 / 60f);
        var fired = 0;
        Executer.RunAfter(probe, 0.5f, () => fired++);
        host.Time.TimeScale = 0;

        host.RunFor(2f);
        Assert.Equal(0, fired);

        host.Time.TimeScale = 1;
        // The 2 s at time scale zero count for nothing: 0.45 s is still short of 0.5 s, and the
        // next 0.1 s passes it.
        host.RunFor(0.45f);
        Assert.Equal(0, fired);
        host.RunFor(0.1f);
        Assert.Equal(1, fired);
        host.RunFor(1f);
        Assert.Equal(1, fired);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADelayWhoseObjectGoesAwayNeverFires(bool destroy)
    {
        host.Step(1 / 60f);
        var fired = 0;
        Executer.RunAfter(probe, 0.5f, () => fired++);
        // Both kinds of delay are still pending after the single frame below.
        Executer.RunAfter(probe, 3, () => fired++);
        host.Step(1 / 60f);

        if (destroy)
        {
            EngineObject.Destroy(probe.GameObject);
        }
        else
        {
            probe.GameObject.SetActive(false);
        }
        host.RunFor(1f);
        if (!destroy)
        {
            // Switching the object back on must not revive the delays.
            probe.GameObject.SetActive(true);
            host.RunFor(1f);
        }

        Assert.Equal(0, fired);
    }

    [Fact]
    public void ADelayOnAComponentThatIsOnlyDisabledStillFires()
    {
        host.Step(1 / 60f);
        var fired = 0;
        Executer.RunAfter(probe, 0.1f, () => fired++);
        probe.Enabled = false;
        host.RunFor(0.2f);
        Assert.Equal(1, fired);
    }

    private sealed class Probe : Behaviour
    {
        public List<string> Events = new();

        public Action? OnFirstUpdate;

        public int Frame;

        protected override void Update()
        {
            // Counted up first, so the first update is frame 1.
            Frame++;
            if (Frame == 1 && OnFirstUpdate is not null)
            {
                Events.Add("call 1");
                OnFirstUpdate();
                Events.Add("returned 1");
            }
        }

        protected override void LateUpdate() => Events.Add($"late {Frame}");
    }
}
