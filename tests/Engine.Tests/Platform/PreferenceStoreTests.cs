/*
 * Checks the preference store against real files. Each file-backed test works in its own
 * TempDirectory, and most of them open a second host or store on the same directory to see what
 * actually reached the disk. Most tests go through GameHost, whose disposal also saves, while the
 * crash test opens PreferenceStore directly so that it can inject a failure through BeforeCommit.
 * The first host must have saved or been disposed before the second is opened, because the file is
 * all that the two share.
 */
using Engine.Core;
using Engine.Platform;

namespace Engine.Tests.Platform;

public class PreferenceStoreTests
{
    /// <summary>
    /// Each call builds a new host over the same directory, so a second call stands for a restart
    /// of the game.
    /// </summary>
    private static GameHost HostIn(TempDirectory dir) => new(new HostOptions { DataDirectory = dir.PathName });

    /// <summary>
    /// The texts stress JSON escaping in the file. Lone surrogates have no UTF-8 form, so they come
    /// back intact only if they are written as escapes. No entry may be "k", because the test
    /// stores under that key too and the second write would replace the first.
    /// </summary>
    public static TheoryData<string> Texts => new()
    {
        "",
        "plain",
        "{\"PlayerState\":[1,2,{\"x\":\"y\"}]}",
        "quotes \" and \\ backslashes \\\" and \t tabs\r\nand lines",
        "\u0000\u0001\u001f control",
        "émoji 🩺 and 中文 and \u200b zero width",
        "lone \ud800 high and \udc00 low surrogates",
        new string('x', 100_000),
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void AnyTextRoundTripsThroughTheFileAsValueAndAsKey(string text)
    {
        using var dir = new TempDirectory();
        using (var host = HostIn(dir))
        {
            host.Preferences.SetString("k", text);
            host.Preferences.SetString(text, "as key");
            host.Preferences.Save();
        }
        using var again = HostIn(dir);
        Assert.Equal(text, again.Preferences.GetString("k"));
        Assert.Equal("as key", again.Preferences.GetString(text));
    }

    /// <summary>
    /// The cases include the smallest normal magnitude, the largest float and the smallest
    /// subnormal. NaN and the infinities have no JSON number form, so they need a representation of
    /// their own. Assert.Equal treats NaN as equal to NaN, which lets that case pass.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(-1.17549435E-38f)]
    [InlineData(3.4028235E+38f)]
    [InlineData(1e-45f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void FloatsRoundTripExactly(float value)
    {
        using var dir = new TempDirectory();
        using (var host = HostIn(dir))
        {
            // There is no Save call here; leaving the using block disposes the host, and that
            // writes the file.
            host.Preferences.SetFloat("f", value);
            host.Preferences.SetInt("i", int.MinValue);
        }
        using var again = HostIn(dir);
        Assert.Equal(value, again.Preferences.GetFloat("f"));
        Assert.Equal(int.MinValue, again.Preferences.GetInt("i"));
    }

    [Fact]
    public void MissingKeysAndKeysOfAnotherTypeReadAsTheDefault()
    {
        using var host = new GameHost();
        var prefs = host.Preferences;
        // The text "1" looks like a number, yet GetInt must return the default 7 rather than parse
        // it.
        prefs.SetString("s", "1");
        Assert.Equal(7, prefs.GetInt("s", 7));
        Assert.Equal(7, prefs.GetInt("missing", 7));
        Assert.Equal("d", prefs.GetString("missing", "d"));
        // A key holds one type at a time: setting an int under "s" replaces the string, so
        // GetString falls back to its default while HasKey stays true.
        prefs.SetInt("s", 3);
        Assert.Equal("none", prefs.GetString("s", "none"));
        Assert.True(prefs.HasKey("s"));
        prefs.DeleteKey("s");
        Assert.False(prefs.HasKey("s"));
        prefs.SetInt("a", 1);
        prefs.DeleteAll();
        Assert.False(prefs.HasKey("a"));
    }

    [Fact]
    public void SaveKeepsThePreviousFileAsABackup()
    {
        using var dir = new TempDirectory();
        using var host = HostIn(dir);
        host.Preferences.SetInt("level", 1);
        host.Preferences.Save();
        host.Preferences.SetInt("level", 2);
        host.Preferences.Save();
        // The backup lags one save behind, so it holds 1 while the main file holds 2. The match
        // includes the space after the colon, so it depends on the writer's formatting.
        Assert.Contains("\"level\": 1", File.ReadAllText(dir.File("prefs.json.bak")));
        Assert.Contains("\"level\": 2", File.ReadAllText(dir.File("prefs.json")));
        Assert.False(File.Exists(dir.File("prefs.json.tmp")));
    }

    [Fact]
    public void ACrashBetweenTheTemporaryWriteAndTheRenameLeavesTheLastSavedStateReadable()
    {
        using var dir = new TempDirectory();
        var log = new DebugLog(Array.Empty<ILogSink>());
        var store = PreferenceStore.Open(dir.PathName, log);
        store.SetInt("coins", 10);
        store.Save();
        store.SetInt("coins", 99);
        // BeforeCommit runs once the temporary file is written but before it replaces prefs.json,
        // so throwing here leaves 99 in the .tmp file and 10 in the real one.
        store.BeforeCommit = () => throw new IOException("power cut");
        Assert.Throws<IOException>(() => store.Save());
        Assert.True(File.Exists(dir.File("prefs.json.tmp")));

        var restarted = PreferenceStore.Open(dir.PathName, log);
        Assert.Equal(10, restarted.GetInt("coins"));
        // A leftover temporary file does not count as corruption, so nothing is set aside.
        Assert.Null(restarted.SetAsidePath);
        restarted.SetInt("coins", 11);
        // This save has to succeed with the stale .tmp file still in place, and it must leave none
        // behind.
        restarted.Save();
        Assert.Equal(11, PreferenceStore.Open(dir.PathName, log).GetInt("coins"));
        Assert.False(File.Exists(dir.File("prefs.json.tmp")));
    }

    /// <summary>
    /// Some cases are not JSON at all, while others parse but have the wrong shape: an array as
    /// root, text where an int belongs, an array for a section, or no version. All of them must
    /// take the same path.
    /// </summary>
    [Theory]
    [InlineData("{\"version\":1,\"ints\":{\"coins\":")]
    [InlineData("not json at all")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"version\":1,\"ints\":{\"coins\":\"ten\"}}")]
    [InlineData("{\"version\":1,\"ints\":[]}")]
    [InlineData("{\"ints\":{}}")]
    [InlineData("\u0000\u0000\u0000")]
    public void AnUnreadableFileIsSetAsideLoggedAndTheStoreStartsEmpty(string content)
    {
        using var dir = new TempDirectory();
        File.WriteAllText(dir.File("prefs.json"), content);
        using var host = HostIn(dir);

        Assert.False(host.Preferences.HasKey("coins"));
        var setAside = host.Preferences.SetAsidePath;
        Assert.NotNull(setAside);
        Assert.StartsWith(dir.File("prefs.json.corrupt-"), setAside);
        Assert.Equal(content, File.ReadAllText(setAside));
        Assert.False(File.Exists(dir.File("prefs.json")));
        Assert.Contains(host.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains(setAside));

        // A later save creates a new prefs.json and must leave the set-aside copy untouched, so
        // the player's old data can still be recovered.
        host.Preferences.SetInt("coins", 1);
        host.Preferences.Save();
        Assert.Equal(content, File.ReadAllText(setAside));
    }

    [Fact]
    public void QuittingTheHostSavesThePreferences()
    {
        using var dir = new TempDirectory();
        using (var host = HostIn(dir))
        {
            host.Preferences.SetString("PlayerState", "{}");
        }
        using var again = HostIn(dir);
        Assert.Equal("{}", again.Preferences.GetString("PlayerState"));
    }

    [Fact]
    public void WithoutADataDirectoryTheStoreWritesNothing()
    {
        // Without a directory FilePath is null and Save does nothing, but values still live in
        // memory.
        using var host = new GameHost();
        host.Preferences.SetInt("a", 1);
        host.Preferences.Save();
        Assert.Null(host.Preferences.FilePath);
        Assert.Equal(1, host.Preferences.GetInt("a"));
    }
}
