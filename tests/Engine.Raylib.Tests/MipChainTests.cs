/*
 * MipChain.Build returns all levels of an RGBA image in one array, largest first, and reports
 * their number. The tests check the level sizes and then the averaging, at transparent texels and
 * at odd edges, by slicing the second level out of that array.
 */
namespace Engine.Raylib.Tests;

public class MipChainTests
{
    /// <summary>
    /// The sizes are width and height pairs. Each side is halved, rounded down and kept at 1 or
    /// more, so 5x3 gives 2x1 and 1x1: (15 + 2 + 1) * 4 = 72 bytes.
    /// </summary>
    [Theory]
    [InlineData(8, 8, new[] { 8, 8, 4, 4, 2, 2, 1, 1 })]
    [InlineData(5, 3, new[] { 5, 3, 2, 1, 1, 1 })]
    [InlineData(1, 4, new[] { 1, 4, 1, 2, 1, 1 })]
    [InlineData(1, 1, new[] { 1, 1 })]
    public void LevelsHalveDownToOnePixelAsOpenGlReadsThem(int width, int height, int[] sizes)
    {
        var chain = MipChain.Build(new byte[width * height * 4], width, height, out var levels);

        Assert.Equal(sizes.Length / 2, levels);
        var expectedBytes = 0;
        for (var i = 0; i < sizes.Length; i += 2)
        {
            expectedBytes += sizes[i] * sizes[i + 1] * 4;
        }
        Assert.Equal(expectedBytes, chain.Length);
    }

    [Fact]
    public void TransparentTexelsDoNotDarkenTheVisibleColour()
    {
        // One opaque red texel among three transparent black ones.
        var pixels = new byte[2 * 2 * 4];
        pixels[0] = 255;
        pixels[3] = 255;

        var chain = MipChain.Build(pixels, 2, 2, out _);

        // The first level fills 16 bytes, so the 1x1 level starts at 16. Colour is weighted by
        // alpha and stays at full red, while alpha is a plain average: 255 / 4 = 63.75, rounded to
        // 64.
        Assert.Equal(new byte[] { 255, 0, 0, 64 }, chain[16..20]);
    }

    [Fact]
    public void OddEdgesRepeatTheLastTexelInsteadOfReadingPastTheRow()
    {
        // A 3x1 row: white, white, blue. The 1x1 level covers the first two texels only.
        var pixels = new byte[] { 255, 255, 255, 255, 255, 255, 255, 255, 0, 0, 255, 255 };

        var chain = MipChain.Build(pixels, 3, 1, out var levels);

        Assert.Equal(2, levels);
        // The first level takes 3 * 4 = 12 bytes. Any blue in the result would mean the missing
        // second row had been read from beyond the first two texels.
        Assert.Equal(new byte[] { 255, 255, 255, 255 }, chain[12..16]);
    }
}
