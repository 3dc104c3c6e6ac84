using BallGame.Engine;

namespace BallGame.world;

/// <summary>The slingshot: its idle clip plays whenever it is shown; the racers play its miss and hit clips.</summary>
public sealed class DangongControl : Behaviour
{
    public _propType _prop;
    public Transform? attackTrans;
    public Transform? ballBackTrans;
    public Animation? attackAnima;

    protected override void OnEnable() => attackAnima?.Play("Idle");

    protected override void Start() => _prop = GetComponent<Obstem>()?._prop ?? _propType.def;
}
