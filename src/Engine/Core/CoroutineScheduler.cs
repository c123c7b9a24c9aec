using System.Collections;

namespace Engine.Core;

/// <summary>
/// Runs the host's coroutines. A started coroutine runs synchronously to its first yield; then
/// frame and time waits resume in phase 6 after the updates, end-of-frame waits in phase 8 after
/// drawing. A coroutine belongs to its behaviour's object: deactivating or destroying the object
/// drops it, disabling only the behaviour does not. A throwing coroutine is logged with its
/// object's name and ends; the frame goes on.
/// </summary>
public sealed class CoroutineScheduler
{
    private readonly GameHost host;
    private readonly List<Coroutine> running = new();
    private long endOfFramePass;
    private bool hasFinished;

    internal CoroutineScheduler(GameHost host) => this.host = host;

    /// <summary>Coroutines that are still running, for diagnostics and tests.</summary>
    public int RunningCount
    {
        get
        {
            var count = 0;
            foreach (var c in running)
            {
                if (c.IsRunning)
                {
                    count++;
                }
            }
            return count;
        }
    }

    internal Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        var coroutine = new Coroutine(owner, routine);
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
        {
            coroutine.IsRunning = false;
            host.Log.Error($"Coroutine '{routine.GetType().Name}' could not start: '{owner.Name}' is inactive or destroyed.");
            return coroutine;
        }
        owner.RunningCoroutines++;
        running.Add(coroutine);
        Advance(coroutine);
        return coroutine;
    }

    internal void Stop(Coroutine coroutine) => Finish(coroutine);

    internal void Stop(Behaviour owner, IEnumerator routine)
    {
        foreach (var c in running)
        {
            if (c.IsRunning && ReferenceEquals(c.Owner, owner) && ReferenceEquals(c.Root, routine))
            {
                Finish(c);
                return;
            }
        }
    }

    internal void StopAll(Behaviour owner)
    {
        if (owner.RunningCoroutines == 0)
        {
            return;
        }
        for (var i = 0; i < running.Count; i++)
        {
            var c = running[i];
            if (c.IsRunning && ReferenceEquals(c.Owner, owner))
            {
                Finish(c);
            }
        }
    }

    /// <summary>Drops the coroutines of every behaviour on one object (it is being deactivated).</summary>
    internal void StopAllOn(GameObject go)
    {
        var components = go.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour b)
            {
                StopAll(b);
            }
        }
    }

    /// <summary>Phase 6: frame waits and timed waits that are due.</summary>
    internal void RunAfterUpdate()
    {
        var time = host.Time;
        var frame = time.FrameCount;
        // Coroutines started during this pass are appended; their waits began this frame, so the
        // frame check below leaves them for a later frame.
        for (var i = 0; i < running.Count; i++)
        {
            var c = running[i];
            if (!c.IsRunning || c.WaitFrame >= frame)
            {
                continue;
            }
            var due = c.Wait switch
            {
                CoroutineWait.NextFrame => true,
                CoroutineWait.ScaledSeconds => time.TimeAsDouble >= c.WakeTime,
                CoroutineWait.RealSeconds => time.UnscaledTimeAsDouble >= c.WakeTime,
                _ => false,
            };
            if (due)
            {
                Advance(c);
            }
        }
        Compact();
    }

    /// <summary>Phase 8: end-of-frame waits that began before this pass.</summary>
    internal void RunEndOfFrame()
    {
        var pass = ++endOfFramePass;
        for (var i = 0; i < running.Count; i++)
        {
            var c = running[i];
            if (c.IsRunning && c.Wait == CoroutineWait.EndOfFrame && c.WaitEndOfFramePass < pass)
            {
                Advance(c);
            }
        }
        Compact();
    }

    private void Advance(Coroutine c)
    {
        while (true)
        {
            var routine = c.Routines.Peek();
            bool moved;
            try
            {
                moved = routine.MoveNext();
            }
            catch (Exception e)
            {
                host.Log.Exception(e, $"Coroutine '{c.Root.GetType().Name}' on '{c.Owner.Name}'");
                Finish(c);
                return;
            }
            if (!c.IsRunning)
            {
                // The body stopped its own coroutine or deactivated its object.
                return;
            }
            if (!moved)
            {
                c.Routines.Pop();
                if (c.Routines.Count == 0)
                {
                    Finish(c);
                    return;
                }
                continue;
            }
            if (Suspend(c, routine.Current))
            {
                return;
            }
        }
    }

    /// <summary>Records what the yielded value waits for; false when the routine should go straight on.</summary>
    private bool Suspend(Coroutine c, object? yielded)
    {
        var time = host.Time;
        c.WaitFrame = time.FrameCount;
        c.WaitEndOfFramePass = endOfFramePass;
        c.AwaitedCoroutine = null;
        switch (yielded)
        {
            case WaitForSeconds w:
                c.Wait = CoroutineWait.ScaledSeconds;
                c.WakeTime = time.TimeAsDouble + w.Seconds;
                return true;
            case WaitForSecondsRealtime w:
                c.Wait = CoroutineWait.RealSeconds;
                c.WakeTime = time.UnscaledTimeAsDouble + w.Seconds;
                return true;
            case WaitForEndOfFrame:
                c.Wait = CoroutineWait.EndOfFrame;
                return true;
            case IEnumerator inner:
                // A nested routine runs at once, as part of this coroutine, to its first yield.
                c.Routines.Push(inner);
                return false;
            case Coroutine other when ReferenceEquals(other, c):
                throw new InvalidOperationException($"A coroutine on '{c.Owner.Name}' cannot wait for itself.");
            case Coroutine other:
                if (!other.IsRunning)
                {
                    return false;
                }
                c.Wait = CoroutineWait.OtherCoroutine;
                c.AwaitedCoroutine = other;
                return true;
            default:
                c.Wait = CoroutineWait.NextFrame;
                return true;
        }
    }

    private void Finish(Coroutine c)
    {
        if (!c.IsRunning)
        {
            return;
        }
        c.IsRunning = false;
        c.Owner.RunningCoroutines--;
        c.Routines.Clear();
        hasFinished = true;
        // Routines waiting for this one resume at once, in the phase in which it ended.
        for (var i = 0; i < running.Count; i++)
        {
            var waiter = running[i];
            if (waiter.IsRunning && waiter.Wait == CoroutineWait.OtherCoroutine && ReferenceEquals(waiter.AwaitedCoroutine, c))
            {
                waiter.AwaitedCoroutine = null;
                Advance(waiter);
            }
        }
    }

    private void Compact()
    {
        if (!hasFinished)
        {
            return;
        }
        hasFinished = false;
        var write = 0;
        for (var read = 0; read < running.Count; read++)
        {
            var c = running[read];
            if (c.IsRunning)
            {
                running[write++] = c;
            }
        }
        running.RemoveRange(write, running.Count - write);
    }

    public override string ToString() => $"Coroutines of {host}";
}
