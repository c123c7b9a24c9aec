/*
 * Sets up the scene that the UI tests share: a drawing scene with its host, input and recorder, a
 * scaled canvas and an event system. Tests build elements under Root, send pointer input through
 * the helpers, and read the results from Recorder, Events or the elements themselves. Input is
 * handled and the frame drawn only when the scene steps, so each pointer helper queues its action
 * and then steps once.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tests.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A recording host with a 1080 x 1920 reference canvas and an event system.</summary>
internal sealed class UiScene : IDisposable
{
    public UiScene(int width = 1080, int height = 1920, float match = 0f)
    {
        // Built first because it owns the host; the canvas and event system are game objects
        // created after it.
        Drawing = new DrawingScene(width, height);
        Canvas = NewCanvas("Canvas", 0, match);
        Events = new GameObject("EventSystem").AddComponent<EventSystem>();
    }

    public DrawingScene Drawing { get; }

    public GameHost Host => Drawing.Host;

    public Canvas Canvas { get; }

    public RectTransform Root => Canvas.RectTransform;

    public EventSystem Events { get; }

    public RecordingRenderer Recorder => Drawing.Recorder;

    public Canvas NewCanvas(string name, int sortingOrder, float match = 0f)
    {
        var go = new GameObject(name);
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(1080, 1920);
        // 0 follows the width, 1 the height.
        scaler.MatchWidthOrHeight = match;
        return canvas;
    }

    /// <summary>A UI object under <paramref name="parent"/> with the given layout.</summary>
    public static RectTransform Element(string name, RectTransform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        var go = new GameObject(name);
        var rt = go.AddComponent<RectTransform>();
        // Parenting without keeping the world position lets the values set below alone decide the
        // placement.
        rt.SetParent(parent, false);
        rt.AnchorMin = anchorMin;
        rt.AnchorMax = anchorMax;
        rt.Pivot = pivot;
        rt.SizeDelta = sizeDelta;
        rt.AnchoredPosition = anchoredPosition;
        return rt;
    }

    /// <summary>A centred box of the given size at a position relative to the parent's centre.</summary>
    public static RectTransform Box(string name, RectTransform parent, Vector2 center, Vector2 size) =>
        Element(name, parent, new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), center, size);

    /// <summary>
    /// The colour is nullable because Color.White is no compile-time constant and can't be a
    /// default value.
    /// </summary>
    public static Image AddImage(RectTransform rt, Color? color = null)
    {
        var image = rt.GameObject.AddComponent<Image>();
        image.Color = color ?? Color.White;
        return image;
    }

    /// <summary>A point of the game view given relative to its centre, in reference pixels at scale 1.</summary>
    public static Vector2 Screen(float x, float y) => new(540 + x, 960 + y);

    public void Tap(Vector2 point)
    {
        Drawing.Input.Tap(point);
        Drawing.Step();
    }

    public void Press(Vector2 point)
    {
        Drawing.Input.Press(point);
        Drawing.Step();
    }

    public void MoveTo(Vector2 point)
    {
        Drawing.Input.MoveTo(point);
        Drawing.Step();
    }

    public void Release(Vector2 point)
    {
        Drawing.Input.Release(point);
        Drawing.Step();
    }

    public void Step() => Drawing.Step();

    /// <summary>
    /// Ends the drawing scene, and the host with it.
    /// </summary>
    public void Dispose() => Drawing.Dispose();
}
