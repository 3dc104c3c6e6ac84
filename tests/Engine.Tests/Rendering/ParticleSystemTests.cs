/*
 * Checks the life of a ParticleSystem: bursts and rates, stopping and replaying, caps, colours,
 * simulation space, repeatable randomness and allocation. Tests make a World first, then a system,
 * usually through MakeBurst, and advance it with world.Tick. The expected numbers rest on sixty
 * ticks to a second, so a lifetime of 0.5 is about thirty ticks. Tick counts are mostly chosen a
 * few ticks to either side of a boundary, so that rounding in the summed time cannot change a
 * result.
 */
using System.Numerics;
using BallGame.Engine;

namespace BallGame.Engine.Tests.Rendering;

/// <summary>
/// xUnit runs the tests of one collection one after another, never in parallel with each other.
/// </summary>
[Collection(AllocationCollection.Name)]
public class ParticleSystemTests
{
    /// <summary>
    /// Builds a system whose sole source is one burst at time 0 of its cycle; the rate is set to
    /// zero so that counts can be compared exactly. The settings are made after AddComponent but
    /// before the first tick, which is when the burst comes out.
    /// </summary>
    static ParticleSystem MakeBurst(int count, float lifetime, bool looping = false, float duration = 1f)
    {
        var system = new GameObject("boom").AddComponent<ParticleSystem>();
        system.Looping = looping;
        system.Duration = duration;
        system.EmissionRate = 0f;
        system.StartLifetime = lifetime;
        system.Bursts = new List<ParticleBurst> { new(0f, count) };
        return system;
    }

    [Fact]
    public void ABurstLivesForItsLifetimeThenTheSystemEndsAfterItsDuration()
    {
        var world = new World();
        var system = MakeBurst(12, lifetime: 0.5f);

        world.Tick(1);
        Assert.Equal(12, system.ParticleCount);
        // This makes 28 ticks, about 0.47 s, just short of the 0.5 s lifetime; five more make 0.55
        // s and the particles are gone. The system still counts as playing and alive with no
        // particles, because its one-second cycle runs until about tick 60.
        world.Tick(27);
        Assert.Equal(12, system.ParticleCount);
        world.Tick(5);
        Assert.Equal(0, system.ParticleCount);
        Assert.True(system.IsPlaying);
        Assert.True(system.IsAlive());

        world.Tick(30);
        Assert.False(system.IsEmitting);
        Assert.False(system.IsPlaying);
        Assert.False(system.IsAlive());
    }

    [Fact]
    public void ALoopingRateKeepsAboutRateTimesLifetimeParticles()
    {
        var world = new World();
        var system = new GameObject("smoke").AddComponent<ParticleSystem>();
        system.EmissionRate = 30f;
        system.StartLifetime = 1.5f;
        system.Duration = 2f;

        world.Tick(60 * 5);

        // Thirty a second living 1.5 s settle at 45, with two either way for rounding. Looping is
        // left at its default, and the system must still be playing although five seconds have
        // outlasted its two-second Duration.
        Assert.InRange(system.ParticleCount, 43, 47);
        Assert.True(system.IsPlaying);
    }

    [Fact]
    public void ALoopingBurstFiresOncePerCycle()
    {
        var world = new World();
        var system = MakeBurst(5, lifetime: 10f, looping: true, duration: 1f);

        // Cycles begin at 0, 1, 2 and 3 seconds, so four bursts of five give 20. The ten extra
        // ticks carry the run safely past the start of the fourth cycle, and the ten-second
        // lifetime keeps the earlier bursts in the count.
        world.Tick(60 * 3 + 10);

        Assert.Equal(20, system.ParticleCount);
    }

    [Fact]
    public void StoppingEndsEmissionAndPlayingButTheParticlesOutLiveOn()
    {
        var world = new World();
        var system = MakeBurst(8, lifetime: 1f, looping: true);
        world.Tick(2);

        system.Stop();

        // IsPlaying turns false at once, while IsAlive stays true as long as particles remain.
        // They are 32 ticks old at the next count, under their one second, and past it at 72
        // ticks.
        Assert.False(system.IsPlaying);
        Assert.False(system.IsEmitting);
        Assert.True(system.IsAlive());
        world.Tick(30);
        Assert.Equal(8, system.ParticleCount);
        world.Tick(40);
        Assert.False(system.IsAlive());
    }

