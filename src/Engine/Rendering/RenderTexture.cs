namespace BallGame.Engine;

/// <summary>A picture a camera draws into, shown by a raw image (3D previews inside the UI).</summary>
public sealed class RenderTexture(string name, int width, int height) : Texture(name, width, height)
{
}
