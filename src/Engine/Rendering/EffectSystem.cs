using System.Collections;

namespace BallGame.Engine;

/// <summary>The world's drawable things, registered while shown and enabled, so the host iterates these lists
/// instead of walking the scene; and the simulation of particle systems and trails, stepped each tick in game
/// time.</summary>
public sealed class EffectSystem
{
    readonly World world;
    readonly List<Camera> cameras = new();
    readonly List<MeshRenderer> renderers = new();
    readonly List<Light> lights = new();
    readonly List<ParticleSystem> particleSystems = new();
    readonly List<TrailRenderer> trails = new();
    readonly List<WorldText> texts = new();

    internal EffectSystem(World world)
    {
        this.world = world;
    }

    /// <summary>Shared materials of the world by name.</summary>
    public MaterialLibrary Materials { get; } = new();

    public IReadOnlyList<Camera> Cameras => cameras;

    public IReadOnlyList<MeshRenderer> Renderers => renderers;

    public IReadOnlyList<Light> Lights => lights;

    public IReadOnlyList<ParticleSystem> ParticleSystems => particleSystems;

    public IReadOnlyList<TrailRenderer> Trails => trails;

    public IReadOnlyList<WorldText> Texts => texts;

    public Camera? MainCamera
    {
        get
        {
            for (var i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].CompareTag(Camera.MainCameraTag))
                {
                    return cameras[i];
                }
            }
            return cameras.Count > 0 ? cameras[0] : null;
        }
    }

    /// <summary>Fills the list with the cameras in drawing order: rising depth, then the order they were shown.</summary>
    public void GetCamerasInDrawOrder(List<Camera> results)
    {
        results.Clear();
        for (var i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            var at = results.Count;
            while (at > 0 && results[at - 1].Depth > camera.Depth)
            {
                at--;
            }
            results.Insert(at, camera);
        }
    }

    internal void Register(RenderComponent component)
    {
        var list = ListFor(component);
        if (!list.Contains(component))
        {
            list.Add(component);
        }
    }

    internal void Unregister(RenderComponent component) => ListFor(component).Remove(component);

    IList ListFor(RenderComponent component) => component switch
    {
        Camera => cameras,
        MeshRenderer => renderers,
        Light => lights,
        ParticleSystem => particleSystems,
        TrailRenderer => trails,
        WorldText => texts,
        _ => throw new ArgumentException($"{component.GetType().Name} is not listed", nameof(component)),
    };

    internal void Step()
    {
        var deltaTime = world.Time.DeltaTime;
        for (var i = 0; i < particleSystems.Count; i++)
        {
            particleSystems[i].Simulate(deltaTime);
        }
        var now = world.Time.Time;
        for (var i = 0; i < trails.Count; i++)
        {
            trails[i].Step(now);
        }
    }
}
