/*
 * Runs the content in the default assets directory through the validator and restricts what its
 * first levels may use. The package is loaded once into a static field, and both tests only read
 * it. The second test follows each level to its tasks, then to their container, instrument and
 * target skins, and looks up the component behind each skin in a table read from the skin list.
 */
using Wardline.Scriptables;
using Wardline.Settings;

namespace Wardline.Tests.Content;

public sealed class ShippedContentTests
{
    // The instruments, targets and containers that the first playable levels may use.
    private static readonly HashSet<string> FirstLevelsComponents = new(StringComparer.Ordinal)
    {
        "BloodCleanerComponet", "DirtCleanerComponent", "CottonComponent", "BandageComponent", "OintmentComponent",
        "PlastComponent", "InjectionComponent", "ThermometerComponent", "DropperComponent", "BacteriaSprayComponent",
        "MagnifyingGlassComponent", "SterileComponent", "InfectionCleanerComponent", "HandPointerComponent", "DragableNothingComponent",
        "BloodCleaningAreaComponent", "DirtCleaningAreaComponent", "CottonAreaComponent", "AppliedBandageComponent",
        "OintmentAreaComponent", "PlastAreaComponent", "InjectionMarkComponent", "ThermometerAreaComponent", "DropperAreaComponent",
        "InfectionAreaComponent", "SterileAreaComponent", "AssessAreaComponent", "WoundComponent",
        "TrayComponent", "HandPointerContainerComponent", "InstrumentContainerComponent",
    };

    /// <summary>
    /// Loaded during type initialisation, so an exception thrown here would fail both tests, not
    /// just one.
    /// </summary>
    private static readonly ContentPackage Package = ContentPackage.Load(ContentFiles.DefaultAssetsDirectory);

    [Fact]
    public void TheShippedContentIsValidAgainstItsSkinList()
    {
        var result = Package.Validate();
        Assert.True(result.IsValid, result.ToString());
        // Pins the number of levels; adding or removing one means changing this figure too.
        Assert.Equal(12, Package.Content.Levels.LevelSettings.Count);
    }

    [Fact]
    public void TheFirstThreeLevelsUseOnlyThePlayablePiecesAndOneHasTheMidLevelBreak()
    {
        var components = SkinComponents();
        // The first three in catalogue order, so reordering the levels changes which ones are
        // restricted.
        var firstLevels = Package.Content.Levels.LevelSettings.Take(3).ToList();
        foreach (var level in firstLevels)
        {
            foreach (var taskId in level.TaskSettingIDs)
            {
                // First throws on an unknown identifier, so a broken reference ends the test with
                // an exception instead of being skipped.
                var task = Package.Content.Tasks.TaskSettings.First(t => t.SettingID == taskId);
                var container = Package.Content.Containers.ContainerItemSettings.First(c => c.SettingID == task.ContainerItemSettingID);
                // The key includes the family because the same skin identifier may occur in
                // several families. A skin missing from the list throws here.
                Assert.Contains(components[(SkinFamily.Container, container.SkinID)], FirstLevelsComponents);
                foreach (var subTask in task.SubTasks)
                {
                    Assert.Contains(components[(SkinFamily.Instrument, subTask.DragableItem.SkinID)], FirstLevelsComponents);
                    Assert.Contains(components[(SkinFamily.Target, subTask.InteractableItem.SkinID)], FirstLevelsComponents);
                }
            }
        }
        // Passes when at least one of the three levels has eight or more tasks.
        Assert.Contains(firstLevels, level => level.TaskSettingIDs.Count > 7);
    }

    private static Dictionary<(SkinFamily, string), string> SkinComponents()
    {
        var problems = new List<ContentProblem>();
        var list = ContentLoader.ReadFile<SkinIdsData>(Path.Combine(ContentFiles.DefaultAssetsDirectory, ContentFiles.CataloguesFolder), ContentFiles.SkinIds, problems);
        // Checked before the table is built, so a reading error is reported as such and not as a
        // missing key later.
        Assert.Empty(problems);
        // ToDictionary throws on a repeated key, so a family and identifier pair may appear only
        // once in the skin list.
        return list.Skins.ToDictionary(s => (s.Family, s.SkinID), s => s.Component);
    }
}
