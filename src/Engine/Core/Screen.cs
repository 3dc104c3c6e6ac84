namespace BallGame.Engine;

/// <summary>The virtual phone screen every position and movement of input is expressed in: 1080 × 1920 pixels,
/// origin at the bottom left, y up. The window host maps its letterboxed picture onto it.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
}
