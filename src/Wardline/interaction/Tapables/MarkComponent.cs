namespace Wardline.Components;

/// <summary>A mark to tap once; tells its tap-point target and switches itself off.</summary>
public class MarkComponent : BaseTapableComponent
{
    protected override void OnTapped()
    {
        base.OnTapped();
        IsInteractable = false;
        TapPointsComponent?.ActionOnTapped?.Invoke();
    }
}
