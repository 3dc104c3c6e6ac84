namespace BallGame.Engine;

public enum HorizontalWrapMode
{
    /// <summary>Lines break at spaces, around CJK characters, or inside a word too long for the rect.</summary>
    Wrap,

    /// <summary>Lines break only at line feeds and may run past the rect.</summary>
    Overflow,
}
