/*
 * Tests the sprite-based click and hold buttons by pressing them through a camera in a small world
 * scene. Each test creates its own host, wraps it in a Scene that adds the camera and target, runs
 * one frame, and then scripts the pointer. The button subclasses record which hooks were called.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.Utilities;

namespace Wardline.Tests.Toolkit.Presentation;

public class ButtonBaseTests
{
    /// <summary>
    /// Counts calls to the overridden hook, while the test counts OnClickEvent separately, so both
    /// ways of hearing a click are checked.
    /// </summary>
    private sealed class CountingButton : ButtonRenderer
    {
        public int Clicks { get; private set; }

        protected override void OnButtonClicked() => Clicks++;
    }

    /// <summary>
    /// Each hook notes its step before calling the base, so the list keeps the order in which the
    /// steps began.
    /// </summary>
    private sealed class HoldButton : PressAndHoldButtonRenderer
    {
        public List<string> Steps { get; } = new();

        protected override void OnButtonPressed()
        {
            Steps.Add("pressed");
            base.OnButtonPressed();
        }

        protected override void OnButtonReleased()
        {
            Steps.Add("released");
            base.OnButtonReleased();
        }

        protected override void OnButtonHoldCompleted()
        {
            Steps.Add("held");
            base.OnButtonHoldCompleted();
        }
    }

    private sealed class Scene
    {
        public Scene(GameHost host)
        {
            // The cast relies on the host having been made by CreateHost, which supplies a
            // ScriptedInput.
            Input = (ScriptedInput)host.Options.InputSource!;
            var cameraObject = new GameObject("Camera") { Tag = "MainCamera" };
            // Ten units back from the origin, where the targets are created and where the tests
            // aim the pointer.
            cameraObject.Transform.Position = new Vector3(0, 0, -10);
            Camera = cameraObject.AddComponent<Camera>();
        }

        public ScriptedInput Input { get; }

        public Camera Camera { get; }

        public T AddTarget<T>() where T : Behaviour, new()
        {
            var go = new GameObject("Target");
            // Added before the button, so the collider is already there when the button component
            // is created.
            go.AddComponent<BoxCollider>();
            return go.AddComponent<T>();
        }

        public void CoverWithInterface()
        {
            var canvas = new GameObject("Canvas");
            canvas.AddComponent<RectTransform>();
            canvas.AddComponent<Canvas>();
            canvas.AddComponent<EventSystem>();
            var blocker = new GameObject("Blocker");
            // Anchors from zero to one with no size delta stretch the blocker over the whole
            // canvas, so the pointer meets it wherever it is.
            blocker.AddComponent<RectTransform>().SetParent(canvas.Transform, false);
            ((RectTransform)blocker.Transform).AnchorMin = Vector2.Zero;
            ((RectTransform)blocker.Transform).AnchorMax = Vector2.One;
            ((RectTransform)blocker.Transform).SizeDelta = Vector2.Zero;
            blocker.AddComponent<Image>();
        }
    }

    private static GameHost CreateHost() => new(new HostOptions { InputSource = new ScriptedInput() });

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 0)]
    [InlineData(true, true, 0)]
    public void SpriteButtonAnswersOnlyWhenInteractableAndNotTappedThroughTheInterface(bool interactable, bool behindInterface, int clicks)
    {
        using var host = CreateHost();
        var scene = new Scene(host);
        var button = scene.AddTarget<CountingButton>();
        var events = 0;
        button.OnClickEvent.Add(() => events++);
        button.Interactable = interactable;
        if (behindInterface)
        {
            scene.CoverWithInterface();
        }
        // Gives the new objects one frame to get ready before the first press.
        host.Step(1 / 60f);

        scene.Input.Press(Vector3.Zero, scene.Camera);
        host.Step(1 / 60f);
        scene.Input.Release(Vector3.Zero, scene.Camera);
        host.Step(1 / 60f);

        // The hook and the event must agree: both fire once for a valid click and neither fires
        // when it is refused.
        Assert.Equal(clicks, button.Clicks);
        Assert.Equal(clicks, events);
    }

    [Fact]
    public void ReleasingBeforeTheHoldDurationCancelsTheHold()
    {
        using var host = CreateHost();
        var scene = new Scene(host);
        var button = scene.AddTarget<HoldButton>();
        button.HoldDuration = 1f;
        host.Step(1 / 60f);

        scene.Input.Press(Vector3.Zero, scene.Camera);
        host.RunFor(0.5f);
        scene.Input.Release(Vector3.Zero, scene.Camera);
        // Runs to 2 s after the press, well beyond the 1 s hold, so a hold that had not been
        // cancelled would show up as "held".
        host.RunFor(1.5f);

        Assert.Equal(new[] { "pressed", "released" }, button.Steps);
    }

    [Fact]
    public void HoldingForTheHoldDurationCompletesTheHoldOnGameTime()
    {
        using var host = CreateHost();
        var scene = new Scene(host);
        var button = scene.AddTarget<HoldButton>();
        button.HoldDuration = 1f;
        host.Step(1 / 60f);

        scene.Input.Press(Vector3.Zero, scene.Camera);
        // 0.95 s is just short of the hold duration and the next 0.1 s passes it. The pointer is
        // never released, so "released" must not appear.
        host.RunFor(0.95f);
        Assert.Equal(new[] { "pressed" }, button.Steps);
        host.RunFor(0.1f);

        Assert.Equal(new[] { "pressed", "held" }, button.Steps);
    }
}
