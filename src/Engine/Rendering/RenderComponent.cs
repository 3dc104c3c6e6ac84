namespace BallGame.Engine;

/// <summary>A component the world's effect lists hold while it is enabled on a shown object, so the host finds
/// everything it draws without walking the scene.</summary>
public abstract class RenderComponent : Behaviour
{
    protected internal override void OnEnable() => World.Effects.Register(this);

    protected internal override void OnDisable() => World.Effects.Unregister(this);
}
