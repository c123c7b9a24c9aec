using System.Collections;
using Engine.Core;

namespace Game.Extensions;

/// <summary>
/// Runs a callback later, on a routine of the given component: it is dropped, and the callback never
/// runs, when that component's object is deactivated or destroyed first.
/// </summary>
public static class Executer
{
    /// <summary>Runs <paramref name="action"/> once after <paramref name="duration"/> seconds of scaled game time.</summary>
    public static void RunAfter(Behaviour component, float duration, Action action)
    {
        ArgumentNullException.ThrowIfNull(component);
        ArgumentNullException.ThrowIfNull(action);
        component.StartCoroutine(AfterSeconds(duration, action));
    }

    /// <summary>
    /// Runs <paramref name="action"/> once after <paramref name="FrameCount"/> frame ends: 1 at the end of
    /// this frame, 2 at the end of the next; 0 or less at once, before this returns.
    /// </summary>
    public static void RunAfter(Behaviour component, int FrameCount, Action action)
    {
        ArgumentNullException.ThrowIfNull(component);
        ArgumentNullException.ThrowIfNull(action);
        component.StartCoroutine(AfterFrames(FrameCount, action));
    }

    private static IEnumerator AfterSeconds(float duration, Action action)
    {
        yield return new WaitForSeconds(duration);
        action();
    }

    private static IEnumerator AfterFrames(int frameCount, Action action)
    {
        for (var i = 0; i < frameCount; i++)
        {
            yield return WaitForEndOfFrame.Instance;
        }
        action();
    }
}
