/*
 * Covers the word levels from the arithmetic behind the flying letters to the road pieces that
 * carry them. The first tests call curve, screen and level calculations directly with numbers that
 * can be worked out by hand. The next two start a world scene, load every piece's template by name
 * and check its content: enough letters for each word, and no block in a letter's lane just before
 * it. The last one compares the painted letters by their shapes.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.Game.Tests.world;
using BallGame.racers;
using BallGame.ui.run;
using BallGame.world.endless;
using BallGame.world.word;
using BallGame.world.word.templates;

namespace BallGame.Game.Tests.word;

public sealed class WordLetterTests
{
    /// <summary>
    /// With start 0, control (0, 10) and end (10, 0), the curve is x = 10t² and y = 20t(1 - t),
    /// where t = index / 30. Index 15 gives t = 0.5, so (2.5, 5); index 29 gives x = 10 * 841 / 900
    /// = 29 * 29 / 90.
    /// </summary>
    public static TheoryData<int, float, float> CurvePoints => new()
    {
        { 0, 0f, 0f },
        { 15, 2.5f, 5f },
        { 29, 29f * 29f / 90f, 2f * 29f / 30f * (1f / 30f) * 10f },
    };

    [Theory]
    [MemberData(nameof(CurvePoints))]
    public void A_thirty_point_curve_runs_from_its_start_to_t_29_30_without_its_end(int index, float x, float y)
    {
        // The second argument is the control point and the third the end. Thirty points use t = 0
        // to 29/30, so the end itself is never among them.
        var curve = new Bezier(Vector3.Zero, new Vector3(0f, 10f, 0f), new Vector3(10f, 0f, 0f), 30);

        Assert.Equal(30, curve.vertexs.Count);
        Assert.Equal(x, curve.vertexs[index].X, 4);
        Assert.Equal(y, curve.vertexs[index].Y, 4);
        Assert.DoesNotContain(new Vector3(10f, 0f, 0f), curve.vertexs);
    }

    [Fact]
    public void A_cubic_curve_passes_its_ends_and_no_points_are_made_for_a_count_of_zero()
    {
        var p = new[] { Vector3.Zero, Vector3.UnitY, new Vector3(1f, 1f, 0f), Vector3.UnitX };
        Assert.Equal(p[3], Bezier.GetPoint(p[0], p[1], p[2], p[3], 1f));
        // At t = 0.5 the four points weigh 1, 3, 3 and 1 eighths: x = (3 + 1) / 8 = 0.5 and y = (3
        // + 3) / 8 = 0.75.
        Assert.Equal(new Vector3(0.5f, 0.75f, 0f), Bezier.GetPoint(p[0], p[1], p[2], p[3], 0.5f));
        Assert.Empty(new Bezier(p[0], p[1], p[2], 0).vertexs);
    }

    /// <summary>
    /// Half the screen is a whole-number division: 1081 / 2 is 540 and not 540.5, so the odd screen
    /// gives the same place as the even one. The depth of 3 passes through unchanged.
    /// </summary>
    [Theory]
    [InlineData(1081, 1921, 540f, 960f, 0f, 0f)]
    [InlineData(1080, 1920, 540f, 960f, 0f, 0f)]
    [InlineData(1080, 1920, 0f, 0f, -540f, -960f)]
    [InlineData(1080, 1920, 1080f, 1920f, 540f, 960f)]
    public void A_screen_point_less_half_the_screen_in_whole_pixels_is_the_letters_place(int width, int height, float x, float y, float localX, float localY)
    {
        Assert.Equal(new Vector3(localX, localY, 3f), WordAnimPool.Local(new Vector3(x, y, 3f), width, height));
    }

    /// <summary>
    /// Levels count from 0, so with 20 rows level 19 is the last and opens nothing, and a single
    /// row has no next level either. Replaying level 2 when 3 is the newest opens nothing new.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 20, 4)]
    [InlineData(2, 3, 20, null)]
    [InlineData(19, 19, 20, null)]
    [InlineData(0, 0, 1, null)]
    [InlineData(0, 0, 20, 1)]
    public void Passing_the_newest_level_opens_the_next_unless_it_was_older_or_the_last(int played, int newest, int rows, int? opened)
    {
        Assert.Equal(opened, RunIngDlg2.NextLevel(played, newest, rows));
    }

    [Fact]
    public void Every_word_can_be_spelled_from_the_letters_of_its_levels_pieces()
    {
        using var scene = new WorldScene();
        var levels = ConfigList._instance!.LettersRoadNameConfig._LettersRoadNameInfo;
        Assert.Equal(20, levels.Count);
        foreach (var level in levels)
        {
            // One pool for the whole level: a word may be spread over several pieces, so letters
            // are gathered from all of them before the word is spelled.
            var letters = new List<string>();
            foreach (var name in level.lettersRoad)
            {
                var template = Templates.Load(Road.LettersPath + name);
                Assert.True(template != null, $"{name} has no template");
                var piece = template!.GetComponent<RoadPerfad>()!;
                Assert.NotNull(piece.letters!.GetComponent<Letters>());
                var pickups = piece.letters.Children.Select(c => c.GameObject).ToList();
                Assert.All(pickups, p => Assert.Equal(LetterNum.PickupTag, p.Tag));
                Assert.All(pickups, p => Assert.NotNull(p.GetComponent<BoxCollider>()));
                letters.AddRange(pickups.Select(p => p.GetComponent<LetterNum>()!.letterNum));
            }
            foreach (var letter in level.Word)
            {
                // Remove takes out a single copy, so a word that uses a letter twice needs two
                // pickups of it. Letters left over are no error.
                Assert.True(letters.Remove(letter.ToString()), $"{level.Word} lacks a {letter} on {string.Join(", ", level.lettersRoad)}");
            }
        }
    }

    [Fact]
    public void No_block_stands_in_a_letters_lane_in_the_stretch_before_it()
    {
        using var scene = new WorldScene();
        foreach (var piece in LetterPieceTemplates.File.pieces)
        {
            var template = Templates.Load(Road.LettersPath + piece.name)!.GetComponent<RoadPerfad>()!;
            // The position and width used below belong to the object two levels under each block,
            // not to the block node itself.
            var blocks = template.Obstacles!.Children.Where(g => g.Name == "block").Select(g => g.GetChild(0).GetChild(0)).ToList();
            foreach (var letter in template.letters!.Children)
            {
                var at = letter.Position;
                // A block counts if it lies up to 12 units before the letter and its half width
                // plus half a ball reaches the letter's x. A ball steering for the letter would
                // then hit it. Blocks level with the letter or past it are left out.
                var inLane = blocks.Where(b => b.Position.Z < at.Z && at.Z - b.Position.Z <= 12f
                    && MathF.Abs(b.Position.X - at.X) < b.LocalScale.X / 2f + PlayerControlRig.BallSize / 2f);
                Assert.True(!inLane.Any(), $"{piece.name}: a block stands in the lane of {letter.Name} at x {at.X}");
            }
        }
    }

    [Fact]
    public void Each_capital_has_its_own_painted_sprite_named_by_it()
    {
        var sprites = LetterStrokes.Alphabet.Select(c => LetterSprites.Letter(c.ToString())).ToList();
        Assert.Equal(LetterStrokes.Alphabet.Select(c => c.ToString()), sprites.Select(s => s.Name));
        Assert.All(LetterStrokes.Alphabet, c => Assert.NotEmpty(LetterStrokes.Of(c)));
        // Names alone would not show two letters sharing one picture, so each sprite is reduced to
        // a text of its shape and the texts must all differ.
        var pictures = sprites.Select(s => Ink(s.Texture as Texture2D)).ToList();
        Assert.Equal(pictures.Count, pictures.Distinct().Count());
    }

    /// <summary>Which pixels of a coarse grid are mostly white: the letter's shape.</summary>
    static string Ink(Texture2D? texture)
    {
        Assert.NotNull(texture);
        var cells = new System.Text.StringBuilder();
        // Samples the middle of each 8 by 8 cell, starting at 4. The rows are joined without a
        // break, which is enough for telling shapes apart.
        for (var y = 4; y < texture!.Height; y += 8)
        {
            for (var x = 4; x < texture.Width; x += 8)
            {
                cells.Append(texture.GetPixel(x, y).R > 0.8f && texture.GetPixel(x, y).A > 0.8f ? '#' : '.');
            }
        }
        return cells.ToString();
    }
}
