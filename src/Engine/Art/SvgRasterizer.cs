using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using System.Xml;
using SkiaSharp;
using Svg;
using Svg.Skia;

namespace Engine.Art;

/// <summary>Turns SVG text into RGBA8 pixels with Skia. Safe to call from several threads at once.</summary>
public static partial class SvgRasterizer
{
    /// <summary>Larger rasters are refused: they come from a typo in a size, not from real art.</summary>
    public const int MaxSide = 4096;

    /// <summary>Passes of colour bleeding: enough to cover bilinear filtering and the first few mip levels.</summary>
    private const int BleedPasses = 4;

    public static RasterImage RasterizeFile(string path, float scale = 1f)
    {
        ArgumentNullException.ThrowIfNull(path);
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ArtLoadException(path, "the SVG file cannot be read (" + e.Message + ")", e);
        }
        return Rasterize(text, path, scale);
    }

    /// <summary>Rasterises at the SVG's own size (width/height, else its view box) times <paramref name="scale"/>.</summary>
    /// <param name="sourceName">The file the text came from; every error names it.</param>
    public static RasterImage Rasterize(string svgText, string sourceName, float scale = 1f)
    {
        ArgumentNullException.ThrowIfNull(svgText);
        ArgumentNullException.ThrowIfNull(sourceName);
        if (!(scale > 0f) || float.IsInfinity(scale))
        {
            throw new ArtLoadException(sourceName, $"raster scale {scale} is not a positive number");
        }
        if (string.IsNullOrWhiteSpace(svgText))
        {
            throw new ArtLoadException(sourceName, "the SVG file is empty");
        }

        RejectUnsafeContent(svgText, sourceName);

        using var svg = new SKSvg();
        SKPicture? picture;
        try
        {
            picture = svg.FromSvg(svgText);
        }
        catch (Exception e)
        {
            throw new ArtLoadException(sourceName, "malformed SVG (" + e.Message + ")", e);
        }
        if (picture is null)
        {
            throw new ArtLoadException(sourceName, "malformed SVG (no picture could be built from it)");
        }

        if (!HasDeclaredSize(svg.SourceDocument))
        {
            throw new ArtLoadException(sourceName, "the SVG has no size: give the root element width and height or a viewBox");
        }

        var bounds = picture.CullRect;
        var width = (int)MathF.Ceiling(bounds.Width * scale - 1e-3f);
        var height = (int)MathF.Ceiling(bounds.Height * scale - 1e-3f);
        if (width <= 0 || height <= 0)
        {
            throw new ArtLoadException(sourceName, "the SVG has no size: give the root element width and height or a viewBox");
        }
        if (width > MaxSide || height > MaxSide)
        {
            throw new ArtLoadException(sourceName, $"the SVG rasterises to {width}x{height} pixels, over the {MaxSide} limit");
        }

        // Skia draws into premultiplied pixels; the textures want straight alpha, so read back unpremultiplied.
        var drawInfo = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(drawInfo);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(scale);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
            canvas.Flush();
        }

        var pixels = new byte[width * height * 4];
        var readInfo = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        bool read;
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var source = bitmap.PeekPixels();
            read = source.ReadPixels(readInfo, pin.AddrOfPinnedObject(), readInfo.RowBytes, 0, 0);
        }
        finally
        {
            pin.Free();
        }
        if (!read)
        {
            throw new ArtLoadException(sourceName, "the rasterised pixels could not be read back");
        }
        BleedIntoTransparentPixels(pixels, width, height);
        return new RasterImage(width, height, pixels);
    }

    // Fully transparent pixels read back as black; filtering a scaled sprite would mix that black
    // into its edges as a dark fringe. Give each transparent pixel the average colour of its
    // visible neighbours (its alpha stays 0), growing outwards a few pixels.
    private static void BleedIntoTransparentPixels(byte[] pixels, int width, int height)
    {
        var filled = new bool[width * height];
        for (var i = 0; i < filled.Length; i++)
        {
            filled[i] = pixels[i * 4 + 3] != 0;
        }
        var newlyFilled = new List<int>();
        for (var pass = 0; pass < BleedPasses; pass++)
        {
            newlyFilled.Clear();
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    var index = y * width + x;
                    if (filled[index])
                    {
                        continue;
                    }
                    int r = 0, g = 0, b = 0, n = 0;
                    for (var dy = -1; dy <= 1; dy++)
                    {
                        var ny = y + dy;
                        if (ny < 0 || ny >= height)
                        {
                            continue;
                        }
                        for (var dx = -1; dx <= 1; dx++)
                        {
                            var nx = x + dx;
                            if (nx < 0 || nx >= width || !filled[ny * width + nx])
                            {
                                continue;
                            }
                            var j = (ny * width + nx) * 4;
                            r += pixels[j];
                            g += pixels[j + 1];
                            b += pixels[j + 2];
                            n++;
                        }
                    }
                    if (n == 0)
                    {
                        continue;
                    }
                    var k = index * 4;
                    pixels[k] = (byte)(r / n);
                    pixels[k + 1] = (byte)(g / n);
                    pixels[k + 2] = (byte)(b / n);
                    newlyFilled.Add(index);
                }
            }
            if (newlyFilled.Count == 0)
            {
                break;
            }
            foreach (var index in newlyFilled)
            {
                filled[index] = true;
            }
        }
    }

    // Art is self-contained: no document type (entities could pull in local files) and no link
    // to anything outside the file (images, fonts or style sheets the renderer would go and fetch).
    private static void RejectUnsafeContent(string svgText, string sourceName)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new StringReader(svgText), settings);
            var inStyle = false;
            while (reader.Read())
            {
                switch (reader.NodeType)
                {
                    case XmlNodeType.Element:
                        inStyle = reader.LocalName == "style" && !reader.IsEmptyElement;
                        var element = reader.LocalName;
                        while (reader.MoveToNextAttribute())
                        {
                            var external = reader.LocalName == "href" ? ExternalHref(reader.Value) : ExternalUrl(reader.Value);
                            if (external is not null)
                            {
                                throw new ArtLoadException(sourceName, $"<{element}> refers to '{external}' outside the file; art must be self-contained");
                            }
                        }
                        break;
                    case XmlNodeType.Text or XmlNodeType.CDATA when inStyle:
                        if (ExternalUrl(reader.Value) is { } styleLink)
                        {
                            throw new ArtLoadException(sourceName, $"a style sheet refers to '{styleLink}' outside the file; art must be self-contained");
                        }
                        break;
                    case XmlNodeType.EndElement:
                        inStyle = false;
                        break;
                }
            }
        }
        catch (XmlException e)
        {
            throw new ArtLoadException(sourceName, "malformed SVG (" + e.Message + ")", e);
        }
    }

    private static string? ExternalHref(string value)
    {
        var target = value.Trim();
        return target.StartsWith('#') || target.StartsWith("data:", StringComparison.OrdinalIgnoreCase) ? null : target;
    }

    private static string? ExternalUrl(string value)
    {
        foreach (Match match in UrlReference().Matches(value))
        {
            if (ExternalHref(match.Groups[1].Value.Trim('\'', '"', ' ')) is { } external)
            {
                return external;
            }
        }
        return null;
    }

    [GeneratedRegex(@"url\(\s*([^)]*)\)", RegexOptions.IgnoreCase)]
    private static partial Regex UrlReference();

    // Without a declared size Skia falls back to the drawing's bounds, which silently changes the
    // sprite's size and pivot whenever the art is edited.
    private static bool HasDeclaredSize(SvgDocument? document) =>
        document is not null
        && (!document.ViewBox.Equals(SvgViewBox.Empty)
            || (document.Width.Type != SvgUnitType.Percentage && document.Height.Type != SvgUnitType.Percentage));
}
