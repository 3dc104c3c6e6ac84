namespace BallGame.Engine;

/// <summary>Scenes built in code, by name, and their loading. Activating a scene destroys the root objects of
/// every other scene (persistent ones stay), makes the scene active, and runs its build with wakes held, so the
/// new objects wake in execution order once the whole scene exists.
/// Background loads are simulated: the build itself cannot run half-way, so a load only shows progress,
/// LoadTicks steps of 0.3 up to 0.9, and the build runs at the start of the first tick after that in which
/// activation is allowed. Loads run one after another in the order they were asked for.</summary>
public sealed class SceneManager
{
    public const int LoadTicks = 3;
    const float ProgressStep = 0.3f;
    const float HeldProgress = 0.9f;
    readonly World world;
    readonly Dictionary<string, Action> builds = new(StringComparer.Ordinal);
    readonly Queue<SceneLoad> loads = new();

    internal SceneManager(World world)
    {
        this.world = world;
        Templates = new TemplateRegistry(world);
    }

    public string ActiveSceneName => world.ActiveSceneName;

    public TemplateRegistry Templates { get; }

    /// <summary>Registers or replaces the code that builds a scene.</summary>
    public void Register(string name, Action build) => builds[name] = build;

    public bool IsRegistered(string name) => builds.ContainsKey(name);

    /// <summary>Replaces the active scene now.</summary>
    public void LoadScene(string name) => Activate(name, BuildOf(name));

    /// <summary>Starts loading a scene in the background; see SceneLoad.</summary>
    public SceneLoad LoadSceneAsync(string name)
    {
        BuildOf(name);
        var load = new SceneLoad(name);
        loads.Enqueue(load);
        return load;
    }

    Action BuildOf(string name)
        => builds.TryGetValue(name, out var build) ? build : throw new ArgumentException($"no scene {name} is registered", nameof(name));

    internal void Step()
    {
        if (!loads.TryPeek(out var load))
        {
            return;
        }
        if (load.TicksLoaded < LoadTicks)
        {
            load.TicksLoaded++;
            load.Progress = load.TicksLoaded == LoadTicks ? HeldProgress : ProgressStep * load.TicksLoaded;
            return;
        }
        if (!load.AllowSceneActivation)
        {
            return;
        }
        loads.Dequeue();
        Activate(load.SceneName, builds[load.SceneName]);
        load.Progress = 1f;
        load.IsDone = true;
    }

    void Activate(string name, Action build)
    {
        var roots = world.Roots.ToArray();
        foreach (var root in roots)
        {
            if (root.SceneName != SceneNames.Persistent)
            {
                world.DestroyNow(root);
            }
        }
        world.ActiveSceneName = name;
        try
        {
            world.BuildHeld(build);
        }
        catch (Exception e)
        {
            Log.Error($"building scene {name} failed: {e}");
        }
    }
}
