/*
 * Adds four lookups to the DependencyManager registry, each passing its own backing field by
 * reference to the shared Resolve helper, which can therefore store a result in it. The results
 * are nullable, so callers such as HideTutorials go through a null check.
 */
using Wardline.Components;

namespace Wardline.Managers;

/// <summary>The surgery tutorials and the instrument bar in the registry.</summary>
public sealed partial class DependencyManager
{
    private HandTutorialComponent? mHandTutorialComponent;
    private TapTutorialComponent? mTapTutorialComponent;
    private IndicatorComponent? mIndicatorComponent;
    private InstrumentButtonsComponent? mInstrumentButtonsComponent;

    public HandTutorialComponent? HandTutorialComponent => Resolve(ref mHandTutorialComponent);

    public TapTutorialComponent? TapTutorialComponent => Resolve(ref mTapTutorialComponent);

    public IndicatorComponent? IndicatorComponent => Resolve(ref mIndicatorComponent);

    public InstrumentButtonsComponent? InstrumentButtonsComponent => Resolve(ref mInstrumentButtonsComponent);
}
