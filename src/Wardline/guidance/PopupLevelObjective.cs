/*
 * Slides the objective panel in and waits for confirmation. Awake records the container's resting
 * place as the end of the slide, Show puts the container at the start and tweens it there, and
 * Confirm hands over to gameplay before invoking the callback given to Show.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Game.Utilities;
using Wardline.Controllers;
using Wardline.Managers;

namespace Wardline.Popups;

/// <summary>States the level's objective; its confirm button starts the surgery.</summary>
public sealed class PopupLevelObjective : BasePopup
{
    public const float SlideDuration = 1f;

    public ButtonComponent? ButtonOkay;

    public Action? OnHidePopup;

    public TextComponent? TextComponent;

    public Transform? Container;

    public Transform? StartPosition;

    public Vector3 EndPosition;

    private Engine.UI.Button? subscribedButton;

    protected override void Awake()
    {
        subscribedButton = ButtonOkay?.Button;
        if (subscribedButton is not null)
        {
            subscribedButton.OnClick.AddListener(Confirm);
        }
        if (Container is not null)
        {
            // Read before a slide moves the container; taken later, it could be a point along the
            // way. It replaces whatever value the field held.
            EndPosition = Container.Position;
        }
    }

    protected override void OnDestroy()
    {
        if (subscribedButton is not null)
        {
            subscribedButton.OnClick.RemoveListener(Confirm);
        }
    }

    /// <summary>Always shown without keeping the previous popup; <paramref name="KeepLastPopupActive"/> has no effect.</summary>
    public void Show(string ObjectiveText, Action OnHide, bool KeepLastPopupActive)
    {
        base.Show(false);
        if (Container is not null)
        {
            // A slide left from an earlier Show would compete with the new one for the position.
            Container.DoKill();
            if (StartPosition is not null)
            {
                Container.Position = StartPosition.Position;
            }
            Container.DoMove(EndPosition, SlideDuration);
        }
        TextComponent?.SetupText(ObjectiveText);
        OnHidePopup = OnHide;
    }

    private void Confirm()
    {
        // The callback comes last, after the switch to gameplay has been requested and Hide has
        // been called.
        DependencyManager.Instance?.InterfaceController?.SwitchInterface(InterfaceController.Gameplay);
        Hide();
        OnHidePopup?.Invoke();
    }
}
