/*
 * Checks how the configuration manager finds records by identifier. The constructor passes one
 * content set containing repeated identifiers to Setup, and the tests then only read from the
 * manager. xUnit creates a new instance of the class for each test case, so host and manager are
 * built afresh and Dispose tears the host down afterwards. The rules under test are that the first
 * match wins, case matters, and a miss gives null, or zero for a level number.
 */
using Engine.Core;
using Wardline.Managers;
using Wardline.Scriptables;
using Wardline.Settings;

namespace Wardline.Tests.Content;

public sealed class ConfigurationLookupTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host exists before the
    /// constructor creates its GameObject.
    /// </summary>
    private readonly GameHost host = new();
    private readonly GameConfigurationManager configuration;

    public ConfigurationLookupTests()
    {
        configuration = new GameObject("Configuration").AddComponent<GameConfigurationManager>();
        // The repeated records differ in one other field (Objective, TaskName or Volume), which is
        // how a test tells which of them a lookup returned.
        configuration.Setup(new GameContent
        {
            Levels = new LevelSettingsData { LevelSettings = { Level("Alpha", "first"), Level("Beta", "second"), Level("Alpha", "duplicate") } },
            Tasks = new TaskSettingsData { TaskSettings = { new TaskSetting { SettingID = "Clean", TaskName = "first" }, new TaskSetting { SettingID = "Clean", TaskName = "duplicate" } } },
            Containers = new ContainerItemSettingsData { ContainerItemSettings = { new ContainerItemSetting { SettingID = "Tray", SkinID = "first" } } },
            Dialogues = new DialogueSettingsData { LevelDialogueSettings = { new LevelDialogueSetting { SettingID = "Chat" } } },
            Audio = new AudioSettingsData
            {
                // The same identifier as a sound and as music: each list answers only for itself.
                AudioSettings = { new AudioSetting { SettingID = "Pop", Volume = 0.1f }, new AudioSetting { SettingID = "Pop", Volume = 0.2f } },
                MusicSettings = { new AudioSetting { SettingID = "Pop", Volume = 0.9f } },
            },
        });
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Positions count from one: Alpha sits at 1 and 3 and yields 1, Beta yields 2. Zero means not
    /// found, whether the case is wrong, the identifier is unknown or the string is empty.
    /// </summary>
    [Theory]
    [InlineData("Alpha", 1)]
    [InlineData("Beta", 2)]
    [InlineData("alpha", 0)]
    [InlineData("Gamma", 0)]
    [InlineData("", 0)]
    public void LevelNumberIsTheFirstMatchesPositionOrZero(string id, int expected) =>
        Assert.Equal(expected, configuration.GetLevelNumber(id));

    [Fact]
    public void LookupsReturnTheFirstSharedRecord()
    {
        Assert.Equal("first", configuration.GetLevelSetting("Alpha")!.Objective);
        // Same reference, not an equal copy: a change made through the looked-up record also shows
        // in the list.
        Assert.Same(configuration.GetLevelSettings()[0], configuration.GetLevelSetting("Alpha"));
        Assert.Equal("first", configuration.GetTaskSetting("Clean")!.TaskName);
        Assert.Equal("first", configuration.GetContainerItemSetting("Tray")!.SkinID);
        // A result of 0.2 would mean the later duplicate won, and 0.9 that the music list was
        // searched.
        Assert.Equal(0.1f, configuration.GetAudioSetting("Pop")!.Volume);
        Assert.Equal(0.9f, configuration.GetMusicSetting("Pop")!.Volume);
        Assert.Same(configuration.DialogueSettingsData.LevelDialogueSettings[0], configuration.GetDialogueSetting("Chat"));
    }

    [Fact]
    public void LookupsAreCaseSensitiveAndFindNothingForUnknownIds()
    {
        Assert.Null(configuration.GetLevelSetting("ALPHA"));
        Assert.Null(configuration.GetTaskSetting("clean"));
        Assert.Null(configuration.GetContainerItemSetting("tray"));
        Assert.Null(configuration.GetDialogueSetting("chat"));
        Assert.Null(configuration.GetAudioSetting("pop"));
        // The only music here is Pop, so this covers an identifier that is absent altogether; the
        // lines above differ from a real one only in case.
        Assert.Null(configuration.GetMusicSetting("MainMenu"));
    }

    [Fact]
    public void ListAccessorsHandOutTheCataloguesOwnLists()
    {
        Assert.Same(configuration.LevelSettingsData.LevelSettings, configuration.GetLevelSettings());
        Assert.Same(configuration.AudioSettingsData.AudioSettings, configuration.GetAudioSettings());
        Assert.Same(configuration.AudioSettingsData.MusicSettings, configuration.GetMusicSettings());
    }

    private static LevelSetting Level(string id, string objective) => new() { SettingID = id, Objective = objective };
}
