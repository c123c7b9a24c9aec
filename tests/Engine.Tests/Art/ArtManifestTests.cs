/*
 * Checks that ArtManifest.Parse layers sprite entries over the manifest's defaults, and that bad
 * input raises an ArtLoadException telling where the problem is. Parse receives the JSON as a
 * string, so no files are needed; its second argument is the name that error messages begin with.
 */
using System.Numerics;
using Engine.Art;

namespace Engine.Tests.Art;

public class ArtManifestTests
{
    [Fact]
    public void OverridesStartFromTheDefaults()
    {
        var manifest = ArtManifest.Parse(
            """
            { "defaults": { "pixelsPerUnit": 50, "rasterScale": 2 },
              "sprites": { "tools/scalpel": { "pivot": [0.5, 0] }, "ui/panel": { "border": [8, 4, 8, 4] } } }
            """, "manifest.json");

        // "tools/other" has no entry and gets the defaults. These omit the pivot, so the built-in
        // centre (0.5, 0.5) fills it.
        Assert.Equal(new SpriteImportSettings(new Vector2(0.5f, 0.5f), 50f, 2f), manifest.SettingsFor("tools/other"));
        // The scalpel overrides only its pivot; 50 and 2 still come from the defaults.
        Assert.Equal(new SpriteImportSettings(new Vector2(0.5f, 0f), 50f, 2f), manifest.SettingsFor("tools/scalpel"));
        Assert.Equal(new Vector4(8, 4, 8, 4), manifest.SettingsFor("ui/panel").Border);
    }

    /// <summary>
    /// Covers broken syntax, a wrong root type, zero, a non-number, a pivot with one value, a
    /// misspelt key, an array in place of an object, and a negative border. Rejecting unknown keys
    /// matters because a typo such as "pivott" would otherwise be ignored without notice.
    /// </summary>
    [Theory]
    [InlineData("{ \"defaults\": ", "malformed manifest")]
    [InlineData("[1, 2]", "JSON object")]
    [InlineData("{ \"sprites\": { \"a\": { \"pixelsPerUnit\": 0 } } }", "entry 'a': pixelsPerUnit must be a positive number")]
    [InlineData("{ \"sprites\": { \"a\": { \"rasterScale\": \"big\" } } }", "entry 'a': rasterScale")]
    [InlineData("{ \"sprites\": { \"a\": { \"pivot\": [0.5] } } }", "entry 'a': pivot")]
    [InlineData("{ \"sprites\": { \"a\": { \"pivott\": [0.5, 0.5] } } }", "unknown setting 'pivott'")]
    [InlineData("{ \"sprites\": [] }", "\"sprites\" must be an object")]
    [InlineData("{ \"sprites\": { \"a\": { \"border\": [1, 2, -3, 4] } } }", "entry 'a': border")]
    public void BadManifestsFailNamingTheFileAndTheEntry(string json, string problem)
    {
        var error = Assert.Throws<ArtLoadException>(() => ArtManifest.Parse(json, "/art/manifest.json"));

        Assert.StartsWith("/art/manifest.json: ", error.Message, StringComparison.Ordinal);
        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
    }
}
