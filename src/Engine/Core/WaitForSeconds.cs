namespace Engine.Core;

/// <summary>
/// Suspends a coroutine for seconds of scaled game time: it never resumes while the time scale is 0.
/// It resumes after the updates of the first frame in which the time has passed. Instances hold no
/// state, so one can be cached and yielded again.
/// </summary>
public sealed class WaitForSeconds
{
    public WaitForSeconds(float seconds) => Seconds = seconds;

    public float Seconds { get; }
}
