/*
 * Holds the expectations that ReplayTests.Play looks up by file name, grouped in arrays that
 * ReplayTests.FilesOf turns into theory data. Play checks Shown, Hidden and Live while the scene
 * still stands, then Ints, Strings and Check after the run has been disposed. Live is therefore
 * the place for scene objects, and Check for state that outlasts the run, such as the static
 * instances and the store. A file may have only one row across all the arrays, because Play finds
 * it with Single.
 */
using BallGame.Engine;
using BallGame.foundation;
using BallGame.ui.hub;
using BallGame.ui.results;
using BallGame.world;
using BallGame.world.endless;

namespace BallGame.Desktop.Tests;

/// <summary>A row for every replay in tests/replays, by the part of the game it plays; each part's rows are one
/// test class, so the parts run side by side. Add a replay: put the file in tests/replays and a row in its part
/// here.</summary>
public static class ReplayRows
{
    /// <summary>
    /// The day of ReplayTests.Clock as year, month and day without separators, so moving that clock
    /// to another day breaks each row that uses it. Keep this field above the arrays: static
    /// initializers run in textual order, and a row built earlier would take null here, which Play
    /// treats as no strings to check.
    /// </summary>
    static readonly (string, string)[] SignedInToday = [("LastLogIn", "20261229")];

    /// <summary>The merge page and what opens from it: the side bar, the offers, the wheel, the settings and the rankings.</summary>
    public static readonly ReplayRow[] Merge =
    [
        new("merge-play-mode-menu.replay", Shown: ["MainDlg", "EndlessGameBtn", "AdBtn1", "AdBtn2", "AdBtn3", "AdBtn4", "AdBtn5"],
            Hidden: ["MergeDlg", "TeachUI"], Ints: [("logInNum", 1)], Strings: SignedInToday),
        new("merge-quit-tip.replay", Shown: ["MergeDlg", "ExitTip"]),
        new("merge-quit.replay", Shown: ["MergeDlg", "ExitTip"], Hidden: ["MainDlg"], Strings: [("LastTableTimer", "2026-12-29 10:00")]),
        new("merge-shop.replay", Shown: ["MergeDlg", "ShopUI"], Ints: [("logInNum", 1), ("getReward", 0)], Strings: SignedInToday),
        new("merge-minute-of-play.replay", Shown: ["MergeDlg"], Hidden: ["MergeUI", "ShopUI"], Check: () =>
        {
            // The highest level reached has to agree with the list below, whose largest entry is
            // also 2.
            Assert.Equal(2, AppData.Instance.MaxBallLv);
            // Length and order count as well as the values: four entries, with the single 2 in
            // second place. The result depends on the fixed seed and clock, so a change to what is
            // drawn or when can move it.
            Assert.Equal([1, 2, 1, 1], AppData.Instance.ballLv);
        }),
        new("merge-side-bar.replay", Shown: ["MergeDlg", "BGCloseBtn", "GashaponBtn", "ChooseUIBtn"], Hidden: ["GashaponUI"]),
        new("merge-chooser.replay", Shown: ["ChooseUI", "BGCloseBtn"], Hidden: ["GashaponUI"]),
        new("merge-chooser-pick.replay", Shown: ["ChooseUI", "YixuanObj", "ShowBallView"], Hidden: ["ChooseBtn"],
            Check: () => Assert.Equal((1, 2), (AppData.Instance.curTank, AppData.Instance.MaxBallLv))),
        new("merge-gashapon.replay", Shown: ["GashaponRewardUI"], Hidden: ["GashaponUI"],
            Check: () => Assert.Equal(1, AppData.Instance.getNiudanNum)),
        new("merge-airdrop-offer.replay", Shown: ["GiftUI", "CloseGiftUIBtn"], Hidden: ["Gift"]),
        new("merge-advanced-offer.replay", Shown: ["AdvancedDlg", "AdReceiveBtn", "HideBtn"], Check: () =>
        {
            // Compared without a tolerance, which works because 32 has an exact float value; a
            // result that is only close to it fails.
            Assert.Equal(32f, AppData.Instance.gailv);
            // Like gailv, this is read from the AppData instance that the run leaves behind, since
            // Check comes after the world has quit.
            Assert.Equal(1, AppData.Instance.index2);
        }),
        new("wheel-free-spin.replay", Shown: ["TableTip", "MainDlg"], Hidden: ["OpenBoxTip"], Strings: SignedInToday,
            Check: () => Assert.InRange(GameData._instance.GetFloat("OnlineTime", 0f), 880f, 900f)),
        new("wheel-prize.replay", Shown: ["OpenBoxTip", "MainDlg"], Hidden: ["TableTip"], Strings: SignedInToday),
        new("merge-redeem-code.replay", Shown: ["noticeTip", "MergeDlg"], Hidden: ["RewardTip"], Strings: SignedInToday),
        new("settings-avatars.replay", Shown: ["SetDlg", "MainDlg"], Hidden: ["Tip"], Ints: [("TouxiangID", 2)]),
        new("settings-nickname-too-long.replay", Shown: ["SetDlg", "Tip"],
            Check: () => Assert.StartsWith("User_", GameData._instance.GetString("PlayerID", ""), StringComparison.Ordinal)),
        new("settings-nickname-unstorable.replay", Shown: ["SetDlg", "Tip"],
            Check: () => Assert.StartsWith("User_", GameData._instance.GetString("PlayerID", ""), StringComparison.Ordinal)),
        new("rankings-no-ranking.replay", Shown: ["NoRankTip", "MainDlg"], Hidden: ["RankingsDlg"]),
    ];

