/*
 * Checks the transform, camera and colour shortcuts where the route matters as well as the end:
 * short-way rotation, paths timed by length, killing by target, yoyo loops and alpha fades. Tests
 * create a GameHost first, because tweens attach to the current host, then start a tween and step
 * the host by hand. Steps are mostly 0.25 s on one-second tweens, so expected values are simple
 * fractions of the distance.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class ShortcutTests
{
    /// <summary>
    /// The change is reduced to at most half a turn. 350 to 10 becomes +20 and passes 360, read as
    /// 0; 0 to 270 becomes -90 and passes 315; 90 to 450 is a full turn and does not move. An exact
    /// half turn keeps its sign here: 0 to -180 passes 270.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 0f, 10f)]
    [InlineData(10f, 350f, 0f, 350f)]
    [InlineData(0f, 270f, 315f, 270f)]
    [InlineData(90f, 450f, 90f, 90f)]
    [InlineData(0f, -180f, 270f, 180f)]
    public void FastRotationTurnsEachAxisTheShortWay(float from, float to, float halfway, float end)
    {
        using var host = new GameHost();
        var transform = new GameObject("needle").Transform;
        transform.LocalEulerAngles = new Vector3(0f, 0f, from);
        transform.DoLocalRotate(new Vector3(0f, 0f, to), 1f).SetEase(Ease.Linear);
        host.RunFor(0.5f, 0.25f);
        // Rounding can leave an angle a hair below 0, which would wrap to almost 360 and fail
        // against 0. Adding 0.001 before the wrap and taking it off afterwards keeps such a value
        // near 0.
        Assert.Equal(halfway, EulerMath.Wrap360(transform.LocalEulerAngles.Z + 0.001f) - 0.001f, 2);
        host.RunFor(0.5f, 0.25f);
        Assert.Equal(end, EulerMath.Wrap360(transform.LocalEulerAngles.Z + 0.001f) - 0.001f, 2);
    }

    [Fact]
    public void LinearPathStartsHereAndSpreadsTimeByLength()
    {
        using var host = new GameHost();
        var transform = new GameObject("swab").Transform;
        // From the origin: 1 unit up, a zero-length repeat, then 3 units right.
        transform.DoLocalPath(new[] { new Vector3(0f, 1f, 0f), new Vector3(0f, 1f, 0f), new Vector3(3f, 1f, 0f) }, 1f).SetEase(Ease.Linear);
        // The path is 1 + 0 + 3 = 4 units long, so a quarter of the time covers 1 unit and ends at
        // the corner. Equal time per segment would give another point, and the zero-length segment
        // must not cause a division by zero.
        host.Step(0.25f);
        AssertClose(new Vector3(0f, 1f, 0f), transform.LocalPosition);
        host.Step(0.25f);
        AssertClose(new Vector3(1f, 1f, 0f), transform.LocalPosition);
        host.RunFor(0.5f, 0.25f);
        AssertClose(new Vector3(3f, 1f, 0f), transform.LocalPosition);
    }

    [Fact]
    public void PathDoesNotRepeatAFirstWaypointItAlreadyStandsOn()
    {
        using var host = new GameHost();
        var transform = new GameObject("bud").Transform;
        transform.LocalPosition = new Vector3(1f, 0f, 0f);
        // The first waypoint equals the start, so the real route is the 2 units from x = 1 to x =
        // 3, and half the time reaches x = 2. Giving the empty first leg a share of the time would
        // leave the object short of that.
        transform.DoLocalPath(new[] { new Vector3(1f, 0f, 0f), new Vector3(3f, 0f, 0f) }, 1f).SetEase(Ease.Linear);
        host.RunFor(0.5f, 0.25f);
        AssertClose(new Vector3(2f, 0f, 0f), transform.LocalPosition);
    }

    [Fact]
    public void KillByTargetCountsStandaloneTweensAndSkipsNestedOnes()
    {
        using var host = new GameHost();
        var container = new GameObject("container").Transform;
        var other = new GameObject("other").Transform;
        container.DoLocalMoveY(5f, 1f);
        container.DoScale(2f, 1f);
        // Once appended, this tween belongs to the sequence, so a kill by target leaves it alone
        // although its target is the container too.
        var sequence = Tweens.Sequence().Append(container.DoLocalMoveX(4f, 1f).SetEase(Ease.Linear));
        other.DoMoveX(3f, 1f);

        // Counts the Y move and the scale. The second kill returns 0 because those two are gone
        // and the nested X move is not counted.
        Assert.Equal(2, container.DoKill());
        Assert.Equal(0, Tweens.Kill(container));
        host.RunFor(0.5f, 0.25f);

        // The Y move died before its first step and never wrote a value, while the nested X move
        // reached 2, half of 4.
        Assert.Equal(0f, container.LocalPosition.Y);
        Assert.Equal(2f, container.LocalPosition.X, 4);
        Assert.True(sequence.IsActive());
        Assert.True(Tweens.IsTweening(other));
    }

    [Fact]
    public void KillByTargetWithCompletingJumpsToTheEnd()
    {
        using var host = new GameHost();
        var star = new GameObject("star").Transform;
        star.LocalScale = Vector3.Zero;
        var completed = false;
        star.DoScale(1f, 1f).SetDelay(0.5f).OnComplete(() => completed = true);
        host.Step(0.25f);
        // The tween is still inside its 0.5 s delay, so completing must skip the rest of the
        // delay, write the end scale and fire OnComplete before the call returns.
        Assert.Equal(1, Tweens.Kill(star, complete: true));
        Assert.Equal(Vector3.One, star.LocalScale);
        Assert.True(completed);
    }

    [Fact]
    public void CameraShockZoomsInAndBackOut()
    {
        using var host = new GameHost();
        var camera = new GameObject("camera").AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        var done = false;
        // Two yoyo loops of 0.3 s take 0.6 s in total: the first reaches 4.6, the second returns
        // to 5. OnComplete belongs to the whole run, not to the first leg.
        camera.DoOrthoSize(4.6f, 0.3f).SetEase(Ease.OutBounce).SetLoops(2, LoopType.Yoyo).OnComplete(() => done = true);
        host.RunFor(0.3f, 0.1f);
        Assert.Equal(4.6f, camera.OrthographicSize, 4);
        host.RunFor(0.3f, 0.1f);
        Assert.Equal(5f, camera.OrthographicSize, 4);
        Assert.True(done);
    }

    [Fact]
    public void FadeChangesOnlyAlphaAndKeepsTheCurrentColour()
    {
        using var host = new GameHost();
        var colour = new Box<Color>(new Color(1f, 0f, 0f, 1f));
        Tweens.ToAlpha(() => colour.Value, c => colour.Value = c, 0f, 1f).SetEase(Ease.Linear);
        host.Step(0.25f);
        // Green changes from outside while the fade runs. It survives because the fade reads the
        // current colour at each write and replaces the alpha; a colour remembered from the start
        // would put green back to 0.
        colour.Value = colour.Value with { G = 1f };
        host.Step(0.25f);
        Assert.Equal(new Color(1f, 1f, 0f, 0.5f), colour.Value);
    }

    [Fact]
    public void ColourTweenChangesAllFourChannels()
    {
        using var host = new GameHost();
        var colour = new Box<Color>(new Color(0f, 0f, 0f, 0f));
        // The end channels differ so that a mixed-up channel shows. The halves of these numbers
        // are exact in binary, which allows a comparison without tolerance.
        Tweens.To(() => colour.Value, c => colour.Value = c, new Color(1f, 0.5f, 0.25f, 1f), 1f).SetEase(Ease.Linear);
        host.RunFor(0.5f, 0.25f);
        Assert.Equal(new Color(0.5f, 0.25f, 0.125f, 0.5f), colour.Value);
    }

    /// <summary>
    /// Compares by distance, since interpolation along a path can leave small rounding errors in
    /// any component.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, got {actual}.");
}
