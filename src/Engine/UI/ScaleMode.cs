namespace Engine.UI;

public enum ScaleMode
{
    /// <summary>One UI unit is <see cref="CanvasScaler.ScaleFactor"/> pixels whatever the screen.</summary>
    ConstantPixelSize,

    /// <summary>The reference resolution is fitted to the screen by width, height or a blend of the two.</summary>
    ScaleWithScreenSize,
}
