/*
 * Exercises the extension methods for lists, transforms, speed-based moves, activation and pose
 * records. The test class gets a new host for each test, and moves progress only while that host
 * is run, so the times passed to RunFor decide what has happened at each assertion. Many of them
 * stop just before and just after the expected end.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Game.Extensions;
using Wardline.Serializables;

namespace Wardline.Tests.Toolkit;

public sealed class ExtensionMethodsTests : IDisposable
{
    private readonly GameHost host = new(new HostOptions { RandomSeed = 7 });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 5 })]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6 })]
    public void RandomizeGivesANewPermutationAndLeavesTheInputAlone(int[] items)
    {
        var input = items.ToList();
        var shuffled = input.Randomize();

        // Must hold for the empty and the one-element list too, where returning the input itself
        // would otherwise go unnoticed.
        Assert.NotSame(input, shuffled);
        Assert.Equal(items, input);
        // Sorting both sides compares the contents without regard to order, duplicates included.
        Assert.Equal(items.OrderBy(i => i), shuffled.OrderBy(i => i));
    }

    [Fact]
    public void RandomizeReachesEveryOrder()
    {
        // Three letters have 3! = 6 orders; with an even shuffle, 200 draws miss one of them with
        // a chance of about 1 in 10^15.
        var seen = new HashSet<string>();
        for (var i = 0; i < 200; i++)
        {
            seen.Add(string.Concat(new[] { 'a', 'b', 'c' }.Randomize()));
        }
        Assert.Equal(6, seen.Count);
    }

    [Fact]
    public void GetRandomPicksEveryElementAndNothingFromNothing()
    {
        var items = new[] { "x", "y", "z" };
        var seen = new HashSet<string?>();
        for (var i = 0; i < 100; i++)
        {
            seen.Add(items.GetRandom());
        }
        Assert.Equal(3, seen.Count);
        // Empty and null lists both give null here, whereas Randomize turns a null list into an
        // empty one.
        Assert.Null(new List<string>().GetRandom());
        Assert.Null(((List<string>?)null).GetRandom());
        Assert.Empty(((List<int>?)null).Randomize());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ResetsPutTheTransformAtTheIdentity(bool local)
    {
        var parent = new GameObject("Parent");
        // The offset parent tells the two resets apart: after the local reset the child is at
        // world x = 5, after the world reset it is at 0.
        parent.Transform.Position = new Vector3(5, 0, 0);
        var child = new GameObject("Child");
        child.Transform.SetParent(parent.Transform, false);
        child.Transform.LocalPosition = new Vector3(1, 2, 3);
        child.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        child.Transform.LocalScale = new Vector3(2, 2, 2);

        if (local)
        {
            child.Transform.ResetLocalTransform();
            Assert.Equal(Vector3.Zero, child.Transform.LocalPosition);
        }
        else
        {
            child.Transform.ResetTransform();
            Assert.Equal(Vector3.Zero, child.Transform.Position);
        }
        Assert.Equal(Vector3.One, child.Transform.LocalScale);
        // The parent is not rotated, so the world angle is zero after either reset.
        Assert.Equal(0, child.Transform.EulerAngles.Z, 3);
    }

    [Fact]
    public void SpeedMovesTakeDistanceOverSpeedOnALinearCourse()
    {
        var mover = new GameObject("Mover");
        var completed = 0;
        // Four units at speed 2 take 2 s, and on a linear course half the time means x = 2.
        mover.Transform.DoMoveWithSpeed(new Vector3(4, 0, 0), 2f, () => completed++, null);

        host.RunFor(1f);
        Assert.Equal(2f, mover.Transform.Position.X, 2);
        Assert.Equal(0, completed);
        // Brings the total to 2.02 s, a little more than one 60 Hz frame past the end.
        host.RunFor(1.02f);
        Assert.Equal(4f, mover.Transform.Position.X, 3);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void ALocalSpeedMoveMeasuresItsDistanceFromTheWorldPosition()
    {
        var parent = new GameObject("Parent");
        parent.Transform.Position = new Vector3(0, 3, 0);
        var child = new GameObject("Child");
        child.Transform.SetParent(parent.Transform, false);

        // World (0, 3, 0) to (0, 0, 0) is 3 units: 3 s at speed 1, although the local move is 0 units long.
        var completed = 0;
        // The run times below bracket the 3 s: 2.9 s is too early, 3.05 s is past the end.
        child.Transform.DoLocalMoveWithSpeed(Vector3.Zero, 1f, () => completed++);
        host.RunFor(2.9f);
        Assert.Equal(0, completed);
        host.RunFor(0.15f);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void AMoveOfNoDistanceCompletesAtOnce()
    {
        var mover = new GameObject("Mover");
        var completed = 0;
        // The mover already stands at the origin, so the distance and hence the duration are zero
        // and one frame is enough.
        mover.Transform.DoMoveWithSpeed(Vector3.Zero, 5f, () => completed++, null);
        host.Step(1 / 60f);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void TheRestartMoveWaitsAFifthOfASecondBeforeItStarts()
    {
        var mover = new GameObject("Mover");
        // -1 means "not called yet" and lies outside both ranges checked below.
        var started = -1f;
        var completed = -1f;
        mover.Transform.DoLocalMoveWithSpeedForRestart(new Vector3(1, 0, 0), 1f, () => started = host.Time.Time, () => completed = host.Time.Time);

        host.RunFor(1.5f);

        // The start is due at 0.2 s and the one-unit move at speed 1 ends at 1.2 s; the 0.02 s of
        // slack allows for frame rounding.
        Assert.InRange(started, 0.2f, 0.22f);
        Assert.InRange(completed, 1.2f, 1.22f);
    }

    [Fact]
    public void LoopedMovesLogEachLoopAndTheEnd()
    {
        var mover = new GameObject("Mover");
        // Each loop covers one unit at speed 2 in 0.5 s, so both end at 1 s. The yoyo's second
        // loop runs back, which is why x ends at 0.
        mover.Transform.DoMoveWithSpeedInLoops(new Vector3(1, 0, 0), 2f, LoopType.Yoyo, 2);

        host.RunFor(1.1f);

        Assert.Equal(2, host.Log.Entries.Count(e => e.Message == "Step Completed"));
        Assert.Equal(1, host.Log.Entries.Count(e => e.Message == "Completed"));
        Assert.Equal(0f, mover.Transform.Position.X, 3);
    }

    [Fact]
    public void AbsentTargetsAreIgnored()
    {
        Transform? none = null;
        // The callback throws, so the test would also fail if a move on a missing transform still
        // reported its completion.
        Assert.Null(none.DoMoveWithSpeed(Vector3.One, 1f, () => throw new InvalidOperationException(), null));
        none.ResetTransform();
        ((GameObject?)null).SetActiveOptimized(true);
        ((List<GameObject>?)null).SetActiveOptimized(true);
        ((Action?)null).Trigger();
        ((Engine.UI.UiEvent?)null).Trigger();

        var clicks = 0;
        var clicked = new Engine.UI.UiEvent();
        clicked.AddListener(() => clicks++);
        clicked.Trigger();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ComponentHelpersFindOrAdd()
    {
        var root = new GameObject("Root");
        var child = new GameObject("Child");
        child.Transform.SetParent(root.Transform);
        var onRoot = root.AddComponent<Marker>();

        // The marker sits on the parent, so the search started from the child reaches beyond the
        // child's own object.
        Assert.Same(onRoot, child.GetComponentInSibling<Marker>());
        Assert.Same(onRoot, root.GetOrAddComponent<Marker>());
        // GetOrAddComponent looks at the object itself only: the parent's marker does not count
        // and the child gets its own.
        var added = child.GetOrAddComponent<Marker>();
        Assert.Same(child, added.GameObject);

        var lone = new GameObject("Lone");
        var other = new GameObject("Other");
        other.Transform.SetParent(lone.Transform);
        // With no marker on either object, a new one is added to the object the call was made on,
        // not to its parent.
        Assert.Same(other, other.GetComponentInSibling<Marker>().GameObject);
    }

    [Fact]
    public void ListsOfObjectsAndComponentsAreSwitchedInOrder()
    {
        var objects = new List<GameObject> { new("A"), new("B") };
        objects.SetActiveOptimized(false);
        Assert.All(objects, o => Assert.False(o.ActiveSelf));

        var markers = objects.Select(o => o.AddComponent<Marker>()).ToList();
        // Called on components, this switches the game objects they belong to.
        markers.SetActiveOptimzed(true);
        Assert.All(objects, o => Assert.True(o.ActiveSelf));
    }

    [Fact]
    public void SafeRecordsConvertBothWaysAndAnEmptyPoseHasUnitScale()
    {
        var vector = new Vector3(1.5f, -2f, 3f);
        Assert.Equal(vector, vector.ToSafeVector3().ToVector3());
        Assert.Equal(new Vector3(2, 2, 2), 2f.ToAll());

        var pose = new SafeTransform();
        // A pose that was never filled in keeps scale one, so applying it does not shrink an
        // object to nothing.
        Assert.Equal(Vector3.One, pose.Scale.ToVector3());
        Assert.Equal(Vector3.Zero, pose.Position.ToVector3());
        Assert.Equal(Vector3.Zero, pose.Rotation.ToVector3());
    }

    private sealed class Marker : Component
    {
    }
}
