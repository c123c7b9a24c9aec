namespace Engine.Core;

/// <summary>
/// Common base of scene objects and their components: a name, a liveness flag, and the
/// static copy/destroy entry points that game code calls unqualified from its behaviours.
/// </summary>
public abstract class EngineObject
{
    internal bool IsDestroyed;
    internal bool IsDestroyQueued;

    public abstract string Name { get; set; }

    /// <summary>False from the end of the frame in which the object was destroyed.</summary>
    public bool IsAlive() => !IsDestroyed;

    /// <summary>
    /// Copies a template (a whole hierarchy, or the hierarchy a component lives on, returning the
    /// copied component). The copy is named after the original plus "(Clone)" and has no parent unless
    /// one is given. A copy of an active original runs its creation and enable steps before this
    /// returns; a copy of an inactive one stays inactive. With <paramref name="worldPositionStays"/>
    /// the copy keeps the original's world pose under the new parent, otherwise its local one.
    /// </summary>
    public static T Instantiate<T>(T original, Transform? parent = null, bool worldPositionStays = false)
        where T : EngineObject
    {
        ArgumentNullException.ThrowIfNull(original);
        return ObjectCloner.Clone(original, parent, worldPositionStays);
    }

    /// <summary>Copies a template with its root placed at a world position and rotation before it wakes.</summary>
    public static T Instantiate<T>(T original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null)
        where T : EngineObject
    {
        ArgumentNullException.ThrowIfNull(original);
        return ObjectCloner.Clone(original, parent, false, position, rotation);
    }

    /// <summary>Destroys the object at the end of the current frame. Null or already destroyed objects are ignored.</summary>
    public static void Destroy(EngineObject? obj)
    {
        if (obj is null || obj.IsDestroyed || obj.IsDestroyQueued)
        {
            return;
        }
        var host = obj switch
        {
            GameObject go => go.Host,
            Component c => c.GameObject.Host,
            _ => GameHost.Current,
        };
        host.World.QueueDestroy(obj);
    }

    /// <summary>Keeps a root object alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        obj.Transform.Root.GameObject.SurvivesSceneLoad = true;
    }

    public override string ToString() => Name;
}
