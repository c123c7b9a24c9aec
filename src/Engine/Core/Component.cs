namespace Engine.Core;

/// <summary>A piece of data or behaviour attached to exactly one <see cref="GameObject"/>.</summary>
public abstract class Component : EngineObject
{
    private GameObject? gameObject;

    public GameObject GameObject => gameObject ?? throw new InvalidOperationException("Component is not attached to an object.");

    public Transform Transform => GameObject.Transform;

    public override string Name
    {
        get => GameObject.Name;
        set => GameObject.Name = value;
    }

    public string Tag
    {
        get => GameObject.Tag;
        set => GameObject.Tag = value;
    }

    /// <summary>Creation order, used for stable lookup results.</summary>
    internal long Serial { get; set; }

    internal bool Awoken { get; set; }

    internal void Attach(GameObject owner) => gameObject = owner;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T? component) where T : class => GameObject.TryGetComponent(out component);

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInParent<T>(includeInactive);

    public T[] GetComponents<T>() where T : class => GameObject.GetComponents<T>();

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>Called once when the owner is created or first activated, before any behaviour step.</summary>
    internal virtual void OnAttachedAwake()
    {
    }

    /// <summary>
    /// Called on a fresh copy after its fields were copied, before it joins the scene: components that
    /// keep registrations (colliders, renderers) clear the copied registration state here.
    /// </summary>
    internal virtual void ResetCopiedState()
    {
    }

    /// <summary>Called when the component stops being part of the live scene (its object destroyed).</summary>
    internal virtual void OnDetached()
    {
    }
}
