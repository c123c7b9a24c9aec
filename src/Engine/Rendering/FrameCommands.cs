using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// The draw list of one frame, in drawing order: world items sorted by sorting layer, order and a
/// stable tiebreak, then the UI canvases, then overlays. The buffers are reused frame after frame,
/// so building a frame allocates nothing once they have grown to the scene's size.
/// </summary>
public sealed class FrameCommands
{
    private DrawCommand[] commands = new DrawCommand[256];
    private Vertex[] vertices = new Vertex[1024];
    private int commandCount;
    private int vertexCount;
    private int previousCount;

    public ReadOnlySpan<DrawCommand> Commands => new(commands, 0, commandCount);

    public ReadOnlySpan<Vertex> Vertices => new(vertices, 0, vertexCount);

    public int Count => commandCount;

    public ref readonly DrawCommand this[int index]
    {
        get
        {
            if ((uint)index >= (uint)commandCount)
            {
                throw new ArgumentOutOfRangeException(nameof(index));
            }
            return ref commands[index];
        }
    }

    /// <summary>Game-view size in pixels for this frame.</summary>
    public int ScreenWidth { get; internal set; }

    public int ScreenHeight { get; internal set; }

    /// <summary>False when no main camera exists; world items are then absent.</summary>
    public bool HasCamera { get; internal set; }

    /// <summary>Maps world points (x, y) to game-view pixels (origin bottom-left) through the main camera.</summary>
    public Matrix3x2 WorldToScreen { get; internal set; } = Matrix3x2.Identity;

    /// <summary>What the view is cleared to: the main camera's background.</summary>
    public Color ClearColor { get; internal set; } = Color.Black;

    /// <summary>Counts frames built into this buffer.</summary>
    public int FrameNumber { get; internal set; }

    // Slots are overwritten by the next frame; only those it leaves unused are cleared (at the
    // end), so references to textures and sources do not outlive their frame.
    internal void Clear()
    {
        previousCount = Math.Max(previousCount, commandCount);
        commandCount = 0;
        vertexCount = 0;
    }

    internal void Finish()
    {
        if (previousCount > commandCount)
        {
            Array.Clear(commands, commandCount, previousCount - commandCount);
        }
        previousCount = commandCount;
    }

    internal void Add(in DrawCommand command)
    {
        if (commandCount == commands.Length)
        {
            Array.Resize(ref commands, commands.Length * 2);
        }
        commands[commandCount++] = command;
    }

    /// <summary>Reserves <paramref name="count"/> vertices and returns the index of the first.</summary>
    internal int ReserveVertices(int count, out Span<Vertex> span)
    {
        if (vertexCount + count > vertices.Length)
        {
            Array.Resize(ref vertices, Math.Max(vertices.Length * 2, vertexCount + count));
        }
        var start = vertexCount;
        vertexCount += count;
        span = new Span<Vertex>(vertices, start, count);
        return start;
    }
}
