/*
 * Checks scene loading through world.Scenes: direct loads, loads spread over ticks, and the order
 * in which old objects go and new ones wake. Tests register a build action under a name before
 * loading it, and Tracer components write their lifecycle calls to one shared trace list, which
 * the tests compare with the expected order. xUnit makes a new instance for each test, so world
 * and trace start fresh.
 */
using System.Collections;
using BallGame.Engine;

namespace BallGame.Engine.Tests.Scenes;

public class SceneManagerTests
{
    readonly World world = new();
    readonly List<string> trace = new();

    /// <summary>
    /// Trace is set after AddComponent. During a scene build waking is held until the build ends,
    /// so it is in place by the time Awake runs and can be recorded.
    /// </summary>
    Tracer Add(string name)
    {
        var tracer = new GameObject(name).AddComponent<Tracer>();
        tracer.Trace = trace;
        return tracer;
    }

    /// <summary>
    /// The lower order makes this wake before Reader, though the test adds it second.
    /// </summary>
    [ExecutionOrder(-5)]
    sealed class Config : Tracer
    {
    }

    sealed class Reader : Tracer
    {
        public bool SawConfig;

        protected internal override void Awake()
        {
            base.Awake();
            SawConfig = GameObject.Find("config") != null;
        }
    }

    [Fact]
    public void LoadSceneReplacesTheOldRootsAndKeepsPersistentOnes()
    {
        var old = Add("old");
        var kept = Add("kept");
        GameObject.DontDestroyOnLoad(kept.GameObject);
        world.Scenes.Register("Game5", () => Add("built"));
        // Drops what the setup recorded, so the trace holds just the load. Old roots must be torn
        // down before new ones wake, and the persistent object must not appear at all.
        trace.Clear();

        world.Scenes.LoadScene("Game5");

        Assert.Equal("Game5", world.Scenes.ActiveSceneName);
        Assert.True(old.GameObject.IsDestroyed);
        Assert.False(kept.GameObject.IsDestroyed);
        Assert.Equal(new[] { "old.OnDisable", "old.OnDestroy", "built.Awake", "built.OnEnable" }, trace);
        Assert.Equal("Game5", GameObject.Find("built")!.SceneName);
    }

    [Fact]
    public void BuildWakesAfterTheWholeSceneExistsInExecutionOrder()
    {
        Reader? reader = null;
        world.Scenes.Register("Game5", () =>
        {
            reader = new GameObject("reader").AddComponent<Reader>();
            reader.Trace = trace;
            new GameObject("config").AddComponent<Config>().Trace = trace;
        });
        world.Scenes.LoadScene("Game5");
        Assert.True(reader!.SawConfig);
        Assert.Equal(new[] { "config.Awake", "config.OnEnable", "reader.Awake", "reader.OnEnable" }, trace);
    }

    [Fact]
    public void HeldLoadClimbsTo09AndActivatesTheTickAfterItIsAllowed()
    {
        var built = 0;
        world.Scenes.Register("Game5", () => built++);
        var load = world.Scenes.LoadSceneAsync("Game5");
        load.AllowSceneActivation = false;
        Assert.Equal(0f, load.Progress);

        var seen = new List<float>();
        // Progress rises by 0.3 a tick and then waits at 0.9 while activation is not allowed; the
        // scene is not built in that time.
        for (var i = 0; i < 5; i++)
        {
            world.Tick();
            seen.Add(load.Progress);
        }
        Assert.Equal(new[] { 0.3f, 0.6f, 0.9f, 0.9f, 0.9f }, seen);
        Assert.Equal((0, false), (built, load.IsDone));

        load.AllowSceneActivation = true;
        // Allowing activation builds nothing by itself. The next tick does it, and the tick after
        // must not build again.
        Assert.Equal(0, built);
        world.Tick();
        Assert.Equal((1, true, 1f, "Game5"), (built, load.IsDone, load.Progress, world.ActiveSceneName));
        world.Tick();
        Assert.Equal(1, built);
    }

