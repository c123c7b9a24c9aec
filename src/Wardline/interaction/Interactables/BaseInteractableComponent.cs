using Engine.Core;
using Engine.Physics;
using Game.Extensions;
using Wardline.Managers;
using Wardline.Settings;

namespace Wardline.Components;

/// <summary>
/// Base of every target on the patient. Set up by the level flow, registered with the session (where
/// instruments find it by <see cref="SettingID"/>), made interactable for its sub-task, and played by
/// <see cref="Interact"/> when an instrument lands on it.
/// </summary>
public class BaseInteractableComponent : Behaviour
{
    public InteractableItemSetting? Setting;
    public GameObject? mContainer;
    public Collider? mCollider;

    private string? settingIdOverride;

    /// <summary>The key instruments look their target up by: the setting's skin identifier.</summary>
    public string SettingID
    {
        get => settingIdOverride ?? Setting?.SkinID ?? string.Empty;
        set => settingIdOverride = value;
    }

    public bool IsInteractable
    {
        get => Collider is { Enabled: true };
        set
        {
            if (Collider is { } collider)
            {
                collider.Enabled = value;
            }
        }
    }

    public GameObject? Container => mContainer ??= Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject : null;

    public Collider? Collider => mCollider ??= GetComponent<Collider>();

    protected GameDependencyManager? GameDependencyManager => DependencyManager.Instance?.GameDependencyManager;

    protected GameplayComponent? GameplayComponent => InteractionServices.Gameplay;

    protected AudioManager? AudioManager => DependencyManager.Instance?.AudioManager;

    public virtual void Setup(InteractableItemSetting setting)
    {
        Setting = setting;
        Transform.LocalPosition = setting.Position;
        GameplayComponent?.AddInteractable(this);
        IsInteractable = false;
    }

    /// <summary>Plays the target's effect. The base only switches the target off and never calls back.</summary>
    public virtual void Interact(Action onInteractionCompleted) => IsInteractable = false;
}
