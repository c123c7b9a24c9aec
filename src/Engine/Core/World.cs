/*
 * Drives objects and behaviours through awake, enable, start, per-frame steps, disable and
 * destroy. Waking runs through Activate, which registers a behaviour's overridden steps, enables
 * it and queues its start; RunStarts must then run before the Run methods will call it.
 * Destruction reverses this: disable steps first, then destroy steps, then removal from the lists.
 * The Awoken, EnableCalled, Started and IsDestroyed flags on the components guard against repeated
 * steps, since game code called from here can re-enter these methods. Between BeginDormantBatch
 * and its end, new scene objects are held back and woken together.
 */
namespace Engine.Core;

/// <summary>
/// The host's registry of live objects and the lifecycle bookkeeping: activation, enable and
/// disable steps, pending starts, the per-step behaviour lists and deferred destruction.
/// </summary>
internal sealed class World
{
    private readonly GameHost host;
    private readonly List<GameObject> objects = new();
    /// <summary>
    /// Filled in wake order. An entry becomes null when its behaviour is destroyed and is dropped
    /// later by FlushDestroyed, so running loops keep their indexes.
    /// </summary>
    private readonly List<Behaviour?> updaters = new();
    private readonly List<Behaviour?> fixedUpdaters = new();
    private readonly List<Behaviour?> lateUpdaters = new();
    /// <summary>
    /// May hold the same behaviour twice, or one disabled since it was queued; RunStarts filters
    /// both.
    /// </summary>
    private readonly List<Behaviour> pendingStarts = new();
    private readonly List<EngineObject> destroyQueue = new();
    private readonly List<GameObject> dormantBatch = new();
    private long serial;
    private bool needsCompaction;
    /// <summary>
    /// Nesting depth of dormant batches; above 0, new scene objects are put to sleep.
    /// </summary>
    private int dormantDepth;

    public World(GameHost host) => this.host = host;

    /// <summary>Every live object in creation order, templates included.</summary>
    public IReadOnlyList<GameObject> Objects => objects;

    public long NextSerial() => ++serial;

    public void Register(GameObject go)
    {
        go.Serial = NextSerial();
        objects.Add(go);
        // Taking the object out of the scene hides it from SceneRoots until EndDormantBatch sets
        // the flag back.
        if (dormantDepth > 0 && go.InScene)
        {
            go.InScene = false;
            dormantBatch.Add(go);
        }
    }

    /// <summary>Objects created from here to the matching end stay asleep, then wake together.</summary>
    public void BeginDormantBatch() => dormantDepth++;

    public void EndDormantBatch()
    {
        // Only the outermost end wakes anything: with two begins, the first end lowers the depth
        // from 2 to 1 and returns.
        if (--dormantDepth > 0)
        {
            return;
        }
        // Copied and cleared before waking, because a creation step may open a batch of its own
        // and fill the list again.
        var batch = dormantBatch.ToArray();
        dormantBatch.Clear();
        // All of them join the scene before any wakes, so creation steps can find one another.
        foreach (var go in batch)
        {
            go.InScene = true;
        }
        foreach (var go in batch)
        {
            // Children are left out because Activate reaches them through their root. The
            // destroyed check covers objects that an earlier wake in this loop removed.
            if (!go.IsDestroyed && go.Transform.Parent is null && go.ActiveInHierarchy)
            {
                Activate(go);
            }
        }
    }

    /// <summary>A finished copy joins the scene (or its parent's hierarchy) and wakes if it is active.</summary>
    public void JoinScene(GameObject copyRoot)
    {
        // A root copy made during a batch is just recorded here; EndDormantBatch later puts it in
        // the scene and wakes it. A copy with a parent goes on to join at once.
        if (copyRoot.Transform.Parent is null && dormantDepth > 0)
        {
            dormantBatch.Add(copyRoot);
            return;
        }
        copyRoot.InScene = true;
        if (copyRoot.ActiveInHierarchy)
        {
            Activate(copyRoot);
        }
    }

