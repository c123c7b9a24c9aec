/*
 * Offers the timer and flow controller through the registry; each property hands Resolve its own
 * field by reference to fill.
 */
using Wardline.Components;
using Wardline.Controllers;

namespace Wardline.Managers;

/// <summary>The surgery session's services in the registry.</summary>
public sealed partial class DependencyManager
{
    private TimerComponent? mTimerComponent;
    private GameFlowController? mGameFlowController;

    public TimerComponent? TimerComponent => Resolve(ref mTimerComponent);

    public GameFlowController? GameFlowController => Resolve(ref mGameFlowController);
}
