using Engine.Core;

namespace Wardline.Components;

/// <summary>The airway the suction pipe goes into; the pipe's head aims at <see cref="PipeLookatTarget"/>.</summary>
public class TracheaComponent : CallbackAtOnceAreaComponent
{
    public Transform? PipeLookatTarget;
}
