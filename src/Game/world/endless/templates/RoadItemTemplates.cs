/*
 * Builds the objects behind the road item ids and returns them in a list indexed by id, which the
 * road builder gives to the item pool. Each one starts in Root, which attaches an OtherItem and
 * registers the object by name. SameBall and Egg then add a trigger box and a sphere, while Burst
 * adds a one-shot particle system.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.world.templates;

namespace BallGame.world.endless.templates;

/// <summary>The road item templates by id, registered under "Prefab/Other/": the same-colour ball (its trigger on
/// the root, tagged "SamePlayerObj"), four short bursts, the golden egg (item 7, its trigger on the root, tagged
/// "jindan") and the jump mode's egg burst.</summary>
public static class RoadItemTemplates
{
    public const string PathPrefix = "Prefab/Other/";
    public const string SameBallTag = "SamePlayerObj";
    public const string EggTag = "jindan";

    public static List<GameObject?> Build()
    {
        // Sized so that JumpEggBurst is the last valid index; a larger id would throw below. Ids
        // without a template stay null.
        var items = new List<GameObject?>(new GameObject?[OtherPool.JumpEggBurst + 1]);
        items[OtherPool.SameBall] = SameBall();
        items[OtherPool.LandingBurst] = Burst("LandingBurst", "#FFFFFF", 24);
        items[OtherPool.SameBallBurst] = Burst("SameBallBurst", "#FFD166", 18);
        items[OtherPool.LetterBurst] = Burst("LetterBurst", "#4CD964", 18);
        items[OtherPool.EggBurst] = Burst("EggBurst", "#FFC93C", 22);
        items[OtherPool.Coin] = Egg();
        items[OtherPool.JumpEggBurst] = Burst("JumpEggBurst", "#FFC93C", 30);
        return items;
    }

    static GameObject Root(string name)
    {
        var root = new GameObject(name);
        root.AddComponent<OtherItem>();
        Templates.Register(PathPrefix + name, root);
        return root;
    }

    static GameObject SameBall()
    {
        var root = Root("SameBall");
        Parts.Box(root.Transform, 0, SameBallTag, new Vector3(0.9f, 1f, 0.9f), new Vector3(0f, 0.5f, 0f));
        var ball = Parts.Node("sameBall", root.Transform, new Vector3(0f, 0.157f, 0f));
        ball.LocalEulerAngles = new Vector3(0f, OtherItem.SameBallYaw, 0f);
        // Raised by half its 0.9 scale, so a sphere one unit across rests on the ball node.
        var model = Parts.Node("model", ball, new Vector3(0f, 0.45f, 0f));
        model.LocalScale = new Vector3(0.9f, 0.9f, 0.9f);
        Parts.Mesh(model, PrimitiveMesh.Sphere, Parts.Solid("#FFCC00"));
        // The item gets the turned outer node, so acting on it carries the model along.
        root.GetComponent<OtherItem>()!.sameBall = ball.GameObject;
        return root;
    }

    static GameObject Egg()
    {
        var root = Root("GoldenEgg");
        Parts.Box(root.Transform, 0, EggTag, new Vector3(1f, 1.4f, 1f));
        root.Tag = EggTag;
        var egg = Parts.Node("egg", root.Transform, Vector3.Zero);
        // Only the child is squashed into an egg; the root stays unscaled, so its trigger keeps
        // its 1 by 1.4 by 1 size.
        egg.LocalScale = new Vector3(0.7f, 0.9f, 0.7f);
        Parts.Mesh(egg, PrimitiveMesh.Sphere, Parts.Solid("#FFC93C", 1f, glow: true));
        return root;
    }

    static GameObject Burst(string name, string hex, int count)
    {
        var root = Root(name);
        var burst = root.AddComponent<ParticleSystem>();
        burst.Looping = false;
        burst.Duration = 0.5f;
        // No steady emission: the particles all come from the single burst at time 0, and with
        // looping off they come once.
        burst.EmissionRate = 0f;
        burst.Bursts = new List<ParticleBurst> { new(0f, count) };
        burst.StartLifetime = new FloatRange(0.4f, 0.8f);
        burst.StartSpeed = new FloatRange(2f, 5f);
        burst.StartSize = new FloatRange(0.15f, 0.3f);
        burst.StartColor = Color.FromHex(hex);
        burst.Shape = ParticleShape.Sphere;
        burst.ShapeRadius = 0.3f;
        burst.GravityModifier = 0.5f;
        return root;
    }
}
