namespace BallGame.Engine;

/// <summary>The property a clip track drives on its object.</summary>
internal enum TrackKind
{
    Position,
    Rotation,
    Scale,
    Color,
    Fill,
    Active,
    Text,
}
