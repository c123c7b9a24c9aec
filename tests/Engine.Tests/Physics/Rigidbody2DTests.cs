/*
 * Checks how 2D bodies turn gravity and forces into velocity and position. Each test builds bodies
 * on a fresh host and advances time in frames, mostly a single one of 0.02 seconds, which is
 * exactly one fixed step, so results can be worked out by hand.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class Rigidbody2DTests
{
    [Fact]
    public void GravityAndForcesAreIntegratedInFixedStepsOnly()
    {
        using var host = new GameHost();
        var body = new GameObject("drop").AddComponent<Rigidbody2D>();
        body.Transform.Position = new Vector3(0, 0, 3);
        host.Physics.Gravity2D = new Vector2(0, -10);
        host.Step(0.02f);
        Assert.Equal(-0.2f, body.Velocity.Y, 4);
        // Velocity is updated before position: -10 * 0.02 = -0.2, then -0.2 * 0.02 = -0.004. The
        // other order would leave the body at 0 after one step.
        Assert.Equal(-0.004f, body.Transform.Position.Y, 4);
        Assert.Equal(3f, body.Transform.Position.Z);

        host.Time.TimeScale = 0f;
        host.RunFor(1f);
        Assert.Equal(-0.2f, body.Velocity.Y, 4);
    }

    /// <summary>
    /// An impulse gives 4 / 2 = 2 at once; a force is also multiplied by the step, 4 / 2 * 0.02 =
    /// 0.04.
    /// </summary>
    [Theory]
    [InlineData(ForceMode2D.Impulse, 2f, 2f)]
    [InlineData(ForceMode2D.Force, 2f, 0.04f)]
    public void ForcesChangeVelocityByTheirModeAndMass(ForceMode2D mode, float mass, float expectedVelocityX)
    {
        using var host = new GameHost();
        var body = new GameObject("b").AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.Mass = mass;
        body.AddForce(new Vector2(4, 0), mode);
        host.Step(0.02f);
        Assert.Equal(expectedVelocityX, body.Velocity.X, 4);
    }

    [Fact]
    public void UnsimulatedOrInactiveBodiesStayPut()
    {
        using var host = new GameHost();
        var a = new GameObject("a").AddComponent<Rigidbody2D>();
        a.Simulated = false;
        var b = new GameObject("b").AddComponent<Rigidbody2D>();
        b.GameObject.SetActive(false);
        host.RunFor(0.5f);
        Assert.Equal(Vector3.Zero, a.Transform.Position);
        Assert.Equal(Vector3.Zero, b.Transform.Position);
    }
}
