using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.Utilities;
using Wardline.Components;
using Wardline.Managers;
using Wardline.Settings;

namespace Wardline.Templates;

/// <summary>
/// Builds the instruments of the later levels (tweezers, cotton bud, cables, syringes, ...) and registers
/// them under their skin identifiers, in the same shape as the first instruments.
/// </summary>
public static class CatalogueInstrumentTemplates
{
    public static void Register(GameSkinManager skins, Func<string, Sprite?> sprites)
    {
        ArgumentNullException.ThrowIfNull(skins);
        var parts = new TemplateParts(sprites);
        Add(skins, "Tweezer", Tweezer(parts));
        Add(skins, "CottonBud", CottonBud(parts));
    }

    private static void Add(GameSkinManager skins, string skinId, GameObject template) =>
        skins.RegisterSkin(SkinFamily.Instrument, skinId, template);

    private static (GameObject Root, T Component, GameObject Container) Upright<T>(TemplateParts parts, string name, string art, Vector2 size, Vector3 tip)
        where T : BaseDragableComponent, new()
    {
        var instrument = TemplateShapes.Instrument<T>(name, size, tip);
        parts.Sprite(instrument.Container, "Body", art, TemplateParts.InstrumentOrder, Vector3.Zero);
        return instrument;
    }

    /// <summary>The gripped shard is drawn just above the tweezers so it reads as held while carried.</summary>
    private static GameObject Tweezer(TemplateParts parts)
    {
        var instrument = Upright<TweezerComponent>(parts, "Tweezer", "instruments/tweezers", new Vector2(0.7f, 2.4f), new Vector3(0f, -1.15f, 0f));
        instrument.Component.CarriedSortingOrder = TemplateParts.InstrumentOrder + 1;
        return instrument.Root;
    }

    /// <summary>The bud dabs in a small loop around the spot and comes back to the middle.</summary>
    private static GameObject CottonBud(TemplateParts parts)
    {
        var instrument = Upright<CottonBudComponent>(parts, "CottonBud", "instruments/cotton-bud", new Vector2(0.6f, 2.4f), new Vector3(0f, -1.1f, 0f));
        instrument.Component.Path = new[]
        {
            new Vector3(0.15f, 0.1f, 0f), new Vector3(-0.12f, 0.12f, 0f), new Vector3(-0.15f, -0.1f, 0f),
            new Vector3(0.12f, -0.12f, 0f), new Vector3(0f, 0f, 0f),
        };
        return instrument.Root;
    }
}
