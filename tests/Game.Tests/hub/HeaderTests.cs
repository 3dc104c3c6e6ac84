/*
 * Checks what the hub's header shows and the scene data behind it. One test compares the name and
 * avatar on screen with the stored values, before and after a restart; one checks the lengths and
 * contents of the lists on UserData against the config tables; one runs 30 seconds away from the
 * merge page and compares the coins gained with the income per second.
 */
using BallGame.foundation;
using BallGame.foundation.config;
using BallGame.merge;
using BallGame.ui.hub;

namespace BallGame.Game.Tests.hub;

public sealed class HeaderTests
{
    [Fact]
    public void A_first_start_shows_the_new_name_and_avatar_in_the_header()
    {
        using var rig = new HubRig();
        var name = HubRig.Store.GetString("PlayerID", "");
        Assert.Matches("^User_[0-9A-F]{6}$", name);
        Assert.Equal(name, HubRig.Hub.MyName!.Text);
        // The default of -1 lies outside the range checked next, so a missing avatar fails rather
        // than passing as avatar 0.
        var avatar = HubRig.Store.GetInt("TouxiangID", -1);
        Assert.InRange(avatar, 0, HubRig.User._touxiangSprites.Count - 1);
        Assert.Same(HubRig.User._touxiangSprites[avatar], HubRig.Hub.MyTouxiang!.Sprite);

        rig.Restart();
        Assert.Equal(name, HubRig.Hub.MyName!.Text);
        Assert.Same(HubRig.User._touxiangSprites[avatar], HubRig.Hub.MyTouxiang!.Sprite);
    }

    [Fact]
    public void The_game_scene_gives_every_picture_list_the_length_the_screens_index()
    {
        using var rig = new HubRig();
        var user = HubRig.User;
        var ladder = ConfigList._instance!.LevelConfig._LevelInfo;
        Assert.InRange(user._touxiangSprites.Count, 8, int.MaxValue);
        Assert.Equal(user._touxiangSprites.Count, user._touxiangSprites.Select(s => s.Name).Distinct().Count());
        Assert.Equal(ladder.Count, user._LevelSprites.Count);
        Assert.Equal(ladder.Count, user._LevelTouxiangSprites.Count);
        // LevelIndex is used as a position in the sprite list, so equal lengths alone would not
        // rule out an index past the end.
        Assert.All(ladder, row => Assert.InRange(row.LevelIndex, 0, user._LevelSprites.Count - 1));
        Assert.Equal(4, user.praiseSprites.Count);
        Assert.InRange(user.ObsPlayerColor.Count, 3, int.MaxValue);
        Assert.Equal(3, user.ObsPlayerColor.Take(3).Distinct().Count());
        Assert.NotEmpty(user.trySkinList);
        Assert.Equal(user.trySkinList.Count, user.trySkinWordsList.Count);
        var balls = ConfigList._instance.RoleConfig._RoleInfo.Count;
        // The ids run from 1 to one below the ball count; 0 is not accepted as a trial skin.
        Assert.All(user.trySkinList, id => Assert.InRange(id, 1, balls - 1));
        Assert.All(user.trySkinWordsList, words => Assert.False(string.IsNullOrWhiteSpace(words)));
    }

    [Fact]
    public void The_coin_counter_keeps_following_the_income_while_another_screen_shows_and_nothing_is_paid_twice()
    {
        using var rig = HubRig.SignedInToday();
        rig.TickSeconds(1f);
        HubRig.Hub.ShowDlg(DlgId.mainDlg);
        var before = HubRig.User.CoinNum;
        var speed = HubRig.User.getSpeed;
        Assert.True(speed > 0);
        for (var second = 0; second < 30; second++)
        {
            // The injected clock is moved by hand along with the ticks, so wall time and frame
            // time both pass 30 seconds.
            rig.Clock.Advance(TimeSpan.FromSeconds(1));
            rig.TickSeconds(1f);
        }
        var earned = HubRig.User.CoinNum - before;
        // The band allows 20 percent either way: at 10 coins a second, 240 to 360 are accepted.
        Assert.InRange(earned, speed * 30 * 0.8, speed * 30 * 1.2);
        Assert.Equal(UserData.SetNumGUI(HubRig.User.CoinNum), HubRig.Hub.coinText!.Text);

        HubRig.Hub.ShowDlg(DlgId.MergeDlg);
        rig.Tick();
        Assert.False(MergeDlg._instance!.OffLineUI!.ActiveSelf);
        // Going back to the merge page may add at most two seconds of income; paying the 30
        // seconds again would exceed that.
        Assert.InRange(HubRig.User.CoinNum - before - earned, 0, speed * 2);
    }
}
