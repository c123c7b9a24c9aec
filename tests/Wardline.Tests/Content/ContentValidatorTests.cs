/*
 * Checks that the content validator reports each broken rule against the right file and
 * identifier. Every test starts from a fresh valid fixture, alters it, and reads the list of
 * problems that validation returns. The table of breakages covers one broken rule per row, while
 * the separate tests cover several problems at once, a missing player state and drawing paths.
 * Because exact problem counts are asserted, an edit that breaks a second rule as a side effect
 * fails its test.
 */
using Wardline.Settings;
using Wardline.States;

namespace Wardline.Tests.Content;

public sealed class ContentValidatorTests
{
    /// <summary>
    /// Each row holds a label for the failure message, the edit, the expected file, the expected
    /// identifier and a fragment of the message. With Knee's two tasks, for example, ActivateOnTask
    /// 3 must be reported as outside 0..2. The "loud sound" row edits the first sound and expects
    /// Button, so it relies on Button coming first in ContentValidator.CodePlayedSounds. The "knee"
    /// row is filed under the level's own spelling, Knee, while the message quotes the state
    /// entry's.
    /// </summary>
    public static TheoryData<string, Action<ContentFixture>, string, string, string> Breakages => new()
    {
        { "unknown task", f => f.Level("Knee").TaskSettingIDs[1] = "Dres", "levels.json", "Knee", "TaskSettingIDs[1] 'Dres'" },
        { "task id in wrong case", f => f.Level("Hand").TaskSettingIDs[0] = "clean", "levels.json", "Hand", "'clean' names no task" },
        { "unknown dialogue", f => f.Level("Hand").DialogueSettingID = "Nope", "levels.json", "Hand", "DialogueSettingID 'Nope'" },
        { "unknown background", f => f.Level("Knee").BackgroundSkinID = "Cellar", "levels.json", "Knee", "BackgroundSkinID 'Cellar' names no background skin" },
        { "unknown layer skin", f => f.Level("Knee").SecondaryBackgrounds[0].SkinID = "Shut", "levels.json", "Knee", "SecondaryBackgrounds[0].SkinID 'Shut'" },
        { "layer after the last task", f => f.Level("Knee").SecondaryBackgrounds[0].ActivateOnTask = 3, "levels.json", "Knee", "ActivateOnTask 3 is outside 0..2" },
        { "no surgery time", f => f.Level("Hand").SurgeryTime = 0, "levels.json", "Hand", "SurgeryTime" },
        { "unknown container", f => f.TaskOf("Dress").ContainerItemSettingID = "Shelf", "tasks.json", "Dress", "ContainerItemSettingID 'Shelf'" },
        { "instrument skin in another family", f => f.TaskOf("Clean").SubTasks[0].DragableItem.SkinID = "Tray", "tasks.json", "Clean", "SubTasks[0].DragableItem.SkinID 'Tray' names no instrument skin" },
        { "unknown target skin", f => Retarget(f.TaskOf("Clean"), "Mole"), "tasks.json", "Clean", "SubTasks[0].InteractableItem.SkinID 'Mole' names no target skin" },
        { "instrument aimed at another target", f => f.TaskOf("Clean").SubTasks[0].DragableItem.InteractableItemID = "AppliedBandage", "tasks.json", "Clean", "does not name its target 'CottonArea'" },
        { "unknown container skin", f => f.Content.Containers.ContainerItemSettings[0].SkinID = "Cart", "containers.json", "TrayBottom", "SkinID 'Cart' names no container skin" },
        { "unknown portrait", f => f.Content.Dialogues.LevelDialogueSettings[1].Dialogues[0].CharacterSkinID = "CharacterCat", "dialogues.json", "HandChat", "Dialogues[0].CharacterSkinID 'CharacterCat'" },
        { "silent dialogue", f => f.Content.Dialogues.LevelDialogueSettings[0].Dialogues.Clear(), "dialogues.json", "KneeChat", "has no lines" },
        { "missing button sound", f => f.Content.Audio.AudioSettings.RemoveAll(a => a.SettingID == "Button"), "audio.json", "Button", "AudioSettings has no record" },
        { "missing menu music", f => f.Content.Audio.MusicSettings.RemoveAll(a => a.SettingID == "MainMenu"), "audio.json", "MainMenu", "MusicSettings has no record" },
        { "loud sound", f => f.Content.Audio.AudioSettings[0].Volume = 1.5f, "audio.json", "Button", "Volume 1.5" },
        { "level without state entry", f => f.InitialState.LevelStates.RemoveAt(1), "initial-player-state.json", "Hand", "level 2 has no player-state entry" },
        { "state entry for another level", f => f.InitialState.LevelStates[0].SettingID = "knee", "initial-player-state.json", "Knee", "LevelStates[0] is 'knee'" },
        { "state entry without level", f => f.InitialState.LevelStates.Add(new LevelState { SettingID = "Foot" }), "initial-player-state.json", "Foot", "LevelStates[2] has no level" },
        { "nothing unlocked", f => f.InitialState.LevelStates[0].Unlocked = false, "initial-player-state.json", "LevelStates", "no level is unlocked" },
        { "head start", f => f.InitialState.LevelStates[1].Stars = 2, "initial-player-state.json", "Hand", "no stars and nothing completed" },
        { "no coins", f => f.InitialState.InventoryStates.Clear(), "initial-player-state.json", "InventoryStates", "\"Coin\"" },
    };

