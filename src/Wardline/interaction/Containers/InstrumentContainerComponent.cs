namespace Wardline.Components;

/// <summary>A container for a single free-standing instrument; the task ends as soon as its last sub-task does.</summary>
public class InstrumentContainerComponent : BaseContainerComponent
{
    public override void Activate() => InteractionCompleted();
}
