namespace BallGame.Engine;

public enum ImageType
{
    Simple,

    /// <summary>Nine-slice: the sprite's borders keep their size, the middle stretches.</summary>
    Sliced,

    /// <summary>Only a part is shown, set by the fill method, origin and amount.</summary>
    Filled,
}
