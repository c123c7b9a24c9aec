using Wardline.Managers;

namespace Wardline.Components;

/// <summary>One stitch: its tap also plays "Stich".</summary>
public class StichComponent : MarkedTapableComponent
{
    protected override void BeforeReport() => DependencyManager.Instance?.AudioManager?.PlayOneShot("Stich");
}
