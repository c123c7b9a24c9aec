namespace Engine.Core;

/// <summary>
/// The host's frame time. Values are fixed at the start of a frame; a change of time scale takes
/// effect from the next frame. Inside a fixed step, <see cref="DeltaTime"/> is the fixed delta.
/// </summary>
public sealed class TimeState
{
    private float timeScale = 1f;
    private float pendingTimeScale = 1f;
    private float deltaTime;
    private float fixedAccumulator;

    /// <summary>Seconds of scaled game time since start.</summary>
    public double TimeAsDouble { get; private set; }

    public float Time => (float)TimeAsDouble;

    public float DeltaTime => InFixedStep ? FixedDeltaTime : deltaTime;

    public float UnscaledDeltaTime { get; private set; }

    public double UnscaledTimeAsDouble { get; private set; }

    public float UnscaledTime => (float)UnscaledTimeAsDouble;

    /// <summary>Real seconds since the host started; runs on while paused.</summary>
    public float RealtimeSinceStartup => (float)RealtimeAsDouble;

    public double RealtimeAsDouble { get; internal set; }

    public float FixedDeltaTime { get; set; } = 0.02f;

    public double FixedTimeAsDouble { get; private set; }

    public float FixedTime => (float)FixedTimeAsDouble;

    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>Caps the fixed steps of one frame so a long frame cannot spiral.</summary>
    public int MaximumFixedStepsPerFrame { get; set; } = 20;

    public int FrameCount { get; private set; }

    public bool InFixedStep { get; internal set; }

    public float TimeScale
    {
        get => pendingTimeScale;
        set
        {
            if (value < 0 || float.IsNaN(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale cannot be negative.");
            }
            pendingTimeScale = value;
        }
    }

    /// <summary>The scale in force for the current frame.</summary>
    public float FrameTimeScale => timeScale;

    internal void BeginFrame(float rawDelta)
    {
        timeScale = pendingTimeScale;
        UnscaledDeltaTime = Math.Clamp(rawDelta, 0f, MaximumDeltaTime);
        deltaTime = UnscaledDeltaTime * timeScale;
        UnscaledTimeAsDouble += UnscaledDeltaTime;
        TimeAsDouble += deltaTime;
        fixedAccumulator += deltaTime;
        FrameCount++;
    }

    /// <summary>Takes one fixed step off the single-precision accumulator when one is due.</summary>
    internal bool TryTakeFixedStep(ref int stepsThisFrame)
    {
        if (timeScale == 0f || fixedAccumulator < FixedDeltaTime || stepsThisFrame >= MaximumFixedStepsPerFrame)
        {
            if (stepsThisFrame >= MaximumFixedStepsPerFrame)
            {
                fixedAccumulator = 0f;
            }
            return false;
        }
        fixedAccumulator -= FixedDeltaTime;
        FixedTimeAsDouble += FixedDeltaTime;
        stepsThisFrame++;
        return true;
    }
}
