/*
 * Measures a scrolling grid of buttons in two ways: building its draw list, and asking the event
 * system whether the pointer is over the UI. Setup nests canvas, viewport, content and cells
 * through Element, then runs the host for half a second before anything is timed. Both benchmarks
 * query that prepared screen without stepping the host in between.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Jobs;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Benchmarks;

/// <summary>A level-selection screen: a clipped, scrolling grid of 60 buttons with labels, laid out, drawn and hit every frame.</summary>
[MemoryDiagnoser]
[SimpleJob(RuntimeMoniker.Net10_0, launchCount: 1, warmupCount: 3, iterationCount: 8)]
public class RenderUiBenchmarks
{
    private GameHost host = null!;
    private EventSystem events = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new GameHost(new HostOptions { RandomSeed = 1 });
        host.Screen.Resize(1080, 1920);
        host.Renderer = new RecordingRenderer();
        var canvasObject = new GameObject("Canvas");
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<CanvasScaler>();
        events = new GameObject("EventSystem").AddComponent<EventSystem>();
        // The cast throws unless the canvas object's transform is a RectTransform, so it comes
        // after the canvas components are added.
        var viewport = Element("viewport", (RectTransform)canvasObject.Transform, new Vector2(1000, 1600));
        viewport.GameObject.AddComponent<Image>();
        viewport.GameObject.AddComponent<RectMask2D>();
        var content = Element("content", viewport, new Vector2(1000, 0));
        // Anchors on the parent's top edge and a pivot at the top make the content extend
        // downwards as its height changes. The height starts at zero and is left to the size
        // fitter.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1);
        var grid = content.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(300, 300);
        grid.Spacing = new Vector2(20, 20);
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var scroll = viewport.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        for (var i = 0; i < 60; i++)
        {
            var cell = Element($"level{i}", content, new Vector2(300, 300));
            cell.GameObject.AddComponent<Image>();
            cell.GameObject.AddComponent<Button>();
            var label = Element("label", cell, new Vector2(280, 80)).GameObject.AddComponent<Text>();
            label.Content = $"Level {i + 1}";
            label.BestFit = true;
        }
        host.RunFor(0.5f);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    /// <summary>
    /// Returning the count gives the benchmark a used result, so the work cannot be optimised away.
    /// </summary>
    [Benchmark]
    public int BuildFrame() => host.Graphics.BuildFrame().Count;

    [Benchmark]
    public bool PointerOverUi() => events.IsPointerOverGameObject();

    private static RectTransform Element(string name, RectTransform parent, Vector2 size)
    {
        var rt = new GameObject(name).AddComponent<RectTransform>();
        // Passing false keeps the local values instead of preserving the world pose, so the
        // element takes its place relative to the parent.
        rt.SetParent(parent, false);
        rt.SizeDelta = size;
        return rt;
    }
}
