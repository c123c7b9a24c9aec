using Wardline.Settings;

namespace Wardline.Components;

/// <summary>
/// An instrument of which a tray holds several copies, one per consecutive sub-task: only the first copy
/// is shown; after use a copy returns, completes its sub-task, shows the next unused copy and hides itself.
/// </summary>
public abstract class TrayCopyComponent : BaseDragableComponent
{
    public bool IsUsed;

    public override void Setup(DragableItemSetting setting)
    {
        base.Setup(setting);
        var count = 0;
        foreach (var dragable in Host.FindObjectsOfType<BaseDragableComponent>())
        {
            if (dragable.GetType() == GetType())
            {
                count++;
            }
        }
        if (count > 1)
        {
            GameObject.SetActive(false);
        }
    }

    /// <summary>Raises the completion once back at rest, then passes the turn to the next unused copy.</summary>
    protected void ReturnAndPassOn() => ResetState(PassOn);

    /// <summary>Marks this copy used, completes its sub-task, shows the next unused copy and hides this one.</summary>
    protected void PassOn()
    {
        IsUsed = true;
        base.InteractionCompleted();
        ShowNextCopy();
        GameObject.SetActive(false);
    }

    protected void HighlightCurrentTray()
    {
        if (GameFlowController?.GetCurrentContainer() is TrayComponent tray)
        {
            tray.EnableTray();
        }
    }

    private void ShowNextCopy()
    {
        var parent = Transform.Parent;
        if (parent is null)
        {
            return;
        }
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var sibling = parent.GetChild(i).GameObject.GetComponent<BaseDragableComponent>();
            if (sibling is TrayCopyComponent copy && copy != this && copy.GetType() == GetType() && !copy.IsUsed)
            {
                copy.GameObject.SetActive(true);
                return;
            }
        }
    }
}
