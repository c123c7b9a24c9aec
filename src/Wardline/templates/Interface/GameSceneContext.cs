using Engine.Core;
using Engine.UI;
using Wardline.Managers;
using Wardline.Settings;

namespace Wardline.Templates;

/// <summary>What the game scene offers to its contributors while it is being built.</summary>
public sealed class GameSceneContext
{
    public required GameHost Host { get; init; }

    public required string AssetsDirectory { get; init; }

    public required GameContent Content { get; init; }

    public required UiFactory Ui { get; init; }

    /// <summary>Parent of the service objects; inactive until the whole scene is built.</summary>
    public required Transform Services { get; init; }

    /// <summary>The root of the interface canvas (1080 × 1920 reference).</summary>
    public required RectTransform Canvas { get; init; }

    /// <summary>The interface group shown only while the interface is "Gameplay" (timer, progress, pause).</summary>
    public required RectTransform GameplayInterface { get; init; }

    /// <summary>Parent of the popups, drawn above screens; a popup added here must also go into <see cref="PopupManager.Popups"/>.</summary>
    public required RectTransform PopupLayer { get; init; }

    public required DependencyManager Registry { get; init; }

    public required GameDependencyManager GameDependencyManager { get; init; }

    public required PopupManager PopupManager { get; init; }

    public required ScreenManager ScreenManager { get; init; }

    public required GameSkinManager GameSkinManager { get; init; }

    /// <summary>The level-background templates by skin identifier (secondary layers get their component from the surgery subsystem).</summary>
    public required IReadOnlyDictionary<string, GameObject> BackgroundTemplates { get; init; }

    /// <summary>Adds a service object under <see cref="Services"/> and returns its component.</summary>
    public T AddService<T>(string name) where T : Behaviour, new()
    {
        var go = new GameObject(name);
        go.Transform.SetParent(Services, false);
        return go.AddComponent<T>();
    }
}
