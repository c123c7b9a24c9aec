namespace Wardline.Settings;

/// <summary>One task of a level: the container brought onto the table and its ordered sub-tasks.</summary>
public sealed class TaskSetting : BaseSetting
{
    /// <summary>The report line of the task.</summary>
    public string TaskName = string.Empty;

    public string ContainerItemSettingID = string.Empty;

    public List<SubTaskSetting> SubTasks = new();
}
