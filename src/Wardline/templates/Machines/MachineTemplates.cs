/*
 * Assembles the machine templates and registers them under the Container family, and offers
 * helpers for cables and heartbeat screens to the rest of the assembly. The three machine builders
 * start from one common shape, a root with a collider and component plus a child that holds the
 * art, then attach their display to that child. Screens and gauges are placed relative to the
 * body's centre, so they follow if it is moved. Draw orders count up from ContainerOrder: body,
 * screen parts, then cables.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Utilities;
using Wardline.Components;
using Wardline.Managers;
using Wardline.Settings;

namespace Wardline.Templates;

/// <summary>
/// Builds the machines (ECG monitor, defibrillator, suction machine) and the cables their instruments hang
/// on. A machine's collider sits behind its instruments, so a press on an instrument never taps the machine.
/// </summary>
public static class MachineTemplates
{
    /// <summary>
    /// Above the body at ContainerOrder and the screen parts, which reach ContainerOrder + 2, so a
    /// cable is not hidden by its machine.
    /// </summary>
    public const int CableOrder = TemplateParts.ContainerOrder + 5;

    /// <summary>
    /// Added to the collider's centre only; the art keeps its depth. The collider's centre ends up
    /// at (0, -0.5, 1).
    /// </summary>
    private static readonly Vector3 BehindInstruments = new(0f, 0f, 1f);
    private static readonly Vector2 BodySize = new(3.2f, 2.6f);
    private static readonly Vector3 BodyCentre = new(0f, -0.5f, 0f);

    /// <param name="chargeReadout">An interface text for the defibrillator's percentage; none in scenes without an interface.</param>
    public static void Register(GameSkinManager skins, Func<string, Sprite?> sprites, Text? chargeReadout = null)
    {
        ArgumentNullException.ThrowIfNull(skins);
        var parts = new TemplateParts(sprites);
        TemplateShapes.RegisterMissing(skins, SkinFamily.Container, "ECGMachine", () => EcgMachine(parts));
        TemplateShapes.RegisterMissing(skins, SkinFamily.Container, "DefibrillatorMachine", () => Defibrillator(parts, chargeReadout));
        TemplateShapes.RegisterMissing(skins, SkinFamily.Container, "SuckingMachine", () => SuckingMachine(parts));
    }

    /// <summary>
    /// A cable from the instrument's place on the machine down into its socket; copied next to the
    /// instrument when the instrument is set up.
    /// </summary>
    internal static CurvedLineRendererComponent Cable(TemplateParts parts, string name, Color color)
    {
        var root = TemplateParts.Root(name);
        var line = root.AddComponent<LineRenderer>();
        // Points are taken relative to the cable's root, so the line moves with it when the cable
        // is placed elsewhere.
        line.UseWorldSpace = false;
        line.StartWidth = 0.12f;
        line.EndWidth = 0.12f;
        line.StartColor = color;
        line.EndColor = color;
        line.SortingLayerName = TemplateParts.SortingLayer;
        line.SortingOrder = CableOrder;
        var cable = root.AddComponent<CurvedLineRendererComponent>();
        cable.LineRenderer = line;
        // The curve follows the order of this list, from instrument to slack to machine, at y = 0,
        // -0.4 and -0.8. The middle point is what can make the cable hang.
        cable.ControlPoints.Add(TemplateParts.Child(root, "Instrument End", Vector3.Zero).Transform);
        cable.ControlPoints.Add(TemplateParts.Child(root, "Slack", new Vector3(0f, -0.4f, 0f)).Transform);
        var socket = TemplateParts.Child(root, "Machine End", new Vector3(0f, -0.8f, 0f));
        // One order above the line, so the socket picture covers the cable's end.
        parts.Sprite(socket, "Socket", "machines/cable-socket", CableOrder + 1, Vector3.Zero);
        cable.ControlPoints.Add(socket.Transform);
        return cable;
    }

    /// <summary>
    /// Returns the body beside the root because displays are parented to the body, while the
    /// component and collider sit on the root.
    /// </summary>
    private static (GameObject Root, T Component, GameObject Body) Machine<T>(TemplateParts parts, string name, string art)
        where T : BaseContainerComponent, new()
    {
        var root = TemplateParts.Root(name);
        TemplateParts.Box(root, new Vector3(BodySize.X, BodySize.Y, 0.5f), BodyCentre + BehindInstruments);
        var body = TemplateParts.Child(root, "Container", Vector3.Zero);
        parts.Sprite(body, "Body", art, TemplateParts.ContainerOrder, BodyCentre);
        return (root, root.AddComponent<T>(), body);
    }

    /// <summary>The trace on a monitor's screen, centred on <paramref name="centre"/> and <paramref name="width"/> wide.</summary>
    internal static HeartbeatDisplay Heartbeat(TemplateParts parts, GameObject body, Vector3 centre, float width)
    {
        var screen = TemplateParts.Child(body, "Heartbeat", centre);
        var display = screen.AddComponent<HeartbeatDisplay>();
        // Both traces share one place and one draw order, so only one should be active at a time;
        // the flat one is showing at the start.
        display.BeatFlat = parts.Sprite(screen, "Flat", "machines/heartbeat-flat", TemplateParts.ContainerOrder + 1, Vector3.Zero).GameObject;
        display.BeatWorking = parts.Sprite(screen, "Working", "machines/heartbeat-working", TemplateParts.ContainerOrder + 1, Vector3.Zero).GameObject;
        display.BeatWorking.SetActive(false);
        // The ends lie half the width either side of the centre: a width of 2.3 gives x = -1.15
        // and 1.15.
        display.Start = TemplateParts.Child(screen, "Start", new Vector3(-width / 2f, 0f, 0f)).Transform;
        display.End = TemplateParts.Child(screen, "End", new Vector3(width / 2f, 0f, 0f)).Transform;
        // Start must be set by now, since the dot begins at its position. Both are children of the
        // screen, so the local position carries over unchanged.
        display.Beat = parts.Sprite(screen, "Beat", "machines/beat-dot", TemplateParts.ContainerOrder + 2, display.Start.LocalPosition).Transform;
        return display;
    }

    private static GameObject EcgMachine(TemplateParts parts)
    {
        var machine = Machine<ECGMachineComponent>(parts, "ECGMachine", "machines/ecg-monitor");
        machine.Component.HeartbeatDisplay = Heartbeat(parts, machine.Body, BodyCentre + new Vector3(0f, -0.15f, 0f), 2.3f);
        return machine.Root;
    }

    private static GameObject SuckingMachine(TemplateParts parts)
    {
        var machine = Machine<SuckingMachineComponent>(parts, "SuckingMachine", "machines/suction-machine");
        // This screen is narrower and left of the middle: with its centre at x = -0.49 and a width
        // of 1.5, the trace runs from -1.24 to 0.26.
        machine.Component.HeartbeatDisplay = Heartbeat(parts, machine.Body, BodyCentre + new Vector3(-0.49f, -0.15f, 0f), 1.5f);
        return machine.Root;
    }

    /// <summary>The gauge fills upwards: the bar's origin is its bottom edge, the picture sits above it.</summary>
    private static GameObject Defibrillator(TemplateParts parts, Text? chargeReadout)
    {
        var machine = Machine<DefibrillatorMachineComponent>(parts, "DefibrillatorMachine", "machines/defibrillator");
        var gauge = TemplateParts.Child(machine.Body, "Charge", BodyCentre + new Vector3(0.93f, 0f, 0f));
        var display = gauge.AddComponent<ChargeDisplay>();
        var bar = TemplateParts.Child(gauge, "FillBar", new Vector3(0f, -0.68f, 0f));
        parts.Sprite(bar, "Fill", "machines/charge-fill", TemplateParts.ContainerOrder + 1, new Vector3(0f, 0.7f, 0f));
        // Zero height shows an empty gauge. Scaling y moves the picture as well as stretching it:
        // at 0.5 its centre is 0.35 above the bar's origin instead of 0.7, so the bottom edge
        // stays put.
        bar.Transform.LocalScale = new Vector3(1f, 0f, 1f);
        display.FillBar = bar.Transform;
        var label = TemplateParts.Child(machine.Body, "Percentage", BodyCentre + new Vector3(-0.55f, -0.15f, 0f));
        // With an interface text, the label object only marks the place on the machine, and the
        // percentage is written to the TextComponent on the readout's own object, which must carry
        // one. Without it, the label gets its own TextComponent, so the display still has a text
        // to write to.
        if (chargeReadout is not null)
        {
            label.AddComponent<ScreenLabelAnchor>().Label = chargeReadout.Transform;
            display.TextCharge = chargeReadout.GameObject.GetComponent<TextComponent>();
        }
        else
        {
            display.TextCharge = label.AddComponent<TextComponent>();
        }
        machine.Component.ChargeDisplay = display;
        return machine.Root;
    }
}
