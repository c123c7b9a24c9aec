/*
 * Offers the flow controller and surgery timer through the registry's Resolve, but with backing
 * fields of its own, separate from the ones the registry keeps.
 */
using Wardline.Components.UI;
using Wardline.Controllers;

namespace Wardline.Managers;

/// <summary>The surgery session's pieces as the level lifecycle offers them.</summary>
public sealed partial class GameDependencyManager
{
    private GameFlowController? mGameFlowController;
    private SurgeryTimerComponent? mSurgeryTimerComponent;

    public GameFlowController? GameFlowController => DependencyManager.Resolve(ref mGameFlowController);

    public SurgeryTimerComponent? SurgeryTimerComponent => DependencyManager.Resolve(ref mSurgeryTimerComponent);
}
