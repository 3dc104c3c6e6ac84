using System.Globalization;
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.racers;
using BallGame.ui.run;
using BallGame.world;

namespace BallGame.ui.hub;

/// <summary>The hub's share of a lane run: the per-run reset of the lane ball and both AI racers, the run start,
/// and the catch-up of a ranked race that went on while the app was away.</summary>
public sealed partial class UIControl
{
    /// <summary>The pause stamp keeps its seconds: the catch-up counts them.</summary>
    public const string PauseClockFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>Away this long or longer, a ranked race has ended by the time the app is back.</summary>
    public const int RaceOverSeconds = 60;

    /// <summary>The per-run reset, before every lane track is laid and every return to the menu: the chosen ball
    /// model, the scene's colours, the stored level, the lane ball's run state and both AI racers. The racers'
    /// visibility and the run flags are left as they are.</summary>
    public void Init()
    {
        GameInfo._instance?.ShowGameTypeInfn();
        MaterialControl._instance?.InitColor();
        if (UserData._instance is { } user)
        {
            var rows = ConfigList._instance?.RoadConfig._roadInfo.Count ?? 1;
            user.currentPointID = Math.Clamp(GameData._instance.GetInt("currentPointID", 0), 0, Math.Max(rows - 1, 0));
        }
        starsAnima?.GameObject.SetActive(false);
        feidieBgAnima?.GameObject.SetActive(false);
        if (Player._instance is { } player)
        {
            ResetLaneBall(player);
        }
        foreach (var racer in AIPlayers)
        {
            racer.Init();
        }
    }

    /// <summary>The end of the start countdown sets the lane racers going.</summary>
    public void StartGame()
    {
        isGame = true;
        if (gameMode == GameMode.WarMode)
        {
            AppData.Instance.RaceStarted();
        }
        UserData._instance?.Restore();
        Player._instance?.StartPlayerGame();
        foreach (var racer in AIPlayers)
        {
            racer.StartPlayerGame();
        }
    }

    /// <summary>The pause stamp: the clock time the app went to the background.</summary>
    public void SetDateTime()
        => GameData._instance.SetString("SetTime", GameClock.Now.ToString(PauseClockFormat, CultureInfo.InvariantCulture));

    /// <summary>The catch-up of a ranked race under way when the app comes back: a minute or more away ends it;
    /// less moves the race clocks on by the time away and each racer a fixed stretch, and a racer already near the
    /// finish ends it. No time away changes nothing, and so does a race that is not running (counting down, or
    /// over).</summary>
    public void GetDateTime()
    {
        if (!isGame)
        {
            return;
        }
        var now = GameClock.Now;
        var away = AwaySeconds(GameData._instance.GetString("SetTime", ""), now);
        if (away == 0)
        {
            return;
        }
        if (away >= RaceOverSeconds)
        {
            EndRaceAway();
            return;
        }
        var player = Player._instance;
        if (player != null)
        {
            player.myUseTimes += away;
        }
        foreach (var racer in AIPlayers)
        {
            racer.AIUseTimes += away;
        }
        if (RunDlg._instance is { } raceScreen)
        {
            raceScreen.timer += away * 60f;
        }
        var ends = RoadControl._instance?.roadEndPosfList;
        if (ends is not { Count: > 0 })
        {
            return;
        }
        var finish = ends[^1].Position.Z;
        var racers = AIPlayers.Select(r => r.Transform).Prepend(player?.Transform);
        foreach (var racer in racers)
        {
            if (racer == null)
            {
                continue;
            }
            var z = racer.LocalPosition.Z;
            if (z <= finish - 1000f)
            {
                racer.LocalPosition = new Vector3(0f, 0f, z + 500f);
            }
            else if (z <= finish - 500f)
            {
                racer.LocalPosition = new Vector3(0f, 0f, z + 200f);
            }
            else
            {
                EndRaceAway();
            }
        }
    }

    /// <summary>Whole seconds from the stored pause stamp to now, hours and days included; an unreadable stamp, or
    /// one later than now (the clock was set back), counts as no time away.</summary>
    public static int AwaySeconds(string stamp, DateTime now)
    {
        if (!DateTime.TryParseExact(stamp, PauseClockFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var paused))
        {
            return 0;
        }
        var seconds = (now - paused).TotalSeconds;
        return seconds <= 0 ? 0 : (int)Math.Min(seconds, int.MaxValue);
    }

    /// <summary>Ends the race once: the lane ball is given its finish, the rivals end where they are, the run is
    /// over and its points are counted.</summary>
    void EndRaceAway()
    {
        if (isEnd)
        {
            return;
        }
        isEnd = true;
        if (Player._instance?.player is { } lane)
        {
            lane.isFnish = true;
            lane.jiasuEffect?.SetActive(false);
        }
        foreach (var racer in AIPlayers)
        {
            racer.des = true;
            racer.isAIEnd = true;
            racer.zhaozi?.SetActive(false);
            racer.AICamera?.SetActive(false);
        }
        isGame = false;
        Player._instance?.caidaiEffect?.SetActive(false);
        if (RunDlg._instance is { } screen)
        {
            screen.useTime?.SetActive(false);
            if (screen.scorePanel is { } points && screen.GameObject.ActiveInHierarchy)
            {
                // The race screen counts the points: leaving the race stops the count with it.
                screen.StartRoutine(points.Show());
            }
        }
    }

    /// <summary>The way out of a ranked race before its result, whichever way it is left: the race is over and
    /// nothing of it goes on behind the menus. The race screen's own routines (the end countdown, the points count)
    /// stop as it hides; here the lane ball's (a crash's respawn) stop, its countdown hides, and every racer stands.</summary>
    public void LeaveRace()
    {
        isGame = false;
        if (Player._instance is { } ball)
        {
            ball.des = true;
            ball.StopAllRoutines();
            ball.player?.StopAllRoutines();
            ball.daojishi?.SetActive(false);
        }
        foreach (var racer in AIPlayers)
        {
            racer.des = true;
            racer.StopAllRoutines();
            racer.AIplayer?.StopAllRoutines();
        }
    }

    void ResetLaneBall(Player player)
    {
        var chosen = AppData.Instance.curTank - 1;
        for (var i = 0; i < player._players.Count; i++)
        {
            player._players[i].SetActive(i == chosen);
        }
        player.GetCoinNum = 0;
        player.relivePos = new List<Transform>();
        foreach (var effect in new[] { player.FeidieJiasu_Xian, player._MoshuiAnima?.GameObject, player._JinggaoAnima?.GameObject,
                     player.zhaozi, player.caidaiEffect, player.caidaiEffect1 })
        {
            effect?.SetActive(false);
        }
        player.tTimer = player._timer = player._timer1 = player._timer2 = player.backTimer = player.bigTimer = 0f;
        player.myUseTimes = player.MySpeed = player.stopTimer = 0f;
        player.isMyEnd = player.isGetMoshui = player.isGetQipao = player.isUse = false;
        player.isDangong = player.isSpeedUp = player.isSpeedDown = player.isSpeedDownOver = player.isJiasudaiSpeedUp = false;
        player.isClickOnce = true;
        player.Transform.LocalPosition = Vector3.Zero;
        player.jumpV3 = Vector3.Zero;
        if (player.player is { } trigger)
        {
            trigger.ResetForRun();
            trigger.Transform.LocalPosition = player.startV3;
            trigger.Transform.LocalScale = new Vector3(PlayerRig.BallScale);
        }
    }
}
