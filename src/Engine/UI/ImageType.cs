namespace Engine.UI;

public enum ImageType
{
    Simple,

    /// <summary>Nine-slice: the sprite's border stays unscaled and the middle stretches.</summary>
    Sliced,

    /// <summary>Only the part given by the fill method and amount is drawn.</summary>
    Filled,
}
