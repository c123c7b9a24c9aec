using System.Runtime.CompilerServices;
using Engine.Core;

namespace Engine.Tweening;

/// <summary>
/// Something that plays over time on its host's tween pass: a value tween (<see cref="Tweener"/>) or a
/// <see cref="Sequence"/> of them. Settings are chained with the extension methods of
/// <see cref="TweenSettings"/>; every tween plays as soon as it is made and is killed when it completes.
/// </summary>
/// <remarks>
/// Time is kept as one playhead, in seconds since the tween began, delay included. A standalone tween
/// moves it forward by its clock's delta; a sequence sets it for its nested tweens, forward or back.
/// </remarks>
public abstract class Tween
{
    /// <summary>Clock readings this close to a boundary count as on it, so summed frame deltas land on time.</summary>
    internal const double TimeTolerance = 1e-5;

    private readonly TweenManager manager;
    private double playhead;
    private int completedLoops;
    private bool started;
    private bool completed;
    private bool killed;
    private bool paused;
    private object? target;

    // The target as an engine object, kept so the per-frame liveness check needs no type test.
    private EngineObject? targetObject;

    private protected Tween(TweenManager manager, Ease defaultEase)
    {
        this.manager = manager;
        EaseKind = defaultEase;
    }

    /// <summary>The object this tween animates; kill-by-target finds it by this, and it stops when the object is destroyed.</summary>
    public object? Target
    {
        get => target;
        internal set
        {
            target = value;
            targetObject = value as EngineObject;
        }
    }

    public object? Id { get; internal set; }

    internal float DelaySeconds { get; set; }

    internal Ease EaseKind { get; set; }

    /// <summary>Number of loops; −1 loops without end.</summary>
    internal int LoopCount { get; set; } = 1;

    internal LoopType LoopKind { get; set; }

    internal bool IsIndependentUpdate { get; set; }

    internal bool IsRelative { get; set; }

    internal Action? StartCallback { get; set; }

    internal Action? UpdateCallback { get; set; }

    internal Action? StepCompleteCallback { get; set; }

    internal Action? CompleteCallback { get; set; }

    internal Action? KillCallback { get; set; }

    /// <summary>The sequence that drives this tween, if it is nested in one.</summary>
    internal Sequence? Parent { get; set; }

    internal TweenManager Manager => manager;

    internal bool HasBegun { get; private set; }

    internal bool IsKilled => killed || (Parent?.IsKilled ?? false);

    internal double Playhead => playhead;

    /// <summary>Seconds before the loops begin: a value tween's delay; a sequence repeats its delay inside each loop instead.</summary>
    private protected abstract float LeadIn { get; }

    /// <summary>Seconds of one loop.</summary>
    private protected abstract float LoopLength { get; }

    /// <summary>Seconds of play, delay excluded: one loop, or every loop (infinite when endless).</summary>
    public abstract float Duration(bool includeLoops);

    public float Duration() => Duration(true);

    /// <summary>Seconds played after the delay, across loops.</summary>
    public float Elapsed()
    {
        var afterDelay = playhead - DelaySeconds;
        return afterDelay <= 0 ? 0f : (float)afterDelay;
    }

    /// <summary>True until the tween is killed (which completion does too). A nested tween lives as long as its sequence.</summary>
    public bool IsActive() => Parent is null ? !killed : Parent.IsActive();

    public bool IsPlaying() => Parent is null ? !killed && !paused : Parent.IsPlaying();

    public bool IsComplete() => completed;

    /// <summary>Resumes a paused tween. Nested tweens follow their sequence and ignore this.</summary>
    public Tween Play()
    {
        if (Parent is null)
        {
            paused = false;
        }
        return this;
    }

    public Tween Pause()
    {
        if (Parent is null)
        {
            paused = true;
        }
        return this;
    }

