namespace Wardline.Components;

/// <summary>A passive area: the instrument plays the effect, the target calls back at once.</summary>
public class CottonBudAreaComponent : CallbackAtOnceAreaComponent
{
}
