using BallGame.Engine;
using BallGame.racers;
using BallGame.ui.hub;

namespace BallGame.world;

public sealed partial class RoadControl
{
    static readonly (float Fraction, ObstacleType Kind)[] Markers =
    {
        (0.2f, ObstacleType.percent20),
        (0.4f, ObstacleType.percent40),
        (0.6f, ObstacleType.percent60),
        (0.8f, ObstacleType.percent80),
    };

    /// <summary>Lays the end piece, hands every piece's revive points to the lane ball and both AI racers in track
    /// order, stands the progress markers on the first revive point at or past 20, 40, 60 and 80 per cent of the
    /// finish's z, and starts the battery reveal. Without the lane ball there are no markers and no reveal.</summary>
    public void CreateEnd()
    {
        if (!IsLaneMode)
        {
            return;
        }
        Place(roadtemEnd, false, StartAt);
        MoveOntoPrevious();
        var ball = Player._instance;
        var racers = UIControl._instance!.AIPlayers;
        foreach (var piece in createRoadList)
        {
            if (piece.Transform.ChildCount < 2)
            {
                continue;
            }
            foreach (var point in piece.Transform.GetChild(1).Children)
            {
                ball?.relivePos.Add(point);
                foreach (var racer in racers)
                {
                    racer.relivePos.Add(point);
                }
            }
        }
        if (ball == null || roadEndPosfList.Count == 0)
        {
            return;
        }
        var finish = roadEndPosfList[^1].Position.Z;
        foreach (var (fraction, kind) in Markers)
        {
            var threshold = fraction * finish;
            var point = ball.relivePos.Find(p => p.Position.Z >= threshold);
            if (point != null && ObstacleControl._instance is { } factory)
            {
                percentObsList.Add(factory.CreateObs(point, kind, 0f, 0f, 0f, 0f));
            }
        }
        ObstacleControl._instance?.HideDianchi();
    }
}
