using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Engine.Rendering;

/// <summary>
/// Turns the live scene into a frame's flat draw list: world renderers sorted by sorting layer
/// rank, order, distance (farther first) and creation order; then root canvases by their sorting
/// order; then the toast overlay. Every list it uses is kept between frames.
/// </summary>
internal sealed class FrameBuilder
{
    // Cached: sorting with an IComparer wraps it in a new delegate on every call.
    private static readonly Comparison<SortItem> CompareItems = Compare;

    private readonly GameHost host;
    private readonly GraphicsSystem graphics;
    private readonly List<Renderer> drawn = new();
    private readonly List<Matrix3x2> placements = new();
    private readonly List<Renderer> previousOrder = new();
    private readonly List<SpriteMask> masks = new();
    private readonly List<ulong> maskSets = new();
    private readonly List<Canvas> rootCanvases = new();
    private SortItem[] sortBuffer = new SortItem[256];
    private FrameCommands frame = null!;
    private DrawSpace space;
    private SpriteMaskInteraction maskInteraction;
    private int maskId;
    private int layerId;
    private int order;
    private int frameStamp;

    public FrameBuilder(GameHost host, GraphicsSystem graphics)
    {
        this.host = host;
        this.graphics = graphics;
    }

    public IFontMetrics FontMetrics => graphics.FontMetrics;

    public int ScreenWidth => frame.ScreenWidth;

    public int ScreenHeight => frame.ScreenHeight;

    /// <summary>The frame's map from world points to view pixels.</summary>
    public Matrix3x2 WorldToScreen => frame.WorldToScreen;

    /// <summary>The world placement (xy) of the renderer being emitted.</summary>
    public Matrix3x2 CurrentWorld { get; private set; } = Matrix3x2.Identity;

    public void Build(FrameCommands target)
    {
        frame = target;
        frame.Clear();
        frame.FrameNumber++;
        frame.ScreenWidth = host.Screen.Width;
        frame.ScreenHeight = host.Screen.Height;
        var camera = graphics.MainCamera();
        frame.HasCamera = camera is not null;
        if (camera is not null)
        {
            frame.WorldToScreen = WorldToScreenOf(camera, frame.ScreenWidth, frame.ScreenHeight);
            frame.ClearColor = camera.BackgroundColor;
            BuildWorld();
        }
        else
        {
            frame.WorldToScreen = Matrix3x2.Identity;
            frame.ClearColor = Color.Black;
        }
        BuildCanvases();
        space = DrawSpace.Screen;
        ResetItemState();
        graphics.Toasts.Emit(this);
        frame.Finish();
    }

    /// <summary>The camera's view as a 2D map from world points to game-view pixels; camera scale is ignored.</summary>
    public static Matrix3x2 WorldToScreenOf(Camera camera, int screenWidth, int screenHeight)
    {
        var t = camera.Transform;
        var view = Matrix4x4.CreateTranslation(-t.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(t.Rotation));
        var halfHeight = camera.OrthographicSize;
        var halfWidth = halfHeight * screenWidth / screenHeight;
        var toPixels = Matrix3x2.CreateScale(screenWidth * 0.5f / halfWidth, screenHeight * 0.5f / halfHeight)
            * Matrix3x2.CreateTranslation(screenWidth * 0.5f, screenHeight * 0.5f);
        return To2D(view) * toPixels;
    }

    /// <summary>A transform's local-to-world map restricted to the xy plane.</summary>
    public static Matrix3x2 WorldMatrix2D(Transform transform) => To2D(LocalToWorld(transform));

    /// <summary>
    /// The same matrix as <see cref="Transform.LocalToWorldMatrix"/>, with each level written out
    /// from its rotation, scale and position instead of multiplied from three matrices: the frame
    /// builder does this for every renderer.
    /// </summary>
    public static Matrix4x4 LocalToWorld(Transform transform)
    {
        var m = LocalMatrix(transform);
        for (var t = transform.Parent; t is not null; t = t.Parent)
        {
            m *= LocalMatrix(t);
        }
        return m;
    }

    private static Matrix4x4 LocalMatrix(Transform t)
    {
        var q = t.LocalRotation;
        var s = t.LocalScale;
        var p = t.LocalPosition;
        float xx = q.X * q.X, yy = q.Y * q.Y, zz = q.Z * q.Z;
        float xy = q.X * q.Y, wz = q.Z * q.W, xz = q.Z * q.X, wy = q.Y * q.W, yz = q.Y * q.Z, wx = q.X * q.W;
        return new Matrix4x4(
            (1f - 2f * (yy + zz)) * s.X, 2f * (xy + wz) * s.X, 2f * (xz - wy) * s.X, 0f,
            2f * (xy - wz) * s.Y, (1f - 2f * (zz + xx)) * s.Y, 2f * (yz + wx) * s.Y, 0f,
            2f * (xz + wy) * s.Z, 2f * (yz - wx) * s.Z, (1f - 2f * (yy + xx)) * s.Z, 0f,
            p.X, p.Y, p.Z, 1f);
    }

