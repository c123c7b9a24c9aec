namespace Wardline.Components;

/// <summary>A tap mark that switches itself off, shows its mark and tells its tap-point target.</summary>
public abstract class MarkedTapableComponent : BaseTapableComponent
{
    protected override void OnTapped()
    {
        IsInteractable = false;
        Container?.SetActive(true);
        BeforeReport();
        TapPointsComponent?.ActionOnTapped?.Invoke();
    }

    /// <summary>Runs after the mark shows and before the target hears of the tap.</summary>
    protected virtual void BeforeReport()
    {
    }
}
