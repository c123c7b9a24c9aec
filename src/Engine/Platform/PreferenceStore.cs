/*
 * Holds typed preferences in one dictionary and moves them to and from a versioned JSON file. Open
 * loads the file once through Parse; after that, getters and setters touch only memory, and
 * changes reach the disk only when Save is called. Serialize and Parse are mirror images, so a
 * change to the layout has to be made in both. The gate lock guards the dictionary, while a second
 * lock, taken first, keeps saves apart, so slow file work does not block readers.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Engine.Platform;

/// <summary>
/// Integers, floats and strings by key, kept in one JSON file (<c>prefs.json</c> in the data
/// directory) or only in memory when there is no data directory. <see cref="Save"/> writes a
/// temporary file, flushes it to disk and renames it over the old file, after copying the old one to
/// <c>prefs.json.bak</c>; a crash at any point leaves a complete file behind. A file that cannot be
/// read is moved aside as <c>prefs.json.corrupt-&lt;UTC timestamp&gt;</c> with a warning, and the store
/// starts empty; it is never overwritten in place. Any text round-trips, even text that is not
/// well-formed UTF-16 (kept as base64 of its code units, since JSON text cannot carry it).
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "prefs.json";

    /// <summary>
    /// Parse rejects any other number, so raising this sets existing files aside unless Parse also
    /// learns to read the old version.
    /// </summary>
    private const int FormatVersion = 1;

    /// <summary>
    /// Guards entries once the store is shared; held only for work in memory, not for file access.
    /// </summary>
    private readonly object gate = new();
    /// <summary>
    /// Held for a whole save and taken before gate; taking the two in the opposite order elsewhere
    /// could deadlock.
    /// </summary>
    private readonly object saving = new();
    /// <summary>
    /// One dictionary serves all three kinds, so a key has a single value: SetFloat on a key that
    /// held an integer replaces the integer. Keys compare by exact code units, so case matters.
    /// </summary>
    private readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    private readonly DebugLog log;

    private PreferenceStore(string? path, DebugLog log)
    {
        FilePath = path;
        this.log = log;
    }

    /// <summary>The file this store saves to; null for an in-memory store.</summary>
    public string? FilePath { get; }

    /// <summary>Where the last unreadable file was moved, if loading found one.</summary>
    public string? SetAsidePath { get; private set; }

    /// <summary>Runs after the temporary file is written and flushed, before it replaces the real one.</summary>
    internal Action? BeforeCommit { get; set; }

    public static PreferenceStore InMemory(DebugLog log) => new(null, log);

    /// <summary>Opens the store in a data directory, loading what is there.</summary>
    public static PreferenceStore Open(string dataDirectory, DebugLog log)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataDirectory);
        Directory.CreateDirectory(dataDirectory);
        var store = new PreferenceStore(Path.Combine(dataDirectory, FileName), log);
        // Loading takes no lock because no other thread can see the store before it is returned.
        store.Load();
        return store;
    }

    public int GetInt(string key, int defaultValue = 0)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            // A value of another kind counts as absent and is not converted: after SetInt("a", 3),
            // GetFloat("a", 1f) gives 1.
            return entries.TryGetValue(key, out var e) && e.Kind == EntryKind.Int ? e.Int : defaultValue;
        }
    }

    public float GetFloat(string key, float defaultValue = 0f)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            return entries.TryGetValue(key, out var e) && e.Kind == EntryKind.Float ? e.Float : defaultValue;
        }
    }

    public string GetString(string key, string defaultValue = "")
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            return entries.TryGetValue(key, out var e) && e.Kind == EntryKind.String ? e.Text! : defaultValue;
        }
    }

    public void SetInt(string key, int value) => Set(key, new Entry(EntryKind.Int, value, 0f, null));

    public void SetFloat(string key, float value) => Set(key, new Entry(EntryKind.Float, 0, value, null));

    public void SetString(string key, string value)
    {
        // Rejecting null here is what lets GetString and the serializer rely on Text being set for
        // every string entry.
        ArgumentNullException.ThrowIfNull(value);
        Set(key, new Entry(EntryKind.String, 0, 0f, value));
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            // True for a value of any kind, so a key can exist while the getter of another kind
            // still returns its default.
            return entries.ContainsKey(key);
        }
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            entries.Remove(key);
        }
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            entries.Clear();
        }
    }

    /// <summary>Writes the whole store to its file atomically; nothing happens for an in-memory store.</summary>
    public void Save()
    {
        if (FilePath is null)
        {
            return;
        }
        // One save at a time: two writers sharing the temporary file could commit a torn one.
        lock (saving)
        {
            byte[] bytes;
            lock (gate)
            {
                // Takes a snapshot under gate and then releases it; a value set after this point
                // waits for the next Save.
                bytes = Serialize();
            }
            // The temporary file sits beside the real one, so the final move is a rename within
            // one directory and not a copy across volumes.
            var temporary = FilePath + ".tmp";
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            // If this throws, the real file is still untouched; the leftover temporary file is
            // truncated by the next save.
            BeforeCommit?.Invoke();
            if (File.Exists(FilePath))
            {
                // Copying, not moving, keeps a complete file under the real name until the rename
                // below replaces it.
                File.Copy(FilePath, FilePath + ".bak", overwrite: true);
            }
            File.Move(temporary, FilePath, overwrite: true);
        }
    }

    private void Set(string key, Entry entry)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            entries[key] = entry;
        }
    }

    private void Load()
    {
        var path = FilePath!;
        if (!File.Exists(path))
        {
            // No file yet is the normal first run: the store stays empty, with no warning and no
            // SetAsidePath.
            return;
        }
        try
        {
            Parse(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or KeyNotFoundException or IOException or UnauthorizedAccessException)
        {
            // Parse adds entries as it reads, so a failure halfway leaves some behind; clearing
            // them avoids starting from a partial set.
            entries.Clear();
            SetAside(path, e.Message);
        }
    }

    private void SetAside(string path, string reason)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = $"{path}.corrupt-{stamp}";
        // The stamp resolves only to a second, so a name already taken gets -1, then -2 and so on.
        for (var n = 1; File.Exists(target); n++)
        {
            target = $"{path}.corrupt-{stamp}-{n}";
        }
        try
        {
            File.Move(path, target);
            SetAsidePath = target;
            log.Warning($"Preferences file '{path}' could not be read ({reason}); moved it to '{target}' and started from defaults.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A failed move is logged and not thrown, so Open still returns an empty, usable
            // store; SetAsidePath stays null.
            log.Error($"Preferences file '{path}' could not be read ({reason}) nor moved aside ({e.Message}); starting from defaults.");
        }
    }

    private void Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        var root = document.RootElement;
        // A missing or non-integer version makes these calls throw; Load catches those exceptions
        // just like the FormatException below, so all take the set-aside path.
        if (root.ValueKind != JsonValueKind.Object || root.GetProperty("version").GetInt32() != FormatVersion)
        {
            throw new FormatException("not a preferences document of a known version");
        }
        // Assigning by key means the last occurrence wins, both for a name repeated within a
        // section and for one that appears again in a later section.
        foreach (var p in Section(root, "ints"))
        {
            entries[p.Name] = new Entry(EntryKind.Int, p.Value.GetInt32(), 0f, null);
        }
        foreach (var p in Section(root, "floats"))
        {
            entries[p.Name] = new Entry(EntryKind.Float, 0, ReadFloat(p.Value), null);
        }
        foreach (var p in Section(root, "strings"))
        {
            entries[p.Name] = new Entry(EntryKind.String, 0, 0f, p.Value.GetString() ?? throw new FormatException($"string '{p.Name}' is null"));
        }
        // Optional, so a file without this array still loads.
        if (root.TryGetProperty("utf16", out var encoded))
        {
            foreach (var item in encoded.EnumerateArray())
            {
                var key = DecodeUtf16(item.GetProperty("key").GetString());
                entries[key] = item.GetProperty("kind").GetString() switch
                {
                    "int" => new Entry(EntryKind.Int, item.GetProperty("value").GetInt32(), 0f, null),
                    "float" => new Entry(EntryKind.Float, 0, ReadFloat(item.GetProperty("value")), null),
                    "string" => new Entry(EntryKind.String, 0, 0f, DecodeUtf16(item.GetProperty("value").GetString())),
                    var other => throw new FormatException($"unknown entry kind '{other}'"),
                };
            }
        }
    }

    private static JsonElement.ObjectEnumerator Section(JsonElement root, string name)
    {
        if (!root.TryGetProperty(name, out var section))
        {
            // The default enumerator yields nothing, so a missing section reads as an empty one.
            return default;
        }
        if (section.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException($"'{name}' is not an object");
        }
        return section.EnumerateObject();
    }

    private byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        // The writer must be disposed before the buffer is read, since disposing flushes what it
        // still holds.
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteNumber("version", FormatVersion);
            WriteSection(writer, "ints", EntryKind.Int);
            WriteSection(writer, "floats", EntryKind.Float);
            WriteSection(writer, "strings", EntryKind.String);
            writer.WriteStartArray("utf16");
            foreach (var (key, entry) in entries)
            {
                // This test is the complement of the filter in WriteSection, so each entry is
                // written exactly once. Changing only one of the two would lose entries or write
                // them twice.
                if (IsWellFormed(key) && (entry.Kind != EntryKind.String || IsWellFormed(entry.Text!)))
                {
                    continue;
                }
                writer.WriteStartObject();
                writer.WriteString("kind", entry.Kind switch { EntryKind.Int => "int", EntryKind.Float => "float", _ => "string" });
                // The key is encoded even when only the value is malformed, because Parse decodes
                // both unconditionally.
                writer.WriteString("key", EncodeUtf16(key));
                writer.WritePropertyName("value");
                WriteValue(writer, entry, encodeText: true);
                writer.WriteEndObject();
            }
            writer.WriteEndArray();
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private void WriteSection(Utf8JsonWriter writer, string name, EntryKind kind)
    {
        writer.WriteStartObject(name);
        foreach (var (key, entry) in entries)
        {
            if (entry.Kind != kind || !IsWellFormed(key) || (kind == EntryKind.String && !IsWellFormed(entry.Text!)))
            {
                continue;
            }
            writer.WritePropertyName(key);
            WriteValue(writer, entry, encodeText: false);
        }
        writer.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter writer, Entry entry, bool encodeText)
    {
        switch (entry.Kind)
        {
            case EntryKind.Int:
                writer.WriteNumberValue(entry.Int);
                break;
            case EntryKind.Float when float.IsFinite(entry.Float):
                // "R" gives digits that parse back to the same float, and the raw write keeps them
                // as they are: 0.1f is stored as 0.1.
                writer.WriteRawValue(entry.Float.ToString("R", CultureInfo.InvariantCulture));
                break;
            case EntryKind.Float:
                // JSON has no NaN or infinities; they are written as their names.
                writer.WriteStringValue(entry.Float.ToString(CultureInfo.InvariantCulture));
                break;
            default:
                writer.WriteStringValue(encodeText ? EncodeUtf16(entry.Text!) : entry.Text);
                break;
        }
    }

    /// <summary>
    /// Accepts both forms WriteValue produces: a JSON number, or a string such as "NaN" for a value
    /// that is not finite.
    /// </summary>
    private static float ReadFloat(JsonElement value) => value.ValueKind == JsonValueKind.String
        ? float.Parse(value.GetString()!, NumberStyles.Float, CultureInfo.InvariantCulture)
        : value.GetSingle();

    /// <summary>False for text holding an unpaired surrogate, which JSON text cannot carry.</summary>
    private static bool IsWellFormed(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                // Steps over the low half of a valid pair; otherwise the next turn would take it
                // for an unpaired surrogate. D83D DE00 passes, while D83D alone fails.
                i++;
            }
            else if (char.IsSurrogate(c))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Stores each code unit as two bytes, low byte first: "A" (0x0041) becomes 41 00, which is
    /// "QQA=" in base64. Working on raw units keeps unpaired surrogates that a text encoder would
    /// replace by default.
    /// </summary>
    private static string EncodeUtf16(string text)
    {
        var bytes = new byte[text.Length * 2];
        for (var i = 0; i < text.Length; i++)
        {
            bytes[2 * i] = (byte)text[i];
            bytes[2 * i + 1] = (byte)(text[i] >> 8);
        }
        return Convert.ToBase64String(bytes);
    }

    private static string DecodeUtf16(string? encoded)
    {
        // Missing text and invalid base64 both surface as FormatException, which makes Load set
        // the whole file aside.
        var bytes = Convert.FromBase64String(encoded ?? throw new FormatException("missing encoded text"));
        // Each char needs two bytes, so an odd count cannot have come from EncodeUtf16.
        if (bytes.Length % 2 != 0)
        {
            throw new FormatException("encoded text has an odd length");
        }
        var chars = new char[bytes.Length / 2];
        for (var i = 0; i < chars.Length; i++)
        {
            chars[i] = (char)(bytes[2 * i] | (bytes[2 * i + 1] << 8));
        }
        return new string(chars);
    }

    private enum EntryKind
    {
        Int,
        Float,
        String,
    }

    /// <summary>
    /// Only the field that matches Kind carries the value; the others hold zero or null, so check
    /// Kind before reading one.
    /// </summary>
    private readonly record struct Entry(EntryKind Kind, int Int, float Float, string? Text);
}
