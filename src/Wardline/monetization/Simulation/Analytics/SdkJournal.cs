using Engine.Core;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>
/// What one simulated SDK would send: each record is one JSON line appended to
/// <c>&lt;data&gt;/sdk/&lt;name&gt;.jsonl</c> (no file without a data directory), and the latest records
/// are kept in memory so tests and the debug panel can read them. Safe from any thread.
/// </summary>
public sealed class SdkJournal
{
    public const string FolderName = "sdk";

    /// <summary>How many records stay in memory; older ones live only in the file.</summary>
    public const int KeptRecords = 256;

    private readonly object gate = new();
    private readonly List<JObject> records = new();

    public SdkJournal(string name, string? dataDirectory)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
        FilePath = dataDirectory is null ? null : Path.Combine(dataDirectory, FolderName, name + ".jsonl");
    }

    public string Name { get; }

    public string? FilePath { get; }

    /// <summary>The journal of <paramref name="name"/> in the data directory of the monetization layer's host.</summary>
    public static SdkJournal ForHost(string name) => new(name, MonetizationHost.Host?.Options.DataDirectory);

    /// <summary>A copy of the records kept in memory, oldest first.</summary>
    public IReadOnlyList<JObject> Records
    {
        get
        {
            lock (gate)
            {
                return records.ToArray();
            }
        }
    }

    public void Write(JObject record)
    {
        ArgumentNullException.ThrowIfNull(record);
        var line = record.ToString(Formatting.None) + "\n";
        lock (gate)
        {
            if (records.Count >= KeptRecords)
            {
                records.RemoveRange(0, KeptRecords / 2);
            }
            records.Add(record);
            AppendLine(line);
        }
    }

    private void AppendLine(string line)
    {
        if (FilePath is null)
        {
            return;
        }
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            // One write call per whole line, so a crash leaves at most a torn last line, never a mixed one.
            using var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.Read);
            var bytes = System.Text.Encoding.UTF8.GetBytes(line);
            stream.Write(bytes, 0, bytes.Length);
            stream.Flush(flushToDisk: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            MonetizationHost.Host?.Log.Warning("SDK journal " + Name + " could not be written: " + e.Message);
        }
    }
}
