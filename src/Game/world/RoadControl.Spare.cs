using System.Numerics;
using BallGame.Engine;
using BallGame.racers;
using BallGame.ui.hub;

namespace BallGame.world;

/// <summary>Builders no screen calls: a tutorial piece after the track, the first ranked-race piece, and a roll
/// of the track one piece forward.</summary>
public sealed partial class RoadControl
{
    /// <summary>Lays a tutorial piece on the end anchor of the last piece.</summary>
    public void CreateTeach()
    {
        if (!IsLaneMode || createRoadList.Count == 0)
        {
            return;
        }
        Place(teachRoadtem, true, StartAt);
        MoveOntoPrevious();
    }

    /// <summary>Lays the first ranked-race piece and chains the track.</summary>
    public void CreateEasy()
    {
        if (!IsLaneMode || WarModeRoadtemList.Count == 0)
        {
            return;
        }
        Place(WarModeRoadtemList[0], true, BodyAt);
        Chain();
    }

    /// <summary>Rolls the track forward: gives the first piece back and appends piece <see cref="RollOnPiece"/>
    /// of the first level group (its last piece when the group is shorter) on the end anchor of the last,
    /// handing its revive points to every racer.</summary>
    public void CreateOne()
    {
        if (createRoadList.Count == 0 || CheckpointRoadtemList1.Count == 0)
        {
            Log.Warn("the track cannot roll on: it is empty or the first level group is");
            return;
        }
        createRoadList[0].GetComponent<Roadtem>()?.restore();
        createRoadList.RemoveAt(0);
        roadEndPosfList.RemoveAt(0);
        var anchor = roadEndPosfList.Count > 0 ? roadEndPosfList[^1] : null;
        Place(CheckpointRoadtemList1[Math.Min(RollOnPiece, CheckpointRoadtemList1.Count - 1)], true, Vector3.Zero);
        var piece = createRoadList[^1].Transform;
        if (anchor != null)
        {
            piece.Position = anchor.Position;
        }
        if (piece.ChildCount < 2)
        {
            return;
        }
        foreach (var point in piece.GetChild(1).Children)
        {
            Player._instance?.relivePos.Add(point);
            foreach (var racer in UIControl._instance?.AIPlayers ?? new())
            {
                racer.relivePos.Add(point);
            }
        }
    }
}
