using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.racers;
using BallGame.world.endless;
using BallGame.world.templates;

namespace BallGame.world.jump.templates;

/// <summary>Builds the jump mode's ball beside the free-steer ball that steers it: the flying object, the visual
/// ball with its landing collider, trail, skins and glow; and the start point with the ball's own springboard.
/// Both stand hidden until a jump run shows them.</summary>
public static class JumpBallRig
{
    public const float BallSize = PlayerControlRig.BallSize;

    public static JumpBallInfo Build(PlayerControl steer)
    {
        var start = new GameObject("jumpStartPoint");
        start.Transform.Position = new Vector3(0f, 0f, PlayerControl.StartZ);
        var pad = Parts.Node("tiaoBanObj", start.Transform, Vector3.Zero);
        var top = Parts.Node("top", pad, new Vector3(0f, -0.45f, 0f));
        top.LocalScale = new Vector3(2.4f, 0.2f, 2.4f);
        Parts.Mesh(top, PrimitiveMesh.Cylinder, Parts.Solid("#3B3470"));
        var rim = Parts.Node("rim", pad, new Vector3(0f, -0.66f, 0f));
        rim.LocalScale = new Vector3(2.6f, 0.04f, 2.6f);
        Parts.Mesh(rim, PrimitiveMesh.Cylinder, Parts.Solid("#B8F2FF", 1f, glow: true));
        var stem = Parts.Node("stem", pad, new Vector3(0f, -3.65f, 0f));
        stem.LocalScale = new Vector3(0.6f, 3f, 0.6f);
        Parts.Mesh(stem, PrimitiveMesh.Cylinder, Parts.Solid("#2E2A5A"));

        // Out of sight until a jump run shows it.
        var root = new GameObject("jumpBall");
        root.Transform.Position = new Vector3(0f, 0f, PlayerControl.StartZ);
        root.SetActive(false);
        var flight = root.AddComponent<JumpBallInfo>();
        var player = Parts.Node("player", root.Transform, Vector3.Zero);
        player.GameObject.Layer = Layer.player;
        var body = player.GameObject.AddComponent<SphereCollider>();
        body.Radius = BallSize / 2f;
        body.Center = new Vector3(0f, BallSize / 2f, 0f);
        player.GameObject.AddComponent<Body>();
        var trigger = player.GameObject.AddComponent<JumpTrigger>();
        trigger.particle = Trail(player);
        var spin = Parts.Node("spin", player, new Vector3(0f, BallSize / 2f, 0f));
        spin.LocalScale = new Vector3(BallSize);
        PlayerRig.Models(spin, flight._players);
        flight.player = player.GameObject;
        flight.spin = spin;
        // A faint glow hugging the ball: a wider shell would read as a shield, which a jump run never has.
        flight.qiutexiao = PlayerRig.Shell(player, "qiutexiao", BallSize * 1.1f, "#FFF6C8", 0.2f);
        flight.qiutexiao.Transform.LocalPosition = spin.LocalPosition;
        flight.tiaoBanObj = pad.GameObject;
        start.SetActive(false);

        // Stand-ins of the jump ball that the game keeps out of sight: a mesh that does not draw and a hidden node.
        var standIn = Parts.Node("jumpBall2", root.Transform, spin.LocalPosition);
        standIn.LocalScale = new Vector3(BallSize);
        Parts.Mesh(standIn, PrimitiveMesh.Sphere, Parts.Solid("#FFFFFF"));
        steer.jumpBall2 = standIn.GameObject;
        steer.jumpBall3 = Parts.Node("jumpBall3", root.Transform, Vector3.Zero).GameObject;
        steer.jumpBall = root;
        steer.jumpStartPoint = start;
        if (GameObject.Find(nameof(Road))?.GetComponent<Road>() is { } road)
        {
            road.jumpBallInfo = flight;
        }
        return flight;
    }

    /// <summary>The streak the ball leaves, white until the centre is hit twice in a row.</summary>
    static ParticleSystem Trail(Transform player)
    {
        var node = Parts.Node("particle", player, new Vector3(0f, BallSize / 2f, 0f));
        var trail = node.GameObject.AddComponent<ParticleSystem>();
        trail.Shape = ParticleShape.Sphere;
        trail.ShapeRadius = 0.25f;
        trail.EmissionRate = 30f;
        trail.StartLifetime = new FloatRange(0.25f, 0.4f);
        trail.StartSpeed = 0.2f;
        trail.StartSize = new FloatRange(0.1f, 0.18f);
        trail.SimulationSpace = ParticleSimulationSpace.World;
        return trail;
    }
}
