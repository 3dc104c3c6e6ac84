/*
 * Selects which arrow icon to draw, by way of IconPainter.ArrowName.
 */
namespace BallGame.Engine;

public enum ArrowDirection
{
    Left,
    Right,
    Up,
    Down,
}
