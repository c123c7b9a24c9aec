/*
 * Turns a WAVE file into an AudioClip of interleaved float samples. Load reads the file and hands
 * its bytes to Decode, which walks the chunk list, remembers the format fields and stops at the
 * first data chunk. Convert then checks those fields and scales each sample. The format chunk must
 * precede the data, since the samples are converted as soon as they are found.
 */
using System.Buffers.Binary;

namespace Engine.Audio;

/// <summary>
/// Reads RIFF/WAVE files: integer PCM of 8, 16, 24 or 32 bits and 32-bit float, plain or in the
/// extensible format. Chunks it does not need are skipped; a damaged file is an error naming it.
/// </summary>
public static class WavDecoder
{
    private const ushort FormatPcm = 1;
    private const ushort FormatFloat = 3;
    private const ushort FormatExtensible = 0xFFFE;

    public static AudioClip Load(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        return Decode(File.ReadAllBytes(path), Path.GetFileNameWithoutExtension(path), path);
    }

    /// <summary>Decodes a whole file held in memory; <paramref name="source"/> names it in errors.</summary>
    public static AudioClip Decode(ReadOnlySpan<byte> bytes, string name, string? source = null)
    {
        ArgumentNullException.ThrowIfNull(name);
        var where = source ?? name;
        if (bytes.Length < 12 || !bytes[..4].SequenceEqual("RIFF"u8) || !bytes.Slice(8, 4).SequenceEqual("WAVE"u8))
        {
            throw new InvalidDataException($"'{where}' is not a WAVE file.");
        }
        ushort format = 0, channels = 0, bits = 0;
        var rate = 0;
        var haveFormat = false;
        var offset = 12;
        // Each chunk starts with an 8-byte header, a 4-byte id and a little-endian size, so fewer
        // than 8 remaining bytes end the walk.
        while (offset + 8 <= bytes.Length)
        {
            var id = bytes.Slice(offset, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(bytes.Slice(offset + 4, 4));
            var body = offset + 8;
            // Comparing unsigned against the bytes left keeps a size above int.MaxValue from
            // turning negative, and makes the later casts to int fit.
            if (size > (uint)(bytes.Length - body))
            {
                // A truncated last chunk: take what is there, as players do, for data only.
                if (!id.SequenceEqual("data"u8))
                {
                    throw new InvalidDataException($"'{where}': chunk '{System.Text.Encoding.ASCII.GetString(id)}' runs past the end of the file.");
                }
                size = (uint)(bytes.Length - body);
            }
            var chunk = bytes.Slice(body, (int)size);
            if (id.SequenceEqual("fmt "u8))
            {
                if (chunk.Length < 16)
                {
                    throw new InvalidDataException($"'{where}': the format chunk is too short.");
                }
                format = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]);
                // The extensible form keeps the real format code in the first two bytes of its
                // sub-format field at offset 24. With a shorter chunk the code stays 0xFFFE, which
                // Convert rejects.
                if (format == FormatExtensible && chunk.Length >= 26)
                {
                    format = BinaryPrimitives.ReadUInt16LittleEndian(chunk[24..]);
                }
                haveFormat = true;
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (!haveFormat)
                {
                    throw new InvalidDataException($"'{where}': sample data comes before the format.");
                }
                return Convert(chunk, format, channels, rate, bits, name, where);
            }
            // Chunks are padded to an even length.
            offset = body + (int)size + (int)(size & 1);
        }
        throw new InvalidDataException($"'{where}' has no sample data.");
    }

    private static AudioClip Convert(ReadOnlySpan<byte> chunk, ushort format, ushort channels, int rate, ushort bits, string name, string where)
    {
        if (channels == 0 || rate <= 0)
        {
            throw new InvalidDataException($"'{where}': {channels} channels at {rate} Hz is not playable.");
        }
        var bytesPerSample = bits / 8;
        // Must pass before the division below: it guarantees 1 to 4 bytes per sample, so
        // frameBytes cannot be zero.
        var supported = format == FormatPcm ? bits is 8 or 16 or 24 or 32 : format == FormatFloat && bits == 32;
        if (!supported)
        {
            throw new InvalidDataException($"'{where}': format {format} with {bits}-bit samples is not supported.");
        }
        var frameBytes = bytesPerSample * channels;
        // Integer division drops a trailing partial frame: 10 bytes of 16-bit stereo give 2 frames
        // of 4 bytes, and the last 2 bytes are ignored.
        var frames = chunk.Length / frameBytes;
        var samples = new float[frames * channels];
        for (var i = 0; i < samples.Length; i++)
        {
            var s = chunk.Slice(i * bytesPerSample, bytesPerSample);
            // Integers are divided by half their range, giving -1 up to just under 1; floats pass
            // through unclamped. 8-bit samples are unsigned with silence at 128. For 24 bits the
            // sbyte cast carries the sign of the top byte, so 00 00 80 becomes -8388608 and then
            // -1.
            samples[i] = format == FormatFloat
                ? BinaryPrimitives.ReadSingleLittleEndian(s)
                : bits switch
                {
                    8 => (s[0] - 128) / 128f,
                    16 => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                    24 => ((s[0] | (s[1] << 8) | ((sbyte)s[2] << 16))) / 8388608f,
                    _ => BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648f,
                };
        }
        return AudioClip.FromSamples(name, samples, channels, rate);
    }
}
