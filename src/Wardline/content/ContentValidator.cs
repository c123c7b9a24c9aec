/*
 * Cross-checks the loaded catalogues, the initial player state and, when given, the drawing paths,
 * and gathers what is wrong into one list. Validate is the way in: it makes a new validator for
 * each call, seeds it with the earlier problems, runs one pass per kind of content and wraps the
 * list in the result. The passes share the content, the known skins and the problem list, which
 * they only append to, so their order decides the order of the report and nothing else. References
 * are resolved by Find for records and by RequireSkin for skins.
 */
using Wardline.Serializables;
using Wardline.States;

namespace Wardline.Settings;

/// <summary>
/// Checks the content's contract once at start: every identifier resolves in its catalogue, every skin
/// exists in its family, the initial player state pairs with the levels, and the pieces the game's code
/// plays by name exist. Collects every problem instead of stopping at the first.
/// </summary>
public sealed class ContentValidator
{
    /// <summary>Sounds the game's own code plays by identifier; every other sound is named by content.</summary>
    public static readonly IReadOnlyList<string> CodePlayedSounds = new[]
    {
        "Button", "Pop", "ItemTap", "ItemDrop", "Ding", "LevelComplete", "LevelFailed", "StarCollect",
    };

    /// <summary>Music is named after the interfaces it plays in.</summary>
    public static readonly IReadOnlyList<string> InterfaceMusic = new[] { "MainMenu", "Gameplay" };

    /// <summary>
    /// The initial state must hold an inventory entry with exactly this identifier; the comparison
    /// is case-sensitive.
    /// </summary>
    public const string CoinItemID = "Coin";

    /// <summary>Drawing paths live on target templates, which are built in code rather than read from a file.</summary>
    public const string DrawerSource = "target templates";

    private readonly GameContent content;
    private readonly SkinIdCatalogue skins;
    /// <summary>
    /// Appended to through Report and handed as it is to the result, so nothing may change it after
    /// Validate returns.
    /// </summary>
    private readonly List<ContentProblem> problems = new();

    private ContentValidator(GameContent content, SkinIdCatalogue skins)
    {
        this.content = content;
        this.skins = skins;
    }

    /// <param name="content">The loaded catalogues.</param>
    /// <param name="initialState">The shipped initial player state, or null when it could not be read.</param>
    /// <param name="skins">The skins known per family, from the template builders or the skin-identifier list.</param>
    /// <param name="earlierProblems">Problems already found while loading, reported first.</param>
    /// <param name="drawers">The drawing paths the target templates carry, by the skin identifier of their template.</param>
    public static ContentValidationResult Validate(
        GameContent content,
        PlayerState? initialState,
        SkinIdCatalogue skins,
        IEnumerable<ContentProblem>? earlierProblems = null,
        IEnumerable<KeyValuePair<string, DrawerSetting>>? drawers = null)
    {
        ArgumentNullException.ThrowIfNull(content);
        ArgumentNullException.ThrowIfNull(skins);
        var validator = new ContentValidator(content, skins);
        // The earlier problems are copied into this validator's own list. The caller's list does
        // not grow, so validating the same package twice does not pile up repeats.
        if (earlierProblems is not null)
        {
            validator.problems.AddRange(earlierProblems);
        }
        validator.CheckLevels();
        validator.CheckTasks();
        validator.CheckContainers();
        validator.CheckDialogues();
        validator.CheckAudio();
        validator.CheckInitialState(initialState);
        // Null means the target templates are not available yet, and the check is skipped without
        // a report. An empty sequence runs the check and finds nothing.
        if (drawers is not null)
        {
            validator.CheckDrawers(drawers);
        }
        return new ContentValidationResult(validator.problems);
    }

