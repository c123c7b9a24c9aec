namespace Wardline.Components;

/// <summary>A target made of a row of tap marks; each tapped mark raises <see cref="ActionOnTapped"/>.</summary>
public class TapPointsComponent : BaseInteractableComponent
{
    public Action? ActionOnTapped;
}
