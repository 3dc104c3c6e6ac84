/*
 * Tests the match-making screen from the draw of two opponents to the start of the race. Showing
 * the dialog draws or keeps the opponents, a timed count reveals them, and two seconds after the
 * match is found the run dialog takes over. The opponents live in the hub's AIPlayers, whose
 * isAgain marks say who stays for a rematch; hiding the dialog clears the marks and resets the
 * look. Tests therefore prepare the cast and marks before Open, and Close between showings to get
 * a fresh draw.
 */
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.config;
using BallGame.Game.Tests.hub;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.results;
using BallGame.ui.run;
using BallGame.world;

namespace BallGame.Game.Tests.results;

public sealed class MatchMakingTests : IDisposable
{
    readonly HubRig rig = HubRig.SignedInToday(HubRig.NoIncome);

    public void Dispose() => rig.Dispose();

    static MatchDlg Match => HubRig.Hub.dlgList[(int)DlgId.matchDlg]!.GetComponent<MatchDlg>()!;

    static AIPlayer First => HubRig.Hub.AIPlayers[0];

    static AIPlayer Second => HubRig.Hub.AIPlayers[1];

    /// <summary>As the race button does: the race mode, the per-run reset and the track taken down.</summary>
    static void EnterRace()
    {
        HubRig.Hub.gameMode = GameMode.WarMode;
        HubRig.Hub.Init();
        RoadControl._instance!.DesObjAll();
    }

    /// <summary>Shows the match-making and sets the search to <paramref name="seconds"/> before it counts.</summary>
    void Open(int? seconds = null)
    {
        HubRig.Hub.ShowDlg(DlgId.matchDlg);
        if (seconds is { } length)
        {
            // Assigned after ShowDlg, so that the showing cannot overwrite it, and before the
            // first tick, when counting begins.
            Match.matchTime = length;
        }
    }

    void Close()
    {
        HubRig.Hub.ShowDlg(DlgId.mainDlg);
        // One tick lets the hiding settle before the next showing.
        rig.Tick();
    }

    /// <summary>A small cast: the bot names, the first <paramref name="avatars"/> avatars, and the player's nickname
    /// and avatar.</summary>
    static void Cast(string[] names, int avatars, string nickname, int avatar)
    {
        // The index follows the position in the array, so the tests can name a bot by its place:
        // with Ann, Bo, Cy, index 1 is Bo.
        HubRig.User._rankingNameInfoList = names.Select((name, i) => new RankingNameInfo { Index = i, Name = name }).ToList();
        HubRig.User._touxiangSprites = HubRig.User._touxiangSprites.Take(avatars).ToList();
        Player._instance!.PlayerID = nickname;
        Player._instance.TouxiangID = avatar;
        // The avatar is kept in the player's field and in the store; both are set so that they
        // agree whichever one is read.
        GameData._instance.SetInt("TouxiangID", avatar);
    }

    /// <summary>
    /// Writes the same identity into the racer and its _AIInfo record, as a real draw leaves them,
    /// so that a move between slots can be checked on both.
    /// </summary>
    static void Identity(AIPlayer racer, int segment, int name, int avatar, int ball)
    {
        (racer._dIndex, racer.AIPlayerID, racer.AITouxiangID, racer.AIreallyBallID) = (segment, name, avatar, ball);
        (racer._AIInfo._LevelIndex, racer._AIInfo._IDIndex, racer._AIInfo._TouxiangIndex, racer._AIInfo._BallID) = (segment, name, avatar, ball);
    }

    /// <summary>
    /// The range is the player's segment plus and minus one, cut to 0..top: level 4 gives 3..5,
    /// level 0 gives 0..1 and level 10 gives 9..10.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0, 1)]
    [InlineData(4, 10, 3, 5)]
    [InlineData(10, 10, 9, 10)]
    public void Opponents_come_from_the_segments_next_to_the_players(int level, int top, int min, int max)
    {
        Assert.Equal((min, max), MatchDlg.SegmentRange(level, top));

        HubRig.User.MyLevelInfo.LevelIndex = level;
        var seen = new HashSet<int>();
        // Thirty showings give 60 draws over at most three segments, enough for each to turn up,
        // so the set can be compared with the whole range.
        for (var i = 0; i < 30; i++)
        {
            Open();
            seen.Add(First._dIndex);
            seen.Add(Second._dIndex);
            Assert.Equal((First._dIndex, Second._dIndex), (First._AIInfo._LevelIndex, Second._AIInfo._LevelIndex));
            Close();
        }
        Assert.Equal(Enumerable.Range(min, max - min + 1), seen.Order());
    }

