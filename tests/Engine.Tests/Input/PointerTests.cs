/*
 * Exercises pointer, touch and key input from scripted samples through to the events that
 * behaviours receive. A nested fixture builds a host with a camera and two box targets, and relays
 * on the targets write event names into one shared list. Each test queues input first and then
 * steps the host, because samples are read frame by frame; the assertions compare either the event
 * list or the state that the input object reports for that frame.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;

namespace Engine.Tests.Input;

public class PointerTests
{
    private const float Frame = 1 / 60f;

    private sealed class Scene : IDisposable
    {
        public Scene()
        {
            Input = new ScriptedInput();
            Host = new GameHost(new HostOptions { InputSource = Input });
            // The host must exist before this point, since game objects are created without being
            // told which host they belong to.
            var cameraObject = new GameObject("camera") { Tag = "MainCamera" };
            cameraObject.Transform.Position = new Vector3(0, 0, -10);
            Camera = cameraObject.AddComponent<Camera>();
            // The list has to be created before the targets: each relay is handed the reference
            // when it is built, and one holding null would silently drop its events.
            Events = new List<string>();
            A = Target("A", new Vector3(-2, 0, 0));
            B = Target("B", new Vector3(2, 0, 0));
        }

        public GameHost Host { get; }

        public ScriptedInput Input { get; }

        public Camera Camera { get; }

        public List<string> Events { get; }

        public BoxCollider A { get; }

        public BoxCollider B { get; }

        public void Dispose() => Host.Dispose();

        private BoxCollider Target(string name, Vector3 position)
        {
            var go = new GameObject(name);
            go.Transform.Position = position;
            var collider = go.AddComponent<BoxCollider>();
            go.AddComponent<Relay>().Target = Events;
            // A disabled behaviour on the same object hears nothing.
            var silent = go.AddComponent<Relay>();
            silent.Target = Events;
            silent.Enabled = false;
            return collider;
        }
    }

    /// <summary>Writes events into a list shared by every target, so the order across objects shows.</summary>
    private sealed class Relay : Behaviour
    {
        /// <summary>
        /// Until this is set, events are ignored and do not throw.
        /// </summary>
        public List<string>? Target { get; set; }

        protected internal override void OnPointerDown() => Target?.Add($"{Name}.Down");
        protected internal override void OnPointerDrag() => Target?.Add($"{Name}.Drag");
        protected internal override void OnPointerUp() => Target?.Add($"{Name}.Up");
        protected internal override void OnPointerUpAsButton() => Target?.Add($"{Name}.UpAsButton");
        protected internal override void OnPointerEnter() => Target?.Add($"{Name}.Enter");
        protected internal override void OnPointerExit() => Target?.Add($"{Name}.Exit");
    }

    private static readonly Vector3 OverA = new(-2, 0, 0);
    private static readonly Vector3 OverB = new(2, 0, 0);
    /// <summary>
    /// Lies between the targets in x but 3 units above them, so the pointer leaves A without
    /// entering B.
    /// </summary>
    private static readonly Vector3 OverNothing = new(0, 3, 0);

    [Fact]
    public void PressDragAndReleaseOverTheSameColliderEndWithUpAsButtonThenUp()
    {
        using var s = new Scene();
        s.Input.MoveTo(OverA, s.Camera);
        s.Host.Step(Frame);
        s.Input.Press(OverA, s.Camera);
        s.Host.Step(Frame);
        // The press frame gives Down without a Drag. These two frames, with the pointer held
        // still, give one Drag each, so Drag does not depend on movement; the release frame gives
        // none.
        s.Host.Step(Frame);
        s.Host.Step(Frame);
        s.Input.Release();
        s.Host.Step(Frame);
        Assert.Equal(new[] { "A.Enter", "A.Down", "A.Drag", "A.Drag", "A.UpAsButton", "A.Up" }, s.Events);
    }

    /// <summary>
    /// The drag goes to the object that was pressed even while the pointer is over B. Hover events
    /// are sent before it in the same frame, and UpAsButton is missing because the release is not
    /// over A.
    /// </summary>
    [Theory]
    [InlineData("over B", new[] { "A.Enter", "A.Down", "A.Exit", "B.Enter", "A.Drag", "A.Up" })]
    [InlineData("over nothing", new[] { "A.Enter", "A.Down", "A.Exit", "A.Drag", "A.Up" })]
    public void ReleasingElsewhereSendsOnlyUpToThePressedObject(string where, string[] expected)
    {
        using var s = new Scene();
        // There is no earlier move here, so Enter and Down both come from this one frame, in that
        // order.
        s.Input.Press(OverA, s.Camera);
        s.Host.Step(Frame);
        s.Input.MoveTo(where == "over B" ? OverB : OverNothing, s.Camera);
        s.Host.Step(Frame);
        s.Input.Release();
        s.Host.Step(Frame);
        Assert.Equal(expected, s.Events);
    }

    [Fact]
    public void ATapInsideOneFrameGivesDownUpAsButtonAndUpWithNoDrag()
    {
        using var s = new Scene();
        s.Input.Tap(OverB, s.Camera);
        s.Host.Step(Frame);
        // Press and release fall between two steps, so both edges must read true in the same frame
        // instead of cancelling out.
        Assert.True(s.Host.Input.GetPointerDown());
        Assert.True(s.Host.Input.GetPointerUp());
        Assert.Equal(new[] { "B.Enter", "B.Down", "B.UpAsButton", "B.Up" }, s.Events);
    }

    [Fact]
    public void ADisabledColliderTakesNoPress()
    {
        using var s = new Scene();
        s.A.Enabled = false;
        s.Input.Tap(OverA, s.Camera);
        s.Host.Step(Frame);
        // Not even Enter arrives, so a disabled collider is left out of hovering as well as
        // pressing.
        Assert.Empty(s.Events);
    }

    [Fact]
    public void PointerStateFollowsTheSamplesFrameByFrame()
    {
        using var s = new Scene();
        var input = s.Host.Input;
        // Raw screen pixels need no camera, and no target's events matter in this test.
        s.Input.Press(new Vector2(10, 20));
        s.Host.Step(Frame);
        Assert.Equal((true, true, false, 1, TouchPhase.Began), (input.GetPointerDown(), input.GetPointer(), input.GetPointerUp(), input.TouchCount, input.GetTouch(0).Phase));
        s.Host.Step(Frame);
        Assert.Equal((false, true, TouchPhase.Stationary), (input.GetPointerDown(), input.GetPointer(), input.GetTouch(0).Phase));
        s.Input.MoveTo(new Vector2(15, 20));
        s.Host.Step(Frame);
        // The delta is the change since the previous frame: 15 - 10 = 5 along x.
        Assert.Equal((TouchPhase.Moved, new Vector2(5, 0)), (input.GetTouch(0).Phase, input.GetTouch(0).DeltaPosition));
        s.Input.Release();
        s.Host.Step(Frame);
        // The touch still counts as one in its Ended frame, so code can read its last phase; it is
        // gone a frame later.
        Assert.Equal((false, false, true, 1, TouchPhase.Ended), (input.GetPointerDown(), input.GetPointer(), input.GetPointerUp(), input.TouchCount, input.GetTouch(0).Phase));
        s.Host.Step(Frame);
        Assert.Equal(0, input.TouchCount);
        Assert.Throws<ArgumentOutOfRangeException>(() => input.GetTouch(0));
        // The position outlives the touch and keeps the last place it was moved to.
        Assert.Equal(new Vector2(15, 20), input.PointerPosition);
    }

    [Fact]
    public void AKeyPressReadsAsDownForExactlyTheNextFrame()
    {
        using var s = new Scene();
        // Keys combine as flags, so one call presses both.
        s.Input.PressKey(Key.Escape | Key.Space);
        s.Host.Step(Frame);
        Assert.Equal((true, true, false), (s.Host.Input.GetKeyDown(Key.Escape), s.Host.Input.GetKeyDown(Key.Space), s.Host.Input.GetKeyDown(Key.Enter)));
        // None has no bits set, so a test of the form (pressed & key) == key would wrongly report
        // it as down.
        Assert.False(s.Host.Input.GetKeyDown(Key.None));
        s.Host.Step(Frame);
        Assert.False(s.Host.Input.GetKeyDown(Key.Escape));
    }

    [Fact]
    public void WorldPointsMapThroughTheCameraToScreenPixelsWithTheOriginBottomLeft()
    {
        using var s = new Scene();
        // The point lies straight ahead of the camera in x and on the lower edge of its view,
        // which gives the middle column, 540, and row 0.
        s.Input.MoveTo(new Vector3(0, -5, 0), s.Camera);
        s.Host.Step(Frame);
        Assert.Equal(540f, s.Host.Input.PointerPosition.X, 2);
        Assert.Equal(0f, s.Host.Input.PointerPosition.Y, 2);
        // The z of 10 is the distance from the camera at z = -10 to the plane z = 0, so the round
        // trip returns the starting point.
        var world = s.Camera.ScreenToWorldPoint(new Vector3(s.Host.Input.PointerPosition, 10f));
        Assert.Equal(new Vector3(0, -5, 0), world);
    }
}
