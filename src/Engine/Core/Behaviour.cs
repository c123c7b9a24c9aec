using System.Collections;

namespace Engine.Core;

/// <summary>
/// A component with an enabled flag and the engine's lifecycle steps. Subclasses override only the
/// steps they need; the host calls update-type steps only on types that override them.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;

    internal bool Started { get; set; }

    /// <summary>Lets deactivation skip the scheduler scan for behaviours that run no coroutine.</summary>
    internal int RunningCoroutines { get; set; }

    /// <summary>True while the enable step has run and the disable step has not.</summary>
    internal bool EnableCalled { get; set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }
            enabled = value;
            GameObject.Host.World.OnBehaviourEnabledChanged(this);
        }
    }

    /// <summary>Sets the flag without running enable or disable steps (copies not yet in the scene).</summary>
    internal void SetEnabledFlag(bool value) => enabled = value;

    public bool IsActiveAndEnabled => enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    public GameHost Host => GameObject.Host;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void FixedUpdate() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationFocus(bool focused) { }
    protected virtual void OnApplicationQuit() { }

    /// <summary>The pointer went down over this object's collider.</summary>
    protected internal virtual void OnPointerDown() { }

    /// <summary>Every frame while the pointer that went down on this collider is held.</summary>
    protected internal virtual void OnPointerDrag() { }

    /// <summary>The pointer that went down on this collider was released, wherever it is.</summary>
    protected internal virtual void OnPointerUp() { }

    /// <summary>Released over the same collider it went down on; raised before <see cref="OnPointerUp"/>.</summary>
    protected internal virtual void OnPointerUpAsButton() { }

    protected internal virtual void OnPointerEnter() { }

    protected internal virtual void OnPointerExit() { }

    /// <summary>
    /// Starts a routine hosted by this behaviour; its body runs at once up to its first yield. On an
    /// inactive or destroyed object nothing runs, an error is logged and the handle is not running.
    /// </summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        return Host.Coroutines.Start(this, routine);
    }

    public void StopCoroutine(Coroutine? coroutine)
    {
        if (coroutine is not null)
        {
            Host.Coroutines.Stop(coroutine);
        }
    }

    /// <summary>Stops the coroutine that was started with this very enumerator.</summary>
    public void StopCoroutine(IEnumerator? routine)
    {
        if (routine is not null)
        {
            Host.Coroutines.Stop(this, routine);
        }
    }

    public void StopAllCoroutines() => Host.Coroutines.StopAll(this);

    internal void InvokeAwake() => Invoke(LifecycleStep.Awake);
    internal void InvokeOnEnable() => Invoke(LifecycleStep.Enable);
    internal void InvokeStart() => Invoke(LifecycleStep.Start);
    internal void InvokeUpdate() => Invoke(LifecycleStep.Update);
    internal void InvokeFixedUpdate() => Invoke(LifecycleStep.FixedUpdate);
    internal void InvokeLateUpdate() => Invoke(LifecycleStep.LateUpdate);
    internal void InvokeOnDisable() => Invoke(LifecycleStep.Disable);
    internal void InvokeOnDestroy() => Invoke(LifecycleStep.Destroy);
    internal void InvokeApplicationQuit() => Invoke(LifecycleStep.Quit);
    internal void InvokeApplicationPause(bool paused) => Invoke(LifecycleStep.Pause, paused);
    internal void InvokeApplicationFocus(bool focused) => Invoke(LifecycleStep.Focus, focused);

    // A throwing step is logged with its object's name and the frame goes on, as in the engines the game
    // expects. A switch rather than a delegate keeps the per-frame calls free of allocations.
    private void Invoke(LifecycleStep step, bool flag = false)
    {
        try
        {
            switch (step)
            {
                case LifecycleStep.Awake: Awake(); break;
                case LifecycleStep.Enable: OnEnable(); break;
                case LifecycleStep.Start: Start(); break;
                case LifecycleStep.Update: Update(); break;
                case LifecycleStep.FixedUpdate: FixedUpdate(); break;
                case LifecycleStep.LateUpdate: LateUpdate(); break;
                case LifecycleStep.Disable: OnDisable(); break;
                case LifecycleStep.Destroy: OnDestroy(); break;
                case LifecycleStep.Quit: OnApplicationQuit(); break;
                case LifecycleStep.Pause: OnApplicationPause(flag); break;
                case LifecycleStep.Focus: OnApplicationFocus(flag); break;
            }
        }
        catch (Exception e)
        {
            Host.Log.Exception(e, $"{GetType().Name}.{step} on '{Name}'");
        }
    }
}
