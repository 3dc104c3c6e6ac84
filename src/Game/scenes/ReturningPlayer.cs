using BallGame.foundation;

namespace BallGame.scenes;

/// <summary>The store of a player who has started the game before and played its tutorial, for scripted runs that
/// begin past the first start: the mode menu then opens without its teaching veil. The name is still given by the
/// first start's naming, which names any store that has none.</summary>
public static class ReturningPlayer
{
    /// <summary>"GameTimes" once the first start has set it to 1 and the tutorial's run screen has counted its play.</summary>
    public const int GameTimesAfterTutorial = 2;

    /// <summary>Writes the count before the game scene starts; a store that counts more plays keeps its own.</summary>
    public static void Prepare(GameData store)
    {
        if (store.GetInt("GameTimes", 0) < GameTimesAfterTutorial)
        {
            store.SetInt("GameTimes", GameTimesAfterTutorial);
        }
    }
}