    [Fact]
    public void LoadAllowedFromTheStartActivatesAfterReaching09()
    {
        world.Scenes.Register("Game5", () => { });
        var load = world.Scenes.LoadSceneAsync("Game5");
        // LoadTicks brings the load to 0.9, and activation takes one tick more.
        world.Tick(SceneManager.LoadTicks);
        Assert.False(load.IsDone);
        world.Tick();
        Assert.True(load.IsDone);
    }

    sealed class Loader : Tracer
    {
        public SceneLoad? Load;
        public bool ResumedAfterDone;

        protected internal override void Start()
        {
            base.Start();
            StartRoutine(Run());
        }

        IEnumerator Run()
        {
            Load = World.Scenes.LoadSceneAsync("Game5");
            Load.AllowSceneActivation = false;
            while (Load.Progress < 0.9f)
            {
                yield return null;
            }
            Load.AllowSceneActivation = true;
            // Waits for a load that destroys this very object when it activates, so the routine
            // ends here and the line below is not reached.
            yield return Load;
            ResumedAfterDone = true;
        }
    }

    [Fact]
    public void LoadingSceneHandsOverToTheNewSceneWithinOneTick()
    {
        world.Scenes.Register("Loading", () => new GameObject("loading").AddComponent<Loader>().Trace = trace);
        world.Scenes.Register("Game5", () => Add("game"));
        world.Scenes.LoadScene("Loading");
        var loader = GameObject.Find("loading")!.GetComponent<Loader>()!;
        // Load is null until the loader's Start has run, hence the null-safe test, and twenty
        // ticks bound the wait. Clearing the trace before each tick leaves just the events of the
        // tick that activated the new scene.
        for (var i = 0; i < 20 && loader.Load?.IsDone != true; i++)
        {
            trace.Clear();
            world.Tick();
        }
        Assert.True(loader.Load!.IsDone);
        // Activation comes ahead of that tick's updates: the loader gets no Update any more, while
        // the new object goes from Awake through LateUpdate.
        Assert.Equal(new[] { "loading.OnDisable", "loading.OnDestroy", "game.Awake", "game.OnEnable", "game.Start", "game.Update", "game.LateUpdate" }, trace);
        Assert.False(loader.ResumedAfterDone);
    }

    [Fact]
    public void LoadsRunOneAfterAnotherInOrder()
    {
        var order = new List<string>();
        world.Scenes.Register("A", () => order.Add("A"));
        world.Scenes.Register("B", () => order.Add("B"));
        var a = world.Scenes.LoadSceneAsync("A");
        var b = world.Scenes.LoadSceneAsync("B");
        // One whole load takes LoadTicks + 1 ticks. B makes no progress while A is running, so two
        // loads need twice that.
        world.Tick(SceneManager.LoadTicks + 1);
        Assert.Equal((true, false, 0f), (a.IsDone, b.IsDone, b.Progress));
        world.Tick(SceneManager.LoadTicks + 1);
        Assert.Equal(new[] { "A", "B" }, order);
        Assert.Equal("B", world.ActiveSceneName);
    }

    [Fact]
    public void UnknownSceneIsRefusedAndAFailingBuildIsLogged()
    {
        using var log = new LogRecorder();
        Assert.Throws<ArgumentException>(() => world.Scenes.LoadScene("Nowhere"));
        Assert.Throws<ArgumentException>(() => world.Scenes.LoadSceneAsync("Nowhere"));
        world.Scenes.Register("Broken", () =>
        {
            Add("half");
            throw new InvalidOperationException("missing table");
        });
        // The exception from the build is logged and does not reach the caller. The scene still
        // becomes active, objects made before the throw remain, and the world can go on ticking.
        world.Scenes.LoadScene("Broken");
        Assert.True(log.Contains("building scene Broken failed"));
        Assert.Equal("Broken", world.ActiveSceneName);
        Assert.NotNull(GameObject.Find("half"));
        world.Tick();
    }
}
