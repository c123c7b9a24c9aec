/*
 * Defines how the surgery targets of the later levels are assembled and puts them in the skin
 * catalogue under the Target family. Registration hands over one build delegate per skin
 * identifier, and these delegates share a single TemplateParts that wraps the sprite lookup. A
 * builder typically takes a root, component and container from TemplateShapes, hangs pictures and
 * marker objects under the container, then stores those in the component's fields. Marker
 * positions are local to their parent, and the order in which markers are added is the order of
 * the path or places they describe.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.Components;
using Wardline.Components;
using Wardline.Managers;
using Wardline.Settings;

namespace Wardline.Templates;

/// <summary>Builds the targets of the later levels and registers them under their skin identifiers.</summary>
public static class CatalogueTargetTemplates
{
    public static void Register(GameSkinManager skins, Func<string, Sprite?> sprites)
    {
        ArgumentNullException.ThrowIfNull(skins);
        var parts = new TemplateParts(sprites);
        Add(skins, "GlueArea", () => GlueArea(parts));
        Add(skins, "XrayArea", () => XrayArea(parts));
        Add(skins, "ScrewHolder", () => ScrewHole(parts));
        // FadedTarget does the building here; the lambda only tells it which field of the
        // component receives the renderer.
        Add(skins, "PiercingArea", () => TemplateShapes.FadedTarget<PiercingAreaComponent>(parts, "PiercingArea", new Vector2(0.8f, 0.8f), "targets/redness-spot", (c, r) => c.RednessSpot = r));
        Add(skins, "RingArea", () => TemplateShapes.FadedTarget<RingAreaComponent>(parts, "RingArea", new Vector2(1f, 1f), "instruments/ear-ring", (c, r) => c.Ring = r));
        Add(skins, "BoneCuttingArea", () => BoneCuttingArea(parts));
        Add(skins, "RemoveBone", () => Bone<RemoveBoneComponent>(parts, "RemoveBone", (c, r) => c.Bone = r));
        Add(skins, "ReplacementBoneHolder", () => ImplantSocket(parts));
        Add(skins, "ScrewPlate", () => ScrewPlate(parts));
        Add(skins, "DettachedVein", () => DettachedVein(parts));
        Add(skins, "HeartVein", () => TemplateShapes.FadedTarget<HeartVeinComponent>(parts, "HeartVein", new Vector2(1.6f, 0.8f), "targets/new-vein", (c, r) => c.Vein = r));
    }

    /// <summary>
    /// Fixes the family to Target, so the identifiers above are registered apart from the
    /// instruments, which use the Instrument family.
    /// </summary>
    private static void Add(GameSkinManager skins, string skinId, Func<GameObject> build) =>
        TemplateShapes.RegisterMissing(skins, SkinFamily.Target, skinId, build);

    /// <summary>The stitched cut; the gun runs along it from left to right and back to the middle.</summary>
    private static GameObject GlueArea(TemplateParts parts)
    {
        var target = TemplateShapes.Target<GlueAreaComponent>("GlueArea", new Vector2(2.4f, 1f));
        parts.Sprite(target.Container, "Cut", "targets/closed-cut", TemplateParts.TargetOrder, Vector3.Zero);
        // The glue lies two orders above the cut and starts at zero alpha, so it is in place but
        // unseen until its alpha is raised.
        target.Component.Glue = parts.Sprite(target.Container, "Glue", "targets/glue-layer", TemplateParts.TargetOrder + 2, Vector3.Zero, alpha: 0f);
        var points = TemplateParts.Child(target.Container, "Points", Vector3.Zero);
        // Six points for five places: x = 0 comes up third on the way across and again at the end,
        // for the return to the middle. Changing the sequence changes the path.
        foreach (var x in new[] { -0.95f, -0.5f, 0f, 0.5f, 0.95f, 0f })
        {
            TemplateParts.Child(points, "Point", new Vector3(x, 0.02f, 0f));
        }
        target.Component.PointsContainer = points.Transform;
        // Comes last because it takes no arguments: the points must already be children of the
        // container, and the container must be assigned.
        target.Component.UpdatePoints();
        return target.Root;
    }

    /// <summary>The scanner's window shows the bones as it sweeps over the wrist, left, right, down, then the middle.</summary>
    private static GameObject XrayArea(TemplateParts parts)
    {
        var target = TemplateShapes.Target<XrayAreaComponent>("XrayArea", new Vector2(2.4f, 1.8f));
        var window = TemplateParts.Child(target.Container, "Window", Vector3.Zero);
        // Drawn five orders above InstrumentOrder, where the scanner's own body is drawn, so the
        // bones show over the scanner and not beneath it.
        parts.Sprite(window, "Bones", "targets/xray-window", TemplateParts.InstrumentOrder + 5, Vector3.Zero);
        // The window begins hidden; the component holds its transform and so can still reach it
        // while it is inactive.
        window.SetActive(false);
        target.Component.SkinContainer = window.Transform;
        // The list keeps the order of this array, so the array order is the sweep order. The last
        // point is the container's own centre.
        foreach (var point in new[] { new Vector3(-0.8f, 0.3f, 0f), new Vector3(0.8f, 0.3f, 0f), new Vector3(0f, -0.4f, 0f), Vector3.Zero })
        {
            target.Component.Points.Add(TemplateParts.Child(target.Container, "Sweep", point).Transform);
        }
        return target.Root;
    }

    /// <summary>A hole in the bone; the screw's own body moves into it, so the driven look has no picture of its own.</summary>
    private static GameObject ScrewHole(TemplateParts parts)
    {
        var target = TemplateShapes.Target<ScrewHolder>("ScrewHolder", new Vector2(0.6f, 0.6f));
        var status = TemplateParts.Child(target.Container, "Status", Vector3.Zero);
        var skins = status.AddComponent<SkinStatusComponent>();
        var empty = TemplateParts.Child(status, "Empty", Vector3.Zero);
        parts.Sprite(empty, "Hole", "targets/screw-hole", TemplateParts.TargetOrder, Vector3.Zero);
        skins.SkinInActive = empty.AddComponent<SpriteRendererGroup>();
        // The driven state gets a group with no sprites, so both fields of the status component
        // are filled even though only the empty hole has a picture.
        skins.SkinActive = TemplateParts.Child(status, "Driven", Vector3.Zero).AddComponent<SpriteRendererGroup>();
        return target.Root;
    }

    /// <summary>Two worn bone ends, each cut along its own line from left to right.</summary>
    private static GameObject BoneCuttingArea(TemplateParts parts)
    {
        var target = TemplateShapes.Target<BoneCuttingAreaComponent>("BoneCuttingArea", new Vector2(2.2f, 1.6f));
        // The bones lie 0.4 above and below the container's centre, and their cut points are local
        // to these holders.
        var places = new[] { new Vector3(0f, 0.4f, 0f), new Vector3(0f, -0.4f, 0f) };
        for (var i = 0; i < places.Length; i++)
        {
            // Index 0 gives BoneA and index 1 gives BoneB. The same text goes to the bone's ID and
            // to the target's BoneIDs, so a bone can be matched with its entry; keep the two
            // equal.
            var id = "Bone" + (char)('A' + i);
            var holder = TemplateParts.Child(target.Container, id, places[i]);
            var bone = holder.AddComponent<CutableBoneComponent>();
            bone.ID = id;
            // Adding the index gives the bones different orders, so the second is drawn over the
            // first where they overlap.
            bone.Bone = parts.Sprite(holder, "Bone", "targets/worn-bone", TemplateParts.TargetOrder + i, Vector3.Zero);
            // Start goes in before end, which makes the cut run from x = -0.75 to x = 0.75. For
            // BoneA that line lies at y = 0.4 in the container.
            bone.Points.Add(TemplateParts.Child(holder, "CutStart", new Vector3(-0.75f, 0f, 0f)).Transform);
            bone.Points.Add(TemplateParts.Child(holder, "CutEnd", new Vector3(0.75f, 0f, 0f)).Transform);
            target.Component.BoneIDs.Add(id);
        }
        return target.Root;
    }

    /// <summary>
    /// Here T is known only as a BaseInteractableComponent, which says nothing of where the
    /// renderer belongs. The caller's bind delegate therefore stores it; RemoveBone passes one that
    /// sets its Bone field.
    /// </summary>
    private static GameObject Bone<T>(TemplateParts parts, string name, Action<T, SpriteRenderer> bind)
        where T : BaseInteractableComponent, new()
    {
        var target = TemplateShapes.Target<T>(name, new Vector2(1.8f, 0.8f));
        bind(target.Component, parts.Sprite(target.Container, "Bone", "targets/worn-bone", TemplateParts.TargetOrder + 1, Vector3.Zero));
        return target.Root;
    }

    /// <summary>
    /// The socket is the lowest of three stacked pictures: it uses TargetOrder, the implant
    /// instrument sets its SortOrder to TargetOrder + 3, and the screw plate uses TargetOrder + 4.
    /// Keep these in step when changing one.
    /// </summary>
    private static GameObject ImplantSocket(TemplateParts parts)
    {
        var target = TemplateShapes.Target<ReplacementBoneHolderComponent>("ReplacementBoneHolder", new Vector2(1.9f, 1.2f));
        parts.Sprite(target.Container, "Socket", "targets/implant-socket", TemplateParts.TargetOrder, Vector3.Zero);
        return target.Root;
    }

    /// <summary>The plate over the implant with a place for each of the three screws.</summary>
    private static GameObject ScrewPlate(TemplateParts parts)
    {
        var target = TemplateShapes.Target<ScrewInteractable>("ScrewPlate", new Vector2(2.2f, 0.7f));
        parts.Sprite(target.Container, "Plate", "targets/implant-plate", TemplateParts.TargetOrder + 4, Vector3.Zero);
        // Three places, left to right, to match the three screws that the ScrewSet instrument
        // builds; a change in the number here needs the same change there.
        foreach (var x in new[] { -0.7f, 0f, 0.7f })
        {
            target.Component.TargetPositions.Add(TemplateParts.Child(target.Container, "Hole", new Vector3(x, 0f, 0f)).Transform);
        }
        return target.Root;
    }

    /// <summary>The blocked vein the forceps lift away.</summary>
    private static GameObject DettachedVein(TemplateParts parts)
    {
        var target = TemplateShapes.Target<DettachedVeinComponent>("DettachedVein", new Vector2(1.6f, 0.8f));
        // The picture hangs under an object of its own, and the component receives that object, so
        // the vein can be moved or hidden without touching the target's root or collider.
        var vein = TemplateParts.Child(target.Container, "Vein", Vector3.Zero);
        parts.Sprite(vein, "Picture", "targets/blocked-vein", TemplateParts.TargetOrder + 1, Vector3.Zero);
        target.Component.DettachedVein = vein;
        return target.Root;
    }
}
