/*
 * Checks what EngineObject.Instantiate makes of a template tree: which component state travels,
 * where references point afterwards and when the clone wakes. The tests create a World, build and
 * fill a template in it, instantiate it and compare the clone with the template. Tracer records
 * its callbacks in a list that is itself copied with the component, so a test that reads a clone's
 * trace must first empty the template's list or expect the copied entries.
 */
using System.Numerics;

namespace BallGame.Engine.Tests;

public class CloneTests
{
    /// <summary>
    /// Mixes fields that are copied with fields that are not. Public fields and the
    /// [SerializeField] one reach the clone, while a bare private field, a [NonCloned] field and a
    /// dictionary come out at their initial value.
    /// </summary>
    sealed class Holder : Behaviour
    {
        public int Count = 1;
        public GameObject? Target;
        public Holder? Sibling;
        public List<Transform> Parts = new();
        public GameObject? Outside;
        public GameObject? Root;
        public Transform? RootTransform;
        [SerializeField] int authored;
        /// <summary>
        /// Private without [SerializeField], so the clone reads 0 although the template holds 9.
        /// </summary>
        int live;
        [NonCloned] public int Runtime;
        public Dictionary<string, int> Cache = new();

        public int Authored { get => authored; set => authored = value; }

        public int Live { get => live; set => live = value; }
    }

    [Fact]
    public void CloneCopiesAuthoredStateAndRemapsInnerReferences()
    {
        new World();
        // Stays outside the template's tree, so a reference to it has no counterpart in the clone
        // and must be kept as it is.
        var outside = new GameObject("outside");
        var template = new GameObject("Coin");
        template.Tag = "coin";
        template.Layer = 18;
        var child = new GameObject("Model");
        child.Transform.SetParent(template.Transform, false);
        child.Transform.LocalPosition = new Vector3(1, 2, 3);
        var holder = template.AddComponent<Holder>();
        var childHolder = child.AddComponent<Holder>();
        holder.Count = 7;
        holder.Target = child;
        holder.Sibling = childHolder;
        holder.Parts.Add(child.Transform);
        holder.Outside = outside;
        holder.Root = template;
        holder.RootTransform = template.Transform;
        holder.Authored = 5;
        holder.Live = 9;
        holder.Runtime = 3;
        holder.Cache["x"] = 1;

        var clone = EngineObject.Instantiate(template);
        var cloneHolder = clone.GetComponent<Holder>()!;
        var cloneChild = clone.Transform.GetChild(0).GameObject;

        Assert.Equal("Coin(Clone)", clone.Name);
        Assert.Equal("Model", cloneChild.Name);
        Assert.Equal(("coin", 18), (clone.Tag, clone.Layer));
        Assert.Equal(new Vector3(1, 2, 3), cloneChild.Transform.LocalPosition);
        Assert.Equal(7, cloneHolder.Count);
        Assert.Same(cloneChild, cloneHolder.Target);
        Assert.Same(cloneChild.GetComponent<Holder>(), cloneHolder.Sibling);
        Assert.Same(cloneChild.Transform, Assert.Single(cloneHolder.Parts));
        // The list has to be a new object as well as hold remapped elements; a shared list would
        // let a change to the clone alter the template.
        Assert.NotSame(holder.Parts, cloneHolder.Parts);
        Assert.Same(outside, cloneHolder.Outside);
        Assert.Same(clone, cloneHolder.Root);
        Assert.Same(clone.Transform, cloneHolder.RootTransform);
        Assert.Equal(5, cloneHolder.Authored);
        Assert.Equal(0, cloneHolder.Live);
        Assert.Equal(0, cloneHolder.Runtime);
        Assert.Empty(cloneHolder.Cache);
    }

    /// <summary>
    /// A plain class rather than an engine object. The clone gets its own copy, made field by field
    /// under the same rules as a behaviour's fields, while the Material inside is shared.
    /// </summary>
    sealed class Part
    {
        public Transform? Node;
        public float Speed = 1f;
        public Part? Next;
        public List<GameObject> Extras = new();
        public Material? Look;
        public Dictionary<string, int> Cache = new();
        [NonCloned] public int Runtime;
    }

