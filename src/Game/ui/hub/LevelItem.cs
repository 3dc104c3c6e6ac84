using BallGame.Engine;

namespace BallGame.ui.hub;

/// <summary>A tile of the ranked ladder on the ready screen: the segment's picture, its name and its stars.</summary>
public class LevelItem : Behaviour
{
    public Image? _levelImage;
    public Label? _levelName;
    public List<GameObject> _levelStarList = new();
}
