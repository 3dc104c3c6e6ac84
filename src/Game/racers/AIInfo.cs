namespace BallGame.racers;

/// <summary>The identity of an AI racer that the match and result screens show.</summary>
public sealed class AIInfo
{
    /// <summary>Segment index; picks the opponent's segment frame.</summary>
    public int _LevelIndex;

    /// <summary>Row of the ranking names: the opponent's shown name.</summary>
    public int _IDIndex;

    /// <summary>Avatar index.</summary>
    public int _TouxiangIndex;

    /// <summary>Ball texture shown on the match screen.</summary>
    public int _BallID;
}
