namespace BallGame.world.endless;

/// <summary>Wall tile sets, one per theme: element themeId - 1 is theme themeId's.</summary>
public sealed class ThemeWall
{
    public List<WallsType> wallsType = new();
}
