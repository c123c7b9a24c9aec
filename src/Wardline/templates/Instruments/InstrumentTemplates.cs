using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.Utilities;
using Wardline.Components;
using Wardline.Managers;
using Wardline.Serializables;
using Wardline.Settings;

namespace Wardline.Templates;

/// <summary>
/// Builds the instrument templates and registers them under their skin identifiers. Every instrument has
/// the same shape: a root tagged "Dragable" with the collider and the component, its body under the first
/// child ("Container"), and a tip marker where it touches the patient.
/// </summary>
public static class InstrumentTemplates
{

    /// <param name="readout">An interface text for instrument read-outs, hidden until an instrument shows it; none in scenes without an interface.</param>
    public static void Register(GameSkinManager skins, Func<string, Sprite?> sprites, Text? readout = null)
    {
        ArgumentNullException.ThrowIfNull(skins);
        var parts = new TemplateParts(sprites);
        Add(skins, "MagnifyingGlass", MagnifyingGlass(parts));
        Add(skins, "BloodCleaner", Swab<BloodCleanerComponet>(parts, "BloodCleaner", "instruments/cotton-ball", (c, cotton) => c.Cotton = cotton));
        Add(skins, "DirtCleaner", Swab<DirtCleanerComponent>(parts, "DirtCleaner", "instruments/sponge", (c, sponge) => c.Cotton = sponge));
        Add(skins, "Sterile", PathFollower(Upright<SterileComponent>(parts, "Sterile", "instruments/sterile-swab", new Vector2(0.6f, 2.4f), new Vector3(0f, -1.05f, 0f))));
        Add(skins, "InfectionCleaner", InfectionCleaner(parts));
        Add(skins, "Bandage", Flat<BandageComponent>(parts, "Bandage", "instruments/bandage-roll", new Vector2(1.4f, 1.2f)));
        Add(skins, "Cotton", Flat<CottonComponent>(parts, "Cotton", "instruments/cotton-pad", new Vector2(1.2f, 1.2f)));
        Add(skins, "Plast", Flat<PlastComponent>(parts, "Plast", "instruments/plaster", new Vector2(2f, 0.8f)));
        Add(skins, "Ointment", Upright<OintmentComponent>(parts, "Ointment", "instruments/ointment-tube", new Vector2(0.8f, 2.2f), new Vector3(0f, -1.05f, 0f)).Root);
        Add(skins, "HandPointer", Upright<HandPointerComponent>(parts, "HandPointer", "instruments/hand-pointer", new Vector2(1.4f, 2.2f), new Vector3(0f, -1.05f, 0f)).Root);
        Add(skins, "Thermometer", Thermometer(parts, readout));
        Add(skins, "Dropper", Dropper(parts));
        Add(skins, "BacteriaSpray", BacteriaSpray(parts));
        Add(skins, "Injection", Injection<InjectionComponent>(parts, "Injection"));
        Add(skins, "Tweezer", Upright<TweezerComponent>(parts, "Tweezer", "instruments/tweezers", new Vector2(0.6f, 2.4f), new Vector3(0f, -1.15f, 0f)).Root);
        Add(skins, "CottonBud", CottonBud(parts));
        Add(skins, "LungPress", Upright<HandPointerComponent>(parts, "LungPress", "instruments/hand-pointer", new Vector2(1.4f, 2.2f), new Vector3(0f, -1.05f, 0f)).Root);
        Add(skins, "BacteriaSmoke", BacteriaSmoke(parts));
        Add(skins, "SuctionPipe", SuctionPipe(parts));
        Add(skins, "InjectionSample", Injection<InjectionSampleComponent>(parts, "InjectionSample"));
        Add(skins, "DefibrillatorHandle", Corded<DefibrillatorHandleComponent>(parts, "DefibrillatorHandle", "instruments/defib-paddle", new Vector2(1.2f, 1.6f), new Vector3(0f, -0.6f, 0f)));
        Add(skins, "ECGElectrode", Corded<ECGElectrodeComponent>(parts, "ECGElectrode", "instruments/ecg-electrode", new Vector2(0.9f, 0.9f), Vector3.Zero));
        Add(skins, "ClipRemover", Upright<HandPointerComponent>(parts, "ClipRemover", "instruments/hand-pointer", new Vector2(1.4f, 2.2f), new Vector3(0f, -1.05f, 0f)).Root);
        Add(skins, "SkinPatch", Flat<SkinPatchComponent>(parts, "SkinPatch", "instruments/skin-graft", new Vector2(1.6f, 1.2f)));
        Add(skins, "Cleaner", Cleaner(parts));
        Add(skins, "Clipper", Clipper(parts));
        Add(skins, "DragableNothing", Nothing());
    }

