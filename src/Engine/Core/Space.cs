/*
 * Chooses whose axes Transform.Translate and Transform.Rotate work in.
 */
namespace BallGame.Engine;

public enum Space
{
    World,
    Self,
}
