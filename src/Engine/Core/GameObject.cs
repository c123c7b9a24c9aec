namespace Engine.Core;

/// <summary>
/// A node of the scene: a name, a tag, a layer, an active flag, a transform and components.
/// Objects are created in the host of the calling thread (<see cref="GameHost.Current"/>).
/// </summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> components = new();
    private string name;
    private string tag = Tags.Untagged;
    private int layer;
    private bool activeSelf = true;
    private Transform transform;

    public GameObject(string name = "GameObject")
        : this(name, GameHost.Current, inScene: true)
    {
    }

    /// <summary>
    /// Creates an object directly under <paramref name="parent"/>, so components added next see the
    /// parent's activity (a child made under a template stays dormant instead of waking as a scene root).
    /// </summary>
    public GameObject(string name, Transform? parent)
        : this(name, GameHost.Current, inScene: true)
    {
        if (parent is not null)
        {
            transform.SetParentRaw(parent);
        }
    }

    /// <summary>Creates an object and adds the given components, in order.</summary>
    public GameObject(string name, params Type[] componentTypes)
        : this(name)
    {
        foreach (var type in componentTypes)
        {
            AddComponent(type);
        }
    }

    internal GameObject(string name, GameHost host, bool inScene, bool active = true)
    {
        this.name = name ?? "GameObject";
        Host = host;
        activeSelf = active;
        InScene = inScene;
        transform = new Transform();
        transform.Attach(this);
        host.World.Register(this);
        transform.Serial = host.World.NextSerial();
        components.Add(transform);
        transform.Awoken = true;
    }

    /// <summary>
    /// Creates a root kept outside every scene: the form object templates take. Nothing in it runs
    /// (it is never active in the hierarchy) and scene-wide finds never see it. Its own active flag
    /// starts true and is what copies inherit: set it false for templates whose copies start inactive.
    /// </summary>
    public static GameObject CreateTemplate(string name) => new(name, GameHost.Current, inScene: false);

    public GameHost Host { get; }

    public override string Name
    {
        get => name;
        set => name = value ?? string.Empty;
    }

    public string Tag
    {
        get => tag;
        set => tag = Host.Tags.Require(value);
    }

    public bool CompareTag(string other) => tag == Host.Tags.Require(other);

    /// <summary>Layer index; names map to indexes through <see cref="Layers"/>.</summary>
    public int Layer
    {
        get => layer;
        set => layer = Host.Layers.RequireIndex(value);
    }

    public Transform Transform => transform;

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            if (IsDestroyed)
            {
                return false;
            }
            var t = transform;
            while (true)
            {
                if (!t.GameObject.activeSelf)
                {
                    return false;
                }
                if (t.Parent is null)
                {
                    return t.GameObject.InScene;
                }
                t = t.Parent;
            }
        }
    }

    /// <summary>Whether the object's root belongs to the scene (false for templates and their children).</summary>
    public bool IsInScene => transform.Root.GameObject.InScene;

    internal bool InScene { get; set; }

    internal bool SurvivesSceneLoad { get; set; }

    internal long Serial { get; set; }

    internal List<Component> ComponentList => components;

    public void SetActive(bool value)
    {
        if (activeSelf == value)
        {
            return;
        }
        var wasActive = ActiveInHierarchy;
        activeSelf = value;
        var nowActive = ActiveInHierarchy;
        if (wasActive != nowActive)
        {
            Host.World.PropagateActivation(this, nowActive);
        }
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
        {
            throw new ArgumentException($"'{type.Name}' is not a concrete component type.", nameof(type));
        }
        var component = (Component)Activator.CreateInstance(type)!;
        if (component is Transform replacement)
        {
            ReplaceTransform(replacement);
            return replacement;
        }
        component.Attach(this);
        component.Serial = Host.World.NextSerial();
        components.Add(component);
        Host.World.OnComponentAdded(component);
        return component;
    }

    /// <summary>Attaches an already constructed component; used by the copier, which fills fields first.</summary>
    internal void AttachComponentSilently(Component component)
    {
        component.Attach(this);
        component.Serial = Host.World.NextSerial();
        if (component is Transform replacement)
        {
            replacement.TakeOver(transform);
            components[components.IndexOf(transform)] = replacement;
            transform = replacement;
            return;
        }
        components.Add(component);
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    internal void CopyTagAndLayerFrom(GameObject source)
    {
        tag = source.tag;
        layer = source.layer;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T match && !c.IsDestroyed)
            {
                return match;
            }
        }
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
        {
            if (type.IsInstanceOfType(c) && !c.IsDestroyed)
            {
                return c;
            }
        }
        return null;
    }

    public bool TryGetComponent<T>(out T? component) where T : class
    {
        component = GetComponent<T>();
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var result = new List<T>();
        foreach (var c in components)
        {
            if (c is T match && !c.IsDestroyed)
            {
                result.Add(match);
            }
        }
        return result.ToArray();
    }

    /// <summary>Searches this object first, then its descendants depth-first in sibling order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }
        return FindInChildren<T>(this, includeInactive);
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        if (includeInactive || ActiveInHierarchy)
        {
            CollectInChildren(this, includeInactive, result);
        }
        return result.ToArray();
    }

    /// <summary>Searches this object first, then walks up its ancestors.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = transform; t is not null; t = t.Parent)
        {
            var go = t.GameObject;
            if (!includeInactive && !go.ActiveInHierarchy)
            {
                continue;
            }
            var found = go.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    public T[] GetComponentsInParent<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        for (var t = transform; t is not null; t = t.Parent)
        {
            var go = t.GameObject;
            if (includeInactive || go.ActiveInHierarchy)
            {
                result.AddRange(go.GetComponents<T>());
            }
        }
        return result.ToArray();
    }

    private static T? FindInChildren<T>(GameObject go, bool includeInactive) where T : class
    {
        var own = go.GetComponent<T>();
        if (own is not null)
        {
            return own;
        }
        foreach (var child in go.transform.Children)
        {
            if (child.IsDestroyed || (!includeInactive && !child.GameObject.activeSelf))
            {
                continue;
            }
            var found = FindInChildren<T>(child.GameObject, includeInactive);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    private static void CollectInChildren<T>(GameObject go, bool includeInactive, List<T> result) where T : class
    {
        foreach (var c in go.components)
        {
            if (c is T match && !c.IsDestroyed)
            {
                result.Add(match);
            }
        }
        foreach (var child in go.transform.Children)
        {
            if (child.IsDestroyed || (!includeInactive && !child.GameObject.activeSelf))
            {
                continue;
            }
            CollectInChildren(child.GameObject, includeInactive, result);
        }
    }

    private void ReplaceTransform(Transform replacement)
    {
        replacement.Attach(this);
        replacement.Serial = Host.World.NextSerial();
        replacement.Awoken = true;
        replacement.TakeOver(transform);
        components[components.IndexOf(transform)] = replacement;
        transform = replacement;
    }
}
