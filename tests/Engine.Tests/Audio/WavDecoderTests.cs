/*
 * Builds WAV files in memory and checks what WavDecoder makes of them, so the tests need no audio
 * assets. Wav assembles the bytes and two theory tables hand them to the tests: Formats pairs
 * readable files with the floats expected, Broken holds input that must end in
 * InvalidDataException. The last test leaves the decoder aside and checks the length and offset
 * rules of AudioClip.
 */
using System.Buffers.Binary;
using Engine.Audio;

namespace Engine.Tests.Audio;

public class WavDecoderTests
{
    /// <summary>
    /// The format chunk has 16 bytes, or 40 when extensible: the tag is then 0xFFFE and the real
    /// format moves into the first two bytes of the 16-byte subformat.
    /// </summary>
    private static byte[] Wav(ushort format, ushort channels, int rate, ushort bits, byte[] data, bool extensible = false, bool junkFirst = false, bool dataBeforeFormat = false)
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        var fmt = new MemoryStream();
        using (var f = new BinaryWriter(fmt, System.Text.Encoding.ASCII, leaveOpen: true))
        {
            f.Write(extensible ? (ushort)0xFFFE : format);
            f.Write(channels);
            f.Write(rate);
            f.Write(rate * channels * bits / 8);
            f.Write((ushort)(channels * bits / 8));
            f.Write(bits);
            if (extensible)
            {
                f.Write((ushort)22);
                f.Write(bits);
                f.Write(0u);
                f.Write(format);
                f.Write(new byte[14]);
            }
        }
        w.Write("RIFF"u8);
        w.Write(0);
        w.Write("WAVE"u8);
        void Chunk(ReadOnlySpan<byte> id, byte[] body)
        {
            w.Write(id);
            w.Write(body.Length);
            w.Write(body);
            // RIFF chunks start on even offsets, so an odd body gets a pad byte that its length
            // field leaves out. The 3-byte LIST chunk thus takes 12 bytes, and a reader stepping
            // by 8 + 3 would miss the next id.
            if (body.Length % 2 == 1)
            {
                w.Write((byte)0);
            }
        }
        if (junkFirst)
        {
            Chunk("LIST"u8, new byte[] { 1, 2, 3 });
        }
        if (dataBeforeFormat)
        {
            Chunk("data"u8, data);
            Chunk("fmt "u8, fmt.ToArray());
        }
        else
        {
            Chunk("fmt "u8, fmt.ToArray());
            Chunk("data"u8, data);
        }
        var bytes = stream.ToArray();
        // The size field counts only what follows it, hence the total minus 8, known once the
        // chunks are written.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), bytes.Length - 8);
        return bytes;
    }

    private static byte[] Floats(params float[] values)
    {
        var bytes = new byte[values.Length * 4];
        for (var i = 0; i < values.Length; i++)
        {
            BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(i * 4), values[i]);
        }
        return bytes;
    }

    /// <summary>
    /// 8-bit samples are unsigned around 128, so 255 gives 127/128. Wider integers are signed
    /// little-endian, divided by half their range: 0x400000 / 0x800000 = 0.5.
    /// </summary>
    public static TheoryData<string, byte[], float[]> Formats => new()
    {
        { "8-bit", Wav(1, 1, 8000, 8, new byte[] { 0, 128, 255 }), new[] { -1f, 0f, 127 / 128f } },
        { "16-bit", Wav(1, 1, 8000, 16, new byte[] { 0x00, 0x80, 0x00, 0x00, 0xFF, 0x7F }), new[] { -1f, 0f, 32767 / 32768f } },
        { "24-bit", Wav(1, 1, 8000, 24, new byte[] { 0x00, 0x00, 0x80, 0x00, 0x00, 0x40 }), new[] { -1f, 0.5f } },
        { "32-bit", Wav(1, 1, 8000, 32, new byte[] { 0, 0, 0, 0xC0 }), new[] { -0.5f } },
        { "float", Wav(3, 1, 8000, 32, Floats(0.25f, -0.75f)), new[] { 0.25f, -0.75f } },
        { "extensible 16-bit", Wav(1, 1, 8000, 16, new byte[] { 0x00, 0x40 }, extensible: true), new[] { 0.5f } },
        { "chunk before format", Wav(1, 1, 8000, 16, new byte[] { 0x00, 0x40 }, junkFirst: true), new[] { 0.5f } },
    };

    [Theory]
    [MemberData(nameof(Formats))]
    public void DecodesSampleFormatsToFloats(string kind, byte[] file, float[] expected)
    {
        var clip = WavDecoder.Decode(file, kind);

        var samples = clip.Data.ToArray();
        Assert.Equal(expected.Length, samples.Length);
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i], samples[i], 5);
        }
    }

    [Fact]
    public void StereoClipKnowsItsFramesAndLength()
    {
        // 16 bytes / (2 channels * 2 bytes) = 4 frames, which last one second at 4 Hz. Samples
        // counts frames, not the 8 single values.
        var clip = WavDecoder.Decode(Wav(1, 2, 4, 16, new byte[16]), "stereo");

        Assert.Equal(2, clip.Channels);
        Assert.Equal(4, clip.Frequency);
        Assert.Equal(4, clip.Samples);
        Assert.Equal(1f, clip.Length);
    }

    /// <summary>
    /// With empty data a file has 12 + 24 + 8 = 44 bytes, so the cut at 36 removes just the data
    /// chunk's header.
    /// </summary>
    public static TheoryData<string, byte[]> Broken => new()
    {
        { "not a wave", "RIFF\0\0\0\0AVI LIST"u8.ToArray() },
        { "too short", "RIF"u8.ToArray() },
        { "no data", Wav(1, 1, 8000, 16, Array.Empty<byte>())[..36] },
        { "data first", Wav(1, 1, 8000, 16, new byte[2], dataBeforeFormat: true) },
        { "12-bit", Wav(1, 1, 8000, 12, new byte[2]) },
        { "no channels", Wav(1, 0, 8000, 16, new byte[2]) },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void DamagedFilesAreRefusedNamingTheFile(string kind, byte[] file)
    {
        var error = Assert.Throws<InvalidDataException>(() => WavDecoder.Decode(file, "x", $"assets/audio/{kind}.wav"));

        Assert.Contains($"assets/audio/{kind}.wav", error.Message);
    }

    [Fact]
    public void ClipsMadeByCodeRefuseSamplesThatDoNotFitTheirChannels()
    {
        Assert.Throws<ArgumentException>(() => AudioClip.FromSamples("odd", new float[3], 2, 44100));
        var clip = AudioClip.Create("blank", 10, 2, 100);
        // Offsets count frames: 9 writes values 18 and 19 of 20, while 10 is already past the end.
        Assert.True(clip.SetData(new float[] { 1f, -1f }, 9));
        Assert.False(clip.SetData(new float[] { 1f, -1f }, 10));
        // Both extremes scale by 32767, so -1 does not reach -32768.
        Assert.Equal(new short[] { 32767, -32767 }, clip.ToPcm16()[18..]);
    }
}