    /// <summary>The ball shop, its pages and drawers, and the trail shop.</summary>
    public static readonly ReplayRow[] Shop =
    [
        new("shop-page-0.replay", Shown: ["TypeDlg", "HaveShow", "ShowPlayerView"], Hidden: ["MainDlg", "PayJiesuoBtn", "NoSkinTip"]),
        new("shop-unowned-ball.replay", Shown: ["TypeDlg", "PayJiesuoBtn", "PayWatchBtn"], Hidden: ["HaveShow"],
            Ints: [("currentBallID", 1), ("chooseBallID", 0), ("reallyBallID", 0)]),
        new("shop-patch-drawer.replay", Shown: ["PatchDrawer", "WatchPatchBtn", "Patch"], Ints: [("MyPatch", 0)]),
        new("shop-no-pieces.replay", Shown: ["NoSkinTip", "GetSuipianBtn", "GetSkinBtn"], Ints: [("currentBallID", 1), ("chooseBallID", 0)]),
        new("shop-marquee.replay", Shown: ["TypeDlg", "Marquee"], Hidden: ["CoinTip"]),
        new("trail-shop.replay", Shown: ["SkinTip", "NewRewardShow", "Tail1", "PayBtn", "LastBtn"], Hidden: ["Yixuan", "NoDiamondUI"]),
    ];

