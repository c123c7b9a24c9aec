/*
 * Checks SvgRasterizer: output size, pixel format, view box handling, and the errors for unusable
 * input. Most tests build a small SVG string, rasterise it and read single pixels whose colour
 * follows from the geometry. Failures must surface as an ArtLoadException that names the file
 * passed in. The SVG must also be self-contained: references within the document work, those
 * leading outside it are refused.
 */
using Engine.Art;

namespace Engine.Tests.Art;

public class SvgRasterizerTests
{
    private const string Ns = "xmlns='http://www.w3.org/2000/svg'";

    /// <summary>
    /// Width and height win over the view box, so 40 x 20 at scale 2 gives 80 x 40 even with a 4 x
    /// 2 view box; the view box sets the size only when they are absent. Fractions are not cut off:
    /// 33 x 1.5 = 49.5 becomes 50 and 17 x 1.5 = 25.5 becomes 26.
    /// </summary>
    [Theory]
    [InlineData("width='40' height='20'", 1f, 40, 20)]
    [InlineData("width='40' height='20' viewBox='0 0 4 2'", 2f, 80, 40)]
    [InlineData("viewBox='0 0 30 60'", 1f, 30, 60)]
    [InlineData("viewBox='0 0 30 60'", 0.5f, 15, 30)]
    [InlineData("width='33' height='17'", 1.5f, 50, 26)]
    public void RasterSizeIsTheSvgSizeTimesTheScale(string sizeAttributes, float scale, int width, int height)
    {
        var svg = $"<svg {Ns} {sizeAttributes}><rect width='100%' height='100%' fill='#123456'/></svg>";

        var image = SvgRasterizer.Rasterize(svg, "size.svg", scale);

        Assert.Equal((width, height), (image.Width, image.Height));
    }

    [Fact]
    public void PixelsAreStraightAlphaWithTheTopRowFirst()
    {
        // Top half opaque red, bottom half half-transparent green.
        var svg = $"<svg {Ns} width='8' height='8'><rect width='8' height='4' fill='#ff0000'/><rect y='4' width='8' height='4' fill='#00ff00' fill-opacity='0.5'/></svg>";

        var image = SvgRasterizer.Rasterize(svg, "halves.svg");

        Assert.Equal((255, 0, 0, 255), ToInts(image.PixelAt(3, 0)));
        // With straight alpha the green stays near 255 while alpha is about 128; premultiplied
        // pixels would show green near 128 as well. The ranges allow for rounding.
        var (r, g, b, a) = ToInts(image.PixelAt(3, 7));
        Assert.Equal(0, r);
        Assert.InRange(g, 250, 255);
        Assert.Equal(0, b);
        Assert.InRange(a, 126, 129);
    }

    [Fact]
    public void TransparentPixelsNearAnEdgeCarryTheEdgeColourSoFilteringLeavesNoDarkFringe()
    {
        var svg = $"<svg {Ns} width='32' height='32'><rect x='12' y='12' width='8' height='8' fill='#ff8000'/></svg>";

        var image = SvgRasterizer.Rasterize(svg, "square.svg");

        // The square covers pixels 12 to 19, so x = 10 lies two pixels outside it: fully
        // transparent, yet holding the edge's orange. Blending between neighbours then mixes
        // orange with orange instead of black. Pixel (1, 1) is far enough away to stay all zero.
        Assert.Equal((255, 128, 0, 0), ToInts(image.PixelAt(10, 15)));
        Assert.Equal((0, 0, 0, 0), ToInts(image.PixelAt(1, 1)));
    }

    [Fact]
    public void ViewBoxOffsetsAreHonoured()
    {
        // The view box starts at (10, 10): the square drawn there must land at the raster's origin.
        var svg = $"<svg {Ns} width='20' height='20' viewBox='10 10 20 20'><rect x='10' y='10' width='5' height='5' fill='#0000ff'/></svg>";

        var image = SvgRasterizer.Rasterize(svg, "offset.svg");

        // The square spans 10 to 15 in drawing units, which is 0 to 5 in the raster. If the offset
        // were ignored it would cover pixel (10, 10), which must be transparent.
        Assert.Equal((0, 0, 255, 255), ToInts(image.PixelAt(1, 1)));
        Assert.Equal(0, image.PixelAt(10, 10).A);
    }

