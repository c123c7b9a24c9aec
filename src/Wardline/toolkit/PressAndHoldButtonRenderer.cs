using System.Collections;
using Engine.Core;
using Game.Extensions;

namespace Game.Utilities;

/// <summary>
/// A scene object that reacts to being pressed, released, and held for <see cref="HoldDuration"/> seconds
/// of game time. Subclasses give the three steps their effect.
/// </summary>
public abstract class PressAndHoldButtonRenderer : Behaviour
{
    public float HoldDuration = 1f;

    public bool Interactable = true;

    private Coroutine? holdWait;

    protected override void OnPointerDown()
    {
        if (Interactable && !ExtensionMethods.IsPointerOverUIObject())
        {
            OnButtonPressed();
        }
    }

    protected override void OnPointerExit() => OnButtonReleased();

    protected override void OnPointerUp() => OnButtonReleased();

    protected virtual void OnButtonPressed()
    {
        CancelHold();
        holdWait = StartCoroutine(WaitForHold());
    }

    protected virtual void OnButtonReleased() => CancelHold();

    protected virtual void OnButtonHoldCompleted() => CancelHold();

    private IEnumerator WaitForHold()
    {
        yield return new WaitForSeconds(HoldDuration);
        holdWait = null;
        OnButtonHoldCompleted();
    }

    private void CancelHold()
    {
        if (holdWait is not null)
        {
            StopCoroutine(holdWait);
            holdWait = null;
        }
    }
}
