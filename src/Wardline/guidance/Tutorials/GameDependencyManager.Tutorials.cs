namespace Wardline.Managers;

/// <summary>The level lifecycle's side of the surgery tutorials.</summary>
public sealed partial class GameDependencyManager
{
    /// <summary>On restart and home the tap marker and the hand go away with the level.</summary>
    partial void HideTutorials()
    {
        var registry = DependencyManager.Instance;
        registry?.TapTutorialComponent?.Disable();
        registry?.HandTutorialComponent?.SetStatus(false);
    }
}
