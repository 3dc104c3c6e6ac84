/*
 * Exercises UserData, the player's state in a running scene: number texts, levels, login day,
 * timed boosts, currencies, dropped obstacles and the played ball. A test first puts values into
 * GameData or AppData, then builds a FoundationScene, whose waking loads them into
 * FoundationScene.User, and then ticks the world to move time on. The world runs 60 ticks to the
 * second, so the tick counts below are durations. Results are read from the user, from the two
 * stores and from the scene's page objects.
 */
using BallGame.Engine;
using BallGame.foundation;
using BallGame.world;
using Veskaro.Comp;
using Veskaro.Pool;

namespace BallGame.Game.Tests.foundation;

public sealed class UserDataTests : IDisposable
{
    /// <summary>
    /// The fixed date, 14 May 2024, is the today that the rows of the login test are measured
    /// against.
    /// </summary>
    readonly GameWorld game = new(new DateTime(2024, 5, 14, 15, 30, 0));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The text is cut, not rounded: 999999 is 999.999 thousand and shows as 999.9K. An exact 1000
    /// has no decimal while 1050 gives 1.0K. Negative amounts get no suffix, NaN reads as 0, and an
    /// amount too large for a long stops at the largest long.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999.9, "999")]
    [InlineData(999.99, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1050, "1.0K")]
    [InlineData(1299.5, "1.2K")]
    [InlineData(999999, "999.9K")]
    [InlineData(1e6, "1M")]
    [InlineData(2.5e6, "2.5M")]
    [InlineData(999999999999, "999.9B")]
    [InlineData(999999996000, "999.9B")]
    [InlineData(1e12, "1.0T")]
    [InlineData(1.5e12, "1.5T")]
    [InlineData(13421772800, "13.4B")]
    [InlineData(-5000, "-5000")]
    [InlineData(1e31, "9223372036854775807")]
    [InlineData(double.NaN, "0")]
    public void SetNumGUI_gives_the_short_text(double amount, string expected) => Assert.Equal(expected, UserData.SetNumGUI(amount));

    /// <summary>
    /// The rows fit 6 × 2.2^(level - 1) rounded down: level 4 gives 6 × 10.648 = 63.888, so 63.
    /// </summary>
    [Theory]
    [InlineData(1, 6)]
    [InlineData(2, 13)]
    [InlineData(3, 29)]
    [InlineData(4, 63)]
    [InlineData(5, 140)]
    public void UpExp_follows_the_level(int level, double expected) => Assert.Equal(expected, UserData.UpExpFor(level));

    /// <summary>
    /// The result is 1 for an earlier day and also for a missing or malformed one, such as month
    /// 13. One day ahead still counts as today and gives 0; two days ahead gives -1.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData("20240514", 0)]
    [InlineData("20240515", 0)]
    [InlineData("20240513", 1)]
    [InlineData("20230101", 1)]
    [InlineData("20240516", -1)]
    [InlineData("2024-05-14", 1)]
    [InlineData("20241340", 1)]
    public void CheckLastLogIn_compares_the_stored_day_with_today(string? stored, int expected)
    {
        _ = new FoundationScene(game.World);
        if (stored != null)
        {
            // Written after the user has woken, so the check has to read the store when it is
            // called.
            GameData._instance.SetString("LastLogIn", stored);
        }
        Assert.Equal(expected, FoundationScene.User.CheckLastLogIn());
    }

    [Fact]
    public void Waking_loads_the_store_and_the_record_and_owns_ball_0()
    {
        // These values must be in place before the scene is built, because waking reads them.
        GameData._instance.SetInt("Huzhao", 2);
        GameData._instance.SetInt("JumpMaxID", 3);
        GameData._instance.SetInt("reallyBallID", 5);
        AppData.Instance.MyLevel = 4;
        AppData.Instance.CoinNum = 42;
        var scene = new FoundationScene(game.World);
        var user = FoundationScene.User;
        // The 63 is not stored anywhere: it is the experience needed at level 4, worked out from
        // MyLevel.
        Assert.Equal((2, 3, 4, 63d, 42d), (user.HuzhaoNum, user.jumpMaxID, user.MyLevel, user.upExp, user.CoinNum));
        Assert.True(GameData._instance.GetBool("Player0", false));
        Assert.Same(ConfigList._instance!.LevelConfig._LevelInfo[0], user.MyLevelInfo);
        Assert.Equal(60, Time.TargetFrameRate);
        game.World.Tick();
        Assert.Equal(5, user.reallyBallID);
        Assert.True(scene.Page.mergeLighting!.ActiveSelf);
        Assert.False(scene.Page.gameLighting!.ActiveSelf);
    }

