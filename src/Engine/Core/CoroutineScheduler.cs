using System.Collections;

namespace Engine.Core;

/// <summary>Runs the host's coroutines. (Scheduling semantics are filled in with the engine core.)</summary>
public sealed class CoroutineScheduler
{
    private readonly GameHost host;

    internal CoroutineScheduler(GameHost host) => this.host = host;

    internal Coroutine Start(Behaviour owner, IEnumerator routine) => throw new NotImplementedException();

    internal void Stop(Coroutine coroutine) => throw new NotImplementedException();

    internal void StopAll(Behaviour owner)
    {
    }

    internal void StopAllOn(GameObject go)
    {
    }

    internal void RunAfterUpdate()
    {
    }

    internal void RunEndOfFrame()
    {
    }

    public override string ToString() => $"Coroutines of {host}";
}
