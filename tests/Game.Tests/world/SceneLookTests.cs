/*
 * Checks the scene's look: the colour fades run by MaterialControl, and the camera, fog and
 * scenery that GameInfo sets for each game mode. A fade test narrows the themes to one with
 * OneTheme, calls RandomColor and lets FramesToArrive step frames until isChangeColor drops. A
 * mode test sets the hub's gameMode and then calls ShowGameTypeInfn, which reads it, so that order
 * matters. The jump theme tests compare lists that share one theme index.
 */
using BallGame.Engine;
using BallGame.Game.Tests.hub;
using BallGame.ui.hub;
using BallGame.world;

namespace BallGame.Game.Tests.world;

public sealed class SceneLookTests : IDisposable
{
    readonly HubRig rig = new();

    public void Dispose() => rig.Dispose();

    static MaterialControl Look => MaterialControl._instance!;

    static GameInfo Info => GameInfo._instance!;

    static Camera MainCamera => Info.mainCamera!;

    /// <summary>One theme that differs from the defaults as given.</summary>
    static void OneTheme(Color road, Color emission, Color scene)
    {
        // With one entry in each list the random choice can only fall on this theme.
        Look.colorList = new() { road };
        Look.emissionList = new() { emission };
        Look.sceneColorList = new() { scene };
    }

    /// <summary>
    /// Returns the number of the frame on which the fade ended, counting from 1, or -1 if it is
    /// still running after the limit.
    /// </summary>
    int FramesToArrive(int limit = 200)
    {
        for (var frame = 1; frame <= limit; frame++)
        {
            rig.Tick();
            if (!Look.isChangeColor)
            {
                return frame;
            }
        }
        return -1;
    }

    /// <summary>
    /// The frames are the difference divided by 0.02, rounded up: 0.51 needs 25.5 steps and so 26,
    /// and 0.021 needs a short second step. That last step must land on the target instead of
    /// passing it.
    /// </summary>
    [Theory]
    [InlineData(0.51f, 26)]
    [InlineData(-0.51f, 26)]
    [InlineData(0.02f, 1)]
    [InlineData(0.021f, 2)]
    public void A_fade_steps_each_channel_002_a_frame_and_lands_on_its_target(float difference, int frames)
    {
        Look.defaultColor = new Color(0.4f, 0.4f, 0.4f);
        // Paints the materials with the new default, so the fade starts from a known 0.4.
        Look.InitColor();
        // Only green differs, and emission and scene keep their defaults, so this one channel sets
        // the frame count.
        var target = Look.defaultColor with { G = 0.4f + difference };
        OneTheme(target, Look.emissionColor, Look.sceneDefaultColor);
        Look.toChangeColor = true;
        Look.RandomColor();
        Assert.Equal(frames, FramesToArrive());
        Assert.False(Look.toChangeColor);
        Assert.Equal(target, Look.roadMaterial!.Color);
        Assert.Equal(target, Look.taxianMaterial!.Color);
    }

    [Fact]
    public void The_scene_colour_and_the_shown_emission_fade_with_the_road()
    {
        var scene = new Color(0.2f, 0.9f, 0.3f);
        var emission = new Color(0.3f, 0.1f, 0.1f);
        OneTheme(Look.defaultColor, emission, scene);
        Look.RandomColor();
        // The road's target equals its present colour, so at least two frames prove that the fade
        // waits for the scene and the emission too.
        Assert.InRange(FramesToArrive(), 2, 200);
        Assert.Equal(scene, MainCamera.BackgroundColor);
        Assert.Equal(scene, rig.World.RenderSettings.FogColor);
        Assert.Equal(scene, Info.backdrop!.BackgroundColor);
        Assert.Equal(emission, Look.pianMaterial!.EmissionColor);
    }

