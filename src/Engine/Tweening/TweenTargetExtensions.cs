using Engine.Core;

namespace Engine.Tweening;

/// <summary>Stopping the tweens of a component from the component itself.</summary>
public static class TweenTargetExtensions
{
    /// <summary>Kills the standalone tweens whose target is <paramref name="target"/>; returns how many.</summary>
    public static int DoKill(this Component target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        return target.GameObject.Host.Tweens.Kill(target, complete);
    }
}
