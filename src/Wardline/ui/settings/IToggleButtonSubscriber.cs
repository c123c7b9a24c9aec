namespace Wardline.Components.UI;

/// <summary>What a toggle button drives: a callback for each new status and the status to start from.</summary>
public interface IToggleButtonSubscriber
{
    Action<bool>? ActionStatusChanged { get; set; }

    bool GetStartStatus();
}
