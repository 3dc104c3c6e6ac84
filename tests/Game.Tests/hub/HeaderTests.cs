using BallGame.foundation;
using BallGame.foundation.config;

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
        Assert.All(ladder, row => Assert.InRange(row.LevelIndex, 0, user._LevelSprites.Count - 1));
        Assert.Equal(4, user.praiseSprites.Count);
        Assert.InRange(user.ObsPlayerColor.Count, 3, int.MaxValue);
        Assert.Equal(3, user.ObsPlayerColor.Take(3).Distinct().Count());
        Assert.NotEmpty(user.trySkinList);
        Assert.Equal(user.trySkinList.Count, user.trySkinWordsList.Count);
        var balls = ConfigList._instance.RoleConfig._RoleInfo.Count;
        Assert.All(user.trySkinList, id => Assert.InRange(id, 1, balls - 1));
        Assert.All(user.trySkinWordsList, words => Assert.False(string.IsNullOrWhiteSpace(words)));
    }
}
