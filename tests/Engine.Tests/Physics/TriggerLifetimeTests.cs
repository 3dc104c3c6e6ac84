/*
 * Covers what happens to a contact when one of its colliders is disabled, hidden, reparented,
 * destroyed or created, either between ticks or from inside an event handler. Most tests start
 * from InsideObstacle, which hands over a contact already in its stay phase, then change something
 * and read the next ticks. Changes are not reported when they are made but by the following tick,
 * and who hears the exit depends on what is left of each side.
 */
using System.Numerics;

namespace BallGame.Engine.Tests;

public class TriggerLifetimeTests
{
    public static TheoryData<string> Departures => new()
    {
        "disable collider",
        "hide object",
        "hide parent",
        "pool under idle parent",
    };

    /// <summary>
    /// A string added to Departures needs a case here. Without one nothing leaves, and the test
    /// fails because the tick reports stay where it expects exit.
    /// </summary>
    static void Depart(string how, Collider collider, GameObject holder, GameObject idle)
    {
        switch (how)
        {
            case "disable collider":
                collider.Enabled = false;
                break;
            case "hide object":
                collider.GameObject.SetActive(false);
                break;
            case "hide parent":
                holder.SetActive(false);
                break;
            case "pool under idle parent":
                collider.Transform.SetParent(idle.Transform);
                break;
        }
    }

    /// <summary>A ball inside an obstacle held by a parent; an inactive idle parent stands by for pooling.</summary>
    static (TriggerRig Rig, SphereCollider Ball, BoxCollider Obstacle, GameObject Holder, GameObject Idle) InsideObstacle()
    {
        var rig = new TriggerRig();
        var idle = new GameObject("idle");
        idle.SetActive(false);
        var holder = new GameObject("holder");
        var ball = rig.Sphere("ball", Vector3.Zero, 0.5f, moving: true);
        var obstacle = rig.Box("obstacle", Vector3.Zero, Vector3.One, parent: holder.Transform);
        // The first tick enters and the second stays. Their events are dropped, so the caller's
        // next Tick starts from a settled contact.
        rig.Tick();
        rig.Tick();
        return (rig, ball, obstacle, holder, idle);
    }

    [Theory]
    [MemberData(nameof(Departures))]
    public void LeavingSendsExitToBothSidesAtTheNextStepAndComingBackEntersAgain(string how)
    {
        var (rig, _, obstacle, holder, idle) = InsideObstacle();
        Depart(how, obstacle, holder, idle);
        Assert.Equal(new[] { "ball exit obstacle", "obstacle exit ball" }, rig.Tick());
        // The exit is sent once; an absent collider is not reported again.
        Assert.Empty(rig.Tick());
        // All four departures are undone whichever one was used, and the steps that do not apply
        // change nothing.
        obstacle.Enabled = true;
        holder.SetActive(true);
        obstacle.GameObject.SetActive(true);
        obstacle.Transform.SetParent(holder.Transform);
        Assert.Equal(new[] { "ball enter obstacle", "obstacle enter ball" }, rig.Tick());
        Assert.Equal(new[] { "ball stay obstacle", "obstacle stay ball" }, rig.Tick());
    }

    [Fact]
    public void HiddenAndShownAgainBetweenStepsExitsThenEntersAgain()
    {
        // The obstacle is present at both steps, so comparing poses alone would give a stay.
        // Hiding it has to end the contact even when it is back before the next step.
        var (rig, _, obstacle, _, _) = InsideObstacle();
        obstacle.GameObject.SetActive(false);
        obstacle.GameObject.SetActive(true);
        Assert.Equal(new[] { "ball exit obstacle", "obstacle exit ball", "ball enter obstacle", "obstacle enter ball" }, rig.Tick());
    }

