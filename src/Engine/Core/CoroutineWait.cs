namespace Engine.Core;

/// <summary>What a suspended coroutine is waiting for.</summary>
internal enum CoroutineWait
{
    NextFrame,
    ScaledSeconds,
    RealSeconds,
    EndOfFrame,
    OtherCoroutine,
}
