using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.Components;
using Game.Utilities;
using Wardline.Components;
using Wardline.Managers;
using Wardline.Serializables;
using Wardline.Settings;

namespace Wardline.Templates;

/// <summary>
/// Builds the instruments of the later levels (glue gun, x-ray scanner, bone saw, screws, forceps, ...) and registers
/// them under their skin identifiers, in the same shape as the first instruments.
/// </summary>
public static class CatalogueInstrumentTemplates
{
    public static void Register(GameSkinManager skins, Func<string, Sprite?> sprites)
    {
        ArgumentNullException.ThrowIfNull(skins);
        var parts = new TemplateParts(sprites);
        Add(skins, "GlueGun", () => PathTracer(Upright<GlueGunComponent>(parts, "GlueGun", "instruments/glue-gun", new Vector2(0.8f, 2.4f), new Vector3(0f, -1.2f, 0f))));
        Add(skins, "Xray", () => Upright<XrayComponent>(parts, "Xray", "instruments/xray-scanner", new Vector2(1.6f, 2.2f), new Vector3(0f, 0.4f, 0f)).Root);
        Add(skins, "SkinPeeler", () => Upright<SkinPeelerComponent>(parts, "SkinPeeler", "instruments/skin-peeler", new Vector2(1f, 2.4f), new Vector3(0f, -1.1f, 0f)).Root);
        Add(skins, "Screw", () => Upright<ScrewComponent>(parts, "Screw", "instruments/bone-screw", new Vector2(0.8f, 1.4f), new Vector3(0f, -0.5f, 0f)).Root);
        Add(skins, "PiercingMachine", () => PiercingMachine(parts));
        Add(skins, "Ring", () => Ring(parts));
        Add(skins, "BoneCutter", () => BoneCutter(parts));
        Add(skins, "BoneRemover", () => Glove(parts, "BoneRemover"));
        Add(skins, "ReplacementBone", () => ReplacementBone(parts));
        Add(skins, "ScrewSet", () => ScrewSet(parts));
        Add(skins, "Forceps", () => Upright<ForcepsComponent>(parts, "Forceps", "instruments/forceps", new Vector2(0.9f, 2.4f), new Vector3(0f, -1.15f, 0f)).Root);
        Add(skins, "VeinGraft", () => VeinGraft(parts));
    }

    private static void Add(GameSkinManager skins, string skinId, Func<GameObject> build) =>
        TemplateShapes.RegisterMissing(skins, SkinFamily.Instrument, skinId, build);

    private static (GameObject Root, T Component, GameObject Container) Upright<T>(TemplateParts parts, string name, string art, Vector2 size, Vector3 tip)
        where T : BaseDragableComponent, new()
    {
        var instrument = TemplateShapes.Instrument<T>(name, size, tip);
        parts.Sprite(instrument.Container, "Body", art, TemplateParts.InstrumentOrder, Vector3.Zero);
        return instrument;
    }

    /// <summary>
    /// A tool that traces a path from where it was measured at rest: its hold pose only grows the body about
    /// the tip, so the traced path lies where it was measured.
    /// </summary>
    private static GameObject PathTracer<T>((GameObject Root, T Component, GameObject Container) instrument)
        where T : BaseDragableComponent
    {
        const float grow = 1.1f;
        var tip = instrument.Component.GetComponentInChildren<InteractionPointComponent>(includeInactive: true)!.Transform.LocalPosition;
        instrument.Component.HoldTransform = new SafeTransform(tip * (1f - grow), Vector3.Zero, new Vector3(grow, grow, 1f));
        return instrument.Root;
    }

    /// <summary>The stud sits in the gun's nose and shoots down to the end mark and back.</summary>
    private static GameObject PiercingMachine(TemplateParts parts)
    {
        var instrument = Upright<PiercingMachineComponent>(parts, "PiercingMachine", "instruments/piercing-gun", new Vector2(1.2f, 2.4f), new Vector3(0f, -1.15f, 0f));
        var stud = TemplateParts.Child(instrument.Container, "Stud", new Vector3(0f, -0.75f, 0f));
        parts.Sprite(stud, "Picture", "instruments/piercing-stud", TemplateParts.InstrumentOrder - 1, Vector3.Zero);
        instrument.Component.MoveablePart = stud.Transform;
        instrument.Component.EndTarget = TemplateParts.Child(instrument.Container, "StudEnd", new Vector3(0f, -1.3f, 0f)).Transform;
        return instrument.Root;
    }

