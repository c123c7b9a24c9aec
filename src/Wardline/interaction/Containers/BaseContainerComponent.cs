using Game.Extensions;
using Game.Utilities;
using Wardline.Controllers;
using Wardline.Managers;
using Wardline.Settings;

namespace Wardline.Components;

/// <summary>
/// The tray or machine a task brings onto the table. It holds the task's instruments, is activated by the
/// level flow after the last sub-task, and finishes the task by raising the level's task completion.
/// </summary>
public class BaseContainerComponent : ButtonRenderer
{
    public ContainerItemSetting? Setting;

    protected AudioManager? AudioManager => DependencyManager.Instance?.AudioManager;

    protected GameDependencyManager? GameDependencyManager => DependencyManager.Instance?.GameDependencyManager;

    protected GameplayComponent? GameplayComponent => InteractionServices.Gameplay;

    protected GameFlowController? GameFlowController => DependencyManager.Instance?.GameFlowController;

    protected override void OnButtonClicked()
    {
        base.OnButtonClicked();
        Interactact();
    }

    public virtual void Setup(ContainerItemSetting setting)
    {
        Setting = setting;
        if (GameplayComponent?.TaskContainer is { } taskContainer)
        {
            Transform.SetParent(taskContainer);
        }
        Transform.ResetLocalTransform();
        Transform.LocalPosition = setting.Position;
        Interactable = false;
    }

    public virtual void Activate() => Interactable = true;

    public virtual void Interactact() => Interactable = false;

    public virtual void InteractionCompleted()
    {
        if (GameFlowController is { } flow)
        {
            GameDependencyManager?.ActionTaskCompleted?.Invoke(flow.TaskIndex);
        }
    }
}