    // Enabled, alive, every object up the chain active, and the root in the scene: one walk.
    private static bool IsLiveInScene(Renderer r)
    {
        if (!r.Enabled || r.IsDestroyed)
        {
            return false;
        }
        var t = r.Transform;
        while (true)
        {
            var go = t.GameObject;
            if (!go.ActiveSelf || go.IsDestroyed)
            {
                return false;
            }
            if (t.Parent is null)
            {
                return go.InScene;
            }
            t = t.Parent;
        }
    }

    public static Matrix3x2 To2D(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    public static Bounds WorldBoundsOfQuad(Matrix3x2 quad, float z)
    {
        var a = Vector2.Transform(Vector2.Zero, quad);
        var b = Vector2.Transform(Vector2.UnitX, quad);
        var c = Vector2.Transform(Vector2.One, quad);
        var d = Vector2.Transform(Vector2.UnitY, quad);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return Bounds.FromMinMax(new Vector3(min, z), new Vector3(max, z));
    }

    public void AddQuad(Texture? texture, Rect sourceRect, Matrix3x2 transform, Color color, object source)
    {
        frame.Add(ItemCommand(DrawCommandKind.Quad, source) with
        {
            Texture = texture,
            SourceRect = sourceRect,
            Transform = transform,
            Color = color,
        });
    }

    /// <summary>Reserves room for a triangle list; fill the span, then call <see cref="AddTriangles"/>.</summary>
    public int ReserveVertices(int count, out Span<Vertex> vertices) => frame.ReserveVertices(count, out vertices);

    public void AddTriangles(Texture? texture, int vertexStart, int vertexCount, object source)
    {
        if (vertexCount == 0)
        {
            return;
        }
        frame.Add(ItemCommand(DrawCommandKind.Triangles, source) with
        {
            Texture = texture,
            Transform = Matrix3x2.Identity,
            Color = Color.White,
            VertexStart = vertexStart,
            VertexCount = vertexCount,
        });
    }

    public void AddText(string text, float fontSize, Color color, Rect rect, Matrix3x2 transform, TextAlignment alignment, bool wrap, object source)
    {
        frame.Add(ItemCommand(DrawCommandKind.Text, source) with
        {
            Text = text,
            FontSize = fontSize,
            Color = color,
            Rect = rect,
            Transform = transform,
            Alignment = alignment,
            Wrap = wrap,
        });
    }

    public void PushClip(Rect rect, object source) => frame.Add(new DrawCommand { Kind = DrawCommandKind.ClipPush, Space = space, Rect = rect, Transform = Matrix3x2.Identity, Source = source });

    public void PopClip(object source) => frame.Add(new DrawCommand { Kind = DrawCommandKind.ClipPop, Space = space, Transform = Matrix3x2.Identity, Source = source });

    public void AddMaskShape(Texture texture, Rect sourceRect, Matrix3x2 transform, float alphaCutoff, object owner)
    {
        frame.Add(new DrawCommand
        {
            Kind = DrawCommandKind.Quad,
            Space = DrawSpace.World,
            Texture = texture,
            SourceRect = sourceRect,
            Transform = transform,
            Color = Color.White,
            MaskId = maskId,
            AlphaCutoff = alphaCutoff,
            Source = owner,
        });
    }

    /// <summary>A command of <paramref name="kind"/> carrying the current item's space, mask and sorting.</summary>
    private DrawCommand ItemCommand(DrawCommandKind kind, object source) => new()
    {
        Kind = kind,
        Space = space,
        MaskInteraction = maskInteraction,
        MaskId = maskId,
        SortingLayerId = layerId,
        SortingOrder = order,
        Source = source,
    };

    private void ResetItemState()
    {
        maskInteraction = SpriteMaskInteraction.None;
        maskId = 0;
        layerId = 0;
        order = 0;
    }

    private void BuildWorld()
    {
        space = DrawSpace.World;
        drawn.Clear();
        placements.Clear();
        masks.Clear();
        maskSets.Clear();
        var stamp = ++frameStamp;
        var renderers = graphics.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!IsLiveInScene(r))
            {
                continue;
            }
            if (r is SpriteMask mask)
            {
                masks.Add(mask);
                continue;
            }
            r.LiveStamp = stamp;
        }
        // Last frame's order first, then newcomers: sorting keys rarely change between frames, so
        // the list arrives nearly sorted and an insertion sort finishes in one pass.
        for (var i = 0; i < previousOrder.Count; i++)
        {
            AddItem(previousOrder[i], stamp);
        }
        for (var i = 0; i < renderers.Count; i++)
        {
            AddItem(renderers[i], stamp);
        }
        var count = drawn.Count;
        var items = sortBuffer.AsSpan(0, count);
        if (!InsertionSort(items, budget: count * 4 + 64))
        {
            items.Sort(CompareItems);
        }
        previousOrder.Clear();
        for (var i = 0; i < count; i++)
        {
            ref readonly var item = ref sortBuffer[i];
            var r = drawn[item.Index];
            previousOrder.Add(r);
            layerId = r.SortingLayerID;
            order = r.SortingOrder;
            CurrentWorld = placements[item.Index];
            if (!PrepareMask(r.MaskMode, item.Rank, item.Order))
            {
                continue;
            }
            r.Emit(this);
        }
        drawn.Clear();
        ResetItemState();
    }

    private void AddItem(Renderer r, int stamp)
    {
        if (r.LiveStamp != stamp || r.OrderStamp == stamp)
        {
            return;
        }
        r.OrderStamp = stamp;
        // One walk up the hierarchy gives both the placement and the depth.
        var world = LocalToWorld(r.Transform);
        if (sortBuffer.Length == drawn.Count)
        {
            Array.Resize(ref sortBuffer, sortBuffer.Length * 2);
        }
        sortBuffer[drawn.Count] = new SortItem(graphics.SortingLayers.RankOf(r.SortingLayerID), r.SortingOrder, world.M43, r.Serial, drawn.Count);
        drawn.Add(r);
        placements.Add(To2D(world));
    }

    // Sorts in place unless more than budget moves would be needed; false then, with the items
    // still a permutation of the input, for a general sort to finish.
    private static bool InsertionSort(Span<SortItem> items, int budget)
    {
        for (var i = 1; i < items.Length; i++)
        {
            var item = items[i];
            var j = i - 1;
            while (j >= 0 && Compare(items[j], item) > 0)
            {
                if (--budget < 0)
                {
                    // Fill the hole so nothing is lost or doubled.
                    items[j + 1] = item;
                    return false;
                }
                items[j + 1] = items[j];
                j--;
            }
            items[j + 1] = item;
        }
        return true;
    }

    // Picks the mask a renderer tests against, writing the mask's shapes the first time a frame
    // needs that combination. False when nothing of the renderer can show.
    private bool PrepareMask(SpriteMaskInteraction mode, int rank, int sortingOrder)
    {
        maskInteraction = SpriteMaskInteraction.None;
        maskId = 0;
        if (mode == SpriteMaskInteraction.None)
        {
            return true;
        }
        ulong set = 0;
        var limit = Math.Min(masks.Count, 64);
        for (var i = 0; i < limit; i++)
        {
            if (masks[i].Affects(rank, sortingOrder, graphics.SortingLayers))
            {
                set |= 1UL << i;
            }
        }
        if (set == 0)
        {
            // With no mask in range the inside is empty and the outside is everything.
            return mode == SpriteMaskInteraction.VisibleOutsideMask;
        }
        var id = maskSets.IndexOf(set);
        if (id < 0)
        {
            id = maskSets.Count;
            maskSets.Add(set);
            frame.Add(new DrawCommand { Kind = DrawCommandKind.MaskBegin, Space = DrawSpace.World, MaskId = id, Transform = Matrix3x2.Identity });
            maskId = id;
            for (var i = 0; i < limit; i++)
            {
                if ((set & (1UL << i)) != 0)
                {
                    masks[i].Emit(this);
                }
            }
            frame.Add(new DrawCommand { Kind = DrawCommandKind.MaskEnd, Space = DrawSpace.World, MaskId = id, Transform = Matrix3x2.Identity });
        }
        maskInteraction = mode;
        maskId = id;
        return true;
    }

    private void BuildCanvases()
    {
        space = DrawSpace.Screen;
        ResetItemState();
        graphics.CollectRootCanvases(rootCanvases);
        for (var i = 0; i < rootCanvases.Count; i++)
        {
            var canvas = rootCanvases[i];
            canvas.PrepareForFrame();
            order = canvas.SortingOrder;
            EmitUiObject(canvas.GameObject, 1f, false, default);
        }
        rootCanvases.Clear();
    }

    private void EmitUiObject(GameObject go, float alpha, bool clipped, Rect clipRect)
    {
        var components = go.ComponentList;
        RectMask2D? clip = null;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup { IsActiveAndEnabled: true } group:
                    alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
                    break;
                case RectMask2D { IsActiveAndEnabled: true } mask when clip is null:
                    clip = mask;
                    break;
            }
        }
        if (clip is not null)
        {
            var own = clip.ClipRectOnScreen();
            clipRect = clipped ? Rect.Intersect(clipRect, own) : own;
            clipped = true;
            PushClip(clipRect, clip);
        }
        // A faded-out group draws nothing, but its children may ignore the fade.
        for (var i = 0; i < components.Count && alpha > 0f; i++)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic)
            {
                graphic.Emit(this, alpha);
            }
        }
        var children = go.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (child.ActiveSelf && !child.IsDestroyed)
            {
                EmitUiObject(child, alpha, clipped, clipRect);
            }
        }
        if (clip is not null)
        {
            PopClip(clip);
        }
    }

    private readonly record struct SortItem(int Rank, int Order, float Depth, long Serial, int Index);

    private static int Compare(SortItem a, SortItem b)
    {
        if (a.Rank != b.Rank)
        {
            return a.Rank < b.Rank ? -1 : 1;
        }
        if (a.Order != b.Order)
        {
            return a.Order < b.Order ? -1 : 1;
        }
        if (a.Depth != b.Depth)
        {
            return a.Depth > b.Depth ? -1 : 1;
        }
        return a.Serial.CompareTo(b.Serial);
    }
}