    /// <summary>
    /// The baseline for the other tests: if the untouched fixture has a problem, their expected
    /// counts are off as well. Look at this failure first.
    /// </summary>
    [Fact]
    public void TheFixtureIsValid()
    {
        var result = new ContentFixture().Validate();
        Assert.True(result.IsValid, result.ToString());
    }

    [Theory]
    [MemberData(nameof(Breakages))]
    public void EachBrokenInvariantIsReportedWithItsFileAndIdentifier(string what, Action<ContentFixture> breakIt, string file, string identifier, string messagePart)
    {
        // Built inside the test, so one row's edit cannot carry over into the next.
        var fixture = new ContentFixture();
        breakIt(fixture);

        var problems = fixture.Validate().Problems;

        // The count is checked before anything is indexed, and the failure text lists every
        // problem found, which shows at once when an edit broke more than intended.
        Assert.True(problems.Count == 1, $"{what}: {string.Join(" | ", problems)}");
        Assert.Equal(file, problems[0].File);
        Assert.Equal(identifier, problems[0].Identifier);
        Assert.Contains(messagePart, problems[0].Message);
    }

    [Fact]
    public void EveryProblemIsReportedAtOnceAndTheExceptionListsThemAll()
    {
        var fixture = new ContentFixture();
        fixture.Level("Knee").TaskSettingIDs.Add("Missing");
        fixture.TaskOf("Dress").SubTasks[0].DragableItem.SkinID = "Scalpel";
        // Index 1 is HandChat, so the Hand level now names a missing dialogue. The problem
        // therefore belongs to levels.json, not dialogues.json.
        fixture.Content.Dialogues.LevelDialogueSettings.RemoveAt(1);
        fixture.InitialState.LevelStates[0].Unlocked = false;

        var result = fixture.Validate();
        var error = Assert.Throws<ContentValidationException>(result.ThrowIfInvalid);

        Assert.Equal(4, error.Problems.Count);
        // Problems come grouped by file, not in the order of the edits: the missing task and the
        // missing dialogue first, then the Scalpel skin, then the locked level.
        Assert.Equal(new[] { "levels.json", "levels.json", "tasks.json", "initial-player-state.json" }, error.Problems.Select(p => p.File));
        foreach (var problem in error.Problems)
        {
            Assert.Contains(problem.ToString(), error.Message);
        }
    }

    [Fact]
    public void AMissingInitialStateIsAProblemNotACrash()
    {
        var fixture = new ContentFixture();
        var problems = ContentValidator.Validate(fixture.Content, null, fixture.Skins).Problems;
        // Assert.Single also fails when there are more entries, so a null state must give one
        // problem and not a further one per level.
        Assert.Equal("initial-player-state.json", Assert.Single(problems).File);
    }

    /// <summary>
    /// Two points make the shortest path accepted; zero and one are each reported once.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(5, false)]
    public void DrawingPathsNeedAtLeastTwoPoints(int points, bool reported)
    {
        var fixture = new ContentFixture();
        var drawer = new DrawerSetting { Points = Enumerable.Range(0, points).Select(i => new System.Numerics.Vector3(i, 0, 0)).ToList() };
        // The key of each pair is what the validator uses as the problem's identifier.
        var drawers = new[] { KeyValuePair.Create("StichArea", drawer) };

        var problems = ContentValidator.Validate(fixture.Content, fixture.InitialState, fixture.Skins, drawers: drawers).Problems;

        Assert.Equal(reported ? 1 : 0, problems.Count);
        // The accepted cases leave the list empty, so indexing it there would throw.
        if (reported)
        {
            Assert.Equal("StichArea", problems[0].Identifier);
            Assert.Contains("at least two", problems[0].Message);
        }
    }

    /// <summary>
    /// Changes the target's skin and the instrument's reference to it together. Changing the skin
    /// alone would also break the match between the two, giving two problems where the table row
    /// expects one.
    /// </summary>
    private static void Retarget(Settings.TaskSetting task, string target)
    {
        task.SubTasks[0].InteractableItem.SkinID = target;
        task.SubTasks[0].DragableItem.InteractableItemID = target;
    }
}
