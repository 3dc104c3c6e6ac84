using BallGame.Engine;

namespace BallGame.world.word;

/// <summary>The holder of a word piece's letter pickups: the letters taken during the piece's last use come back
/// whenever the piece is laid again.</summary>
public sealed class Letters : Behaviour
{
    protected override void OnEnable()
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).GameObject.SetActive(true);
        }
    }
}