    /// <summary>
    /// Counts the roots created before this one that share its InScene value. With A, B, B's child
    /// C and then D, D gets 2 because C is skipped. An unregistered object gives -1.
    /// </summary>
    public int RootIndexOf(GameObject go)
    {
        var index = 0;
        foreach (var o in objects)
        {
            if (ReferenceEquals(o, go))
            {
                return index;
            }
            if (o.Transform.Parent is null && o.InScene == go.InScene)
            {
                index++;
            }
        }
        return -1;
    }

    public void OnComponentAdded(Component component)
    {
        // Components without behaviour steps are set up at once, even on an inactive object.
        // Behaviours on an inactive object wait until Activate reaches them.
        if (component is not Behaviour)
        {
            component.Awoken = true;
            component.OnAttachedAwake();
            return;
        }
        if (component.GameObject.ActiveInHierarchy)
        {
            AwakenAndEnable(component);
        }
    }

    public void PropagateActivation(GameObject go, bool active)
    {
        if (active)
        {
            Activate(go);
        }
        else
        {
            Deactivate(go);
        }
    }

    /// <summary>
    /// The caller must read wasActive before relinking, as Transform.SetParent does; a move that
    /// leaves the active state unchanged then runs no steps.
    /// </summary>
    public void OnHierarchyChanged(GameObject go, bool wasActive)
    {
        var nowActive = go.ActiveInHierarchy;
        if (wasActive != nowActive)
        {
            PropagateActivation(go, nowActive);
        }
    }

    public void OnBehaviourEnabledChanged(Behaviour b)
    {
        // A behaviour not yet awake needs nothing here, since AwakenAndEnable reads Enabled when
        // it wakes.
        if (!b.Awoken || b.IsDestroyed)
        {
            return;
        }
        // EnableCalled records an enable step not yet matched by a disable step, so setting
        // Enabled to the value it already has runs nothing.
        if (b.Enabled && !b.EnableCalled && b.GameObject.ActiveInHierarchy)
        {
            Enable(b);
        }
        else if (!b.Enabled && b.EnableCalled)
        {
            b.EnableCalled = false;
            b.InvokeOnDisable();
        }
    }

    public void QueueDestroy(EngineObject obj)
    {
        obj.IsDestroyQueued = true;
        destroyQueue.Add(obj);
    }

    /// <summary>Runs the queued destructions; destructions asked for by destroy steps run in the same pass.</summary>
    public void FlushDestroyed()
    {
        // Count is read again each round so that entries added by destroy steps are reached. An
        // object queued twice is skipped the second time by its IsDestroyed flag.
        for (var i = 0; i < destroyQueue.Count; i++)
        {
            var obj = destroyQueue[i];
            if (obj.IsDestroyed)
            {
                continue;
            }
            if (obj is GameObject go)
            {
                DestroyNow(go);
            }
            else if (obj is Component c)
            {
                DestroyComponentNow(c);
            }
        }
        destroyQueue.Clear();
        // Null slots are removed here rather than in Clear, where shifting entries would make a
        // running update loop skip behaviours.
        if (needsCompaction)
        {
            updaters.RemoveAll(b => b is null);
            fixedUpdaters.RemoveAll(b => b is null);
            lateUpdaters.RemoveAll(b => b is null);
            needsCompaction = false;
        }
    }

    /// <summary>Destroys an object and its hierarchy at once (scene unload and teardown).</summary>
    public void DestroyNow(GameObject go)
    {
        if (go.IsDestroyed)
        {
            return;
        }
        // Disable steps run across the whole active hierarchy before the first destroy step, so
        // they still find its objects undestroyed.
        if (go.ActiveInHierarchy)
        {
            Deactivate(go);
        }
        DestroySubtree(go);
        go.Transform.DetachFromParentForDestroy();
    }

    public void RunStarts()
    {
        // Starts asked for by other starts run in the same pass, before anyone's first update.
        for (var i = 0; i < pendingStarts.Count; i++)
        {
            var b = pendingStarts[i];
            // A behaviour disabled before its start is dropped here, and Enable queues it again
            // later. One enabled, disabled and enabled again has two entries; Started stops the
            // second.
            if (b.Started || b.IsDestroyed || !b.EnableCalled)
            {
                continue;
            }
            b.Started = true;
            b.InvokeStart();
        }
        pendingStarts.Clear();
    }

