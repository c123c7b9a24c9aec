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
/// Builds the instruments of the later levels (tweezers, cotton bud, cables, syringes, ...) and registers
/// them under their skin identifiers, in the same shape as the first instruments.
/// </summary>
public static class CatalogueInstrumentTemplates
{
    public static void Register(GameSkinManager skins, Func<string, Sprite?> sprites)
    {
        ArgumentNullException.ThrowIfNull(skins);
        var parts = new TemplateParts(sprites);
        Add(skins, "Tweezer", () => Tweezer(parts));
        Add(skins, "CottonBud", () => CottonBud(parts));
        Add(skins, "InjectionSample", () => InjectionSample(parts));
        Add(skins, "ECGElectrode", () => OnCable<ECGElectrodeComponent>(parts, "ECGElectrode", "instruments/ecg-electrode", new Vector2(1f, 1f), Vector3.Zero, new Color(0.85f, 0.88f, 0.92f, 1f)));
        Add(skins, "SuctionPipe", () => SuctionPipe(parts));
        Add(skins, "LungPress", () => Upright<HandPointerComponent>(parts, "LungPress", "instruments/hand-pointer", new Vector2(1.4f, 2.2f), new Vector3(0f, -1.05f, 0f)).Root);
        Add(skins, "BacteriaSmoke", () => BacteriaSmoke(parts));
        Add(skins, "GlueGun", () => PathTracer(Upright<GlueGunComponent>(parts, "GlueGun", "instruments/glue-gun", new Vector2(0.8f, 2.4f), new Vector3(0f, -1.2f, 0f))));
        Add(skins, "Xray", () => Upright<XrayComponent>(parts, "Xray", "instruments/xray-scanner", new Vector2(1.6f, 2.2f), new Vector3(0f, 0.4f, 0f)).Root);
        Add(skins, "SkinPeeler", () => Upright<SkinPeelerComponent>(parts, "SkinPeeler", "instruments/skin-peeler", new Vector2(1f, 2.4f), new Vector3(0f, -1.1f, 0f)).Root);
        Add(skins, "Screw", () => Upright<ScrewComponent>(parts, "Screw", "instruments/bone-screw", new Vector2(0.8f, 1.4f), new Vector3(0f, -0.5f, 0f)).Root);
        Add(skins, "PiercingMachine", () => PiercingMachine(parts));
        Add(skins, "Ring", () => Ring(parts));
        Add(skins, "Cleaner", () => Cleaner(parts));
        Add(skins, "SkinPatch", () => Flat<SkinPatchComponent>(parts, "SkinPatch", "instruments/skin-graft", new Vector2(2f, 1.5f)));
        Add(skins, "Clipper", () => Clipper(parts));
        Add(skins, "ClipRemover", () => Glove(parts, "ClipRemover"));
        Add(skins, "BoneCutter", () => BoneCutter(parts));
        Add(skins, "BoneRemover", () => Glove(parts, "BoneRemover"));
        Add(skins, "ReplacementBone", () => ReplacementBone(parts));
        Add(skins, "ScrewSet", () => ScrewSet(parts));
        Add(skins, "Forceps", () => Upright<ForcepsComponent>(parts, "Forceps", "instruments/forceps", new Vector2(0.9f, 2.4f), new Vector3(0f, -1.15f, 0f)).Root);
        Add(skins, "VeinGraft", () => VeinGraft(parts));
        Add(skins, "DefibrillatorHandle", () => OnCable<DefibrillatorHandleComponent>(parts, "DefibrillatorHandle", "instruments/defibrillator-paddle", new Vector2(1.1f, 1.8f), new Vector3(0f, -0.7f, 0f), new Color(0.2f, 0.22f, 0.25f, 1f)));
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

    private static GameObject Tweezer(TemplateParts parts) =>
        Upright<TweezerComponent>(parts, "Tweezer", "instruments/tweezers", new Vector2(0.7f, 2.4f), new Vector3(0f, -1.15f, 0f)).Root;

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

    /// <summary>An instrument on a cable: it is held without tilting so the cable leaves it cleanly.</summary>
    private static GameObject OnCable<T>(TemplateParts parts, string name, string art, Vector2 size, Vector3 tip, Color cableColor)
        where T : CableInstrumentComponent, new()
    {
        var instrument = Upright<T>(parts, name, art, size, tip);
        instrument.Component.HoldTransform = new SafeTransform(Vector3.Zero, Vector3.Zero, new Vector3(1.1f, 1.1f, 1f));
        instrument.Component.PresetCurvedLineRendererComponent = MachineTemplates.Cable(parts, name + "Cable", cableColor);
        instrument.Root.AddComponent<CableRestDrawer>();
        return instrument.Root;
    }

    /// <summary>
    /// A syringe lying on its side, needle to the left, plunger pushed in: it stops 1.4 units short of the
    /// vein, goes in and draws the plunger back out.
    /// </summary>
    private static GameObject InjectionSample(TemplateParts parts)
    {
        var needle = new Vector3(-1.08f, 0f, 0f);
        var instrument = TemplateShapes.Instrument<InjectionSampleComponent>("InjectionSample", new Vector2(2.4f, 0.8f), needle);
        var component = instrument.Component;
        component.HoldTransform = new SafeTransform(TemplateShapes.Lifted, Vector3.Zero, new Vector3(1.1f, 1.1f, 1f));
        component.InteractionOffset = new Vector3(-1.4f, 0f, 0f);
        var main = TemplateParts.Child(instrument.Container, "Main", Vector3.Zero);
        var barrel = TemplateParts.Child(main, "Barrel", Vector3.Zero);
        parts.Sprite(barrel, "Body", "instruments/syringe-body", TemplateParts.InstrumentOrder + 1, Vector3.Zero);
        var handle = TemplateParts.Child(barrel, "Handle", new Vector3(-0.45f, 0f, 0f));
        parts.Sprite(handle, "Plunger", "instruments/syringe-plunger", TemplateParts.InstrumentOrder, new Vector3(0.55f, 0f, 0f));
        instrument.Container.Transform.GetChild(0).SetParent(barrel.Transform, worldPositionStays: false);
        component.MainContainer = main.Transform;
        component.InjectionContainer = barrel.Transform;
        component.Handle = handle.Transform;
        return instrument.Root;
    }

    /// <summary>
    /// The pipe's head (its body and mouth) turns to face the airway while dragged; the mouth is at its upper
    /// end, so it is the mouth that has to reach the target.
    /// </summary>
    private static GameObject SuctionPipe(TemplateParts parts)
    {
        var instrument = TemplateShapes.Instrument<SuctionPipeComponent>("SuctionPipe", new Vector2(0.7f, 2.2f), Vector3.Zero);
        var component = instrument.Component;
        component.HoldTransform = new SafeTransform(Vector3.Zero, Vector3.Zero, new Vector3(1.1f, 1.1f, 1f));
        var head = TemplateParts.Child(instrument.Container, "Head", Vector3.Zero);
        parts.Sprite(head, "Body", "instruments/suction-pipe", TemplateParts.InstrumentOrder, Vector3.Zero);
        instrument.Container.Transform.GetChild(0).SetParent(head.Transform, worldPositionStays: false);
        head.Transform.GetChild(0).LocalPosition = new Vector3(0f, 1f, 0f);
        component.SkinContainer = head.Transform;
        component.PresetCurvedLineRendererComponent = MachineTemplates.Cable(parts, "SuctionHose", new Color(0.75f, 0.86f, 0.93f, 1f));
        instrument.Root.AddComponent<CableRestDrawer>();
        return instrument.Root;
    }

    /// <summary>The sprayer stops beside its target so that the mist, not the sprayer, covers it.</summary>
    private static GameObject BacteriaSmoke(TemplateParts parts)
    {
        var nozzle = new Vector3(-0.3f, 0.86f, 0f);
        var instrument = Upright<BacteriaSmokeComponent>(parts, "BacteriaSmoke", "instruments/mist-sprayer", new Vector2(1f, 2.4f), nozzle);
        instrument.Component.InteractionOffset = new Vector3(-1.3f, 0f, 0f);
        var cloud = parts.Sprite(instrument.Container, "Mist", "instruments/mist-cloud", TemplateParts.InstrumentOrder + 2, nozzle + new Vector3(-1.3f, 0f, 0f)).GameObject;
        cloud.SetActive(false);
        instrument.Component.SmokeParticle = cloud;
        return instrument.Root;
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

    /// <summary>A flat piece laid with its middle on the patient.</summary>
    private static GameObject Flat<T>(TemplateParts parts, string name, string art, Vector2 size)
        where T : BaseDragableComponent, new()
    {
        var instrument = TemplateShapes.Instrument<T>(name, size, Vector3.Zero);
        instrument.Component.HoldTransform = new SafeTransform(TemplateShapes.Lifted, Vector3.Zero, new Vector3(1.15f, 1.15f, 1f));
        parts.Sprite(instrument.Container, "Body", art, TemplateParts.InstrumentOrder, Vector3.Zero);
        return instrument.Root;
    }

    /// <summary>A gloved hand pointing up: its fingertip is what touches the patient.</summary>
    private static GameObject Glove(TemplateParts parts, string name) =>
        Upright<HandPointerComponent>(parts, name, "instruments/glove-hand", new Vector2(1.4f, 2.2f), new Vector3(0f, 1f, 0f)).Root;

    /// <summary>The nozzle rests on the debris; the swirl of suction shows round it while it runs.</summary>
    private static GameObject Cleaner(TemplateParts parts)
    {
        var instrument = Upright<CleanerComponent>(parts, "Cleaner", "instruments/suction-cleaner", new Vector2(0.9f, 2.4f), new Vector3(0f, -1.15f, 0f));
        var swirl = parts.Sprite(instrument.Container, "Suction", "instruments/suction-swirl", TemplateParts.InstrumentOrder + 1, new Vector3(0f, -1.15f, 0f)).GameObject;
        swirl.SetActive(false);
        instrument.Component.VacuumParticle = swirl;
        return instrument.Root;
    }

    /// <summary>
    /// The applier holds a clip (its main skin, copied onto the patient when the jaws close) between two
    /// jaws at its lower end.
    /// </summary>
    private static GameObject Clipper(TemplateParts parts)
    {
        var tip = new Vector3(0f, -1.05f, 0f);
        var instrument = Upright<ClipperComponent>(parts, "Clipper", "instruments/clip-applier", new Vector2(0.9f, 2.2f), tip);
        var component = instrument.Component;
        component.LeftClipper = TemplateParts.Child(instrument.Container, "LeftJaw", new Vector3(-0.2f, -0.75f, 0f)).Transform;
        parts.Sprite(component.LeftClipper.GameObject, "Jaw", "instruments/clip-jaw", TemplateParts.InstrumentOrder + 1, Vector3.Zero);
        component.RightClipper = TemplateParts.Child(instrument.Container, "RightJaw", new Vector3(0.2f, -0.75f, 0f)).Transform;
        parts.Sprite(component.RightClipper.GameObject, "Jaw", "instruments/clip-jaw", TemplateParts.InstrumentOrder + 1, Vector3.Zero);
        var clip = TemplateParts.Child(instrument.Container, "Clip", tip);
        parts.Sprite(clip, "Picture", "instruments/skin-clip", TemplateParts.InstrumentOrder + 2, Vector3.Zero);
        clip.AddComponent<SpriteRendererGroup>();
        component.MainSkin = clip;
        return instrument.Root;
    }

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
            parts.Sprite(driven, "Head", "targets/screw-hole", TemplateParts.InstrumentOrder, new Vector3(0f, 0.35f, 0f), alpha: 0f);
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
