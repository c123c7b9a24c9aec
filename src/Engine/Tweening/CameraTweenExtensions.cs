/*
 * Starts a float tween on a camera through its host's Tweens; the static lambdas cast the subject
 * back to Camera instead of capturing it.
 */
using Engine.Rendering;

namespace Engine.Tweening;

/// <summary>Tween shortcuts on cameras.</summary>
public static class CameraTweenExtensions
{
    public static Tweener DoOrthoSize(this Camera camera, float endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(camera);
        return camera.GameObject.Host.Tweens.FloatOn(camera, static c => ((Camera)c).OrthographicSize, static (c, v) => ((Camera)c).OrthographicSize = v, endValue, duration);
    }
}
