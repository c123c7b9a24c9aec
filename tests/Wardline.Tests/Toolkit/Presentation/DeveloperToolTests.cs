/*
 * Checks two small developer tools inside a GameHost: a Base64 text converter and a component that
 * spins its object about Z. Each test opens its own host first, because the objects it creates
 * live in that host, and disposes of it at the end.
 */
using System.Numerics;
using Engine.Core;
using Game.Components;

namespace Wardline.Tests.Toolkit.Presentation;

public class DeveloperToolTests
{
    [Theory]
    [InlineData("Wardline")]
    [InlineData("Température 38,5 °C — ÜBER")]
    [InlineData("")]
    public void Base64RoundTripKeepsTheTextAndLogsEachResult(string text)
    {
        using var host = new GameHost();
        var converter = new GameObject("Tools").AddComponent<ConverterBase64>();

        var encoded = converter.Encode(text);
        var decoded = converter.Decode(encoded);

        Assert.Equal(text, decoded);
        Assert.Equal(Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(text)), encoded);
        Assert.True(host.Log.Contains(encoded));
    }

    [Fact]
    public void RotatorTurnsAboutZAtItsSpeedOnFixedSteps()
    {
        using var host = new GameHost();
        var go = new GameObject("Fan");
        go.Transform.EulerAngles = new Vector3(0, 0, 10);
        var rotator = go.AddComponent<RotatorComponent>();
        rotator.Speed = 90;

        host.Step(1 / 60f);
        host.RunFor(0.5f, 0.02f);

        // Start ran in the first frame, after its (empty) fixed step; 25 steps of 0.02 s follow.
        Assert.Equal(10f - 90f * 0.5f, rotator.ChangingEulars.Z, 2);
        // The transform reads its angle back within a full turn, so the -35 degrees reached (10 -
        // 45) is expected as 325.
        Assert.Equal(-35f + 360f, go.Transform.LocalEulerAngles.Z, 1);
    }
}
