namespace BallGame.Engine;

/// <summary>The platform SDK behind the native bridge.</summary>
public interface INativeSdk
{
}
