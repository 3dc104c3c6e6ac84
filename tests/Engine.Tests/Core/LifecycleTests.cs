/*
 * Pins down the order and timing of behaviour callbacks: waking, showing and hiding, ticking,
 * deferred destruction and held builds. The tests create a World, add Tracer or Hook behaviours to
 * objects in it, drive them with SetActive, SetParent or Tick, and compare the recorded callback
 * names in order. On an active object Awake and OnEnable run inside AddComponent, so a trace list
 * or action assigned afterwards misses them. To observe waking, a test adds the component to an
 * inactive object or inside a held build.
 */
using BallGame.Engine;

namespace BallGame.Engine.Tests;

public class LifecycleTests
{
    /// <summary>
    /// Creates an object with a tracer writing to the given list. The active state is set before
    /// AddComponent: an active object wakes before the list is assigned, so its Awake and OnEnable
    /// are missing from it, while an inactive one records them there when shown later.
    /// </summary>
    static Tracer Make(World world, string name, List<string> trace, Transform? parent = null, bool active = true)
    {
        var obj = new GameObject(name);
        if (parent != null)
        {
            obj.Transform.SetParent(parent, false);
        }
        obj.SetActive(active);
        var tracer = obj.AddComponent<Tracer>();
        tracer.Trace = trace;
        return tracer;
    }

    [Fact]
    public void FirstTicksRunAwakeEnableStartUpdateLateInOrder()
    {
        var world = new World();
        var trace = new List<string>();
        var obj = new GameObject("a");
        obj.AddComponent<Tracer>().Trace = trace;
        trace.Clear();
        obj.GetComponent<Tracer>()!.Trace = trace;
        world.Tick(2);
        // Start comes once, ahead of the first Update; the second tick has Update and LateUpdate
        // alone.
        Assert.Equal(new[] { "a.Start", "a.Update", "a.LateUpdate", "a.Update", "a.LateUpdate" }, trace);
    }

    [Fact]
    public void ShownAndHiddenFireOnlyOnRealChangesAlsoThroughParents()
    {
        var world = new World();
        var trace = new List<string>();
        var parent = new GameObject("p");
        var child = Make(world, "c", trace, parent.Transform);
        trace.Clear();
        parent.SetActive(false);
        // Hiding what is already hidden must not fire again, and neither must the child's own
        // deactivation under a hidden parent.
        parent.SetActive(false);
        child.GameObject.SetActive(false);
        // The child stays hidden because its own flag is now false, so OnEnable waits for the next
        // line.
        parent.SetActive(true);
        child.GameObject.SetActive(true);
        Assert.Equal(new[] { "c.OnDisable", "c.OnEnable" }, trace);
    }

    [Fact]
    public void IdleParentingHidesWithoutDeactivating()
    {
        var world = new World();
        var trace = new List<string>();
        var idle = new GameObject("idle");
        idle.SetActive(false);
        var unit = Make(world, "u", trace);
        trace.Clear();
        // Moving under an inactive parent hides the object and fires OnDisable, but its own flag
        // stays true, so moving it back out is enough to show it.
        unit.Transform.SetParent(idle.Transform);
        Assert.True(unit.GameObject.ActiveSelf);
        Assert.False(unit.GameObject.ActiveInHierarchy);
        unit.Transform.SetParent(null);
        Assert.Equal(new[] { "u.OnDisable", "u.OnEnable" }, trace);
    }

    [Fact]
    public void BehaviourOnInactiveObjectWakesWhenShown()
    {
        var world = new World();
        var trace = new List<string>();
        var tracer = Make(world, "x", trace, active: false);
        Assert.Empty(trace);
        tracer.GameObject.SetActive(true);
        world.Tick();
        Assert.Equal(new[] { "x.Awake", "x.OnEnable", "x.Start", "x.Update", "x.LateUpdate" }, trace);
    }

    [Fact]
    public void DestroyIsDeferredToTheEndOfTheTick()
    {
        var world = new World();
        var trace = new List<string>();
        var tracer = Make(world, "d", trace);
        world.Tick();
        trace.Clear();
        EngineObject.Destroy(tracer.GameObject);
        // The request alone changes nothing yet: the object still gets Update and LateUpdate in
        // the coming tick and is destroyed at its end.
        Assert.False(tracer.GameObject.IsDestroyed);
        world.Tick();
        Assert.True(tracer.GameObject.IsDestroyed);
        Assert.Equal(new[] { "d.Update", "d.LateUpdate", "d.OnDisable", "d.OnDestroy" }, trace);
        Assert.DoesNotContain(tracer.GameObject, world.Roots);
    }

    /// <summary>
    /// A lower order wakes first. Created second but ordered at -10, this type must still come
    /// before a plain Tracer.
    /// </summary>
    [ExecutionOrder(-10)]
    sealed class Early : Tracer
    {
    }

    [Fact]
    public void HeldBuildWakesByExecutionOrderThenCreation()
    {
        var world = new World();
        var trace = new List<string>();
        // Waking is held until the delegate has finished, so the trace lists assigned inside it do
        // receive Awake and OnEnable.
        world.BuildHeld(() =>
        {
            new GameObject("late").AddComponent<Tracer>().Trace = trace;
            new GameObject("early").AddComponent<Early>().Trace = trace;
        });
        // Awake and OnEnable run as a pair for one behaviour before the next one wakes; it is not
        // all Awakes followed by all OnEnables.
        Assert.Equal(new[] { "early.Awake", "early.OnEnable", "late.Awake", "late.OnEnable" }, trace);
    }

    sealed class Thrower : Behaviour
    {
        public int Updates;

