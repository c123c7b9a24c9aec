/*
 * Builds a small content set with a matching player state and skin list, which the validator tests
 * alter and check. Its cross-references line up: levels name existing tasks, dialogues and
 * backgrounds, tasks name an existing container, and the skin identifiers used are listed in the
 * skin catalogue under the family that uses them. Each instance builds its own objects, so edits
 * in one test do not reach another. A test normally fetches a record through Level or TaskOf,
 * changes it, and calls Validate to see what broke.
 */
using Wardline.Scriptables;
using Wardline.Serializables;
using Wardline.Settings;
using Wardline.States;

namespace Wardline.Tests.Content;

/// <summary>A small content set that passes every check; tests break one piece at a time.</summary>
public sealed class ContentFixture
{
    /// <summary>
    /// Built once per fixture by the initialiser, so a test's edits are still there when Validate
    /// reads the property.
    /// </summary>
    public GameContent Content { get; } = new()
    {
        Levels = new LevelSettingsData
        {
            LevelSettings =
            {
                new LevelSetting
                {
                    // Knee has two tasks, so the layer's ActivateOnTask of 2 is the highest value
                    // the validator accepts; its range runs from 0 to the task count.
                    SettingID = "Knee", SurgeryTime = 60, BackgroundSkinID = "Table", DialogueSettingID = "KneeChat",
                    TaskSettingIDs = { "Clean", "Dress" },
                    SecondaryBackgrounds = { new LevelBackground { SkinID = "Open", ActivateOnTask = 2, DeactivateAfterTask = 1 } },
                },
                new LevelSetting { SettingID = "Hand", SurgeryTime = 60, BackgroundSkinID = "Table", DialogueSettingID = "HandChat", TaskSettingIDs = { "Clean" } },
            },
        },
        Tasks = new TaskSettingsData
        {
            TaskSettings = { Task("Clean", "Cotton", "CottonArea"), Task("Dress", "Bandage", "AppliedBandage") },
        },
        Containers = new ContainerItemSettingsData { ContainerItemSettings = { new ContainerItemSetting { SettingID = "TrayBottom", SkinID = "Tray" } } },
        Dialogues = new DialogueSettingsData { LevelDialogueSettings = { Chat("KneeChat"), Chat("HandChat") } },
        Audio = new AudioSettingsData
        {
            AudioSettings = ContentValidator.CodePlayedSounds.Select(id => new AudioSetting { SettingID = id }).ToList(),
            MusicSettings = ContentValidator.InterfaceMusic.Select(id => new AudioSetting { SettingID = id, IsLoop = true }).ToList(),
        },
    };

    /// <summary>
    /// Entries are matched to levels by position as well as identifier, so this list must keep the
    /// order of LevelSettings: Knee, then Hand. The validator also wants one level unlocked and a
    /// Coin entry.
    /// </summary>
    public PlayerState InitialState { get; } = new()
    {
        LevelStates = { new LevelState { SettingID = "Knee", Unlocked = true }, new LevelState { SettingID = "Hand" } },
        InventoryStates = { new InventoryState { SettingID = "Coin", Amount = 100 } },
        GameSettings = new GameSettings { Music = true, SFX = true },
    };

    /// <summary>
    /// A skin newly referenced in Content needs an entry here under the right family, or validation
    /// fails. Dialogue portraits belong to the Interface family.
    /// </summary>
    public SkinIdCatalogue Skins { get; } = Catalogue(
        (SkinFamily.Instrument, "Cotton"), (SkinFamily.Instrument, "Bandage"),
        (SkinFamily.Target, "CottonArea"), (SkinFamily.Target, "AppliedBandage"),
        (SkinFamily.Container, "Tray"), (SkinFamily.Background, "Table"), (SkinFamily.Background, "Open"),
        (SkinFamily.Interface, "CharacterDoctor"));

    public ContentValidationResult Validate() => ContentValidator.Validate(Content, InitialState, Skins);

    /// <summary>
    /// First throws when nothing matches, so a mistyped identifier stops the test at once instead
    /// of handing back null.
    /// </summary>
    public LevelSetting Level(string id) => Content.Levels.LevelSettings.First(l => l.SettingID == id);

    public TaskSetting TaskOf(string id) => Content.Tasks.TaskSettings.First(t => t.SettingID == id);

    private static TaskSetting Task(string id, string instrument, string target) => new()
    {
        SettingID = id,
        ContainerItemSettingID = "TrayBottom",
        SubTasks =
        {
            new SubTaskSetting
            {
                // The target identifier is needed on both the instrument and the target item, and
                // the validator reports a mismatch; one parameter fills both.
                DragableItem = new DragableItemSetting { SkinID = instrument, InteractableItemID = target },
                InteractableItem = new InteractableItemSetting { SkinID = target },
            },
        },
    };

    private static LevelDialogueSetting Chat(string id) => new()
    {
        SettingID = id,
        Dialogues = { new DialogueSetting { CharacterSkinID = "CharacterDoctor", Dialogue = "Hello." } },
    };

    private static SkinIdCatalogue Catalogue(params (SkinFamily Family, string Id)[] entries)
    {
        var catalogue = new SkinIdCatalogue();
        foreach (var (family, id) in entries)
        {
            catalogue.Add(family, id);
        }
        return catalogue;
    }
}