    /// <summary>
    /// Alpha takes part in the comparison with the target but is not stepped, so the two never
    /// become equal. At 0.02 a frame a whole channel takes 50 frames, which makes 300 ample proof.
    /// InitColor is the way out: it clears both flags and puts the default colours back.
    /// </summary>
    [Fact]
    public void A_theme_whose_alpha_differs_never_arrives_until_the_colours_are_reset()
    {
        OneTheme(Look.defaultColor with { R = 0.1f, A = 0.5f }, Look.emissionColor, Look.sceneDefaultColor);
        Look.toChangeColor = true;
        Look.RandomColor();
        Assert.Equal(-1, FramesToArrive(300));
        Assert.True(Look.toChangeColor);
        Look.InitColor();
        Assert.False(Look.isChangeColor);
        Assert.False(Look.toChangeColor);
        Assert.Equal(Look.defaultColor, Look.roadMaterial!.Color);
        Assert.Equal(Look.sceneDefaultColor, rig.World.RenderSettings.FogColor);
    }

    [Fact]
    public void In_the_ranked_race_a_requested_fade_waits_unseen()
    {
        HubRig.Hub.gameMode = GameMode.WarMode;
        OneTheme(new Color(0.1f, 0.1f, 0.1f), Color.Black, Color.Black);
        Look.RandomColor();
        rig.Tick(60);
        // The request stays pending while the road keeps its colour, until InitColor drops it.
        Assert.True(Look.isChangeColor);
        Assert.Equal(Look.defaultColor, Look.roadMaterial!.Color);
        Look.InitColor();
        Assert.False(Look.isChangeColor);
    }

    /// <summary>The lane modes put back the lane camera as the scene built it, so a jump level's far plane never
    /// cuts the lane road short; the fog density carries over.</summary>
    [Theory]
    [InlineData("WordGame,JumpGame", 0.015f, 100f, CameraClearFlags.DepthOnly)]
    [InlineData("WordGame,JumpGame,EndlessGame", 0.015f, 1000f, CameraClearFlags.DepthOnly)]
    [InlineData("JumpGame,WarMode", 0.01f, 1000f, CameraClearFlags.SolidColor)]
    [InlineData("EndlessGame,Checkpoint", 0.01f, 1000f, CameraClearFlags.SolidColor)]
    [InlineData("JumpGame,Checkpoint,EndlessGame", 0.01f, 1000f, CameraClearFlags.DepthOnly)]
    [InlineData("Checkpoint,WarMode", 0.01f, 1000f, CameraClearFlags.SolidColor)]
    [InlineData("WordGame", 0.015f, 1000f, CameraClearFlags.SolidColor)]
    public void Each_mode_sets_only_its_own_part_of_the_look_and_the_rest_carries_over(string modes, float density, float farPlane,
        CameraClearFlags clear)
    {
        // A known start, since most rows expect the density to be left alone; the rows with
        // WordGame expect 0.015.
        rig.World.RenderSettings.FogDensity = 0.01f;
        // Modes are dressed one after another, so each row shows what the later ones leave. After
        // WordGame and JumpGame the density is still the word game's 0.015 while the far plane is
        // the jump game's 100. Adding EndlessGame restores the far plane to 1000 but not the
        // density, and Checkpoint or WarMode brings the solid clear back.
        foreach (var mode in modes.Split(','))
        {
            HubRig.Hub.gameMode = Enum.Parse<GameMode>(mode);
            Info.ShowGameTypeInfn();
        }
        Assert.Equal(density, rig.World.RenderSettings.FogDensity);
        Assert.Equal(farPlane, MainCamera.FarClipPlane);
        Assert.Equal(clear, MainCamera.ClearFlags);
    }

