/*
 * Tests the two-step start of BaseBehavior and the pools built on it. A behaviour runs its first
 * step, then its second, and only then its updates. Singletons.Get finds or makes an object by
 * name, here a Pool_Comp, which keeps a separate list for each unit type. takeUnit moves a unit
 * under WorkRoot, making one if none is idle, and restore moves it back under the inactive
 * IdleRoot.
 */
using BallGame.Engine;
using Veskaro.Comp;
using Veskaro.Pool;

namespace BallGame.Game.Tests.foundation;

public sealed class FrameworkTests : IDisposable
{
    readonly GameWorld game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Records the order in which the base class calls its hooks, so a test can compare the whole
    /// sequence.
    /// </summary>
    sealed class Steps : BaseBehavior
    {
        public readonly List<string> Trace = new();

        protected override void OnInitFirst() => Trace.Add("first");

        protected override void OnInitSecond() => Trace.Add("second");

        protected override void OnUpdate() => Trace.Add("update");
    }

    sealed class Unit : Pooled_BehaviorUnit
    {
        protected override void OnInitFirst()
        {
        }

        protected override void OnInitSecond()
        {
        }

        protected override void OnUpdate()
        {
        }
    }

    /// <summary>
    /// Behaves the same as Unit, so only its type can keep the two apart in a pool.
    /// </summary>
    sealed class OtherUnit : Pooled_BehaviorUnit
    {
        protected override void OnInitFirst()
        {
        }

        protected override void OnInitSecond()
        {
        }

        protected override void OnUpdate()
        {
        }
    }

    /// <summary>
    /// Asking for the second step on a fresh object runs both. A repeated or lower target adds
    /// nothing, and NothingInited runs no step.
    /// </summary>
    [Theory]
    [InlineData(new[] { InitState.SecondInited }, "first,second")]
    [InlineData(new[] { InitState.SecondInited, InitState.FirstInited, InitState.SecondInited }, "first,second")]
    [InlineData(new[] { InitState.FirstInited, InitState.FirstInited }, "first")]
    [InlineData(new[] { InitState.NothingInited }, "")]
    public void DoInit_runs_each_step_once_first_before_second(InitState[] calls, string expected)
    {
        var holder = new GameObject("steps");
        // The holder is inactive so that adding the component runs no step by itself; on an active
        // object the first step runs at once, as the next test shows.
        holder.SetActive(false);
        var steps = holder.AddComponent<Steps>();
        foreach (var target in calls)
        {
            steps.DoInit(target);
        }
        Assert.Equal(expected, string.Join(",", steps.Trace));
    }

    [Fact]
    public void OnUpdate_waits_for_the_second_step()
    {
        var steps = new GameObject("steps").AddComponent<Steps>();
        Assert.Equal(new[] { "first" }, steps.Trace);
        // The second step and the first update share the first tick, so two ticks give two
        // updates.
        game.World.Tick(2);
        Assert.Equal(new[] { "first", "second", "update", "update" }, steps.Trace);
    }

    [Fact]
    public void Singletons_get_makes_once_and_remakes_after_destroy()
    {
        var pool = Singletons.Get<Pool_Comp>("Pool_Coin");
        Assert.NotNull(pool);
        Assert.Equal("Pool_Coin", pool!.Name);
        Assert.NotNull(pool.WorkRoot);
        Assert.False(pool.IdleRoot!.GameObject.ActiveSelf);
        Assert.Same(pool, Singletons.Get<Pool_Comp>("Pool_Coin"));

        // A destroyed object must not be returned from the registry, so the same name now gives a
        // new, living pool.
        EngineObject.DestroyImmediate(pool.GameObject);
        var again = Singletons.Get<Pool_Comp>("Pool_Coin");
        Assert.NotSame(pool, again);
        Assert.True(EngineObject.IsAlive(again));
    }

    [Fact]
    public void Singletons_get_with_another_type_returns_null()
    {
        // The name is already taken by a Pool_Comp. Asking for it as another type gives null and
        // adds no component.
        Singletons.Get<Pool_Comp>("Pool_Steps");
        Assert.Null(Singletons.Get<Steps>("Pool_Steps"));
    }

