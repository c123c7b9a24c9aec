using Engine.Rendering;
using Engine.Tweening;

namespace Wardline.Components;

/// <summary>A pimple that takes on a healthier colour when its infection is treated.</summary>
public class InjectionSampleEffectorPimple : InjectionSampleEffectorBase
{
    public SpriteRenderer? Pimple;
    public Color TargetColor = Color.White;
    public float Duration = 0.5f;

    public override void Effect()
    {
        IsUsed = true;
        Pimple?.TintTo(TargetColor, Duration);
    }
}
