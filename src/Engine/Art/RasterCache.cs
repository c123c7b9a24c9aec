using System.Buffers.Binary;
using System.Globalization;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Engine.Art;

/// <summary>
/// Rasterised art kept on disk between runs, so a start does not parse and draw every SVG again.
/// An entry is named by a hash of the SVG's bytes and its raster scale, so an edited file simply
/// misses. Entries are compressed, written atomically, and anything unreadable is treated as a
/// miss and rewritten: the SVG stays the source of truth. Safe to use from several threads.
/// </summary>
public sealed class RasterCache
{
    private const string Extension = ".raster";

    // Bumped whenever the rasteriser's output changes, so old entries stop matching.
    private const string FormatVersion = "wardline-raster-1";

    private static readonly byte[] Magic = "WLR1"u8.ToArray();

    public RasterCache(string directory)
    {
        ArgumentNullException.ThrowIfNull(directory);
        Directory = Path.GetFullPath(directory);
    }

    public string Directory { get; }

    public static string KeyOf(ReadOnlySpan<byte> svgBytes, float rasterScale)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Encoding.UTF8.GetBytes(FormatVersion + "|" + rasterScale.ToString("R", CultureInfo.InvariantCulture) + "|"));
        hash.AppendData(svgBytes);
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    public bool TryLoad(string key, out RasterImage image)
    {
        image = null!;
        var path = PathOf(key);
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            Span<byte> header = stackalloc byte[12];
            file.ReadExactly(header);
            if (!header[..4].SequenceEqual(Magic))
            {
                return false;
            }
            var width = BinaryPrimitives.ReadInt32LittleEndian(header[4..8]);
            var height = BinaryPrimitives.ReadInt32LittleEndian(header[8..12]);
            if (width is <= 0 or > SvgRasterizer.MaxSide || height is <= 0 or > SvgRasterizer.MaxSide)
            {
                return false;
            }
            var pixels = new byte[width * height * 4];
            using (var inflate = new ZLibStream(file, CompressionMode.Decompress))
            {
                inflate.ReadExactly(pixels);
                if (inflate.ReadByte() != -1)
                {
                    return false;
                }
            }
            image = new RasterImage(width, height, pixels);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>Keeps <paramref name="image"/> under <paramref name="key"/>; a cache that cannot be written is simply not kept.</summary>
    public void Store(string key, RasterImage image)
    {
        ArgumentNullException.ThrowIfNull(image);
        var path = PathOf(key);
        var temp = path + "." + Environment.ProcessId + "." + Environment.CurrentManagedThreadId + ".tmp";
        try
        {
            System.IO.Directory.CreateDirectory(Directory);
            using (var file = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                Span<byte> header = stackalloc byte[12];
                Magic.CopyTo(header);
                BinaryPrimitives.WriteInt32LittleEndian(header[4..8], image.Width);
                BinaryPrimitives.WriteInt32LittleEndian(header[8..12], image.Height);
                file.Write(header);
                using (var deflate = new ZLibStream(file, CompressionLevel.Fastest, leaveOpen: true))
                {
                    deflate.Write(image.Pixels);
                }
                file.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
        }
    }

    /// <summary>Deletes every entry not named in <paramref name="keysInUse"/> (art that was edited or removed).</summary>
    public void RemoveAllExcept(IReadOnlySet<string> keysInUse)
    {
        ArgumentNullException.ThrowIfNull(keysInUse);
        if (!System.IO.Directory.Exists(Directory))
        {
            return;
        }
        foreach (var file in System.IO.Directory.GetFiles(Directory, "*" + Extension))
        {
            if (!keysInUse.Contains(Path.GetFileNameWithoutExtension(file)))
            {
                TryDelete(file);
            }
        }
    }

    private string PathOf(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (key.Length != 64 || !key.All(char.IsAsciiHexDigitLower))
        {
            throw new ArgumentException($"'{key}' is not a raster cache key.", nameof(key));
        }
        return Path.Combine(Directory, key + Extension);
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Another process may hold it; it is only a cache.
        }
    }
}
