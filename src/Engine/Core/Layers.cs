/*
 * Maps layer indexes 0 to 31 to names through one array, where a null entry marks an undefined
 * layer. GameObject.Layer passes new values through RequireIndex, so a layer must be defined
 * before an object can use it.
 */
namespace Engine.Core;

/// <summary>The host's 32 named object layers and the masks built from them.</summary>
public sealed class Layers
{
    public const int Count = 32;
    /// <summary>
    /// Sets all 32 bits, which reads as -1 in a signed int.
    /// </summary>
    public const int AllMask = ~0;

    private readonly string?[] names = new string?[Count];

    public Layers()
    {
        names[0] = "Default";
        names[1] = "TransparentFX";
        names[2] = "Ignore Raycast";
        names[5] = "UI";
        names[6] = "Interactable";
    }

    /// <summary>Names a free layer slot.</summary>
    public void Define(int index, string name)
    {
        if (index is < 0 or >= Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, "Layer indexes run from 0 to 31.");
        }
        ArgumentException.ThrowIfNullOrEmpty(name);
        names[index] = name;
    }

    public string? LayerToName(int index) => index is >= 0 and < Count ? names[index] : null;

    /// <summary>The index of a named layer; throws naming the layer when it does not exist.</summary>
    public int NameToLayer(string name)
    {
        // Scans upward, so the lowest index wins if two slots share a name.
        for (var i = 0; i < Count; i++)
        {
            if (names[i] == name)
            {
                return i;
            }
        }
        throw new ArgumentException($"Layer '{name}' is not defined.", nameof(name));
    }

    public int GetMask(params string[] layerNames)
    {
        var mask = 0;
        foreach (var n in layerNames)
        {
            // Each layer sets the bit at its index: "UI" (5) and "Interactable" (6) give 32 | 64 =
            // 96, and no names give 0.
            mask |= 1 << NameToLayer(n);
        }
        return mask;
    }

    internal int RequireIndex(int index)
    {
        if (index is < 0 or >= Count || names[index] is null)
        {
            throw new ArgumentException($"Layer {index} is not defined.", nameof(index));
        }
        return index;
    }
}
