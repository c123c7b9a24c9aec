using System.Numerics;

namespace Engine.Tweening;

/// <summary>
/// A rotation tween over Euler degrees, axis by axis. In the fast mode every end angle is reduced mod 360
/// and every change wrapped into −180…180, so each axis turns the short way.
/// </summary>
internal sealed class EulerRotationTweener : ValueTweener<Vector3>
{
    private readonly RotateMode mode;

    public EulerRotationTweener(TweenManager manager, object subject, Func<object, Vector3> read, Action<object, Vector3> write, Vector3 endDegrees, float duration, RotateMode mode)
        : base(manager, subject, read, write, endDegrees, duration)
    {
        this.mode = mode;
    }

    protected override Vector3 ChangeBetween(Vector3 start, Vector3 end) => mode == RotateMode.Fast
        ? new Vector3(ShortTurn(start.X, end.X), ShortTurn(start.Y, end.Y), ShortTurn(start.Z, end.Z))
        : end - start;

    protected override Vector3 Compose(Vector3 start, Vector3 change, float eased, int extraChanges) => start + change * (extraChanges + eased);

    private static float ShortTurn(float start, float end)
    {
        var change = end % 360f - start % 360f;
        while (change > 180f)
        {
            change -= 360f;
        }
        while (change < -180f)
        {
            change += 360f;
        }
        return change;
    }
}