    [Fact]
    public void A_bot_name_equal_to_the_nickname_is_never_given_and_the_two_opponents_differ()
    {
        // The player takes name 1 and avatar 1, which leaves 0 and 2 of both lists. Two opponents
        // must share them out without a repeat, in either order.
        Cast(["Ann", "Bo", "Cy"], 3, "Bo", 1);
        for (var i = 0; i < 20; i++)
        {
            Open();
            Assert.Equal([0, 2], new[] { First.AIPlayerID, Second.AIPlayerID }.Order());
            Assert.Equal([0, 2], new[] { First.AITouxiangID, Second.AITouxiangID }.Order());
            Assert.Equal((Match.AI1Name!.Text, Match.AI2Name!.Text), (MatchDlg.NameOf(HubRig.User, First.AIPlayerID), MatchDlg.NameOf(HubRig.User, Second.AIPlayerID)));
            Close();
        }
    }

    [Fact]
    public void With_too_few_names_and_avatars_the_draws_end_and_the_first_opponent_gets_the_free_one()
    {
        // The player uses index 0 of both lists, so the first opponent must get 1. Nothing is free
        // for the second, who may repeat any index in 0..1; the point is that Open returns at all.
        Cast(["Ann", "Bo"], 2, "Ann", 0);

        Open();

        Assert.Equal((1, 1), (First.AIPlayerID, First.AITouxiangID));
        Assert.InRange(Second.AIPlayerID, 0, 1);
        Assert.True(Match.GameObject.ActiveSelf);
    }

    /// <summary>
    /// DrawFree takes a test that is true for values already in use. When just one value is free it
    /// must be found even if the random draws miss it.
    /// </summary>
    [Theory]
    [InlineData(5, 3)]
    [InlineData(1, 0)]
    public void A_draw_with_one_value_free_takes_it_and_one_with_none_free_ends(int count, int free)
    {
        var asked = 0;
        // The counter sits inside the predicate; ++asked > 0 is true at each call, so it counts
        // the questions without changing the answer.
        Assert.Equal(free, MatchDlg.DrawFree(count, value => ++asked > 0 && value != free));
        asked = 0;
        Assert.InRange(MatchDlg.DrawFree(count, _ => ++asked > 0), 0, count - 1);
        // With no value free the predicate is asked exactly MaxDraws + count times, which is the
        // bound that keeps a crowded draw from looping forever.
        Assert.Equal(MatchDlg.MaxDraws + count, asked);
    }

    /// <summary>
    /// Times are seconds after the showing, for a search set to 3. Normally the first opponent
    /// shows at 1, the match is found at 3 and the race starts at 5. With the first one kept, he
    /// shows at once, the match is found at 1 and the race starts at 3.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 3f, 5f)]
    [InlineData(true, 0f, 1f, 3f)]
    public void The_count_reveals_the_first_then_finds_the_match_and_starts_the_race_two_seconds_later(bool firstKept, float reveal, float found, float race)
    {
        EnterRace();
        First.isAgain = firstKept;
        // Cleared so that the check at the end proves the count itself started the race.
        HubRig.Hub.isStart = false;
        Open(seconds: 3);
        rig.Tick();
        // Counts the ticks already run since the showing, starting with the one above.
        var shownAt = 1;

        void At(float seconds, bool revealed, bool isFound, bool racing)
        {
            // Advances only the difference to the wanted moment at 60 ticks a second: from tick 1
            // to 0.95 s is 57 - 1 = 56 ticks. Calls must therefore come in rising order of time.
            rig.Tick((int)MathF.Round(seconds * 60f) - shownAt);
            shownAt = (int)MathF.Round(seconds * 60f);
            // The time stands on both sides only so that a failure message names the moment.
            Assert.Equal((seconds, racing ? (int)DlgId.runDlg : (int)DlgId.matchDlg), (seconds, HubRig.Hub.GetDlgId()));
            if (racing)
            {
                // Hidden, the screen is back to its searching look.
                return;
            }
            Assert.Equal(revealed, Match.AIInfo1!.ActiveSelf);
            Assert.Equal(!revealed, Match.LoadAI1!.ActiveSelf);
            Assert.Equal((isFound, !isFound), (Match.MatchSucess!.ActiveSelf, Match.MatchTimeShow!.ActiveSelf));
            Assert.Equal(isFound, Match.AIInfo2!.ActiveSelf);
        }

        // A kept opponent is revealed at 0, before which there is no moment to check.
        if (reveal > 0f)
        {
            At(reveal - 0.05f, false, false, false);
        }
        At(reveal + 0.05f, true, false, false);
        At(found - 0.05f, true, false, false);
        At(found + 0.05f, true, true, false);
        Assert.Equal(firstKept ? "1" : "3", Match.NumText!.Text);
        At(race - 0.05f, true, true, false);
        At(race + 0.05f, true, true, true);
        Assert.True(HubRig.Hub.isStart);
        Assert.False(HubRig.Hub.isEnd);
        Assert.Contains(rig.World.Audio.Played, play => play.Clip == "macth");
        Assert.Contains(rig.World.Audio.Played, play => play.Clip == "matchsuccess");
    }

