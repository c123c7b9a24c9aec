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
        Add(skins, "GlassShard", GlassShard(parts));
        Add(skins, "CottonBudArea", CottonBudArea(parts));
        Add(skins, "InjectionSampleArea", InjectionSampleArea(parts));
        Add(skins, "Trachea", Trachea(parts));
        Add(skins, "Lung", Lung(parts));
        Add(skins, "MistArea", TemplateShapes.Target<AssessAreaComponent>("MistArea", new Vector2(1.6f, 1.6f)).Root);
        Add(skins, "ECGElectrodeScar", PadMark<ECGElectrodeScarComponent>(parts, "ECGElectrodeScar"));
        Add(skins, "DefibrillatorScar", PadMark<DefibrillatorScarComponent>(parts, "DefibrillatorScar"));
    }

    private static void Add(GameSkinManager skins, string skinId, GameObject template) =>
        skins.RegisterSkin(SkinFamily.Target, skinId, template);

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
}
