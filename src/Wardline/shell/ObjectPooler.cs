using Engine.Core;
using System.Numerics;

namespace Game.Utilities;

/// <summary>
/// Reuses copies of one template item for repeated UI lists. Copies are made next to the template,
/// named after it with the new pool size (Tick1, Tick2, ...), and never destroyed by the pool.
/// </summary>
public sealed class ObjectPooler<T> where T : Component
{
    public T Preset;

    public List<T> Pool = new();

    public ObjectPooler(T Preset)
    {
        ArgumentNullException.ThrowIfNull(Preset);
        this.Preset = Preset;
    }

    /// <summary>The copy at <paramref name="Index"/>, or a new copy appended when the pool is shorter.</summary>
    public T GetInstance(int Index)
    {
        var item = Index < Pool.Count ? Pool[Index] : MakeCopy();
        return Ready(item);
    }

    /// <summary>The first copy not active in the hierarchy, or a new copy.</summary>
    public T GetInstance()
    {
        for (var i = 0; i < Pool.Count; i++)
        {
            if (!Pool[i].GameObject.ActiveInHierarchy)
            {
                return Ready(Pool[i]);
            }
        }
        return Ready(MakeCopy());
    }

    public void DisableAll()
    {
        for (var i = 0; i < Pool.Count; i++)
        {
            Pool[i].GameObject.SetActive(false);
        }
    }

    private T MakeCopy()
    {
        var copy = EngineObject.Instantiate(Preset, Preset.Transform.Parent);
        Pool.Add(copy);
        copy.GameObject.Name = Preset.GameObject.Name + Pool.Count;
        return copy;
    }

    private static T Ready(T item)
    {
        item.Transform.SetAsLastSibling();
        item.Transform.LocalPosition = Vector3.Zero;
        item.Transform.LocalEulerAngles = Vector3.Zero;
        item.Transform.LocalScale = Vector3.One;
        item.GameObject.SetActive(true);
        return item;
    }
}
