namespace Engine.UI;

public enum ButtonTransition
{
    None,

    /// <summary>The target graphic is tinted by the state's colour of the button's colour block.</summary>
    ColorTint,
}
