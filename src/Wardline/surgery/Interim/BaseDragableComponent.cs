/*
 * Base for draggable instruments: Setup places one with its collider off, and InteractionCompleted
 * tells the flow controller that a subtask is done.
 */
using Engine.Core;
using Engine.Physics;
using Wardline.Managers;
using Wardline.Settings;

namespace Wardline.Components;

/// <summary>Interim instrument base until the interaction branch's lands.</summary>
public abstract class BaseDragableComponent : Behaviour
{
    public DragableItemSetting? Setting;

    /// <summary>
    /// Stored in the collider itself, so without one it reads false and setting it has no effect.
    /// </summary>
    public bool IsInteractable
    {
        get => GameObject.GetComponent<Collider>()?.Enabled ?? false;
        set
        {
            if (GameObject.GetComponent<Collider>() is { } collider)
            {
                collider.Enabled = value;
            }
        }
    }

    public virtual void Setup(DragableItemSetting setting)
    {
        Setting = setting;
        Transform.LocalPosition = setting.Position;
        IsInteractable = false;
    }

    public virtual bool CheckForHandTutorial() => true;

    public virtual void InteractionCompleted() =>
        DependencyManager.Instance!.GameDependencyManager!.GameFlowController!.ActionSubTaskCompleted?.Invoke();
}
