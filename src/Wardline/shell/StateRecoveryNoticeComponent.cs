using Engine.Core;
using Wardline.Managers;

namespace Wardline.Components;

/// <summary>Tells the player, once at start, when saved progress could not be read and was kept aside.</summary>
public sealed class StateRecoveryNoticeComponent : Behaviour
{
    protected override void Start()
    {
        if (DependencyManager.Instance?.PlayerStateManager is { RecoveredFromCorruptState: true })
        {
            Host.Graphics.Toasts.Show(PlayerStateManager.RecoveryNotice, isLong: true);
        }
    }
}
