using Engine.Core;

namespace Wardline.Components;

/// <summary>
/// The scene's tick source: accumulates fixed steps in single precision and raises one tick of the
/// nominal length each time the accumulator reaches <see cref="SecondsPerTick"/>, dropping the excess.
/// With 0.02 s steps that is one 0.1 s tick per six steps, so countdowns run at five sixths of real speed.
/// </summary>
public sealed class TimerComponent : Behaviour
{
    public float SecondsPerTick = 0.1f;

    public float SecondsPassed;

    /// <summary>Raised with the nominal seconds of one tick, not the measured time.</summary>
    public event Action<float>? ActionTick;

    protected override void FixedUpdate()
    {
        SecondsPassed += Host.Time.FixedDeltaTime;
        if (SecondsPassed >= SecondsPerTick)
        {
            SecondsPassed = 0f;
            ActionTick?.Invoke(SecondsPerTick);
        }
    }
}
