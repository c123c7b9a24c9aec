using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Tweening;
using Game.Extensions;
using Wardline.Controllers;
using Wardline.Managers;
using Wardline.Serializables;
using Wardline.Settings;

namespace Wardline.Components;

/// <summary>
/// Base of every instrument the player drags: pick (hold pose), drag (follow the pointer), drop (tip
/// overlap test against the target), then glide onto the target or return to rest. Each step is virtual so
/// an instrument replaces only the step that makes it different.
/// </summary>
public class BaseDragableComponent : Behaviour
{
    public const float HoldDuration = 0.3f;
    public const float ResetDuration = 0.3f;
    public const float GlideDuration = 0.3f;
    public const string InteractableLayerName = "Interactable";

    // Overlap results are written here so a drop test allocates nothing; one buffer per thread because
    // tests run several hosts in parallel.
    [ThreadStatic]
    private static Collider[]? overlapBuffer;

    public Vector3 StartPosition;
    public Transform? Container;
    public Vector3 InteractionOffset;
    public float InteractionRadius = 1f;
    public Transform? mInteractionPoint;
    public Collider? mCollider;
    public BaseInteractableComponent? mInteractableComponent;
    public DragableItemSetting? Setting;

    // Raised by the pointer input and by the drop test; plain delegates so those components can raise them.
    public Action? ActionPickItem;
    public Action? ActionDropItem;
    public Action<Vector3>? ActionDragItem;
    public Action? ActionInteractionFailed;
    public Action? ActionInteractionSuccessful;

    public SafeTransform RestTransform = new();
    public SafeTransform HoldTransform = new();
    public Sequence? ResetSequence;

    public bool IsInteractable
    {
        get => Collider is { Enabled: true };
        set
        {
            if (Collider is { } collider)
            {
                collider.Enabled = value;
            }
        }
    }

    public Collider? Collider => mCollider ??= GetComponent<Collider>();

    public Transform? InteractionPoint =>
        mInteractionPoint ??= GetComponentInChildren<InteractionPointComponent>(includeInactive: true)?.Transform;

    /// <summary>The bound target: asked of the session until an interactable one with the setting's ID is found, then kept.</summary>
    public BaseInteractableComponent? InteractableComponent
    {
        get
        {
            if (mInteractableComponent is not null && mInteractableComponent.IsAlive())
            {
                return mInteractableComponent;
            }
            mInteractableComponent = null;
            if (Setting is not null && GameplayComponent is { } gameplay)
            {
                mInteractableComponent = gameplay.GetInteractable(Setting.InteractableItemID);
            }
            return mInteractableComponent;
        }
    }

    protected AudioManager? AudioManager => DependencyManager.Instance?.AudioManager;

    protected GameDependencyManager? GameDependencyManager => DependencyManager.Instance?.GameDependencyManager;

    protected GameplayComponent? GameplayComponent => InteractionServices.Gameplay;

    protected GameFlowController? GameFlowController => DependencyManager.Instance?.GameFlowController;

    protected IndicatorComponent? IndicatorComponent => DependencyManager.Instance?.IndicatorComponent;

    protected HandTutorialComponent? HandTutorialComponent => DependencyManager.Instance?.HandTutorialComponent;

    /// <summary>Seconds of surgery left; without a session there is no time limit.</summary>
    protected float RemainingTime => GameplayComponent?.RemainingTime ?? float.PositiveInfinity;

    protected override void Awake()
    {
        Container = Transform.ChildCount > 0 ? Transform.GetChild(0) : null;
        ActionDropItem += DropItem;
        ActionPickItem += PickItem;
        ActionDragItem += DragItem;
        ActionInteractionFailed += InteractionFailed;
        ActionInteractionSuccessful += InteractionSuccessful;
    }

    public virtual void Setup(DragableItemSetting setting)
    {
        Setting = setting;
        var position = setting.Position;
        Transform.LocalPosition = position;
        StartPosition = position;
        IsInteractable = false;
        if (Container is not null)
        {
            RestTransform = new SafeTransform(Container.LocalPosition, Container.LocalEulerAngles, Container.LocalScale);
        }
    }

    protected virtual void DragItem(Vector3 hitPosition) =>
        Transform.Position = new Vector3(hitPosition.X, hitPosition.Y, StartPosition.Z);

    protected virtual void InteractionFailed() => ResetState(null);

    protected virtual void InteractionSuccessful() => MoveToInteractionPoint();

    protected virtual void StartInteraction() => InteractableComponent?.Interact(InteractionCompleted);

