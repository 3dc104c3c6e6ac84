/*
 * Pairs a printable scene name with the delegate that builds its world.
 */
namespace BallGame.Engine.Bench;

public sealed record BenchScene(string Name, Func<World> Build);
