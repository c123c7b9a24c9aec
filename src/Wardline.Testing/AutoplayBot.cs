using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Engine.UI;
using Wardline.Components;
using Wardline.Controllers;
using Wardline.Managers;
using Wardline.Popups;

namespace Wardline.Testing;

/// <summary>
/// Plays the current sub-task of the running level through the same pointer input a person uses: presses
/// on the instrument, drags it along a path until its tip is over the target, releases, and waits for the
/// effect; taps machines and tap points when they are the next thing to do. Before and after the surgery
/// it taps the buttons a person would: on through the dialogue and the objective, and OK on the report.
/// Call <see cref="Update"/> once before every frame; it only sets the pointer and never steps time, so
/// the same bot drives a headless host in tests and the real window of the executable:
/// <code>
/// var bot = new AutoplayBot(host, input) { LevelToStart = "Level01" };
/// while (!bot.IsResultShown) { bot.Update(); host.RunFrame(); }
/// </code>
/// </summary>
public sealed partial class AutoplayBot
{
    /// <summary>How fast the finger travels while dragging, world units per second.</summary>
    public const float DragSpeed = 24f;

    /// <summary>How close the tip must be to the target's origin before the finger lifts, world units.</summary>
    public const float ReleaseTolerance = 0.05f;

    /// <summary>The hold pose takes 0.3 s and moves the tip; the finger lifts only after it has settled.</summary>
    public const float MinimumHoldSeconds = 0.35f;

    /// <summary>After this long without progress the bot tries the current step again.</summary>
    public const float RetrySeconds = 20f;

    /// <summary>A drag that has not brought the tip home by then (the finger stuck over the interface) is let go and tried again.</summary>
    public const float MaximumHoldSeconds = 5f;

    /// <summary>Interface buttons are tapped at most this often, so slides and typing can finish between taps.</summary>
    public const float ButtonInterval = 0.5f;

    /// <summary>How long an instrument has been ready before the finger goes for it, as a person's would.</summary>
    public const float ReactionSeconds = 0.2f;

    private readonly GameHost host;
    private Phase phase = Phase.Idle;
    private BaseDragableComponent? heldItem;
    private float phaseStartedAt;
    private int waitedTaskIndex = -1;
    private int waitedSubTaskIndex = -1;
    private float lastButtonTapAt = float.NegativeInfinity;
    private BaseDragableComponent? readyItem;
    private float readySince;
    private PopupResult[] resultPopups = Array.Empty<PopupResult>();

    public AutoplayBot(GameHost host, ScriptedInput input)
    {
        this.host = host ?? throw new ArgumentNullException(nameof(host));
        Pointer = new PointerDriver(host, input);
    }