    /// <summary>
    /// In order: no text, no XML, a tag cut short, no width, height or view box, and a width of
    /// 9000 that exceeds the size limit.
    /// </summary>
    [Theory]
    [InlineData("", "empty")]
    [InlineData("not an svg", "malformed")]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'><rect ", "malformed")]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg'><rect width='5' height='5'/></svg>", "no size")]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' width='9000' height='10'/>", "limit")]
    public void BadSvgFailsNamingTheFile(string svg, string problem)
    {
        var error = Assert.Throws<ArtLoadException>(() => SvgRasterizer.Rasterize(svg, "art/broken-thing.svg"));

        Assert.StartsWith("art/broken-thing.svg: ", error.Message, StringComparison.Ordinal);
        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
        Assert.Equal(new[] { "art/broken-thing.svg" }, error.FilePaths);
    }

    /// <summary>
    /// Covers an external entity, a web image, a relative path to another file, a url() in a style
    /// attribute and a CSS import. The entity case is reported as malformed; the others quote the
    /// offending reference so that it can be found in the drawing.
    /// </summary>
    [Theory]
    [InlineData("<!DOCTYPE svg [<!ENTITY secret SYSTEM 'file:///etc/hostname'>]><svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'><text>&secret;</text></svg>", "malformed")]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' xmlns:xlink='http://www.w3.org/1999/xlink' width='8' height='8'><image xlink:href='http://example.com/x.png' width='8' height='8'/></svg>", "'http://example.com/x.png'")]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'><image href='../secrets/photo.png' width='8' height='8'/></svg>", "'../secrets/photo.png'")]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'><rect width='8' height='8' style='fill: url(https://example.com/p.svg#g)'/></svg>", "'https://example.com/p.svg#g'")]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'><style>@import url('https://example.com/a.css');</style></svg>", "'https://example.com/a.css'")]
    public void SvgThatReachesOutsideItsFileIsRefused(string svg, string problem)
    {
        var error = Assert.Throws<ArtLoadException>(() => SvgRasterizer.Rasterize(svg, "art/outside.svg"));

        Assert.StartsWith("art/outside.svg: ", error.Message, StringComparison.Ordinal);
        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ReferencesInsideTheFileAreFine()
    {
        // Uses both kinds of inner reference, a shape through href and a gradient through url().
        // Both gradient stops are the same red, so the expected colour does not depend on where
        // the pixel lies.
        var svg = $"<svg {Ns} width='8' height='8'><defs><linearGradient id='g'><stop offset='0' stop-color='#ff0000'/><stop offset='1' stop-color='#ff0000'/></linearGradient><rect id='r' width='8' height='8'/></defs>"
            + "<use href='#r' fill='url(#g)'/></svg>";

        var image = SvgRasterizer.Rasterize(svg, "inside.svg");

        Assert.Equal((255, 0, 0, 255), ToInts(image.PixelAt(4, 4)));
    }

    [Fact]
    public void MissingFileFailsNamingIt()
    {
        // Even the folder is absent, and this too must arrive as an ArtLoadException instead of a
        // plain file system exception.
        var path = Path.Combine(Path.GetTempPath(), "wardline-no-such-art", "ghost.svg");

        var error = Assert.Throws<ArtLoadException>(() => SvgRasterizer.RasterizeFile(path));

        Assert.Contains(path, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Widens the bytes to int so that the tuples compare directly with integer literals.
    /// </summary>
    private static (int, int, int, int) ToInts((byte R, byte G, byte B, byte A) p) => (p.R, p.G, p.B, p.A);
}
