/*
 * Turns calls on a transform into tweens of its position, rotation or scale. The methods get the
 * tween manager from the transform's host through Tweens, then pass it the transform, a getter, a
 * setter, the end value or waypoints, and the duration. The lambdas are static and receive the
 * transform as an object argument, so they capture nothing and must cast it back. Whole-vector
 * setters write all three components, while single-axis ones replace one and keep the others as
 * they stand at that moment.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Tweening;

/// <summary>
/// Tween shortcuts on transforms: <c>transform.DoLocalMoveY(0, 1f).OnComplete(StartSubTask)</c>. The
/// transform is the tween's target, so <see cref="TweenTargetExtensions.DoKill"/> on it stops them.
/// </summary>
public static class TransformTweenExtensions
{
    /// <summary>
    /// Writes the full vector on each update, so a DoMoveX, DoMoveY or DoMoveZ running on the same
    /// transform contends with it for that axis.
    /// </summary>
    public static Tweener DoMove(this Transform transform, Vector3 endValue, float duration) =>
        Tweens(transform).Vector3On(transform, static t => ((Transform)t).Position, static (t, v) => ((Transform)t).Position = v, endValue, duration);

    /// <summary>
    /// Position yields a Vector3 value, so the setter copies it with X replaced and assigns the
    /// whole; from (1, 2, 3), writing 5 stores (5, 2, 3).
    /// </summary>
    public static Tweener DoMoveX(this Transform transform, float endValue, float duration) =>
        Tweens(transform).FloatOn(transform, static t => ((Transform)t).Position.X, static (t, v) => ((Transform)t).Position = ((Transform)t).Position with { X = v }, endValue, duration);

    public static Tweener DoMoveY(this Transform transform, float endValue, float duration) =>
        Tweens(transform).FloatOn(transform, static t => ((Transform)t).Position.Y, static (t, v) => ((Transform)t).Position = ((Transform)t).Position with { Y = v }, endValue, duration);

    public static Tweener DoMoveZ(this Transform transform, float endValue, float duration) =>
        Tweens(transform).FloatOn(transform, static t => ((Transform)t).Position.Z, static (t, v) => ((Transform)t).Position = ((Transform)t).Position with { Z = v }, endValue, duration);

    /// <summary>
    /// Drives LocalPosition instead of Position, so endValue must be given in that property's
    /// terms.
    /// </summary>
    public static Tweener DoLocalMove(this Transform transform, Vector3 endValue, float duration) =>
        Tweens(transform).Vector3On(transform, static t => ((Transform)t).LocalPosition, static (t, v) => ((Transform)t).LocalPosition = v, endValue, duration);

    public static Tweener DoLocalMoveX(this Transform transform, float endValue, float duration) =>
        Tweens(transform).FloatOn(transform, static t => ((Transform)t).LocalPosition.X, static (t, v) => ((Transform)t).LocalPosition = ((Transform)t).LocalPosition with { X = v }, endValue, duration);

    /// <summary>
    /// X and Z come from a fresh read at write time, so changes made to them while the tween runs
    /// survive.
    /// </summary>
    public static Tweener DoLocalMoveY(this Transform transform, float endValue, float duration) =>
        Tweens(transform).FloatOn(transform, static t => ((Transform)t).LocalPosition.Y, static (t, v) => ((Transform)t).LocalPosition = ((Transform)t).LocalPosition with { Y = v }, endValue, duration);

    public static Tweener DoLocalMoveZ(this Transform transform, float endValue, float duration) =>
        Tweens(transform).FloatOn(transform, static t => ((Transform)t).LocalPosition.Z, static (t, v) => ((Transform)t).LocalPosition = ((Transform)t).LocalPosition with { Z = v }, endValue, duration);

    /// <summary>Rotates the world Euler angles to <paramref name="endDegrees"/>; the fast mode turns each axis the short way.</summary>
    public static Tweener DoRotate(this Transform transform, Vector3 endDegrees, float duration, RotateMode mode = RotateMode.Fast) =>
        Tweens(transform).RotationOn(transform, static t => ((Transform)t).EulerAngles, static (t, v) => ((Transform)t).EulerAngles = v, endDegrees, duration, mode);

    /// <summary>
    /// From 350 to 10 degrees the fast mode turns an axis by +20, since −340 wraps to 20;
    /// FastBeyond360 turns it by the full −340.
    /// </summary>
    public static Tweener DoLocalRotate(this Transform transform, Vector3 endDegrees, float duration, RotateMode mode = RotateMode.Fast) =>
        Tweens(transform).RotationOn(transform, static t => ((Transform)t).LocalEulerAngles, static (t, v) => ((Transform)t).LocalEulerAngles = v, endDegrees, duration, mode);

    /// <summary>
    /// The uniform overload below ends up here too, so a change to this getter or setter affects
    /// both.
    /// </summary>
    public static Tweener DoScale(this Transform transform, Vector3 endValue, float duration) =>
        Tweens(transform).Vector3On(transform, static t => ((Transform)t).LocalScale, static (t, v) => ((Transform)t).LocalScale = v, endValue, duration);

    /// <summary>Scales uniformly: every axis to <paramref name="endValue"/>.</summary>
    public static Tweener DoScale(this Transform transform, float endValue, float duration) =>
        transform.DoScale(new Vector3(endValue), duration);

    public static Tweener DoScaleX(this Transform transform, float endValue, float duration) =>
        Tweens(transform).FloatOn(transform, static t => ((Transform)t).LocalScale.X, static (t, v) => ((Transform)t).LocalScale = ((Transform)t).LocalScale with { X = v }, endValue, duration);

    public static Tweener DoScaleY(this Transform transform, float endValue, float duration) =>
        Tweens(transform).FloatOn(transform, static t => ((Transform)t).LocalScale.Y, static (t, v) => ((Transform)t).LocalScale = ((Transform)t).LocalScale with { Y = v }, endValue, duration);

    public static Tweener DoScaleZ(this Transform transform, float endValue, float duration) =>
        Tweens(transform).FloatOn(transform, static t => ((Transform)t).LocalScale.Z, static (t, v) => ((Transform)t).LocalScale = ((Transform)t).LocalScale with { Z = v }, endValue, duration);

    /// <summary>
    /// Moves the local position through <paramref name="waypoints"/>, from where the transform is when the
    /// delay ends. Time is spread by segment length. <paramref name="resolution"/> shapes curved paths only.
    /// </summary>
    public static Tweener DoLocalPath(this Transform transform, Vector3[] waypoints, float duration, PathType pathType = PathType.Linear, PathMode pathMode = PathMode.Full3D, int resolution = 10) =>
        Tweens(transform).PathOn(transform, static t => ((Transform)t).LocalPosition, static (t, v) => ((Transform)t).LocalPosition = v, waypoints, duration);

    /// <summary>
    /// Like DoLocalPath but over Position; pathType, pathMode and resolution are not passed to
    /// PathOn, so they do not alter the motion.
    /// </summary>
    public static Tweener DoPath(this Transform transform, Vector3[] waypoints, float duration, PathType pathType = PathType.Linear, PathMode pathMode = PathMode.Full3D, int resolution = 10) =>
        Tweens(transform).PathOn(transform, static t => ((Transform)t).Position, static (t, v) => ((Transform)t).Position = v, waypoints, duration);

    private static TweenManager Tweens(Transform transform)
    {
        // Callers evaluate Tweens first, so a null transform throws here, naming the argument,
        // before a tween is made.
        ArgumentNullException.ThrowIfNull(transform);
        // Sequence.Insert refuses a tween whose manager differs from its own, so the transform's
        // host decides which sequences can take the tween.
        return transform.GameObject.Host.Tweens;
    }
}
