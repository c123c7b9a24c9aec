using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A simple emitter stepped on game time: particles leave the emitter along its up direction
/// within a spread angle, at a start speed, fall with gravity and die at the end of their
/// lifetime; size and colour change linearly over each particle's life. Emission is a rate per
/// second plus bursts at set times in each cycle of <see cref="Duration"/> seconds.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private const float Gravity = 9.81f;

    private readonly List<ParticleBurst> bursts = new();
    private Particle[] particles = Array.Empty<Particle>();
    private int count;
    private float cycleTime;
    private float rateCarry;
    private bool playing;
    private bool emitting;
    private bool paused;
    private int maxParticles = 1000;
    private float duration = 5f;

    /// <summary>Length of one emission cycle in seconds; kept above zero so a cycle always takes time.</summary>
    public float Duration
    {
        get => duration;
        set => duration = MathF.Max(0.01f, value);
    }

    public bool Looping { get; set; } = true;

    /// <summary>Starts playing when the object is enabled.</summary>
    public bool PlayOnAwake { get; set; } = true;

    public float StartLifetime { get; set; } = 5f;

    public float StartSpeed { get; set; } = 5f;

    public float StartSize { get; set; } = 1f;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Multiplies the start colour at the end of a particle's life (interpolated from white).</summary>
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Multiplies the start size at the end of a particle's life (interpolated from 1).</summary>
    public float EndSizeMultiplier { get; set; } = 1f;

    /// <summary>Scale of the downward pull of 9.81 units per second squared.</summary>
    public float GravityModifier { get; set; }

    /// <summary>Particles a second while emitting.</summary>
    public float RateOverTime { get; set; } = 10f;

    /// <summary>Full width, in degrees, of the cone particles leave in, centred on the emitter's up.</summary>
    public float SpreadAngle { get; set; } = 25f;

    /// <summary>Particles start at random points of a disc of this radius around the emitter.</summary>
    public float ShapeRadius { get; set; }

    public ParticleSimulationSpace SimulationSpace { get; set; } = ParticleSimulationSpace.Local;

    /// <summary>The picture of one particle; null draws solid squares.</summary>
    public Sprite? Sprite { get; set; }

    public int MaxParticles
    {
        get => maxParticles;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            maxParticles = value;
            count = Math.Min(count, value);
        }
    }

    public IList<ParticleBurst> Bursts => bursts;

    public bool IsPlaying => playing && !paused;

    public bool IsEmitting => emitting && !paused;

    public bool IsPaused => paused;

    /// <summary>True once stopped and every particle has died.</summary>
    public bool IsStopped => !playing && count == 0;

    public int ParticleCount => count;

    /// <summary>Time into the current cycle.</summary>
    public float Time => cycleTime;

    public void Play()
    {
        if (paused)
        {
            paused = false;
            return;
        }
        if (playing)
        {
            return;
        }
        playing = true;
        emitting = true;
        cycleTime = 0f;
        rateCarry = 0f;
    }

    /// <summary>Stops emitting; live particles play out unless <paramref name="clear"/> removes them.</summary>
    public void Stop(bool clear = false)
    {
        playing = false;
        emitting = false;
        paused = false;
        if (clear)
        {
            Clear();
        }
    }

    public void Pause()
    {
        if (playing)
        {
            paused = true;
        }
    }

    public void Clear() => count = 0;

    /// <summary>Emits particles now, whether playing or not.</summary>
    public void Emit(int particleCount)
    {
        for (var i = 0; i < particleCount; i++)
        {
            Spawn();
        }
    }

    /// <summary>Advances the simulation by <paramref name="deltaSeconds"/>; the host does this every frame with game time.</summary>
    public void Simulate(float deltaSeconds)
    {
        if (deltaSeconds <= 0f || paused)
        {
            return;
        }
        Age(deltaSeconds);
        if (emitting)
        {
            EmitOver(deltaSeconds);
        }
    }

    public override Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(Transform.Position, Vector3.Zero);
            for (var i = 0; i < count; i++)
            {
                bounds = bounds.Encapsulate(WorldPosition(particles[i].Position));
            }
            return bounds;
        }
    }

    private protected override void OnRendererEnabled()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    protected override void Update() => Simulate(Host.Time.DeltaTime);

    internal override void Emit(FrameBuilder builder)
    {
        var texture = Sprite?.Texture;
        var source = Sprite?.Rect ?? default;
        var rotation = SimulationSpace == ParticleSimulationSpace.Local ? builder.CurrentWorld : Matrix3x2.Identity;
        for (var i = 0; i < count; i++)
        {
            ref readonly var p = ref particles[i];
            var t = p.Lifetime > 0 ? Math.Clamp(p.Age / p.Lifetime, 0f, 1f) : 1f;
            var size = p.Size * (1f + (EndSizeMultiplier - 1f) * t);
            var color = p.Color * Color.Lerp(Color.White, EndColor, t);
            var center = new Vector2(p.Position.X, p.Position.Y);
            var quad = new Matrix3x2(size, 0f, 0f, size, center.X - size * 0.5f, center.Y - size * 0.5f);
            builder.AddQuad(texture, source, quad * rotation, color, this);
        }
    }

    private void Age(float dt)
    {
        var fall = new Vector3(0f, -Gravity * GravityModifier * dt, 0f);
        var i = 0;
        while (i < count)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                particles[i] = particles[--count];
                continue;
            }
            // The mean of the old and new velocity is exact under constant gravity, whatever the step.
            var before = p.Velocity;
            p.Velocity += fall;
            p.Position += (before + p.Velocity) * (0.5f * dt);
            i++;
        }
    }

    private void EmitOver(float dt)
    {
        var remaining = dt;
        while (remaining > 0f && emitting)
        {
            var step = MathF.Min(remaining, MathF.Max(0f, Duration - cycleTime));
            var cycleEnd = cycleTime + step;
            FireBursts(cycleTime, cycleEnd);
            rateCarry += RateOverTime * step;
            var whole = (int)rateCarry;
            rateCarry -= whole;
            Emit(whole);
            cycleTime = cycleEnd;
            remaining -= step;
            if (cycleTime >= Duration)
            {
                if (!Looping)
                {
                    emitting = false;
                    playing = false;
                    break;
                }
                cycleTime = 0f;
            }
        }
    }

    // Each burst fires once a cycle, in the step whose span holds its time; one at the very end of
    // the cycle fires in the cycle's last step.
    private void FireBursts(float cycleStart, float cycleEnd)
    {
        for (var b = 0; b < bursts.Count; b++)
        {
            var t = bursts[b].Time;
            if (t >= cycleStart && (t < cycleEnd || (cycleEnd >= duration && t <= duration)))
            {
                Emit(bursts[b].Count);
            }
        }
    }

    private void Spawn()
    {
        if (count >= maxParticles)
        {
            return;
        }
        if (particles.Length <= count)
        {
            Array.Resize(ref particles, Math.Min(maxParticles, Math.Max(16, particles.Length * 2)));
        }
        var random = Host.Random;
        var half = SpreadAngle * 0.5f * MathF.PI / 180f;
        var angle = random.Range(-half, half);
        var direction = new Vector3(-MathF.Sin(angle), MathF.Cos(angle), 0f);
        var offset = Vector3.Zero;
        if (ShapeRadius > 0f)
        {
            var a = random.Range(0f, MathF.PI * 2f);
            var r = ShapeRadius * MathF.Sqrt(random.Value);
            offset = new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, 0f);
        }
        Vector3 position;
        if (SimulationSpace == ParticleSimulationSpace.World)
        {
            position = Transform.Position + offset;
            direction = Transform.TransformDirection(direction);
        }
        else
        {
            position = offset;
        }
        particles[count++] = new Particle
        {
            Position = position,
            Velocity = direction * StartSpeed,
            Lifetime = StartLifetime,
            Size = StartSize,
            Color = StartColor,
        };
    }

    private Vector3 WorldPosition(Vector3 p) => SimulationSpace == ParticleSimulationSpace.Local ? Transform.TransformPoint(p) : p;

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public Color Color;
    }
}
