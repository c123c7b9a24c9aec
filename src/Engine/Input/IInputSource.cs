namespace Engine.Input;

/// <summary>Where the frame's pointer state comes from: the window backend or a test script.</summary>
public interface IInputSource
{
    /// <summary>Reads the pointer as it is at the start of a frame.</summary>
    PointerSample Sample();

    /// <summary>The keys that went down since the last call; sources without a keyboard report none.</summary>
    Key KeysPressedSinceLastSample() => Key.None;
}
