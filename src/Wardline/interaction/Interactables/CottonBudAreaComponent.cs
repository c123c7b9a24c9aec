namespace Wardline.Components;

/// <summary>A small cut the cotton bud dabs; the bud plays the effect, the target calls back at once.</summary>
public class CottonBudAreaComponent : CallbackAtOnceAreaComponent
{
}