    /// <summary>The ranked race up to its running: the ready screen, the match-making, the race under way.</summary>
    public static readonly ReplayRow[] RaceStart =
    [
        new("race-ready-screen.replay", Shown: ["ReadyDlg", "startRankBtn", "WatchStartBtn", "rightBtn", "nextInfo"], Hidden: ["leftBtn", "MainDlg"]),
        new("race-match-making.replay", Shown: ["MatchDlg", "MatchSucess", "AIInfo1", "AIInfo2", "PlayerBall", "AI1Ball", "AI2Ball"],
            Hidden: ["ReadyDlg", "MatchTimeShow", "LoadAI1", "LoadAI2", "RunDlg"], Check: () => Assert.Equal(650, UserData._instance!.CoinNum)),
        new("race-mid-way.replay", Shown: ["RunDlg", "Progress", "gameTime", "Gauge", "AI1word", "AI2word"], Hidden: ["MatchDlg", "MatchStage", "teachUI"],
            Check: () => Assert.True(UIControl._instance!.isGame)),
        new("race-saucer-flight.replay", Shown: ["RunDlg", "daojishiText", "Feidie", "FeidieJiasu_Xian"], Hidden: ["MatchDlg"],
            Check: () => Assert.True(BallGame.racers.Player._instance!.isUse)),
        new("race-after-tutorial.replay", Shown: ["RunDlg", "Progress", "gameTime"], Hidden: ["MatchDlg", "CheckpointRunDlg", "ChoosePointDlg"],
            Ints: [("currentPointID", 1)], Check: () => Assert.All(UIControl._instance!.AIPlayers, rival =>
            {
                // The two speeds are compared with each other and not with a number, so the row
                // accepts whatever speed a rival was given but fails if startSpeed holds something
                // else, such as a value left from the tutorial played before.
                Assert.Equal(rival.shezhiSpeed, rival.startSpeed);
                // A rival that never got going, or was put back near the start, stays under this
                // bound. The limit is strict, so exactly 150 fails, and the message prints the
                // position reached.
                Assert.True(rival.Transform.LocalPosition.Z > 150f, $"a rival stands at z {rival.Transform.LocalPosition.Z}");
            })),
        new("race-after-tutorial-and-endless.replay", Shown: ["RunDlg", "Progress", "gameTime"], Hidden: ["MatchDlg", "RunIngDlg2", "ResultDlg2"],
            Ints: [("currentPointID", 1)], Check: () => Assert.All(UIControl._instance!.AIPlayers, rival =>
            {
                // The same rule as in the row above, here with an endless run played before the
                // race as well, so neither mode may leave a different startSpeed behind.
                Assert.Equal(rival.shezhiSpeed, rival.startSpeed);
                // The bound is 100 here against 150 in the row above: a rival at 120 would pass
                // this row and fail that one.
                Assert.True(rival.Transform.LocalPosition.Z > 100f, $"a rival stands at z {rival.Transform.LocalPosition.Z}");
            })),
    ];

    /// <summary>The ranked race from its finish: the end countdown, the podium, the rematch.</summary>
    public static readonly ReplayRow[] RaceFinish =
    [
        new("race-whole.replay", Shown: ["RunDlg", "resultUI"], Hidden: ["MatchDlg"],
            Check: () => Assert.Equal((true, false), (UIControl._instance!.isEnd, UIControl._instance.isGame))),
        new("race-end-countdown.replay", Shown: ["RunDlg", "LastTime"], Hidden: ["resultUI", "MatchDlg"],
            Check: () => Assert.Equal((true, true), (UIControl._instance!.isEnd, UIControl._instance.isGame))),
        new("race-podium.replay", Shown: ["MatchResultDlg", "PodiumStage", "ResultUI", "ButtonFailed", "PayFailedBtn", "WatchFailedBtn"],
            Hidden: ["RunDlg", "LevelUpTip", "ButtonSuccess", "SettledRow", "Reply"], Ints: [("wargameTimes", 1)],
            Check: () => Assert.Equal(3, MatchResultDlg._instance!.MyRankNum)),
        new("race-rematch-invitation.replay", Shown: ["MatchResultDlg", "SettledRow", "AcceptBtn", "Reply"], Hidden: ["ResultUI"],
            Check: () => Assert.Equal((true, true), (MatchResultDlg._instance!.isSettled, MatchResultDlg._instance.isAIInvitation))),
        new("race-first-segment-tip.replay", Shown: ["RunDlg", "resultUI", "LevelUpTip"], Hidden: ["MatchResultDlg"],
            Check: () => Assert.Equal(LevelUpTip.FirstRaceTitle, LevelUpTip._instance!.title!.Text)),
        new("race-rematch-accepted.replay", Shown: ["MatchDlg"], Hidden: ["MatchResultDlg", "PodiumStage", "RunDlg"],
            Check: () => Assert.Equal(GameMode.WarMode, UIControl._instance!.gameMode)),
    ];

