using BallGame.foundation;
using BallGame.foundation.config;
using BallGame.ui.hub;

namespace BallGame.world.endless;

/// <summary>The same-ball and word roads: the level's piece names laid in order from z 125 and repeated without
/// end. A name without a fitting template is logged and left out when the level is laid.</summary>
public sealed partial class Road
{
    public const float FirstLevelZ = 125f;

    /// <summary>The level's piece names (the row of the stored level) and their path, or nothing.</summary>
    (List<string> Names, string Path)? LevelNames()
    {
        var tables = ConfigList._instance;
        var user = UserData._instance;
        if (tables == null || user == null)
        {
            return null;
        }
        return Hub?.gameMode switch
        {
            GameMode.SameBallGame => (tables.CollectRoadNameConfig.GetInfo(user.sameBallCheckPointId).collectRoad, CollectPath),
            GameMode.WordGame => (tables.LettersRoadNameConfig.GetInfo(user.wordGameCheckPointId).lettersRoad, LettersPath),
            _ => null,
        };
    }

    public void CheckpointStartRoad()
    {
        alreadyRoadId = 0;
        levelPieces.Clear();
        if (LevelNames() is not { } level)
        {
            return;
        }
        Resolve(level.Names, level.Path, false, levelPieces);
        for (var i = 0; i < levelPieces.Count; i++)
        {
            AppendLevel(levelPieces[i], deviation + FirstLevelZ + i * Spacing);
        }
    }

    /// <summary>Appends the level's next piece, going round its names again after the last.</summary>
    public void CheckpointCreateNext()
    {
        if (levelPieces.Count == 0 || !HasRoad)
        {
            return;
        }
        if (alreadyRoadId >= levelPieces.Count)
        {
            alreadyRoadId = 0;
        }
        AppendLevel(levelPieces[alreadyRoadId++], NextZ);
    }

    void AppendLevel(RoadPiece source, float z)
    {
        LoadPiece(source);
        var piece = Take(m_compPool!, z, downNum - Sink);
        roadList.Add(piece);
        lastZ = z;
        downNum += piece.decline;
        piece.Info();
    }
}
