using BallGame.Engine;

namespace BallGame.Game.Tests.hub;

/// <summary>Records when a screen is shown and hidden, into a trace shared by the probes of one test.</summary>
public sealed class ScreenProbe : Behaviour
{
    public List<string>? Trace;

    protected override void OnEnable() => Trace?.Add("show " + GameObject.Name);

    protected override void OnDisable() => Trace?.Add("hide " + GameObject.Name);
}
