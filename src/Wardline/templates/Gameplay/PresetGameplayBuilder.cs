using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Wardline.Components;
using Wardline.Controllers;

namespace Game.Skins;

/// <summary>
/// Builds the per-level gameplay template (<c>PresetGameplayComponent</c>): the session and its level
/// flow, the operating-room backdrop, and the containers for the level background, the sliding task and
/// the targets on the patient.
/// </summary>
public static class PresetGameplayBuilder
{
    /// <summary>Above the top of a 19.2-unit-tall view, so a task slides in from off screen.</summary>
    public const float TaskSlideHeight = 12f;

    public static GameObject Build(Func<string, Sprite?> sprites)
    {
        ArgumentNullException.ThrowIfNull(sprites);
        var root = GameObject.CreateTemplate("PresetGameplayComponent");

        var backdrop = Child(root, "OperatingRoom");
        var room = backdrop.GameObject.AddComponent<SpriteRenderer>();
        room.Sprite = sprites("gameplay/operating_room");
        room.SortingLayerName = "Background";
        room.SortingOrder = -100;

        var backgrounds = Child(root, "BackgroundContainer");
        var tasks = Child(root, "TaskContainer");
        tasks.Position = new Vector3(0f, TaskSlideHeight, 0f);
        var targets = Child(root, "InteractablesContainer");

        var gameplay = root.AddComponent<GameplayComponent>();
        gameplay.BackgroundContainer = backgrounds;
        gameplay.TaskContainer = tasks;
        gameplay.InteractablesContainer = targets;
        root.AddComponent<GameFlowController>().YOffset = TaskSlideHeight;
        return root;
    }

    private static Transform Child(GameObject root, string name)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(root.Transform, false);
        return child.Transform;
    }
}
