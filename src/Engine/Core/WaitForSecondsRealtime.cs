namespace Engine.Core;

/// <summary>Suspends a coroutine for seconds of unscaled time; it keeps counting while the game is paused.</summary>
public sealed class WaitForSecondsRealtime
{
    public WaitForSecondsRealtime(float seconds) => Seconds = seconds;

    public float Seconds { get; }
}
