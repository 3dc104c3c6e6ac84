using BallGame.Engine;

namespace BallGame.world;

/// <summary>The road-look colours the free-steer ball applies: material 0 takes the first of
/// <see cref="ColorNum1"/>, material 1 the first of <see cref="ColorNum2"/> on the endless road (then
/// <see cref="color3"/> every frame) or of <see cref="themeColorNum"/> on the others.</summary>
public sealed class ChangeColour
{
    public int ChangeTime1;
    public int ChangeTime2;
    public int ChangeTime3 = 20;
    public List<Color> ColorNum1 = new();
    public List<Color> ColorNum2 = new();
    public List<Material> MaterialTwo = new();
    public List<Color> themeColorNum = new();
    public Color color3 = Color.White;
}
