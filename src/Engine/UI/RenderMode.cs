namespace Engine.UI;

public enum RenderMode
{
    /// <summary>Drawn over the world in game-view pixels.</summary>
    ScreenSpaceOverlay,

    /// <summary>Laid out in game-view pixels for a camera; drawn, like the overlay, after the world.</summary>
    ScreenSpaceCamera,
}
