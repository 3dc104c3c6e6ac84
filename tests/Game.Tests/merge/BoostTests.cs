using BallGame.merge;

namespace BallGame.Game.Tests.merge;

public sealed class BoostTests : IDisposable
{
    readonly MergeScene scene = new();

    public void Dispose() => scene.Dispose();

    static void StartBoost(float seconds)
    {
        MergeScene.User._endTimer = seconds;
        MergeScene.User.isDoubleSpeed = true;
    }

    [Theory]
    [InlineData(600f, 0f)]
    [InlineData(900f, 300f)]
    [InlineData(1900f, 1300f)]
    public void A_restart_ten_minutes_later_keeps_what_is_left_of_the_double_speed(float saved, float left)
    {
        StartBoost(saved);
        scene.Restart(TimeSpan.FromMinutes(10));
        Assert.Equal(left, MergeScene.User._endTimer, 0);
        Assert.Equal(left > 0, MergeScene.User.isDoubleSpeed);
        Assert.Equal(left > 0, scene.Page.mergeEndtimer!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Time_spent_in_another_screen_is_not_taken_from_the_boost_twice()
    {
        StartBoost(900f);
        scene.Page.GameObject.SetActive(false);
        scene.Tick(120 * 60);
        scene.Game.Clock.Advance(TimeSpan.FromMinutes(2));
        scene.Page.GameObject.SetActive(true);
        Assert.Equal(780f, MergeScene.User._endTimer, 0);
        Assert.True(MergeScene.User.isDoubleSpeed);
    }

    [Fact]
    public void A_quit_from_another_screen_counts_only_the_time_the_game_was_closed()
    {
        StartBoost(900f);
        scene.Page.GameObject.SetActive(false);
        scene.Tick(60 * 60);
        scene.Game.Clock.Advance(TimeSpan.FromMinutes(1));
        scene.Restart(TimeSpan.FromMinutes(2));
        Assert.Equal(720f, MergeScene.User._endTimer, 0);
    }

    [Fact]
    public void Diamonds_buy_150_seconds_until_the_ceiling()
    {
        MergeScene.User.DiamondNum = 25;
        scene.Press(MergeNames.OpenAddUIBtn);
        scene.Press(MergeNames.AddBtn);
        Assert.Equal(150f, MergeScene.User._endTimer, 0);
        Assert.True(MergeScene.User.isDoubleSpeed);
        Assert.Equal(15.0, MergeScene.User.DiamondNum);
        Assert.Equal(1, MergeScene.Economy.useDiaTimes_5);
        Assert.Equal(10, MergeScene.Economy._UseDiaNum);

        MergeScene.User._endTimer = 1810f;
        scene.Press(MergeNames.AddBtn);
        Assert.Equal(15.0, MergeScene.User.DiamondNum);
        Assert.True(MergeScene.User._endTimer <= 1810f);

        MergeScene.User.DiamondNum = 5;
        MergeScene.User._endTimer = 100f;
        scene.Press(MergeNames.AddBtn);
        Assert.True(scene.Page.NoDiamondUI!.ActiveSelf);
        Assert.True(MergeScene.User._endTimer <= 100f);
    }

    [Fact]
    public void A_watched_video_adds_150_seconds_and_counts_the_video()
    {
        scene.Press(MergeNames.OpenAddUIBtn);
        scene.Press(MergeNames.WatchBtn);
        Assert.Equal(0f, MergeScene.User._endTimer);
        scene.WatchVideo();
        Assert.Equal(150f, MergeScene.User._endTimer, 0);
        Assert.Equal(1, MergeScene.Economy.getADTimes_5);
        Assert.Equal("02:29", scene.Page.addEndtimer!.Text);
        scene.Press(MergeNames.CloseAddUIBtn);
        Assert.False(scene.Page.AddSpeedUI!.ActiveSelf);
        Assert.True(scene.Page.AddAnima!.ActiveSelf);
        Assert.True(scene.Page.doubleAdd!.ActiveSelf);
    }

    [Fact]
    public void The_page_s_video_shortcut_adds_150_seconds_without_the_panel()
    {
        scene.Press(MergeNames.SpeedBtn);
        Assert.False(scene.Page.AddSpeedUI!.ActiveSelf);
        scene.WatchVideo();
        Assert.Equal(150f, MergeScene.User._endTimer, 0);
        Assert.True(MergeScene.User.isDoubleSpeed);
        Assert.Equal(1, MergeScene.Economy.getADTimes_5);
        Assert.Contains(129, scene.Events);
    }

    [Fact]
    public void The_boost_runs_out_and_its_timer_hides()
    {
        StartBoost(1f);
        scene.Tick(70);
        Assert.False(MergeScene.User.isDoubleSpeed);
        Assert.False(scene.Page.mergeEndtimer!.GameObject.ActiveSelf);
    }
}
