using Wardline.Managers;
using Wardline.Settings;

namespace Wardline.Components;

/// <summary>
/// An instrument that waits hidden until its button in the instrument bar is tapped. Its collider is
/// enabled by the level flow like any other, so it can be picked while hidden; nothing shows until
/// <see cref="Activate"/>.
/// </summary>
public class BaseInstrumentComponent : BaseDragableComponent
{
    public string SettingID = string.Empty;

    protected InstrumentButtonsComponent? InstrumentButtonsComponent => DependencyManager.Instance?.InstrumentButtonsComponent;

    public override void Setup(DragableItemSetting setting)
    {
        base.Setup(setting);
        Indicate();
    }

    public virtual void Indicate()
    {
        IsInteractable = false;
        Container?.GameObject.SetActive(false);
        InstrumentButtonsComponent?.ActionIndicateInstrument?.Invoke(SettingID, this);
    }

    public virtual void Activate()
    {
        IsInteractable = true;
        Container?.GameObject.SetActive(true);
        HandTutorialComponent?.SetStatus(true);
    }

    public override void InteractionCompleted()
    {
        Container?.GameObject.SetActive(false);
        InstrumentButtonsComponent?.ActionDisableInstrument?.Invoke(SettingID);
        base.InteractionCompleted();
    }

    public override bool CheckForHandTutorial() => false;
}
