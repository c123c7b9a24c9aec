using Wardline.Scriptables;

namespace Wardline.Settings;

/// <summary>The catalogues loaded from the content files, as one bundle.</summary>
public sealed class GameContent
{
    public LevelSettingsData Levels { get; init; } = new();

    public TaskSettingsData Tasks { get; init; } = new();

    public AudioSettingsData Audio { get; init; } = new();

    public DialogueSettingsData Dialogues { get; init; } = new();

    public ContainerItemSettingsData Containers { get; init; } = new();
}
