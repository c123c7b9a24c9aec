/*
 * Converts a safe-area rectangle in pixels into normalised anchors on the object's RectTransform.
 * OnEnable finds the panel before handing over to the base class, and without a panel the object
 * is destroyed and the base is not run.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.Components;

/// <summary>Keeps an interface rectangle inside the safe area, on the axes it conforms to.</summary>
public sealed class SafeArea : BaseSafeArea
{
    public RectTransform? Panel;

    public bool ConformX = true;

    public bool ConformY = true;

    protected override void OnEnable()
    {
        Panel = Transform as RectTransform;
        if (Panel is null)
        {
            Host.Log.Error($"Cannot apply a safe area: '{Name}' has no interface rectangle.");
            Destroy(GameObject);
            return;
        }
        base.OnEnable();
    }

    protected override void Update()
    {
        if (Panel is not null)
        {
            base.Update();
        }
    }

    protected override void ApplySafeArea(Vector4 SafeArea)
    {
        if (Panel is null)
        {
            return;
        }
        float width = Host.Screen.Width;
        float height = Host.Screen.Height;
        var (x, y, w, h) = (SafeArea.X, SafeArea.Y, SafeArea.Z, SafeArea.W);
        // An axis that does not conform spans the screen: offset 0 and full width give anchors 0
        // and 1.
        if (!ConformX)
        {
            x = 0;
            w = width;
        }
        if (!ConformY)
        {
            y = 0;
            h = height;
        }
        // For a width of 1000, x 50 and w 900 give horizontal anchors 0.05 and 0.95.
        Panel.AnchorMin = new Vector2(x / width, y / height);
        Panel.AnchorMax = new Vector2((x + w) / width, (y + h) / height);
    }
}