    private static void Add(GameSkinManager skins, string skinId, GameObject template) =>
        skins.RegisterSkin(SkinFamily.Instrument, skinId, template);


    /// <summary>A long instrument standing on the tray, touching the patient with its lower end.</summary>
    private static (GameObject Root, T Component, GameObject Container) Upright<T>(TemplateParts parts, string name, string art, Vector2 size, Vector3 tip)
        where T : BaseDragableComponent, new()
    {
        var instrument = TemplateShapes.Instrument<T>(name, size, tip);
        parts.Sprite(instrument.Container, "Body", art, TemplateParts.InstrumentOrder, Vector3.Zero);
        return instrument;
    }

    /// <summary>A flat dressing that is laid with its middle on the patient.</summary>
    private static GameObject Flat<T>(TemplateParts parts, string name, string art, Vector2 size)
        where T : BaseDragableComponent, new()
    {
        var instrument = TemplateShapes.Instrument<T>(name, size, Vector3.Zero);
        instrument.Component.HoldTransform = new SafeTransform(TemplateShapes.Lifted, Vector3.Zero, new Vector3(1.15f, 1.15f, 1f));
        parts.Sprite(instrument.Container, "Body", art, TemplateParts.InstrumentOrder, Vector3.Zero);
        return instrument.Root;
    }

    /// <summary>A holder with a pad at its tip; the pad is tinted as it soaks up what it wipes.</summary>
    private static GameObject Swab<T>(TemplateParts parts, string name, string padArt, Action<T, SpriteRenderer> pad)
        where T : BaseDragableComponent, new()
    {
        var instrument = Upright<T>(parts, name, "instruments/swab-stick", new Vector2(0.8f, 2.6f), new Vector3(0f, -1.2f, 0f));
        pad(instrument.Component, parts.Sprite(instrument.Container, "Pad", padArt, TemplateParts.InstrumentOrder + 1, new Vector3(0f, -1.15f, 0f)));
        return PathFollower(instrument);
    }

    /// <summary>
    /// Instruments that trace a path measure their tip once, at rest; their hold pose only grows the body
    /// about the tip, so the traced path lies where it was measured.
    /// </summary>
    private static GameObject PathFollower<T>((GameObject Root, T Component, GameObject Container) instrument)
        where T : BaseDragableComponent
    {
        const float grow = 1.1f;
        var tip = instrument.Component.GetComponentInChildren<InteractionPointComponent>(includeInactive: true)!.Transform.LocalPosition;
        instrument.Component.HoldTransform = new SafeTransform(tip * (1f - grow), Vector3.Zero, new Vector3(grow, grow, 1f));
        return instrument.Root;
    }

    private static GameObject MagnifyingGlass(TemplateParts parts) =>
        Upright<MagnifyingGlassComponent>(parts, "MagnifyingGlass", "instruments/magnifying-glass", new Vector2(1.6f, 2.4f), new Vector3(0f, -0.5f, 0f)).Root;

    private static GameObject InfectionCleaner(TemplateParts parts)
    {
        var instrument = Upright<InfectionCleanerComponent>(parts, "InfectionCleaner", "instruments/infection-swab", new Vector2(0.6f, 2.4f), new Vector3(0f, -1.1f, 0f));
        instrument.Component.Target = TemplateParts.Child(instrument.Root, "DabTarget", new Vector3(0f, -0.35f, 0f)).Transform;
        return instrument.Root;
    }

    /// <summary>A cotton bud that dabs a small circle on its spot.</summary>
    private static GameObject CottonBud(TemplateParts parts)
    {
        var instrument = Upright<CottonBudComponent>(parts, "CottonBud", "instruments/cotton-bud", new Vector2(0.5f, 2.2f), new Vector3(0f, -1.05f, 0f));
        instrument.Component.Path = new[]
        {
            new Vector3(0.15f, 0.08f, 0f), new Vector3(-0.12f, 0.12f, 0f), new Vector3(-0.1f, -0.1f, 0f), new Vector3(0.12f, -0.08f, 0f), Vector3.Zero,
        };
        return instrument.Root;
    }

    private static GameObject Thermometer(TemplateParts parts, Text? readout)
    {
        var instrument = Upright<ThermometerComponent>(parts, "Thermometer", "instruments/thermometer", new Vector2(0.7f, 2.4f), new Vector3(0f, -1.15f, 0f));
        // The read-out is a bubble beside the body, large enough for its digits.
        var display = parts.Sprite(instrument.Container, "Display", "instruments/thermometer-display", TemplateParts.InstrumentOrder + 1, new Vector3(1f, 0.6f, 0f)).GameObject;
        if (readout is not null)
        {
            display.AddComponent<ScreenLabelAnchor>().Label = readout.Transform;
            instrument.Component.TextTemperature = readout.GameObject.GetComponent<TextComponent>();
        }
        else
        {
            instrument.Component.TextTemperature = display.AddComponent<TextComponent>();
        }
        display.SetActive(false);
        instrument.Component.DisplayObect = display;
        return instrument.Root;
    }

