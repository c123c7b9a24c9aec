/*
 * Checks how catalogue JSON becomes settings objects and how failures are collected. Parse and
 * LoadCatalogues append to a problem list owned by the caller, so each test passes in an empty
 * list and inspects it afterwards. Malformed text and missing files end up as entries with a file
 * name and identifier, not as exceptions.
 */
using System.Numerics;
using Wardline.Scriptables;
using Wardline.Settings;

namespace Wardline.Tests.Content;

public sealed class ContentLoaderTests
{
    /// <summary>
    /// Components left out read as zero: [4, 5] becomes (4, 5, 0), and an object without y becomes
    /// (1, 0, 2).
    /// </summary>
    [Theory]
    [InlineData("[1, 2.5, -3]", 1f, 2.5f, -3f)]
    [InlineData("[4, 5]", 4f, 5f, 0f)]
    [InlineData("{\"x\": 1, \"z\": 2}", 1f, 0f, 2f)]
    public void PositionsReadFromArraysOrObjects(string position, float x, float y, float z)
    {
        var problems = new List<ContentProblem>();
        var data = ContentLoader.Parse<ContainerItemSettingsData>(
            $"{{\"ContainerItemSettings\": [{{\"SettingID\": \"Tray\", \"SkinID\": \"Tray\", \"Position\": {position}}}]}}", "containers.json", problems);

        Assert.Empty(problems);
        Assert.Equal(new Vector3(x, y, z), data.ContainerItemSettings[0].Position);
    }

    /// <summary>
    /// The cases are a misspelt property, a value of the wrong type, text cut off inside an array,
    /// and empty text. Empty text has no path to point at, so its problem is reported against
    /// "(file)".
    /// </summary>
    [Theory]
    [InlineData("{\"LevelSettings\": [{\"SettingID\": \"A\", \"SurgeryTim\": 5}]}", "SurgeryTim")]
    [InlineData("{\"LevelSettings\": [{\"SettingID\": \"A\", \"SurgeryTime\": \"long\"}]}", "SurgeryTime")]
    [InlineData("{\"LevelSettings\": [{\"SettingID\": \"A\", \"TaskSettingIDs\": [\"T\", ]", "LevelSettings")]
    [InlineData("", "(file)")]
    public void AMalformedCatalogueIsAProblemOfItsFileNotACrash(string text, string whereInMessageOrPath)
    {
        var problems = new List<ContentProblem>();
        var data = ContentLoader.Parse<LevelSettingsData>(text, "levels.json", problems);

        // Data comes back non-null even when parsing failed, so a caller can carry on to the next
        // file.
        Assert.NotNull(data);
        Assert.True(problems.Count == 1, string.Join(" | ", problems));
        var problem = problems[0];
        Assert.Equal("levels.json", problem.File);
        // The name may appear in either the identifier or the message, so both are searched as one
        // string.
        Assert.Contains(whereInMessageOrPath, problem.Identifier + " " + problem.Message);
    }

    [Fact]
    public void ProblemsInSeveralRecordsOfOneFileAreAllReported()
    {
        var problems = new List<ContentProblem>();
        ContentLoader.Parse<TaskSettingsData>(
            "{\"TaskSettings\": [{\"SettingID\": \"A\", \"Container\": \"x\"}, {\"SettingID\": \"B\"}, {\"SettingID\": \"C\", \"SubTasks\": [{\"DragableItem\": {\"Position\": [1, 2, 3, 4]}}]}]}",
            "tasks.json", problems);

        // Record 0 has an unknown property and record 2 a position of four numbers, while record 1
        // is fine. Two problems show that reading continues past a bad record.
        Assert.Equal(2, problems.Count);
        Assert.Contains("TaskSettings[0]", problems[0].Identifier);
        Assert.Contains("TaskSettings[2]", problems[1].Identifier);
    }

    [Fact]
    public void AMissingFolderReportsEveryMissingFile()
    {
        var problems = new List<ContentProblem>();
        ContentLoader.LoadCatalogues(Path.Combine(Path.GetTempPath(), "wardline-no-such-folder-" + Guid.NewGuid()), problems);

        // The comparison is ordered, so it fixes the sequence in which the files are reported as
        // well as the set.
        Assert.Equal(
            new[] { ContentFiles.Levels, ContentFiles.Tasks, ContentFiles.Containers, ContentFiles.Dialogues, ContentFiles.Audio },
            problems.Select(p => p.File));
    }
}
