/*
 * Records lifecycle callbacks as "name.callback" strings, so a test can assert their order across
 * several objects.
 */
using BallGame.Engine;

namespace BallGame.Engine.Tests;

/// <summary>A behaviour that writes every callback it receives into a shared trace.</summary>
public class Tracer : Behaviour
{
    /// <summary>
    /// Assign the same list to several tracers to get one interleaved order; otherwise each
    /// instance fills its own list.
    /// </summary>
    public List<string> Trace = new();

    protected internal override void Awake() => Trace.Add(Name + ".Awake");

    protected internal override void OnEnable() => Trace.Add(Name + ".OnEnable");

    protected internal override void Start() => Trace.Add(Name + ".Start");

    protected internal override void Update() => Trace.Add(Name + ".Update");

    protected internal override void LateUpdate() => Trace.Add(Name + ".LateUpdate");

    protected internal override void OnDisable() => Trace.Add(Name + ".OnDisable");

    protected internal override void OnDestroy() => Trace.Add(Name + ".OnDestroy");
}
