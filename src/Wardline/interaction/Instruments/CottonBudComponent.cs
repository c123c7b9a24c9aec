using System.Numerics;
using Engine.Tweening;

namespace Wardline.Components;

/// <summary>A cotton bud that dabs along its authored path for three seconds before its spot reacts.</summary>
public class CottonBudComponent : BaseDragableComponent
{
    public const float PathDuration = 3f;

    public Vector3[] Path = Array.Empty<Vector3>();

    protected override void StartInteraction()
    {
        AudioManager?.Play("Cotton");
        if (Container is null || Path.Length == 0)
        {
            base.StartInteraction();
            return;
        }
        Container.DoLocalPath(Path, PathDuration, PathType.Linear, PathMode.Full3D, 10).SetEase(Ease.Linear).OnComplete(() => base.StartInteraction());
    }
}
