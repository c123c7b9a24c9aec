/*
 * The tests fix the order in which a font path is chosen: the answer of the fontconfig callback if
 * usable, then the first listed path that exists, then null. Both sources are passed in, so the
 * result does not depend on the fonts of the machine. xUnit builds a new instance for each test
 * case, which gives each its own temporary directory, deleted in Dispose.
 */
namespace Engine.Raylib.Tests;

public sealed class FontLocatorTests : IDisposable
{
    private readonly string directory = Directory.CreateTempSubdirectory("wardline-fonts-").FullName;

    public void Dispose() => Directory.Delete(directory, recursive: true);

    private string MakeFile(string name)
    {
        var path = Path.Combine(directory, name);
        // Four bytes make no complete font, so these tests rest on the path and the file's
        // existence, not on loading it.
        File.WriteAllBytes(path, new byte[] { 0, 1, 0, 0 });
        return path;
    }

    [Fact]
    public void FontconfigsChoiceComesFirst()
    {
        var chosen = MakeFile("Chosen-Bold.ttf");
        var fallback = MakeFile("Fallback.ttf");

        Assert.Equal(chosen, FontLocator.Locate(() => chosen, new[] { fallback }));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("/nowhere/Missing.ttf")]
    [InlineData("bitmap.pcf.gz")]
    public void UnusableFontconfigAnswersFallBackToTheFirstInstalledPath(string? answer)
    {
        // Only this row gets a real file, which shows that a bitmap font is passed over even
        // though it exists.
        var bitmapFont = answer is "bitmap.pcf.gz" ? MakeFile(answer) : answer;
        var installed = MakeFile("Installed.ttf");

        var found = FontLocator.Locate(() => bitmapFont, new[] { Path.Combine(directory, "NotThere.ttf"), installed });

        Assert.Equal(installed, found);
    }

    [Fact]
    public void NoFontAnywhereGivesNull()
    {
        Assert.Null(FontLocator.Locate(() => null, new[] { Path.Combine(directory, "NotThere.ttf") }));
    }
}
