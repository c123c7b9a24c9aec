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
}