    /// <summary>
    /// The rows cover both sides of the range. Ball 47 is refused even though 48 ball textures are
    /// loaded, so the limit on ids is not the texture count.
    /// </summary>
    [Theory]
    [InlineData("JumpCurrentID", 999)]
    [InlineData("SameBallMaxID", -1)]
    [InlineData("currentPointID", 21)]
    [InlineData("reallyBallID", 47)]
    public void A_stored_id_outside_its_table_reads_as_0_and_is_logged(string key, int value)
    {
        GameData._instance.SetInt(key, value);
        using var log = new LogRecorder();
        _ = new FoundationScene(game.World);
        game.World.Tick();
        var user = FoundationScene.User;
        var read = key switch
        {
            "JumpCurrentID" => user.jumpCheckpointId,
            "SameBallMaxID" => user.sameBallMaxID,
            "currentPointID" => user.currentPointID,
            _ => user.reallyBallID,
        };
        Assert.Equal(0, read);
        Assert.True(log.Contains(key));
    }

    [Fact]
    public void A_restored_five_fold_boost_runs_its_seconds_then_refreshes_the_parked_balls_once()
    {
        AppData.Instance.F_cointimer = 30;
        var scene = new FoundationScene(game.World);
        game.World.Tick();
        var user = FoundationScene.User;
        Assert.True(user.isFiveCoin);
        Assert.True(scene.Page.AddEffect!.ActiveSelf);
        // Game time is frozen to show that the boost counts down in real time.
        Time.TimeScale = 0f;
        // With the first tick this makes 1799 of the 1800 ticks in 30 seconds, so the boost is
        // still on; the next two ticks carry it past the end.
        game.World.Tick(60 * 30 - 2);
        Assert.True(user.isFiveCoin);
        Assert.Equal(0, scene.Parked.Refreshes);
        game.World.Tick(2);
        Assert.False(user.isFiveCoin);
        Assert.Equal(0f, user.F_cointimer);
        Assert.Equal(1, scene.Parked.Refreshes);
        // The effect object goes off one tick after the boost ends, and the parked balls must not
        // be refreshed a second time.
        game.World.Tick();
        Assert.False(scene.Page.AddEffect.ActiveSelf);
        Assert.Equal(1, scene.Parked.Refreshes);
    }

    [Fact]
    public void The_double_speed_boost_ends_at_exactly_0_and_refreshes_nothing()
    {
        AppData.Instance._endTimer = 1;
        var scene = new FoundationScene(game.World);
        game.World.Tick();
        var user = FoundationScene.User;
        Assert.True(scene.Page.SpeedEffect!.ActiveSelf);
        // 61 ticks overrun the one-second boost, so an exact 0 below shows that the timer is not
        // left negative.
        game.World.Tick(61);
        Assert.False(user.isDoubleSpeed);
        Assert.Equal(0f, user._endTimer);
        Assert.Equal(0, scene.Parked.Refreshes);
        game.World.Tick();
        Assert.False(scene.Page.SpeedEffect.ActiveSelf);
    }

    [Fact]
    public void A_stored_boost_of_0_seconds_stays_off()
    {
        var scene = new FoundationScene(game.World);
        game.World.Tick();
        Assert.False(FoundationScene.User.isFiveCoin);
        Assert.False(FoundationScene.User.isDoubleSpeed);
        Assert.False(scene.Page.AddEffect!.ActiveSelf);
    }

    [Fact]
    public void Disabling_copies_the_currencies_and_stores_the_fragments_whose_save_carries_the_record()
    {
        _ = new FoundationScene(game.World);
        game.World.Tick();
        var user = FoundationScene.User;
        user.CoinNum = 250;
        user.SkinNum = 9;
        user.GameObject.SetActive(false);
        Assert.Equal(250d, AppData.Instance.CoinNum);
        // Disabling changes the coins only in the in-memory record. The fragments go into GameData
        // at once, and the save that follows on the next tick writes the record along with them.
        Assert.DoesNotContain("\"CoinNum\":250.0", Prefs.GetString(AppData.RecordKey));
        Assert.Equal(9, GameData._instance.GetInt("Skin", 0));
        game.World.Tick();
        Assert.Contains("\"CoinNum\":250.0", Prefs.GetString(AppData.RecordKey));
    }

