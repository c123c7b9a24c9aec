namespace Engine.UI;

public enum ScrollMovementType
{
    /// <summary>The content may be moved anywhere.</summary>
    Unrestricted,

    /// <summary>The content never leaves the viewport's edges.</summary>
    Clamped,
}
