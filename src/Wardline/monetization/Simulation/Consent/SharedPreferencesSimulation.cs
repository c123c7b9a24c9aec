using Engine.Core;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>
/// The operating system's default shared preferences, where the consent SDK keeps the user's choice
/// and the IAB TCF strings: a small JSON document in <c>&lt;data&gt;/sdk/shared-preferences.json</c>
/// (in memory without a data directory). Written atomically; an unreadable file is set aside and the
/// store starts empty. Safe from any thread.
/// </summary>
public sealed class SharedPreferencesSimulation
{
    public const string FileName = "shared-preferences.json";

    private static SharedPreferencesSimulation? defaultStore;

    private readonly object gate = new();
    private readonly JObject values = new();

    static SharedPreferencesSimulation()
    {
        GameHost.HostStarted += _ => defaultStore = null;
    }

    public SharedPreferencesSimulation(string? dataDirectory)
    {
        FilePath = dataDirectory is null ? null : Path.Combine(dataDirectory, SdkJournal.FolderName, FileName);
        Read();
    }

    /// <summary>The store of the monetization layer's host.</summary>
    public static SharedPreferencesSimulation Default
    {
        get
        {
            var store = defaultStore;
            if (store is null)
            {
                store = new SharedPreferencesSimulation(MonetizationHost.Host?.Options.DataDirectory);
                Interlocked.CompareExchange(ref defaultStore, store, null);
            }
            return defaultStore!;
        }
    }

    public string? FilePath { get; }

    /// <summary>Where an unreadable file was moved, if one was.</summary>
    public string? SetAsidePath { get; private set; }

    public string GetString(string key, string defaultValue)
    {
        lock (gate)
        {
            return values[key] is JValue { Type: JTokenType.String } value ? (string)value! : defaultValue;
        }
    }

    public int GetInt(string key, int defaultValue)
    {
        lock (gate)
        {
            return values[key] is JValue { Type: JTokenType.Integer } value ? (int)value : defaultValue;
        }
    }

    /// <summary>Writes every pair of <paramref name="changes"/> (a null value removes its key) and saves once.</summary>
    public void Edit(IReadOnlyDictionary<string, object?> changes)
    {
        ArgumentNullException.ThrowIfNull(changes);
        lock (gate)
        {
            foreach (var (key, value) in changes)
            {
                if (value is null)
                {
                    values.Remove(key);
                }
                else
                {
                    values[key] = JToken.FromObject(value);
                }
            }
            Write();
        }
    }

    private void Read()
    {
        if (FilePath is null || !File.Exists(FilePath))
        {
            return;
        }
        try
        {
            var read = JObject.Parse(File.ReadAllText(FilePath));
            foreach (var property in read.Properties())
            {
                values[property.Name] = property.Value;
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            SetAsidePath = FilePath + ".unreadable-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss", System.Globalization.CultureInfo.InvariantCulture);
            File.Move(FilePath, SetAsidePath, overwrite: true);
            MonetizationHost.Host?.Log.Warning("Unreadable shared preferences set aside as " + SetAsidePath + ": " + e.Message);
        }
    }

    private void Write()
    {
        if (FilePath is null)
        {
            return;
        }
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        var temporary = FilePath + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        using (var writer = new StreamWriter(stream))
        {
            writer.Write(values.ToString(Formatting.Indented));
            writer.Flush();
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, FilePath, overwrite: true);
    }
}