    public void RunUpdate()
    {
        // The count is fixed first, so behaviours that wake during this pass wait for a later one.
        // Disabled behaviours keep their slot and are passed over by the EnableCalled check.
        var count = updaters.Count;
        for (var i = 0; i < count; i++)
        {
            var b = updaters[i];
            if (b is not null && b.Started && b.EnableCalled)
            {
                b.InvokeUpdate();
            }
        }
    }

    public void RunFixedUpdate()
    {
        var count = fixedUpdaters.Count;
        for (var i = 0; i < count; i++)
        {
            var b = fixedUpdaters[i];
            if (b is not null && b.Started && b.EnableCalled)
            {
                b.InvokeFixedUpdate();
            }
        }
    }

    public void RunLateUpdate()
    {
        var count = lateUpdaters.Count;
        for (var i = 0; i < count; i++)
        {
            var b = lateUpdaters[i];
            if (b is not null && b.Started && b.EnableCalled)
            {
                b.InvokeLateUpdate();
            }
        }
    }

    /// <summary>Calls every awake behaviour of the scene, in creation order.</summary>
    public void ForEachAwakeBehaviour(Action<Behaviour> action)
    {
        // Copies let the action create or destroy objects freely. New ones are not visited, and
        // destroyed ones are caught by the checks. Awake but disabled behaviours are included.
        var snapshot = objects.ToArray();
        foreach (var go in snapshot)
        {
            if (go.IsDestroyed || !go.IsInScene)
            {
                continue;
            }
            foreach (var c in go.ComponentList.ToArray())
            {
                if (c is Behaviour b && b.Awoken && !b.IsDestroyed)
                {
                    action(b);
                }
            }
        }
    }

