using System.Numerics;
using Engine.Core;

namespace Wardline.Components;

/// <summary>
/// The steps every drawing tool shares: make the drawer from the tool's template when its target starts
/// the interaction, and keep the tool riding on the tip of the line while the player draws.
/// </summary>
internal static class DrawingToolProcedure
{
    /// <summary>
    /// Copies <paramref name="preset"/> onto the target, optionally under the target's parent keeping its world placement,
    /// wires <paramref name="move"/> and <paramref name="completed"/> after the drawer's own handlers, and sets
    /// it up with the target's drawing. Returns the drawer, or none when the target is not a drawing target.
    /// </summary>
    public static DrawerComponent? Attach(
        BaseInteractableComponent? target,
        DrawerComponent? preset,
        bool underTargetParent,
        Action<Vector3> move,
        Action completed,
        out DrawerAreaComponent? area)
    {
        area = target as DrawerAreaComponent;
        if (preset is null || area?.DrawerSetting is null)
        {
            return null;
        }
        var drawer = EngineObject.Instantiate(preset);
        // The template's position is taken as an offset from the target: one drawer template serves targets
        // that levels place at different heights, and the line lies on the target wherever it is.
        drawer.Transform.Position = area.Transform.Position + preset.Transform.Position;
        if (underTargetParent)
        {
            drawer.Transform.SetParent(area.Transform.Parent, worldPositionStays: true);
        }
        drawer.ActionDrawing += move;
        drawer.ActionOnCompleted += completed;
        drawer.Setup(area.DrawerSetting, area.OnDrawingComplete);
        area.DrawerComponent = drawer;
        return drawer;
    }

    /// <summary>The tool's local position that puts its interaction point on the drawer's tip.</summary>
    public static Vector3 RideOnTip(Transform tool, DrawerComponent drawer, Vector3 differenceFromInteractionPoint, out Vector3 world, out Vector3 local)
    {
        world = drawer.Transform.TransformPoint(drawer.CurrentPosition);
        local = tool.Parent is { } parent ? parent.InverseTransformPoint(world) : world;
        return local + differenceFromInteractionPoint;
    }
}
