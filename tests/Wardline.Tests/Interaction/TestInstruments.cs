using Wardline.Components;

namespace Wardline.Tests.Interaction;

/// <summary>An instrument with the base flow that counts the sub-task completions it raises.</summary>
internal sealed class CountingInstrument : BaseDragableComponent
{
    public int Completions;

    public override void InteractionCompleted()
    {
        Completions++;
        base.InteractionCompleted();
    }
}

/// <summary>A target that calls back as soon as it is used.</summary>
internal sealed class ImmediateTarget : BaseInteractableComponent
{
    public int Uses;

    public override void Interact(Action onInteractionCompleted)
    {
        Uses++;
        base.Interact(onInteractionCompleted);
        onInteractionCompleted();
    }
}
