/*
 * Converts between JSON and Vector3 for Newtonsoft.Json. Writing emits a three-number array;
 * reading picks ReadArray or ReadObject from the token the reader stands on, and both pass each
 * value through ReadNumber. Any other starting token, null included, raises a
 * JsonSerializationException that names the path.
 */
using System.Numerics;
using Newtonsoft.Json;

namespace Game.Utilities;

/// <summary>
/// Reads a 3-vector written as [x, y, z] (the authoring form; missing entries are 0) or as an object
/// with x, y, z members, and writes it as [x, y, z].
/// </summary>
public sealed class Vector3JsonConverter : JsonConverter<Vector3>
{
    public override void WriteJson(JsonWriter writer, Vector3 value, JsonSerializer serializer)
    {
        writer.WriteStartArray();
        writer.WriteValue(value.X);
        writer.WriteValue(value.Y);
        writer.WriteValue(value.Z);
        writer.WriteEndArray();
    }

    public override Vector3 ReadJson(JsonReader reader, Type objectType, Vector3 existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        return reader.TokenType switch
        {
            JsonToken.StartArray => ReadArray(reader),
            JsonToken.StartObject => ReadObject(reader),
            _ => throw new JsonSerializationException($"Expected a 3-vector as [x, y, z] at '{reader.Path}', found {reader.TokenType}."),
        };
    }

    private static Vector3 ReadArray(JsonReader reader)
    {
        Span<float> parts = stackalloc float[3];
        var count = 0;
        // Each Read moves to the next element, and the loop ends standing on the closing bracket,
        // which is where the serializer expects a converter to leave the reader.
        while (reader.Read() && reader.TokenType != JsonToken.EndArray)
        {
            // Checked before the write: with [1, 2, 3, 4] count is already 3 when the 4 arrives,
            // so this error is raised instead of an index past the span.
            if (count == 3)
            {
                throw new JsonSerializationException($"A 3-vector has at most three numbers at '{reader.Path}'.");
            }
            parts[count++] = ReadNumber(reader);
        }
        return new Vector3(parts[0], parts[1], parts[2]);
    }

    /// <summary>
    /// Members may come in any order; one left out stays 0 and a repeated one keeps its last value,
    /// so {"y": 2} gives (0, 2, 0).
    /// </summary>
    private static Vector3 ReadObject(JsonReader reader)
    {
        var result = Vector3.Zero;
        while (reader.Read() && reader.TokenType == JsonToken.PropertyName)
        {
            var name = (string)reader.Value!;
            reader.Read();
            var value = ReadNumber(reader);
            switch (name)
            {
                case "x" or "X": result.X = value; break;
                case "y" or "Y": result.Y = value; break;
                case "z" or "Z": result.Z = value; break;
                default: throw new JsonSerializationException($"Unknown 3-vector member '{name}' at '{reader.Path}'.");
            }
        }
        return result;
    }

    private static float ReadNumber(JsonReader reader)
    {
        // Quoted numbers and null are refused here rather than converted.
        if (reader.TokenType is not (JsonToken.Integer or JsonToken.Float))
        {
            throw new JsonSerializationException($"Expected a number at '{reader.Path}', found {reader.TokenType}.");
        }
        return Convert.ToSingle(reader.Value, System.Globalization.CultureInfo.InvariantCulture);
    }
}
