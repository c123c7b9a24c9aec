using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// The headless renderer: builds every frame's draw list and keeps the last one, with queries
/// that let tests assert what a player would see.
/// </summary>
public sealed class RecordingRenderer : IFrameRenderer
{
    private FrameCommands? last;

    /// <summary>The last frame built; asking before the first frame is an error.</summary>
    public FrameCommands LastFrame => last ?? throw new InvalidOperationException("No frame has been drawn yet.");

    public int FramesRendered { get; private set; }

    public void RenderFrame(GameHost host)
    {
        last = host.Graphics.BuildFrame();
        FramesRendered++;
    }

    /// <summary>Draw commands (not mask shapes) that <paramref name="source"/> produced, in drawing order.</summary>
    public List<DrawCommand> CommandsOf(object source)
    {
        var result = new List<DrawCommand>();
        var insideMask = false;
        foreach (ref readonly var c in LastFrame.Commands)
        {
            insideMask = c.Kind == DrawCommandKind.MaskBegin || (insideMask && c.Kind != DrawCommandKind.MaskEnd);
            if (!insideMask && c.Kind != DrawCommandKind.MaskEnd && ReferenceEquals(c.Source, source))
            {
                result.Add(c);
            }
        }
        return result;
    }

    /// <summary>Position in drawing order of the first visible command of <paramref name="source"/>; -1 if it drew nothing.</summary>
    public int DrawIndexOf(object source)
    {
        var insideMask = false;
        var commands = LastFrame.Commands;
        for (var i = 0; i < commands.Length; i++)
        {
            var c = commands[i];
            insideMask = c.Kind == DrawCommandKind.MaskBegin || (insideMask && c.Kind != DrawCommandKind.MaskEnd);
            if (!insideMask && c.Kind is DrawCommandKind.Quad or DrawCommandKind.Triangles or DrawCommandKind.Text && ReferenceEquals(c.Source, source))
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>
    /// The source of the top-most quad covering a game-view pixel, honouring clips, masks and
    /// texture alpha (where the pixels are still held); null when only the background shows.
    /// </summary>
    public object? SourceAt(Vector2 screenPoint)
    {
        var frame = LastFrame;
        Matrix3x2.Invert(frame.WorldToScreen, out var screenToWorld);
        var worldPoint = Vector2.Transform(screenPoint, screenToWorld);
        var commands = frame.Commands;
        var clips = new Stack<Rect>();
        var maskHits = new Dictionary<int, bool>();
        var currentMask = -1;
        object? top = null;
        foreach (ref readonly var c in commands)
        {
            var point = c.Space == DrawSpace.World ? worldPoint : screenPoint;
            switch (c.Kind)
            {
                case DrawCommandKind.ClipPush:
                    clips.Push(c.Rect);
                    break;
                case DrawCommandKind.ClipPop:
                    clips.Pop();
                    break;
                case DrawCommandKind.MaskBegin:
                    currentMask = c.MaskId;
                    maskHits[currentMask] = false;
                    break;
                case DrawCommandKind.MaskEnd:
                    currentMask = -1;
                    break;
                case DrawCommandKind.Quad when currentMask >= 0:
                    if (CoverAlpha(c, point) > c.AlphaCutoff)
                    {
                        maskHits[currentMask] = true;
                    }
                    break;
                case DrawCommandKind.Quad:
                    if ((clips.Count == 0 || clips.Peek().Contains(screenPoint)) && c.Color.A > 0 && CoverAlpha(c, point) > 0 && PassesMask(c, maskHits))
                    {
                        top = c.Source;
                    }
                    break;
            }
        }
        return top;
    }

    private static bool PassesMask(in DrawCommand c, Dictionary<int, bool> maskHits) => c.MaskInteraction switch
    {
        SpriteMaskInteraction.VisibleInsideMask => maskHits.GetValueOrDefault(c.MaskId),
        SpriteMaskInteraction.VisibleOutsideMask => !maskHits.GetValueOrDefault(c.MaskId),
        _ => true,
    };

    // Alpha of the quad's texel under the point, 0 when the point is outside the quad.
    private static float CoverAlpha(in DrawCommand c, Vector2 point)
    {
        if (!Matrix3x2.Invert(c.Transform, out var inverse))
        {
            return 0f;
        }
        var uv = Vector2.Transform(point, inverse);
        if (uv.X < 0 || uv.X >= 1 || uv.Y < 0 || uv.Y >= 1)
        {
            return 0f;
        }
        if (c.Texture is null)
        {
            return 1f;
        }
        var x = (int)(c.SourceRect.X + uv.X * c.SourceRect.Width);
        var y = (int)(c.SourceRect.Y + (1f - uv.Y) * c.SourceRect.Height);
        return c.Texture.AlphaAt(x, y);
    }
}
