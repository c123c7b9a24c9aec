using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Wardline.Components;
using Wardline.Controllers;

namespace Wardline.Testing;

/// <summary>
/// Plays the current sub-task of the running level through the same pointer input a person uses: presses
/// on the instrument, drags it along a path until its tip is over the target, releases, and waits for the
/// effect; taps machines and tap points when they are the next thing to do.
/// Call <see cref="Update"/> once before every frame; it only sets the pointer and never steps time, so
/// the same bot drives a headless host in tests and the real window of the executable.
/// </summary>
public sealed class AutoplayBot
{
    /// <summary>How fast the finger travels while dragging, world units per second.</summary>
    public const float DragSpeed = 24f;

    /// <summary>How close the tip must be to the target's origin before the finger lifts, world units.</summary>
    public const float ReleaseTolerance = 0.05f;

    /// <summary>The hold pose takes 0.3 s and moves the tip; the finger lifts only after it has settled.</summary>
    public const float MinimumHoldSeconds = 0.35f;

    /// <summary>After this long without progress the bot tries the current step again.</summary>
    public const float RetrySeconds = 20f;

    private readonly GameHost host;
    private Phase phase = Phase.Idle;
    private BaseDragableComponent? heldItem;
    private float phaseStartedAt;
    private int waitedTaskIndex = -1;
    private int waitedSubTaskIndex = -1;

    public AutoplayBot(GameHost host, ScriptedInput input)
    {
        this.host = host ?? throw new ArgumentNullException(nameof(host));
        Pointer = new PointerDriver(host, input);
    }

    private enum Phase
    {
        Idle,
        Pressing,
        Holding,
        Tapping,
        Waiting,
    }

    public PointerDriver Pointer { get; }

    /// <summary>False stops the bot at its next update with the pointer lifted.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Drops and taps performed so far; a test can see the bot is really playing.</summary>
    public int Actions { get; private set; }

    /// <summary>What the bot is doing, for the executable's log.</summary>
    public string Status => phase.ToString();

    public void Update()
    {
        var now = host.Time.UnscaledTime;
        if (!Enabled)
        {
            LiftFinger();
            return;
        }
        var flow = host.FindObjectOfType<GameFlowController>();
        if (flow is null || host.Time.TimeScale == 0f)
        {
            LiftFinger();
            return;
        }

        switch (phase)
        {
            case Phase.Idle:
                ChooseNextAction(flow, now);
                break;
            case Phase.Pressing:
                ConfirmPick(now);
                break;
            case Phase.Holding:
                DragTowardsTarget(flow, now);
                break;
            case Phase.Tapping:
                Pointer.Release();
                Enter(Phase.Waiting, now, flow);
                break;
            case Phase.Waiting:
                WaitForEffect(flow, now);
                break;
        }
    }

    private void ChooseNextAction(GameFlowController flow, float now)
    {
        if (Pointer.IsDown)
        {
            Pointer.Release();
            return;
        }
        var subTask = flow.SubTaskIndex;
        var dragables = flow.Dragables;
        if (subTask < dragables.Count)
        {
            var item = dragables[subTask];
            if (item is null || !item.IsAlive() || item is DragableNothingComponent || !item.GameObject.ActiveInHierarchy || !item.IsInteractable)
            {
                return;
            }
            heldItem = item;
            Pointer.PressAt(GrabPoint(item));
            Enter(Phase.Pressing, now, flow);
            return;
        }

        var container = flow.GetCurrentContainer();
        if (container is not null && container.IsAlive() && container.Interactable)
        {
            Tap(container.Transform.Position, now, flow);
            return;
        }

        foreach (var tapable in host.FindObjectsOfType<BaseTapableComponent>())
        {
            if (tapable.IsInteractable)
            {
                Tap(tapable.Transform.Position, now, flow);
                return;
            }
        }
    }

    private void ConfirmPick(float now)
    {
        var raycast = host.FindObjectOfType<RaycastComponent>();
        if (heldItem is not null && raycast?.CurrentDragableItem == heldItem)
        {
            phase = Phase.Holding;
            return;
        }
        // The press did not pick the item (covered by the interface, or not yet pickable): lift and try again.
        Pointer.Release();
        heldItem = null;
        phase = Phase.Idle;
        phaseStartedAt = now;
    }

    private void DragTowardsTarget(GameFlowController flow, float now)
    {
        var item = heldItem;
        var target = item?.InteractableComponent;
        if (item is null || !item.IsAlive() || target is null || !target.IsAlive())
        {
            Pointer.Release();
            Enter(Phase.Waiting, now, flow);
            return;
        }
        var tip = item.InteractionPoint?.Position ?? item.Transform.Position;
        var goal = target.Transform.Position;
        var error = new Vector2(goal.X - tip.X, goal.Y - tip.Y);
        var step = DragSpeed * Math.Max(host.Time.UnscaledDeltaTime, 1f / 240f);
        var move = error.Length() > step ? Vector2.Normalize(error) * step : error;
        Pointer.MoveTo(Pointer.WorldPosition + new Vector3(move, 0f));

        var settled = now - phaseStartedAt >= MinimumHoldSeconds;
        if (settled && error.Length() <= ReleaseTolerance)
        {
            Pointer.Release();
            Actions++;
            Enter(Phase.Waiting, now, flow);
        }
    }

    private void WaitForEffect(GameFlowController flow, float now)
    {
        var progressed = flow.TaskIndex != waitedTaskIndex || flow.SubTaskIndex != waitedSubTaskIndex;
        var returned = heldItem is not null && heldItem.IsAlive() && heldItem.IsInteractable
            && heldItem.ResetSequence is { } reset && !reset.IsActive();
        if (progressed || returned || now - phaseStartedAt > RetrySeconds)
        {
            heldItem = null;
            phase = Phase.Idle;
            phaseStartedAt = now;
        }
    }

    private void Tap(Vector3 world, float now, GameFlowController flow)
    {
        Pointer.PressAt(world);
        Actions++;
        Enter(Phase.Tapping, now, flow);
    }

    private void Enter(Phase next, float now, GameFlowController flow)
    {
        phase = next;
        phaseStartedAt = now;
        waitedTaskIndex = flow.TaskIndex;
        waitedSubTaskIndex = flow.SubTaskIndex;
    }

    private void LiftFinger()
    {
        if (Pointer.IsDown)
        {
            Pointer.Release();
        }
        heldItem = null;
        phase = Phase.Idle;
    }

    /// <summary>The middle of the item's collider, where a finger would press it.</summary>
    private static Vector3 GrabPoint(BaseDragableComponent item) =>
        item.Collider is BoxCollider box ? box.Transform.TransformPoint(box.Center) : item.Transform.Position;
}
