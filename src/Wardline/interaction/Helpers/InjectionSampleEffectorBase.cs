using Engine.Core;

namespace Wardline.Components;

/// <summary>Something on the patient that changes once when its target is treated; used at most once.</summary>
public class InjectionSampleEffectorBase : Behaviour
{
    public string ID = string.Empty;
    public bool IsUsed;

    public virtual void Effect() => IsUsed = true;
}
