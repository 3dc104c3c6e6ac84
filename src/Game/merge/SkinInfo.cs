using BallGame.Engine;

namespace BallGame.merge;

/// <summary>The chooser's entry of one ball level: its picture, the lock above the best level, the mark of the race
/// ball.</summary>
public sealed class SkinInfo : Behaviour
{
    public Transform? info;
    public Image? skin;
    public GameObject? choose;
    public GameObject? suo;
}
