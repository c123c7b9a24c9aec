using Engine.Core;

namespace Wardline.Components;

/// <summary>A plate with a place for each screw of a set; the screws complete their sub-task themselves.</summary>
public class ScrewInteractable : BaseInteractableComponent
{
    public List<Transform> TargetPositions = new();
}
