using System.Collections;

namespace Engine.Core;

/// <summary>A running routine hosted by a behaviour; a handle to stop it or to wait for it.</summary>
public sealed class Coroutine
{
    // Most routines never nest, so the stack starts with room for the root and one inner routine.
    private readonly Stack<IEnumerator> routines = new(2);

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        Root = routine;
        routines.Push(routine);
    }

    internal Behaviour Owner { get; }

    /// <summary>The enumerator the coroutine was started with, used to stop it by that enumerator.</summary>
    internal IEnumerator Root { get; }

    /// <summary>False once the routine has ended, thrown, or been stopped.</summary>
    public bool IsRunning { get; internal set; } = true;

    internal Stack<IEnumerator> Routines => routines;

    internal CoroutineWait Wait { get; set; }

    /// <summary>Scaled or unscaled time at which a timed wait ends.</summary>
    internal double WakeTime { get; set; }

    /// <summary>Frame in which the current wait began; frame waits resume only in a later frame.</summary>
    internal int WaitFrame { get; set; }

    /// <summary>End-of-frame pass counter when the wait began; resumes only in a pass that began later.</summary>
    internal long WaitEndOfFramePass { get; set; }

    internal Coroutine? AwaitedCoroutine { get; set; }
}
