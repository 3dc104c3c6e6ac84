namespace BallGame.Engine;

/// <summary>Marks a public field that cloning leaves at its initial value (live state, not authored state).</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NonClonedAttribute : Attribute
{
}
