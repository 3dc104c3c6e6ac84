/*
 * Checks the strip of levels on the mode menu and the turning ball shown with it, by running the
 * hub on simulated ticks and pointer input. ShowMenu writes the progress into the economy, opens
 * the dialogs and waits for the strip to settle. DragStrip or the arrow calls then move the strip,
 * and the tests read the page index, race ball, label and marks. Turned measures the ball's
 * rotation around an action. Menu and Show go through static instances, so the tests call ShowMenu
 * before using them.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.Game.Tests.hub;
using BallGame.merge;
using BallGame.ui;
using BallGame.ui.hub;
using BallGame.ui.menus;

namespace BallGame.Game.Tests.merge;

/// <summary>The ball-level carousel on the mode menu, and the race ball's 3D showcase.</summary>
public sealed class CarouselTests : IDisposable
{
    /// <summary>
    /// Steps between the first page and the last, which gives 32 positions, 0 to 31. Page p centres
    /// level p + 1, so pages 30 and 31 lie past level 30.
    /// </summary>
    const int Pages = 31;
    static readonly float[] Positions = Enumerable.Range(0, Pages + 1).Select(p => p / (float)Pages).ToArray();

    /// <summary>One entry of the mode menu's strip, in canvas units.</summary>
    const float Entry = 120f;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so progress set in one case
    /// goes with its rig.
    /// </summary>
    readonly HubRig rig = HubRig.ReturningPlayer();

    public void Dispose() => rig.Dispose();

    static MainDlg Menu => MainDlg._instance!;

    static ShowBallInfo Show => ShowBallInfo._instance!;

    GameObject MenuRoot => rig.Dialog(DlgId.mainDlg);

    /// <summary>
    /// From page 5, an end at 5/31 + 0.01 becomes 0.2013 after the push, which is 6.24 pages and so
    /// page 6. An end exactly at the start counts as a backward drag: 5/31 - 0.03 is 4.07 pages, so
    /// page 4. At the first page the push back has nowhere to go and page 0 stays.
    /// </summary>
    [Theory]
    [InlineData(5, 5.0f / Pages + 0.01f, 6)]
    [InlineData(5, 5.0f / Pages, 4)]
    [InlineData(5, 5.0f / Pages - 0.01f, 4)]
    [InlineData(0, 0f, 0)]
    [InlineData(Pages, 1f, 30)]
    [InlineData(0, 0.5f, 16)]
    [InlineData(10, 10.0f / Pages + 0.017f, 11)]
    public void A_drag_is_pushed_on_by_0_03_in_its_direction_before_the_nearest_page_is_taken(int fromPage, float end, int page)
        => Assert.Equal(page, SnapPager.NearestPage(Positions, SnapPager.EndPosition(Positions[fromPage], end, ScrollHelper.Sensitivity)));

    /// <summary>
    /// The progress must be set before the menu opens, because opening is what sends the strip to
    /// the race ball. The two seconds let that glide finish, so a later drag starts from a resting
    /// page.
    /// </summary>
    void ShowMenu(int best, int raceBall)
    {
        HubRig.Economy.MaxBallLv = best;
        HubRig.Economy.curTank = raceBall;
        HubRig.Hub.ShowDlg(DlgId.MergeDlg);
        HubRig.Hub.ShowDlg(DlgId.mainDlg);
        rig.TickSeconds(2f);
    }

    /// <summary>Drags the strip by entries (left is positive) and lets it settle. The push of 0.03 is nearly a
    /// whole page of 31, so a drag of half an entry turns one page and one of an entry and a half two.</summary>
    void DragStrip(float entries)
    {
        // Bounds are read from the layout, so it is rebuilt before the strip's centre is taken.
        rig.World.Ui.RebuildLayouts();
        var view = Menu.carousel!.GetComponent<RectTransform>()!;
        // Starting two entries right of the centre leaves room for the longest leftward drag here:
        // 2.5 entries end half an entry left of the centre.
        var from = view.CanvasBounds.Center + new Vector2(Entry * 2, 0);
        var tick = rig.World.Time.FrameCount + 1;
        rig.Input.Drag(tick, tick + 10, ScreenMapping.CanvasToScreen(from), ScreenMapping.CanvasToScreen(from - new Vector2(entries * Entry, 0)));
        rig.Tick(12);
        rig.TickSeconds(2f);
    }

    SkinInfo EntryOf(int level) => Menu.skinInfoList[level].GetComponent<SkinInfo>()!;

    /// <summary>Per level 1 to 6: + grown, C the race-ball mark.</summary>
    string Strip() => string.Concat(Enumerable.Range(1, 6).Select(l =>
        l + (EntryOf(l).info!.LocalScale.X > 1.5f ? "+" : "") + (EntryOf(l).choose!.ActiveSelf ? "C" : "")));

    [Fact]
    public void Opening_the_menu_glides_to_the_race_ball_without_a_chime()
    {
        rig.World.Audio.ClearPlayed();
        ShowMenu(best: 10, raceBall: 7);
        Assert.Equal(6, Menu.carousel!.nowindex);
        Assert.Equal(6f / Pages, Menu.carousel.pager!.sRect!.HorizontalNormalizedPosition, 3);
        Assert.Equal("Spark", Menu.skinName!.Text);
        Assert.DoesNotContain(rig.World.Audio.Played, p => p.Clip.Length == 2 && p.Clip[0] == 's');
    }

    /// <summary>
    /// With level 2 centred on page 1, half an entry plus the push of 0.93 page makes 1.43, so page
    /// 2 and level 3. In the locked cases the strip stops on the new level and enlarges it, while
    /// the race ball and its C mark stay behind.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 0.5f, 3, 3, "Bead", "123+C456")]
    [InlineData(5, 2, 1.5f, 4, 4, "Bubble", "1234+C56")]
    [InlineData(5, 2, -0.5f, 1, 1, "Pebble", "1+C23456")]
    [InlineData(3, 2, 1.5f, 4, 2, MainDlg.LockedName, "12C34+56")]
    [InlineData(3, 3, 2.5f, 6, 3, MainDlg.LockedName, "123C456+")]
    public void Centring_a_reached_level_picks_it_and_a_locked_one_shows_question_marks(
        int best, int raceBall, float entries, int centred, int raceAfter, string name, string strip)
    {
        ShowMenu(best, raceBall);
        rig.World.Audio.ClearPlayed();
        DragStrip(entries);
        Assert.Equal(centred - 1, Menu.carousel!.nowindex);
        Assert.Equal(raceAfter, HubRig.Economy.curTank);
        Assert.Equal(name, Menu.skinName!.Text);
        Assert.Equal(strip, Strip());
        Assert.Contains(rig.World.Audio.Played, p => p.Clip is "s1" or "s2" or "s3" or "s4" or "s5" or "s6");
        // Exactly one of the 30 showcase balls may be active, and it must follow the race ball,
        // not the centred level.
        Assert.Equal(Enumerable.Range(1, 30).Select(l => l == raceAfter), Show.allBalls.Select(b => b.ActiveSelf));
    }

    /// <summary>
    /// Level 30 sits on page 29, and two entries plus the push would pass the end, so the last
    /// page, 31, is taken. No level is there to be enlarged or picked, and the race ball keeps its
    /// mark.
    /// </summary>
    [Fact]
    public void Paging_past_the_last_level_centres_nothing()
    {
        ShowMenu(best: 30, raceBall: 30);
        DragStrip(2);
        Assert.Equal(Pages, Menu.carousel!.nowindex);
        Assert.All(Menu.skinInfoList.Skip(1).Take(30), e => Assert.Equal(1f, e.GetComponent<SkinInfo>()!.info!.LocalScale.X));
        Assert.Equal(MainDlg.LockedName, Menu.skinName!.Text);
        Assert.Equal(30, HubRig.Economy.curTank);
        Assert.True(EntryOf(30).choose!.ActiveSelf);
    }

    /// <summary>
    /// The two presses come without a tick between them and must both count: page 2 becomes page 4.
    /// Level 3 stays enlarged and chosen although level 5 is now centred, which sets the arrows
    /// apart from a drag.
    /// </summary>
    [Fact]
    public void The_arrows_glide_a_page_on_and_change_nothing_else()
    {
        ShowMenu(best: 10, raceBall: 3);
        rig.World.Audio.ClearPlayed();
        Menu.carousel!.BtnRightGo();
        Menu.carousel.BtnRightGo();
        rig.TickSeconds(2f);
        Assert.Equal(4, Menu.carousel.nowindex);
        Assert.Equal(4f / Pages, Menu.carousel.pager!.sRect!.HorizontalNormalizedPosition, 3);
        Assert.Equal(3, HubRig.Economy.curTank);
        Assert.Equal("123+C456", Strip());
        Assert.DoesNotContain(rig.World.Audio.Played, p => p.Clip.Length == 2 && p.Clip[0] == 's');

        Menu.carousel.BtnLeftGo();
        rig.TickSeconds(2f);
        Assert.Equal(3, Menu.carousel.nowindex);
        Assert.Equal(3, HubRig.Economy.curTank);
    }

    /// <summary>
    /// Signed turn about the vertical axis, in degrees, caused by the action. Only the net rotation
    /// is visible, so an action must turn the ball by less than half a circle.
    /// </summary>
    float Turned(Action act)
    {
        var before = Show.showPlayer!.LocalRotation;
        act();
        var turn = Quaternion.Inverse(before) * Show.showPlayer.LocalRotation;
        // A quaternion holds half the angle, hence the factor 2. The same rotation may also come
        // with both signs flipped: 30 degrees then reads as -330, and the next line brings it back
        // to 30.
        var degrees = 2f * MathF.Atan2(turn.Y, turn.W) * 180f / MathF.PI;
        return degrees > 180f ? degrees - 360f : degrees < -180f ? degrees + 360f : degrees;
    }

    Vector2 RotateBtnAt()
    {
        rig.World.Ui.RebuildLayouts();
        return HubRig.Find(MenuRoot, ButtonPressed.RotateBtn).GetComponent<RectTransform>()!.CanvasBounds.Center;
    }

    [Theory]
    [InlineData(30)]
    [InlineData(90)]
    public void The_race_ball_turns_a_degree_a_tick(int ticks)
    {
        ShowMenu(best: 1, raceBall: 1);
        Assert.Equal(ticks, Turned(() => rig.Tick(ticks)), 2);
    }

    [Fact]
    public void Holding_RotateBtn_pauses_the_spin_and_letting_go_resumes_it()
    {
        ShowMenu(best: 1, raceBall: 1);
        var at = ScreenMapping.CanvasToScreen(RotateBtnAt());
        var tick = rig.World.Time.FrameCount + 1;
        rig.Input.PressAt(tick, at);
        rig.Tick(2);
        Assert.False(Show.rotateBool);
        // An unpaused ball would have turned 60 degrees in these ticks.
        Assert.Equal(0f, Turned(() => rig.Tick(60)), 2);
        rig.Input.ReleaseAt(rig.World.Time.FrameCount + 1);
        rig.Tick(2);
        Assert.True(Show.rotateBool);
        Assert.Equal(30f, Turned(() => rig.Tick(30)), 2);
    }

    [Theory]
    [InlineData(100f)]
    [InlineData(-100f)]
    public void A_drag_on_the_ball_turns_it_against_the_finger(float canvasDistance)
    {
        ShowMenu(best: 1, raceBall: 1);
        var from = RotateBtnAt();
        var tick = rig.World.Time.FrameCount + 1;
        var turned = Turned(() =>
        {
            rig.Input.Drag(tick, tick + 10, ScreenMapping.CanvasToScreen(from), ScreenMapping.CanvasToScreen(from + new Vector2(canvasDistance, 0)));
            rig.Tick(11);
        });
        // Half a degree a phone pixel (1.5 of them per canvas unit), less the movement before the drag began.
        var full = -canvasDistance * 1.5f * Show.speed;
        // A drag of 100 units is 150 pixels and, at half a degree each, 75 degrees at most.
        // Dividing by the signed full turn also checks the direction, since a turn the wrong way
        // gives a negative ratio.
        Assert.InRange(turned / full, 0.6f, 1.05f);
        rig.Tick(2);
        Assert.True(Show.rotateBool);
    }
}
