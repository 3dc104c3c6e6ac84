using System.Numerics;

namespace BallGame.Engine;

/// <summary>Emits and moves particles headless, in game time (frozen at time scale 0), drawing every random value
/// from the world's seeded source. Particles live in a fixed array of <see cref="MaxParticles"/>, so a warm system
/// allocates nothing. A system with <see cref="PlayOnAwake"/> starts afresh each time it is shown, which is what
/// pooled effects rely on.</summary>
public sealed class ParticleSystem : RenderComponent
{
    const float Gravity = 9.81f;

    List<ParticleBurst> bursts = new();
    Particle[] particles = Array.Empty<Particle>();
    int maxParticles = 1000;
    int count;
    float clock;
    float emitDebt;
    bool playing;
    bool emitting;

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 5f;

    public bool Looping { get; set; } = true;

    public bool PlayOnAwake { get; set; } = true;

    public FloatRange StartLifetime { get; set; } = 5f;

    public FloatRange StartSpeed { get; set; } = 5f;

    public FloatRange StartSize { get; set; } = 1f;

    /// <summary>Colour of particles born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Multiple of the world's downward pull (9.81 per second squared).</summary>
    public float GravityModifier { get; set; }

    /// <summary>Particles a second while emitting.</summary>
    public float EmissionRate { get; set; } = 10f;

    public List<ParticleBurst> Bursts
    {
        get => bursts;
        set => bursts = value ?? new List<ParticleBurst>();
    }

    public ParticleShape Shape { get; set; } = ParticleShape.Cone;

    public float ShapeRadius { get; set; } = 1f;

    /// <summary>Spread of the cone in degrees from its axis.</summary>
    public float ShapeAngle { get; set; } = 25f;

    public Vector3 ShapeBoxSize { get; set; } = Vector3.One;

    public ParticleSimulationSpace SimulationSpace { get; set; } = ParticleSimulationSpace.Local;

    /// <summary>Alpha falls from the start colour's to 0 over each particle's life.</summary>
    public bool FadeOut { get; set; } = true;

    /// <summary>Size at the end of a particle's life as a multiple of its start size.</summary>
    public float EndSizeScale { get; set; } = 1f;

    /// <summary>Texture and blending of the particles; without one the host draws soft round dots.</summary>
    public Material? SharedMaterial { get; set; }

    public int MaxParticles
    {
        get => maxParticles;
        set
        {
            maxParticles = Math.Max(0, value);
            if (particles.Length > maxParticles)
            {
                Array.Resize(ref particles, maxParticles);
                count = Math.Min(count, maxParticles);
            }
        }
    }

    /// <summary>Played and not stopped: emitting, or a finished cycle whose particles still live.</summary>
    public bool IsPlaying => playing;

    public bool IsEmitting => emitting;

    /// <summary>Emitting or with particles left.</summary>
    public bool IsAlive() => emitting || count > 0;

    public int ParticleCount => count;

    /// <summary>Seconds into the current cycle.</summary>
    public float CycleTime => clock;

    /// <summary>The live particles, for the host to draw; valid until the next tick.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public Vector3 WorldPosition(in Particle particle)
        => SimulationSpace == ParticleSimulationSpace.World ? particle.Position : Transform.TransformPoint(particle.Position);

    /// <summary>Starts emitting from the beginning of a cycle, unless already emitting; live particles stay.
    /// With children, every system below this object on shown objects plays too.</summary>
    public void Play(bool withChildren = true)
    {
        ForEach(withChildren, static system =>
        {
            if (!system.emitting)
            {
                system.Restart();
            }
        });
    }

