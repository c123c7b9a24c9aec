/*
 * Polls the screen's safe area on enable and every frame, and leaves to subclasses how a changed
 * rectangle is applied.
 */
using System.Numerics;
using Engine.Core;

namespace Game.Components;

/// <summary>Follows the device's safe-area rectangle, applying it whenever it changes.</summary>
public abstract class BaseSafeArea : Behaviour
{
    public Vector4 LastSafeArea;

    protected override void OnEnable() => Refresh();

    protected override void Update() => Refresh();

    public void Refresh()
    {
        var area = GetSafeArea();
        if (area != LastSafeArea)
        {
            // Stored before applying, so a Refresh made from within ApplySafeArea finds no change
            // and does not recurse.
            LastSafeArea = area;
            ApplySafeArea(area);
        }
    }

    public Vector4 GetSafeArea() => Host.Screen.SafeArea;

    protected abstract void ApplySafeArea(Vector4 SafeArea);
}
