/*
 * Creates the templates for drawing on the patient and wires them together. Register first builds
 * the three line drawers, then the tools that hold a reference to them, and last the target areas,
 * each with a DrawerSetting that lists the points of its line. Tools and targets go into the skin
 * catalogue, while drawers are reached just through their tool. Drawer, Tool, Area, PeeledSkin and
 * Target are the shared builders, and they set the tags and layer by which the interaction code
 * can tell the objects apart.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Wardline.Components;
using Wardline.Managers;
using Wardline.Settings;

namespace Wardline.Templates;

/// <summary>
/// Builds the drawing tools (marker pen, scalpel, stitching needle), the drawing targets (line to mark,
/// line to cut, line to stitch, peeled skin) and the drawers the tools make, and registers the tools and
/// targets under their skin identifiers.
/// </summary>
public static class DrawingTemplates
{
    /// <summary>
    /// Higher than the skin flaps, which sit at TargetOrder + 3, so a drawn line stays visible over
    /// them. The guide uses the next two steps for its trail and its dot.
    /// </summary>
    public const int LineOrder = TemplateParts.TargetOrder + 5;

    /// <summary>
    /// Where the tool touches the patient, measured from the tool's centre. It places the
    /// interaction point and also feeds the hold pose in Tool, so both follow a change here.
    /// </summary>
    private static readonly Vector3 ToolTip = new(0f, -1.15f, 0f);

    public static void Register(GameSkinManager skins, Func<string, Sprite?> sprites)
    {
        ArgumentNullException.ThrowIfNull(skins);
        var parts = new TemplateParts(sprites);
        // Drawers come first because the tools below store them as presets. They differ in name,
        // audio identifier, colour and width.
        var markerLine = Drawer(parts, "MarkerDrawer", "Marker", new Color(0.48f, 0.25f, 0.69f, 1f), 0.09f);
        var cutLine = Drawer(parts, "CutDrawer", "Scalpel", new Color(0.65f, 0.15f, 0.17f, 1f), 0.12f);
        var stitchLine = Drawer(parts, "StichDrawer", "Stich", new Color(0.23f, 0.16f, 0.43f, 1f), 0.08f);

        var marker = Tool<MarkerComponent>(parts, "Marker", "drawing/marker-pen");
        marker.PresetMarkerDrawerComponent = markerLine;
        var scalpel = Tool<ScalpelComponent>(parts, "Scalpel", "drawing/scalpel");
        // The same identifier as the scalpel button on the instrument bar. The marker gets no
        // SettingID here and has no button there.
        scalpel.SettingID = "Scalpel";
        scalpel.PresetCutDrawerComponent = cutLine;
        var needle = Tool<StichNeedleComponent>(parts, "StichNeedle", "drawing/stitch-needle");
        needle.SettingID = "StichNeedle";
        needle.PresetCutDrawerComponent = stitchLine;
        skins.RegisterSkin(SkinFamily.Instrument, "Marker", marker.GameObject);
        skins.RegisterSkin(SkinFamily.Instrument, "Scalpel", scalpel.GameObject);
        skins.RegisterSkin(SkinFamily.Instrument, "StichNeedle", needle.GameObject);

        // The marker and cut areas use the same art and the same curve, but each call to
        // IncisionDrawing returns a new setting, so changing one doesn't alter the other.
        skins.RegisterSkin(SkinFamily.Target, "MarkerArea", Area<MarkerAreaComponent>(parts, "MarkerArea", "drawing/incision-line", IncisionDrawing("MarkerArea")));
        skins.RegisterSkin(SkinFamily.Target, "CutArea", Area<CutAreaComponent>(parts, "CutArea", "drawing/incision-line", IncisionDrawing("CutArea")));
        skins.RegisterSkin(SkinFamily.Target, "StichArea", Area<StichAreaComponent>(parts, "StichArea", "drawing/open-cut", StitchDrawing()));
        skins.RegisterSkin(SkinFamily.Target, "PeeledSkin", PeeledSkin(parts));
    }

    /// <summary>A gentle curve across the incision, drawn in one stroke.</summary>
    public static DrawerSetting IncisionDrawing(string id) => new()
    {
        SettingID = id,
        Points = { new Vector3(-1.2f, 0f, 0f), new Vector3(0f, -0.12f, 0f), new Vector3(1.2f, 0f, 0f) },
        ColliderSize = new Vector3(3.4f, 1.6f, 1f),
        IsContinous = true,
    };

    /// <summary>
    /// Two stitches across the cut, each its own stroke. They stand 2.2 apart so the finger that ends the
    /// first is too far from the second to run on into it.
    /// </summary>
    public static DrawerSetting StitchDrawing() => new()
    {
        SettingID = "StichArea",
        Points = { new Vector3(-1.1f, 0.4f, 0f), new Vector3(-1.1f, -0.4f, 0f), new Vector3(1.1f, 0.4f, 0f), new Vector3(1.1f, -0.4f, 0f) },
        ColliderSize = new Vector3(3.4f, 1.6f, 1f),
        IsContinous = false,
    };

    /// <summary>
    /// Builds a drawer with its line renderer and a guide child that shows a dot with a fading
    /// trail. The caller chooses the audio identifier, the colour and a single width used for both
    /// ends of the line.
    /// </summary>
    private static MarkerDrawerComponent Drawer(TemplateParts parts, string name, string audioId, Color color, float width)
    {
        var root = TemplateParts.Root(name);
        // Drawers and tools carry different tags, both defined by RaycastComponent, so use its
        // constants and not literal strings.
        root.Tag = RaycastComponent.DrawerTag;
        TemplateParts.Box(root, Vector3.One, Vector3.Zero);
        var line = root.AddComponent<LineRenderer>();
        // Line points are local to the drawer, so the stroke moves with it.
        line.UseWorldSpace = false;
        line.StartWidth = width;
        line.EndWidth = width;
        line.StartColor = color;
        line.EndColor = color;
        line.SortingLayerName = TemplateParts.SortingLayer;
        line.SortingOrder = LineOrder;
        var drawer = root.AddComponent<MarkerDrawerComponent>();
        drawer.AudioID = audioId;
        drawer.LineRenderer = line;
        // The guide wakes after the drawer (a child), so it sees the drawer's state after the drawer's own step.
        var guide = TemplateParts.Child(root, "Guide", Vector3.Zero);
        var trail = guide.AddComponent<TrailRenderer>();
        trail.Time = 0.35f;
        // Wider than the thickest line, the cut at 0.12, so the guide stands out on top of it.
        trail.StartWidth = 0.16f;
        trail.StartColor = Color.White.WithAlpha(0.85f);
        trail.SortingLayerName = TemplateParts.SortingLayer;
        trail.SortingOrder = LineOrder + 1;
        parts.Sprite(guide, "Dot", "drawing/guide-dot", LineOrder + 2, Vector3.Zero);
        guide.AddComponent<GuideComponent>();
        return drawer;
    }

    /// <summary>
    /// Builds a draggable tool: tag and collider on the root, tip and art below a "Container"
    /// child. It returns the component, not the object, so that Register can set the fields of the
    /// concrete type.
    /// </summary>
    private static T Tool<T>(TemplateParts parts, string name, string art)
        where T : BaseDragableComponent, new()
    {
        var root = TemplateParts.Root(name);
        root.Tag = RaycastComponent.DragableTag;
        TemplateParts.Box(root, new Vector3(0.9f, 2.4f, 1f), Vector3.Zero);
        var container = TemplateParts.Child(root, "Container", Vector3.Zero);
        TemplateParts.Child(container, "Tip", ToolTip).AddComponent<InteractionPointComponent>();
        parts.Sprite(container, "Body", art, TemplateParts.InstrumentOrder, Vector3.Zero);
        // The hold pose only grows the body about the tip, so the tip stays where the drop test and the line expect it.
        const float grow = 1.1f;
        var tool = root.AddComponent<T>();
        // Growing by 1.1 would push the tip from -1.15 to -1.265. The offset of ToolTip times -0.1
        // is +0.115 and brings it back to -1.15. Change the factor through the constant, or the
        // tip drifts.
        tool.HoldTransform = new Serializables.SafeTransform(ToolTip * (1f - grow), Vector3.Zero, new Vector3(grow, grow, 1f));
        return tool;
    }

    private static GameObject Area<T>(TemplateParts parts, string name, string art, DrawerSetting drawing)
        where T : DrawerAreaComponent, new()
    {
        // The target's own box is 3 by 1.4, a little smaller than the 3.4 by 1.6 ColliderSize that
        // the drawing settings carry.
        var root = Target(name, new Vector2(3f, 1.4f));
        var container = TemplateParts.Child(root, "Container", Vector3.Zero);
        parts.Sprite(container, "Line", art, TemplateParts.TargetOrder, Vector3.Zero);
        root.AddComponent<T>().DrawerSetting = drawing;
        return root;
    }

    /// <summary>
    /// Uses the same flap art twice: one copy lies flat on the patient, and the other sits 0.9
    /// higher and stands for the folded-back skin. The component receives both transforms.
    /// </summary>
    private static GameObject PeeledSkin(TemplateParts parts)
    {
        var root = Target("PeeledSkin", new Vector2(3f, 1.4f));
        var container = TemplateParts.Child(root, "Container", Vector3.Zero);
        var toPeel = parts.Sprite(container, "SkinToPeel", "drawing/skin-flap", TemplateParts.TargetOrder + 3, Vector3.Zero);
        var peeled = parts.Sprite(container, "PeeledSkin", "drawing/skin-flap", TemplateParts.TargetOrder + 3, new Vector3(0f, 0.9f, 0f));
        // With no height the folded copy is invisible at first, so just the unpeeled flap shows.
        peeled.Transform.LocalScale = new Vector3(1f, 0f, 1f);
        var component = root.AddComponent<PeeledSkinComponent>();
        component.SkinToPeel = toPeel.Transform;
        component.PeeledSkin = peeled.Transform;
        return root;
    }

    private static GameObject Target(string name, Vector2 size)
    {
        var root = TemplateParts.Root(name);
        // The layer is looked up by the name that BaseDragableComponent defines, so targets and
        // tools agree on it. The lookup needs the object's host.
        root.Layer = root.Host.Layers.NameToLayer(BaseDragableComponent.InteractableLayerName);
        TemplateParts.Box(root, new Vector3(size.X, size.Y, 1f), Vector3.Zero);
        return root;
    }
}