    private void CheckLevels()
    {
        var levels = content.Levels.LevelSettings;
        for (var i = 0; i < levels.Count; i++)
        {
            var level = levels[i];
            // A null record is reported by its index, since it has no identifier, and skipped
            // because the checks below read its fields.
            if (level is null)
            {
                Report(ContentFiles.Levels, $"LevelSettings[{i}]", "is empty.");
                continue;
            }
            // Label for the reports below. A third level without an identifier appears as
            // LevelSettings[2], so its other problems can still be located.
            var id = Name(level.SettingID, $"LevelSettings[{i}]");
            RequireId(ContentFiles.Levels, $"LevelSettings[{i}]", level.SettingID);
            if (!(level.SurgeryTime > 0))
            {
                Report(ContentFiles.Levels, id, $"SurgeryTime must be a positive number of seconds, is {level.SurgeryTime}.");
            }
            if (Find(content.Dialogues.LevelDialogueSettings, level.DialogueSettingID) is null)
            {
                Report(ContentFiles.Levels, id, $"DialogueSettingID '{level.DialogueSettingID}' names no dialogue in {ContentFiles.Dialogues}.");
            }
            RequireSkin(ContentFiles.Levels, id, "BackgroundSkinID", SkinFamily.Background, level.BackgroundSkinID);
            // A missing list counts as empty, so a level without tasks is not a problem here, and
            // the count used for the backgrounds below becomes 0.
            var taskIds = level.TaskSettingIDs ?? new List<string>();
            for (var t = 0; t < taskIds.Count; t++)
            {
                if (Find(content.Tasks.TaskSettings, taskIds[t]) is null)
                {
                    Report(ContentFiles.Levels, id, $"TaskSettingIDs[{t}] '{taskIds[t]}' names no task in {ContentFiles.Tasks}.");
                }
            }
            var layers = level.SecondaryBackgrounds ?? new List<LevelBackground>();
            for (var b = 0; b < layers.Count; b++)
            {
                var layer = layers[b];
                if (layer is null)
                {
                    Report(ContentFiles.Levels, id, $"SecondaryBackgrounds[{b}] is empty.");
                    continue;
                }
                RequireSkin(ContentFiles.Levels, id, $"SecondaryBackgrounds[{b}].SkinID", SkinFamily.Background, layer.SkinID);
                // The upper bound is included: with three tasks 0, 1, 2 and 3 pass and 4 is
                // reported, and without tasks only 0 passes. The count is the length of the
                // level's list, including identifiers that resolved to no task.
                if (layer.ActivateOnTask < 0 || layer.ActivateOnTask > taskIds.Count)
                {
                    Report(ContentFiles.Levels, id, $"SecondaryBackgrounds[{b}].ActivateOnTask {layer.ActivateOnTask} is outside 0..{taskIds.Count}.");
                }
            }
        }
    }

    private void CheckTasks()
    {
        var tasks = content.Tasks.TaskSettings;
        for (var i = 0; i < tasks.Count; i++)
        {
            var task = tasks[i];
            if (task is null)
            {
                Report(ContentFiles.Tasks, $"TaskSettings[{i}]", "is empty.");
                continue;
            }
            var id = Name(task.SettingID, $"TaskSettings[{i}]");
            RequireId(ContentFiles.Tasks, $"TaskSettings[{i}]", task.SettingID);
            // The container is looked up by identifier only; its own skin is checked once in
            // CheckContainers, however many tasks use it.
            if (Find(content.Containers.ContainerItemSettings, task.ContainerItemSettingID) is null)
            {
                Report(ContentFiles.Tasks, id, $"ContainerItemSettingID '{task.ContainerItemSettingID}' names no container in {ContentFiles.Containers}.");
            }
            var subTasks = task.SubTasks ?? new List<SubTaskSetting>();
            for (var s = 0; s < subTasks.Count; s++)
            {
                CheckSubTask(id, s, subTasks[s]);
            }
        }
    }

    private void CheckSubTask(string taskId, int index, SubTaskSetting? subTask)
    {
        var where = $"SubTasks[{index}]";
        // The first test also covers a null sub-task, so the second can read the sub-task
        // directly. Without both items there is no pair to compare, so the method reports once and
        // returns.
        if (subTask?.DragableItem is null || subTask.InteractableItem is null)
        {
            Report(ContentFiles.Tasks, taskId, $"{where} needs both a DragableItem and an InteractableItem.");
            return;
        }
        RequireSkin(ContentFiles.Tasks, taskId, $"{where}.DragableItem.SkinID", SkinFamily.Instrument, subTask.DragableItem.SkinID);
        RequireSkin(ContentFiles.Tasks, taskId, $"{where}.InteractableItem.SkinID", SkinFamily.Target, subTask.InteractableItem.SkinID);
        // A target is found by the skin identifier it was made from, so the instrument must name exactly that.
        if (!string.Equals(subTask.DragableItem.InteractableItemID, subTask.InteractableItem.SkinID, StringComparison.Ordinal))
        {
            // Reported apart from the skin checks above, so one sub-task can give up to three
            // problems: an unknown instrument skin, an unknown target skin and a mismatch between
            // the two items.
            Report(ContentFiles.Tasks, taskId,
                $"{where}.DragableItem.InteractableItemID '{subTask.DragableItem.InteractableItemID}' does not name its target '{subTask.InteractableItem.SkinID}'.");
        }
    }