    /// <summary>A bot for a host whose input source is a <see cref="ScriptedInput"/> (the executable's autoplay mode builds it so).</summary>
    public AutoplayBot(GameHost host)
        : this(host, host?.Options.InputSource as ScriptedInput
            ?? throw new ArgumentException("The host must be built on a scripted input source for the bot to drive it.", nameof(host)))
    {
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

    /// <summary>A level to start once the main menu is up; cleared when it has been started.</summary>
    public string? LevelToStart { get; set; }

    /// <summary>True while a result popup (level complete or failed) is on screen.</summary>
    public bool IsResultShown
    {
        get
        {
            // The result popups live as long as the scene; look them up once they exist, not every frame.
            if (resultPopups.Length == 0 || !resultPopups[0].IsAlive())
            {
                resultPopups = host.FindObjectsOfType<PopupResult>(includeInactive: true);
            }
            foreach (var popup in resultPopups)
            {
                if (popup.IsAlive() && popup.GameObject.ActiveInHierarchy)
                {
                    return true;
                }
            }
            return false;
        }
    }

    public void Update()
    {
        var now = host.Time.UnscaledTime;
        if (!Enabled)
        {
            LiftFinger();
            return;
        }
        if (phase == Phase.Tapping)
        {
            Pointer.Release();
            phase = Phase.Idle;
            return;
        }
        if (IsResultShown)
        {
            LiftFinger();
            return;
        }
        StartRequestedLevel();
        if (phase != Phase.Holding && TapNextInterfaceButton(now))
        {
            return;
        }
        var flow = host.FindObjectOfType<GameFlowController>();
        if (flow is null || host.Time.TimeScale == 0f)
        {
            LiftFinger();
            return;
        }

        if (TraceDrawing(now))
        {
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
        if (TakeFromInstrumentBar(flow, now))
        {
            return;
        }
        var subTask = flow.SubTaskIndex;
        var dragables = flow.Dragables;
        if (subTask < dragables.Count)
        {
            var item = dragables[subTask];
            if (item is null || !item.IsAlive() || item is DragableNothingComponent || !item.GameObject.ActiveInHierarchy || !item.IsInteractable)
            {
                readyItem = null;
                return;
            }
            if (readyItem != item)
            {
                readyItem = item;
                readySince = now;
            }
            if (now - readySince < ReactionSeconds)
            {
                return;
            }
            if (item is ScrewsDragableComponent)
            {
                TapNextScrewHead(item, now, flow);
                return;
            }
            heldItem = item;
            Pointer.PressAt(GrabPoint(item));
            Enter(Phase.Pressing, now, flow);
            return;
        }

        var container = flow.TaskIndex < flow.ContainerComponents.Count ? flow.GetCurrentContainer() : null;
        if (container is not null && container.IsAlive() && container.Interactable)
        {
            Tap(CentreOf(container.Collider, container.Transform), now, flow);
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
        if ((settled && error.Length() <= ReleaseTolerance) || now - phaseStartedAt > MaximumHoldSeconds)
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

    /// <summary>A set of screws is not dragged: its heads are tapped one after another.</summary>
    private void TapNextScrewHead(BaseDragableComponent set, float now, GameFlowController flow)
    {
        foreach (var head in set.GetComponentsInChildren<TapableScrew>())
        {
            if (head.Collider is { Enabled: true })
            {
                Tap(head.Transform.Position, now, flow);
                return;
            }
        }
    }

    private void StartRequestedLevel()
    {
        if (LevelToStart is not { } id)
        {
            return;
        }
        var registry = DependencyManager.Instance;
        var level = registry?.GameConfigurationManager?.GetLevelSetting(id);
        if (registry?.InterfaceController?.CurrentInterface != "MainMenu" || registry.GameDependencyManager is not { } lifecycle || level is null)
        {
            return;
        }
        LevelToStart = null;
        lifecycle.StartGame(level);
    }

    /// <summary>
    /// Taps the button that moves things on, if one is showing: an advertisement's close, consent, the privacy
    /// policy's accept, next in the dialogue, OK on the objective or the report.
    /// </summary>
    private bool TapNextInterfaceButton(float now)
    {
        var button = AdCloseButton() ?? FindVisible<ConsentFormView>()?.ConsentButton ?? FindVisible<SplashAcceptButton>()?.GetComponent<Button>()
            ?? FindDialogueButton() ?? FindVisible<PopupLevelObjective>()?.ButtonOkay?.Button ?? ReportOkay();
        if (button is null || !button.GameObject.ActiveInHierarchy || !button.Interactable)
        {
            return false;
        }
        if (now - lastButtonTapAt >= ButtonInterval && button.GameObject.GetComponent<RectTransform>() is { } rect)
        {
            LiftFinger();
            Pointer.PressAtScreen(rect.WorldRect().Center);
            lastButtonTapAt = now;
            phase = Phase.Tapping;
        }
        return true;
    }

    private Button? AdCloseButton()
    {
        var surface = host.FindObjectOfType<SimulatedAdSurface>(includeInactive: true);
        if (surface is null || !surface.CloseButtonShown)
        {
            return null;
        }
        foreach (var button in surface.GetComponentsInChildren<Button>())
        {
            if (button.GameObject.Name == "Close Button")
            {
                return button;
            }
        }
        return null;
    }

    private Button? FindDialogueButton()
    {
        var dialogue = host.FindObjectOfType<DialogueComponent>(includeInactive: true);
        return dialogue?.Container is { ActiveInHierarchy: true } ? dialogue.ButtonNext?.Button : null;
    }

    private Button? ReportOkay()
    {
        var report = FindVisible<PopupThanksDoc>();
        return report is not null && report.ButtonOkay.IsAlive() ? report.ButtonOkay : null;
    }

    private T? FindVisible<T>()
        where T : Behaviour
    {
        var found = host.FindObjectOfType<T>(includeInactive: true);
        return found is not null && found.GameObject.ActiveInHierarchy ? found : null;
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
    private static Vector3 GrabPoint(BaseDragableComponent item) => CentreOf(item.Collider, item.Transform);

    private static Vector3 CentreOf(Collider? collider, Transform fallback) => collider switch
    {
        BoxCollider box => box.Transform.TransformPoint(box.Center),
        SphereCollider sphere => sphere.Transform.TransformPoint(sphere.Center),
        _ => fallback.Position,
    };
}
