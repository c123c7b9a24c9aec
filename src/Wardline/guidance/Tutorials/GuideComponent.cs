using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;
using Game.Extensions;

namespace Wardline.Components;

/// <summary>
/// A short moving trail on a drawer that runs, pass after pass, from the point reached so far towards the
/// end of the current segment while the player is not drawing. A direct child of its drawer, so the
/// drawer's local coordinates are its own local positions.
/// </summary>
public class GuideComponent : Behaviour
{
    public const float PassSpeed = 1f;

    public DrawerComponent? DrawerComponent;
    public TrailRenderer? mTrailRenderer;

    private Action? passStarted;
    private Action? passEnded;
    private Tweener? pass;

    public TrailRenderer? TrailRenderer => mTrailRenderer ??= GetComponent<TrailRenderer>();

    protected override void Awake()
    {
        DrawerComponent = GetComponentInParent<DrawerComponent>(includeInactive: true);
        passStarted = OnPassStarted;
        passEnded = OnPassEnded;
        if (DrawerComponent is { } drawer)
        {
            drawer.ActionOnSetup += CheckEnable;
            drawer.ActionStopDrawing += CheckEnable;
            drawer.ActionStartDrawing += CheckDisable;
            drawer.ActionOnCompleted += ShutDown;
        }
        SetEmitting(false);
    }

    public void CheckEnable()
    {
        if (DrawerComponent is not { } drawer || drawer.CanDraw)
        {
            return;
        }
        GameObject.SetActive(true);
        StopPass();
        StartPass();
    }

    public void CheckDisable(Vector3 HitPosition)
    {
        if (DrawerComponent is { CanDraw: true })
        {
            Hide();
        }
    }

    private void ShutDown()
    {
        if (DrawerComponent is { } drawer)
        {
            drawer.ActionStartDrawing -= CheckDisable;
            drawer.ActionStopDrawing -= CheckEnable;
            drawer.ActionOnCompleted -= ShutDown;
        }
        Hide();
        SetEmitting(false);
        TrailRenderer?.Clear();
    }

    private void Hide()
    {
        StopPass();
        GameObject.SetActive(false);
    }

    /// <summary>One pass from the point reached so far towards the end of the current segment; each reads the drawer afresh.</summary>
    private void StartPass()
    {
        if (DrawerComponent is not { } drawer || drawer.Index + 1 >= drawer.Points.Count)
        {
            return;
        }
        Transform.LocalPosition = drawer.CurrentPosition;
        pass = Transform.DoLocalMoveWithSpeedForRestart(drawer.Points[drawer.Index + 1], PassSpeed, passStarted, passEnded);
    }

    private void StopPass()
    {
        pass?.Kill();
        pass = null;
        Tweens.Kill(Transform);
    }

    private void OnPassStarted()
    {
        SetEmitting(true);
        TrailRenderer?.Clear();
    }

    private void OnPassEnded()
    {
        TrailRenderer?.Clear();
        SetEmitting(false);
        // The ended pass is already gone; a kill by target from inside its callback would be deferred to the
        // end of this tween pass and could take the new pass with it.
        pass = null;
        StartPass();
    }

    private void SetEmitting(bool status)
    {
        if (TrailRenderer is { } trail)
        {
            trail.Emitting = status;
        }
    }
}
