using System.Numerics;
using Engine.Tweening;

namespace Wardline.Components;

/// <summary>A cotton bud: once on its spot it dabs along its authored path for 3 s, then the target reacts.</summary>
public class CottonBudComponent : BaseDragableComponent
{
    public const float PathDuration = 3f;
    public const int PathResolution = 10;

    public Vector3[] Path = Array.Empty<Vector3>();

    protected override void StartInteraction()
    {
        if (Container is null || Path.Length == 0)
        {
            base.StartInteraction();
            return;
        }
        Container.DoLocalPath(Path, PathDuration, PathType.Linear, PathMode.Full3D, PathResolution).OnComplete(base.StartInteraction);
        AudioManager?.Play("Cotton");
    }
}
