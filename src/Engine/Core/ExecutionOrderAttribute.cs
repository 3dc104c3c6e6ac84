namespace BallGame.Engine;

/// <summary>Wakes behaviours of this class before (lower) or after (higher) the default 0 when a scene is activated.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
