namespace BallGame.Desktop.Tests;

/// <summary>The tests that open the real window. Raylib holds one window and one GL context a process, so these run
/// one at a time, beside the tests that run the game headless.</summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection
{
    public const string Name = "the window";
}
