/*
 * Turns manifest JSON into import settings that are looked up by sprite name. Parse reads the
 * defaults first and then resolves each sprite entry on top of them, so SettingsFor needs only a
 * dictionary lookup. The Read methods each check one kind of value and throw ArtLoadException,
 * naming the source and the entry, at the first thing they cannot accept. A manifest therefore
 * loads completely or not at all, and an instance does not change its settings afterwards.
 */
using System.Numerics;
using System.Text.Json;

namespace Engine.Art;

/// <summary>
/// The optional <c>manifest.json</c> of an art folder: defaults for every sprite, and per-sprite
/// overrides keyed by the sprite's name (its path under the folder, without ".svg", with "/").
/// <code>
/// { "defaults": { "pixelsPerUnit": 100, "pivot": [0.5, 0.5], "rasterScale": 1 },
///   "sprites": { "demo/flag": { "pivot": [0.5, 0] }, "ui/panel": { "border": [32, 32, 32, 32] } } }
/// </code>
/// </summary>
public sealed class ArtManifest
{
    public const string FileName = "manifest.json";

    /// <summary>
    /// Holds complete settings, with the defaults already merged in, and not just the properties an
    /// entry lists. Keys compare ordinally, so "Demo/flag" and "demo/flag" are different sprites.
    /// </summary>
    private readonly Dictionary<string, SpriteImportSettings> overrides;

    private ArtManifest(SpriteImportSettings defaults, Dictionary<string, SpriteImportSettings> overrides)
    {
        Defaults = defaults;
        this.overrides = overrides;
    }

    public static ArtManifest Empty { get; } = new(SpriteImportSettings.Default, new Dictionary<string, SpriteImportSettings>(StringComparer.Ordinal));

    public SpriteImportSettings Defaults { get; }

    public IEnumerable<string> OverriddenNames => overrides.Keys;

    public SpriteImportSettings SettingsFor(string spriteName) =>
        overrides.TryGetValue(spriteName, out var settings) ? settings : Defaults;

    /// <summary>Reads <paramref name="path"/>; a folder without a manifest gets <see cref="Empty"/>.</summary>
    public static ArtManifest LoadOrEmpty(string path) => File.Exists(path) ? Parse(File.ReadAllText(path), path) : Empty;

    /// <summary>
    /// The source name serves only to label errors; nothing is read from it.
    /// </summary>
    public static ArtManifest Parse(string json, string sourceName)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException e)
        {
            throw new ArtLoadException(sourceName, "malformed manifest (" + e.Message + ")", e);
        }

        // The settings hold plain values copied out of the JSON, so the document can be disposed
        // before the manifest is used.
        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                throw new ArtLoadException(sourceName, "the manifest must be a JSON object");
            }
            // Must be settled before the sprites are read, because each entry falls back to it;
            // the order of the two properties in the JSON does not matter.
            var defaults = SpriteImportSettings.Default;
            if (root.TryGetProperty("defaults", out var defaultsElement))
            {
                defaults = ReadSettings(defaultsElement, defaults, sourceName, "defaults");
            }
            var overrides = new Dictionary<string, SpriteImportSettings>(StringComparer.Ordinal);
            if (root.TryGetProperty("sprites", out var sprites))
            {
                if (sprites.ValueKind != JsonValueKind.Object)
                {
                    throw new ArtLoadException(sourceName, "\"sprites\" must be an object keyed by sprite name");
                }
                foreach (var entry in sprites.EnumerateObject())
                {
                    // With defaults of pixelsPerUnit 50, an entry holding only rasterScale 2 is
                    // stored with both 50 and 2. If a name appears twice, the later entry replaces
                    // the earlier one and does not merge with it.
                    overrides[entry.Name] = ReadSettings(entry.Value, defaults, sourceName, entry.Name);
                }
            }
            return new ArtManifest(defaults, overrides);
        }
    }

    private static SpriteImportSettings ReadSettings(JsonElement element, SpriteImportSettings fallback, string sourceName, string entryName)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            throw new ArtLoadException(sourceName, $"entry '{entryName}' must be an object");
        }
        // Each "with" below makes a changed copy, so the fallback shared by all entries stays as
        // it was, and properties the entry leaves out keep its values.
        var settings = fallback;
        foreach (var property in element.EnumerateObject())
        {
            switch (property.Name)
            {
                case "pixelsPerUnit":
                    settings = settings with { PixelsPerUnit = ReadPositive(property.Value, sourceName, entryName, property.Name) };
                    break;
                case "rasterScale":
                    settings = settings with { RasterScale = ReadPositive(property.Value, sourceName, entryName, property.Name) };
                    break;
                case "pivot":
                    settings = settings with { Pivot = ReadPivot(property.Value, sourceName, entryName) };
                    break;
                case "border":
                    settings = settings with { Border = ReadBorder(property.Value, sourceName, entryName) };
                    break;
                default:
                    // Rejecting unknown names makes a misspelling such as "pivott" an error
                    // instead of a setting that silently has no effect.
                    throw new ArtLoadException(sourceName, $"entry '{entryName}' has an unknown setting '{property.Name}'");
            }
        }
        return settings;
    }

    private static float ReadPositive(JsonElement value, string sourceName, string entryName, string settingName)
    {
        // The kind is tested first because TryGetSingle throws on anything but a number. Writing
        // !(number > 0f) turns away NaN along with zero and negatives, and the last test catches a
        // literal such as 1e40 that overflows to infinity.
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetSingle(out var number) || !(number > 0f) || float.IsInfinity(number))
        {
            throw new ArtLoadException(sourceName, $"entry '{entryName}': {settingName} must be a positive number");
        }
        return number;
    }

    private static Vector2 ReadPivot(JsonElement value, string sourceName, string entryName)
    {
        if (value.ValueKind == JsonValueKind.Array && value.GetArrayLength() == 2
            && value[0].ValueKind == JsonValueKind.Number && value[1].ValueKind == JsonValueKind.Number)
        {
            var pivot = new Vector2(value[0].GetSingle(), value[1].GetSingle());
            // Guards against literals too large for a float, which can be read as infinity.
            if (float.IsFinite(pivot.X) && float.IsFinite(pivot.Y))
            {
                return pivot;
            }
        }
        throw new ArtLoadException(sourceName, $"entry '{entryName}': pivot must be [x, y], 0..1 from the bottom-left");
    }

    private static Vector4 ReadBorder(JsonElement value, string sourceName, string entryName)
    {
        if (value.ValueKind == JsonValueKind.Array && value.GetArrayLength() == 4)
        {
            var sides = new float[4];
            var valid = true;
            for (var i = 0; i < 4; i++)
            {
                // The tests run left to right and stop at the first failure, so TryGetSingle sees
                // only numbers. One bad side leaves valid false for good, whatever the later sides
                // hold. Zero is allowed and means no border on that side.
                valid &= value[i].ValueKind == JsonValueKind.Number && value[i].TryGetSingle(out sides[i]) && sides[i] >= 0f && float.IsFinite(sides[i]);
            }
            if (valid)
            {
                // The order is left, bottom, right, top in X, Y, Z, W, so [1, 2, 3, 4] gives a
                // bottom of 2 and a top of 4.
                return new Vector4(sides[0], sides[1], sides[2], sides[3]);
            }
        }
        throw new ArtLoadException(sourceName, $"entry '{entryName}': border must be [left, bottom, right, top], none negative");
    }
}
