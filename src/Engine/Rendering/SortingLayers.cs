namespace Engine.Rendering;

/// <summary>
/// The named sorting layers of a host, in drawing order (first drawn first). Ids are stable once
/// given; reordering changes only the drawing rank. "Default" always exists and has id 0; by
/// default it sits just above "Background", so sprites nobody placed on a layer are not hidden.
/// </summary>
public sealed class SortingLayers
{
    public const string DefaultName = "Default";

    private readonly List<string> names = new();
    private readonly List<int> rankOfId = new();
    private readonly List<int> idsInOrder = new();

    /// <summary>The usual layers, back to front: "Background", "Default", "Gameplay", "Foreground", "UI".</summary>
    public SortingLayers()
        : this("Background", DefaultName, "Gameplay", "Foreground", "UI")
    {
    }

    public SortingLayers(params string[] namesInOrder)
    {
        ArgumentNullException.ThrowIfNull(namesInOrder);
        names.Add(DefaultName);
        rankOfId.Add(0);
        idsInOrder.Add(0);
        SetOrder(namesInOrder);
    }

    public int Count => names.Count;

    /// <summary>Layer names in drawing order.</summary>
    public IEnumerable<string> NamesInOrder
    {
        get
        {
            foreach (var id in idsInOrder)
            {
                yield return names[id];
            }
        }
    }

    /// <summary>
    /// Sets the drawing order. Names not yet known are added; known layers left out keep their
    /// relative order after the listed ones.
    /// </summary>
    public void SetOrder(params string[] namesInOrder)
    {
        ArgumentNullException.ThrowIfNull(namesInOrder);
        var ordered = new List<int>();
        foreach (var name in namesInOrder)
        {
            if (string.IsNullOrWhiteSpace(name))
            {
                throw new ArgumentException("A sorting layer needs a name.", nameof(namesInOrder));
            }
            var id = names.IndexOf(name);
            if (id < 0)
            {
                id = names.Count;
                names.Add(name);
                rankOfId.Add(0);
            }
            if (ordered.Contains(id))
            {
                throw new ArgumentException($"Sorting layer '{name}' is listed twice.", nameof(namesInOrder));
            }
            ordered.Add(id);
        }
        foreach (var id in idsInOrder)
        {
            if (!ordered.Contains(id))
            {
                ordered.Add(id);
            }
        }
        for (var id = 0; id < names.Count; id++)
        {
            if (!ordered.Contains(id))
            {
                ordered.Add(id);
            }
        }
        idsInOrder.Clear();
        idsInOrder.AddRange(ordered);
        for (var rank = 0; rank < idsInOrder.Count; rank++)
        {
            rankOfId[idsInOrder[rank]] = rank;
        }
    }

    public bool Contains(string name) => names.Contains(name);

    /// <summary>The id of a layer; an unknown name is an error, so a typo in content shows at once.</summary>
    public int IdOf(string name)
    {
        var id = names.IndexOf(name);
        if (id < 0)
        {
            throw new ArgumentException($"There is no sorting layer named '{name}'.", nameof(name));
        }
        return id;
    }

    public string NameOf(int id)
    {
        if ((uint)id >= (uint)names.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(id), id, "No sorting layer has this id.");
        }
        return names[id];
    }

    /// <summary>Drawing rank of a layer id: 0 draws first.</summary>
    public int RankOf(int id) => (uint)id < (uint)rankOfId.Count ? rankOfId[id] : 0;
}
