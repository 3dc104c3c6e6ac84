namespace BallGame.foundation;

/// <summary>Marks the game assembly so the host can find its embedded data.</summary>
public static class GameAssembly
{
    public static System.Reflection.Assembly Reference => typeof(GameAssembly).Assembly;
}
