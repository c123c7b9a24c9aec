using Engine.Core;

namespace Wardline.Components;

/// <summary>The windpipe: the suction pipe aims at <see cref="PipeLookatTarget"/>; calls back at once.</summary>
public class TracheaComponent : CallbackAtOnceAreaComponent
{
    public Transform? PipeLookatTarget;
}
