/*
 * Places a marker at a given position and spins its first child; Show and Hide switch only that
 * child, leaving this component's own object as it is.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweening;

namespace Wardline.Components;

/// <summary>A slowly spinning marker on the target while the player holds an instrument.</summary>
public class IndicatorComponent : Behaviour
{
    public Transform? Container;

    protected override void Awake()
    {
        Container = Transform.ChildCount > 0 ? Transform.GetChild(0) : null;
        Container?.GameObject.SetActive(false);
    }

    public void Show(Vector3 Position)
    {
        Transform.Position = Position;
        if (Container is null)
        {
            return;
        }
        Container.GameObject.SetActive(true);
        Tweens.Kill(Container);
        Container.Rotation = Quaternion.Identity;
        // Incremental loops begin each turn where the last ended, so -180 degrees per 10 seconds
        // gives a steady 18 degrees a second with no snap back.
        Container.DoRotate(new Vector3(0f, 0f, -180f), 10f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
    }

    public void Hide()
    {
        if (Container is null)
        {
            return;
        }
        Container.GameObject.SetActive(false);
        Tweens.Kill(Container);
    }
}
