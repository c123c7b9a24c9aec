namespace Wardline.Components;

/// <summary>The container of hand-pointer sub-tasks; the task ends as soon as its last sub-task does.</summary>
public class HandPointerContainerComponent : BaseContainerComponent
{
    public override void Activate() => InteractionCompleted();
}
