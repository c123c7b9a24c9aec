/*
 * Exercises a component that slides an object between two local positions and calls back on
 * arrival. CreateMover builds the mover under an offset parent, and each test then drives
 * simulated time with RunFor. Both tests need the GameHost to exist before CreateMover runs.
 */
using System.Numerics;
using Engine.Core;
using Game.Components;

namespace Wardline.Tests.Toolkit.Presentation;

public class MoveComponentTests
{
    private static MoveComponent CreateMover()
    {
        var parent = new GameObject("Parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        var go = new GameObject("Panel");
        // The parent stands at x = 10, so a move that wrote world positions would end at a local x
        // of -10 and fail the comparison.
        go.Transform.SetParent(parent.Transform, false);
        var mover = go.AddComponent<MoveComponent>();
        mover.InitialPosition = new Vector3(0, -5, 0);
        mover.FinalPosition = new Vector3(0, 2, 0);
        go.Transform.LocalPosition = mover.InitialPosition;
        return mover;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MoveCallsBackAfterDelayPlusDurationAtTheFinalLocalPosition(bool useWorldNamedForm)
    {
        using var host = new GameHost();
        var mover = CreateMover();
        var calledAt = -1f;
        void Done() => calledAt = host.Time.Time;

        if (useWorldNamedForm)
        {
            mover.Move(1f, 0.5f, Done);
        }
        else
        {
            mover.LoacalMove(1f, 0.5f, Done);
        }
        // The two times add up to 1.5 s. At 1.45 s the callback must still be waiting, shown by
        // the -1 marker, and the next 0.1 s carries time past it.
        host.RunFor(1.45f, 0.05f);
        Assert.Equal(-1f, calledAt);
        host.RunFor(0.1f, 0.05f);

        Assert.InRange(calledAt, 1.49f, 1.56f);
        Assert.Equal(mover.FinalPosition, mover.Transform.LocalPosition);
    }

    [Fact]
    public void ANewMoveStopsTheRunningOne()
    {
        using var host = new GameHost();
        var mover = CreateMover();
        var firstDone = false;
        mover.Move(1f, 0f, () => firstDone = true);
        host.RunFor(0.5f);

        mover.MoveReverse(0.5f, 0f);
        host.RunFor(1f);

        // The first move was due at 1 s and the clock now reads 1.5 s, so only its being stopped
        // explains the missing callback.
        Assert.False(firstDone);
        Assert.Equal(mover.InitialPosition, mover.Transform.LocalPosition);
    }
}
