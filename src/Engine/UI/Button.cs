using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A clickable UI element: a press and release on it raises <see cref="OnClick"/> when it is
/// interactable (its own flag and every canvas group above). While pressed or hovered, or when not
/// interactable, its target graphic (by default the graphic on its object) is tinted.
/// </summary>
public sealed class Button : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    private Graphic? targetGraphic;
    private bool pressed;
    private bool hovered;

    public UiEvent OnClick { get; } = new();

    public bool Interactable { get; set; } = true;

    public ButtonTransition Transition { get; set; } = ButtonTransition.ColorTint;

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    public Graphic? TargetGraphic
    {
        get => targetGraphic;
        set
        {
            targetGraphic = value;
            if (value is not null)
            {
                value.TintSource = this;
            }
        }
    }

    public bool IsPressed => pressed;

    /// <summary>Interactable by its own flag, enabled, and allowed by every canvas group above.</summary>
    public bool IsInteractable() => Interactable && IsActiveAndEnabled && UiObjects.GroupsAllow(GameObject, interaction: true);

    /// <summary>The tint for the current state.</summary>
    public Color CurrentTint()
    {
        if (Transition != ButtonTransition.ColorTint)
        {
            return Color.White;
        }
        var colors = Colors;
        var tint = !IsInteractable() ? colors.DisabledColor
            : pressed ? colors.PressedColor
            : hovered ? colors.HighlightedColor
            : colors.NormalColor;
        return tint * colors.ColorMultiplier;
    }

    protected override void Awake()
    {
        if (targetGraphic is null)
        {
            TargetGraphic = GetComponent<Graphic>();
        }
        else
        {
            targetGraphic.TintSource = this;
        }
    }

    protected override void OnDisable()
    {
        pressed = false;
        hovered = false;
    }

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData) => pressed = IsInteractable();

    void IPointerUpHandler.OnPointerUp(PointerEventData eventData) => pressed = false;

    void IPointerEnterHandler.OnPointerEnter(PointerEventData eventData) => hovered = true;

    void IPointerExitHandler.OnPointerExit(PointerEventData eventData) => hovered = false;

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable())
        {
            OnClick.Invoke();
        }
    }
}
