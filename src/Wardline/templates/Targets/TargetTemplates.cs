/*
 * Fills the skin manager with a ready-made object for each treatment target, filed by skin id
 * under SkinFamily.Target. Register is the entry point and shares one TemplateParts, which wraps
 * the sprite lookup, among the builders that need pictures. Plain targets come straight from
 * TemplateShapes.Target, those that fade a single picture from FadedTarget, and the rest from the
 * private builders. These hang sprites and marker points under the target's Container, connect
 * them to its Component and return its Root, which is what gets registered.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.Components;
using Wardline.Components;
using Wardline.Managers;
using Wardline.Settings;

namespace Wardline.Templates;

/// <summary>
/// Builds the target templates: a root on the "Interactable" layer with the collider the drop test finds
/// and the component, its visual body under the first child, and the sprites its effect fades in or out.
/// </summary>
public static class TargetTemplates
{
    /// <summary>
    /// Call it once the skin manager exists and before anything looks up a target. A null manager
    /// is rejected before any object is created. Several ids share a component type, such as Wound,
    /// RestArea and BurnDebris, and differ just in id, size and art, so a change to WoundComponent
    /// touches all three.
    /// </summary>
    public static void Register(GameSkinManager skins, Func<string, Sprite?> sprites)
    {
        ArgumentNullException.ThrowIfNull(skins);
        var parts = new TemplateParts(sprites);
        Add(skins, "Wound", Wound(parts));
        Add(skins, "RestArea", TemplateShapes.Target<WoundComponent>("RestArea", new Vector2(1f, 1f)).Root);
        Add(skins, "AssessArea", TemplateShapes.Target<AssessAreaComponent>("AssessArea", new Vector2(1.2f, 1.2f)).Root);
        Add(skins, "SprayArea", TemplateShapes.Target<AssessAreaComponent>("SprayArea", new Vector2(1.6f, 1.6f)).Root);
        Add(skins, "ThermometerArea", TemplateShapes.Target<ThermometerAreaComponent>("ThermometerArea", new Vector2(1.2f, 1.2f)).Root);
        Add(skins, "DropperArea", TemplateShapes.Target<DropperAreaComponent>("DropperArea", new Vector2(1.4f, 1.4f)).Root);
        Add(skins, "BloodCleaningArea", BloodCleaningArea(parts));
        Add(skins, "DirtCleaningArea", DirtCleaningArea(parts));
        Add(skins, "SterileArea", SterileArea(parts));
        // The lambda tells FadedTarget which field of the component receives the picture's
        // renderer. The field's name differs from one component to the next, so the shared helper
        // cannot set it by itself.
        Add(skins, "AppliedBandage", TemplateShapes.FadedTarget<AppliedBandageComponent>(parts, "AppliedBandage", new Vector2(2.4f, 1.4f), "targets/bandage-applied", (c, r) => c.SkinBandage = r));
        Add(skins, "CottonArea", TemplateShapes.FadedTarget<CottonAreaComponent>(parts, "CottonArea", new Vector2(1.2f, 1.2f), "targets/cotton-pad-applied", (c, r) => c.SkinCotton = r));
        Add(skins, "OintmentArea", TemplateShapes.FadedTarget<OintmentAreaComponent>(parts, "OintmentArea", new Vector2(1.4f, 1f), "targets/ointment-layer", (c, r) => c.Ointment = r));
        Add(skins, "PlastArea", PlastArea(parts));
        Add(skins, "InjectionMark", TemplateShapes.FadedTarget<InjectionMarkComponent>(parts, "InjectionMark", new Vector2(0.8f, 0.8f), "targets/redness-spot", (c, r) => c.RednessSpot = r));
        Add(skins, "InfectionArea", InfectionArea(parts));
        Add(skins, "CottonBudArea", CottonBudArea(parts));
        Add(skins, "GlassShard", GlassShard(parts));
        Add(skins, "MistArea", TemplateShapes.Target<AssessAreaComponent>("MistArea", new Vector2(1.6f, 1.6f)).Root);
        Add(skins, "Trachea", Trachea());
        Add(skins, "Lung", Lung(parts));
        Add(skins, "BurnDebris", TemplateShapes.Target<WoundComponent>("BurnDebris", new Vector2(1.6f, 1.2f)).Root);
        Add(skins, "PastedPatch", PastedPatch(parts));
        Add(skins, "ClippedSkin", ClippedSkin(parts));
        Add(skins, "ClipperRemover", TemplateShapes.Target<ClipperRemoverArea>("ClipperRemover", new Vector2(1f, 1f)).Root);
        Add(skins, "DefibrillatorScar", TemplateShapes.Target<DefibrillatorScarComponent>("DefibrillatorScar", new Vector2(1.2f, 1.2f)).Root);
        Add(skins, "ECGElectrodeScar", TemplateShapes.Target<ECGElectrodeScarComponent>("ECGElectrodeScar", new Vector2(1f, 1f)).Root);
        Add(skins, "InjectionSampleArea", TemplateShapes.Target<InjectionSampleAreaComponent>("InjectionSampleArea", new Vector2(0.8f, 0.8f)).Root);
    }

    /// <summary>
    /// Keeps the family in one place, so a target cannot be filed under a different one by mistake.
    /// </summary>
    private static void Add(GameSkinManager skins, string skinId, GameObject template) =>
        skins.RegisterSkin(SkinFamily.Target, skinId, template);

    /// <summary>
    /// The cut is drawn at the base order, and other target pictures use small offsets above it.
    /// The component gets no reference to the sprite, so the cut is plain scenery.
    /// </summary>
    private static GameObject Wound(TemplateParts parts)
    {
        var target = TemplateShapes.Target<WoundComponent>("Wound", new Vector2(1.8f, 1f));
        parts.Sprite(target.Container, "Cut", "targets/wound", TemplateParts.TargetOrder, Vector3.Zero);
        return target.Root;
    }

    /// <summary>
    /// Offsets from the container's centre, shared by the blood and dirt areas. The array's length
    /// sets the number of stains, so adding a place adds a stain, with the next letter, to both
    /// areas.
    /// </summary>
    private static readonly Vector3[] StainPlaces = { new(-0.7f, 0.25f, 0f), new(0.55f, 0.4f, 0f), new(0f, -0.45f, 0f) };

    /// <summary>
    /// Creates a graze with three stains on top, each a holder object with its own component,
    /// picture and two wipe points.
    /// </summary>
    private static GameObject BloodCleaningArea(TemplateParts parts)
    {
        var target = TemplateShapes.Target<BloodCleaningAreaComponent>("BloodCleaningArea", new Vector2(2.2f, 1.6f));
        parts.Sprite(target.Container, "Graze", "targets/scrape", TemplateParts.TargetOrder, Vector3.Zero);
        for (var i = 0; i < StainPlaces.Length; i++)
        {
            // The cast turns the sum back into a letter: index 0 gives "BloodStainA" and index 2
            // "BloodStainC". Without it the number would be appended, as in "BloodStain65".
            var id = "BloodStain" + (char)('A' + i);
            var holder = TemplateParts.Child(target.Container, id, StainPlaces[i]);
            var stain = holder.AddComponent<BloodStainComponent>();
            stain.ID = id;
            // Orders rise from one to three above the base, so the stains lie over the graze and
            // overlapping ones have a fixed order.
            stain.BloodStain = parts.Sprite(holder, "Blood", "targets/blood-stain", TemplateParts.TargetOrder + 1 + i, Vector3.Zero);
            // The points are children of the holder, so their offsets add to the stain's place:
            // the first stain, at (-0.7, 0.25), is wiped from (-1.05, 0.35) to (-0.35, 0.15).
            stain.Points.Add(TemplateParts.Child(holder, "WipeLeft", new Vector3(-0.35f, 0.1f, 0f)).Transform);
            stain.Points.Add(TemplateParts.Child(holder, "WipeRight", new Vector3(0.35f, -0.1f, 0f)).Transform);
            // The area knows its stains by id, so this entry must equal the ID set on the stain
            // above; using one variable for both keeps them the same.
            target.Component.BloodStainIDs.Add(id);
        }
        return target.Root;
    }

    /// <summary>
    /// Follows the same pattern as the blood area but has no graze beneath, sets its own fade time
    /// and wipes along a steeper line.
    /// </summary>
    private static GameObject DirtCleaningArea(TemplateParts parts)
    {
        var target = TemplateShapes.Target<DirtCleaningAreaComponent>("DirtCleaningArea", new Vector2(2.2f, 1.6f));
        for (var i = 0; i < StainPlaces.Length; i++)
        {
            // The different prefix keeps these ids apart from the blood stains, although both
            // areas use the same places and letters.
            var id = "DirtStain" + (char)('A' + i);
            var holder = TemplateParts.Child(target.Container, id, StainPlaces[i]);
            var stain = holder.AddComponent<DirtStainComponent>();
            stain.ID = id;
            stain.FadeDuration = 1.5f;
            // The dirt picture goes into the field named BloodStain; DirtStainComponent has its
            // picture there too.
            stain.BloodStain = parts.Sprite(holder, "Dirt", "targets/dirt-stain", TemplateParts.TargetOrder + 1 + i, Vector3.Zero);
            stain.Points.Add(TemplateParts.Child(holder, "WipeUp", new Vector3(-0.3f, 0.2f, 0f)).Transform);
            stain.Points.Add(TemplateParts.Child(holder, "WipeDown", new Vector3(0.3f, -0.2f, 0f)).Transform);
            target.Component.DirtStainIDs.Add(id);
        }
        return target.Root;
    }

    /// <summary>The swab paints a zigzag over the area; the points are offsets from the area's own position.</summary>
    private static GameObject SterileArea(TemplateParts parts)
    {
        var target = TemplateShapes.Target<SterileAreaComponent>("SterileArea", new Vector2(2.4f, 1.6f));
        // Starts fully transparent, so the tint exists from the beginning but cannot be seen until
        // its alpha is raised.
        target.Component.SterileSkin = parts.Sprite(target.Container, "Tint", "targets/sterile-skin", TemplateParts.TargetOrder + 2, Vector3.Zero, alpha: 0f);
        // The order of the points is the order of the path: x runs from -0.9 to 0.95 while y
        // switches between high and low, and the last point returns to the centre.
        target.Component.Points.AddRange(new[]
        {
            new Vector3(-0.9f, 0.4f, 0f), new Vector3(-0.4f, -0.4f, 0f), new Vector3(0.1f, 0.45f, 0f),
            new Vector3(0.6f, -0.4f, 0f), new Vector3(0.95f, 0.3f, 0f), new Vector3(0f, 0f, 0f),
        });
        return target.Root;
    }

    /// <summary>
    /// The plaster is present from the start but transparent. The three rotations turn about z
    /// alone, by 25, -30 and 10 degrees, so the plaster stays flat in the picture plane.
    /// </summary>
    private static GameObject PlastArea(TemplateParts parts)
    {
        var target = TemplateShapes.Target<PlastAreaComponent>("PlastArea", new Vector2(1.6f, 0.9f));
        target.Component.SkinPlast = parts.Sprite(target.Container, "Plaster", "targets/plaster-applied", TemplateParts.TargetOrder + 3, Vector3.Zero, alpha: 0f);
        target.Component.LocalEulars.Add(new Vector3(0f, 0f, 25f));
        target.Component.LocalEulars.Add(new Vector3(0f, 0f, -30f));
        target.Component.LocalEulars.Add(new Vector3(0f, 0f, 10f));
        return target.Root;
    }

    /// <summary>
    /// Unlike the faded targets, the patch is hidden by deactivating its object, so the component
    /// receives the GameObject and not the renderer. Its picture is the instrument's own art, so
    /// the pasted graft looks like the one that was carried.
    /// </summary>
    private static GameObject PastedPatch(TemplateParts parts)
    {
        var target = TemplateShapes.Target<PastedPatchComponent>("PastedPatch", new Vector2(1.8f, 1.4f));
        var patch = parts.Sprite(target.Container, "Patch", "instruments/skin-graft", TemplateParts.TargetOrder + 2, Vector3.Zero).GameObject;
        patch.SetActive(false);
        target.Component.Patch = patch;
        return target.Root;
    }

    /// <summary>The graft's edge: a seam that the clip applier's mask opens and the remover closes.</summary>
    private static GameObject ClippedSkin(TemplateParts parts)
    {
        var target = TemplateShapes.Target<ClippedSkinComponent>("ClippedSkin", new Vector2(1.2f, 1f));
        // The component gets this parent and not the picture, so changing the parent's transform
        // carries the picture along while the picture's own transform stays as built.
        var mask = TemplateParts.Child(target.Container, "Seam", Vector3.Zero);
        parts.Sprite(mask, "Picture", "targets/small-cut", TemplateParts.TargetOrder + 3, Vector3.Zero);
        target.Component.ClippedSkinMask = mask.Transform;
        return target.Root;
    }

    /// <summary>The windpipe, seen from above: the pipe aims at its middle.</summary>
    private static GameObject Trachea()
    {
        var target = TemplateShapes.Target<TracheaComponent>("Trachea", new Vector2(1f, 1.4f));
        // An empty marker at the container's centre; this target has no sprite, which is why the
        // method takes no TemplateParts.
        target.Component.PipeLookatTarget = TemplateParts.Child(target.Container, "Aim", Vector3.Zero).Transform;
        return target.Root;
    }

    /// <summary>
    /// The picture hangs under its own holder, and the component is given the holder. Moving or
    /// scaling it affects the lungs without touching the root and its collider.
    /// </summary>
    private static GameObject Lung(TemplateParts parts)
    {
        var target = TemplateShapes.Target<LungComponent>("Lung", new Vector2(2.4f, 2f));
        var lungs = TemplateParts.Child(target.Container, "Lungs", Vector3.Zero);
        parts.Sprite(lungs, "Picture", "targets/lungs", TemplateParts.TargetOrder, Vector3.Zero, alpha: 0.9f);
        target.Component.LungContainer = lungs.Transform;
        return target.Root;
    }

    /// <summary>
    /// Uses the same small cut as the clipped skin, but at the base order and without a reference
    /// in the component, so the picture stays as it is.
    /// </summary>
    private static GameObject CottonBudArea(TemplateParts parts)
    {
        var target = TemplateShapes.Target<CottonBudAreaComponent>("CottonBudArea", new Vector2(1f, 0.8f));
        parts.Sprite(target.Container, "Cut", "targets/small-cut", TemplateParts.TargetOrder, Vector3.Zero);
        return target.Root;
    }

    /// <summary>A glass shard in the skin; the tweezers grip it a little above its middle and carry it off whole.</summary>
    private static GameObject GlassShard(TemplateParts parts)
    {
        var target = TemplateShapes.Target<TweezerableComponent>("GlassShard", new Vector2(0.8f, 0.8f));
        var shard = TemplateParts.Child(target.Container, "Shard", Vector3.Zero);
        parts.Sprite(shard, "Glass", "targets/glass-shard", TemplateParts.TargetOrder + 4, Vector3.Zero);
        // The group sits on the shard's holder, so the component can treat what is drawn below it
        // as one piece.
        target.Component.Skin = shard.AddComponent<SpriteRendererGroup>();
        // The grip is a child of the container and not of the shard, so moving the shard alone
        // leaves the grip where it was.
        target.Component.Target = TemplateParts.Child(target.Container, "Grip", new Vector3(0f, 0.15f, 0f)).Transform;
        return target.Root;
    }

    /// <summary>An infected pimple: red until treated, then it takes on the colour of healthy skin.</summary>
    private static GameObject InfectionArea(TemplateParts parts)
    {
        var target = TemplateShapes.Target<InfectionAreaComponent>("InfectionArea", new Vector2(0.9f, 0.9f));
        var pimple = TemplateParts.Child(target.Container, "Pimple", Vector3.Zero);
        var effector = pimple.AddComponent<InjectionSampleEffectorPimple>();
        effector.ID = "Pimple";
        effector.Pimple = parts.Sprite(pimple, "Spot", "targets/pimple", TemplateParts.TargetOrder + 1, Vector3.Zero);
        // The starting tint is an opaque red. The target colour differs in alpha as well as in
        // hue, so reaching it also thins the spot to 35 percent and lets the skin beneath show
        // through.
        effector.Pimple.Color = new Color(0.86f, 0.33f, 0.3f, 1f);
        effector.TargetColor = new Color(0.96f, 0.8f, 0.68f, 0.35f);
        // The area refers to its effector by id. Copying the value from the effector keeps the two
        // equal if the id is ever renamed.
        target.Component.EffectorID = effector.ID;
        return target.Root;
    }
}
