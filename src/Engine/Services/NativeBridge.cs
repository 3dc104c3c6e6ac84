using System.Collections.Concurrent;

namespace BallGame.Engine;

/// <summary>Static calls into the native SDK and its answers. Answers may be posted from any thread; they are
/// delivered on the main thread at the start of the next tick, each to the named method of the behaviours on
/// the active object of that name. Without an SDK, each method logs once that there is none and returns null.</summary>
public sealed class NativeBridge
{
    readonly World world;
    readonly INativeSdk? sdk;
    readonly ConcurrentQueue<NativeMessage> queue = new();
    readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);

    internal NativeBridge(World world, INativeSdk? sdk)
    {
        this.world = world;
        this.sdk = sdk;
        sdk?.Attach(this);
    }

    public bool HasSdk => sdk != null;

    /// <summary>Answers posted and not yet delivered.</summary>
    public int QueuedCount => queue.Count;

    /// <summary>Forwards to the SDK and returns its result; an SDK that fails is logged and gives null.</summary>
    public object? CallStatic(string method, params object[] args)
    {
        if (sdk == null)
        {
            if (reportedMissing.Add(method))
            {
                Log.Warn(method + " ----> no native SDK");
            }
            return null;
        }
        try
        {
            return sdk.CallStatic(method, args);
        }
        catch (Exception e)
        {
            Log.Error($"native {method} failed: {e.GetType().Name}: {e.Message}");
            return null;
        }
    }

    /// <summary>Queues an answer for the object of that name; thread-safe.</summary>
    public void Post(string objectName, string methodName, string message)
        => queue.Enqueue(new NativeMessage(objectName, methodName, message));

    /// <summary>Delivers what was queued before this call; answers posted by the handlers wait for the next tick.</summary>
    internal void DeliverQueued()
    {
        for (var count = queue.Count; count > 0 && queue.TryDequeue(out var message); count--)
        {
            var target = world.Find(message.ObjectName);
            if (target == null)
            {
                Log.Warn($"no object {message.ObjectName} for {message.MethodName}");
                continue;
            }
            MessageDispatch.Send(target, message.MethodName, message.Message, required: true);
        }
    }
}