    public virtual void InteractionCompleted() => GameFlowController?.ActionSubTaskCompleted?.Invoke();

    protected virtual void MoveToInteractionPoint()
    {
        if (RemainingTime <= 0f)
        {
            return;
        }
        var target = InteractableComponent;
        if (target is null)
        {
            return;
        }
        Transform.DoLocalMove(LocalDestinationFor(target.Transform.Position), GlideDuration).OnComplete(StartInteraction);
    }

    public virtual bool CheckForHandTutorial() => true;

    /// <summary>The local position of the root that lays the tip, plus <see cref="InteractionOffset"/>, onto a world point.</summary>
    public Vector3 LocalDestinationFor(Vector3 worldTarget)
    {
        var parent = Transform.Parent;
        var tipWorld = (InteractionPoint?.Position ?? Transform.Position) + InteractionOffset;
        var target = parent is null ? worldTarget : parent.InverseTransformPoint(worldTarget);
        var tip = parent is null ? tipWorld : parent.InverseTransformPoint(tipWorld);
        return target + (Transform.LocalPosition - tip);
    }

    /// <summary>
    /// The root's local position minus the tip's position, both in the parent's space: add it to a point in
    /// the parent's space to get the root position that puts the tip there.
    /// </summary>
    protected Vector3 MeasureDifferenceFromInteractionPoint()
    {
        var tip = InteractionPoint?.Position ?? Transform.Position;
        var parent = Transform.Parent;
        return Transform.LocalPosition - (parent is null ? tip : parent.InverseTransformPoint(tip));
    }

    /// <summary>The root's local position that puts the tip on a world point.</summary>
    protected Vector3 PathPoint(Vector3 world, Vector3 differenceFromInteractionPoint)
    {
        var parent = Transform.Parent;
        return (parent is null ? world : parent.InverseTransformPoint(world)) + differenceFromInteractionPoint;
    }

    public void PickItem()
    {
        HoldState();
        AudioManager?.Play("ItemTap");
        if (InteractableComponent is { } target)
        {
            IndicatorComponent?.Show(target.Transform.Position);
        }
        HandTutorialComponent?.SetStatus(false);
    }

    public void DropItem()
    {
        IndicatorComponent?.Hide();
        if (TipTouchesTarget())
        {
            ActionInteractionSuccessful?.Invoke();
            IsInteractable = false;
        }
        else
        {
            ActionInteractionFailed?.Invoke();
            HandTutorialComponent?.SetStatus(true);
        }
    }

    public void HoldState()
    {
        // A pick during the return after a miss ends that return; the sequence's tweens are not found by target.
        ResetSequence?.Kill();
        ResetSequence = null;
        if (Container is null)
        {
            return;
        }
        Tweens.Kill(Container);
        Container.DoLocalMove(HoldTransform.Position.ToVector3(), HoldDuration);
        Container.DoLocalRotate(HoldTransform.Rotation.ToVector3(), HoldDuration);
        Container.DoScale(HoldTransform.Scale.ToVector3(), HoldDuration);
    }

    public void ResetState(Action? onComplete)
    {
        if (Container is not null)
        {
            Tweens.Kill(Container);
        }
        Tweens.Kill(Transform);
        ResetSequence?.Kill();

        var sequence = Tweens.Sequence();
        if (Container is not null)
        {
            sequence.Join(Container.DoLocalMove(RestTransform.Position.ToVector3(), ResetDuration));
            sequence.Join(Container.DoLocalRotate(RestTransform.Rotation.ToVector3(), ResetDuration));
            sequence.Join(Container.DoScale(RestTransform.Scale.ToVector3(), ResetDuration));
        }
        sequence.Join(Transform.DoLocalMove(StartPosition, ResetDuration).SetEase(Ease.Linear));
        if (onComplete is not null)
        {
            sequence.OnComplete(onComplete);
        }
        ResetSequence = sequence;
    }

    private bool TipTouchesTarget()
    {
        var target = InteractableComponent;
        if (target is null)
        {
            return false;
        }
        var tip = InteractionPoint?.Position ?? Transform.Position;
        var mask = 1 << Host.Layers.NameToLayer(InteractableLayerName);
        var buffer = overlapBuffer ??= new Collider[32];
        var count = Physics.OverlapSphere(tip, InteractionRadius, buffer, mask);
        var found = false;
        for (var i = 0; i < count; i++)
        {
            found |= buffer[i].GameObject == target.GameObject;
            buffer[i] = null!;
        }
        return found;
    }
}
