namespace BallGame.Engine.Tests;

/// <summary>Writes the trigger events it receives into a shared log as "self enter other" and so on, and can act
/// from inside a handler.</summary>
public sealed class TriggerRecorder : Behaviour
{
    public List<string> Log = new();
    public List<Collider> Others = new();
    public Action<Collider>? OnEnter;

    protected internal override void OnTriggerEnter(Collider other)
    {
        Record("enter", other);
        OnEnter?.Invoke(other);
    }

    protected internal override void OnTriggerStay(Collider other) => Record("stay", other);

    protected internal override void OnTriggerExit(Collider other) => Record("exit", other);

    void Record(string kind, Collider other)
    {
        Log.Add($"{Name} {kind} {other.Name}");
        Others.Add(other);
    }
}
