using Engine.Core;
using Engine.Tweening;

namespace Wardline.Components;

/// <summary>A swab that dabs the infected spot once, there and back, before the spot reacts.</summary>
public class InfectionCleanerComponent : BaseDragableComponent
{
    public Transform? Target;

    protected override void StartInteraction()
    {
        if (Container is not null && Target is not null)
        {
            Container.DoLocalMove(Target.LocalPosition, 0.5f).SetLoops(2, LoopType.Yoyo).OnComplete(() => base.StartInteraction());
        }
        else
        {
            base.StartInteraction();
        }
        AudioManager?.Play("Cotton");
    }
}
