/*
 * Exercises the destruction of objects and components, above all when callbacks change the
 * hierarchy while it is being torn down. Most tests build a Tree, a parent "p" with children "a"
 * and "b" whose hooks write to one shared trace, then destroy or hide parts of it and compare that
 * trace. Destroy waits for the end of a tick, so those tests must tick the world before checking,
 * while DestroyImmediate acts at once. A last test covers looking up objects by path.
 */
namespace BallGame.Engine.Tests;

public class DestroyTests
{
    sealed class Tree
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so this world exists by the time the
        /// objects are created.
        /// </summary>
        public readonly World World = new();
        public readonly List<string> Trace = new();
        public readonly GameObject Parent;
        public readonly Hook First;
        public readonly Hook Second;

        public Tree()
        {
            Parent = new GameObject("p");
            First = Child("a");
            Second = Child("b");
        }

        Hook Child(string name)
        {
            var obj = new GameObject(name);
            obj.Transform.SetParent(Parent.Transform, false);
            var hook = obj.AddComponent<Hook>();
            // Assigned after AddComponent has already run Awake and OnEnable, so the shared trace
            // starts empty and holds later callbacks alone.
            hook.Trace = Trace;
            return hook;
        }
    }

    public static TheoryData<string> CallbackActions => new()
    {
        "destroy the sibling now",
        "destroy the parent now",
        "move the sibling to the root",
        "add a component",
        "destroy an own component now",
    };

    /// <summary>
    /// Turns a label into an action for the first child's hook. Labels keep the theory data to
    /// plain strings, and the action can be built only once the tree exists.
    /// </summary>
    static Action ActionFor(string label, Tree tree) => label switch
    {
        "destroy the sibling now" => () => EngineObject.DestroyImmediate(tree.Second.GameObject),
        "destroy the parent now" => () => EngineObject.DestroyImmediate(tree.Parent),
        "move the sibling to the root" => () => tree.Second.Transform.SetParent(null),
        "add a component" => () => tree.First.GameObject.AddComponent<Tracer>(),
        "destroy an own component now" => () => EngineObject.DestroyImmediate(tree.First),
        _ => throw new ArgumentException(label),
    };

    [Theory]
    [MemberData(nameof(CallbackActions))]
    public void HierarchyChangesInsideOnDisableOrOnDestroyStillDestroyTheWholeTree(string label)
    {
        // Runs the same action from both callbacks, with a new tree and log recorder for each pass
        // so that neither sees the other's traces.
        foreach (var inOnDestroy in new[] { false, true })
        {
            using var log = new LogRecorder();
            var tree = new Tree();
            var action = ActionFor(label, tree);
            if (inOnDestroy)
            {
                tree.First.OnDestroyAction = action;
            }
            else
            {
                tree.First.OnDisableAction = action;
            }
            EngineObject.Destroy(tree.Parent);
            tree.World.Tick();

            Assert.True(tree.Parent.IsDestroyed);
            Assert.True(tree.First.GameObject.IsDestroyed);
            Assert.True(tree.Second.GameObject.IsDestroyed);
            // Matters for the action that moves "b" to the root in mid-destruction: it must still
            // be destroyed and not survive as a new root.
            Assert.Empty(tree.World.Roots);
            // Exactly one call is expected even when the action destroys something whose
            // destruction is already under way.
            Assert.Equal(1, tree.Trace.Count(t => t == "a.OnDestroy"));
            Assert.Equal(1, tree.Trace.Count(t => t == "b.OnDestroy"));
            Assert.DoesNotContain(log.Lines, l => l.Level == LogLevel.Error);
        }
    }

    /// <summary>
    /// Covers parent before child, child before parent, and the same object requested twice.
    /// </summary>
    public static TheoryData<string[]> SameTickDestroys => new()
    {
        new[] { "p", "a" },
        new[] { "a", "p" },
        new[] { "a", "a" },
    };

    [Theory]
    [MemberData(nameof(SameTickDestroys))]
    public void DestroyingParentAndChildInOneTickDestroysEachOnce(string[] order)
    {
        var tree = new Tree();
        foreach (var name in order)
        {
            EngineObject.Destroy(name == "p" ? tree.Parent : tree.First.GameObject);
        }
        tree.World.Tick();
        Assert.Equal(1, tree.Trace.Count(t => t == "a.OnDestroy"));
        Assert.Equal(1, tree.Trace.Count(t => t == "a.OnDisable"));
        Assert.True(tree.First.GameObject.IsDestroyed);
        Assert.Null(tree.First.GameObject.GetComponent<Hook>());
    }

    [Fact]
    public void DestroyRequestedInUpdateLetsTheRestOfTheTickRun()
    {
        var tree = new Tree();
        // Gets Start out of the way, so that the trace compared below begins with Update.
        tree.World.Tick();
        tree.Trace.Clear();
        tree.First.OnDisableAction = null;
        var destroyer = tree.Parent.AddComponent<Destroyer>();
        destroyer.Target = tree.First.GameObject;
        tree.World.Tick(2);
        // The first tick runs to its end for "a" even though its destruction was requested during
        // Update. In the second tick "b" alone is left, and asking again to destroy the dead
        // target adds nothing.
        Assert.Equal(
            new[] { "a.Update", "b.Update", "a.LateUpdate", "b.LateUpdate", "a.OnDisable", "a.OnDestroy", "b.Update", "b.LateUpdate" },
            tree.Trace);
    }

    sealed class Destroyer : Behaviour
    {
        public GameObject? Target;

        protected internal override void Update() => Destroy(Target);
    }

    [Fact]
    public void ABehaviourDestroyingItselfWhileHiddenLeavesTheNextOneItsCallbacks()
    {
        var tree = new Tree();
        var next = tree.First.GameObject.AddComponent<Tracer>();
        next.Trace = tree.Trace;
        tree.First.OnDisableAction = () => EngineObject.DestroyImmediate(tree.First);
        tree.Trace.Clear();
        tree.Parent.SetActive(false);
        tree.Parent.SetActive(true);
        // The hook on "a" records OnDisable and, by destroying itself, OnDestroy. The second
        // a.OnDisable belongs to the tracer next to it, which must not be skipped when the hook
        // disappears. On showing, a.OnEnable comes from that tracer alone.
        Assert.Equal(
            new[] { "a.OnDisable", "a.OnDestroy", "a.OnDisable", "b.OnDisable", "a.OnEnable", "b.OnEnable" },
            tree.Trace);
    }

    [Theory]
    [InlineData("Canvas/Panel/Title", "second")]
    [InlineData("Canvas/Missing", null)]
    [InlineData("Panel/Title", null)]
    public void FindByPathStartsAtARootAndTriesEveryRootOfThatName(string path, string? expectedTag)
    {
        new World();
        // A root with the right name but no Panel below it. The search has to go on to the second
        // Canvas instead of giving up here.
        new GameObject("Canvas").Tag = "first";
        var canvas = new GameObject("Canvas");
        var panel = new GameObject("Panel");
        panel.Transform.SetParent(canvas.Transform, false);
        var title = new GameObject("Title") { Tag = "second" };
        title.Transform.SetParent(panel.Transform, false);
        Assert.Equal(expectedTag, GameObject.Find(path)?.Tag);
    }
}
