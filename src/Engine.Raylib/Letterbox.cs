using System.Numerics;

namespace Engine.Raylib;

/// <summary>
/// Where the fixed-aspect game view sits inside a window of any size: as large as fits, centred,
/// bars on the two spare sides. Window pixels have their origin top-left; view pixels (what the
/// engine calls screen pixels) have theirs bottom-left.
/// </summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight, int ViewX, int ViewY, int ViewWidth, int ViewHeight)
{
    public const int AspectWidth = 9;
    public const int AspectHeight = 16;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var w = Math.Max(windowWidth, 1);
        var h = Math.Max(windowHeight, 1);
        int viewWidth;
        int viewHeight;
        if ((long)w * AspectHeight > (long)h * AspectWidth)
        {
            viewHeight = h;
            viewWidth = Math.Max((int)Math.Round(h * (double)AspectWidth / AspectHeight), 1);
        }
        else
        {
            viewWidth = w;
            viewHeight = Math.Max((int)Math.Round(w * (double)AspectHeight / AspectWidth), 1);
        }
        return new Letterbox(w, h, (w - viewWidth) / 2, (h - viewHeight) / 2, viewWidth, viewHeight);
    }

    /// <summary>A window pixel (top-left origin) as a view pixel (bottom-left origin); points on the bars fall outside 0..size.</summary>
    public Vector2 WindowToView(Vector2 windowPixel) =>
        new(windowPixel.X - ViewX, ViewHeight - (windowPixel.Y - ViewY));

    public Vector2 ViewToWindow(Vector2 viewPixel) =>
        new(viewPixel.X + ViewX, ViewY + ViewHeight - viewPixel.Y);
}
