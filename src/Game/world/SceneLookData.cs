using BallGame.Engine;

namespace BallGame.world;

/// <summary>The authored colours of the scene look (data/SceneLook.json), as "#RRGGBB" texts: the lane road's
/// default and theme colours with their emission and scene colours, the fog of the free-steer modes and the
/// jump themes.</summary>
public sealed class SceneLookData
{
    public string sceneDefaultColor = "#FFFFFF";
    public string defaultColor = "#FFFFFF";
    public string emissionColor = "#000000";
    public List<string> colorList = new();
    public List<string> emissionList = new();
    public List<string> sceneColorList = new();
    public string endlessFog = "#FFFFFF";
    public List<string> jumpColor1 = new();
    public List<string> fogColorList = new();

    public static List<Color> Colors(List<string> hexes) => hexes.ConvertAll(Color.FromHex);
}
