using System.Collections;

namespace Engine.Core;

/// <summary>A running routine hosted by a behaviour; a handle to stop it or to wait for it.</summary>
public sealed class Coroutine
{
    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        Routine = routine;
    }

    internal Behaviour Owner { get; }

    internal IEnumerator Routine { get; }

    public bool IsRunning { get; internal set; } = true;
}