    [Theory]
    [InlineData(GameMode.EndlessGame, "Zhuye,endlessBeiJing")]
    [InlineData(GameMode.SameBallGame, "Xuehua,endlessBeiJing")]
    [InlineData(GameMode.WordGame, "Xuehua,wordBg")]
    [InlineData(GameMode.JumpGame, "Xuehua,jumpBg")]
    [InlineData(GameMode.Checkpoint, "")]
    public void Each_mode_shows_its_own_scenery_and_hides_the_rest(GameMode mode, string shown)
    {
        // The endless mode is dressed first so that some scenery is already showing and the mode
        // under test has something to hide.
        HubRig.Hub.gameMode = GameMode.EndlessGame;
        Info.ShowGameTypeInfn();
        HubRig.Hub.gameMode = mode;
        Info.ShowGameTypeInfn();
        var scenery = new[] { Info.Zhuye, Info.Xuehua, Info.endlessBeiJing, Info.wordBg, Info.jumpBg };
        // For Checkpoint the empty text must give an empty list, not a list with one empty name.
        var expected = shown.Split(',', StringSplitOptions.RemoveEmptyEntries);
        // Both sides are sorted, so the order of the names in a row does not matter.
        Assert.Equal(expected.OrderBy(n => n), scenery.Where(s => s!.ActiveSelf).Select(s => s!.Name).OrderBy(n => n));
    }

    [Fact]
    public void A_jump_theme_survives_dressing_the_jump_mode()
    {
        HubRig.Hub.gameMode = GameMode.JumpGame;
        Info.ChangeBg();
        // The theme is read before the mode is dressed; dressing must keep it, so that fog, board
        // colour and picture still come from the same index.
        var theme = Info.jumpColorID;
        Info.ShowGameTypeInfn();
        Assert.Equal(Info.fogColorList[theme], rig.World.RenderSettings.FogColor);
        Assert.Equal(Info.jumpColor1[theme], Info.jumpMaterial!.Color);
        Assert.True(Info.jumpBg!.ActiveSelf);
        Assert.Same(Info.jumpBgSprite[theme].Texture, Info.jumpBg.GetComponent<MeshRenderer>()!.SharedMaterial!.MainTexture);
    }

    [Fact]
    public void Each_jump_theme_has_its_own_backdrop_picture()
    {
        Assert.Equal(Info.jumpColor1.Count, Info.jumpBgSprite.Count);
        Assert.Equal(Info.jumpBgSprite.Count, Info.jumpBgSprite.Select(s => s.Texture).Distinct().Count());
        // The first and last pixels of the left column differ, so a picture of one flat colour
        // fails.
        Assert.All(Info.jumpBgSprite, s => Assert.NotEqual(s.Texture.GetPixel(0, 0), s.Texture.GetPixel(0, s.Height - 1)));
    }

    /// <summary>A jump theme's background is its fog colour, so the boards must stand apart from it.</summary>
    [Fact]
    public void Every_jump_theme_has_a_bright_fog_that_its_boards_stand_out_from()
    {
        // At least seven fog colours, and no fewer than there are board colours, so each theme
        // index below has a fog.
        Assert.InRange(Info.fogColorList.Count, Math.Max(7, Info.jumpColor1.Count), int.MaxValue);
        for (var theme = 0; theme < Info.jumpColor1.Count; theme++)
        {
            var (board, fog) = (Info.jumpColor1[theme], Info.fogColorList[theme]);
            // Weighs the channels by how bright they look to the eye: white gives 1, pure green
            // 0.7152 and pure blue 0.0722.
            var luminance = 0.2126f * fog.R + 0.7152f * fog.G + 0.0722f * fog.B;
            // The straight-line distance between the two colours. A difference of 0.3 in each
            // channel gives about 0.52 and passes; 0.25 in each gives about 0.43 and fails.
            var apart = MathF.Sqrt(Square(board.R - fog.R) + Square(board.G - fog.G) + Square(board.B - fog.B));
            Assert.True(luminance >= 0.4f, $"theme {theme}: fog {fog} is dark");
            Assert.True(apart >= 0.5f, $"theme {theme}: board {board} and fog {fog} are {apart} apart");
        }
    }

    static float Square(float value) => value * value;
}
