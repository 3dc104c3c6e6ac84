namespace BallGame.Engine;

/// <summary>A component whose colour clips and tweens can drive (images, texts, materials' holders).</summary>
public interface IColorTarget
{
    Color Color { get; set; }
}