    /// <summary>The mode menu, the level chooser and the levels of the lane, jump, same-ball and word modes.</summary>
    public static readonly ReplayRow[] Levels =
    [
        new("mode-menu-video-unlocks.replay", Shown: ["MainDlg"], Hidden: ["AdBtn1", "AdBtn2", "AdBtn3", "AdBtn4", "AdBtn5"],
            Ints: [("Jiesuo1", 1), ("Jiesuo2", 1), ("Jiesuo3", 1), ("Jiesuo4", 1), ("Jiesuo5", 1)]),
        new("mode-menu-carousel.replay", Shown: ["MainDlg", "RotateBtn", "SkinStrip"], Hidden: ["MergeDlg"],
            Check: () => Assert.Equal((1, 2), (AppData.Instance.curTank, AppData.Instance.MaxBallLv))),
        new("chooser-fresh-install.replay", Shown: ["ChoosePointDlg", "pointShow"], Hidden: ["MainDlg", "pointTip"],
            Ints: [("currentPointID", 0), ("Jiesuo2", 1)]),
        new("tutorial-run.replay", Shown: ["ChoosePointDlg"], Hidden: ["CheckpointRunDlg", "ResultDlg2", "MainDlg"],
            Ints: [("currentPointID", 1), ("MaxPointID", 1), ("GameTimes", 2)]),
        new("level-saucer-flight.replay", Shown: ["CheckpointRunDlg", "daojishiText"], Hidden: ["FeidieObj", "passCondition"],
            Ints: [("currentPointID", 1), ("Feidie", 0)]),
        new("mode-menu-teaching-veil.replay", Shown: ["MainDlg", "TeachUI", "StartTeachBtn"], Hidden: ["MergeDlg", "CheckpointRunDlg"], Ints: [("GameTimes", 1)]),
        new("word-level-passed.replay", Shown: ["ChoosePointDlg"], Hidden: ["RunIngDlg2", "ResultDlg2", "MainDlg"],
            Ints: [("WordGameMaxID", 1), ("WordGameCurrentID", 1)]),
        new("mode-menu-after-word-level.replay", Shown: ["MainDlg", "EndlessGameBtn"],
            Hidden: ["ChoosePointDlg", "RunIngDlg2", "ResultDlg2", "wordBg", "Xuehua", "wordStartRoad"], Ints: [("WordGameMaxID", 1)],
            Check: () =>
            {
                // Leaving the word level for the menu must take its road along; a piece still
                // listed here would be carried into the next mode.
                Assert.Empty(Road.Instance!.roadList);
                // The static instance is still reachable after the quit, so the look the menu was
                // left with can be read from it.
                var look = GameInfo._instance!;
                // One tuple checks three things the word level must hand back: the camera's far
                // plane at its normal constant, the usual player switched on and the second one
                // off. ActiveSelf is the object's own flag, so a hidden parent does not affect the
                // result.
                Assert.Equal((GameInfo.FarPlane, true, false), (look.mainCamera!.FarClipPlane, look.player!.ActiveSelf, look.player2!.ActiveSelf));
            }),
        new("chooser-tutorial.replay", Shown: ["CheckpointRunDlg"], Hidden: ["ChoosePointDlg", "MainDlg"], Ints: [("currentPointID", 0)]),
        new("sameball-level.replay", Shown: ["ChoosePointDlg", "pointShow"], Hidden: ["ResultDlg2", "RunIngDlg2", "pointTip"],
            Ints: [("SameBallMaxID", 1), ("SameBallCurrentID", 1)]),
        new("jump-backdrop.replay", Shown: ["RunIngDlg2", "jumpBg"], Hidden: ["ChoosePointDlg"], Live: () =>
        {
            // This is done in Live because it reads a component and its material from the scene,
            // before the quit.
            var look = GameInfo._instance!;
            // Assert.Same asks for the very same texture object, not an equal one. The expected
            // sprite is picked with the current jumpColorID, so the row holds for whichever colour
            // the level chose, as long as the backdrop follows it.
            Assert.Same(look.jumpBgSprite[look.jumpColorID].Texture, look.jumpBg!.GetComponent<MeshRenderer>()!.SharedMaterial!.MainTexture);
        }),
        new("jump-whole-level.replay", Shown: ["ChoosePointDlg"], Hidden: ["RunIngDlg2", "ResultDlg2", "InSituReviveDlg", "Player"],
            Ints: [("JumpMaxID", 1), ("JumpCurrentID", 1)], Check: () => Assert.Equal(1, UserData._instance!.jumpMaxID)),
        new("sameball-coming-soon.replay", Shown: ["ChoosePointDlg", "pointTip"], Hidden: ["ResultDlg2", "RunIngDlg2"],
            Ints: [("SameBallMaxID", 6), ("SameBallCurrentID", 6)]),
    ];

