namespace BallGame.Engine;

/// <summary>What a camera paints before drawing: the sky gradient, its background colour, only a fresh depth
/// buffer over what earlier cameras drew, or nothing at all.</summary>
public enum CameraClearFlags
{
    Skybox,
    SolidColor,
    DepthOnly,
    Nothing,
}
