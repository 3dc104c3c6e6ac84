/*
 * Sets up a world and named trigger objects whose recorders share one log, so a test can compare a
 * whole tick as an ordered list of strings. Box and Sphere build on Make, and Tick runs the world
 * and hands back the events of that tick.
 */
using System.Numerics;

namespace BallGame.Engine.Tests;

/// <summary>Builds trigger objects for the physics tests; every one records into the same log.</summary>
public sealed class TriggerRig
{
    public readonly World World = new();
    public readonly List<string> Log = new();

    public BoxCollider Box(string name, Vector3 position, Vector3 size, bool moving = false, Transform? parent = null)
    {
        var collider = Make(name, position, moving, parent).AddComponent<BoxCollider>();
        collider.Size = size;
        return collider;
    }

    public SphereCollider Sphere(string name, Vector3 position, float radius, bool moving = false, Transform? parent = null)
    {
        var collider = Make(name, position, moving, parent).AddComponent<SphereCollider>();
        collider.Radius = radius;
        return collider;
    }

    public TriggerRecorder Recorder(GameObject obj)
    {
        // Swapping in the rig's list is what puts the events of different objects into one order.
        var recorder = obj.AddComponent<TriggerRecorder>();
        recorder.Log = Log;
        return recorder;
    }

    /// <summary>Runs one tick and returns what it logged.</summary>
    public string[] Tick()
    {
        // Entries written between ticks are dropped. The array is a copy, so later ticks leave
        // earlier results unchanged.
        Log.Clear();
        World.Tick();
        var events = Log.ToArray();
        Log.Clear();
        return events;
    }

    GameObject Make(string name, Vector3 position, bool moving, Transform? parent)
    {
        var obj = new GameObject(name);
        if (parent != null)
        {
            obj.Transform.SetParent(parent, false);
        }
        // Set after parenting, so the parent change cannot alter the position asked for.
        obj.Transform.Position = position;
        Recorder(obj);
        if (moving)
        {
            obj.AddComponent<Body>();
        }
        return obj;
    }
}
