/*
 * Supplies the row list that ConfigTable fills, indexes by Index and saves under the key
 * "CollectRoadNameConfig".
 */
namespace BallGame.foundation.config;

/// <summary>The CollectRoadNameConfig table.</summary>
public sealed class CollectRoadNameConfig() : ConfigTable<CollectRoadNameInfo>("CollectRoadNameConfig")
{
    public List<CollectRoadNameInfo> _collectRoadNameInfo = new();

    public override List<CollectRoadNameInfo> Rows => _collectRoadNameInfo;
}
