using BallGame.Engine;

namespace BallGame.foundation.effects;

/// <summary>The effect templates by index: 0 to 2 the lane ball's contacts (0 and 1 also the AI racers'), 3 the
/// jump mode's contacts, 4 merges and opened gift boxes, 5 the free-steer ball's contacts. Each is a short burst
/// of particles that plays whenever its copy is shown.</summary>
public static class EffectTemplates
{
    static readonly (string Name, Color Color, int Count, float Speed, float Size)[] Bursts =
    {
        ("HitSpark", new Color(1f, 0.55f, 0.1f), 24, 5f, 0.25f),
        ("PickupSpark", new Color(1f, 0.9f, 0.2f), 18, 3.5f, 0.2f),
        ("PropSpark", new Color(0.4f, 0.8f, 1f), 20, 4f, 0.25f),
        ("JumpSpark", new Color(0.5f, 1f, 0.5f), 16, 3f, 0.3f),
        ("MergeBurst", new Color(1f, 0.85f, 0.3f), 30, 6f, 0.35f),
        ("FreeHitSpark", new Color(1f, 0.35f, 0.35f), 24, 5f, 0.25f),
    };

    /// <summary>Makes the templates under the given (inactive) holder, in index order.</summary>
    public static List<GameObject> Build(Transform holder)
    {
        var templates = new List<GameObject>();
        foreach (var (name, color, count, speed, size) in Bursts)
        {
            var template = new GameObject(name);
            template.Transform.SetParent(holder, false);
            AddBurst(template, color, count, speed, size);
            template.AddComponent<Effecttem>();
            templates.Add(template);
        }
        return templates;
    }

    /// <summary>A short burst of particles that plays whenever its object is shown.</summary>
    public static ParticleSystem AddBurst(GameObject target, Color color, int count, float speed, float size)
    {
        var burst = target.AddComponent<ParticleSystem>();
        burst.Looping = false;
        burst.Duration = 0.6f;
        burst.EmissionRate = 0f;
        burst.Bursts.Add(new ParticleBurst(0f, count));
        burst.Shape = ParticleShape.Sphere;
        burst.ShapeRadius = 0.2f;
        burst.StartLifetime = new FloatRange(0.4f, 0.8f);
        burst.StartSpeed = new FloatRange(speed * 0.5f, speed);
        burst.StartSize = size;
        burst.StartColor = color;
        burst.SimulationSpace = ParticleSimulationSpace.World;
        return burst;
    }
}
