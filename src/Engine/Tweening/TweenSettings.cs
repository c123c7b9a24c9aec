namespace Engine.Tweening;

/// <summary>
/// The fluent settings of every tween. Each returns the tween it was given, typed as it was given, so a
/// chain that starts on a <see cref="Sequence"/> stays one. Settings of a tween already nested in a
/// sequence were read when it was added and no longer change its place.
/// </summary>
public static class TweenSettings
{
    /// <summary>Seconds to wait before starting; start values are read when the wait ends.</summary>
    public static T SetDelay<T>(this T tween, float seconds)
        where T : Tween
    {
        if (!(seconds >= 0) || float.IsInfinity(seconds))
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A delay is a finite number of seconds, 0 or more.");
        }
        tween.DelaySeconds = seconds;
        return tween;
    }

    public static T SetEase<T>(this T tween, Ease ease)
        where T : Tween
    {
        tween.EaseKind = ease;
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> times (−1: without end) in the way <paramref name="loopType"/> says.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart)
        where T : Tween
    {
        if (loops < -1 || loops == 0)
        {
            throw new ArgumentOutOfRangeException(nameof(loops), loops, "Loops are −1 (without end) or 1 or more.");
        }
        tween.LoopCount = loops;
        tween.LoopKind = loopType;
        return tween;
    }

    /// <summary>True: runs on unscaled time, so it keeps playing while the time scale is 0.</summary>
    public static T SetUpdate<T>(this T tween, bool independentUpdate)
        where T : Tween
    {
        tween.IsIndependentUpdate = independentUpdate;
        return tween;
    }

    /// <summary>The end value is read as a change from the start value.</summary>
    public static T SetRelative<T>(this T tween, bool relative = true)
        where T : Tween
    {
        tween.IsRelative = relative;
        return tween;
    }

    public static T SetTarget<T>(this T tween, object? target)
        where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    public static T SetId<T>(this T tween, object? id)
        where T : Tween
    {
        tween.Id = id;
        return tween;
    }

    /// <summary>Once, when the delay has ended and the start values have been read.</summary>
    public static T OnStart<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.StartCallback = callback;
        return tween;
    }

    /// <summary>After every update that applied a value.</summary>
    public static T OnUpdate<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.UpdateCallback = callback;
        return tween;
    }

    /// <summary>After every loop, the last one included.</summary>
    public static T OnStepComplete<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.StepCompleteCallback = callback;
        return tween;
    }

    /// <summary>Once, after the last loop; never for endless loops unless killed with completion.</summary>
    public static T OnComplete<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.CompleteCallback = callback;
        return tween;
    }

    /// <summary>When the tween is killed, by a call or by completing; not when its target is destroyed.</summary>
    public static T OnKill<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.KillCallback = callback;
        return tween;
    }
}
