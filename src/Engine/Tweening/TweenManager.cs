using Engine.Core;

namespace Engine.Tweening;

/// <summary>Runs a host's tweens in the tween pass of the frame.</summary>
public sealed class TweenManager
{
    private readonly GameHost host;

    internal TweenManager(GameHost host) => this.host = host;

    internal void Update(float scaledDelta, float unscaledDelta)
    {
    }

    public override string ToString() => $"Tweens of {host}";
}
