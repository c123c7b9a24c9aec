/*
 * Adds four services to the registry, each property passing its own backing field by reference to
 * Resolve, so the reference can be kept there between reads. The properties are nullable, so
 * callers must allow for a missing service.
 */
using Wardline.Controllers;

namespace Wardline.Managers;

/// <summary>Interim registry entries for services the shell and content branches are still writing.</summary>
public sealed partial class DependencyManager
{
    private GameDependencyManager? mGameDependencyManager;
    private AudioManager? mAudioManager;
    private CurrencyController? mCurrencyController;
    private PlayerStateManager? mPlayerStateManager;

    public GameDependencyManager? GameDependencyManager => Resolve(ref mGameDependencyManager);

    public AudioManager? AudioManager => Resolve(ref mAudioManager);

    public CurrencyController? CurrencyController => Resolve(ref mCurrencyController);

    public PlayerStateManager? PlayerStateManager => Resolve(ref mPlayerStateManager);
}
