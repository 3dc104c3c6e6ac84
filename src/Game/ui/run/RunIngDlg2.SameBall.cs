using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.config;
using BallGame.racers;
using BallGame.ui.hub;

namespace BallGame.ui.run;

/// <summary>The same-ball level on the run screen: the task banner, the hits against the goal, the goal reached
/// (the ball slows to a stop and the next level opens).</summary>
public sealed partial class RunIngDlg2
{
    public const string HitText = "Hit ";
    public const string BowlingText = " bowling balls";
    public const string SameBallMaxKey = "SameBallMaxID";

    /// <summary>The same-ball task banner and its text.</summary>
    public GameObject? renwu_ball;
    public Label? renwu_ballT;

    /// <summary>The hits and goal on the counter, so its texts change only with them.</summary>
    int shownHits = -1;
    int shownGoal = -1;

    static bool SameBall => Hub?.gameMode == GameMode.SameBallGame;

    /// <summary>The same-ball level being played, or none.</summary>
    internal static CollectRoadNameInfo? SameBallLevel =>
        SameBall && UserData._instance is { } user && ConfigList._instance is { } tables
            ? tables.CollectRoadNameConfig.GetInfo(user.sameBallCheckPointId)
            : null;

    void ShowSameBall()
    {
        renwu_ball?.SetActive(false);
        var panels = RunIngCheckpointInfo;
        panels.sameBallInfo?.SetActive(false);
        if (SameBallLevel is not { } level)
        {
            return;
        }
        Passtips?.GameObject.SetActive(true);
        ShowBanner(renwu_ball);
        SetText(renwu_ballT, HitText + level.Num.ToString(CultureInfo.InvariantCulture) + BowlingText);
        panels.sameBallInfo?.SetActive(true);
        panels.teachInfo?.SetActive(true);
        (shownHits, shownGoal) = (-1, -1);
        CountHits();
    }

    /// <summary>The hits shown never pass the goal; reaching it stops the ball and opens the next level, once.</summary>
    void CountHits()
    {
        if (SameBallLevel is not { } level)
        {
            return;
        }
        var hits = Math.Min(collectHaveNum, level.Num);
        if ((hits, level.Num) != (shownHits, shownGoal))
        {
            (shownHits, shownGoal) = (hits, level.Num);
            SetText(RunIngCheckpointInfo.collectHaveNum, hits.ToString(CultureInfo.InvariantCulture));
            SetText(RunIngCheckpointInfo.collectAllNum, "/" + level.Num.ToString(CultureInfo.InvariantCulture));
        }
        if (over || collectHaveNum < level.Num)
        {
            return;
        }
        if (PlayerControl._instance is { } ball)
        {
            ball.checkpoinDelSpeed = true;
        }
        over = true;
        OpenNextLevel();
    }

    /// <summary>Passing the newest open same-ball level opens the next one, up to the table's last row; passing an
    /// older level opens nothing.</summary>
    public static void OpenNextLevel()
    {
        if (UserData._instance is { } user)
        {
            OpenNext(user, user.sameBallCheckPointId, ref user.sameBallMaxID, ConfigList._instance?.CollectRoadNameConfig._collectRoadNameInfo.Count ?? 0, SameBallMaxKey);
        }
    }
}
