/*
 * Forwards reads to the TimeState of whichever host GameHost.Current returns at the moment of the
 * call, keeping no values itself.
 */
namespace Engine.Core;

/// <summary>Game-code shorthand for the frame time of the current host.</summary>
public static class Time
{
    public static float DeltaTime => GameHost.Current.Time.DeltaTime;

    public static float UnscaledDeltaTime => GameHost.Current.Time.UnscaledDeltaTime;

    public static float FixedDeltaTime => GameHost.Current.Time.FixedDeltaTime;

    public static float CurrentTime => GameHost.Current.Time.Time;

    public static float UnscaledTime => GameHost.Current.Time.UnscaledTime;

    public static float RealtimeSinceStartup => GameHost.Current.Time.RealtimeSinceStartup;

    public static int FrameCount => GameHost.Current.Time.FrameCount;

    /// <summary>
    /// A new scale reads back at once, but DeltaTime keeps using the old one until the next
    /// BeginFrame.
    /// </summary>
    public static float TimeScale
    {
        get => GameHost.Current.Time.TimeScale;
        set => GameHost.Current.Time.TimeScale = value;
    }
}
