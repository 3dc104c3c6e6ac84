using System.Collections;

namespace BallGame.Engine;

/// <summary>A component with an enabled flag and the callbacks the world calls: at creation (Awake), when shown
/// (OnEnable), before its first frame (Start), each frame (Update), late in the frame (LateUpdate), when hidden
/// (OnDisable), when destroyed, on app focus, pause and quit, and for trigger contacts.</summary>
public abstract class Behaviour : Component
{
    bool enabled = true;

    internal bool Awakened;
    internal bool Started;
    internal bool EnabledCalled;
    internal bool PendingStart;
    internal int RoutineCount;
    internal readonly bool HasUpdate;
    internal readonly bool HasLateUpdate;

    protected Behaviour()
    {
        (HasUpdate, HasLateUpdate) = CallbackOverrides.Of(GetType());
    }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }
            enabled = value;
            if (!IsDestroyed && Awakened)
            {
                World.Lifecycle.EnabledChanged(this);
            }
        }
    }

    public bool IsActiveAndEnabled => enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    protected internal override void CopyFrom(Component original, CloneMap map)
    {
        base.CopyFrom(original, map);
        enabled = ((Behaviour)original).enabled;
    }

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnApplicationFocus(bool hasFocus)
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    protected internal virtual void OnTriggerStay(Collider other)
    {
    }

    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    /// <summary>Starts a routine owned by this behaviour. It runs to its first wait at once and stops when this
    /// object is hidden or destroyed.</summary>
    public Routine StartRoutine(IEnumerator routine) => World.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine)
    {
        if (routine != null)
        {
            World.Routines.Stop(routine);
        }
    }

    public void StopAllRoutines() => World.Routines.StopAll(this);

    /// <summary>How many routines this behaviour started that have neither ended nor been stopped.</summary>
    public int RunningRoutines => RoutineCount;

    /// <summary>Calls the named method of this behaviour after a delay of game time; keeps running while hidden.</summary>
    public void Invoke(string methodName, float delaySeconds) => World.Invokes.Add(this, methodName, delaySeconds, -1f);

    public void InvokeRepeating(string methodName, float delaySeconds, float repeatSeconds)
        => World.Invokes.Add(this, methodName, delaySeconds, repeatSeconds);

    public void CancelInvoke() => World.Invokes.Cancel(this, null);

    public void CancelInvoke(string methodName) => World.Invokes.Cancel(this, methodName);

    public bool IsInvoking() => World.Invokes.IsInvoking(this, null);

    public bool IsInvoking(string methodName) => World.Invokes.IsInvoking(this, methodName);
}
