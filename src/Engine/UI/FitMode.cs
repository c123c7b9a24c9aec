namespace Engine.UI;

public enum FitMode
{
    Unconstrained,

    /// <summary>The size follows what the layout group or text on the object prefers.</summary>
    PreferredSize,
}