    /// <summary>
    /// The delay shows between tick 3 (0.05 s), when no respawn points exist yet, and tick 7 (about
    /// 0.12 s), when they do.
    /// </summary>
    [Fact]
    public void The_race_track_is_laid_a_tenth_of_a_second_after_showing_and_the_race_shows_who_was_matched()
    {
        EnterRace();
        Open(seconds: 3);
        rig.Tick(3);
        Assert.Empty(First.relivePos);
        rig.Tick(4);
        Assert.NotEmpty(First.relivePos);
        Assert.Equal(Player._instance!.relivePos.Count, Second.relivePos.Count);

        // Together with the 7 ticks above this passes the 3 seconds of search and the 2 seconds of
        // waiting.
        rig.TickSeconds(5.1f);
        var race = RunDlg._instance!;
        Assert.True(race.GameObject.ActiveInHierarchy);
        Assert.Equal((Match.AI1Name!.Text, Match.AI2Name!.Text), (race.AI1Name!.Text, race.AI2Name!.Text));
        Assert.Equal(Match.AI1Touxiang!.Sprite, race.AI1Touxiang!.Sprite);
        // The preview must use the player's own ball material, not a copy, so that the texture
        // chosen by reallyBallID shows on it.
        var playerPreview = Match.previewStage!.GetComponentsInChildren<MeshRenderer>(true)[0].SharedMaterial;
        Assert.Same(HubRig.User.ball, playerPreview);
        Assert.Same(HubRig.User.ballTexture[HubRig.User.reallyBallID], playerPreview!.MainTexture);
        // The kept marks last for one match only and are gone once the race is on.
        Assert.All(HubRig.Hub.AIPlayers, racer => Assert.False(racer.isAgain));
        Assert.All(HubRig.Hub.AIPlayers, racer => Assert.Same(HubRig.User.ballTexture[racer.AIreallyBallID], racer.ballMaterial!.MainTexture));
    }

    [Fact]
    public void A_rematch_keeping_only_the_second_opponent_moves_it_whole_into_the_first_slot_and_draws_a_new_second()
    {
        Cast(["Ann", "Bo"], 3, "Zed", 0);
        Identity(First, 1, 1, 1, 1);
        Identity(Second, 2, 0, 2, 7);
        // Only the second slot is kept, so his segment, name, avatar and ball must all move to the
        // first slot; a part left behind would mix two opponents.
        Second.isAgain = true;

        Open();

        Assert.Equal((2, 0, 2, 7), (First._dIndex, First.AIPlayerID, First.AITouxiangID, First.AIreallyBallID));
        Assert.Equal((2, 0, 2, 7), (First._AIInfo._LevelIndex, First._AIInfo._IDIndex, First._AIInfo._TouxiangIndex, First._AIInfo._BallID));
        Assert.Equal(("Ann", HubRig.User._touxiangSprites[2], HubRig.User._LevelTouxiangSprites[2]),
            (Match.AI1Name!.Text, Match.AI1Touxiang!.Sprite, Match.AI1Kuang!.Sprite));
        Assert.Same(HubRig.User.ballTexture[7], Match.AI1ball!.MainTexture);
        Assert.True(Match.AIInfo1!.ActiveSelf);
        // With name 0 and avatar 2 now in the first slot and avatar 0 used by the player, index 1
        // is the one left in both lists. The old first opponent held it, but he was not kept and
        // so does not block it.
        Assert.Equal((1, 1), (Second.AIPlayerID, Second.AITouxiangID));
        // The new second opponent is drawn and his name is filled in, but his panel stays hidden
        // until the match is found.
        Assert.Equal(("Bo", false), (Match.AI2Name!.Text, Match.AIInfo2!.ActiveSelf));
    }

