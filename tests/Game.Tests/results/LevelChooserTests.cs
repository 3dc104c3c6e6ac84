/*
 * Tests the level chooser as a player meets it: the store is filled, the dialog is opened for a
 * game mode, and buttons are pressed through simulated clicks. Faces turns the look of the button
 * list into one string, so a whole layout is compared at once. Opening the dialog writes the
 * chosen level back to the store, which is why values are set before Open and read after it.
 */
using BallGame.Engine;
using BallGame.foundation;
using BallGame.Game.Tests.hub;
using BallGame.ui.hub;
using BallGame.ui.results;

namespace BallGame.Game.Tests.results;

public sealed class LevelChooserTests : IDisposable
{
    readonly HubRig rig;

    public LevelChooserTests() => rig = HubRig.ReturningPlayer();

    public void Dispose() => rig.Dispose();

    static ChoosePointDlg Chooser => ChoosePointDlg._intance!;

    GameObject Root => rig.Dialog(DlgId.ChoosePointDlg);

    /// <summary>Per shown button: T the tutorial label, then L locked, O open, C current, A unlocking.</summary>
    static string Faces() => string.Concat(Chooser.Infos.Select(button =>
    {
        var level = button.GetComponent<PointInfo>()!;
        var face = level.chooseImage!.Sprite;
        // Tested first, because a button in the middle of its unlocking is judged by the running
        // clip and not by its face.
        if (level.suo!.IsPlaying(ChoosePointDlg.UnlockClip))
        {
            return 'A';
        }
        // A locked button needs three signs together: it takes no press, its lock is shown and its
        // number is hidden. A button with only some of them ends as '?' when it has the locked
        // face, which fails the comparison.
        var locked = !button.GetComponent<Button>()!.Interactable && level.suo.GameObject.ActiveSelf && !level.pointIDT!.GameObject.ActiveSelf;
        return face == Chooser.Face(ChoosePointDlg.LockedFace) && locked ? 'L'
            : face == Chooser.Face(ChoosePointDlg.OpenFace) && !locked ? 'O'
            : face == Chooser.Face(ChoosePointDlg.CurrentFace) && !locked && level.guang!.GameObject.ActiveSelf ? 'C' : '?';
    }));

    /// <summary>
    /// The mode must be set before ShowDlg, as it decides which list and stored keys the chooser
    /// uses.
    /// </summary>
    void Open(GameMode mode = GameMode.Checkpoint)
    {
        HubRig.Hub.gameMode = mode;
        HubRig.Hub.ShowDlg(DlgId.ChoosePointDlg);
        rig.Tick();
    }

    void Press(int level)
    {
        var button = Chooser.Infos[level].GetComponent<Button>()!;
        // The click goes through screen coordinates and the input queue instead of calling a
        // handler, so a button that is not interactable can refuse it.
        rig.Input.Click(rig.World.Time.FrameCount + 1, ScreenMapping.CanvasToScreen(button.RectTransform.CanvasBounds.Center));
        rig.Tick(2);
    }

    [Fact]
    public void The_mode_menu_opens_the_chooser_of_a_fresh_install_on_the_tutorial_with_every_level_locked()
    {
        HubRig.Economy.MaxBallLv = 13;
        HubRig.Hub.ShowDlg(DlgId.mainDlg);
        rig.TickSeconds(0.7f);
        rig.Click(rig.Dialog(DlgId.mainDlg), UIControl.StartPointBtn);

        Assert.Equal((int)DlgId.ChoosePointDlg, HubRig.Hub.GetDlgId());
        // One current button and 20 locked ones make the 21 of the counter, the tutorial being
        // index 0.
        Assert.Equal("C" + new string('L', 20), Faces());
        Assert.Equal("Teach", Chooser.Infos[0].GetComponent<PointInfo>()!.pointIDT!.Text);
        Assert.Equal("(1/21)", Chooser.pointShow!.Text);
        Assert.Equal("Pellomar", Chooser.modeShow!.Text);
        Assert.False(Chooser.info!.ActiveSelf);
    }

    /// <summary>
    /// The stored maximum is clamped to 0..20: 40 becomes 20 and -4 becomes 0. The earlier choice
    /// is overwritten by the newest level, so stored 3 with choice 0 ends at 3, and the counter
    /// shows index plus one.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 3, "(4/21)")]
    [InlineData(20, 5, 20, "(21/21)")]
    [InlineData(40, 7, 20, "(21/21)")]
    [InlineData(-4, 2, 0, "(1/21)")]
    public void Opening_chooses_the_newest_open_level_kept_within_the_list(int storedMax, int storedChosen, int newest, string counter)
    {
        HubRig.Store.SetInt("MaxPointID", storedMax);
        HubRig.Store.SetInt("currentPointID", storedChosen);
        Open();
        Assert.Equal((newest, newest), (Chooser._maxPointID, HubRig.Store.GetInt("currentPointID", -1)));
        Assert.Equal(counter, Chooser.pointShow!.Text);
        Assert.Equal(new string('O', newest) + "C" + new string('L', 20 - newest), Faces());
    }

