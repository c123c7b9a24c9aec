using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Tweening;

/// <summary>
/// Runs a host's tweens in the tween pass of the frame (after coroutines, before late updates).
/// A tween made before the pass moves in it; one made during the pass (from a tween callback) waits
/// in a queue and moves from the next pass on. A killed tween is never advanced again and leaves the
/// list at the end of the pass, so the list is never reshaped while it is being walked.
/// </summary>
public sealed class TweenManager
{
    private const int InitialCapacity = 256;

    private static readonly Predicate<Tween> IsFinished = static t => t.IsKilled || t.Parent is not null;

    private readonly GameHost host;
    private readonly List<Tween> running = new(InitialCapacity);
    private readonly List<Tween> queued = new();
    private bool inPass;
    private bool needsSweep;

    internal TweenManager(GameHost host) => this.host = host;

    /// <summary>Standalone tweens that are alive, paused ones included.</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            CountActive(running, ref count);
            CountActive(queued, ref count);
            return count;
        }
    }

    public Tweener To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Register(new FloatTweener(this, new Accessors<float>(getter, setter), Accessors<float>.Read, Accessors<float>.Write, endValue, duration));

    /// <summary>An integer counter: every update writes the eased value rounded half to even.</summary>
    public Tweener To(Func<int> getter, Action<int> setter, int endValue, float duration) =>
        Register(new IntTweener(this, new Accessors<int>(getter, setter), Accessors<int>.Read, Accessors<int>.Write, endValue, duration));

    public Tweener To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        Register(new Vector2Tweener(this, new Accessors<Vector2>(getter, setter), Accessors<Vector2>.Read, Accessors<Vector2>.Write, endValue, duration));

    public Tweener To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        Register(new Vector3Tweener(this, new Accessors<Vector3>(getter, setter), Accessors<Vector3>.Read, Accessors<Vector3>.Write, endValue, duration));

    public Tweener To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        Register(new ColorTweener(this, new Accessors<Color>(getter, setter), Accessors<Color>.Read, Accessors<Color>.Write, endValue, duration));

    /// <summary>A fade: tweens only the alpha, reading the other channels afresh on every update.</summary>
    public Tweener ToAlpha(Func<Color> getter, Action<Color> setter, float endAlpha, float duration) =>
        Register(new AlphaTweener(this, new Accessors<Color>(getter, setter), Accessors<Color>.Read, Accessors<Color>.Write, endAlpha, duration));

    public Sequence Sequence() => Register(new Sequence(this));

    /// <summary>Calls <paramref name="callback"/> once, <paramref name="delaySeconds"/> from now.</summary>
    public Sequence DelayedCall(float delaySeconds, Action callback, bool ignoreTimeScale = false)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var call = Sequence().AppendInterval(delaySeconds).AppendCallback(callback);
        call.IsIndependentUpdate = ignoreTimeScale;
        return call;
    }

    /// <summary>
    /// Kills every live standalone tween whose target is <paramref name="target"/> and returns how many.
    /// Tweens nested in a sequence belong to it and are not found.
    /// </summary>
    public int Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        return KillMatching(target, byId: false, complete);
    }

    public int KillById(object id, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(id);
        return KillMatching(id, byId: true, complete);
    }

    public int KillAll(bool complete = false) => KillMatching(null, byId: false, complete);

    /// <summary>True when a live standalone tween has <paramref name="target"/> as its target.</summary>
    public bool IsTweening(object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        return FindLive(running, target) || FindLive(queued, target);
    }

    public override string ToString() => $"Tweens of {host}";

    // Shortcut factories: the subject is the animated component and becomes the tween's target.
    internal Tweener FloatOn(object subject, Func<object, float> read, Action<object, float> write, float endValue, float duration) =>
        Register(new FloatTweener(this, subject, read, write, endValue, duration)).SetTarget(subject);

    internal Tweener Vector2On(object subject, Func<object, Vector2> read, Action<object, Vector2> write, Vector2 endValue, float duration) =>
        Register(new Vector2Tweener(this, subject, read, write, endValue, duration)).SetTarget(subject);

    internal Tweener Vector3On(object subject, Func<object, Vector3> read, Action<object, Vector3> write, Vector3 endValue, float duration) =>
        Register(new Vector3Tweener(this, subject, read, write, endValue, duration)).SetTarget(subject);

    internal Tweener ColorOn(object subject, Func<object, Color> read, Action<object, Color> write, Color endValue, float duration) =>
        Register(new ColorTweener(this, subject, read, write, endValue, duration)).SetTarget(subject);

    internal Tweener AlphaOn(object subject, Func<object, Color> read, Action<object, Color> write, float endAlpha, float duration) =>
        Register(new AlphaTweener(this, subject, read, write, endAlpha, duration)).SetTarget(subject);

    internal Tweener RotationOn(object subject, Func<object, Vector3> read, Action<object, Vector3> write, Vector3 endDegrees, float duration, RotateMode mode) =>
        Register(new EulerRotationTweener(this, subject, read, write, endDegrees, duration, mode)).SetTarget(subject);

    internal Tweener PathOn(object subject, Func<object, Vector3> read, Action<object, Vector3> write, Vector3[] waypoints, float duration) =>
        Register(new LinearPathTweener(this, subject, read, write, waypoints, duration)).SetTarget(subject);

    internal T Register<T>(T tween)
        where T : Tween
    {
        (inPass ? queued : running).Add(tween);
        return tween;
    }

    internal void NoteKilled() => needsSweep = true;

    internal void NoteNested() => needsSweep = true;

    internal void LogCallbackFailure(Exception e, string what, Tween tween) =>
        host.Log.Exception(e, $"Tween {what} callback of {tween}");

    internal void Update(float scaledDelta, float unscaledDelta)
    {
        inPass = true;
        try
        {
            // Tweens made during this pass join the queue and are not reached here.
            var count = running.Count;
            for (var i = 0; i < count; i++)
            {
                var tween = running[i];
                if (!tween.IsRunningStandalone)
                {
                    continue;
                }
                if (tween.IsTargetGone())
                {
                    tween.KillSilently();
                    continue;
                }
                var delta = tween.IsIndependentUpdate ? unscaledDelta : scaledDelta;
                if (delta <= 0f)
                {
                    continue;
                }
                try
                {
                    tween.Advance(delta);
                }
                catch (Exception e)
                {
                    // A failing setter would fail again every frame: log it once and drop the tween.
                    host.Log.Exception(e, $"Tween {tween} failed and was stopped");
                    tween.KillSilently();
                }
            }
        }
        finally
        {
            inPass = false;
        }
        if (needsSweep)
        {
            needsSweep = false;
            running.RemoveAll(IsFinished);
            queued.RemoveAll(IsFinished);
        }
        if (queued.Count > 0)
        {
            running.AddRange(queued);
            queued.Clear();
        }
    }

    private int KillMatching(object? key, bool byId, bool complete)
    {
        // Completing callbacks may add tweens; those are not part of this kill.
        var runningLength = running.Count;
        var queuedLength = queued.Count;
        return KillIn(running, runningLength, key, byId, complete) + KillIn(queued, queuedLength, key, byId, complete);
    }

    private static int KillIn(List<Tween> list, int length, object? key, bool byId, bool complete)
    {
        var count = 0;
        for (var i = 0; i < length; i++)
        {
            var tween = list[i];
            if (tween.IsKilled || tween.Parent is not null)
            {
                continue;
            }
            if (key is not null && !(byId ? Equals(tween.Id, key) : ReferenceEquals(tween.Target, key)))
            {
                continue;
            }
            tween.Kill(complete);
            count++;
        }
        return count;
    }

    private static void CountActive(List<Tween> list, ref int count)
    {
        foreach (var tween in list)
        {
            if (!tween.IsKilled && tween.Parent is null)
            {
                count++;
            }
        }
    }

    private static bool FindLive(List<Tween> list, object target)
    {
        foreach (var tween in list)
        {
            if (!tween.IsKilled && tween.Parent is null && ReferenceEquals(tween.Target, target))
            {
                return true;
            }
        }
        return false;
    }
}
