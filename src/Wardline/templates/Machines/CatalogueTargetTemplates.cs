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
        Add(skins, "GlassShard", () => GlassShard(parts));
        Add(skins, "CottonBudArea", () => CottonBudArea(parts));
        Add(skins, "InjectionSampleArea", () => InjectionSampleArea(parts));
        Add(skins, "Trachea", () => Trachea(parts));
        Add(skins, "Lung", () => Lung(parts));
        Add(skins, "MistArea", () => TemplateShapes.Target<AssessAreaComponent>("MistArea", new Vector2(1.6f, 1.6f)).Root);
        Add(skins, "GlueArea", () => GlueArea(parts));
        Add(skins, "XrayArea", () => XrayArea(parts));
        Add(skins, "ScrewHolder", () => ScrewHole(parts));
        Add(skins, "PiercingArea", () => Faded<PiercingAreaComponent>(parts, "PiercingArea", new Vector2(0.8f, 0.8f), "targets/redness-spot", (c, r) => c.RednessSpot = r));
        Add(skins, "RingArea", () => Faded<RingAreaComponent>(parts, "RingArea", new Vector2(1f, 1f), "instruments/ear-ring", (c, r) => c.Ring = r));
        Add(skins, "BurnDebris", () => BurnDebris(parts));
        Add(skins, "PastedPatch", () => PastedPatch(parts));
        Add(skins, "ClippedSkin", () => ClippedSkin(parts));
        Add(skins, "ClipperRemover", () => TemplateShapes.Target<ClipperRemoverArea>("ClipperRemover", new Vector2(1f, 1f)).Root);
        Add(skins, "BoneCuttingArea", () => BoneCuttingArea(parts));
        Add(skins, "RemoveBone", () => Bone<RemoveBoneComponent>(parts, "RemoveBone", (c, r) => c.Bone = r));
        Add(skins, "ReplacementBoneHolder", () => ImplantSocket(parts));
        Add(skins, "ScrewPlate", () => ScrewPlate(parts));
        Add(skins, "DettachedVein", () => DettachedVein(parts));
        Add(skins, "HeartVein", () => Faded<HeartVeinComponent>(parts, "HeartVein", new Vector2(1.6f, 0.8f), "targets/new-vein", (c, r) => c.Vein = r));
        Add(skins, "ECGElectrodeScar", () => PadMark<ECGElectrodeScarComponent>(parts, "ECGElectrodeScar"));
        Add(skins, "DefibrillatorScar", () => PadMark<DefibrillatorScarComponent>(parts, "DefibrillatorScar"));
    }

    private static void Add(GameSkinManager skins, string skinId, Func<GameObject> build) =>
        TemplateShapes.RegisterMissing(skins, SkinFamily.Target, skinId, build);

    /// <summary>A shard stuck in a small cut; the shard is its own sprite group so it can be lifted above the tweezers.</summary>
    private static GameObject GlassShard(TemplateParts parts)
    {
        var target = TemplateShapes.Target<TweezerableComponent>("GlassShard", new Vector2(0.9f, 0.9f));
        parts.Sprite(target.Container, "Cut", "targets/small-cut", TemplateParts.TargetOrder, Vector3.Zero);
        var shard = TemplateParts.Child(target.Container, "Shard", Vector3.Zero);
        parts.Sprite(shard, "Glass", "targets/glass-shard", TemplateParts.TargetOrder + 1, Vector3.Zero);
        target.Component.Skin = shard.AddComponent<SpriteRendererGroup>();
        target.Component.Target = shard.Transform;
        return target.Root;
    }

    private static GameObject CottonBudArea(TemplateParts parts)
    {
        var target = TemplateShapes.Target<CottonBudAreaComponent>("CottonBudArea", new Vector2(0.9f, 0.9f));
        parts.Sprite(target.Container, "Cut", "targets/small-cut", TemplateParts.TargetOrder, Vector3.Zero);
        return target.Root;
    }

    /// <summary>A dashed ring on the chest where a pad goes; the pad stays on it.</summary>
    private static GameObject PadMark<T>(TemplateParts parts, string name)
        where T : BaseInteractableComponent, new()
    {
        var target = TemplateShapes.Target<T>(name, new Vector2(1f, 1f));
        parts.Sprite(target.Container, "Mark", "targets/pad-mark", TemplateParts.TargetOrder, Vector3.Zero);
        return target.Root;
    }

    /// <summary>A vein that pales once the sample is drawn.</summary>
    private static GameObject InjectionSampleArea(TemplateParts parts)
    {
        var target = TemplateShapes.Target<InjectionSampleAreaComponent>("InjectionSampleArea", new Vector2(1.2f, 0.8f));
        var vein = TemplateParts.Child(target.Container, "Vein", Vector3.Zero);
        var effector = vein.AddComponent<InjectionSampleEffectorPimple>();
        effector.ID = "SampleVein";
        effector.Pimple = parts.Sprite(vein, "Vein", "targets/vein-spot", TemplateParts.TargetOrder + 1, Vector3.Zero);
        effector.Pimple.Color = new Color(0.42f, 0.48f, 0.86f, 0.85f);
        effector.TargetColor = new Color(0.86f, 0.62f, 0.62f, 0.45f);
        target.Component.EffectorID = effector.ID;
        return target.Root;
    }

    /// <summary>The windpipe's opening; the pipe aims at the opening, just above the middle.</summary>
    private static GameObject Trachea(TemplateParts parts)
    {
        var target = TemplateShapes.Target<TracheaComponent>("Trachea", new Vector2(1.2f, 1.6f));
        parts.Sprite(target.Container, "Airway", "targets/trachea", TemplateParts.TargetOrder, new Vector3(0f, -0.5f, 0f));
        target.Component.PipeLookatTarget = TemplateParts.Child(target.Container, "Opening", new Vector3(0f, 0.3f, 0f)).Transform;
        return target.Root;
    }

    private static GameObject Lung(TemplateParts parts)
    {
        var target = TemplateShapes.Target<LungComponent>("Lung", new Vector2(2.8f, 2.4f));
        var lungs = TemplateParts.Child(target.Container, "Lungs", Vector3.Zero);
        parts.Sprite(lungs, "Picture", "targets/lungs", TemplateParts.TargetOrder, Vector3.Zero);
        target.Component.LungContainer = lungs.Transform;
        return target.Root;
    }

    /// <summary>A target whose effect fades a picture in on the skin.</summary>
    private static GameObject Faded<T>(TemplateParts parts, string name, Vector2 size, string art, Action<T, SpriteRenderer> bind)
        where T : BaseInteractableComponent, new()
    {
        var target = TemplateShapes.Target<T>(name, size);
        bind(target.Component, parts.Sprite(target.Container, "Effect", art, TemplateParts.TargetOrder + 2, Vector3.Zero, alpha: 0f));
        return target.Root;
    }

    /// <summary>The stitched cut; the gun runs along it from left to right and back to the middle.</summary>
    private static GameObject GlueArea(TemplateParts parts)
    {
        var target = TemplateShapes.Target<GlueAreaComponent>("GlueArea", new Vector2(2.4f, 1f));
        parts.Sprite(target.Container, "Cut", "targets/closed-cut", TemplateParts.TargetOrder, Vector3.Zero);
        target.Component.Glue = parts.Sprite(target.Container, "Glue", "targets/glue-layer", TemplateParts.TargetOrder + 2, Vector3.Zero, alpha: 0f);
        var points = TemplateParts.Child(target.Container, "Points", Vector3.Zero);
        foreach (var x in new[] { -0.95f, -0.5f, 0f, 0.5f, 0.95f, 0f })
        {
            TemplateParts.Child(points, "Point", new Vector3(x, 0.02f, 0f));
        }
        target.Component.PointsContainer = points.Transform;
        target.Component.UpdatePoints();
        return target.Root;
    }

    /// <summary>The scanner's window shows the bones as it sweeps over the wrist, left, right, down, then the middle.</summary>
    private static GameObject XrayArea(TemplateParts parts)
    {
        var target = TemplateShapes.Target<XrayAreaComponent>("XrayArea", new Vector2(2.4f, 1.8f));
        var window = TemplateParts.Child(target.Container, "Window", Vector3.Zero);
        parts.Sprite(window, "Bones", "targets/xray-window", TemplateParts.InstrumentOrder + 5, Vector3.Zero);
        window.SetActive(false);
        target.Component.SkinContainer = window.Transform;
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
        skins.SkinActive = TemplateParts.Child(status, "Driven", Vector3.Zero).AddComponent<SpriteRendererGroup>();
        return target.Root;
    }

    /// <summary>Burnt debris the suction cleaner clears; the burn itself stays for the next steps.</summary>
    private static GameObject BurnDebris(TemplateParts parts)
    {
        var target = TemplateShapes.Target<WoundComponent>("BurnDebris", new Vector2(2f, 1.4f));
        parts.Sprite(target.Container, "Burn", "targets/burn", TemplateParts.TargetOrder, Vector3.Zero);
        parts.Sprite(target.Container, "Debris", "targets/burn-debris", TemplateParts.TargetOrder + 1, Vector3.Zero);
        return target.Root;
    }

    /// <summary>The burn that the graft covers; the laid graft shows when the patch touches it.</summary>
    private static GameObject PastedPatch(TemplateParts parts)
    {
        var target = TemplateShapes.Target<PastedPatchComponent>("PastedPatch", new Vector2(2f, 1.5f));
        parts.Sprite(target.Container, "Burn", "targets/burn", TemplateParts.TargetOrder, Vector3.Zero);
        var patch = parts.Sprite(target.Container, "Graft", "instruments/skin-graft", TemplateParts.TargetOrder + 1, Vector3.Zero).GameObject;
        patch.SetActive(false);
        target.Component.Patch = patch;
        return target.Root;
    }

    /// <summary>The graft's edge, drawn pinched together as the mask opens from its left end.</summary>
    private static GameObject ClippedSkin(TemplateParts parts)
    {
        var target = TemplateShapes.Target<ClippedSkinComponent>("ClippedSkin", new Vector2(1.2f, 1f));
        var mask = TemplateParts.Child(target.Container, "Mask", new Vector3(-0.6f, 0f, 0f));
        parts.Sprite(mask, "Edge", "targets/graft-edge", TemplateParts.TargetOrder + 2, new Vector3(0.6f, 0f, 0f));
        target.Component.ClippedSkinMask = mask.Transform;
        return target.Root;
    }

    /// <summary>Two worn bone ends, each cut along its own line from left to right.</summary>
    private static GameObject BoneCuttingArea(TemplateParts parts)
    {
        var target = TemplateShapes.Target<BoneCuttingAreaComponent>("BoneCuttingArea", new Vector2(2.2f, 1.6f));
        var places = new[] { new Vector3(0f, 0.4f, 0f), new Vector3(0f, -0.4f, 0f) };
        for (var i = 0; i < places.Length; i++)
        {
            var id = "Bone" + (char)('A' + i);
            var holder = TemplateParts.Child(target.Container, id, places[i]);
            var bone = holder.AddComponent<CutableBoneComponent>();
            bone.ID = id;
            bone.Bone = parts.Sprite(holder, "Bone", "targets/worn-bone", TemplateParts.TargetOrder + i, Vector3.Zero);
            bone.Points.Add(TemplateParts.Child(holder, "CutStart", new Vector3(-0.75f, 0f, 0f)).Transform);
            bone.Points.Add(TemplateParts.Child(holder, "CutEnd", new Vector3(0.75f, 0f, 0f)).Transform);
            target.Component.BoneIDs.Add(id);
        }
        return target.Root;
    }

    private static GameObject Bone<T>(TemplateParts parts, string name, Action<T, SpriteRenderer> bind)
        where T : BaseInteractableComponent, new()
    {
        var target = TemplateShapes.Target<T>(name, new Vector2(1.8f, 0.8f));
        bind(target.Component, parts.Sprite(target.Container, "Bone", "targets/worn-bone", TemplateParts.TargetOrder + 1, Vector3.Zero));
        return target.Root;
    }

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
        var vein = TemplateParts.Child(target.Container, "Vein", Vector3.Zero);
        parts.Sprite(vein, "Picture", "targets/blocked-vein", TemplateParts.TargetOrder + 1, Vector3.Zero);
        target.Component.DettachedVein = vein;
        return target.Root;
    }
}
