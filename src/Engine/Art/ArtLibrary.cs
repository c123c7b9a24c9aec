using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using Engine.Rendering;

namespace Engine.Art;

/// <summary>
/// Every sprite of an art folder, by name: the SVG's path under the folder without ".svg", with "/"
/// between folders ("demo/heart"). Loading rasterises all files in parallel and fails as a whole,
/// naming every bad file, so a game never starts half-drawn. Rasters are cached for the process
/// (keyed by file, its last write and its import settings), so building many hosts, as tests do,
/// rasterises each picture once; with a <see cref="RasterCache"/> they are also kept on disk
/// between runs.
/// </summary>
public sealed class ArtLibrary
{
    private static readonly ConcurrentDictionary<CacheKey, Sprite> Cache = new();

    private readonly Dictionary<string, Sprite> sprites;

    private ArtLibrary(string folder, Dictionary<string, Sprite> sprites)
    {
        Folder = folder;
        this.sprites = sprites;
    }

    public string Folder { get; }

    public int Count => sprites.Count;

    public IEnumerable<string> Names => sprites.Keys;

    /// <param name="diskCache">Where rasters are kept between runs; entries for art no longer in the folder are removed.</param>
    /// <exception cref="ArtLoadException">The folder is missing, the manifest is bad, or any SVG is unreadable or malformed.</exception>
    public static ArtLibrary LoadFolder(string folder, RasterCache? diskCache = null)
    {
        ArgumentNullException.ThrowIfNull(folder);
        var root = Path.GetFullPath(folder);
        if (!Directory.Exists(root))
        {
            throw new ArtLoadException(root, "the art folder does not exist");
        }
        var manifestPath = Path.Combine(root, ArtManifest.FileName);
        var manifest = ArtManifest.LoadOrEmpty(manifestPath);

        var files = Directory.GetFiles(root, "*.svg", SearchOption.AllDirectories);
        Array.Sort(files, StringComparer.Ordinal);
        var names = new string[files.Length];
        for (var i = 0; i < files.Length; i++)
        {
            names[i] = SpriteNameOf(root, files[i]);
        }

        var problems = new List<ArtLoadException>();
        foreach (var overridden in manifest.OverriddenNames)
        {
            if (Array.IndexOf(names, overridden) < 0)
            {
                problems.Add(new ArtLoadException(manifestPath, $"entry '{overridden}' names no SVG file in {root}"));
            }
        }

        var loaded = new Sprite?[files.Length];
        var diskKeys = new string?[files.Length];
        var failures = new ArtLoadException?[files.Length];
        Parallel.For(0, files.Length, i =>
        {
            try
            {
                loaded[i] = LoadCached(files[i], names[i], manifest.SettingsFor(names[i]), diskCache, out diskKeys[i]);
            }
            catch (ArtLoadException e)
            {
                failures[i] = e;
            }
        });
        foreach (var failure in failures)
        {
            if (failure is not null)
            {
                problems.Add(failure);
            }
        }
        if (problems.Count > 0)
        {
            throw problems.Count == 1 ? problems[0] : new ArtLoadException(problems);
        }

        diskCache?.RemoveAllExcept(new HashSet<string>(diskKeys.OfType<string>(), StringComparer.Ordinal));

        var byName = new Dictionary<string, Sprite>(files.Length, StringComparer.Ordinal);
        for (var i = 0; i < files.Length; i++)
        {
            byName[names[i]] = loaded[i]!;
        }
        return new ArtLibrary(root, byName);
    }

    /// <summary>Rasterises one SVG into a sprite of its own texture.</summary>
    public static Sprite LoadSprite(string svgPath, string name, SpriteImportSettings settings)
    {
        ArgumentNullException.ThrowIfNull(svgPath);
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(settings);
        if (!File.Exists(svgPath))
        {
            throw new ArtLoadException(svgPath, "the SVG file does not exist");
        }
        return SpriteOf(SvgRasterizer.RasterizeFile(svgPath, settings.RasterScale), name, settings);
    }

    public bool Contains(string name) => sprites.ContainsKey(name);

    public bool TryGetSprite(string name, [NotNullWhen(true)] out Sprite? sprite) => sprites.TryGetValue(name, out sprite);

    /// <exception cref="KeyNotFoundException">No SVG of that name was in the folder.</exception>
    public Sprite GetSprite(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (sprites.TryGetValue(name, out var sprite))
        {
            return sprite;
        }
        throw new KeyNotFoundException($"No sprite '{name}' in {Folder} (looked for {Path.Combine(Folder, name + ".svg")}).");
    }

    private static Sprite LoadCached(string path, string name, SpriteImportSettings settings, RasterCache? diskCache, out string? diskKey)
    {
        var key = new CacheKey(path, name, File.GetLastWriteTimeUtc(path), new FileInfo(path).Length, settings);
        byte[]? svgBytes = null;
        diskKey = null;
        if (diskCache is not null)
        {
            svgBytes = ReadSvg(path);
            diskKey = RasterCache.KeyOf(svgBytes, settings.RasterScale);
        }
        if (Cache.TryGetValue(key, out var cached))
        {
            return cached;
        }
        if (diskCache is null || !diskCache.TryLoad(diskKey!, out var image))
        {
            svgBytes ??= ReadSvg(path);
            using var text = new StreamReader(new MemoryStream(svgBytes), detectEncodingFromByteOrderMarks: true);
            image = SvgRasterizer.Rasterize(text.ReadToEnd(), path, settings.RasterScale);
            diskCache?.Store(diskKey!, image);
        }
        return Cache.GetOrAdd(key, SpriteOf(image, name, settings));
    }

    private static byte[] ReadSvg(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ArtLoadException(path, "the SVG file cannot be read (" + e.Message + ")", e);
        }
    }

    private static Sprite SpriteOf(RasterImage image, string name, SpriteImportSettings settings)
    {
        var texture = new Texture(name, image.Width, image.Height, image.Pixels);
        var wholeTexture = new Rect(0, 0, image.Width, image.Height);
        return Sprite.Create(texture, wholeTexture, settings.Pivot, settings.PixelsPerUnit * settings.RasterScale, settings.Border * settings.RasterScale, name);
    }

    private static string SpriteNameOf(string root, string file)
    {
        var relative = Path.GetRelativePath(root, file);
        relative = relative[..^Path.GetExtension(relative).Length];
        return relative.Replace(Path.DirectorySeparatorChar, '/');
    }

    private readonly record struct CacheKey(string Path, string Name, DateTime LastWrite, long Length, SpriteImportSettings Settings);
}
