/*
 * Drives one button entirely through the events of the InstrumentButtonsComponent found among its
 * parents. Start works out the two x positions and subscribes; Indicate then brings the button in
 * and stores the instrument it was handed. A tap announces the button's identifier to the whole
 * bar before activating that stored instrument, and Disable sends the button back out. Every move
 * kills the previous tween on Transform first, so an interrupted slide turns round from wherever
 * it had got to.
 */
using Engine.Core;
using Engine.Tweening;
using Engine.UI;
using Game.Utilities;
using Wardline.Components;

namespace Wardline.Components.UI;

/// <summary>
/// A button of the instrument bar: slides in and pulses when its instrument waits, shows the instrument
/// when tapped, and slides out again once the instrument has done its work.
/// </summary>
public class ButtonBaseInstrument : ButtonComponent
{
    public const float PrepareDuration = 0.01f;
    public const float SlideDuration = 0.3f;
    public const float PulseLowAlpha = 0.3f;
    public const float PulseDuration = 0.5f;
    public const float WithdrawnAlpha = 0.2f;
    public const float WithdrawFadeDuration = 0.05f;

    public InstrumentButtonsComponent? InstrumentButtonsContainerComponent;
    public string SettingID = string.Empty;
    public Image? SkinUnSelected;
    public Image? SkinHighlighted;
    public Image? SkinSelected;
    public float StartPosition;
    public float EndPosition;
    public bool IsLeft;
    public BaseInstrumentComponent? BaseInstrumentComponent;

    protected override void Start()
    {
        base.Start();
        InstrumentButtonsContainerComponent = GetComponentInParent<InstrumentButtonsComponent>(includeInactive: true);
        var offset = InstrumentButtonsContainerComponent?.MoveOffset ?? 0f;
        // The authored position is the resting place, so it must be read before the move below.
        // With rest 100 and offset 50, a left button withdraws to 50 and any other to 150; without
        // a bar the offset is 0 and both positions coincide.
        EndPosition = Transform.LocalPosition.X;
        StartPosition = IsLeft ? EndPosition - offset : EndPosition + offset;
        Transform.DoLocalMoveX(StartPosition, PrepareDuration);
        if (InstrumentButtonsContainerComponent is { } bar)
        {
            bar.ActionInstrumentSelected += SetButtonStatus;
            bar.ActionIndicateInstrument += Indicate;
            bar.ActionDisableInstrument += Disable;
            bar.ActionDisableAll += Disable;
        }
    }

    protected override void OnDestroy()
    {
        // Mirrors the four subscriptions in Start; a handler left behind would keep the bar
        // calling into a destroyed button.
        if (InstrumentButtonsContainerComponent is { } bar)
        {
            bar.ActionInstrumentSelected -= SetButtonStatus;
            bar.ActionIndicateInstrument -= Indicate;
            bar.ActionDisableInstrument -= Disable;
            bar.ActionDisableAll -= Disable;
        }
    }

    public void Indicate(string SettingID, BaseInstrumentComponent Componennt)
    {
        if (SettingID != this.SettingID)
        {
            return;
        }
        SetInteractable(true);
        Show(SkinUnSelected, false);
        Show(SkinSelected, false);
        Show(SkinHighlighted, true);
        if (SkinHighlighted is { } highlight)
        {
            // The pulse loops without end, so an earlier one must be killed before a new one
            // starts. Resetting alpha to 0.3 first makes each swing run between 0.3 and 1, half a
            // second each way.
            Tweens.Kill(highlight);
            highlight.Color = highlight.Color.WithAlpha(PulseLowAlpha);
            highlight.DoFade(1f, PulseDuration).SetLoops(-1, LoopType.Yoyo);
        }
        BaseInstrumentComponent = Componennt;
        Tweens.Kill(Transform);
        Transform.DoLocalMoveX(EndPosition, SlideDuration);
    }

    public override void OnButtonClicked()
    {
        // Only Indicate switches the button on, and a tap switches it off again below, so a second
        // tap stops here until the instrument is indicated anew.
        if (Button is not { Interactable: true })
        {
            return;
        }
        base.OnButtonClicked();
        InstrumentButtonsContainerComponent?.ActionInstrumentSelected?.Invoke(SettingID);
        SetInteractable(false);
        BaseInstrumentComponent?.Activate();
    }

    /// <summary>
    /// Runs on every button for each selection: the one whose identifier matches shows as selected,
    /// the others as unselected. Only skins change, not whether a button can be tapped.
    /// </summary>
    public void SetButtonStatus(string SettingID)
    {
        var own = SettingID == this.SettingID;
        Show(SkinSelected, own);
        Show(SkinUnSelected, !own);
        Show(SkinHighlighted, false);
    }

    /// <summary>
    /// Serves the withdraw-all event, which carries no identifier; passing the button's own makes
    /// the comparison in the overload succeed.
    /// </summary>
    public void Disable() => Disable(SettingID);

    public void Disable(string SettingID)
    {
        Host.Log.Message("Disable obj");
        if (SettingID != this.SettingID)
        {
            return;
        }
        SetInteractable(false);
        Show(SkinSelected, false);
        Show(SkinHighlighted, false);
        Show(SkinUnSelected, true);
        if (SkinUnSelected is { } unselected)
        {
            Tweens.Kill(unselected);
            unselected.DoFade(WithdrawnAlpha, WithdrawFadeDuration);
        }
        Tweens.Kill(Transform);
        Transform.DoLocalMoveX(StartPosition, SlideDuration);
    }

    private void SetInteractable(bool status)
    {
        if (Button is { } button)
        {
            button.Interactable = status;
        }
    }

    private static void Show(Image? image, bool status) => image?.GameObject.SetActive(status);
}
