/*
 * Checks the content of the later levels against the skin catalogue. For each level it walks from
 * the level setting to its tasks, and from each task to its container and to the instrument and
 * target of each sub-task. Every skin met on the way must have a template that carries the
 * component the catalogue gives for it.
 */
using Engine.Core;
using Newtonsoft.Json.Linq;
using Wardline.Managers;
using Wardline.Settings;
using Wardline.Testing;

namespace Wardline.Tests.Machines;

public class LaterLevelTemplateTests
{
    /// <summary>
    /// Read from disk once and shared by all levels, as it is a static field that the tests only
    /// read.
    /// </summary>
    private static readonly Dictionary<string, string> ComponentBySkin = LoadCatalogue();

    private static Dictionary<string, string> LoadCatalogue()
    {
        var path = Path.Combine(ContentFiles.DefaultAssetsDirectory, ContentFiles.CataloguesFolder, ContentFiles.SkinIds);
        var catalogue = new Dictionary<string, string>();
        foreach (var skin in JObject.Parse(File.ReadAllText(path))["Skins"]!)
        {
            // If a SkinID appears twice, the later entry replaces the earlier one without an
            // error.
            catalogue[(string)skin["SkinID"]!] = (string)skin["Component"]!;
        }
        return catalogue;
    }

    private static void AssertCarries(GameObject? template, string skinId)
    {
        Assert.True(template is not null, $"No template for {skinId}.");
        // A skin absent from the catalogue ends the test here with a KeyNotFoundException, before
        // either message below can be used.
        var expected = ComponentBySkin[skinId];
        foreach (var component in template!.GetComponents<Behaviour>())
        {
            // Compares the short name of the exact runtime type, so a component that merely
            // derives from the expected one does not match.
            if (component.GetType().Name == expected)
            {
                return;
            }
        }
        Assert.Fail($"The template of {skinId} carries no {expected}.");
    }

    [Theory]
    [InlineData("Level04")]
    [InlineData("Level05")]
    [InlineData("Level06")]
    [InlineData("Level07")]
    [InlineData("Level08")]
    [InlineData("Level09")]
    [InlineData("Level10")]
    [InlineData("Level11")]
    [InlineData("Level12")]
    public void EverySkinTheLevelNamesHasATemplateWithTheComponentTheCatalogueNames(string levelId)
    {
        using var game = new HeadlessGame();
        var registry = DependencyManager.Instance!;
        var skins = registry.GameSkinManager!;
        var configuration = registry.GameConfigurationManager!;
        // Templates come from three separate lookups, for containers, instruments and targets, so
        // each skin is checked against the one for its role.
        foreach (var taskId in configuration.GetLevelSetting(levelId)!.TaskSettingIDs)
        {
            var task = configuration.GetTaskSetting(taskId)!;
            var container = configuration.GetContainerItemSetting(task.ContainerItemSettingID)!.SkinID;
            AssertCarries(skins.GetContainerItemSkin(container), container);
            foreach (var subTask in task.SubTasks)
            {
                AssertCarries(skins.GetDragableItemSkin(subTask.DragableItem.SkinID), subTask.DragableItem.SkinID);
                AssertCarries(skins.GetInteractableItemSkin(subTask.InteractableItem.SkinID), subTask.InteractableItem.SkinID);
            }
        }
    }
}
