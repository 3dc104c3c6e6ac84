namespace BallGame.Engine;

/// <summary>One running game: its objects, clock, random source and services, advanced one fixed tick at a time.
/// The newest world, or the one made current, is the one the static facades read. Current is kept per flow of
/// control (a thread and the async work it starts), so worlds on different threads, such as tests side by side,
/// never see each other.</summary>
public sealed class World
{
    static readonly AsyncLocal<World?> current = new();
    readonly List<GameObject> roots = new();
    readonly List<EngineObject> pendingDestroys = new();

    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        MakeCurrent();
        Random = new SeededRandom(options.Seed);
        Clock = options.Clock ?? (options.ClockStart is { } start ? new TickClock(start, Time) : new SystemClock());
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineScheduler(this);
        Invokes = new InvokeScheduler(this);
        Physics = new PhysicsWorld(this);
        Animations = new AnimationSystem(this);
        Tweens = new TweenSystem(this);
        Input = new InputState(options.Input ?? new NoInput());
        Audio = new AudioSystem();
        Prefs = options.DataFolder == null ? KeyValueStore.InMemory() : KeyValueStore.Open(options.DataFolder, Clock, options.SaveInBackground);
        DataFolder = options.DataFolder;
        DeviceId = DeviceIdentity.Load(options.DataFolder, Clock);
        Bridge = new NativeBridge(this, options.NativeSdk);
        Scenes = new SceneManager(this);
        Ui = new UiSystem(this);
        Effects = new EffectSystem(this);
    }

    public static World Current => current.Value ?? throw new InvalidOperationException("no world has been made");

    public static bool HasCurrent => current.Value != null;

    /// <summary>The game's one-per-world objects.</summary>
    public WorldInstances Instances { get; } = new();

    public GameTime Time { get; } = new();

    public SeededRandom Random { get; }

    public IClock Clock { get; }

    public string? DataFolder { get; }

    /// <summary>The device's random 32-hex identity, kept in the data folder.</summary>
    public string DeviceId { get; }

    internal Lifecycle Lifecycle { get; }

    internal RoutineScheduler Routines { get; }

    internal InvokeScheduler Invokes { get; }

    public PhysicsWorld Physics { get; }

    public AnimationSystem Animations { get; }

    public TweenSystem Tweens { get; }

    public InputState Input { get; }

    public AudioSystem Audio { get; }

    public KeyValueStore Prefs { get; }

    public NativeBridge Bridge { get; }

    public SceneManager Scenes { get; }

    public UiSystem Ui { get; }

    public EffectSystem Effects { get; }

    public RenderSettings RenderSettings { get; } = new();

    /// <summary>The scene new root objects join.</summary>
    public string ActiveSceneName { get; internal set; } = "";

    public IReadOnlyList<GameObject> Roots => roots;

    /// <summary>Setting the flow's value allocates, so it is set only when it changes.</summary>
    public void MakeCurrent()
    {
        if (current.Value != this)
        {
            current.Value = this;
        }
    }

    /// <summary>Runs whole ticks: input, physics, updates, routines, clips, tweens, late updates, end-of-frame
    /// routines, deferred destroys.</summary>
    public void Tick(int count = 1)
    {
        MakeCurrent();
        for (var i = 0; i < count; i++)
        {
            TickOnce();
        }
    }

    void TickOnce()
    {
        Time.Advance();
        Scenes.Step();
        Bridge.DeliverQueued();
        Input.BeginTick(Time.FrameCount);
        Ui.ProcessPointer();
        if (Time.TimeScale > 0)
        {
            Physics.Step();
        }
        Lifecycle.RunStarts();
        Lifecycle.RunUpdates();
        Routines.ResumeTimed();
        Invokes.Run();
        Animations.Step();
        Tweens.Step();
        Lifecycle.RunLateUpdates();
        Routines.ResumeEndOfFrame();
        Effects.Step();
        Audio.Step();
        FlushDestroys();
        Prefs.SaveIfRequested();
    }

    /// <summary>Holds wakes while a scene or template tree is built, then wakes it by execution order.</summary>
    public void BuildHeld(Action build)
    {
        Lifecycle.HoldWakes();
        try
        {
            build();
        }
        finally
        {
            Lifecycle.ReleaseWakes();
        }
    }

    /// <summary>Focus callbacks; losing the focus then writes what they saved and waits for it, as the game may not
    /// come back.</summary>
    public void SendApplicationFocus(bool focus)
    {
        Lifecycle.Broadcast(b => Callbacks.OnApplicationFocus(b, focus));
        if (!focus)
        {
            SaveAndWait();
        }
    }

    /// <summary>Pause callbacks; pausing then writes what they saved and waits for it.</summary>
    public void SendApplicationPause(bool paused)
    {
        Lifecycle.Broadcast(b => Callbacks.OnApplicationPause(b, paused));
        if (paused)
        {
            SaveAndWait();
        }
    }

    void SaveAndWait()
    {
        Prefs.SaveIfRequested();
        Prefs.Flush();
    }

    /// <summary>Quit callbacks, then the hidden and destroyed callbacks of every object, then the store is saved
    /// and its last write waited for.</summary>
    public void Quit()
    {
        MakeCurrent();
        Lifecycle.Broadcast(Callbacks.OnApplicationQuit);
        foreach (var root in roots.ToArray())
        {
            Lifecycle.DestroyObject(root);
        }
        Prefs.Save();
        Prefs.Flush();
    }

    internal void QueueDestroy(EngineObject obj)
    {
        if (!pendingDestroys.Contains(obj))
        {
            pendingDestroys.Add(obj);
        }
    }

    internal void DestroyNow(EngineObject obj)
    {
        if (obj is GameObject gameObject)
        {
            Lifecycle.DestroyObject(gameObject);
        }
        else if (obj is Component component)
        {
            Lifecycle.DestroyComponent(component);
        }
    }

    void FlushDestroys()
    {
        for (var i = 0; i < pendingDestroys.Count; i++)
        {
            DestroyNow(pendingDestroys[i]);
        }
        pendingDestroys.Clear();
        Lifecycle.Compact();
    }

    internal void AddRoot(GameObject obj)
    {
        roots.Add(obj);
        obj.SceneName = ActiveSceneName;
    }

    internal void RemoveRoot(GameObject obj) => roots.Remove(obj);

    internal int RootIndex(GameObject obj) => roots.IndexOf(obj);

    internal void SetRootIndex(GameObject obj, int index)
    {
        roots.Remove(obj);
        roots.Insert(Math.Clamp(index, 0, roots.Count), obj);
    }

    internal GameObject? Find(string nameOrPath)
    {
        if (nameOrPath.Contains('/'))
        {
            var slash = nameOrPath.IndexOf('/');
            var rootName = nameOrPath[..slash];
            foreach (var root in roots)
            {
                if (root.Name == rootName && root.ActiveInHierarchy)
                {
                    var found = root.Transform.Find(nameOrPath[(slash + 1)..]);
                    if (found != null && found.GameObject.ActiveInHierarchy)
                    {
                        return found.GameObject;
                    }
                }
            }
            return null;
        }
        foreach (var root in roots)
        {
            var found = FindActive(root.Transform, nameOrPath);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    static GameObject? FindActive(Transform t, string name)
    {
        if (!t.GameObject.ActiveInHierarchy)
        {
            return null;
        }
        if (t.GameObject.Name == name)
        {
            return t.GameObject;
        }
        foreach (var child in t.Children)
        {
            var found = FindActive(child, name);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    internal GameObject? FindWithTag(string tag)
    {
        foreach (var root in roots)
        {
            var found = FindTagged(root.Transform, tag);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    static GameObject? FindTagged(Transform t, string tag)
    {
        if (!t.GameObject.ActiveInHierarchy)
        {
            return null;
        }
        if (t.GameObject.Tag == tag)
        {
            return t.GameObject;
        }
        foreach (var child in t.Children)
        {
            var found = FindTagged(child, tag);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }
}
