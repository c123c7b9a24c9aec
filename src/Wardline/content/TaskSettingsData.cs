using Wardline.Settings;

namespace Wardline.Scriptables;

/// <summary>All tasks of all levels.</summary>
public sealed class TaskSettingsData
{
    public List<TaskSetting> TaskSettings = new();
}
