using System.Numerics;
using Engine.Rendering;
using Engine.Tweening;

namespace Wardline.Components;

/// <summary>Where a plaster is stuck: it fades in over 0.5 s, the sub-task completes at once.</summary>
public class PlastAreaComponent : BaseInteractableComponent
{
    public SpriteRenderer? SkinPlast;
    public List<Vector3> LocalEulars = new();

    public override void Interact(Action onInteractionCompleted)
    {
        base.Interact(onInteractionCompleted);
        SkinPlast?.FadeTo(1f, 0.5f);
        onInteractionCompleted();
    }

    /// <summary>Turns the area to the angles authored for one sub-task of a row of plasters.</summary>
    public void SetLocalEulars(int index)
    {
        if (index >= 0 && index < LocalEulars.Count)
        {
            Transform.LocalEulerAngles = LocalEulars[index];
        }
    }
}
