using System.Numerics;
using Engine.Core;
using Engine.UI;
using Wardline.Components;
using Wardline.Components.UI;
using Wardline.Controllers;

namespace Wardline.Testing;

/// <summary>
/// The bot's drawing hand: it takes instruments waiting in the instrument bar by tapping their button, and
/// traces a live drawer segment by segment, pressing on the tip, sliding along the line and lifting and
/// pressing again where a stroke ends.
/// </summary>
public sealed partial class AutoplayBot
{
    /// <summary>How fast the finger slides along a line being drawn, world units per second.</summary>
    public const float TraceSpeed = 6f;

    private DrawerComponent? tracing;

    /// <summary>Starts or continues tracing a drawer that takes touches; true while the bot is busy with one.</summary>
    private bool TraceDrawing(float now)
    {
        if (phase is not (Phase.Idle or Phase.Waiting))
        {
            return false;
        }
        if (tracing is null || !tracing.IsAlive() || !tracing.Interactable)
        {
            tracing = FindLiveDrawer();
            if (tracing is null)
            {
                return false;
            }
            LiftFinger();
        }
        var drawer = tracing;
        if (drawer.Index + 1 >= drawer.Points.Count)
        {
            tracing = null;
            return false;
        }
        var tip = drawer.Transform.TransformPoint(drawer.CurrentPosition);
        if (!Pointer.IsDown)
        {
            Pointer.PressAt(tip);
            Actions++;
            phaseStartedAt = now;
            return true;
        }
        if (!drawer.CanDraw)
        {
            // The stroke ended (a separate stroke starts elsewhere): lift, and press again on the new tip next frame.
            Pointer.Release();
            return true;
        }
        var end = drawer.Transform.TransformPoint(drawer.Points[drawer.Index + 1]);
        var finger = Pointer.WorldPosition;
        var towards = new Vector2(end.X - finger.X, end.Y - finger.Y);
        var step = TraceSpeed * Math.Max(host.Time.UnscaledDeltaTime, 1f / 240f);
        var move = towards.Length() > step ? Vector2.Normalize(towards) * step : towards;
        Pointer.MoveTo(finger + new Vector3(move, 0f));
        return true;
    }

    private DrawerComponent? FindLiveDrawer()
    {
        foreach (var drawer in host.FindObjectsOfType<DrawerComponent>())
        {
            if (drawer.Interactable && drawer.Points.Count >= 2)
            {
                return drawer;
            }
        }
        return null;
    }

    /// <summary>Taps the bar button of the current sub-task's instrument while the instrument waits hidden in the bar.</summary>
    private bool TakeFromInstrumentBar(GameFlowController flow, float now)
    {
        var subTask = flow.SubTaskIndex;
        if (subTask >= flow.Dragables.Count || flow.Dragables[subTask] is not BaseInstrumentComponent instrument
            || !instrument.IsAlive() || instrument.Container is not { } body || body.GameObject.ActiveSelf)
        {
            return false;
        }
        foreach (var button in host.FindObjectsOfType<ButtonBaseInstrument>())
        {
            if (button.BaseInstrumentComponent != instrument || button.Button is not { } ui || !ui.IsInteractable()
                || button.GameObject.GetComponent<RectTransform>() is not { } rect)
            {
                continue;
            }
            if (now - lastButtonTapAt < ButtonInterval)
            {
                return true;
            }
            Pointer.PressAtScreen(rect.WorldRect().Center);
            lastButtonTapAt = now;
            Actions++;
            Enter(Phase.Tapping, now, flow);
            return true;
        }
        return false;
    }
}
