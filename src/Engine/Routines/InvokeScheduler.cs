/*
 * Calls methods by name at a set game time, once or repeatedly. Add finds the method and queues an
 * entry with its due time, and Run walks the queue and calls what has come due. Cancelling, or the
 * owner's destruction, only flags an entry. Run removes flagged entries after its loop, so the
 * called methods may add or cancel entries while the list is being walked by index.
 */
using System.Reflection;

namespace BallGame.Engine;

/// <summary>Delayed calls by method name. They run on game time, keep running while their object is hidden and
/// end when it is destroyed.</summary>
internal sealed class InvokeScheduler
{
    /// <summary>
    /// Slack in seconds for rounding: a delay of 0.1f widens to about 0.1000000015, so a clock
    /// standing at 0.1 would otherwise miss it by a tick.
    /// </summary>
    const double Epsilon = 1e-6;
    readonly World world;
    readonly List<Entry> entries = new();

    public InvokeScheduler(World world)
    {
        this.world = world;
    }

    public void Add(Behaviour owner, string methodName, float delay, float repeat)
    {
        var method = MessageDispatch.Find(owner.GetType(), methodName);
        if (method == null)
        {
            Log.Error($"{owner.GetType().Name} has no method {methodName} to invoke");
            return;
        }
        entries.Add(new Entry(owner, methodName, method, world.Time.TimeAsDouble + Math.Max(0f, delay), repeat, world.Time.FrameCount));
    }

    public void Cancel(Behaviour owner, string? methodName)
    {
        foreach (var entry in entries)
        {
            if (entry.Owner == owner && (methodName == null || entry.Name == methodName))
            {
                entry.Cancelled = true;
            }
        }
    }

    public bool IsInvoking(Behaviour owner, string? methodName)
    {
        foreach (var entry in entries)
        {
            if (!entry.Cancelled && entry.Owner == owner && (methodName == null || entry.Name == methodName))
            {
                return true;
            }
        }
        return false;
    }

    public void Run()
    {
        var now = world.Time.TimeAsDouble;
        var frame = world.Time.FrameCount;
        var count = entries.Count;
        for (var i = 0; i < count; i++)
        {
            var entry = entries[i];
            if (entry.Cancelled)
            {
                continue;
            }
            if (entry.Owner.IsDestroyed)
            {
                entry.Cancelled = true;
                continue;
            }
            if (entry.AddedFrame >= frame || now + Epsilon < entry.At)
            {
                continue;
            }
            if (entry.Repeat > 0)
            {
                // Stepping from the due time, not from now, keeps the rhythm: due at 1.0 with
                // repeat 0.5 and run at 1.02, the next call is due at 1.5. An entry that is far
                // behind catches up one call per Run.
                entry.At += entry.Repeat;
            }
            else
            {
                // Flagged before the call, so inside the method IsInvoking no longer counts this
                // entry.
                entry.Cancelled = true;
            }
            MessageDispatch.Call(entry.Owner, entry.Method, null);
        }
        entries.RemoveAll(static e => e.Cancelled);
    }

    sealed class Entry(Behaviour owner, string name, MethodInfo method, double at, float repeat, int addedFrame)
    {
        public Behaviour Owner { get; } = owner;

        public string Name { get; } = name;

        public MethodInfo Method { get; } = method;

        public double At { get; set; } = at;

        public float Repeat { get; } = repeat;

        public int AddedFrame { get; } = addedFrame;

        public bool Cancelled { get; set; }
    }
}