    /// <summary>
    /// Returns the first match in creation order, or null when no object qualifies.
    /// </summary>
    public T? FindObjectOfType<T>(bool includeInactive) where T : class
    {
        foreach (var go in objects)
        {
            if (go.IsDestroyed || !go.IsInScene || (!includeInactive && !go.ActiveInHierarchy))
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

    public T[] FindObjectsOfType<T>(bool includeInactive) where T : class
    {
        var result = new List<T>();
        foreach (var go in objects)
        {
            if (go.IsDestroyed || !go.IsInScene || (!includeInactive && !go.ActiveInHierarchy))
            {
                continue;
            }
            result.AddRange(go.GetComponents<T>());
        }
        return result.ToArray();
    }

    /// <summary>Root objects of the scene in creation order.</summary>
    public List<GameObject> SceneRoots()
    {
        // A fresh list lets SceneManager.Load destroy roots while looping over it, although that
        // removes them from objects.
        var roots = new List<GameObject>();
        foreach (var go in objects)
        {
            if (!go.IsDestroyed && go.InScene && go.Transform.Parent is null)
            {
                roots.Add(go);
            }
        }
        return roots;
    }

    /// <summary>
    /// Wakes an object's own behaviours before its children, depth first. Behaviours already awake
    /// and enabled pass through unchanged, so reaching one twice is harmless.
    /// </summary>
    private void Activate(GameObject go)
    {
        // A creation or enable step may deactivate the object (or an ancestor); what is left then
        // waits for the next activation instead of waking inside an inactive hierarchy.
        var list = go.ComponentList;
        for (var i = 0; i < list.Count && go.ActiveInHierarchy; i++)
        {
            var c = list[i];
            if (!c.IsDestroyed && c is Behaviour)
            {
                AwakenAndEnable(c);
            }
        }
        var children = go.Transform.Children;
        for (var i = 0; i < children.Count && go.ActiveInHierarchy; i++)
        {
            var child = children[i].GameObject;
            if (child.ActiveSelf && !child.IsDestroyed)
            {
                Activate(child);
            }
        }
    }

    private void Deactivate(GameObject go)
    {
        var list = go.ComponentList;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is Behaviour { EnableCalled: true } b)
            {
                b.EnableCalled = false;
                b.InvokeOnDisable();
            }
        }
        // Stopped after the disable steps, so coroutines those steps start on this object end too.
        host.Coroutines.StopAllOn(go);
        var children = go.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            // A child switched off itself was already inactive, so its subtree has no disable
            // steps to run.
            if (child.ActiveSelf)
            {
                Deactivate(child);
            }
        }
    }

    private void AwakenAndEnable(Component c)
    {
        var b = (Behaviour)c;
        if (!b.Awoken)
        {
            // Set before the creation step so that a nested activation cannot run it twice.
            // Registering first also places this behaviour ahead of any that its creation step
            // wakes.
            b.Awoken = true;
            RegisterSteps(b);
            b.InvokeAwake();
        }
        // The creation step may have deactivated or disabled the object.
        if (b.Enabled && !b.EnableCalled && !b.IsDestroyed && b.GameObject.ActiveInHierarchy)
        {
            Enable(b);
        }
    }

    private void Enable(Behaviour b)
    {
        b.EnableCalled = true;
        b.InvokeOnEnable();
        // Queued after the enable step, so if A's enable step wakes B, B starts before A. If the
        // step disables A again, RunStarts skips the entry.
        if (!b.Started)
        {
            pendingStarts.Add(b);
        }
    }

    private void RegisterSteps(Behaviour b)
    {
        var steps = StepOverrides.Of(b.GetType());
        if (steps.Update)
        {
            updaters.Add(b);
        }
        if (steps.FixedUpdate)
        {
            fixedUpdaters.Add(b);
        }
        if (steps.LateUpdate)
        {
            lateUpdaters.Add(b);
        }
    }

    private void Unregister(Behaviour b)
    {
        // Gives the same answer as in RegisterSteps, being cached per type, so just the lists that
        // were joined are searched.
        var steps = StepOverrides.Of(b.GetType());
        if (steps.Update)
        {
            Clear(updaters, b);
        }
        if (steps.FixedUpdate)
        {
            Clear(fixedUpdaters, b);
        }
        if (steps.LateUpdate)
        {
            Clear(lateUpdaters, b);
        }
    }

    private void Clear(List<Behaviour?> list, Behaviour b)
    {
        var index = list.IndexOf(b);
        if (index >= 0)
        {
            list[index] = null;
            needsCompaction = true;
        }
    }

    private void DestroySubtree(GameObject go)
    {
        // Both lists are copied because destroy steps may change them. Parents are finished before
        // their children, and a child already destroyed by such a step is skipped below.
        var children = go.Transform.Children.ToArray();
        var list = go.ComponentList.ToArray();
        foreach (var c in list)
        {
            FinishComponent(c);
        }
        go.IsDestroyed = true;
        objects.Remove(go);
        foreach (var child in children)
        {
            if (!child.GameObject.IsDestroyed)
            {
                DestroySubtree(child.GameObject);
            }
        }
    }

    private void DestroyComponentNow(Component c)
    {
        if (c is Transform)
        {
            throw new InvalidOperationException($"The transform of '{c.Name}' cannot be destroyed; destroy the object instead.");
        }
        // DestroyNow gets its disable steps from Deactivate; a component destroyed alone needs its
        // own here, before the destroy step.
        if (c is Behaviour { EnableCalled: true } b)
        {
            b.EnableCalled = false;
            b.InvokeOnDisable();
        }
        FinishComponent(c);
        c.GameObject.RemoveComponent(c);
    }

    private void FinishComponent(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }
        if (c is Behaviour b)
        {
            // A behaviour that never woke gets no destroy step and was never registered, so there
            // is nothing to undo.
            if (b.Awoken)
            {
                b.InvokeOnDestroy();
                Unregister(b);
            }
            // After the destroy step, so a routine that step started cannot outlive its object.
            host.Coroutines.StopAll(b);
        }
        // Set after the destroy step, during which the component still counts as live.
        c.IsDestroyed = true;
        c.OnDetached();
    }
}
