using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// The game view fitted, at a fixed aspect, centred in a window of any size: bars fill the rest.
/// Window points are pixels with the origin top-left, y down (as windows report the mouse); view
/// points are game-view pixels with the origin bottom-left, y up.
/// </summary>
public readonly record struct LetterboxView(int WindowWidth, int WindowHeight, Rect Area)
{
    /// <summary>The largest area of aspect <paramref name="aspectWidth"/>:<paramref name="aspectHeight"/> that fits the window, centred, in whole pixels.</summary>
    public static LetterboxView Fit(int windowWidth, int windowHeight, int aspectWidth = 9, int aspectHeight = 16)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(windowWidth), $"{windowWidth}x{windowHeight} is not a window size.");
        }
        if (aspectWidth <= 0 || aspectHeight <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(aspectWidth), "The aspect needs positive sides.");
        }
        int width;
        int height;
        if ((long)windowWidth * aspectHeight > (long)windowHeight * aspectWidth)
        {
            height = windowHeight;
            width = Math.Max(1, (int)Math.Round((double)windowHeight * aspectWidth / aspectHeight));
        }
        else
        {
            width = windowWidth;
            height = Math.Max(1, (int)Math.Round((double)windowWidth * aspectHeight / aspectWidth));
        }
        var x = (windowWidth - width) / 2;
        var y = (windowHeight - height) / 2;
        return new LetterboxView(windowWidth, windowHeight, new Rect(x, y, width, height));
    }

    public int ViewWidth => (int)Area.Width;

    public int ViewHeight => (int)Area.Height;

    public Vector2 WindowToView(Vector2 windowPoint) => new(windowPoint.X - Area.X, Area.Y + Area.Height - windowPoint.Y);

    public Vector2 ViewToWindow(Vector2 viewPoint) => new(viewPoint.X + Area.X, Area.Y + Area.Height - viewPoint.Y);

    /// <summary>Whether a window point falls on the game view rather than on a bar.</summary>
    public bool ContainsWindowPoint(Vector2 windowPoint) =>
        windowPoint.X >= Area.X && windowPoint.X < Area.XMax && windowPoint.Y >= Area.Y && windowPoint.Y < Area.YMax;
}
