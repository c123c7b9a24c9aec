namespace Wardline.Components;

/// <summary>A wound that is only looked at: it switches off when used and never calls back.</summary>
public class WoundComponent : BaseInteractableComponent
{
}