    private static GameObject Dropper(TemplateParts parts)
    {
        var instrument = Upright<DropperComponent>(parts, "Dropper", "instruments/dropper", new Vector2(0.7f, 2.4f), new Vector3(0f, -1.15f, 0f));
        var drop = parts.Sprite(instrument.Container, "Drop", "instruments/water-drop", TemplateParts.InstrumentOrder + 2, new Vector3(0f, -1.3f, 0f)).GameObject;
        drop.AddComponent<Rigidbody2D>();
        drop.SetActive(false);
        instrument.Component.Drop = drop;
        return instrument.Root;
    }

    /// <summary>The can stops beside its target so that the cloud, not the can, covers it.</summary>
    private static GameObject BacteriaSpray(TemplateParts parts)
    {
        var nozzle = new Vector3(-0.35f, 0.92f, 0f);
        var instrument = Upright<BacteriaSprayComponent>(parts, "BacteriaSpray", "instruments/spray-can", new Vector2(1f, 2.4f), nozzle);
        instrument.Component.InteractionOffset = new Vector3(-1.3f, 0f, 0f);
        var cloud = parts.Sprite(instrument.Container, "Spray", "instruments/spray-cloud", TemplateParts.InstrumentOrder + 2, nozzle + new Vector3(-1.3f, 0f, 0f)).GameObject;
        cloud.SetActive(false);
        instrument.Component.SprayParticle = cloud;
        return instrument.Root;
    }

    private static GameObject BacteriaSmoke(TemplateParts parts)
    {
        var nozzle = new Vector3(-0.35f, 0.92f, 0f);
        var instrument = Upright<BacteriaSmokeComponent>(parts, "BacteriaSmoke", "instruments/spray-can", new Vector2(1f, 2.4f), nozzle);
        instrument.Component.InteractionOffset = new Vector3(-1.3f, 0f, 0f);
        var mist = parts.Sprite(instrument.Container, "Mist", "instruments/spray-cloud", TemplateParts.InstrumentOrder + 2, nozzle + new Vector3(-1.3f, 0f, 0f), alpha: 0.8f).GameObject;
        mist.SetActive(false);
        instrument.Component.SmokeParticle = mist;
        return instrument.Root;
    }

    /// <summary>A suction pipe on a hose back to its machine; the hose leaves the machine 1.2 units left and below the pipe's rest place.</summary>
    private static GameObject SuctionPipe(TemplateParts parts)
    {
        var instrument = TemplateShapes.Instrument<SuctionPipeComponent>("SuctionPipe", new Vector2(0.6f, 2.2f), new Vector3(0f, -1.05f, 0f));
        var head = TemplateParts.Child(instrument.Container, "Head", Vector3.Zero);
        parts.Sprite(head, "Body", "instruments/suction-pipe", TemplateParts.InstrumentOrder, Vector3.Zero);
        instrument.Component.SkinContainer = head.Transform;
        instrument.Component.PresetCurvedLineRendererComponent = Hose(new Vector3(-0.4f, -1.2f, 0f));
        return instrument.Root;
    }

    /// <summary>A suction cleaner whose nozzle draws a grey haze while it vacuums.</summary>
    private static GameObject Cleaner(TemplateParts parts)
    {
        var instrument = Upright<CleanerComponent>(parts, "Cleaner", "instruments/suction-pipe", new Vector2(0.6f, 2.2f), new Vector3(0f, -1.05f, 0f));
        var haze = parts.Sprite(instrument.Container, "Haze", "instruments/spray-cloud", TemplateParts.InstrumentOrder - 1, new Vector3(0f, -1.2f, 0f), alpha: 0.7f);
        haze.Color = new Color(0.75f, 0.75f, 0.72f, 0.7f);
        haze.GameObject.SetActive(false);
        instrument.Component.VacuumParticle = haze.GameObject;
        return instrument.Root;
    }