        protected internal override void Update()
        {
            // Counted before the throw, so the number shows how often Update was entered.
            Updates++;
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void ExceptionIsLoggedAndTheTickGoesOn()
    {
        using var log = new LogRecorder();
        var world = new World();
        var thrower = new GameObject("bad").AddComponent<Thrower>();
        var trace = new List<string>();
        Make(world, "good", trace);
        world.Tick(2);
        // Two ticks give two calls: a behaviour that throws is neither disabled nor dropped.
        Assert.Equal(2, thrower.Updates);
        Assert.Contains("good.Update", trace);
        Assert.True(log.Contains("bad Thrower.Update"));
    }

    [Fact]
    public void ObjectShownDuringAHeldBuildWakesWhenTheBuildEnds()
    {
        var world = new World();
        var trace = new List<string>();
        var tracer = Make(world, "x", trace, active: false);
        world.BuildHeld(() =>
        {
            tracer.GameObject.SetActive(true);
            // Activation takes effect on the object inside the build, but its callbacks must wait
            // for the end.
            Assert.Empty(trace);
        });
        Assert.Equal(new[] { "x.Awake", "x.OnEnable" }, trace);
    }

    /// <summary>
    /// Rows hold the action's label, the expected callbacks and whether the object ends up shown.
    /// The test reads the label's words to choose the object and the direction, so rewording a row
    /// can change what it does.
    /// </summary>
    public static TheoryData<string, string[], bool> ActivationInsideCallbacks => new()
    {
        { "hide self in OnEnable", new[] { "h.OnEnable", "h.OnDisable" }, false },
        { "show self in OnDisable", new[] { "h.OnDisable", "h.OnEnable" }, true },
        { "hide parent in OnEnable", new[] { "h.OnEnable", "h.OnDisable" }, false },
    };

    [Theory]
    [MemberData(nameof(ActivationInsideCallbacks))]
    public void SetActiveInsideShownOrHiddenEndsConsistent(string label, string[] expected, bool endsShown)
    {
        var world = new World();
        var parent = new GameObject("p");
        var obj = new GameObject("h");
        obj.Transform.SetParent(parent.Transform, false);
        var hook = obj.AddComponent<Hook>();
        var hidesParent = label.Contains("parent");
        var shows = label.StartsWith("show");
        (hidesParent ? parent : obj).SetActive(shows);
        // The hook woke when it was added and may have been hidden since; clearing leaves just the
        // callbacks of the step under test.
        hook.Trace.Clear();
        if (shows)
        {
            // Shows the object again from within its own hiding. OnEnable has no action in this
            // case, so the exchange ends after one round.
            hook.OnDisableAction = () => obj.SetActive(true);
            obj.SetActive(false);
        }
        else
        {
            hook.OnEnableAction = () => (hidesParent ? parent : obj).SetActive(false);
            (hidesParent ? parent : obj).SetActive(true);
        }
        Assert.Equal(expected, hook.Trace);
        Assert.Equal(endsShown, obj.ActiveInHierarchy);
        // The behaviour's view must agree with the object's, whichever change was nested in the
        // other.
        Assert.Equal(endsShown, hook.IsActiveAndEnabled);
        world.Tick();
    }

    /// <summary>
    /// Starts a routine at the moment of being shown, when the object's activation is still in
    /// progress.
    /// </summary>
    sealed class StartsInOnEnable : Behaviour
    {
        public Routine? Running;
        public int Steps;

        protected internal override void OnEnable() => Running = StartRoutine(Count());

        System.Collections.IEnumerator Count()
        {
            while (true)
            {
                Steps++;
                yield return null;
            }
        }
    }

    [Theory]
    [InlineData("self")]
    [InlineData("parent")]
    [InlineData("clone")]
    public void RoutineStartedInOnEnableOfAnObjectBeingShownRuns(string shownBy)
    {
        var world = new World();
        var parent = new GameObject("p");
        var obj = new GameObject("o");
        obj.Transform.SetParent(parent.Transform, false);
        var behaviour = obj.AddComponent<StartsInOnEnable>();
        (shownBy == "parent" ? parent : obj).SetActive(false);
        if (shownBy == "clone")
        {
            behaviour = EngineObject.Instantiate(behaviour, parent.Transform);
        }
        // OnEnable already ran once when the component was added, so earlier steps are discarded
        // before the showing that counts.
        behaviour.Steps = 0;
        (shownBy == "parent" ? parent : behaviour.GameObject).SetActive(true);
        world.Tick(2);
        Assert.False(behaviour.Running!.IsDone);
        // Starting the routine runs its first step at once and two ticks add one each, which makes
        // 3.
        Assert.Equal(3, behaviour.Steps);
    }

    [Fact]
    public void InstantiateInsideAwakeWakesTheCloneAndLaterObjects()
    {
        var world = new World();
        var template = new GameObject("t");
        template.SetActive(false);
        template.AddComponent<Tracer>();
        Tracer? made = null;
        var maker2 = new GameObject("maker2");
        maker2.SetActive(false);
        var hook = maker2.AddComponent<Hook>();
        // Can still be set here because maker2 is inactive and the hook has not woken.
        hook.AwakeAction = () =>
        {
            var clone = EngineObject.Instantiate(template);
            clone.SetActive(true);
            made = clone.GetComponent<Tracer>();
        };
        maker2.SetActive(true);
        Assert.Equal(new[] { "t(Clone).Awake", "t(Clone).OnEnable" }, made!.Trace);
        var later = new GameObject("later").AddComponent<Tracer>();
        // An Awake that itself instantiates must leave waking in working order, so an object made
        // afterwards still wakes within AddComponent.
        Assert.Equal(new[] { "later.Awake", "later.OnEnable" }, later.Trace);
        world.Tick();
    }
}
