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
    private float fixedDeltaTime = 0.02f;
    private float maximumDeltaTime = 1f / 3f;

    /// <summary>Seconds of scaled game time since start.</summary>
    public double TimeAsDouble { get; private set; }

    /// <summary>Scaled seconds since start; inside a fixed step, the fixed clock's time, as fixed-step code expects.</summary>
    public float Time => (float)(InFixedStep ? FixedTimeAsDouble : TimeAsDouble);

    public float DeltaTime => InFixedStep ? FixedDeltaTime : deltaTime;

    public float UnscaledDeltaTime { get; private set; }

    public double UnscaledTimeAsDouble { get; private set; }

    public float UnscaledTime => (float)UnscaledTimeAsDouble;

    /// <summary>Real seconds since the host started; runs on while paused.</summary>
    public float RealtimeSinceStartup => (float)RealtimeAsDouble;

    public double RealtimeAsDouble { get; internal set; }

    public float FixedDeltaTime
    {
        get => fixedDeltaTime;
        set => fixedDeltaTime = RequirePositive(value);
    }

    public double FixedTimeAsDouble { get; private set; }

    public float FixedTime => (float)FixedTimeAsDouble;

    public float MaximumDeltaTime
    {
        get => maximumDeltaTime;
        set => maximumDeltaTime = RequirePositive(value);
    }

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

    private static float RequirePositive(float value, [System.Runtime.CompilerServices.CallerMemberName] string name = "")
    {
        if (!(value > 0f) || float.IsInfinity(value))
        {
            throw new ArgumentOutOfRangeException(name, value, "Must be a positive number of seconds.");
        }
        return value;
    }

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

    /// <summary>Takes one fixed delta off the single-precision accumulator when a whole step is due.</summary>
    internal bool TryTakeFixedStep(ref int stepsThisFrame)
    {
        if (timeScale == 0f || fixedAccumulator < fixedDeltaTime)
        {
            return false;
        }
        if (stepsThisFrame >= MaximumFixedStepsPerFrame)
        {
            // A frame far behind drops the steps it cannot afford instead of spiralling.
            fixedAccumulator = 0f;
            return false;
        }
        fixedAccumulator -= fixedDeltaTime;
        FixedTimeAsDouble += fixedDeltaTime;
        stepsThisFrame++;
        return true;
    }
}
