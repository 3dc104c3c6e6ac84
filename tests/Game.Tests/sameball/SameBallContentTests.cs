/*
 * Checks what the same-ball road puts on its pieces: balls to knock on the marked spots, and
 * obstacle balls tinted in one colour per piece. Lay sets the level and starts the mode, after
 * which the tests read Road.roadList, each piece's laid items and its CollectObj. Later tests call
 * Road.desObj to push pieces off the road and look at what comes back from the pool. The level and
 * the road are shared state, so Lay has to run before Road is read.
 */
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.config;
using BallGame.Game.Tests.world;
using BallGame.ui.hub;
using BallGame.world.endless;
using BallGame.world.sameball;
using Veskaro.Pool;

namespace BallGame.Game.Tests.sameball;

public sealed class SameBallContentTests : IDisposable
{
    readonly StreamedRig rig = new();

    public void Dispose() => rig.Dispose();

    static Road Road => StreamedRig.Road;

    static List<CollectRoadNameInfo> Levels => ConfigList._instance!.CollectRoadNameConfig._collectRoadNameInfo;

    void Lay(int level)
    {
        // The rig's Start is given just the mode, so the level has to be in the user data before
        // it runs.
        UserData._instance!.sameBallCheckPointId = level;
        rig.Start(GameMode.SameBallGame);
    }

    static CollectObj Content(RoadPerfad piece) => piece.collectObj!.GameObject.GetComponent<CollectObj>()!;

    /// <summary>
    /// Finds balls by tag among the content's children and not through ObstaclePlayer, so the tint
    /// is checked on the hierarchy itself.
    /// </summary>
    static IEnumerable<GameObject> Children(CollectObj content, string tag) =>
        content.Transform.Children.Select(c => c.GameObject).Where(c => c.CompareTag(tag));

