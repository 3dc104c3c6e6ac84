using BallGame.Engine;

namespace BallGame.ui.menus;

/// <summary>One entry of a ball-level strip: the level's picture, white when the level is reached and black with a
/// lock otherwise, grown when it is the race ball, which also wears the check mark.</summary>
public sealed class SkinInfo : Behaviour
{
    public Transform? info;
    public Image? skin;
    public GameObject? choose;
    public GameObject? suo;
}