    [Fact]
    public void WaitCoinOver_waits_game_time()
    {
        _ = new FoundationScene(game.World);
        game.World.Tick();
        var ran = 0;
        FoundationScene.User.StartRoutine(FoundationScene.User.WaitCoinOver(() => ran++));
        Time.TimeScale = 0f;
        // With the time scale at 0 no amount of ticking ends the wait. At normal speed it is still
        // waiting after 89 ticks and over by 91, which brackets 1.5 seconds.
        game.World.Tick(200);
        Assert.Equal(0, ran);
        Time.TimeScale = 1f;
        game.World.Tick(89);
        Assert.Equal(0, ran);
        game.World.Tick(2);
        Assert.Equal(1, ran);
    }

    /// <summary>
    /// An empty subclass gives takeUnit a type to hand out that belongs to this test alone.
    /// </summary>
    sealed class DroppedObstacle : Obstem
    {
    }

    [Fact]
    public void Restore_gives_every_dropped_obstacle_back_and_starts_a_new_list()
    {
        _ = new FoundationScene(game.World);
        var pool = Singletons.Get<Pool_Comp>("Pool_prop")!;
        var user = FoundationScene.User;
        var dropped = new[] { pool.takeUnit<DroppedObstacle>()!, pool.takeUnit<DroppedObstacle>()! };
        // Held on to so that the end of the test can tell a new list from the old one emptied.
        var list = user.obsList;
        list.AddRange(dropped);
        user.Restore();
        Assert.All(dropped, o => Assert.Equal(Pool_Type.Idle, o.state().InPool));
        Assert.Empty(user.obsList);
        Assert.NotSame(list, user.obsList);
    }

    [Fact]
    public void The_played_balls_skin_is_on_the_ball_material_after_the_first_frame()
    {
        GameData._instance.SetInt("reallyBallID", 9);
        _ = new FoundationScene(game.World);
        game.World.Tick();
        var user = FoundationScene.User;
        Assert.Equal(48, user.ballTexture.Count);
        Assert.Same(user.ballTexture[9], user.ball!.MainTexture);
        Assert.Same(user.ball, game.World.Effects.Materials.Get(FoundationObjects.PlayerBallMaterial));
        using var log = new LogRecorder();
        // The 48 textures have indexes 0 to 47, so 48 is the first without one; the material keeps
        // the skin of ball 9.
        user.ShowBall(48);
        Assert.Same(user.ballTexture[9], user.ball.MainTexture);
        Assert.True(log.Contains("ball 48 has no texture"));
    }

    [Fact]
    public void RandomType_draws_only_owned_balls()
    {
        _ = new FoundationScene(game.World);
        game.World.Tick();
        var user = FoundationScene.User;
        // With isRandom off the call leaves the played ball alone. With it on and only ball 0
        // owned, the draws have nothing else to give.
        user.RandomType();
        Assert.Equal(0, user.reallyBallID);
        user.isRandom = true;
        for (var i = 0; i < 20; i++)
        {
            user.RandomType();
            Assert.Equal(0, user.reallyBallID);
        }
        GameData._instance.SetBool("Player5", true);
        GameData._instance.SetBool("Player30", true);
        var drawn = new HashSet<int>();
        // 200 draws among three owned balls make it practically impossible for an even draw to
        // miss one.
        for (var i = 0; i < 200; i++)
        {
            user.RandomType();
            drawn.Add(user.reallyBallID);
            Assert.Same(user.ballTexture[user.reallyBallID], user.ball!.MainTexture);
        }
        Assert.Equal(new[] { 0, 5, 30 }, drawn.Order());
        Assert.Equal(user.reallyBallID, GameData._instance.GetInt("reallyBallID", -1));
    }

    [Fact]
    public void AnimListener_runs_its_action_once_the_clip_has_stopped()
    {
        _ = new FoundationScene(game.World);
        var holder = new GameObject("panel");
        var anim = holder.AddComponent<Animation>();
        anim.AddClip(AnimationClip.Build("resultUI", 0.5f));
        var user = FoundationScene.User;
        var ran = 0;
        // The clip is not playing yet, so the action runs inside StartRoutine, before any tick.
        user.StartRoutine(user.AnimListener(anim, "resultUI", () => ran++));
        Assert.Equal(1, ran);

        anim.Play("resultUI");
        user.StartRoutine(user.AnimListener(anim, "resultUI", () => ran++));
        // The clip lasts 0.5 seconds, or 30 ticks: after 20 it still plays, after 40 it has
        // stopped.
        game.World.Tick(20);
        Assert.Equal(1, ran);
        game.World.Tick(20);
        Assert.Equal(2, ran);

        anim.Play("resultUI");
        user.StartRoutine(user.AnimListener(anim, "resultUI", () => ran++));
        // Disabling the user's object ends its routines, so the action stays unrun though the
        // clip's time passes.
        user.GameObject.SetActive(false);
        game.World.Tick(60);
        Assert.Equal(2, ran);
    }
}