    /// <summary>A clip applier: two jaws at its tip and the clip it leaves in the skin.</summary>
    private static GameObject Clipper(TemplateParts parts)
    {
        var instrument = Upright<ClipperComponent>(parts, "Clipper", "instruments/clip-applier", new Vector2(0.8f, 2.2f), new Vector3(0f, -1.05f, 0f));
        instrument.Component.LeftClipper = parts.Sprite(instrument.Container, "Left Jaw", "instruments/clip-jaw", TemplateParts.InstrumentOrder + 1, new Vector3(-0.15f, -0.8f, 0f)).Transform;
        instrument.Component.RightClipper = parts.Sprite(instrument.Container, "Right Jaw", "instruments/clip-jaw", TemplateParts.InstrumentOrder + 1, new Vector3(0.15f, -0.8f, 0f)).Transform;
        var clip = TemplateParts.Child(instrument.Container, "Clip", new Vector3(0f, -1.05f, 0f));
        parts.Sprite(clip, "Picture", "instruments/skin-clip", TemplateParts.InstrumentOrder + 2, Vector3.Zero);
        clip.AddComponent<Game.Components.SpriteRendererGroup>();
        instrument.Component.MainSkin = clip;
        return instrument.Root;
    }

    /// <summary>A paddle or electrode on a cable that runs down to the machine below its rest place.</summary>
    private static GameObject Corded<T>(TemplateParts parts, string name, string art, Vector2 size, Vector3 tip)
        where T : CableInstrumentComponent, new()
    {
        var instrument = TemplateShapes.Instrument<T>(name, size, tip);
        parts.Sprite(instrument.Container, "Body", art, TemplateParts.InstrumentOrder, Vector3.Zero);
        instrument.Component.PresetCurvedLineRendererComponent = Hose(new Vector3(0f, -1.2f, 0f));
        return instrument.Root;
    }

    /// <summary>A hose template: a curve from the instrument (control point 0) to a fixed end on the machine.</summary>
    private static CurvedLineRendererComponent Hose(Vector3 machineEnd)
    {
        var root = TemplateParts.Root("Hose");
        var line = TemplateParts.Child(root, "Line", Vector3.Zero).AddComponent<LineRenderer>();
        line.SortingLayerName = TemplateParts.SortingLayer;
        line.SortingOrder = TemplateParts.InstrumentOrder - 1;
        line.StartWidth = 0.16f;
        line.EndWidth = 0.2f;
        line.StartColor = new Color(0.62f, 0.78f, 0.86f, 1f);
        line.EndColor = new Color(0.42f, 0.56f, 0.66f, 1f);
        var hose = root.AddComponent<CurvedLineRendererComponent>();
        hose.LineRenderer = line;
        hose.ControlPoints.Add(TemplateParts.Child(root, "Instrument End", Vector3.Zero).Transform);
        hose.ControlPoints.Add(TemplateParts.Child(root, "Slack", machineEnd * 0.5f).Transform);
        hose.ControlPoints.Add(TemplateParts.Child(root, "Machine End", machineEnd).Transform);
        return hose;
    }

    /// <summary>
    /// A syringe lying on its side, needle to the left. It glides to stop with the needle 1.4 units short of
    /// the mark, then pushes the needle in by that much.
    /// </summary>
    private static GameObject Injection<T>(TemplateParts parts, string name)
        where T : InjectionComponent, new()
    {
        var needle = new Vector3(-1.08f, 0f, 0f);
        var instrument = TemplateShapes.Instrument<T>(name, new Vector2(2.4f, 0.8f), needle);
        var component = instrument.Component;
        component.HoldTransform = new SafeTransform(TemplateShapes.Lifted, Vector3.Zero, new Vector3(1.1f, 1.1f, 1f));
        component.InteractionOffset = new Vector3(-1.4f, 0f, 0f);
        var main = TemplateParts.Child(instrument.Container, "Main", Vector3.Zero);
        var barrel = TemplateParts.Child(main, "Barrel", Vector3.Zero);
        parts.Sprite(barrel, "Body", "instruments/syringe-body", TemplateParts.InstrumentOrder + 1, Vector3.Zero);
        var handle = TemplateParts.Child(barrel, "Handle", Vector3.Zero);
        parts.Sprite(handle, "Plunger", "instruments/syringe-plunger", TemplateParts.InstrumentOrder, new Vector3(0.55f, 0f, 0f));
        instrument.Container.Transform.GetChild(0).SetParent(barrel.Transform, worldPositionStays: false);
        component.MainContainer = main.Transform;
        component.InjectionContainer = barrel.Transform;
        component.Handle = handle.Transform;
        return instrument.Root;
    }

    /// <summary>An instrument with nothing to show or pick: its sub-task completes by itself.</summary>
    private static GameObject Nothing()
    {
        var root = TemplateParts.Root("DragableNothing");
        TemplateParts.Box(root, new Vector3(0.1f, 0.1f, 0.1f), Vector3.Zero);
        TemplateParts.Child(root, "Container", Vector3.Zero);
        root.AddComponent<DragableNothingComponent>();
        return root;
    }
}
