using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Wardline.Components;

/// <summary>
/// Holds an interface label over a scene object while the object is shown: the engine draws text only on
/// the interface, so an instrument's read-out (the thermometer's degrees) is a label that follows it.
/// </summary>
public class ScreenLabelAnchor : Behaviour
{
    /// <summary>The label on a screen-space canvas; shared by every copy of the template, one shown at a time.</summary>
    public Transform? Label;

    private Camera? mCamera;

    private Camera? MainCamera => mCamera is not null && mCamera.IsAlive() ? mCamera : mCamera = Camera.MainOf(Host);

    protected override void OnEnable()
    {
        Label?.GameObject.SetActive(true);
        Follow();
    }

    protected override void LateUpdate() => Follow();

    protected override void OnDisable()
    {
        if (Label is not null && Label.IsAlive())
        {
            Label.GameObject.SetActive(false);
        }
    }

    private void Follow()
    {
        if (Label is null || MainCamera is not { } camera)
        {
            return;
        }
        var screen = camera.WorldToScreenPoint(Transform.Position);
        // A screen-space canvas lays its children out in game-view pixels.
        Label.Position = new Vector3(screen.X, screen.Y, 0f);
    }
}
