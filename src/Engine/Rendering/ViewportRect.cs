namespace BallGame.Engine;

/// <summary>A rectangle in normalised viewport units (0 to 1), origin bottom left: where a camera draws on its target.</summary>
public readonly record struct ViewportRect(float X, float Y, float Width, float Height)
{
    public static readonly ViewportRect Full = new(0, 0, 1, 1);

    public float XMax => X + Width;

    public float YMax => Y + Height;
}
