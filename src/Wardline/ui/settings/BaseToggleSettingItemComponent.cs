using Engine.Core;

namespace Wardline.Components.UI;

/// <summary>One switch of the settings popup; the toggle button below it reports each new status here.</summary>
public abstract class BaseToggleSettingItemComponent : Behaviour, IToggleButtonSubscriber
{
    public virtual Action<bool>? ActionStatusChanged { get; set; }

    public virtual bool GetStartStatus() => GetStatus;

    public abstract bool GetStatus { get; }

    public virtual void ChangeSetting(bool Status)
    {
    }

    protected override void Awake() => ActionStatusChanged += ChangeSetting;
}
