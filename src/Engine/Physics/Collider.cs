namespace BallGame.Engine;

/// <summary>A trigger volume. Contacts are reported to the behaviours on the collider's own object.</summary>
public abstract class Collider : Behaviour
{
}
