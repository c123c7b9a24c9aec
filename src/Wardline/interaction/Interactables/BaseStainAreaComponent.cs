namespace Wardline.Components;

/// <summary>An area of stains of one kind, which a cleaner visits in the order their IDs are listed.</summary>
public abstract class BaseStainAreaComponent : CallbackAtOnceAreaComponent
{
    /// <summary>The area's stains in visiting order.</summary>
    public abstract IReadOnlyList<BaseStainComponent> Stains { get; }

    /// <summary>Adds to <paramref name="into"/> the first stain of the scene carrying each of <paramref name="ids"/>, in order.</summary>
    protected void CollectStains<TStain>(List<string> ids, List<TStain> into) where TStain : BaseStainComponent
    {
        var stains = Host.FindObjectsOfType<TStain>(includeInactive: true);
        foreach (var id in ids)
        {
            foreach (var stain in stains)
            {
                if (stain.ID == id)
                {
                    into.Add(stain);
                    break;
                }
            }
        }
    }
}
