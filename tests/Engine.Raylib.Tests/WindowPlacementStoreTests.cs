/*
 * Checks that WindowPlacementStore round-trips a window placement through a file and copes with
 * bad content or no directory. Each test works in its own temporary directory, which Dispose
 * deletes, and shares one DebugLog with the stores it creates. Damaged files are planted directly
 * on disk before Load, so the tests do not rely on Save to produce them.
 */
using Engine.Platform;

namespace Engine.Raylib.Tests;

public sealed class WindowPlacementStoreTests : IDisposable
{
    private readonly string directory = Directory.CreateTempSubdirectory("wardline-window-").FullName;
    private readonly DebugLog log = new(Array.Empty<ILogSink>());

    public void Dispose()
    {
        log.Dispose();
        Directory.Delete(directory, recursive: true);
    }

    [Fact]
    public void SavedPlacementIsReadBackAndLeavesNoTemporaryFiles()
    {
        var store = new WindowPlacementStore(directory, log);

        store.Save(new WindowPlacement(120, 80, 600, 1000));

        // A second store does the loading, so the values must come from disk and not from the
        // first store's memory.
        Assert.Equal(new WindowPlacement(120, 80, 600, 1000), new WindowPlacementStore(directory, log).Load());
        Assert.Equal(new[] { WindowPlacementStore.FileName }, Directory.GetFiles(directory).Select(Path.GetFileName));
    }

    /// <summary>
    /// The cases are cut-off JSON, text that is no JSON, an object lacking width and height, and a
    /// value of the wrong type.
    /// </summary>
    [Theory]
    [InlineData("{ \"x\": 10, \"y\": ")]
    [InlineData("not json at all")]
    [InlineData("{ \"x\": 10, \"y\": 20 }")]
    [InlineData("{ \"x\": \"left\", \"y\": 20, \"width\": 500, \"height\": 900 }")]
    public void UnreadableFileIsSetAsideAndTheDefaultUsed(string contents)
    {
        var path = Path.Combine(directory, WindowPlacementStore.FileName);
        File.WriteAllText(path, contents);

        var placement = new WindowPlacementStore(directory, log).Load();

        Assert.Equal(WindowPlacement.Default, placement);
        Assert.False(File.Exists(path));
        // The bad file is moved under a ".corrupt-" name with its contents intact, so the user's
        // data can still be inspected, and the warning must give that new path.
        var aside = Assert.Single(Directory.GetFiles(directory, WindowPlacementStore.FileName + ".corrupt-*"));
        Assert.Equal(contents, File.ReadAllText(aside));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains(aside, StringComparison.Ordinal));
    }

    [Fact]
    public void RememberedSizesTooSmallToUseAreRaised()
    {
        // This file parses, so it is not set aside: 3 and -40 are lifted to the minimums while x
        // and y stay as stored.
        File.WriteAllText(Path.Combine(directory, WindowPlacementStore.FileName), "{\"x\":5,\"y\":6,\"width\":3,\"height\":-40}");

        var placement = new WindowPlacementStore(directory, log).Load();

        Assert.Equal(new WindowPlacement(5, 6, WindowPlacement.MinWidth, WindowPlacement.MinHeight), placement);
    }

    [Fact]
    public void WithoutADataDirectoryNothingIsWritten()
    {
        // With a null directory, Save must return without throwing and Load must fall back to the
        // default.
        var store = new WindowPlacementStore(null, log);

        store.Save(new WindowPlacement(1, 2, 600, 1000));

        Assert.Equal(WindowPlacement.Default, store.Load());
        Assert.Empty(Directory.GetFileSystemEntries(directory));
    }
}
