namespace Wardline.Components;

/// <summary>A point of an incision to tap once; tells its tap-point target and switches itself off.</summary>
public class ScalpComponent : BaseTapableComponent
{
    protected override void OnTapped()
    {
        base.OnTapped();
        IsInteractable = false;
        TapPointsComponent?.ActionOnTapped?.Invoke();
    }
}
