/*
 * Collects skin identifiers in one ordinal, case-sensitive set per family, created on that
 * family's first Add; adding a duplicate changes nothing, and a family without entries reads as
 * empty.
 */
namespace Wardline.Settings;

/// <summary>The skin identifiers known per family: what the content may name.</summary>
public sealed class SkinIdCatalogue
{
    private readonly Dictionary<SkinFamily, HashSet<string>> ids = new();

    public void Add(SkinFamily family, string skinId)
    {
        if (!ids.TryGetValue(family, out var set))
        {
            set = new HashSet<string>(StringComparer.Ordinal);
            ids.Add(family, set);
        }
        set.Add(skinId);
    }

    public bool Contains(SkinFamily family, string skinId) => ids.TryGetValue(family, out var set) && set.Contains(skinId);

    /// <summary>
    /// Hands out the live set, so later Add calls for that family show through it.
    /// </summary>
    public IReadOnlyCollection<string> IdsOf(SkinFamily family) =>
        ids.TryGetValue(family, out var set) ? set : Array.Empty<string>();
}
