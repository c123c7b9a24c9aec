namespace Engine.Tweening;

/// <summary>
/// The space a path lives in. Paths here move position only and never orient their target, so the
/// mode is kept for call-site clarity and does not change the motion.
/// </summary>
public enum PathMode
{
    Full3D,
    TopDown2D,
    Sidescroller2D,
}
