using System.Numerics;
using Engine.Rendering;
using Engine.Tweening;
using Wardline.Settings;

namespace Wardline.Components;

/// <summary>A skin area to disinfect: the swab follows <see cref="Points"/>, then the sterile tint fades in.</summary>
public class SterileAreaComponent : BaseInteractableComponent
{
    public SpriteRenderer? SterileSkin;

    /// <summary>
    /// The swab's path in world space. A template authors it relative to the area, because the same
    /// template is placed at different spots; set-up turns it into world points once the area is placed.
    /// </summary>
    public List<Vector3> Points = new();

    public override void Setup(InteractableItemSetting setting)
    {
        base.Setup(setting);
        for (var i = 0; i < Points.Count; i++)
        {
            Points[i] = Transform.TransformPoint(Points[i]);
        }
    }

    public override void Interact(Action onInteractionCompleted)
    {
        base.Interact(onInteractionCompleted);
        FadeThenCall(SterileSkin, 1f, 0.5f, onInteractionCompleted);
    }

    internal static void FadeThenCall(SpriteRenderer? renderer, float alpha, float duration, Action callback)
    {
        if (renderer is null)
        {
            callback();
            return;
        }
        renderer.FadeTo(alpha, duration).OnComplete(callback);
    }
}