    /// <summary>
    /// Reaches Part directly, through a list and through an array, and adds a list within a list,
    /// so that copying and remapping are checked at more than one depth.
    /// </summary>
    sealed class Mover : Behaviour
    {
        public Part Swell = new();
        public Part? Same;
        public List<Part> Steps = new();
        public Part[] Doors = Array.Empty<Part>();
        public List<List<GameObject>> Sets = new();
    }

    [Fact]
    public void CloneCopiesEachPlainRecordWithTheObjectsInsideRemappedAndAssetsShared()
    {
        new World();
        var outside = new GameObject("outside");
        var template = new GameObject("Piece");
        var pillar = new GameObject("pillar");
        pillar.Transform.SetParent(template.Transform, false);
        var look = new Material("look", Color.White);
        var mover = template.AddComponent<Mover>();
        mover.Swell = new Part { Node = pillar.Transform, Speed = 3f, Look = look, Runtime = 4 };
        mover.Swell.Extras.Add(pillar);
        mover.Swell.Extras.Add(outside);
        mover.Swell.Cache["x"] = 1;
        // Makes the record refer to itself. Cloning must remember which records it has already
        // copied, or it would follow this loop without end.
        mover.Swell.Next = mover.Swell;
        mover.Same = mover.Swell;
        mover.Steps.Add(new Part { Node = pillar.Transform });
        mover.Doors = new[] { new Part { Node = template.Transform } };
        mover.Sets.Add(new List<GameObject> { pillar });

        var clone = EngineObject.Instantiate(template);
        var copy = clone.GetComponent<Mover>()!;
        var clonePillar = clone.Transform.GetChild(0);

        Assert.NotSame(mover.Swell, copy.Swell);
        Assert.Same(clonePillar, copy.Swell.Node);
        // Reads the template again, because remapping must write to the copy and leave the
        // template's own reference alone.
        Assert.Same(pillar.Transform, mover.Swell.Node);
        Assert.Equal(3f, copy.Swell.Speed);
        Assert.Same(look, copy.Swell.Look);
        // Order is kept and the two entries are treated differently: pillar lies inside the
        // template and is remapped, outside does not and stays the same object.
        Assert.Equal(new[] { clonePillar.GameObject, outside }, copy.Swell.Extras);
        Assert.Empty(copy.Swell.Cache);
        Assert.Equal(0, copy.Swell.Runtime);
        // One record held twice, or by itself, is one copy in the clone.
        Assert.Same(copy.Swell, copy.Same);
        Assert.Same(copy.Swell, copy.Swell.Next);
        var step = Assert.Single(copy.Steps);
        Assert.NotSame(mover.Steps[0], step);
        Assert.Same(clonePillar, step.Node);
        Assert.Same(clone.Transform, Assert.Single(copy.Doors).Node);
        Assert.NotSame(mover.Sets[0], copy.Sets[0]);
        Assert.Same(clonePillar.GameObject, Assert.Single(copy.Sets[0]));
    }

    [Fact]
    public void CloneWakesOnlyWhenCompleteAndOnlyIfShown()
    {
        new World();
        var trace = new List<string>();
        var template = new GameObject("T");
        // Deactivating before AddComponent keeps the template's tracer from waking, so the list
        // copied into the first clone is empty.
        template.SetActive(false);
        template.AddComponent<Tracer>().Trace = trace;
        var shown = EngineObject.Instantiate(template);
        Assert.Empty(shown.GetComponent<Tracer>()!.Trace);
        Assert.False(shown.ActiveSelf);
        var parent = new GameObject("parent");
        // Wakes the template's tracer, which writes T.Awake and T.OnEnable into the list that the
        // second clone then copies.
        template.SetActive(true);
        parent.SetActive(false);
        var hidden = EngineObject.Instantiate(template, parent.Transform);
        var hiddenTrace = hidden.GetComponent<Tracer>()!.Trace;
        Assert.NotSame(trace, hiddenTrace);
        // Both entries came over with the copied list. A callback of the clone itself would carry
        // the name T(Clone), so their absence shows that it has not woken under the hidden parent.
        Assert.Equal(new[] { "T.Awake", "T.OnEnable" }, hiddenTrace);
        hiddenTrace.Clear();
        Assert.False(hidden.ActiveInHierarchy);
        parent.SetActive(true);
        Assert.Equal(new[] { "T(Clone).Awake", "T(Clone).OnEnable" }, hiddenTrace);
    }