    [Fact]
    public void Hiding_during_the_count_stops_it_and_clears_the_kept_marks_so_the_next_showing_draws_afresh()
    {
        EnterRace();
        First.isAgain = true;
        HubRig.Hub.isStart = false;
        Open(seconds: 3);
        // With the first opponent kept the match is found at 1 s and the race is due at 3 s, so 2
        // s falls between them.
        rig.TickSeconds(2f);
        Assert.True(Match.MatchSucess!.ActiveSelf);

        Close();
        // Well past the moment the race was due; a count still running would open the run dialog
        // here.
        rig.TickSeconds(10f);

        Assert.Equal((int)DlgId.mainDlg, HubRig.Hub.GetDlgId());
        Assert.False(rig.Dialog(DlgId.runDlg).ActiveSelf);
        Assert.False(First.isAgain);
        Assert.Equal((0, "0", true, false), (Match.index, Match.NumText!.Text, Match.MatchTimeShow!.ActiveSelf, Match.MatchSucess.ActiveSelf));
        Assert.Equal(new(90f, 0f, 0f), Match.LightingTransf!.LocalEulerAngles);

        Open(seconds: 3);
        rig.Tick();
        // The mark was cleared on hiding, so the first opponent is searched for again instead of
        // showing at once.
        Assert.False(Match.AIInfo1!.ActiveSelf);
        Assert.True(Match.previewStage!.ActiveSelf);
    }

    [Fact]
    public void With_both_opponents_kept_both_show_at_once_and_the_race_starts_two_seconds_later()
    {
        EnterRace();
        Identity(First, 1, 3, 1, 4);
        Identity(Second, 0, 5, 2, 6);
        First.isAgain = Second.isAgain = true;
        // The 9 seconds must not matter: with both opponents kept there is nobody to search for,
        // and the match counts as found on the first tick.
        Open(seconds: 9);
        rig.Tick();

        Assert.Equal((true, true, true), (Match.AIInfo1!.ActiveSelf, Match.AIInfo2!.ActiveSelf, Match.MatchSucess!.ActiveSelf));
        Assert.Equal((3, 5), (First.AIPlayerID, Second.AIPlayerID));
        // 1 tick and 1.9 s stay short of the two-second wait; the next 0.2 s passes it.
        rig.TickSeconds(1.9f);
        Assert.Equal((int)DlgId.matchDlg, HubRig.Hub.GetDlgId());
        rig.TickSeconds(0.2f);
        Assert.Equal((int)DlgId.runDlg, HubRig.Hub.GetDlgId());
    }

    /// <summary>
    /// Index 99 must lead to an empty picture instead of a failed lookup, and must not upset the
    /// draw of the opponents' avatars.
    /// </summary>
    [Fact]
    public void A_stored_avatar_outside_the_list_shows_no_avatar_and_the_opponents_still_get_one()
    {
        GameData._instance.SetInt("TouxiangID", 99);
        Player._instance!.TouxiangID = 99;
        Open();
        Assert.Null(Match.PlayerTouxiang!.Sprite);
        Assert.NotNull(Match.AI1Touxiang!.Sprite);
        Assert.NotNull(Match.AI2Touxiang!.Sprite);
    }

    [Fact]
    public void The_stakes_are_the_fee_and_what_each_place_wins_or_pays()
    {
        // Set on both the user and the economy so that the two agree; the expected sums hold for
        // the value 10.
        HubRig.User.getSpeed = HubRig.Economy.getSpeed = 10;
        Open();
        Assert.Equal(("1KCoin", "+1.5KCoin", "-500Coin", "-1KCoin"),
            (Match.UseCoin!.Text, Match._FirstCoin!.Text, Match._SecondCoin!.Text, Match._ThirdCoin!.Text));
    }
}