    /// <summary>Stops emitting; the particles already out live on unless cleared.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        ForEach(withChildren, clear
            ? static system => system.Halt(clear: true)
            : static system => system.Halt(clear: false));
    }

    public void Clear(bool withChildren = true) => ForEach(withChildren, static system => system.count = 0);

    /// <summary>Emits particles now, whether playing or not.</summary>
    public void Emit(int particleCount)
    {
        var needed = Math.Min(maxParticles, count + particleCount);
        if (particles.Length < needed)
        {
            Array.Resize(ref particles, Math.Min(maxParticles, Math.Max(needed, Math.Max(MostAlive(), 2 * particles.Length))));
        }
        var random = World.Random;
        var toWorld = SimulationSpace == ParticleSimulationSpace.World;
        for (var i = 0; i < particleCount && count < maxParticles; i++)
        {
            var (position, direction) = PickBirth(random);
            var speed = StartSpeed.Pick(random);
            if (toWorld)
            {
                position = Transform.TransformPoint(position);
                direction = Transform.TransformDirection(direction);
            }
            var lifetime = MathF.Max(1e-4f, StartLifetime.Pick(random));
            var size = StartSize.Pick(random);
            particles[count++] = new Particle
            {
                Position = position,
                Velocity = direction * speed,
                Size = size,
                Color = StartColor,
                Lifetime = lifetime,
                RemainingLifetime = lifetime,
                StartSize = size,
                StartColor = StartColor,
            };
        }
    }

    /// <summary>The most particles the rate and the bursts keep alive at once: the buffer is made that big on the
    /// first emission, so it seldom grows later, and not a slot for each of the cap (most systems never hold more
    /// than a burst, and a thousand slots each would be megabytes of memory for nothing). A tenth of a second's
    /// births is spare, as a tick's births can come before its deaths.</summary>
    int MostAlive()
    {
        var alive = EmissionRate * (StartLifetime.Max + 0.1f);
        foreach (var burst in bursts)
        {
            alive += burst.Count;
        }
        return (int)MathF.Min(maxParticles, MathF.Ceiling(alive));
    }

    void ForEach(bool withChildren, Action<ParticleSystem> action)
    {
        if (!withChildren)
        {
            action(this);
            return;
        }
        Visit(Transform, action);
    }

    static void Visit(Transform node, Action<ParticleSystem> action)
    {
        var components = node.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ParticleSystem system && !system.IsDestroyed)
            {
                action(system);
            }
        }
        for (var i = 0; i < node.ChildCount; i++)
        {
            var child = node.GetChild(i);
            if (child.GameObject.ActiveInHierarchy)
            {
                Visit(child, action);
            }
        }
    }

    void Restart()
    {
        clock = 0f;
        emitDebt = 0f;
        playing = true;
        emitting = true;
    }

    void Halt(bool clear)
    {
        playing = false;
        emitting = false;
        if (clear)
        {
            count = 0;
        }
    }

    /// <summary>Ages and moves the particles, then emits what the elapsed time owes.</summary>
    internal void Simulate(float deltaTime)
    {
        if (deltaTime <= 0f)
        {
            return;
        }
        Age(deltaTime);
        if (emitting)
        {
            EmitFor(deltaTime);
        }
        if (playing && !emitting && count == 0)
        {
            playing = false;
        }
    }

    void Age(float deltaTime)
    {
        var gravity = new Vector3(0f, -Gravity * GravityModifier * deltaTime, 0f);
        if (SimulationSpace == ParticleSimulationSpace.Local && GravityModifier != 0f)
        {
            gravity = Transform.InverseTransformDirection(gravity);
        }
        var i = 0;
        while (i < count)
        {
            ref var p = ref particles[i];
            p.RemainingLifetime -= deltaTime;
            if (p.RemainingLifetime <= 0f)
            {
                particles[i] = particles[--count];
                continue;
            }
            p.Velocity += gravity;
            p.Position += p.Velocity * deltaTime;
            var life = p.RemainingLifetime / p.Lifetime;
            p.Size = p.StartSize * (EndSizeScale + (1f - EndSizeScale) * life);
            p.Color = FadeOut ? p.StartColor.WithAlpha(p.StartColor.A * life) : p.StartColor;
            i++;
        }
    }

    void EmitFor(float deltaTime)
    {
        var remaining = deltaTime;
        while (true)
        {
            var end = Duration > 0f ? MathF.Min(clock + remaining, Duration) : clock + remaining;
            for (var b = 0; b < bursts.Count; b++)
            {
                if (bursts[b].Time >= clock && bursts[b].Time < end)
                {
                    Emit(bursts[b].Count);
                }
            }
            emitDebt += EmissionRate * (end - clock);
            var owed = (int)emitDebt;
            if (owed > 0)
            {
                emitDebt -= owed;
                Emit(owed);
            }
            remaining -= end - clock;
            clock = end;
            if (Duration <= 0f || clock < Duration)
            {
                return;
            }
            if (!Looping)
            {
                emitting = false;
                return;
            }
            clock = 0f;
            if (remaining <= 0f)
            {
                return;
            }
        }
    }

    (Vector3 Position, Vector3 Direction) PickBirth(SeededRandom random)
    {
        switch (Shape)
        {
            case ParticleShape.Sphere:
                {
                    var direction = RandomDirection(random);
                    return (direction * ShapeRadius * random.Value, direction);
                }
            case ParticleShape.Box:
                {
                    var size = ShapeBoxSize;
                    var position = new Vector3((random.Value - 0.5f) * size.X, (random.Value - 0.5f) * size.Y, (random.Value - 0.5f) * size.Z);
                    return (position, Vector3.UnitZ);
                }
            default:
                {
                    var angle = random.Value * MathF.Tau;
                    var radial = MathF.Sqrt(random.Value);
                    var outward = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f) * radial;
                    var spread = MathF.Tan(Math.Clamp(ShapeAngle, 0f, 89f) * MathF.PI / 180f);
                    return (outward * ShapeRadius, Vector3.Normalize(outward * spread + Vector3.UnitZ));
                }
        }
    }

    static Vector3 RandomDirection(SeededRandom random)
    {
        var z = random.Value * 2f - 1f;
        var angle = random.Value * MathF.Tau;
        var ring = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(ring * MathF.Cos(angle), ring * MathF.Sin(angle), z);
    }

    /// <summary>Shown: joins the world's effects and, with play on awake, starts afresh.</summary>
    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnAwake)
        {
            count = 0;
            Restart();
        }
    }

    protected internal override void CopyFrom(Component original, CloneMap map)
    {
        base.CopyFrom(original, map);
        var from = (ParticleSystem)original;
        Duration = from.Duration;
        Looping = from.Looping;
        PlayOnAwake = from.PlayOnAwake;
        StartLifetime = from.StartLifetime;
        StartSpeed = from.StartSpeed;
        StartSize = from.StartSize;
        StartColor = from.StartColor;
        GravityModifier = from.GravityModifier;
        EmissionRate = from.EmissionRate;
        bursts = new List<ParticleBurst>(from.bursts);
        Shape = from.Shape;
        ShapeRadius = from.ShapeRadius;
        ShapeAngle = from.ShapeAngle;
        ShapeBoxSize = from.ShapeBoxSize;
        SimulationSpace = from.SimulationSpace;
        FadeOut = from.FadeOut;
        EndSizeScale = from.EndSizeScale;
        MaxParticles = from.MaxParticles;
        SharedMaterial = from.SharedMaterial;
    }
}
