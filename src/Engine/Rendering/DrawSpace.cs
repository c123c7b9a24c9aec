namespace Engine.Rendering;

public enum DrawSpace
{
    /// <summary>World units, seen through the frame's camera (<c>FrameCommands.WorldToScreen</c>).</summary>
    World,

    /// <summary>Game-view pixels, origin bottom-left, y up.</summary>
    Screen,
}
