using Engine.Core;
using Engine.UI;

namespace Engine.Rendering;

/// <summary>
/// A host's drawing state: sorting layers, the registered renderers and canvases, font metrics,
/// the toast overlay, and the frame builder that turns them into a draw list.
/// </summary>
public sealed class GraphicsSystem
{
    private readonly GameHost host;
    private readonly List<Renderer> renderers = new();
    private readonly List<Canvas> canvases = new();
    private readonly FrameCommands frame = new();
    private readonly FrameBuilder builder;
    private IFontMetrics fontMetrics = HeadlessFontMetrics.Instance;

    internal GraphicsSystem(GameHost host)
    {
        this.host = host;
        builder = new FrameBuilder(host, this);
        Toasts = new ToastOverlay(host);
    }

    public SortingLayers SortingLayers { get; } = new();

    /// <summary>How text is measured; the backend installs its font's metrics.</summary>
    public IFontMetrics FontMetrics
    {
        get => fontMetrics;
        set => fontMetrics = value ?? throw new ArgumentNullException(nameof(value));
    }

    public ToastOverlay Toasts { get; }

    /// <summary>The frame most recently built (the same buffer every frame).</summary>
    public FrameCommands LastFrame => frame;

    /// <summary>Builds this frame's draw list into the reused buffer and returns it.</summary>
    public FrameCommands BuildFrame()
    {
        builder.Build(frame);
        return frame;
    }

    internal IReadOnlyList<Renderer> Renderers => renderers;

    internal IReadOnlyList<Canvas> Canvases => canvases;

    internal Camera? MainCamera() => Camera.MainOf(host);

    internal void Register(Renderer renderer)
    {
        renderer.RegistryIndex = renderers.Count;
        renderers.Add(renderer);
    }

    // Swap-remove: order in the list does not matter, frames sort by a stable key.
    internal void Unregister(Renderer renderer)
    {
        var index = renderer.RegistryIndex;
        if ((uint)index >= (uint)renderers.Count || !ReferenceEquals(renderers[index], renderer))
        {
            index = renderers.IndexOf(renderer);
            if (index < 0)
            {
                return;
            }
        }
        var last = renderers.Count - 1;
        if (index != last)
        {
            renderers[index] = renderers[last];
            renderers[index].RegistryIndex = index;
        }
        renderers.RemoveAt(last);
        renderer.RegistryIndex = -1;
    }

    internal void Register(Canvas canvas)
    {
        if (!canvases.Contains(canvas))
        {
            canvases.Add(canvas);
        }
    }

    internal void Unregister(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>Enabled root canvases in scene, by sorting order then creation order (insertion sort: the list is short).</summary>
    internal void CollectRootCanvases(List<Canvas> into)
    {
        into.Clear();
        for (var i = 0; i < canvases.Count; i++)
        {
            var c = canvases[i];
            if (!c.IsActiveAndEnabled || !c.GameObject.IsInScene || !c.IsRootCanvas)
            {
                continue;
            }
            var at = into.Count;
            while (at > 0 && Later(into[at - 1], c))
            {
                at--;
            }
            into.Insert(at, c);
        }
    }

    private static bool Later(Canvas a, Canvas b) => a.SortingOrder != b.SortingOrder ? a.SortingOrder > b.SortingOrder : a.Serial > b.Serial;
}
