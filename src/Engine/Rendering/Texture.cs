namespace Engine.Rendering;

/// <summary>
/// An RGBA8 picture. The pixels (rows top to bottom, four bytes a pixel) stay in memory until a
/// backend uploads them once and attaches its own handle; headless runs keep them for inspection.
/// </summary>
public sealed class Texture
{
    private static int lastId;

    public Texture(string name, int width, int height, byte[] pixels)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(pixels);
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"Texture '{name}' must have a positive size, not {width}x{height}.");
        }
        if (pixels.Length != (long)width * height * 4)
        {
            throw new ArgumentException($"Texture '{name}' of {width}x{height} needs {(long)width * height * 4} bytes, got {pixels.Length}.", nameof(pixels));
        }
        Name = name;
        Width = width;
        Height = height;
        Pixels = pixels;
        Id = Interlocked.Increment(ref lastId);
    }

    /// <summary>A texture of one colour, for tests and plain fills.</summary>
    public static Texture Solid(string name, int width, int height, Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            pixels[i] = r;
            pixels[i + 1] = g;
            pixels[i + 2] = b;
            pixels[i + 3] = a;
        }
        return new Texture(name, width, height, pixels);
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Unique per process; backends may key caches and batches on it.</summary>
    public int Id { get; }

    /// <summary>RGBA8 rows, top row first; null once the backend has uploaded and released them.</summary>
    public byte[]? Pixels { get; private set; }

    /// <summary>Whatever the backend keeps for the uploaded texture.</summary>
    public object? BackendHandle { get; private set; }

    /// <summary>Records the backend's handle; with <paramref name="releasePixels"/> the CPU copy is dropped.</summary>
    public void AttachBackendHandle(object handle, bool releasePixels)
    {
        ArgumentNullException.ThrowIfNull(handle);
        BackendHandle = handle;
        if (releasePixels)
        {
            Pixels = null;
        }
    }

    /// <summary>Alpha (0..1) of the pixel at column <paramref name="x"/>, row <paramref name="y"/> from the top; 1 when the pixels are gone.</summary>
    public float AlphaAt(int x, int y)
    {
        if (Pixels is null)
        {
            return 1f;
        }
        x = Math.Clamp(x, 0, Width - 1);
        y = Math.Clamp(y, 0, Height - 1);
        return Pixels[(y * Width + x) * 4 + 3] / 255f;
    }

    public override string ToString() => $"{Name} ({Width}x{Height})";
}
