using Engine.Core;
using Wardline.Scriptables;
using Wardline.Settings;

namespace Wardline.Managers;

/// <summary>
/// Holds the content catalogues and answers lookups over them. Every lookup returns the shared record
/// of the first entry, in list order, whose identifier equals the argument (ordinal, case-sensitive).
/// </summary>
public sealed class GameConfigurationManager : Behaviour
{
    public LevelSettingsData LevelSettingsData = new();

    public TaskSettingsData TaskSettingsData = new();

    public AudioSettingsData AudioSettingsData = new();

    public DialogueSettingsData DialogueSettingsData = new();

    public ContainerItemSettingsData ContainerItemSettingsData = new();

    /// <summary>Points the manager at a loaded set of catalogues.</summary>
    public void Setup(GameContent content)
    {
        ArgumentNullException.ThrowIfNull(content);
        LevelSettingsData = content.Levels;
        TaskSettingsData = content.Tasks;
        AudioSettingsData = content.Audio;
        DialogueSettingsData = content.Dialogues;
        ContainerItemSettingsData = content.Containers;
    }

    public List<LevelSetting> GetLevelSettings() => LevelSettingsData.LevelSettings;

    public LevelSetting? GetLevelSetting(string SettingID) => FirstMatch(LevelSettingsData.LevelSettings, SettingID);

    /// <summary>One-based position of the first level with this identifier; 0 when none has it.</summary>
    public int GetLevelNumber(string SettingID)
    {
        var levels = LevelSettingsData.LevelSettings;
        for (var i = 0; i < levels.Count; i++)
        {
            if (string.Equals(levels[i].SettingID, SettingID, StringComparison.Ordinal))
            {
                return i + 1;
            }
        }
        return 0;
    }

    public TaskSetting? GetTaskSetting(string SettingID) => FirstMatch(TaskSettingsData.TaskSettings, SettingID);

    public ContainerItemSetting? GetContainerItemSetting(string SettingID) => FirstMatch(ContainerItemSettingsData.ContainerItemSettings, SettingID);

    public LevelDialogueSetting? GetDialogueSetting(string SettingID) => FirstMatch(DialogueSettingsData.LevelDialogueSettings, SettingID);

    public List<AudioSetting> GetAudioSettings() => AudioSettingsData.AudioSettings;

    public AudioSetting? GetAudioSetting(string SettingID) => FirstMatch(AudioSettingsData.AudioSettings, SettingID);

    public List<AudioSetting> GetMusicSettings() => AudioSettingsData.MusicSettings;

    public AudioSetting? GetMusicSetting(string SettingID) => FirstMatch(AudioSettingsData.MusicSettings, SettingID);

    // A plain loop keeps the lookup free of allocations; records are few, so a scan is cheap.
    private static T? FirstMatch<T>(List<T> records, string id) where T : BaseSetting
    {
        for (var i = 0; i < records.Count; i++)
        {
            if (string.Equals(records[i].SettingID, id, StringComparison.Ordinal))
            {
                return records[i];
            }
        }
        return null;
    }
}
