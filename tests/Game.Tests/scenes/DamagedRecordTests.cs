using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.loading;
using BallGame.merge;
using BallGame.scenes;

namespace BallGame.Game.Tests.scenes;

public sealed class DamagedRecordTests
{
    [Theory]
    [InlineData("[1,99,0,0]", 1)]
    [InlineData("[1,-9,0,0]", 1)]
    [InlineData("[1,31,0,0]", 1)]
    [InlineData("[1,2,0,0]", 99)]
    [InlineData("[1,2,0,0]", -4)]
    [InlineData("[1,2,3,4,5,6,7,8,9,10,11,12,13,14]", 14)]
    public void A_stored_ground_with_levels_off_the_ball_table_starts_without_an_error(string ballLv, int maxBallLv)
    {
        using var game = new GameWorld();
        using var log = new LogRecorder();
        game.World.Prefs.SetString(AppData.RecordKey, "{\"ballLv\":" + ballLv + ",\"MaxBallLv\":" + maxBallLv + "}");
        GameScenes.Start(game.World);
        game.World.Tick(200);
        Assert.Equal(Loading.GameScene, game.World.ActiveSceneName);
        game.World.Tick(600);
        Assert.NotNull(MergeDlg._instance);
        Assert.Equal(ballLv.Count(c => c == ',') + 1, AppData.Instance.ballLv.Count);
        Assert.DoesNotContain(log.Lines, l => l.Level == LogLevel.Error);
    }
}
