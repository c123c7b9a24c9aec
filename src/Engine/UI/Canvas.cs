using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// The root of a UI tree drawn over the world. A root canvas covers the game view: its rectangle
/// is the view size divided by the scaler's scale, centred, scaled back up, so UI world space is
/// game-view pixels. Before drawing and before pointer events it refreshes that size and runs
/// the layout components beneath it, top down.
/// </summary>
public sealed class Canvas : Behaviour
{
    private CanvasScaler? scaler;

    public RenderMode RenderMode { get; set; } = RenderMode.ScreenSpaceOverlay;

    /// <summary>The camera of a screen-space-camera canvas; kept for the game, not used in drawing.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>Order among root canvases: higher draws on top and is hit first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>UI units to game-view pixels, as last applied.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    public RectTransform RectTransform => UiObjects.RequireRectTransform(this);

    /// <summary>True when no canvas above this one exists; nested canvases draw with their root.</summary>
    public bool IsRootCanvas
    {
        get
        {
            for (var t = Transform.Parent; t is not null; t = t.Parent)
            {
                if (t.GameObject.GetComponent<Canvas>() is { } c && !c.IsDestroyed)
                {
                    return false;
                }
            }
            return true;
        }
    }

    /// <summary>Applies the current view size and runs layout on every enabled canvas of the current host.</summary>
    public static void ForceUpdateCanvases()
    {
        var canvases = GameHost.Current.Graphics.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].IsActiveAndEnabled && canvases[i].IsRootCanvas)
            {
                canvases[i].PrepareForFrame();
            }
        }
    }

    protected override void Awake() => UiObjects.EnsureRectTransform(GameObject);

    protected override void OnEnable()
    {
        Host.Graphics.Register(this);
        Host.Screen.Resized += PrepareForFrame;
        PrepareForFrame();
    }

    protected override void OnDisable()
    {
        Host.Screen.Resized -= PrepareForFrame;
        Host.Graphics.Unregister(this);
    }

    internal void PrepareForFrame()
    {
        if (!IsRootCanvas)
        {
            return;
        }
        var screen = Host.Screen;
        if (scaler is null || !scaler.IsAlive() || !ReferenceEquals(scaler.GameObject, GameObject))
        {
            scaler = GetComponent<CanvasScaler>();
        }
        var scale = scaler is { IsActiveAndEnabled: true } ? scaler.ScaleFor(screen.Width, screen.Height) : 1f;
        if (scale <= 0 || float.IsNaN(scale))
        {
            scale = 1f;
        }
        ScaleFactor = scale;
        var rt = RectTransform;
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.Zero;
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.SizeDelta = new Vector2(screen.Width / scale, screen.Height / scale);
        // A screen-space canvas covers the view wherever its object sits in the scene.
        var parentScale = rt.Parent?.LossyScale ?? Vector3.One;
        rt.LocalScale = new Vector3(Divide(scale, parentScale.X), Divide(scale, parentScale.Y), Divide(1f, parentScale.Z));
        rt.Rotation = Quaternion.Identity;
        rt.Position = new Vector3(screen.Width * 0.5f, screen.Height * 0.5f, 0f);
        LayoutRunner.Run(GameObject);
    }

    private static float Divide(float value, float by) => by == 0f ? value : value / by;
}