    private void CheckContainers()
    {
        var containers = content.Containers.ContainerItemSettings;
        for (var i = 0; i < containers.Count; i++)
        {
            var container = containers[i];
            if (container is null)
            {
                Report(ContentFiles.Containers, $"ContainerItemSettings[{i}]", "is empty.");
                continue;
            }
            RequireId(ContentFiles.Containers, $"ContainerItemSettings[{i}]", container.SettingID);
            // The owner falls back to the indexed name when the identifier is blank, so a record
            // lacking both identifier and a known skin gives two reports under the same label.
            RequireSkin(ContentFiles.Containers, Name(container.SettingID, $"ContainerItemSettings[{i}]"), "SkinID", SkinFamily.Container, container.SkinID);
        }
    }

    private void CheckDialogues()
    {
        var dialogues = content.Dialogues.LevelDialogueSettings;
        for (var i = 0; i < dialogues.Count; i++)
        {
            var dialogue = dialogues[i];
            if (dialogue is null)
            {
                Report(ContentFiles.Dialogues, $"LevelDialogueSettings[{i}]", "is empty.");
                continue;
            }
            var id = Name(dialogue.SettingID, $"LevelDialogueSettings[{i}]");
            RequireId(ContentFiles.Dialogues, $"LevelDialogueSettings[{i}]", dialogue.SettingID);
            var lines = dialogue.Dialogues ?? new List<DialogueSetting>();
            // A missing list has become an empty one above, so both cases are reported. This is
            // stricter than for tasks and sub-tasks, where an empty list passes.
            if (lines.Count == 0)
            {
                Report(ContentFiles.Dialogues, id, "has no lines.");
            }
            for (var l = 0; l < lines.Count; l++)
            {
                if (lines[l] is null)
                {
                    Report(ContentFiles.Dialogues, id, $"Dialogues[{l}] is empty.");
                    continue;
                }
                RequireSkin(ContentFiles.Dialogues, id, $"Dialogues[{l}].CharacterSkinID", SkinFamily.Interface, lines[l].CharacterSkinID);
            }
        }
    }

    private void CheckAudio()
    {
        // Goes from the required names to the records, because no content record refers to these
        // sounds. If the audio file could not be read the catalogue is empty, so its load problem
        // is followed by one report for each name in both lists.
        foreach (var id in CodePlayedSounds)
        {
            if (Find(content.Audio.AudioSettings, id) is null)
            {
                Report(ContentFiles.Audio, id, "the game plays this sound but AudioSettings has no record for it.");
            }
        }
        foreach (var id in InterfaceMusic)
        {
            if (Find(content.Audio.MusicSettings, id) is null)
            {
                Report(ContentFiles.Audio, id, "the interface plays this music but MusicSettings has no record for it.");
            }
        }
        // Every record is checked here, including sounds that only content refers to, which the
        // two loops above do not look at.
        CheckVolumes(content.Audio.AudioSettings, "AudioSettings");
        CheckVolumes(content.Audio.MusicSettings, "MusicSettings");
    }

    private void CheckVolumes(List<AudioSetting> records, string list)
    {
        for (var i = 0; i < records.Count; i++)
        {
            var record = records[i];
            if (record is null)
            {
                Report(ContentFiles.Audio, $"{list}[{i}]", "is empty.");
                continue;
            }
            RequireId(ContentFiles.Audio, $"{list}[{i}]", record.SettingID);
            // The negated range also catches NaN, for which both comparisons are false; testing
            // for below 0 or above 1 would let it through. The ends 0 and 1 are both accepted.
            if (!(record.Volume >= 0f && record.Volume <= 1f))
            {
                Report(ContentFiles.Audio, Name(record.SettingID, $"{list}[{i}]"), $"Volume {record.Volume} is outside 0..1.");
            }
        }
    }

