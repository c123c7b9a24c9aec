/*
 * Base for targets: Setup places one and registers it with the running level, where
 * GetInteractable can find it by SettingID once its collider is enabled.
 */
using Engine.Core;
using Engine.Physics;
using Wardline.Managers;
using Wardline.Settings;

namespace Wardline.Components;

/// <summary>Interim target base until the interaction branch's lands.</summary>
public abstract class BaseInteractableComponent : Behaviour
{
    public string SettingID = string.Empty;

    public InteractableItemSetting? Setting;

    public bool IsInteractable
    {
        get => GameObject.GetComponent<Collider>()?.Enabled ?? false;
        set
        {
            if (GameObject.GetComponent<Collider>() is { } collider)
            {
                collider.Enabled = value;
            }
        }
    }

    public virtual void Setup(InteractableItemSetting setting)
    {
        Setting = setting;
        Transform.Position = setting.Position;
        DependencyManager.Instance!.GameDependencyManager!.GameplayComponent!.AddInteractable(this);
        // Registered but switched off, so GetInteractable skips it until something enables it.
        IsInteractable = false;
    }
}
