/*
 * Forwards each call to the TweenManager of the host that is current at that moment, and keeps no
 * state of its own.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Tweening;

/// <summary>Game-code entry points for the tweens of the current host (<see cref="GameHost.Current"/>).</summary>
public static class Tweens
{
    public static Tweener To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Manager.To(getter, setter, endValue, duration);

    /// <summary>
    /// Halves round to the even neighbour: an eased 2.5 is written as 2, and 3.5 as 4.
    /// </summary>
    public static Tweener To(Func<int> getter, Action<int> setter, int endValue, float duration) =>
        Manager.To(getter, setter, endValue, duration);

    public static Tweener To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        Manager.To(getter, setter, endValue, duration);

    public static Tweener To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        Manager.To(getter, setter, endValue, duration);

    public static Tweener To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        Manager.To(getter, setter, endValue, duration);

    /// <summary>
    /// The getter runs on every update, so changes made elsewhere to the other channels survive the
    /// fade.
    /// </summary>
    public static Tweener ToAlpha(Func<Color> getter, Action<Color> setter, float endAlpha, float duration) =>
        Manager.ToAlpha(getter, setter, endAlpha, duration);

    public static Sequence Sequence() => Manager.Sequence();

    public static Sequence DelayedCall(float delaySeconds, Action callback, bool ignoreTimeScale = false) =>
        Manager.DelayedCall(delaySeconds, callback, ignoreTimeScale);

    /// <summary>Kills the standalone tweens of <paramref name="target"/>; returns how many.</summary>
    public static int Kill(object target, bool complete = false) => Manager.Kill(target, complete);

    /// <summary>
    /// Ids match by Equals, so an equal string or boxed number will do, while Kill needs the same
    /// target reference.
    /// </summary>
    public static int KillById(object id, bool complete = false) => Manager.KillById(id, complete);

    public static int KillAll(bool complete = false) => Manager.KillAll(complete);

    public static bool IsTweening(object target) => Manager.IsTweening(target);

    /// <summary>
    /// Not cached, because the current host can change between calls; tweens already made stay with
    /// the manager that registered them.
    /// </summary>
    private static TweenManager Manager => GameHost.Current.Tweens;
}