    [Fact]
    public void DestroyingTheObjectTellsOnlyTheSideThatIsLeft()
    {
        var (rig, ball, obstacle, _, _) = InsideObstacle();
        // Destroy takes effect late: the tick after the call still reports stay to both sides, and
        // only then is the obstacle marked as destroyed. The exit follows one tick later, and the
        // ball receives the destroyed collider itself, whose Name is still readable.
        EngineObject.Destroy(obstacle.GameObject);
        Assert.Equal(new[] { "ball stay obstacle", "obstacle stay ball" }, rig.Tick());
        Assert.True(obstacle.IsDestroyed);
        Assert.Equal(new[] { "ball exit obstacle" }, rig.Tick());
        Assert.Same(obstacle, ball.GetComponent<TriggerRecorder>()!.Others[^1]);
        Assert.Equal(1, rig.World.Physics.ColliderCount);
        Assert.Equal(0, rig.World.Physics.ContactCount);
    }

    [Fact]
    public void DestroyingOnlyTheColliderTellsTheBehavioursOnBothObjects()
    {
        var (rig, _, obstacle, _, _) = InsideObstacle();
        // The object and its recorder outlive the collider, so the obstacle's side hears the exit
        // here, unlike when the whole object is destroyed.
        EngineObject.DestroyImmediate(obstacle);
        Assert.Equal(new[] { "ball exit obstacle", "obstacle exit ball" }, rig.Tick());
    }

    [Fact]
    public void ColliderMadeDuringDispatchJoinsAtTheNextStep()
    {
        var rig = new TriggerRig();
        var ball = rig.Sphere("ball", Vector3.Zero, 0.5f, moving: true);
        rig.Box("gate", Vector3.Zero, Vector3.One);
        // Entering the spawned box calls the same handler again; without this flag it would spawn
        // another box.
        var made = false;
        ball.GetComponent<TriggerRecorder>()!.OnEnter = _ =>
        {
            if (!made)
            {
                made = true;
                rig.Box("spawned", Vector3.Zero, Vector3.One);
            }
        };
        Assert.Equal(new[] { "ball enter gate", "gate enter ball" }, rig.Tick());
        // The enter of the new pair comes before the stay of the older one, so events are grouped
        // by kind first.
        Assert.Equal(new[] { "ball enter spawned", "spawned enter ball", "ball stay gate", "gate stay ball" }, rig.Tick());
    }

    [Fact]
    public void SideHiddenDuringDispatchGetsNoMoreEventsOfThatPairThisStep()
    {
        var rig = new TriggerRig();
        var ball = rig.Sphere("ball", Vector3.Zero, 0.5f, moving: true);
        var pickup = rig.Box("pickup", Vector3.Zero, Vector3.One);
        rig.Box("belt", Vector3.Zero, Vector3.One);
        ball.GetComponent<TriggerRecorder>()!.OnEnter = other =>
        {
            if (other == pickup)
            {
                pickup.GameObject.SetActive(false);
            }
        };
        // The handler hides the pickup before its own side is told, so "pickup enter ball" is
        // missing while the belt's pair is unaffected.
        Assert.Equal(new[] { "ball enter pickup", "ball enter belt", "belt enter ball" }, rig.Tick());
        // The pickup never heard the enter, so it gets no exit either. In the tests above a hidden
        // obstacle that did hear the enter is told about the exit.
        Assert.Equal(new[] { "ball exit pickup", "ball stay belt", "belt stay ball" }, rig.Tick());
    }

    [Fact]
    public void ColliderOnInactiveObjectTakesNoPartUntilShown()
    {
        var rig = new TriggerRig();
        rig.Sphere("ball", Vector3.Zero, 0.5f, moving: true);
        var gate = rig.Box("gate", Vector3.Zero, Vector3.One);
        gate.GameObject.SetActive(false);
        Assert.Empty(rig.Tick());
        // Only the ball counts: a collider on an inactive object is not part of the physics world.
        Assert.Equal(1, rig.World.Physics.ColliderCount);
        gate.GameObject.SetActive(true);
        Assert.Equal(new[] { "ball enter gate", "gate enter ball" }, rig.Tick());
    }
}
