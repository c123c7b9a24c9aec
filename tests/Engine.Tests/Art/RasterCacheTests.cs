/*
 * Checks the on-disk cache that saves SVG rasters between loads, both alone and as ArtLibrary uses
 * it. A raster is stored under a key made from the SVG's bytes and the raster scale, and TryLoad
 * must return the same pixels or report a miss. Further tests damage an entry on disk, plant a
 * false one to prove that the library reads the cache, and edit art to see stale entries go. Each
 * test has its own temporary root, with the cache and the art in separate subfolders.
 */
using System.Text;
using Engine.Art;

namespace Engine.Tests.Art;

public sealed class RasterCacheTests : IDisposable
{
    private const string RedSquare = "<svg xmlns='http://www.w3.org/2000/svg' width='4' height='4'><rect width='4' height='4' fill='#ff0000'/></svg>";

    private readonly string root = Directory.CreateTempSubdirectory("wardline-raster-cache-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// The tests do not create this folder themselves, so the cache has to make it before storing.
    /// </summary>
    private string CacheDirectory => Path.Combine(root, "cache");

    /// <summary>
    /// Four bytes per pixel, all set to one value, so checking a single byte tells which image was
    /// loaded.
    /// </summary>
    private static RasterImage Solid(int width, int height, byte value)
    {
        var pixels = new byte[width * height * 4];
        Array.Fill(pixels, value);
        return new RasterImage(width, height, pixels);
    }

    [Fact]
    public void StoredRastersComeBackIdenticalAndKeysFollowContentAndScale()
    {
        var cache = new RasterCache(CacheDirectory);
        var key = RasterCache.KeyOf(Encoding.UTF8.GetBytes(RedSquare), 1f);
        var image = SvgRasterizer.Rasterize(RedSquare, "red.svg");

        cache.Store(key, image);

        Assert.True(cache.TryLoad(key, out var loaded));
        Assert.Equal((image.Width, image.Height), (loaded.Width, loaded.Height));
        Assert.Equal(image.Pixels, loaded.Pixels);
        // Another scale or a one-digit colour change must give a new key; otherwise a changed
        // drawing would be served its old raster.
        Assert.NotEqual(key, RasterCache.KeyOf(Encoding.UTF8.GetBytes(RedSquare), 2f));
        Assert.NotEqual(key, RasterCache.KeyOf(Encoding.UTF8.GetBytes(RedSquare.Replace("ff0000", "ff0001")), 1f));
        // A finished store may leave no temporary file behind.
        Assert.Empty(Directory.GetFiles(CacheDirectory, "*.tmp"));
    }

    [Theory]
    [InlineData("bad magic")]
    [InlineData("truncated pixels")]
    [InlineData("absurd size")]
    [InlineData("trailing bytes")]
    [InlineData("empty file")]
    public void UnreadableEntriesAreMissesAndAreReplacedByTheNextStore(string damage)
    {
        var cache = new RasterCache(CacheDirectory);
        var key = RasterCache.KeyOf("x"u8, 1f);
        cache.Store(key, Solid(8, 8, 200));
        var path = Assert.Single(Directory.GetFiles(CacheDirectory));
        var bytes = File.ReadAllBytes(path);
        // Each arm breaks a different part of a valid entry: its first byte, its length, the four
        // bytes from offset 4, or the size of the decompressed body. "empty file" takes the
        // default arm.
        var damaged = damage switch
        {
            "bad magic" => [(byte)'X', .. bytes[1..]],
            "truncated pixels" => bytes[..(bytes.Length / 2)],
            "absurd size" => [.. bytes[..4], 0xFF, 0xFF, 0xFF, 0x7F, .. bytes[8..]],
            "trailing bytes" => Recompressed(bytes, extraPixelBytes: 4),
            _ => Array.Empty<byte>(),
        };
        File.WriteAllBytes(path, damaged);

        Assert.False(cache.TryLoad(key, out _));

        // Stores 7 where the first image held 200, so reading 7 proves that the damaged entry was
        // replaced.
        cache.Store(key, Solid(8, 8, 7));
        Assert.True(cache.TryLoad(key, out var again));
        Assert.Equal(7, again.Pixels[0]);
    }

    [Fact]
    public void TheLibraryReadsCachedRastersInsteadOfDrawingAgain()
    {
        var art = Path.Combine(root, "art");
        Directory.CreateDirectory(art);
        File.WriteAllText(Path.Combine(art, "marker.svg"), RedSquare);
        var cache = new RasterCache(CacheDirectory);
        // A planted entry under the SVG's key: if the library uses the cache, it shows these pixels.
        cache.Store(RasterCache.KeyOf(File.ReadAllBytes(Path.Combine(art, "marker.svg")), 1f), Solid(4, 4, 9));

        var sprite = ArtLibrary.LoadFolder(art, cache).GetSprite("marker");

        // Drawing the red square would give 255 as its first byte, so 9 can only come from the
        // planted entry.
        Assert.Equal(9, sprite.Texture.Pixels![0]);
    }

    [Fact]
    public void EntriesForEditedOrRemovedArtAreDropped()
    {
        var art = Path.Combine(root, "art");
        Directory.CreateDirectory(art);
        File.WriteAllText(Path.Combine(art, "a.svg"), RedSquare);
        File.WriteAllText(Path.Combine(art, "b.svg"), RedSquare.Replace("ff0000", "00ff00"));
        var cache = new RasterCache(CacheDirectory);
        ArtLibrary.LoadFolder(art, cache);
        Assert.Equal(2, Directory.GetFiles(CacheDirectory).Length);

        // One drawing is removed and the other recoloured, which leaves both stored entries
        // without a matching SVG. The later write time makes the edit of a.svg visible even if
        // both writes fall close together.
        File.Delete(Path.Combine(art, "b.svg"));
        File.WriteAllText(Path.Combine(art, "a.svg"), RedSquare.Replace("ff0000", "0000ff"));
        File.SetLastWriteTimeUtc(Path.Combine(art, "a.svg"), DateTime.UtcNow.AddMinutes(1));
        var sprite = ArtLibrary.LoadFolder(art, cache).GetSprite("a");

        // Only the entry for the new content may remain, and its file name without the extension
        // is the key. The sprite must show the new blue, not the old red.
        var entry = Assert.Single(Directory.GetFiles(CacheDirectory));
        Assert.Equal(RasterCache.KeyOf(File.ReadAllBytes(Path.Combine(art, "a.svg")), 1f), Path.GetFileNameWithoutExtension(entry));
        Assert.Equal(new byte[] { 0, 0, 255, 255 }, sprite.Texture.Pixels![..4]);
    }

    // The same header with a compressed body a few bytes longer than the size says.
    private static byte[] Recompressed(byte[] entry, int extraPixelBytes)
    {
        using var body = new MemoryStream();
        // The inner using closes the compressor before ToArray, because it writes its last bytes
        // only on disposal; leaveOpen keeps the memory stream usable after that.
        using (var deflate = new System.IO.Compression.ZLibStream(body, System.IO.Compression.CompressionLevel.Fastest, leaveOpen: true))
        {
            // An 8 x 8 image needs 256 bytes; with 4 extra the body unpacks to 260 while the 12
            // header bytes stay as they were.
            deflate.Write(new byte[8 * 8 * 4 + extraPixelBytes]);
        }
        return [.. entry[..12], .. body.ToArray()];
    }
}
