/*
 * Builds a texture's whole mip chain in one byte array. Build first works out the size of all
 * levels, copies the picture in, and then has Downsample fill each level from the one before it.
 * Accumulate adds one source texel to two sets of sums, one weighted by alpha and one plain, from
 * which Downsample picks.
 */
namespace Engine.Raylib;

/// <summary>
/// The mip levels of an RGBA8 picture, each half the size of the one before (rounded down, at
/// least 1), concatenated after the full-size level as OpenGL uploads them. Colours are averaged
/// by coverage, so transparent texels never darken the edges of what is visible.
/// </summary>
internal static class MipChain
{
    /// <summary>
    /// The level count includes the full-size picture. A 5x3 picture gives 5x3, 2x1 and 1x1: three
    /// levels in 60 + 8 + 4 = 72 bytes.
    /// </summary>
    public static byte[] Build(byte[] pixels, int width, int height, out int levelCount)
    {
        ArgumentNullException.ThrowIfNull(pixels);
        levelCount = 1;
        // The first smaller level starts at this length, so the array must hold exactly width *
        // height * 4 bytes.
        var total = pixels.Length;
        for (int w = width, h = height; w > 1 || h > 1; levelCount++)
        {
            w = Math.Max(1, w / 2);
            h = Math.Max(1, h / 2);
            total += w * h * 4;
        }
        var chain = new byte[total];
        pixels.CopyTo(chain, 0);
        var sourceOffset = 0;
        var sourceWidth = width;
        var sourceHeight = height;
        var offset = pixels.Length;
        for (var level = 1; level < levelCount; level++)
        {
            // This halving must match the sizing loop above, or the levels would not fit the
            // array.
            var w = Math.Max(1, sourceWidth / 2);
            var h = Math.Max(1, sourceHeight / 2);
            // Source and target share one array but never overlap, since each level begins where
            // the previous one ends.
            Downsample(chain, sourceOffset, sourceWidth, sourceHeight, offset, w, h);
            sourceOffset = offset;
            offset += w * h * 4;
            sourceWidth = w;
            sourceHeight = h;
        }
        return chain;
    }

    private static void Downsample(byte[] data, int sourceOffset, int sourceWidth, int sourceHeight, int targetOffset, int width, int height)
    {
        for (var y = 0; y < height; y++)
        {
            // The clamp matters once a side is down to 1: both rows are then row 0, which counts
            // twice, so there are still four samples.
            var y0 = Math.Min(y * 2, sourceHeight - 1);
            var y1 = Math.Min(y * 2 + 1, sourceHeight - 1);
            for (var x = 0; x < width; x++)
            {
                var x0 = Math.Min(x * 2, sourceWidth - 1);
                var x1 = Math.Min(x * 2 + 1, sourceWidth - 1);
                int r = 0, g = 0, b = 0, a = 0, plainR = 0, plainG = 0, plainB = 0;
                Accumulate(data, sourceOffset + (y0 * sourceWidth + x0) * 4, ref r, ref g, ref b, ref a, ref plainR, ref plainG, ref plainB);
                Accumulate(data, sourceOffset + (y0 * sourceWidth + x1) * 4, ref r, ref g, ref b, ref a, ref plainR, ref plainG, ref plainB);
                Accumulate(data, sourceOffset + (y1 * sourceWidth + x0) * 4, ref r, ref g, ref b, ref a, ref plainR, ref plainG, ref plainB);
                Accumulate(data, sourceOffset + (y1 * sourceWidth + x1) * 4, ref r, ref g, ref b, ref a, ref plainR, ref plainG, ref plainB);
                var t = targetOffset + (y * width + x) * 4;
                if (a > 0)
                {
                    // One opaque texel of red 200 among three transparent ones gives (51000 + 127)
                    // / 255 = 200, so the red stays undimmed, while alpha becomes (255 + 2) / 4 =
                    // 64.
                    data[t] = (byte)((r + a / 2) / a);
                    data[t + 1] = (byte)((g + a / 2) / a);
                    data[t + 2] = (byte)((b + a / 2) / a);
                }
                else
                {
                    // With no coverage the weighted sum would divide by zero, so the plain average
                    // carries the hidden colour down.
                    data[t] = (byte)(plainR / 4);
                    data[t + 1] = (byte)(plainG / 4);
                    data[t + 2] = (byte)(plainB / 4);
                }
                data[t + 3] = (byte)((a + 2) / 4);
            }
        }
    }

    private static void Accumulate(byte[] data, int i, ref int r, ref int g, ref int b, ref int a, ref int plainR, ref int plainG, ref int plainB)
    {
        var alpha = data[i + 3];
        r += data[i] * alpha;
        g += data[i + 1] * alpha;
        b += data[i + 2] * alpha;
        a += alpha;
        plainR += data[i];
        plainG += data[i + 1];
        plainB += data[i + 2];
    }
}
