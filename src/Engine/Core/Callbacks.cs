/*
 * Wraps each behaviour callback in its own try/catch, so one that throws ends only its own call
 * and control returns normally to the caller. The wrappers pass the exception to Report with the
 * callback's name, and Guard does the same for an arbitrary action under a label its caller gives.
 * Report writes the log entry and leans on SafeName, so that naming a detached component does not
 * throw in turn.
 */
namespace BallGame.Engine;

/// <summary>Calls behaviour callbacks; an exception is logged with the object and method, and the tick goes on.</summary>
internal static class Callbacks
{
    public static void Awake(Behaviour b)
    {
        // Nothing is rolled back: whatever the callback changed before it threw stays changed.
        try { b.Awake(); } catch (Exception e) { Report(b, nameof(Behaviour.Awake), e); }
    }

    public static void OnEnable(Behaviour b)
    {
        try { b.OnEnable(); } catch (Exception e) { Report(b, nameof(Behaviour.OnEnable), e); }
    }

    public static void Start(Behaviour b)
    {
        try { b.Start(); } catch (Exception e) { Report(b, nameof(Behaviour.Start), e); }
    }

    public static void Update(Behaviour b)
    {
        try { b.Update(); } catch (Exception e) { Report(b, nameof(Behaviour.Update), e); }
    }

    public static void LateUpdate(Behaviour b)
    {
        try { b.LateUpdate(); } catch (Exception e) { Report(b, nameof(Behaviour.LateUpdate), e); }
    }

    public static void OnDisable(Behaviour b)
    {
        try { b.OnDisable(); } catch (Exception e) { Report(b, nameof(Behaviour.OnDisable), e); }
    }

    public static void OnDestroy(Behaviour b)
    {
        try { b.OnDestroy(); } catch (Exception e) { Report(b, nameof(Behaviour.OnDestroy), e); }
    }

    public static void OnTriggerEnter(Behaviour b, Collider other)
    {
        try { b.OnTriggerEnter(other); } catch (Exception e) { Report(b, nameof(Behaviour.OnTriggerEnter), e); }
    }

    public static void OnTriggerStay(Behaviour b, Collider other)
    {
        try { b.OnTriggerStay(other); } catch (Exception e) { Report(b, nameof(Behaviour.OnTriggerStay), e); }
    }

    public static void OnTriggerExit(Behaviour b, Collider other)
    {
        try { b.OnTriggerExit(other); } catch (Exception e) { Report(b, nameof(Behaviour.OnTriggerExit), e); }
    }

    public static void OnApplicationFocus(Behaviour b, bool focus)
    {
        try { b.OnApplicationFocus(focus); } catch (Exception e) { Report(b, nameof(Behaviour.OnApplicationFocus), e); }
    }

    public static void OnApplicationPause(Behaviour b, bool paused)
    {
        try { b.OnApplicationPause(paused); } catch (Exception e) { Report(b, nameof(Behaviour.OnApplicationPause), e); }
    }

    public static void OnApplicationQuit(Behaviour b)
    {
        try { b.OnApplicationQuit(); } catch (Exception e) { Report(b, nameof(Behaviour.OnApplicationQuit), e); }
    }

    /// <summary>Runs any action on behalf of a component, reporting like a callback.</summary>
    public static void Guard(Component owner, string method, Action action)
    {
        try { action(); } catch (Exception e) { Report(owner, method, e); }
    }

    public static void Report(Component owner, string method, Exception e)
    {
        // Tested first, so a destroyed component is labelled without going through its game
        // object. A live Ball component on an object named Player that throws in Update logs
        // "Exception in Player Ball.Update: " and then the exception's full text.
        var name = owner.IsDestroyed ? "(destroyed)" : SafeName(owner);
        Log.Error($"Exception in {name} {owner.GetType().Name}.{method}: {e}");
    }

    static string SafeName(Component owner)
    {
        // A component's name comes from its game object, and that getter throws
        // InvalidOperationException while none is attached. Uncaught here, it would escape from
        // the wrapper's catch block and reach the caller.
        try
        {
            return owner.Name;
        }
        catch (InvalidOperationException)
        {
            return "(detached)";
        }
    }
}
