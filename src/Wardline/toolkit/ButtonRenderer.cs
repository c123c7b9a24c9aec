using Engine.Core;
using Engine.Physics;
using Game.Extensions;

namespace Game.Utilities;

/// <summary>
/// A tappable scene object: a tap released on its collider, not through the interface, invokes
/// <see cref="OnClickEvent"/> and then <see cref="OnButtonClicked"/>. Disabling the collider disables the button.
/// </summary>
public class ButtonRenderer : Behaviour
{
    private Collider? mCollider;

    public List<Action> OnClickEvent { get; set; } = new();

    public Collider? Collider => mCollider ??= GetComponent<Collider>();

    public bool Interactable
    {
        get => Collider?.Enabled ?? false;
        set
        {
            if (Collider is { } collider)
            {
                collider.Enabled = value;
            }
        }
    }

    protected override void OnPointerUpAsButton()
    {
        if (!Interactable || ExtensionMethods.IsPointerOverUIObject())
        {
            return;
        }
        for (var i = 0; i < OnClickEvent.Count; i++)
        {
            OnClickEvent[i]();
        }
        OnButtonClicked();
    }

    protected virtual void OnButtonClicked()
    {
    }
}
