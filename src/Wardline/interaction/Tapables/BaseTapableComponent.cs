/*
 * Keeps a tap point's on/off state in its collider and pairs it with a child object; SetStatus
 * switches both, and a tap reaches subclasses through OnTapped only while the point is on.
 */
using Engine.Core;
using Engine.Physics;

namespace Wardline.Components;

/// <summary>One point of a tap sequence: hidden and untappable until its tap-point target enables it.</summary>
public class BaseTapableComponent : Behaviour
{
    public TapPointsComponent? mTapPointsComponent;
    public GameObject? mContainer;
    public Collider? mCollider;

    public TapPointsComponent? TapPointsComponent => mTapPointsComponent ??= GetComponentInParent<TapPointsComponent>(includeInactive: true);

    /// <summary>
    /// Takes the first child; with no children this stays null and is looked up again on the next
    /// read.
    /// </summary>
    public GameObject? Container => mContainer ??= Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject : null;

    public Collider? Collider => mCollider ??= GetComponent<Collider>();

    /// <summary>
    /// Without a collider this reads false and setting it does nothing, so OnTapped is not reached.
    /// </summary>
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

    protected override void Awake() => SetStatus(false);

    public void SetStatus(bool status)
    {
        IsInteractable = status;
        Container?.SetActive(status);
    }

    protected override void OnPointerUpAsButton()
    {
        if (IsInteractable)
        {
            OnTapped();
        }
    }

    protected virtual void OnTapped()
    {
    }
}