    /// <summary>
    /// Stops the tween. Without <paramref name="complete"/> the value freezes where it is and no completion fires;
    /// with it the tween jumps to its end first and fires its update and complete callbacks (not start nor
    /// step-complete). Nested tweens belong to their sequence and ignore this.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (killed || Parent is not null)
        {
            return;
        }
        if (complete)
        {
            JumpToEnd();
        }
        if (killed)
        {
            return;
        }
        killed = true;
        manager.NoteKilled();
        Invoke(KillCallback, "kill");
    }

    /// <summary>Jumps to the end and fires the completion, then kills the tween.</summary>
    public void Complete() => Kill(true);

    public override string ToString() => $"{GetType().Name} on {Target?.ToString() ?? "nothing"}";

    /// <summary>Reads the start values from the target, the first time the playhead passes the delay.</summary>
    private protected abstract void Startup();

    /// <summary>Shows the tween as it was before it began, start values in place.</summary>
    private protected abstract void RenderStart();

    /// <summary>Shows the tween at <paramref name="loopTime"/> seconds into loop <paramref name="loop"/>.</summary>
    private protected abstract void Render(int loop, float loopTime, bool fireCallbacks);

    /// <summary>Moves the start values on by one change, as an incremental loop of a parent sequence needs.</summary>
    internal abstract void ShiftByOneChange();

    /// <summary>Seconds this tween occupies inside a sequence: its offsets, delays and every loop.</summary>
    internal abstract double SpanInSequence { get; }

    internal void Advance(float delta) => GoTo(playhead + delta, true);

    /// <summary>Silent stop for a tween whose target is gone: no callbacks may touch the dead object.</summary>
    internal void KillSilently()
    {
        if (killed)
        {
            return;
        }
        killed = true;
        manager.NoteKilled();
    }

    internal void ThrowIfNotStandalone(string role)
    {
        if (Parent is not null)
        {
            throw new InvalidOperationException($"The {role} is already nested in a sequence.");
        }
        if (killed)
        {
            throw new InvalidOperationException($"The {role} has been killed.");
        }
        if (HasBegun)
        {
            throw new InvalidOperationException($"The {role} has already begun playing.");
        }
    }

    internal bool IsTargetGone() => targetObject is not null && !targetObject.IsAlive();

    /// <summary>A standalone tween that is neither killed nor paused.</summary>
    internal bool IsRunningStandalone => !killed && !paused && Parent is null;

    /// <summary>Moves the playhead to <paramref name="time"/> seconds (delay included) and shows the tween there.</summary>
    internal void GoTo(double time, bool fireCallbacks)
    {
        HasBegun = true;
        var from = playhead;
        playhead = time;
        var backToStart = time < from && time - LeadIn <= TimeTolerance;
        if (time < DelaySeconds - TimeTolerance || backToStart)
        {
            if (started)
            {
                // A parent sequence moved back to or before this tween's start: show the start again.
                completed = false;
                completedLoops = 0;
                RenderStart();
            }
            return;
        }
        if (!started)
        {
            started = true;
            Startup();
            if (fireCallbacks && !Invoke(StartCallback, "start"))
            {
                return;
            }
        }

        var loopLength = LoopLength;
        var afterLeadIn = Math.Max(0, time - LeadIn);
        int loop;
        double loopTime;
        int loopsDone;
        var finished = false;
        if (loopLength <= TimeTolerance)
        {
            // A loop takes no time: a finite count ends at once; an endless one finishes one loop per update.
            loopsDone = LoopCount < 0 ? completedLoops + (time > from || !fireCallbacks ? 1 : 0) : LoopCount;
            finished = LoopCount >= 0;
            loop = Math.Max(0, loopsDone - 1);
            loopTime = loopLength;
        }
        else if (LoopCount >= 0 && afterLeadIn >= loopLength * LoopCount - TimeTolerance)
        {
            finished = true;
            loopsDone = LoopCount;
            loop = Math.Max(0, LoopCount - 1);
            loopTime = loopLength;
        }
        else
        {
            loop = (int)Math.Floor((afterLeadIn + TimeTolerance) / loopLength);
            loopTime = Math.Max(0, afterLeadIn - loop * (double)loopLength);
            loopsDone = loop;
        }

        Render(loop, (float)loopTime, fireCallbacks);
        if (IsKilled || (fireCallbacks && !Invoke(UpdateCallback, "update")))
        {
            return;
        }

        var movingForward = time >= from;
        if (movingForward && fireCallbacks)
        {
            while (completedLoops < loopsDone)
            {
                completedLoops++;
                if (!Invoke(StepCompleteCallback, "step-complete"))
                {
                    return;
                }
            }
        }
        completedLoops = loopsDone;

        if (!finished)
        {
            completed = false;
            return;
        }
        if (!completed)
        {
            completed = true;
            if (fireCallbacks && !Invoke(CompleteCallback, "complete"))
            {
                return;
            }
            if (Parent is null)
            {
                KillAfterCompletion();
            }
        }
    }

    /// <summary>Runs a callback; an exception is logged and the pass goes on. False when the callback killed this tween.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private protected bool Invoke(Action? callback, string what) => callback is null ? !IsKilled : InvokeGuarded(callback, what);

    private bool InvokeGuarded(Action callback, string what)
    {
        try
        {
            callback();
        }
        catch (Exception e)
        {
            manager.LogCallbackFailure(e, what, this);
        }
        return !IsKilled;
    }

    private void KillAfterCompletion()
    {
        if (killed)
        {
            return;
        }
        killed = true;
        manager.NoteKilled();
        Invoke(KillCallback, "kill");
    }

    private void JumpToEnd()
    {
        if (!started)
        {
            started = true;
            Startup();
        }
        int lastLoop;
        if (LoopCount >= 0)
        {
            lastLoop = Math.Max(0, LoopCount - 1);
        }
        else
        {
            // An endless tween ends with the loop it is in.
            var loopLength = LoopLength;
            var afterLeadIn = Math.Max(0, playhead - LeadIn);
            lastLoop = loopLength <= TimeTolerance ? completedLoops : (int)Math.Floor((afterLeadIn + TimeTolerance) / loopLength);
        }
        playhead = LeadIn + (double)LoopLength * (lastLoop + 1);
        HasBegun = true;
        Render(lastLoop, LoopLength, true);
        if (killed || !Invoke(UpdateCallback, "update"))
        {
            return;
        }
        if (!completed)
        {
            completed = true;
            Invoke(CompleteCallback, "complete");
        }
    }
}
