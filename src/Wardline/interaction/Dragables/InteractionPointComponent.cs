using Engine.Core;

namespace Wardline.Components;

/// <summary>Marks the tip of an instrument: the point that must touch the target and is laid onto it.</summary>
public sealed class InteractionPointComponent : Component
{
}
