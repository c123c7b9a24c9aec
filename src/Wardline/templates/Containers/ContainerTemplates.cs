/*
 * Assembles the skin templates of the container family in code and stores them in the skin
 * catalogue under string identifiers. Register is the entry point: it makes one TemplateParts from
 * the sprite lookup and passes it to a builder for each container. Tray and Holder build plain
 * stands, while Monitored and Defibrillator both start from MachineBody and add their display to
 * the body it returns. Each builder puts the container's own component on the root object and its
 * art on children below a "Container" child.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Wardline.Components;
using Wardline.Managers;
using Wardline.Settings;

namespace Wardline.Templates;

/// <summary>
/// Builds the task containers: the tray with its highlight and the two plain holders. Their colliders sit
/// behind the instruments so a press on an instrument never lands on its tray.
/// </summary>
public static class ContainerTemplates
{
    /// <summary>
    /// Centre of the collider boxes of the tray and the holders. MachineBody writes the same depth
    /// of 1 into its own box, so a change of depth has to be made in both places.
    /// </summary>
    private static readonly Vector3 BehindInstruments = new(0f, 0f, 1f);

    public static void Register(GameSkinManager skins, Func<string, Sprite?> sprites)
    {
        ArgumentNullException.ThrowIfNull(skins);
        var parts = new TemplateParts(sprites);
        skins.RegisterSkin(SkinFamily.Container, "Tray", Tray(parts));
        skins.RegisterSkin(SkinFamily.Container, "HandPointerContainer", Holder<HandPointerContainerComponent>(parts, "HandPointerContainer"));
        skins.RegisterSkin(SkinFamily.Container, "InstrumentContainer", Holder<InstrumentContainerComponent>(parts, "InstrumentContainer"));
        // Both monitored machines use the same body art and differ in component type. The lambda
        // stores the finished display on the concrete machine type, which the generic builder
        // knows just as a MachineComponent.
        skins.RegisterSkin(SkinFamily.Container, "SuckingMachine", Monitored<SuckingMachineComponent>(parts, "SuckingMachine", "containers/suction-machine", (m, d) => m.HeartbeatDisplay = d));
        skins.RegisterSkin(SkinFamily.Container, "ECGMachine", Monitored<ECGMachineComponent>(parts, "ECGMachine", "containers/suction-machine", (m, d) => m.HeartbeatDisplay = d));
        skins.RegisterSkin(SkinFamily.Container, "DefibrillatorMachine", Defibrillator(parts));
    }

    private static GameObject Tray(TemplateParts parts)
    {
        var root = TemplateParts.Root("Tray");
        TemplateParts.Box(root, new Vector3(9f, 3.6f, 0.5f), BehindInstruments);
        var body = TemplateParts.Child(root, "Container", Vector3.Zero);
        parts.Sprite(body, "Tray", "containers/tray", TemplateParts.ContainerOrder, Vector3.Zero);
        // One sorting step above the tray, so the highlight draws over it. The tray component
        // receives this renderer as its Skin.
        var highlight = parts.Sprite(body, "Highlight", "containers/tray-highlight", TemplateParts.ContainerOrder + 1, Vector3.Zero);
        root.AddComponent<TrayComponent>().Skin = highlight;
        return root;
    }

    /// <summary>A machine whose body sits below the instruments resting on it, tapped on its body.</summary>
    private static (GameObject Root, GameObject Body) MachineBody(TemplateParts parts, string name, string art)
    {
        var root = TemplateParts.Root(name);
        // The box centre and the "Container" child below share the offset of -1.4, which keeps the
        // press area on the drawn body. Move both together.
        TemplateParts.Box(root, new Vector3(2.6f, 2.4f, 0.5f), new Vector3(0f, -1.4f, 1f));
        var body = TemplateParts.Child(root, "Container", new Vector3(0f, -1.4f, 0f));
        parts.Sprite(body, "Machine", art, TemplateParts.ContainerOrder, Vector3.Zero);
        return (root, body);
    }

    /// <summary>A machine with a heartbeat monitor; its cables leave from its top.</summary>
    private static GameObject Monitored<T>(TemplateParts parts, string name, string art, Action<T, HeartbeatDisplay> bind)
        where T : MachineComponent, new()
    {
        var (root, body) = MachineBody(parts, name, art);
        var screen = TemplateParts.Child(body, "Monitor", new Vector3(0f, 0.45f, 0f));
        var display = screen.AddComponent<HeartbeatDisplay>();
        // The two traces lie on the same spot, so the working one is switched off below and the
        // monitor starts with the flat line.
        display.BeatFlat = parts.Sprite(screen, "Flat", "containers/trace-flat", TemplateParts.ContainerOrder + 1, Vector3.Zero).GameObject;
        display.BeatWorking = parts.Sprite(screen, "Working", "containers/trace-working", TemplateParts.ContainerOrder + 1, Vector3.Zero).GameObject;
        display.BeatWorking.SetActive(false);
        // The sweep runs from -0.85 to 0.85 in the monitor's space, 1.7 units wide. The dot is
        // created at the start point and sorts one step above the traces, so they can't hide it.
        display.Start = TemplateParts.Child(screen, "Sweep Start", new Vector3(-0.85f, 0f, 0f)).Transform;
        display.End = TemplateParts.Child(screen, "Sweep End", new Vector3(0.85f, 0f, 0f)).Transform;
        display.Beat = parts.Sprite(screen, "Beat", "containers/beat-dot", TemplateParts.ContainerOrder + 2, new Vector3(-0.85f, 0f, 0f)).Transform;
        bind(root.AddComponent<T>(), display);
        return root;
    }

    /// <summary>A defibrillator whose charge bar fills while it charges.</summary>
    private static GameObject Defibrillator(TemplateParts parts)
    {
        var (root, body) = MachineBody(parts, "DefibrillatorMachine", "containers/defibrillator");
        var charge = TemplateParts.Child(body, "Charge", new Vector3(0f, -0.23f, 0f)).AddComponent<ChargeDisplay>();
        // The bar is moved 0.95 to the left and its fill 0.95 back to the right, which leaves the
        // fill centred on "Charge" while the bar's origin sits at -0.95.
        var bar = TemplateParts.Child(charge.GameObject, "Bar", new Vector3(-0.95f, 0f, 0f));
        parts.Sprite(bar, "Fill", "containers/charge-fill", TemplateParts.ContainerOrder + 1, new Vector3(0.95f, 0f, 0f));
        // A height scale of zero flattens the fill, so the bar starts out empty.
        bar.Transform.LocalScale = new Vector3(1f, 0f, 1f);
        charge.FillBar = bar.Transform;
        root.AddComponent<DefibrillatorMachineComponent>().ChargeDisplay = charge;
        return root;
    }

    /// <summary>
    /// Builds a stand for a container type that needs no wiring: T is added to the root and gets no
    /// fields here. The stand art hangs 0.9 below the root, while the collider stays centred on the
    /// root's height.
    /// </summary>
    private static GameObject Holder<T>(TemplateParts parts, string name)
        where T : BaseContainerComponent, new()
    {
        var root = TemplateParts.Root(name);
        TemplateParts.Box(root, new Vector3(3.4f, 1.2f, 0.5f), BehindInstruments);
        var body = TemplateParts.Child(root, "Container", Vector3.Zero);
        parts.Sprite(body, "Stand", "containers/stand", TemplateParts.ContainerOrder, new Vector3(0f, -0.9f, 0f));
        root.AddComponent<T>();
        return root;
    }
}
