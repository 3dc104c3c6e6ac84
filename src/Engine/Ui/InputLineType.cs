namespace BallGame.Engine;

public enum InputLineType
{
    /// <summary>Enter ends editing; line feeds are dropped from the text.</summary>
    SingleLine,

    /// <summary>Enter starts a new line.</summary>
    MultiLine,
}
