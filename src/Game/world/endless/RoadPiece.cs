using BallGame.Engine;

namespace BallGame.world.endless;

/// <summary>A piece name of the streamed road with its resource path and the template found there.</summary>
public sealed record RoadPiece(string Name, string Path, GameObject Template);