    /// <summary>The endless run.</summary>
    public static readonly ReplayRow[] Endless =
    [
        new("endless-tap-to-start.replay", Shown: ["RunIngDlg2", "teachInfo", "endlessInfo", "R_Btn"], Hidden: ["PauseBtn", "MainDlg", "endlessSlider"]),
        new("endless-whole-run.replay", Shown: ["ResultDlg2", "endlessInfo", "Xinjilu"], Hidden: ["RunIngDlg2", "InSituReviveDlg"],
            Ints: [("EndlessMaxScore", 948)], Check: () => Assert.Equal(948, AppData.Instance._MaxDis)),
        new("endless-revive-pause.replay", Shown: ["RunIngDlg2", "PauseBtn", "noXinReliveTip"], Hidden: ["InSituReviveDlg", "ResultDlg2", "PauseUI"]),
        new("endless-swell-and-gate.replay", Shown: ["RunIngDlg2"], Hidden: ["InSituReviveDlg", "ResultDlg2"], Live: () =>
        {
            // The placed piece's gate has risen out of the road and its pillar swells; the template's stay put.
            var piece = Road.Instance!.roadList.Single(p => p.Name.StartsWith("RoadPerfad03(", StringComparison.Ordinal)).Transform;
            // The placed piece above is found by its name with an opening bracket, and Single
            // demands exactly one on the road; the template is loaded under the bare name.
            // World.Current is this run's world because Play's name checks, which come just before
            // Live, made it current.
            var template = World.Current.Scenes.Templates.Load(Road.PiecePath + "RoadPerfad03")!.Transform;
            // Exactly 0 means that the gate has arrived, not that it is still on its way up.
            Assert.Equal(0f, piece.Find("obstacles/slide/obj")!.LocalPosition.Y);
            // The template's gate must still be sunk by more than 1. Had the animation moved the
            // template too, pieces copied from it later would start with the gate already raised.
            Assert.True(template.Find("obstacles/slide/obj")!.LocalPosition.Y < -1f);
            // The pillar's size depends on the moment, so only a difference is asked for; equal
            // scales would mean that the placed pillar has not moved from the template's size.
            Assert.NotEqual(template.Find("obstacles/swell/obj/part")!.LocalScale, piece.Find("obstacles/swell/obj/part")!.LocalScale);
        }),
    ];

    /// <summary>
    /// Joins the arrays anew on each read. An array added above must be listed here too: otherwise
    /// Play throws for its files because Single finds no row, and EveryReplayFileHasARow fails. The
    /// order does not matter, since that test sorts the names.
    /// </summary>
    public static IEnumerable<ReplayRow> All => [.. Merge, .. Shop, .. RaceStart, .. RaceFinish, .. Levels, .. Endless];
}