    [Fact]
    public void After_a_pass_the_newly_opened_level_breaks_its_lock_and_ends_current_and_a_reopening_plays_nothing()
    {
        HubRig.Store.SetInt("MaxPointID", 2);
        // This flag asks for the unlocking to be played; the chooser clears it once the clip has
        // ended, so the second opening finds it false and shows level 2 as current at once.
        HubRig.User.isJiesuo = true;
        Open();
        Assert.Equal("OOA" + new string('L', 18), Faces());
        Assert.True(Chooser.Infos[2].GetComponent<PointInfo>()!.JiesuoShow!.ActiveSelf);
        Assert.Contains(rig.World.Audio.Played, p => p.Clip == ChoosePointDlg.UnlockSound);

        // Long enough for the unlock clip to finish and the face to change from A to C.
        rig.TickSeconds(0.9f);
        Assert.Equal("OOC" + new string('L', 18), Faces());
        Assert.False(HubRig.User.isJiesuo);
        Assert.False(Chooser.Infos[2].GetComponent<PointInfo>()!.JiesuoShow!.ActiveSelf);

        HubRig.Hub.ShowDlg(DlgId.mainDlg);
        Open();
        Assert.Equal("OOC" + new string('L', 18), Faces());
    }

    [Fact]
    public void A_mode_with_fewer_levels_still_lays_out_eighteen_buttons_counting_from_one()
    {
        // Set high so that the clamp to the last configured row shows in _maxPointID.
        HubRig.Store.SetInt("WordGameMaxID", 30);
        Open(GameMode.WordGame);
        var rows = ConfigList._instance!.LettersRoadNameConfig._LettersRoadNameInfo.Count;
        // The button count is padded up to MinShown, but the newest level is still limited by the
        // configured rows.
        Assert.Equal(Math.Max(rows, ChoosePointDlg.MinShown), Chooser.Infos.Count);
        Assert.Equal(rows - 1, Chooser._maxPointID);
        Assert.Equal("Words Slider", Chooser.modeShow!.Text);
        // The first button carries a number here, unlike the checkpoint list, whose index 0 reads
        // Teach.
        Assert.Equal("1", Chooser.Infos[0].GetComponent<PointInfo>()!.pointIDT!.Text);
    }

    [Fact]
    public void A_press_on_an_open_lane_level_keeps_it_as_the_chosen_one_and_starts_it()
    {
        HubRig.Store.SetInt("MaxPointID", 3);
        Open();
        // Calls made while opening are skipped, so the checks below see only what the press sent.
        var calls = rig.Sdk.Calls.Count;
        Press(1);
        // The choice must reach both the store and the user record; opening had set it to 3, the
        // newest level.
        Assert.Equal((1, 1), (HubRig.Store.GetInt("currentPointID", -1), HubRig.User.currentPointID));
        var sent = rig.Sdk.Calls.Skip(calls).ToList();
        Assert.Contains(sent, c => c.Method == "uMStatistics" && (int)c.Args[0] == 14 && (string)c.Args[1] == "Pellomar第1关开始次数");
        Assert.Contains(sent, c => c.Method == "showAd" && Equals(c.Args[0], "Banner"));
        Assert.False(HubRig.User.isTrySkin);
    }

    /// <summary>
    /// Level 12 is within the open range, yet the press only raises the notice: no platform call
    /// goes out, and the stored choice stays at the 13 written by the opening.
    /// </summary>
    [Fact]
    public void A_jump_level_still_to_come_only_says_so()
    {
        HubRig.Store.SetInt("JumpMaxID", 13);
        Open(GameMode.JumpGame);
        var calls = rig.Sdk.Calls.Count;
        Press(12);
        Assert.True(Chooser.pointTip!.ActiveSelf);
        Assert.Equal(calls, rig.Sdk.Calls.Count);
        Assert.Equal(13, HubRig.Store.GetInt("JumpCurrentID", -1));
        rig.Click(Chooser.pointTip, ChoosePointDlgLayout.CloseBtn);
        Assert.False(Chooser.pointTip.ActiveSelf);
    }

    [Fact]
    public void A_locked_level_takes_no_press_and_return_goes_back_to_the_menu()
    {
        Open();
        // With nothing passed, only index 0 is open, so the press on 4 must change neither the
        // dialog nor the stored level.
        Press(4);
        Assert.Equal((int)DlgId.ChoosePointDlg, HubRig.Hub.GetDlgId());
        Assert.Equal(0, HubRig.Store.GetInt("currentPointID", -1));
        rig.Click(Root, ChoosePointDlgLayout.ReturnBtn);
        Assert.Equal((int)DlgId.mainDlg, HubRig.Hub.GetDlgId());
    }
}
