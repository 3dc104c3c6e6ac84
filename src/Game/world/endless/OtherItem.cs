using BallGame.Engine;

namespace BallGame.world.endless;

/// <summary>A pooled road item.</summary>
public sealed class OtherItem : Behaviour
{
    /// <summary>The same-colour ball is flying off.</summary>
    public bool moveOut;

    /// <summary>Goes back to its pool.</summary>
    public void restore() => GameObject.SetActive(false);
}
