/*
 * Checks line, trail and particle renderers by stepping a DrawingScene and reading what its
 * recorder captured. Lines, trails and baked meshes are drawn as triangles, so their tests go
 * through VerticesOf and often Extent, while each particle is a draw command of its own that can
 * be counted or measured as a quad. The vertices are a slice of the last frame, so a test that
 * compares frames copies them to an array before stepping again. Game time moves only as the tests
 * step or run the host, which makes the expected counts computable from rates and lifetimes.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class EffectRendererTests
{
    private static ReadOnlySpan<Vertex> VerticesOf(DrawingScene scene, object source)
    {
        // Single fails the test if the source drew nothing or was split over several commands, so
        // the returned slice is the whole shape.
        var command = scene.Recorder.CommandsOf(source).Single();
        Assert.Equal(DrawCommandKind.Triangles, command.Kind);
        return scene.LastFrame.Vertices.Slice(command.VertexStart, command.VertexCount);
    }

    private static (float MinX, float MaxX, float MinY, float MaxY) Extent(ReadOnlySpan<Vertex> vertices)
    {
        // The extremes start inverted so that the first vertex sets all four. An empty span would
        // return them unchanged, with the minimum above the maximum.
        float minX = float.MaxValue, maxX = float.MinValue, minY = float.MaxValue, maxY = float.MinValue;
        foreach (var v in vertices)
        {
            minX = MathF.Min(minX, v.Position.X);
            maxX = MathF.Max(maxX, v.Position.X);
            minY = MathF.Min(minY, v.Position.Y);
            maxY = MathF.Max(maxY, v.Position.Y);
        }
        return (minX, maxX, minY, maxY);
    }

    /// <summary>
    /// The object stands at x = 10 and the points run from 0 to 4. In world space the object's
    /// position is ignored and the line spans 0 to 4; in local space it is added, giving 10 to 14.
    /// A width of 0.5 reaches 0.25 to each side of the line.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 4f)]
    [InlineData(false, 10f, 14f)]
    public void LinePositionsAreWorldPointsOrLocalToTheObject(bool useWorldSpace, float expectedMinX, float expectedMaxX)
    {
        using var scene = new DrawingScene();
        var go = new GameObject("line");
        go.Transform.Position = new Vector3(10, 0, 0);
        var line = go.AddComponent<LineRenderer>();
        line.UseWorldSpace = useWorldSpace;
        line.StartWidth = line.EndWidth = 0.5f;
        line.SetPositions(new[] { Vector3.Zero, new Vector3(4, 0, 0) });
        scene.Step();

        var (minX, maxX, minY, maxY) = Extent(VerticesOf(scene, line));
        Assert.Equal(expectedMinX, minX, 4);
        Assert.Equal(expectedMaxX, maxX, 4);
        Assert.Equal(-0.25f, minY, 4);
        Assert.Equal(0.25f, maxY, 4);
    }

    [Fact]
    public void LineWidthAndColourRunFromStartToEnd()
    {
        using var scene = new DrawingScene();
        var line = new GameObject("line").AddComponent<LineRenderer>();
        // Setting the count makes room for three points. Point 0 is never assigned and is expected
        // to stay at the origin, which the last assertion relies on.
        line.PositionCount = 3;
        line.SetPosition(1, new Vector3(1, 0, 0));
        line.SetPosition(2, new Vector3(2, 0, 0));
        line.StartWidth = 1f;
        line.EndWidth = 0f;
        line.StartColor = Color.Red;
        line.EndColor = Color.Blue;
        scene.Step();

        var vertices = VerticesOf(scene, line).ToArray();
        // Three points make two segments, each drawn as two triangles with three vertices of their
        // own: 2 * 2 * 3 = 12.
        Assert.Equal(12, vertices.Length);
        var atMiddle = vertices.Where(v => MathF.Abs(v.Position.X - 1) < 1e-4f).ToArray();
        // Halfway along, the width has gone from 1 to 0.5, so the edges lie 0.25 from the line. At
        // the start they lie 0.5 away.
        Assert.All(atMiddle, v => Assert.Equal(0.25f, MathF.Abs(v.Position.Y), 4));
        Assert.All(atMiddle, v => Assert.Equal(Color.Lerp(Color.Red, Color.Blue, 0.5f), v.Color));
        Assert.Contains(vertices, v => v.Position == new Vector2(0, 0.5f) && v.Color == Color.Red);
    }

    [Fact]
    public void ABakedLineStaysWhereItWasDrawnAndMovesWithItsNewParent()
    {
        using var scene = new DrawingScene();
        var drawer = new GameObject("drawer");
        drawer.Transform.Position = new Vector3(1, 1, 0);
        var live = new GameObject("live");
        live.Transform.SetParent(drawer.Transform, false);
        var line = live.AddComponent<LineRenderer>();
        line.UseWorldSpace = false;
        line.SetPositions(new[] { Vector3.Zero, new Vector3(0, 2, 0) });
        scene.Step();
        var drawn = VerticesOf(scene, line).ToArray();

        var snapshot = new GameObject("LineSnapshot");
        var mesh = new Mesh();
        // Baking with the transform puts the drawer's offset of (1, 1) into the mesh. The snapshot
        // still sits at the origin here, so the mesh shows where the live line was; baking after
        // parenting would change what the vertices are relative to.
        line.BakeMesh(mesh, useTransform: true);
        snapshot.AddComponent<MeshFilter>().Mesh = mesh;
        var frozen = snapshot.AddComponent<MeshRenderer>();
        // Keeping the world position stops the new parent's offset from being applied a second
        // time.
        snapshot.Transform.SetParent(drawer.Transform, worldPositionStays: true);
        // With no points the live line issues no command, so what is drawn now comes from the
        // baked mesh alone.
        line.PositionCount = 0;
        scene.Step();

        Assert.Equal(drawn.Select(v => v.Position), VerticesOf(scene, frozen).ToArray().Select(v => v.Position));
        Assert.Empty(scene.Recorder.CommandsOf(line));

        drawer.Transform.Position += new Vector3(3, 0, 0);
        scene.Step();
        Assert.Equal(drawn.Select(v => v.Position + new Vector2(3, 0)), VerticesOf(scene, frozen).ToArray().Select(v => v.Position));
    }

    [Fact]
    public void TrailPointsFadeAfterTheirTimeOfGameTime()
    {
        using var scene = new DrawingScene();
        var hand = new GameObject("hand");
        var trail = hand.AddComponent<TrailRenderer>();
        trail.Time = 0.5f;
        trail.MinVertexDistance = 0.05f;

        // Each frame moves the hand 0.1, more than the minimum vertex distance of 0.05, so every
        // frame can add a point.
        for (var i = 0; i < 30; i++)
        {
            hand.Transform.Position = new Vector3(i * 0.1f, 0, 0);
            scene.Step();
        }

        // Half a second at 60 frames a second keeps about thirty frames' points, every one recent.
        Assert.InRange(trail.PositionCount, 29, 31);
        // Another 30 frames, from x = 3.0 to 5.9, take half a second, which is the whole lifetime
        // of a point. Those from the first loop, which ended at 2.9, should therefore be gone.
        for (var i = 0; i < 30; i++)
        {
            hand.Transform.Position = new Vector3(3 + i * 0.1f, 0, 0);
            scene.Step();
        }
        Assert.True(trail.GetPosition(0).X > 2.9f, $"oldest point at {trail.GetPosition(0).X}");
        var (minX, maxX, _, _) = Extent(VerticesOf(scene, trail));
        Assert.True(minX > 2.8f);
        Assert.Equal(hand.Transform.Position.X, maxX, 1);
    }

    [Fact]
    public void StoppedTrailAgesAwayAndClearRemovesItAtOnce()
    {
        using var scene = new DrawingScene();
        var hand = new GameObject("hand");
        var trail = hand.AddComponent<TrailRenderer>();
        trail.Time = 1f;
        // Ten frames last about 0.17 seconds, well within the lifetime of 1, so all ten points
        // survive.
        for (var i = 0; i < 10; i++)
        {
            hand.Transform.Position = new Vector3(i, 0, 0);
            scene.Step();
        }

        // With emitting off, the jump to x = 50 must not add an eleventh point.
        trail.Emitting = false;
        hand.Transform.Position = new Vector3(50, 0, 0);
        scene.Step();
        Assert.Equal(10, trail.PositionCount);
        trail.Clear();
        scene.Step();
        Assert.Equal(0, trail.PositionCount);
        Assert.Empty(scene.Recorder.CommandsOf(trail));

        // Points age by game time, so at time scale 0 even three real seconds, three times the
        // lifetime, remove nothing. The two points are the one added by hand and the one emitted
        // at the object's position.
        scene.Host.Time.TimeScale = 0f;
        trail.Emitting = true;
        trail.AddPosition(Vector3.Zero);
        scene.Host.RunFor(3f);
        Assert.Equal(2, trail.PositionCount);
    }

    /// <summary>
    /// Sets the rate to zero so that particles come only from what a test adds itself: bursts, Emit
    /// or a rate of its own.
    /// </summary>
    private static ParticleSystem Emitter(DrawingScene scene)
    {
        var particles = new GameObject("smoke").AddComponent<ParticleSystem>();
        particles.RateOverTime = 0f;
        particles.StartLifetime = 1f;
        return particles;
    }

    [Fact]
    public void BurstsFireOnceACycleAtTheirTime()
    {
        using var scene = new DrawingScene();
        var particles = Emitter(scene);
        particles.Duration = 1f;
        // A lifetime of 10 outlasts the run, so no particle dies and the count is the total
        // emitted so far.
        particles.StartLifetime = 10f;
        particles.Bursts.Add(new ParticleBurst(0f, 5));
        particles.Bursts.Add(new ParticleBurst(0.5f, 3));

        // The checks fall at 0.25, 0.75 and 1.25 seconds of a one-second cycle: 5 from the first
        // burst, then 5 + 3 = 8, then 13 once the next cycle repeats the burst at time 0.
        scene.Host.RunFor(0.25f);
        Assert.Equal(5, particles.ParticleCount);
        scene.Host.RunFor(0.5f);
        Assert.Equal(8, particles.ParticleCount);
        scene.Host.RunFor(0.5f);
        Assert.Equal(13, particles.ParticleCount);
        Assert.Equal(13, scene.Recorder.CommandsOf(particles).Count);
    }

    [Fact]
    public void RateEmitsOverGameTimeAndParticlesDieAtTheEndOfTheirLife()
    {
        using var scene = new DrawingScene();
        var particles = Emitter(scene);
        particles.RateOverTime = 30f;
        particles.StartLifetime = 0.5f;

        scene.Host.RunFor(2f);
        // The steady count is rate times lifetime, 30 * 0.5 = 15, with one either way for frame
        // rounding.
        Assert.InRange(particles.ParticleCount, 14, 16);

        // Frozen game time neither emits nor ages, although the second that passes is twice a
        // particle's lifetime.
        scene.Host.Time.TimeScale = 0f;
        scene.Host.RunFor(1f);
        Assert.InRange(particles.ParticleCount, 14, 16);

        scene.Host.Time.TimeScale = 1f;
        // Stop without clearing ends emission but lets living particles finish. The system is then
        // neither playing nor stopped until the last one dies, within the 0.6 seconds that follow.
        particles.Stop();
        Assert.False(particles.IsPlaying);
        Assert.False(particles.IsStopped);
        scene.Host.RunFor(0.6f);
        Assert.Equal(0, particles.ParticleCount);
        Assert.True(particles.IsStopped);
    }

    [Fact]
    public void ParticlesMoveFallShrinkAndFade()
    {
        using var scene = new DrawingScene();
        var particles = Emitter(scene);
        particles.PlayOnAwake = false;
        particles.SpreadAngle = 0f;
        particles.StartSpeed = 2f;
        particles.StartSize = 1f;
        particles.EndSizeMultiplier = 0f;
        particles.StartColor = Color.White;
        particles.EndColor = Color.Clear;
        particles.GravityModifier = 1f;
        // Clearing first ensures that the one particle emitted below is the only one, which Single
        // needs.
        particles.Stop(clear: true);

        particles.Emit(1);
        particles.Simulate(0.5f);
        scene.Step();

        var quad = scene.Recorder.CommandsOf(particles).Single();
        Span<Vector2> corners = stackalloc Vector2[4];
        quad.GetCorners(corners);
        // Corners 0 and 2 are diagonally opposite, so their difference is the size and their mean
        // is the centre.
        var size = corners[2] - corners[0];
        var center = (corners[0] + corners[2]) * 0.5f;
        // The particle is about 0.517 into a lifetime of 1, and both size and alpha run from 1 to
        // 0, so each should be near 0.483.
        Assert.True(size.X < 0.5f && size.X > 0.4f, $"size {size.X}");
        Assert.True(quad.Color.A < 0.5f && quad.Color.A > 0.4f, $"alpha {quad.Color.A}");
        // Up at 2 units a second, pulled down by gravity: 2 t - g t^2 / 2, even in one long step
        // (the frame drawn adds its own step).
        var t = 0.5f + DrawingScene.Frame;
        // With t about 0.517 this is 1.033 - 1.309, roughly -0.276: the particle has already
        // fallen below its starting point.
        Assert.Equal(2f * t - 9.81f * t * t * 0.5f, center.Y, 4);
        Assert.Equal(0f, center.X, 4);
    }

    [Fact]
    public void ANonLoopingSystemStopsAfterItsDuration()
    {
        using var scene = new DrawingScene();
        var particles = Emitter(scene);
        particles.Looping = false;
        particles.Duration = 0.5f;
        particles.RateOverTime = 20f;
        particles.StartLifetime = 5f;

        scene.Host.RunFor(2f);

        // The system stops by itself after its half second, which at 20 a second gives 10
        // particles, or 9 with frame rounding. Their lifetime of 5 keeps them alive through the
        // two-second run.
        Assert.False(particles.IsPlaying);
        Assert.InRange(particles.ParticleCount, 9, 10);
    }
}