    [Fact]
    public void Every_level_lays_each_of_its_configured_pieces_with_balls_to_knock_and_nothing_is_left_out()
    {
        // Opened before the first level is laid, so an error logged by a level in the loop reaches
        // the last assert.
        using var log = new LogRecorder();
        for (var level = 0; level < Levels.Count; level++)
        {
            Lay(level);
            // Compares the sequences in order, so a missing, extra or swapped piece fails.
            Assert.Equal(Levels[level].collectRoad, Road.roadList.ConvertAll(StreamedRig.TemplateName));
            Assert.All(Road.roadList, piece => Assert.NotEmpty(Content(piece).samePlayer));
        }
        Assert.DoesNotContain(log.Lines, line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void A_laid_piece_hides_its_spots_and_puts_a_pooled_ball_on_each_and_its_obstacle_balls_share_one_of_three_colours()
    {
        Lay(5);
        var colours = UserData._instance!.ObsPlayerColor;
        foreach (var piece in Road.roadList)
        {
            var content = Content(piece);
            var balls = piece.laid.OfType<OtherItem>().ToList();
            // Has to come before the Zip below, which stops at the shorter list and would pass
            // over spots without a ball.
            Assert.Equal(content.samePlayer.Count, balls.Count);
            foreach (var (spot, ball) in content.samePlayer.Zip(balls))
            {
                Assert.False(spot.GetComponent<SphereCollider>()!.Enabled);
                Assert.False(spot.GetComponent<MeshRenderer>()!.Enabled);
                // The ball takes X and Z from its spot but lies at height 0, whatever the spot's
                // own height.
                Assert.Equal((spot.Transform.Position.X, 0f, spot.Transform.Position.Z), (ball.Transform.Position.X, ball.Transform.Position.Y, ball.Transform.Position.Z));
                Assert.Equal(CollectObj.SpotTag, ball.GameObject.Tag);
            }
            Assert.InRange(content.colourIndex, 0, CollectObj.ColourCount - 1);
            // Assert.All passes on an empty list, so this makes sure there is a ball whose colour
            // gets compared.
            Assert.NotEmpty(content.ObstaclePlayer);
            Assert.All(content.ObstaclePlayer, ball => Assert.Equal(colours[content.colourIndex], ball.GetComponent<MeshRenderer>()!.Color));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Tinting_colours_only_that_pieces_obstacle_balls_with_the_colour_of_the_index(int index)
    {
        Lay(0);
        var (tinted, other) = (Content(Road.roadList[0]), Content(Road.roadList[1]));
        // Gives the neighbour a different colour first, so a tint that spread to it would show.
        // With a ColourCount of 3, index 2 gives the neighbour (2 + 1) % 3 = 0.
        other.Tint((index + 1) % CollectObj.ColourCount);

        tinted.Tint(index);

        var colours = UserData._instance!.ObsPlayerColor;
        Assert.Equal(index, tinted.colourIndex);
        Assert.All(Children(tinted, CollectObj.ObstacleTag), ball => Assert.Equal(colours[index], ball.GetComponent<MeshRenderer>()!.Color));
        Assert.All(Children(other, CollectObj.ObstacleTag), ball => Assert.Equal(colours[(index + 1) % CollectObj.ColourCount], ball.GetComponent<MeshRenderer>()!.Color));
    }

    [Fact]
    public void The_obstacle_colours_are_three_and_none_is_near_the_yellow_of_the_balls_to_knock()
    {
        var colours = UserData._instance!.ObsPlayerColor;
        Assert.True(colours.Count >= CollectObj.ColourCount);
        Lay(0);
        var knock = Road.roadList[0].laid.OfType<OtherItem>().First().GetComponentInChildren<MeshRenderer>()!.SharedMaterial!.Color;
        // Distance is the sum of the three channel differences: 0.3 + 0.3 + 0.1 = 0.7 is far
        // enough, while 0.5 in a single channel is not.
        Assert.All(colours.Take(CollectObj.ColourCount), c =>
            Assert.True(MathF.Abs(c.R - knock.R) + MathF.Abs(c.G - knock.G) + MathF.Abs(c.B - knock.B) > 0.6f, $"{c} is near {knock}"));
    }

    [Fact]
    public void A_piece_used_again_shows_its_cleared_balls_again_and_puts_new_balls_on_its_spots()
    {
        Lay(0);
        var first = Road.roadList[0];
        var content = Content(first);
        // Hides one obstacle ball as if it had been cleared, so that laying the piece again has
        // something to restore.
        content.ObstaclePlayer[0].SetActive(false);
        for (var i = 0; i < 5; i++)
        {
            Road.desObj();
        }
        // Single throws unless this very piece is back on the road exactly once, which proves the
        // five removals reused it.
        var again = Road.roadList.Single(p => p == first);

        Assert.True(content.ObstaclePlayer[0].ActiveSelf);
        Assert.Equal(content.samePlayer.Count, again.laid.OfType<OtherItem>().Count());
        Assert.All(again.laid.OfType<OtherItem>(), ball => Assert.Equal(Pool_Type.Work, ball.state().InPool));
    }

    [Fact]
    public void A_ball_that_flew_off_and_went_to_a_later_piece_stays_there_when_its_first_piece_goes_back()
    {
        Lay(0);
        // Every ball of the second piece flies off and goes back by itself; the pool hands them out again first,
        // to the piece laid when the first goes back.
        foreach (var ball in Road.roadList[1].laid.OfType<OtherItem>().ToList())
        {
            // The loop runs over a copy made by ToList, so restore is free to change the piece's
            // laid list.
            ball.restore();
        }
        Road.desObj();
        Road.desObj();
        Road.desObj();

        // A ball taken back along with its first piece, though now lying on a later one, would no
        // longer be in the Work state here.
        Assert.All(Road.roadList, piece =>
            Assert.All(piece.laid.OfType<OtherItem>(), ball => Assert.Equal(Pool_Type.Work, ball.state().InPool)));
        Assert.All(Road.roadList, piece => Assert.Equal(Content(piece).samePlayer.Count, piece.laid.OfType<OtherItem>().Count()));
    }
}