    [Fact]
    public void StoppingWithClearRemovesTheParticlesAtOnce()
    {
        var world = new World();
        var system = MakeBurst(8, lifetime: 1f);
        world.Tick(2);

        system.Stop(clear: true);

        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsAlive());
    }

    [Fact]
    public void PlayAfterAStopStartsANewCycle()
    {
        var world = new World();
        var system = MakeBurst(3, lifetime: 5f);
        world.Tick(2);
        system.Stop();

        // After a stop, Play starts a cycle from time 0, so the burst fires again. The three
        // particles from before the stop are kept, which makes six.
        system.Play();
        world.Tick(1);

        Assert.Equal(6, system.ParticleCount);
        Assert.True(system.IsPlaying);
    }

    [Fact]
    public void PlayWhileEmittingLetsTheCycleRunOn()
    {
        var world = new World();
        var system = MakeBurst(3, lifetime: 5f);
        world.Tick(2);

        // Play must not rewind a cycle that is still emitting; if it did, the burst would fire
        // again and the count would be 6.
        system.Play();
        world.Tick(1);

        Assert.Equal(3, system.ParticleCount);
    }

    [Fact]
    public void ShowingAgainRestartsASystemThatPlaysOnAwake()
    {
        var world = new World();
        var system = MakeBurst(4, lifetime: 5f);
        // Ninety ticks pass the one-second duration but not the five-second lifetime, so emission
        // has ended with four particles still out. Showing the object again has to clear those, or
        // the last count would be 8.
        world.Tick(90);
        Assert.False(system.IsEmitting);

        system.GameObject.SetActive(false);
        system.GameObject.SetActive(true);

        Assert.Equal(0, system.ParticleCount);
        Assert.True(system.IsPlaying);
        world.Tick(1);
        Assert.Equal(4, system.ParticleCount);
    }

    [Fact]
    public void WithoutPlayOnAwakeNothingStartsUntilPlayed()
    {
        var world = new World();
        var holder = new GameObject("holder");
        holder.SetActive(false);
        var system = MakeBurst(4, lifetime: 5f);
        system.Transform.SetParent(holder.Transform);
        system.PlayOnAwake = false;
        // MakeBurst adds the system to an active object with PlayOnAwake at its default, so
        // playing may have begun before the flag was cleared. Stopping here leaves showing the
        // holder as the one thing that could start it.
        system.Stop();
        holder.SetActive(true);

        world.Tick(3);
        Assert.False(system.IsPlaying);
        Assert.Equal(0, system.ParticleCount);

        holder.GetComponentInChildren<ParticleSystem>()!.Play();
        world.Tick(1);
        Assert.Equal(4, system.ParticleCount);
    }

    [Fact]
    public void PlayReachesTheSystemsBelowOnShownObjects()
    {
        var world = new World();
        var root = MakeBurst(1, lifetime: 5f);
        var child = MakeBurst(2, lifetime: 5f);
        var hidden = MakeBurst(3, lifetime: 5f);
        child.Transform.SetParent(root.Transform);
        hidden.Transform.SetParent(root.Transform);
        // Stopped before it is hidden, so that IsPlaying could become true later only if root.Play
        // reached into an inactive object.
        hidden.Stop();
        hidden.GameObject.SetActive(false);
        root.Stop();

        root.Play();
        world.Tick(1);

        Assert.Equal(1, root.ParticleCount);
        Assert.Equal(2, child.ParticleCount);
        Assert.True(child.IsPlaying);
        Assert.False(hidden.IsPlaying);
    }

    [Fact]
    public void AtTimeScaleZeroParticlesStandStill()
    {
        var world = new World();
        var system = MakeBurst(6, lifetime: 1f);
        system.StartSpeed = 4f;
        world.Tick(2);
        // Copies the particles so that the later comparison is with their values at this moment.
        // At normal speed the 200 ticks below would outlast both the lifetime and the duration; at
        // scale zero nothing ages, moves or ends.
        var before = system.Particles.ToArray();

        world.Time.TimeScale = 0f;
        world.Tick(200);

        Assert.Equal(before, system.Particles.ToArray());
        Assert.True(system.IsPlaying);
    }

    [Fact]
    public void TheStartColourAppliesToParticlesBornAfterwards()
    {
        var world = new World();
        var system = MakeBurst(2, lifetime: 5f, looping: true);
        // Without this, alpha would drop with age and the colours could not be compared exactly.
        system.FadeOut = false;
        system.StartColor = Color.Red;
        world.Tick(1);

        system.StartColor = Color.White;
        // Brings the run to 66 ticks, past the second cycle's burst at one second. The first two
        // particles keep the red they were born with, and the list holds older particles before
        // newer ones.
        world.Tick(65);

        var colors = system.Particles.ToArray().Select(p => p.Color).ToArray();
        Assert.Equal(new[] { Color.Red, Color.Red, Color.White, Color.White }, colors);
    }

    [Fact]
    public void ParticlesFadeAndFallOverTheirLife()
    {
        var world = new World();
        var system = MakeBurst(1, lifetime: 1f);
        system.StartSpeed = 0f;
        system.GravityModifier = 1f;
        system.SimulationSpace = ParticleSimulationSpace.World;
        system.Shape = ParticleShape.Box;
        // A box of no size places the birth at the emitter's origin, and with zero start speed
        // gravity is all that moves the particle.
        system.ShapeBoxSize = Vector3.Zero;
        // The particle is born in the first tick and ages through the other thirty, so it is at
        // half its one-second life and its alpha is near 0.5.
        world.Tick(31);

        var particle = system.Particles[0];

        Assert.Equal(0.5f, particle.Color.A, 2);
        Assert.True(particle.Position.Y < -1f);
        Assert.Equal(particle.Position, system.WorldPosition(particle));
    }

    [Fact]
    public void LocalParticlesMoveWithTheirObject()
    {
        var world = new World();
        var system = MakeBurst(1, lifetime: 5f);
        system.StartSpeed = 0f;
        system.Shape = ParticleShape.Box;
        system.ShapeBoxSize = Vector3.Zero;
        world.Tick(1);

        // No tick follows, so WorldPosition must apply the object's present transform when it is
        // called. The particle itself stays at its local origin.
        system.Transform.Position = new Vector3(5, 0, 0);

        Assert.Equal(new Vector3(5, 0, 0), system.WorldPosition(system.Particles[0]));
    }

    [Fact]
    public void TheCountNeverPassesMaxParticles()
    {
        var world = new World();
        var system = MakeBurst(500, lifetime: 5f);
        system.MaxParticles = 64;

        world.Tick(1);

        Assert.Equal(64, system.ParticleCount);
    }

    /// <summary>
    /// The expected count is the sum of the steps, capped at 64: 3 + 5 + 9 + 17 gives 34, while 40
    /// + 40 stops at 64. Steps that cross the cap are filled up to it rather than refused whole.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 1, 1, 1 }, 5)]
    [InlineData(new[] { 3, 5, 9, 17 }, 34)]
    [InlineData(new[] { 40, 40 }, 64)]
    [InlineData(new[] { 64, 1 }, 64)]
    public void EmittingInStepsKeepsEveryParticleUpToTheCap(int[] steps, int expected)
    {
        _ = new World();
        var system = MakeBurst(0, lifetime: 5f);
        system.MaxParticles = 64;
        // Emit puts particles out at once. No tick is run in this test, so the first particle must
        // keep its index, position and velocity exactly as later ones are added.
        system.Emit(steps[0]);
        var first = system.Particles[0];

        foreach (var step in steps.Skip(1))
        {
            system.Emit(step);
        }

        Assert.Equal(expected, system.ParticleCount);
        Assert.Equal(first.Position, system.Particles[0].Position);
        Assert.Equal(first.Velocity, system.Particles[0].Velocity);
    }

    [Fact]
    public void TheSameSeedGivesTheSameParticles()
    {
        // Each call makes a new World with the same seed, so the random draws for direction and
        // speed start over and must come out the same.
        Vector3[] Run()
        {
            var world = new World(new WorldOptions { Seed = 7 });
            var system = MakeBurst(10, lifetime: 2f);
            system.Shape = ParticleShape.Sphere;
            system.StartSpeed = new FloatRange(1f, 3f);
            world.Tick(20);
            return system.Particles.ToArray().Select(p => p.Position).ToArray();
        }

        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void AWarmStepAllocatesNothing()
    {
        var world = new World();
        var system = new GameObject("smoke").AddComponent<ParticleSystem>();
        system.EmissionRate = 100f;
        system.Bursts = new List<ParticleBurst> { new(0.5f, 20) };
        var trail = new GameObject("tail").AddComponent<TrailRenderer>();
        // Two seconds of warm-up let buffers reach their working size, so that growing them is not
        // counted below.
        world.Tick(120);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
        {
            trail.Transform.Position += new Vector3(0, 0, 0.5f);
            // Steps the effects directly instead of ticking the world, so the byte count covers
            // just this work. The trail is moved each time so that it has new ground to record.
            world.Effects.Step();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
