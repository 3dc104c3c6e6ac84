using BallGame.Engine;

namespace BallGame.world;

/// <summary>Holds a speed-line effect that an animation event switches off.</summary>
public sealed class XianControl : Behaviour
{
    public GameObject? XianEffect;

    public void HideXian() => XianEffect?.SetActive(false);
}
