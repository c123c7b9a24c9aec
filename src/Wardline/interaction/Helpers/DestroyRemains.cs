using Engine.Core;
using Wardline.Managers;

namespace Wardline.Components;

/// <summary>Placed in a task's template: when created, removes the objects of the last few targets of the session.</summary>
public class DestroyRemains : Behaviour
{
    public int LastInteractablesToDestory;

    protected override void Awake()
    {
        var gameplay = InteractionServices.Gameplay;
        if (gameplay is null)
        {
            return;
        }
        var targets = gameplay.InteractableComponents;
        var first = Math.Max(0, targets.Count - LastInteractablesToDestory);
        for (var i = targets.Count - 1; i >= first; i--)
        {
            if (targets[i] is { } target && target.IsAlive())
            {
                Destroy(target.GameObject);
            }
        }
    }
}
