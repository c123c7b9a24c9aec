using Wardline.Managers;

namespace Wardline.Components;

/// <summary>The services the interaction pieces reach through the registry, resolved on each use.</summary>
internal static class InteractionServices
{
    /// <summary>The current level's gameplay session, or none between levels.</summary>
    public static GameplayComponent? Gameplay => DependencyManager.Instance?.GameDependencyManager?.GameplayComponent as GameplayComponent;
}
