namespace BallGame.Engine;

/// <summary>Marks a non-public field that cloning copies, as it copies public fields.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeFieldAttribute : Attribute
{
}