    [Fact]
    public void CloneKeepsADisabledBehaviourDisabled()
    {
        new World();
        var template = new GameObject("T");
        var tracer = template.AddComponent<Tracer>();
        tracer.Enabled = false;
        // Drops the entries the template's tracer has recorded so far; they would otherwise be
        // copied and appear in the clone's trace.
        tracer.Trace.Clear();
        var clone = EngineObject.Instantiate(template);
        var cloneTracer = clone.GetComponent<Tracer>()!;
        Assert.False(cloneTracer.Enabled);
        // Awake depends on the object being shown, OnEnable also on Enabled, so a disabled
        // behaviour gets the first without the second.
        Assert.Equal(new[] { "T(Clone).Awake" }, cloneTracer.Trace);
    }

    /// <summary>
    /// Makes Instantiate fail in the middle of copying, to show what a broken clone leaves behind.
    /// </summary>
    sealed class FailingCopy : Behaviour
    {
        protected internal override void CopyFrom(Component original, CloneMap map)
            => throw new InvalidOperationException("cannot copy");
    }

    [Fact]
    public void ACloneThatFailsHalfwayIsThrownAwayAndLaterObjectsStillWake()
    {
        var world = new World();
        var template = new GameObject("Broken");
        template.AddComponent<FailingCopy>();
        Assert.Throws<InvalidOperationException>(() => EngineObject.Instantiate(template));
        Assert.DoesNotContain(world.Roots, r => r.Name.StartsWith("Broken(Clone)", StringComparison.Ordinal));
        // Waking must work normally again after the failure. If the aborted clone left it held
        // back, this tracer would record nothing during AddComponent.
        var later = new GameObject("later").AddComponent<Tracer>();
        Assert.Equal(new[] { "later.Awake", "later.OnEnable" }, later.Trace);
    }

    [Fact]
    public void InstantiateComponentReturnsTheClonesComponent()
    {
        new World();
        var template = new GameObject("T");
        var holder = template.AddComponent<Holder>();
        // Passing a component clones the GameObject it sits on and returns the matching component
        // of the new object.
        var copy = EngineObject.Instantiate(holder);
        Assert.NotSame(holder, copy);
        Assert.Same(copy.GameObject.GetComponent<Holder>(), copy);
    }

    [Theory]
    [InlineData("root")]
    [InlineData("middle")]
    public void CloneOfATreeWithAnInactiveNodeKeepsWhatIsBelowItHidden(string inactive)
    {
        new World();
        var root = new GameObject("root");
        var middle = new GameObject("middle");
        middle.Transform.SetParent(root.Transform, false);
        var leaf = new GameObject("leaf");
        leaf.Transform.SetParent(middle.Transform, false);
        var original = leaf.AddComponent<Tracer>();
        (inactive == "root" ? root : middle).SetActive(false);
        // Empties the list before cloning, since the leaf was awake before its ancestor was hidden
        // and has entries that would be copied.
        original.Trace.Clear();

        var clone = EngineObject.Instantiate(root);
        var cloneLeaf = clone.Transform.Find("middle/leaf")!.GameObject;
        var tracer = cloneLeaf.GetComponent<Tracer>()!;

        // The leaf's own flag is copied as true; it is hidden purely because an ancestor in the
        // clone is inactive.
        Assert.True(cloneLeaf.ActiveSelf);
        Assert.False(cloneLeaf.ActiveInHierarchy);
        Assert.Empty(tracer.Trace);
        (inactive == "root" ? clone : clone.Transform.Find("middle")!.GameObject).SetActive(true);
        Assert.True(cloneLeaf.ActiveInHierarchy);
        // The name has no (Clone) suffix because that goes to the clone's root. Showing the
        // inactive ancestor is enough to wake the leaf.
        Assert.Equal(new[] { "leaf.Awake", "leaf.OnEnable" }, tracer.Trace);
    }
}