    private static GameObject Ring(TemplateParts parts)
    {
        var instrument = TemplateShapes.Instrument<RingComponent>("Ring", new Vector2(1f, 1f), Vector3.Zero);
        instrument.Component.HoldTransform = new SafeTransform(TemplateShapes.Lifted, Vector3.Zero, new Vector3(1.15f, 1.15f, 1f));
        instrument.Component.Ring = parts.Sprite(instrument.Container, "Body", "instruments/ear-ring", TemplateParts.InstrumentOrder, Vector3.Zero);
        return instrument.Root;
    }

    /// <summary>A gloved hand pointing up: its fingertip is what touches the patient.</summary>
    private static GameObject Glove(TemplateParts parts, string name) =>
        Upright<HandPointerComponent>(parts, name, "instruments/glove-hand", new Vector2(1.4f, 2.2f), new Vector3(0f, 1f, 0f)).Root;

    /// <summary>A saw whose round blade spins at its lower end: two blade pictures shown by turns.</summary>
    private static GameObject BoneCutter(TemplateParts parts)
    {
        var blade = new Vector3(0f, -1f, 0f);
        var instrument = Upright<BoneCutterComponent>(parts, "BoneCutter", "instruments/bone-saw", new Vector2(1.2f, 2.4f), blade);
        instrument.Component.Blade1 = parts.Sprite(instrument.Container, "Blade1", "instruments/saw-blade-a", TemplateParts.InstrumentOrder + 1, blade);
        instrument.Component.Blade2 = parts.Sprite(instrument.Container, "Blade2", "instruments/saw-blade-b", TemplateParts.InstrumentOrder + 1, blade);
        instrument.Component.Blade2.GameObject.SetActive(false);
        return PathTracer(instrument);
    }

    /// <summary>The implant, drawn just above the socket once it sits in it.</summary>
    private static GameObject ReplacementBone(TemplateParts parts)
    {
        var instrument = TemplateShapes.Instrument<ReplacementBoneComponent>("ReplacementBone", new Vector2(1.8f, 1.1f), Vector3.Zero);
        instrument.Component.HoldTransform = new SafeTransform(TemplateShapes.Lifted, Vector3.Zero, new Vector3(1.1f, 1.1f, 1f));
        instrument.Component.SortOrder = TemplateParts.TargetOrder + 3;
        parts.Sprite(instrument.Container, "Body", "instruments/knee-implant", TemplateParts.InstrumentOrder, Vector3.Zero);
        return instrument.Root;
    }

    /// <summary>
    /// Three screws standing on the tray, each its own tappable head; the set itself is never dragged, so its
    /// own collider is a speck beside them that no tap on a head can reach.
    /// </summary>
    private static GameObject ScrewSet(TemplateParts parts)
    {
        var root = TemplateParts.Root("ScrewSet");
        root.Tag = RaycastComponent.DragableTag;
        TemplateParts.Box(root, new Vector3(0.05f, 0.05f, 0.05f), new Vector3(0f, -1.2f, 1f));
        var container = TemplateParts.Child(root, "Container", Vector3.Zero);
        TemplateParts.Child(container, "Tip", Vector3.Zero).AddComponent<InteractionPointComponent>();
        root.AddComponent<ScrewsDragableComponent>();
        foreach (var x in new[] { -0.9f, 0f, 0.9f })
        {
            var screw = TemplateParts.Child(container, "Screw", new Vector3(x, 0f, 0f));
            TemplateParts.Box(screw, new Vector3(0.8f, 1.3f, 0.5f), new Vector3(0f, 0f, -0.5f));
            var status = screw.AddComponent<SkinStatusComponent>();
            var resting = TemplateParts.Child(screw, "Resting", Vector3.Zero);
            parts.Sprite(resting, "Body", "instruments/bone-screw", TemplateParts.InstrumentOrder, Vector3.Zero);
            status.SkinInActive = resting.AddComponent<SpriteRendererGroup>();
            var driven = TemplateParts.Child(screw, "Driven", Vector3.Zero);
            parts.Sprite(driven, "Head", "instruments/screw-head", TemplateParts.InstrumentOrder, Vector3.Zero, alpha: 0f);
            status.SkinActive = driven.AddComponent<SpriteRendererGroup>();
            screw.AddComponent<TapableScrew>().SkinStatusComponent = status;
        }
        return root;
    }

    private static GameObject VeinGraft(TemplateParts parts)
    {
        var instrument = Upright<HandPointerComponent>(parts, "VeinGraft", "instruments/glove-hand", new Vector2(1.4f, 2.2f), new Vector3(0f, 1f, 0f));
        parts.Sprite(instrument.Container, "Vein", "targets/new-vein", TemplateParts.InstrumentOrder + 1, new Vector3(0f, 0.9f, 0f));
        return instrument.Root;
    }
}
