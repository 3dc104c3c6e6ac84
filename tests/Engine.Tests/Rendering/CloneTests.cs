/*
 * Checks what Instantiate carries over to a copy of an object with rendering components. Plain
 * settings are copied and assets such as materials and textures stay shared by reference, while
 * the burst list is duplicated and running state starts afresh. The first test fills one template
 * with many components and compares the clone field by field; the second follows a material
 * through the shared and the own property of a renderer.
 */
using System.Numerics;
using BallGame.Engine;

namespace BallGame.Engine.Tests.Rendering;

public class CloneTests
{
    [Fact]
    public void ClonesKeepTheSettingsOfEveryRenderingComponent()
    {
        var world = new World();
        var template = new GameObject("Effect");
        var shared = new Material("fx");
        var renderer = template.AddComponent<MeshRenderer>();
        renderer.Mesh = PrimitiveMesh.Capsule;
        renderer.SharedMaterial = shared;
        var camera = template.AddComponent<Camera>();
        camera.FieldOfView = 40f;
        camera.FarClipPlane = 100f;
        camera.ClearFlags = CameraClearFlags.DepthOnly;
        camera.CullingMask = 1 << 5;
        camera.Rect = new ViewportRect(0.7f, 0.7f, 0.3f, 0.3f);
        camera.TargetTexture = new RenderTexture("inset", 64, 64);
        var light = template.AddComponent<Light>();
        light.Type = LightType.Point;
        light.Range = 3f;
        light.Color = Color.Red;
        var text = template.AddComponent<WorldText>();
        text.Text = "20%";
        text.Anchor = Vector2.Zero;
        var trail = template.AddComponent<TrailRenderer>();
        trail.Time = 1f;
        trail.StartWidth = 0.4f;
        trail.EndColor = Color.Blue;
        trail.SharedMaterial = shared;
        var particles = template.AddComponent<ParticleSystem>();
        particles.StartColor = Color.Green;
        particles.StartLifetime = new FloatRange(0.5f, 1f);
        particles.Bursts = new List<ParticleBurst> { new(0f, 9) };
        particles.Shape = ParticleShape.Sphere;
        particles.MaxParticles = 50;
        particles.Looping = false;
        // Running the template first gives its burst at time 0 a chance to emit, so the checks on
        // the clone can tell copied settings from copied running state.
        world.Tick(3);

        var clone = EngineObject.Instantiate(template);

        var r = clone.GetComponent<MeshRenderer>()!;
        Assert.Equal(PrimitiveMesh.Capsule, r.Mesh);
        // Same, not Equal: the clone must point to the very same material, so a change to the
        // shared one reaches both renderers.
        Assert.Same(shared, r.SharedMaterial);
        var c = clone.GetComponent<Camera>()!;
        Assert.Equal((40f, 100f, CameraClearFlags.DepthOnly, 1 << 5), (c.FieldOfView, c.FarClipPlane, c.ClearFlags, c.CullingMask));
        Assert.Equal(camera.Rect, c.Rect);
        Assert.Same(camera.TargetTexture, c.TargetTexture);
        var l = clone.GetComponent<Light>()!;
        Assert.Equal((LightType.Point, 3f, Color.Red), (l.Type, l.Range, l.Color));
        var t = clone.GetComponent<WorldText>()!;
        Assert.Equal(("20%", Vector2.Zero), (t.Text, t.Anchor));
        var tr = clone.GetComponent<TrailRenderer>()!;
        Assert.Equal((1f, 0.4f, Color.Blue), (tr.Time, tr.StartWidth, tr.EndColor));
        Assert.Same(shared, tr.SharedMaterial);
        var p = clone.GetComponent<ParticleSystem>()!;
        Assert.Equal((Color.Green, new FloatRange(0.5f, 1f), ParticleShape.Sphere, 50, false),
            (p.StartColor, p.StartLifetime, p.Shape, p.MaxParticles, p.Looping));
        Assert.Equal(particles.Bursts, p.Bursts);
        // Equal contents in a separate list, so editing the bursts of one system does not alter
        // the other.
        Assert.NotSame(particles.Bursts, p.Bursts);
        // The clone starts with no particles of its own but is already playing, without a call to
        // start it.
        Assert.Equal(0, p.ParticleCount);
        Assert.True(p.IsPlaying);
        // The clone's components must also be registered with the world, or they would hold the
        // right values without taking part in it.
        Assert.Contains(c, world.Effects.Cameras);
        Assert.Contains(p, world.Effects.ParticleSystems);
    }

    [Fact]
    public void AClonedRendererSharesTheMaterialUntilItReadsItsOwn()
    {
        _ = new World();
        var template = new GameObject("Ball");
        var renderer = template.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = new Material("ball");
        // Reading Material gives the template a material of its own, which also takes the place of
        // its shared one. That is why the clone below finds this instance in SharedMaterial and
        // not the material assigned above.
        var own = renderer.Material;

        var clone = EngineObject.Instantiate(template).GetComponent<MeshRenderer>()!;

        Assert.Same(own, clone.SharedMaterial);
        // This read makes a further instance for the clone. The template keeps the one it had, so
        // tinting the clone through Material leaves the template's look alone.
        Assert.NotSame(own, clone.Material);
        Assert.Same(own, renderer.Material);
    }
}
