/*
 * Names a layout direction; cast to int it indexes Vector2 components, so order matters.
 */
namespace BallGame.Engine;

public enum RectAxis
{
    Horizontal,
    Vertical,
}
