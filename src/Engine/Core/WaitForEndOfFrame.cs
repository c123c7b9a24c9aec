namespace Engine.Core;

/// <summary>
/// Suspends a coroutine until the end of the current frame, after drawing. Yielded again from the
/// end-of-frame pass, it waits for the end of the next frame.
/// </summary>
public sealed class WaitForEndOfFrame
{
    /// <summary>A shared instance; the type carries no state.</summary>
    public static readonly WaitForEndOfFrame Instance = new();
}
