/*
 * Turns pointer events into a world position and passes them to the Picked, Dragged and Dropped
 * hooks. A press fixes the depth that later drag events reuse. Picked moves the object by default,
 * but during the drag a subclass must apply WorldPosition itself in Dragged.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Game.Components;

/// <summary>A stand-alone drag helper for plain scene objects: follows the pointer at its own depth and snaps back on release.</summary>
public abstract class Dragable : Behaviour
{
    public Vector3 StartPosition;
    public Vector3 WorldPosition;
    public Vector3 Offset;
    public float Distance;

    private Camera? mCamera;

    /// <summary>
    /// Looks the camera up again once the cached one is no longer alive.
    /// </summary>
    private Camera? MainCamera => mCamera is not null && mCamera.IsAlive() ? mCamera : mCamera = Camera.MainOf(Host);

    protected override void Awake() => StartPosition = Transform.Position;

    protected override void OnPointerDown()
    {
        var camera = MainCamera;
        if (camera is null)
        {
            return;
        }
        // Measured before Picked moves the object, because PointerWorldPosition needs it as the
        // screen point's depth.
        Distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
        WorldPosition = PointerWorldPosition(camera);
        Picked();
    }

    protected override void OnPointerDrag()
    {
        var camera = MainCamera;
        if (camera is null)
        {
            return;
        }
        WorldPosition = PointerWorldPosition(camera);
        Dragged();
    }

    protected override void OnPointerUp()
    {
        // The object is back at its Awake position before Dropped runs; WorldPosition still holds
        // the last pointer position computed.
        Transform.Position = StartPosition;
        Dropped();
    }

    protected virtual void Picked() => Transform.Position = WorldPosition;

    protected abstract void Dragged();

    protected abstract void Dropped();

    private Vector3 PointerWorldPosition(Camera camera)
    {
        var pointer = Host.Input.PointerPosition;
        return camera.ScreenToWorldPoint(new Vector3(pointer.X, pointer.Y, Distance)) + Offset;
    }
}
