namespace BallGame.world.endless;

/// <summary>Ground tile sets, one per theme: element themeId - 1 is theme themeId's.</summary>
public sealed class ThemeGround
{
    public List<GroundType> groundType = new();
}
