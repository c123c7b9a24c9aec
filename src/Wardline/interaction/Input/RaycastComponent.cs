using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Game.Extensions;
using Game.Utilities;

namespace Wardline.Components;

/// <summary>
/// Turns the single pointer into pick, drag and drop of instruments and start, draw and stop of drawings.
/// Runs once per frame: press, then release, then drag, then draw, so the press frame already delivers one
/// drag and the release frame none.
/// </summary>
public class RaycastComponent : Behaviour
{
    public const string DragableTag = "Dragable";
    public const string DrawerTag = "Drawer";

    public BaseDragableComponent? CurrentDragableItem;
    public DrawerComponent? CurrentDrawerComponent;
    public float ZDistance = 50f;
    public Vector3 HoldOffset;

    private Camera? mCamera;

    /// <summary>The main camera, found once and kept while it lives: a scene search every frame would allocate.</summary>
    private Camera? MainCamera => mCamera is not null && mCamera.IsAlive() ? mCamera : mCamera = Camera.MainOf(Host);

    /// <summary>The pointer placed <see cref="ZDistance"/> in front of the main camera, plus the hold offset.</summary>
    public Vector3 MouseWorldPosition
    {
        get
        {
            var camera = MainCamera;
            if (camera is null)
            {
                return HoldOffset;
            }
            var pointer = Host.Input.PointerPosition;
            return camera.ScreenToWorldPoint(new Vector3(pointer.X, pointer.Y, ZDistance)) + HoldOffset;
        }
    }

    protected override void Update()
    {
        var input = Host.Input;
        if (input.GetPointerDown() && !ExtensionMethods.IsPointerOverUIObject())
        {
            CastPickingRay();
        }

        if (input.GetPointerUp())
        {
            if (CurrentDragableItem is not null)
            {
                var released = CurrentDragableItem;
                CurrentDragableItem = null;
                if (released.IsAlive())
                {
                    released.ActionDropItem?.Invoke();
                }
            }
            else if (CurrentDrawerComponent is not null)
            {
                var stopped = CurrentDrawerComponent;
                CurrentDrawerComponent = null;
                if (stopped.IsAlive())
                {
                    stopped.ActionStopDrawing?.Invoke();
                }
            }
        }

        if (CurrentDragableItem is not null && !CurrentDragableItem.IsAlive())
        {
            CurrentDragableItem = null;
        }
        if (CurrentDrawerComponent is not null && !CurrentDrawerComponent.IsAlive())
        {
            CurrentDrawerComponent = null;
        }

        if (CurrentDragableItem is not null && !PointerUtility.IsPointerOverUiObject())
        {
            CurrentDragableItem.ActionDragItem?.Invoke(MouseWorldPosition);
        }

        if (CurrentDrawerComponent is not null && !PointerUtility.IsPointerOverUiObject())
        {
            CurrentDrawerComponent.ActionDrawing?.Invoke(MouseWorldPosition);
        }
    }

    private void CastPickingRay()
    {
        var camera = MainCamera;
        if (camera is null)
        {
            return;
        }
        var pointer = Host.Input.PointerPosition;
        var origin = camera.ScreenToWorldPoint(new Vector3(pointer.X, pointer.Y, 0f));
        // Straight through the finger: the hold offset left by the previous pick would tilt the ray and make
        // a press miss what is under the finger, or find something beside it.
        var direction = camera.ScreenToWorldPoint(new Vector3(pointer.X, pointer.Y, ZDistance)) - origin;
        if (!Physics.Raycast(new Ray(origin, direction), out var hit, float.PositiveInfinity, Layers.AllMask))
        {
            return;
        }
        if (CurrentDragableItem is not null)
        {
            return;
        }
        var hitObject = hit.Collider.GameObject;
        if (hitObject.Tag == DragableTag)
        {
            var dragable = hitObject.GetComponent<BaseDragableComponent>();
            if (dragable is null)
            {
                return;
            }
            CurrentDragableItem = dragable;
            HoldOffset = dragable.Transform.Position - hit.Point;
            dragable.ActionPickItem?.Invoke();
        }
        else if (hitObject.Tag == DrawerTag)
        {
            var drawer = hitObject.GetComponent<DrawerComponent>();
            if (drawer is null)
            {
                return;
            }
            CurrentDrawerComponent = drawer;
            HoldOffset = Vector3.Zero;
            drawer.ActionStartDrawing?.Invoke(MouseWorldPosition);
        }
    }
}
