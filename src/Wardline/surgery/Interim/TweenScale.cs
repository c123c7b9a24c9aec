using Engine.Core;

namespace Game.Components;

/// <summary>Interim pulse until the shell's lands.</summary>
public sealed class TweenScale : Behaviour
{
    public bool IsPulsing { get; private set; }

    public void SetStatus(bool Status) => IsPulsing = Status;
}
