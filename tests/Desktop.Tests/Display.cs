namespace BallGame.Desktop.Tests;

/// <summary>Whether the tests can open the real window: the program's own check, read once.</summary>
public static class Display
{
    public static bool IsAvailable { get; } = DisplayProbe.IsAvailable;
}
