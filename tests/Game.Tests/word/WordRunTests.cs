/*
 * Plays a word level through the game's own objects, from the chooser to the result dialog, and
 * checks the word bar, the flying letters and the saved progress. Enter picks the level and opens
 * the run screen, so a test calls it before touching Screen, Flights or Cells, which read live
 * singletons. Letters are then fed in by AddWords, or by moving the ball onto one on the road.
 * Time passes only when the rig is ticked, which lets the tests name exact frames. Dispose
 * releases the rig after each test case.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.Game.Tests.hub;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.results;
using BallGame.ui.run;
using BallGame.world.endless;
using BallGame.world.word;

namespace BallGame.Game.Tests.word;

/// <summary>A word level entered from the chooser: the word bar, the letters taken and flown into it, and the
/// level passed once the word is whole.</summary>
public sealed class WordRunTests : IDisposable
{
    readonly HubRig rig = HubRig.SignedInToday();

    public void Dispose() => rig.Dispose();

    static RunIngDlg2 Screen => RunIngDlg2._instance!;

    static WordAnimPool Flights => WordAnimPool._instance!;

    static List<GameObject> Cells => Screen.RunIngCheckpointInfo.wordsList;

    /// <summary>Enters the level as the chooser does, the level's word replaced when one is given.</summary>
    void Enter(int level = 0, string? word = null)
    {
        var row = ConfigList._instance!.LettersRoadNameConfig._LettersRoadNameInfo[level];
        if (word != null)
        {
            row.Word = word;
        }
        HubRig.User.wordGameCheckPointId = level;
        HubRig.Hub.gameMode = GameMode.WordGame;
        HubRig.Hub.ShowDlg(DlgId.ChoosePointDlg);
        rig.Tick();
        ChoosePointDlg._intance!.GoInWordgamepoint();
        rig.Tick();
    }

    [Fact]
    public void A_word_level_shows_its_word_in_the_bar_and_the_banner_and_lays_its_pieces_in_order()
    {
        Enter();

        Assert.Equal((int)DlgId.RunIngDlg2, HubRig.Hub.GetDlgId());
        Assert.Equal(new[] { "B", "A", "L", "L" }, Cells.Select(c => c.Name));
        Assert.All(Cells, c => Assert.True(c.ActiveInHierarchy));
        // Each cell is paired with its right-hand neighbour, so B, A, L and L must stand at
        // strictly growing X and no two may overlap at one position.
        Assert.All(Cells.Zip(Cells.Skip(1)), pair => Assert.True(pair.Second.Transform.Position.X > pair.First.Transform.Position.X));
        Assert.Equal("BALL", Screen.renwu_wordT!.Text);
        Assert.True(Screen.renwu_word!.ActiveInHierarchy);
        Assert.True(Screen.RunIngCheckpointInfo.teachInfo!.ActiveSelf);
        Assert.False(Screen.RunIngCheckpointInfo.endlessInfo!.ActiveSelf);
        Assert.Equal(new[] { "Letters_BALL_1", "Letters_BALL_2" }, Road.Instance!.roadList.Select(p => StreamedName(p)));
        Assert.Equal(24f, HubRig.User.checkpointSpeed);
        // The ball counts as dead until the start press, which is what holds it still while the
        // word is being shown.
        Assert.True(PlayerControl._instance!.death);

        Screen.StartPress();
        Assert.False(PlayerControl._instance.death);
        Assert.True(Screen.PauseBtn!.ActiveSelf);
        rig.TickSeconds(0.5f);
        Assert.False(Screen.renwu_word.ActiveSelf);
    }

    /// <summary>
    /// Columns are the letters taken, the cell each one flies to, and the letters still missing at
    /// the end. With three O's the first two fill cells 1 and 2; the third finds no free slot, so
    /// the target stays at 2. In the last row X is not in the word and the target stays at 0, where
    /// B went.
    /// </summary>
    public static TheoryData<string[], int[], string> BookPickups => new()
    {
        { ["O"], [1], "BOK" },
        { ["O", "O"], [1, 2], "BK" },
        { ["O", "O", "O"], [1, 2, 2], "BK" },
        { ["K", "B"], [3, 0], "OO" },
        { ["B", "X"], [0, 0], "OOK" },
    };

    [Theory]
    [MemberData(nameof(BookPickups))]
    public void Each_letter_of_BOOK_flies_to_the_first_of_its_slots_still_missing(string[] taken, int[] slots, string missing)
    {
        Enter(word: "BOOK");
        var flown = new List<int>();
        foreach (var letter in taken)
        {
            // AddWords leaves the chosen cell in Flights.id. It must be read before the next
            // letter, which may overwrite it.
            Screen.AddWords(letter);
            flown.Add(Flights.id);
        }

        Assert.Equal(slots, flown);
        Assert.Equal(missing, Screen.allWord);
        Assert.Equal(missing, Screen.stringInfo);
        // The count equals the letters taken, not the slots filled: a surplus O or a foreign X
        // still gets a flight of its own, though it removes nothing from the missing letters.
        Assert.Equal(taken.Length, Flights.wordsMoveList.Count);
    }

    [Fact]
    public void Two_letters_alike_land_each_on_its_own_cell_in_their_thirtieth_frame_and_pulse()
    {
        Enter(word: "BOOK");
        Screen.AddWords("O");
        // The five frames between the two letters keep their flights apart. The first is at frame
        // 5 when the second starts, so they must land five frames apart, at frames 30 and 35 of
        // the whole count.
        rig.Tick(5);
        Screen.AddWords("O");
        var (first, second) = (Flights.wordsMoveList[0], Flights.wordsMoveList[1]);
        Assert.True(first.Img!.Enabled);
        Assert.False(first.i_Obj!.ActiveSelf);
        // 5 + 24 puts the first letter at frame 29, one short of landing. The next single tick
        // completes its thirty, while the second letter is only at frame 25; four more ticks bring
        // that one to 29 and the last tick to 30.
        rig.Tick(24);
        Assert.False(Landed(first, 1));
        rig.Tick();
        Assert.True(Landed(first, 1));
        Assert.True(first.Anin!.IsPlaying(WordsMove.ArriveClip));
        Assert.False(Landed(second, 2));
        rig.Tick(4);
        Assert.False(Landed(second, 2));
        rig.Tick();
        Assert.True(Landed(second, 2));
    }

    [Fact]
    public void An_I_shows_its_own_look_in_its_cell_and_in_flight()
    {
        Enter(word: "PIN");
        var cell = Cells[1].GetComponent<WordItem>()!;
        Assert.False(cell.Img!.Enabled);
        Assert.True(cell.i_Obj!.ActiveSelf);
        Assert.True(Cells[0].GetComponent<WordItem>()!.Img!.Enabled);
        Assert.Equal("P", Cells[0].GetComponent<WordItem>()!.Img!.Sprite!.Name);

        Screen.AddWords("I");
        var flight = Flights.wordsMoveList[0];
        Assert.False(flight.Img!.Enabled);
        Assert.True(flight.i_Obj!.ActiveSelf);
    }

    [Fact]
    public void The_whole_word_stops_the_ball_shows_the_goal_and_the_passed_result_and_opens_the_next_level()
    {
        Enter();
        Screen.StartPress();
        rig.TickSeconds(2f);
        // The four letters are added in one frame with no tick between them, so the checks that
        // follow show that completion is handled inside AddWords: the run is over, the ball is
        // told to slow down, and the new maximum is in both the user data and the store.
        foreach (var letter in "BALL")
        {
            Screen.AddWords(letter.ToString());
        }
        var ball = PlayerControl._instance!;
        Assert.True(Screen.over);
        Assert.True(ball.checkpoinDelSpeed);
        Assert.Equal(1, HubRig.User.wordGameMaxID);
        Assert.Equal(1, HubRig.Store.GetInt(RunIngDlg2.WordGameMaxKey, 0));
        Assert.True(HubRig.User.isJiesuo);

        // The ball is not stopped at once. Three seconds cover its slowing down, after which it is
        // dead and the goal object is showing; the result dialog needs a further EndSeconds.
        rig.TickSeconds(3f);
        Assert.True(ball.death);
        Assert.True(Screen.RunIngCheckpointInfo.successObj!.ActiveSelf);
        rig.TickSeconds(PlayerControl.EndSeconds);
        Assert.Equal((int)DlgId.ResultDlg2, HubRig.Hub.GetDlgId());
        Assert.True(HubRig.User.isPass);
    }

    [Fact]
    public void Replaying_an_older_level_opens_nothing()
    {
        // Level 1 lies below the stored maximum of 3, so completing its word, JUMP, must still end
        // the run but leave the maximum at 3 and report no unlock.
        HubRig.User.wordGameMaxID = 3;
        Enter(level: 1);
        foreach (var letter in "JUMP")
        {
            Screen.AddWords(letter.ToString());
        }
        Assert.True(Screen.over);
        Assert.Equal(3, HubRig.User.wordGameMaxID);
        Assert.False(HubRig.User.isJiesuo);
    }

    [Fact]
    public void A_letter_touched_on_the_road_goes_and_comes_back_when_its_piece_is_laid_again()
    {
        Enter();
        Screen.StartPress();
        var piece = Road.Instance!.roadList[0];
        var pickup = piece.letters!.GetChild(0).GameObject;
        var ball = PlayerControl._instance!;
        var at = pickup.Transform.Position;
        // The ball takes its position from two transforms: the outer one carries it along the road
        // and the inner one sideways. It is put half a unit short of the letter and in line with
        // it, so that the next two frames carry it into contact.
        ball.Transform.Position = new Vector3(0f, 0f, at.Z - 0.5f);
        ball.Ball!.Transform.LocalPosition = new Vector3(at.X, 0f, 0f);
        rig.Tick(2);
        Assert.False(pickup.ActiveSelf);
        Assert.Equal(RunIngDlg2.Taken, Screen.words[0]);
        Assert.Single(Flights.wordsMoveList);

        // Switching the piece off and on stands in for laying it again. The letter was hidden on
        // its own, so it comes back only if enabling the piece restores its letters.
        piece.GameObject.SetActive(false);
        piece.GameObject.SetActive(true);
        Assert.True(pickup.ActiveSelf);
    }

    /// <summary>
    /// Compares positions with a tolerance of 0.01, because a flight that ends on its cell need not
    /// match it to the last bit.
    /// </summary>
    static bool Landed(WordsMove letter, int cell) => Vector3.Distance(letter.Transform.Position, Cells[cell].Transform.Position) < 0.01f;

    /// <summary>
    /// Keeps the part of the name before the first bracket, so a suffix in brackets does not
    /// disturb the comparison. A name without a bracket would throw here, since IndexOf then gives
    /// -1.
    /// </summary>
    static string StreamedName(RoadPerfad piece) => piece.Name[..piece.Name.IndexOf('(')];

    /// <summary>
    /// BOOK has cells 0 to 3, so -1 and 4 lie just outside at either end. The third case has a
    /// valid cell but no run screen to look it up on. All three must log the letter and add no
    /// flight instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(4, true)]
    [InlineData(0, false)]
    public void A_letter_for_a_cell_out_of_range_or_with_no_run_screen_is_logged_and_not_flown(int cell, bool screen)
    {
        Enter(0, "BOOK");
        using var log = new LogRecorder();
        if (!screen)
        {
            RunIngDlg2._instance = null;
        }
        Flights.id = cell;
        Flights.Create("B", new Vector3(100f, 100f, 0f));
        Assert.Empty(Flights.wordsMoveList);
        Assert.True(log.Contains("letter B has no cell"));
    }
}
