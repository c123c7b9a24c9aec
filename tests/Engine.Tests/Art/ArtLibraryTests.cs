/*
 * Checks how ArtLibrary turns a folder of SVG files and an optional manifest into named sprites,
 * and how it reports bad input. Each test writes its files into a private temporary folder through
 * Write and Box, loads that folder, and inspects the sprites or the ArtLoadException. The last
 * test loads the repository's real art instead, finding it by walking up from the test binaries.
 */
using System.Numerics;
using Engine.Art;

namespace Engine.Tests.Art;

public sealed class ArtLibraryTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("wardline-art-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Creates missing parent folders first, because WriteAllText fails when the directory of a
    /// name such as "tools/scalpel.svg" does not exist.
    /// </summary>
    private void Write(string relativePath, string contents)
    {
        var path = Path.Combine(folder, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, contents);
    }

    /// <summary>
    /// The rectangle fills the whole image, so the raster size follows directly from the two
    /// numbers passed in.
    /// </summary>
    private static string Box(int width, int height, string fill = "#336699") =>
        $"<svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}'><rect width='{width}' height='{height}' fill='{fill}'/></svg>";

    [Fact]
    public void SpritesAreNamedByTheirPathAndTakeTheManifestsPivotAndScale()
    {
        Write("tools/scalpel.svg", Box(200, 50));
        Write("bed.svg", Box(100, 100));
        Write("manifest.json", """{ "sprites": { "tools/scalpel": { "pivot": [0, 1], "pixelsPerUnit": 50, "rasterScale": 2, "border": [10, 0, 10, 0] } } }""");

        var library = ArtLibrary.LoadFolder(folder);

        // Names are sorted before comparing, so the test does not depend on the order in which the
        // library lists them.
        Assert.Equal(new[] { "bed", "tools/scalpel" }, library.Names.Order(StringComparer.Ordinal));
        var scalpel = library.GetSprite("tools/scalpel");
        // The 200 x 50 drawing at rasterScale 2 becomes 400 x 100 pixels.
        Assert.Equal((400, 100), (scalpel.Texture.Width, scalpel.Texture.Height));
        Assert.Equal(new Vector2(0f, 1f), scalpel.Pivot);
        // 200 SVG units at 50 per unit are 4 world units, however sharply it was rasterised.
        Assert.Equal(new Vector2(4f, 1f), scalpel.Size);
        // The border is declared in SVG units and lands on the sharper raster's pixels.
        Assert.Equal(new Vector4(20, 0, 20, 0), scalpel.Border);
        // The bed has no manifest entry, so it shows the defaults: a centred pivot and 100 SVG
        // units to one world unit.
        var bed = library.GetSprite("bed");
        Assert.Equal(new Vector2(0.5f, 0.5f), bed.Pivot);
        Assert.Equal(new Vector2(1f, 1f), bed.Size);
        // Repeated lookups must return the same sprite instance, not an equal copy.
        Assert.Same(bed, library.GetSprite("bed"));
    }

    /// <summary>
    /// Loading must go on past the first failure and collect the rest, so that an artist can repair
    /// them in one pass. One file is cut off inside its tag, the other has neither width, height
    /// nor viewBox; the good file does not rescue the load.
    /// </summary>
    [Fact]
    public void EveryBadFileIsNamedInOneError()
    {
        Write("good.svg", Box(10, 10));
        Write("a/broken.svg", "<svg xmlns='http://www.w3.org/2000/svg' width='8'");
        Write("sizeless.svg", "<svg xmlns='http://www.w3.org/2000/svg'/>");

        var error = Assert.Throws<ArtLoadException>(() => ArtLibrary.LoadFolder(folder));

        Assert.Equal(
            new[] { Path.Combine(folder, "a", "broken.svg"), Path.Combine(folder, "sizeless.svg") },
            error.FilePaths.Order(StringComparer.Ordinal));
        Assert.Contains("broken.svg", error.Message, StringComparison.Ordinal);
        Assert.Contains("sizeless.svg", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ManifestEntryForAMissingSvgIsAnError()
    {
        // The manifest misspells "heart" as "hart". The error lists the manifest and not an SVG,
        // since the manifest is the file to correct.
        Write("heart.svg", Box(10, 10));
        Write("manifest.json", """{ "sprites": { "hart": { "pixelsPerUnit": 10 } } }""");

        var error = Assert.Throws<ArtLoadException>(() => ArtLibrary.LoadFolder(folder));

        Assert.Contains("'hart' names no SVG file", error.Message, StringComparison.Ordinal);
        Assert.Equal(new[] { Path.Combine(folder, "manifest.json") }, error.FilePaths);
    }

    [Fact]
    public void UnknownNamesAndMissingFoldersAreReportedWithTheirPaths()
    {
        Write("heart.svg", Box(10, 10));
        var library = ArtLibrary.LoadFolder(folder);

        // The message holds the path where the SVG would have to be, while TryGetSprite answers
        // false for the same name without throwing.
        var unknown = Assert.Throws<KeyNotFoundException>(() => library.GetSprite("lung"));
        Assert.Contains(Path.Combine(folder, "lung.svg"), unknown.Message, StringComparison.Ordinal);
        Assert.False(library.TryGetSprite("lung", out _));

        var missing = Path.Combine(folder, "nope");
        var error = Assert.Throws<ArtLoadException>(() => ArtLibrary.LoadFolder(missing));
        Assert.Contains(missing, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AnEditedFileIsRasterisedAgain()
    {
        Write("badge.svg", Box(10, 10));
        var first = ArtLibrary.LoadFolder(folder).GetSprite("badge");
        Write("badge.svg", Box(30, 10));
        // Sets a clearly later write time, since two quick writes could otherwise carry the same
        // timestamp and make the edit look like no change.
        File.SetLastWriteTimeUtc(Path.Combine(folder, "badge.svg"), DateTime.UtcNow.AddMinutes(1));

        var second = ArtLibrary.LoadFolder(folder).GetSprite("badge");

        Assert.Equal(10, first.Texture.Width);
        Assert.Equal(30, second.Texture.Width);
    }

    /// <summary>
    /// One bad file fails a whole load, so this also guards the rest of the shipped art folder, not
    /// just the heart.
    /// </summary>
    [Fact]
    public void TheShippedArtLoads()
    {
        var library = ArtLibrary.LoadFolder(Path.Combine(RepositoryRoot(), "assets", "art"));

        Assert.True(library.Contains("demo/heart"));
    }

    /// <summary>
    /// Climbs from the test output folder until a directory holds Wardline.sln. Parent is null
    /// above the file system root, which ends the loop and leads to the exception.
    /// </summary>
    private static string RepositoryRoot()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        while (directory is not null && !File.Exists(Path.Combine(directory.FullName, "Wardline.sln")))
        {
            directory = directory.Parent;
        }
        return directory?.FullName ?? throw new InvalidOperationException("The repository root (with Wardline.sln) was not found above " + AppContext.BaseDirectory);
    }
}
