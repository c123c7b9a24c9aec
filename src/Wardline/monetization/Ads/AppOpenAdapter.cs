using Engine.Core;

/// <summary>From the second launch on, shows an app-open ad as soon as one finishes loading while this component is active.</summary>
public sealed class AppOpenAdapter : Behaviour
{
    protected override void Start()
    {
        if (AdConstants.ShowAppOpenAfterwards)
        {
            AdsManager.Instance?.SetAppOpenAutoShow(true);
        }
    }

    protected override void OnDisable() => AdsManager.Instance?.SetAppOpenAutoShow(false);
}
