/*
 * Steps the world itself instead of calling GameRun.Run, so that it can look at the hub and both
 * rivals after each tick. Play turns those observations into a Race record: edges of isGame give
 * the start and the ends, and edges of des give the falls and recoveries. One test checks the
 * record against the race's rules, the other plays twice and compares the Standing text.
 */
using System.Globalization;
using BallGame.Desktop.Text;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.racers;
using BallGame.scenes;
using BallGame.ui.hub;
using BallGame.ui.run;

namespace BallGame.Desktop.Tests;

/// <summary>A whole ranked race played headless by the real program from its replay: from the mode menu through
/// the fee and the match-making to the finish, the end countdown and the points panel. The race is watched tick by
/// tick.</summary>
public sealed class RaceReplayTests
{
    const string File = "race-whole.replay";

    /// <summary>What one run of the replay saw.</summary>
    sealed record Race(int Started, int Ends, List<(int Down, int Up)> Relives, string Reward, float[] Speeds, bool[] Finished,
        int[] FinishOrder, string Standing);

    [Fact]
    public void The_rivals_finish_the_place_follows_the_average_speeds_and_a_racer_down_stands_again_4_s_later()
    {
        var race = Play();

        Assert.True(race.Started > 0, "the race never started");
        Assert.Equal(1, race.Ends);
        Assert.Equal([true, true], race.Finished);
        // Entry 0 is the player's ball and rival i sits at i + 1, which is why the finish order is
        // shifted by one below.
        var speeds = race.Speeds;
        // The rival over the line first was the faster on average.
        Assert.True(speeds[race.FinishOrder[0] + 1] > speeds[race.FinishOrder[1] + 1], $"speeds {string.Join(", ", speeds)}");
        // The place is one more than the number of strictly faster rivals: speeds of 10, 12 and 9
        // give place 2, so the reward must begin with "Reach No.2 ".
        var place = 1 + speeds.Skip(1).Count(rival => rival > speeds[0]);
        Assert.StartsWith("Reach No." + place.ToString(CultureInfo.InvariantCulture) + " ", race.Reward, StringComparison.Ordinal);
        Assert.NotEmpty(race.Relives);
        // Four seconds are 240 ticks at 60 a second; the range leaves a little room for the tick
        // in which each change is seen.
        Assert.All(race.Relives, relive => Assert.InRange(relive.Up - relive.Down, 239, 242));
    }

    [Fact]
    public void The_same_seed_and_replay_give_the_same_race_twice()
        => Assert.Equal(Play().Standing, Play().Standing);

    static Race Play()
    {
        using var data = new TemporaryFolder();
        var replay = ReplayFile.Load(Path.Combine(ReplayTests.Folder, File));
        var ticks = replay.LastTick + 60;
        using var run = new GameRun(ReplayTests.Options(data.Path, ticks), replay);
        using var fonts = FontAtlas.Open();
        run.World.Ui.TextMetrics = fonts.Metrics;
        GameScenes.Start(run.World);
        var started = 0;
        var ends = 0;
        var wasGame = false;
        // Null means the rival is standing; otherwise the entry holds the tick in which it was
        // first seen down.
        var downSince = new int?[2];
        var relives = new List<(int, int)>();
        var finishOrder = new List<int>();
        for (var tick = 1; tick <= ticks; tick++)
        {
            run.World.Tick();
            // Until the hub exists with both rivals there is nothing to watch, and wasGame keeps
            // its last value.
            if (UIControl._instance is not { AIPlayers.Count: 2 } hub)
            {
                continue;
            }
            if (hub.isGame && !wasGame)
            {
                started = tick;
            }
            if (!hub.isGame && wasGame)
            {
                ends++;
            }
            wasGame = hub.isGame;
            for (var i = 0; i < 2; i++)
            {
                var racer = hub.AIPlayers[i];
                // A finished rival is entered once, in order of crossing, and is then left out of
                // the fall tracking.
                if (racer.AIplayer!.isFnish)
                {
                    if (!finishOrder.Contains(i))
                    {
                        finishOrder.Add(i);
                    }
                    continue;
                }
                if (hub.isGame && racer.des && downSince[i] == null)
                {
                    downSince[i] = tick;
                }
                else if (!racer.des && downSince[i] is { } down)
                {
                    relives.Add((down, tick));
                    downSince[i] = null;
                }
            }
        }
        var racers = UIControl._instance!.AIPlayers;
        var ball = Player._instance!;
        var speeds = new[] { ball.MySpeed, racers[0].AISpeed, racers[1].AISpeed };
        var reward = RunDlg._instance!.scorePanel!.myRewardText!.Text;
        var standing = string.Join(";", racers.Select(r => $"{r.Transform.Position} {r.AISpeed} {r.AIPlayerID} {r.AIreallyBallID}"))
            + $";{ball.Transform.Position} {ball.MySpeed} {ball.myScore} {UserData._instance!.CoinNum} {reward}";
        run.World.Quit();
        return new Race(started, ends, relives, reward, speeds, racers.Select(r => r.AIplayer!.isFnish).ToArray(), finishOrder.ToArray(), standing);
    }
}
