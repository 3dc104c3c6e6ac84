using BallGame.Engine;

namespace BallGame.world;

/// <summary>A speed-line effect whose second line an animation event switches on.</summary>
public sealed class Xian : Behaviour
{
    public GameObject? xian2;

    protected override void OnEnable() => xian2?.SetActive(false);

    public void Play2() => xian2?.SetActive(true);
}
