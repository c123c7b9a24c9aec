using Engine.Core;
using Game.Utilities;
using Wardline.Serializables;

namespace Wardline.Components.UI;

/// <summary>One task line of the report: the task's name with a tick when done or a cross when not.</summary>
public sealed class ReportItemComponent : Behaviour
{
    public TextComponent TextTaskName = null!;

    public Transform StatusContainer = null!;

    public GameObject TaskTick = null!;

    public GameObject TaskCross = null!;

    public void Setup(TaskOutcome task)
    {
        TextTaskName.SetupText(task.TaskName);
        TaskTick.SetActive(task.Done);
        TaskCross.SetActive(!task.Done);
    }
}
