using Engine.Core;
using Game.Utilities;
using Wardline.Managers;

namespace Wardline.Components.UI;

/// <summary>An on/off button: shows one of two looks and reports each new status to the switch above it.</summary>
public sealed class ToggleButtonComponent : ButtonComponent
{
    public GameObject? ToggleOff;

    public GameObject? ToggleOn;

    public bool ToggleStatus;

    private IToggleButtonSubscriber? mIToggleButtonSubscriber;

    private IToggleButtonSubscriber? Subscriber => mIToggleButtonSubscriber ??= GetComponentInParent<IToggleButtonSubscriber>(includeInactive: true);

    protected override void Start()
    {
        base.Start();
        ToggleStatus = Subscriber?.GetStartStatus() ?? ToggleStatus;
        UpdateStatus();
    }

    /// <summary>Replaces the base click: no "Button" sound; the pop comes after the update, so turning sound off is silent.</summary>
    public override void OnButtonClicked()
    {
        ToggleStatus = !ToggleStatus;
        UpdateStatus();
        DependencyManager.Instance?.AudioManager?.PlayOneShot("Pop");
    }

    private void UpdateStatus()
    {
        ToggleOff?.SetActive(!ToggleStatus);
        ToggleOn?.SetActive(ToggleStatus);
        Subscriber?.ActionStatusChanged?.Invoke(ToggleStatus);
    }
}
