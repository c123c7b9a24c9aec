/*
 * Base for containers that serve a task: Setup places one under the level's task container with
 * its collider off, Activate turns the collider on, and InteractionCompleted announces the current
 * task as done.
 */
using Engine.Core;
using Engine.Physics;
using Wardline.Managers;
using Wardline.Settings;

namespace Wardline.Components;

/// <summary>Interim container base until the interaction branch's lands.</summary>
public abstract class BaseContainerComponent : Behaviour
{
    public ContainerItemSetting? Setting;

    /// <summary>
    /// The collider's enabled state is the only storage; without a collider this reads false and
    /// writes are ignored.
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

    public virtual void Setup(ContainerItemSetting setting)
    {
        Setting = setting;
        var lifecycle = DependencyManager.Instance!.GameDependencyManager!;
        Transform.SetParent(lifecycle.GameplayComponent!.TaskContainer, false);
        Transform.LocalPosition = setting.Position;
        IsInteractable = false;
    }

    public virtual void Activate() => IsInteractable = true;

    public virtual void InteractionCompleted()
    {
        var lifecycle = DependencyManager.Instance!.GameDependencyManager!;
        // Listeners receive the flow controller's index as it stands at this moment.
        lifecycle.ActionTaskCompleted?.Invoke(lifecycle.GameFlowController!.TaskIndex);
    }
}
