/*
 * Checks the displays on the machines: a charge gauge with a number and a bar, and a heartbeat
 * monitor with a moving beat. The tests switch a display with SetStatus, let scene time run and
 * read the label, the bar's scale or the beat's position at chosen moments. Those moments are
 * picked so that a wrong speed or a count that was not stopped gives a different reading.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Utilities;
using Wardline.Components;
using Wardline.Tests.Interaction;

namespace Wardline.Tests.Machines;

public class MachineDisplayTests
{
    private static (ChargeDisplay Display, TextComponent Text, Transform Bar) Gauge()
    {
        var display = new GameObject("Charge").AddComponent<ChargeDisplay>();
        display.FillBar = new GameObject("Bar").Transform;
        // The Y scale is the bar's level, so the gauge starts empty.
        display.FillBar.LocalScale = new Vector3(1f, 0f, 1f);
        var label = new GameObject("Label");
        label.AddComponent<Text>();
        display.TextCharge = label.AddComponent<TextComponent>();
        return (display, display.TextCharge, display.FillBar);
    }

    [Theory]
    [InlineData(true, "100", 1f)]
    [InlineData(false, "0", 0f)]
    public void CountEndsAtHalfTheDurationWhileTheBarTakesAllOfIt(bool charging, string lastNumber, float barEnd)
    {
        using var scene = new InteractionScene();
        var (display, text, bar) = Gauge();
        // Starts the bar at the opposite end, 0 when charging and 1 when discharging, so it has
        // the full way to go.
        bar.LocalScale = new Vector3(1f, 1f - barEnd, 1f);
        display.SetStatus(charging);
        Assert.Equal(string.Empty, text.GetText());

        // The number takes 1 s and the bar 2 s. At 0.5 s the number is still on its way, at 1.02 s
        // it is final while the bar is about half way, and at 2.02 s the bar has arrived too.
        scene.RunFor(0.5f);
        Assert.NotEqual(lastNumber, text.GetText());
        scene.RunFor(0.52f);
        Assert.Equal(lastNumber, text.GetText());
        Assert.InRange(bar.LocalScale.Y, 0.4f, 0.6f);

        scene.RunFor(1f);
        Assert.Equal(lastNumber, text.GetText());
        Assert.Equal(barEnd, bar.LocalScale.Y, 3);
    }

    [Fact]
    public void SwitchingOffMidCountStopsTheFirstCountBeforeStartingTheSecond()
    {
        using var scene = new InteractionScene();
        var (display, text, _) = Gauge();
        display.SetStatus(true);
        scene.RunFor(0.6f);
        display.SetStatus(false);
        Assert.Equal(string.Empty, text.GetText());

        scene.RunFor(0.3f);
        var reading = int.Parse(text.GetText(), System.Globalization.CultureInfo.InvariantCulture);
        // The second count runs from 100 down over 1 s, so 0.3 s gives about 70. Had the first
        // count still been running it would show about 90, and a count down from the 60 already
        // reached would be lower than 65.
        Assert.InRange(reading, 65, 75);
        scene.RunFor(1f);
        Assert.Equal("0", text.GetText());
    }

    [Fact]
    public void HeartbeatSweepsFromStartToEndAndStartsOverWhileTheTraceFollowsTheStatus()
    {
        using var scene = new InteractionScene();
        var root = new GameObject("Monitor");
        // Kept inactive until all its parts are assigned, since the display places the beat at
        // Start when it wakes.
        root.SetActive(false);
        var display = root.AddComponent<HeartbeatDisplay>();
        display.Start = new GameObject("Start", root.Transform).Transform;
        display.Start.LocalPosition = new Vector3(-1f, 0f, 0f);
        display.End = new GameObject("End", root.Transform).Transform;
        display.End.LocalPosition = new Vector3(1f, 0f, 0f);
        display.Beat = new GameObject("Beat", root.Transform).Transform;
        display.BeatFlat = new GameObject("Flat", root.Transform);
        display.BeatWorking = new GameObject("Working", root.Transform);
        root.SetActive(true);

        Assert.Equal(-1f, display.Beat.LocalPosition.X, 3);
        scene.RunFor(1f);
        Assert.Equal(0f, display.Beat.LocalPosition.X, 1);
        // The beat covers 2 units in 2 s. After 2.5 s it is 0.5 s into a second pass, at -0.5; a
        // beat that turned round at the end would be at +0.5.
        scene.RunFor(1.5f);
        Assert.Equal(-0.5f, display.Beat.LocalPosition.X, 1);

        // The two traces exclude each other: SetStatus shows one and hides the other.
        display.SetStatus(true);
        Assert.True(display.BeatWorking.ActiveSelf);
        Assert.False(display.BeatFlat.ActiveSelf);
        display.SetStatus(false);
        Assert.False(display.BeatWorking.ActiveSelf);
        Assert.True(display.BeatFlat.ActiveSelf);
    }
}