    private void CheckInitialState(PlayerState? state)
    {
        const string file = ContentFiles.InitialPlayerState;
        // Nothing below can run without a state, so its absence gives this single report, in
        // addition to any load problem that explains it.
        if (state is null)
        {
            Report(file, "(file)", "the initial player state is missing or unreadable.");
            return;
        }
        var levels = content.Levels.LevelSettings;
        var entries = state.LevelStates ?? new List<LevelState>();
        // Levels and entries are paired by position, and the longer list sets the range so that a
        // surplus on either side is seen. With three levels and two entries, index 2 reports that
        // level 3 has no entry; with two levels and three entries, it reports that LevelStates[2]
        // has no level at position 3.
        var count = Math.Max(levels.Count, entries.Count);
        for (var i = 0; i < count; i++)
        {
            // Null stands both for an index past the end of the levels and for a null level
            // record.
            var levelId = i < levels.Count ? levels[i]?.SettingID : null;
            var entry = i < entries.Count ? entries[i] : null;
            // The missing entry must be tested first, because the branches after it read the
            // entry's identifier.
            if (entry is null)
            {
                Report(file, levelId ?? $"LevelStates[{i}]", $"level {i + 1} has no player-state entry at LevelStates[{i}].");
            }
            else if (levelId is null)
            {
                Report(file, entry.SettingID, $"LevelStates[{i}] has no level at position {i + 1} of {ContentFiles.Levels}.");
            }
            else if (!string.Equals(entry.SettingID, levelId, StringComparison.Ordinal))
            {
                Report(file, levelId, $"LevelStates[{i}] is '{entry.SettingID}'; the entries must follow the level order.");
            }
            // Separate from the pairing chain above, so an entry that is out of order and also has
            // stars is reported twice.
            if (entry is not null && (entry.Completed || entry.Stars != 0))
            {
                Report(file, entry.SettingID, "a fresh game starts with no stars and nothing completed.");
            }
        }
        // Any unlocked entry satisfies this, whatever its position, and even one that pairs with
        // no level.
        if (!entries.Exists(e => e is not null && e.Unlocked))
        {
            Report(file, "LevelStates", "no level is unlocked, so there is nothing to play.");
        }
        if (state.InventoryStates is null || !state.InventoryStates.Exists(e => e is not null && e.SettingID == CoinItemID))
        {
            Report(file, "InventoryStates", $"has no \"{CoinItemID}\" entry.");
        }
        if (state.GameSettings is null)
        {
            Report(file, "GameSettings", "is missing.");
        }
    }

    private void CheckDrawers(IEnumerable<KeyValuePair<string, DrawerSetting>> drawers)
    {
        foreach (var (skinId, drawer) in drawers)
        {
            // A null drawer and a missing point list both count as 0 points, so they are reported
            // as too short rather than failing here.
            var points = drawer?.Points?.Count ?? 0;
            if (points < 2)
            {
                Report(DrawerSource, skinId, $"its drawing path has {points} point{(points == 1 ? "" : "s")}; a path needs at least two.");
            }
        }
    }

    private void RequireSkin(string file, string owner, string field, SkinFamily family, string? skinId)
    {
        // A null identifier is looked up as an empty string and appears as '' in the message. The
        // family name is lowercased for the text, so SkinFamily.Background reads as "names no
        // background skin".
        if (!skins.Contains(family, skinId ?? string.Empty))
        {
            Report(file, owner, $"{field} '{skinId}' names no {family.ToString().ToLowerInvariant()} skin.");
        }
    }

    private void RequireId(string file, string where, string? id)
    {
        if (string.IsNullOrEmpty(id))
        {
            Report(file, where, "has no SettingID.");
        }
    }

    private void Report(string file, string identifier, string message) => problems.Add(new ContentProblem(file, identifier, message));

    /// <summary>
    /// Used for labels only; the missing identifier itself is reported by RequireId.
    /// </summary>
    private static string Name(string? id, string fallback) => string.IsNullOrEmpty(id) ? fallback : id;

    /// <summary>
    /// Scans in list order and returns the first exact, case-sensitive match, so of two records
    /// sharing an identifier the earlier one answers. Null records are stepped over because the
    /// pass for their own catalogue reports them. Callers use the result only to learn whether a
    /// match exists.
    /// </summary>
    private static T? Find<T>(List<T> records, string? id) where T : BaseSetting
    {
        foreach (var record in records)
        {
            if (record is not null && string.Equals(record.SettingID, id, StringComparison.Ordinal))
            {
                return record;
            }
        }
        return null;
    }
}
