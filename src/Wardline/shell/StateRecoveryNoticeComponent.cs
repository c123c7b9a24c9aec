using Engine.Core;
using Wardline.Managers;

namespace Wardline.Components;

/// <summary>
/// Tells the player, once at start, when the whole preferences file could not be read and was kept aside:
/// progress then starts anew without any unreadable state for the player state manager to announce.
/// </summary>
public sealed class StateRecoveryNoticeComponent : Behaviour
{
    protected override void Start()
    {
        // The player state manager announces an unreadable state of its own; one notice is enough.
        var stateAnnounced = DependencyManager.Instance?.PlayerStateManager is { RecoveredFromCorruptState: true };
        if (Host.Preferences.SetAsidePath is not null && !stateAnnounced)
        {
            Host.Graphics.Toasts.Show(PlayerStateManager.RecoveryNotice, isLong: true);
        }
    }
}