    [Fact]
    public void Units_cloned_from_a_template_are_numbered_and_reused_oldest_idle_first()
    {
        var template = new GameObject("Coin");
        template.AddComponent<Unit>();
        var pool = Singletons.Get<Pool_Comp>("Pool_Coin")!;
        var list = pool.getList<Unit>();
        list.setTemplate(template);

        var a = pool.takeUnit<Unit>()!;
        var b = pool.takeUnit<Unit>()!;
        var c = pool.takeUnit<Unit>()!;
        Assert.Equal(new[] { "Coin(Clone)_0", "Coin(Clone)_1", "Coin(Clone)_2" }, new[] { a.Name, b.Name, c.Name });
        Assert.All(new[] { a, b, c }, u => Assert.Same(pool.WorkRoot, u.Transform.Parent));
        // Units are fully initialised when handed out, though no tick has run.
        Assert.All(new[] { a, b, c }, u => Assert.Equal(InitState.SecondInited, u.InitState));

        // The second restore of b does nothing; otherwise b would sit in IdleUnits twice and could
        // be handed out to two users.
        b.restore();
        b.restore();
        a.restore();
        Assert.Equal(new[] { b, a }, list.IdleUnits);
        Assert.Equal(new[] { c }, list.WorkUnits);
        Assert.Equal(Pool_Type.Idle, b.state().InPool);
        Assert.Same(pool.IdleRoot, b.Transform.Parent);
        Assert.False(b.GameObject.ActiveInHierarchy);

        // b went idle before a, so it comes back first, and it keeps its number.
        var reused = pool.takeUnit<Unit>()!;
        Assert.Same(b, reused);
        Assert.Equal("Coin(Clone)_1", reused.Name);
        Assert.True(reused.GameObject.ActiveInHierarchy);

        // This takes a and empties the idle list, so the next call must make a unit. Six takes
        // have then created four units, and the new one gets number 3.
        pool.takeUnit<Unit>();
        var fresh = pool.takeUnit<Unit>()!;
        Assert.Equal("Coin(Clone)_3", fresh.Name);
        Assert.Equal(4, list.CreatedNum);
    }

    [Fact]
    public void A_list_without_template_makes_empty_objects_named_after_the_unit_type()
    {
        // With no template set, the object takes the plain type name, without a "(Clone)" suffix
        // or number.
        var pool = Singletons.Get<Pool_Comp>("Pool_comps")!;
        var first = pool.takeUnit<Unit>()!;
        var second = pool.takeUnit<Unit>()!;
        Assert.Equal("Unit", first.Name);
        Assert.NotSame(first, second);
        Assert.Single(first.GameObject.GetComponents<Unit>());
        var other = pool.takeUnit<OtherUnit>()!;
        Assert.Equal("OtherUnit", other.Name);
        Assert.Empty(pool.getList<OtherUnit>().IdleUnits);
        Assert.Equal(2, pool.getList<Unit>().WorkUnits.Count);
    }

    [Fact]
    public void A_unit_placed_by_hand_ignores_restore()
    {
        // No pool handed this unit out, so restore leaves it where it is, without a parent.
        var unit = new GameObject("loose").AddComponent<Unit>();
        unit.restore();
        Assert.Equal(Pool_Type.Idle, unit.state().InPool);
        Assert.Null(unit.Transform.Parent);
    }

    [Fact]
    public void CompUtil_create_makes_a_child_with_identity_local_transform()
    {
        var parent = new GameObject("parent").Transform;
        // The parent is moved and scaled so that a child keeping its world transform would show:
        // its local position would be (-1.5, -2, -2.5) instead of zero.
        parent.LocalPosition = new System.Numerics.Vector3(3, 4, 5);
        parent.LocalScale = new System.Numerics.Vector3(2, 2, 2);
        var child = CompUtil.Create(parent, "work");
        Assert.Same(parent, child.Parent);
        Assert.Equal(System.Numerics.Vector3.Zero, child.LocalPosition);
        Assert.Equal(System.Numerics.Vector3.One, child.LocalScale);
        Assert.Equal(System.Numerics.Quaternion.Identity, child.LocalRotation);
    }
}
