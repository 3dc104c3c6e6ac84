/*
 * Tests the game's music and sound effects on a headless world. The constructor builds a
 * FoundationScene and ticks once, so every test begins with the AudioManager present and Main
 * already playing. Music is checked on the manager's single music source: its clip, loop, volume
 * and paused state. Effects are checked through the world's audio, where Played tells which clips
 * were started and Voices which are sounding now. Time passes only through Tick, at 60 ticks a
 * second.
 */
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using Veskaro.Comp;
using Veskaro.Pool;

namespace BallGame.Game.Tests.foundation;

public sealed class AudioTests : IDisposable
{
    readonly GameWorld game = new();

    public AudioTests()
    {
        _ = new FoundationScene(game.World);
        game.World.Tick();
    }

    public void Dispose() => game.Dispose();

    static AudioManager Audio => AudioManager._instance!;

    static AudioSource Music => Audio.MusicSource!;

    /// <summary>
    /// Counts starts, including clips that have since ended, and includes the Main that the
    /// constructor's tick started.
    /// </summary>
    int Starts(string clip) => game.World.Audio.Played.Count(p => p.Clip == clip);

    /// <summary>
    /// Kept by hand, so a new clip name has to be added here to be checked. Names that differ only
    /// in case, such as Jump and jump, are separate entries.
    /// </summary>
    public static readonly string[] NamesThePartsPlay =
    {
        "Btn", "Byn", "CountDown2", "Down", "GroundDown", "Jump", "LuckDrawEnd", "Merge", "OpenBox", "R_des", "R_prop", "Same",
        "SwithTank", "UiOut", "VO_2", "VO_3", "VO_Go", "buyBall", "caidai", "chuizi", "coin", "daojishi", "death", "dianchi",
        "feidie", "getNewBall", "getstar", "huzhaoxiaoshi", "jiasu", "jiesuo", "jiguang", "jindan", "jinqiu", "jump", "macth",
        "matchsuccess", "openBox", "qiehuanguanqia", "qipao_baozhu", "qipao_posui", "quanji", "relive", "shengduan", "taxian",
        "upLv", "xiadan", "xinjilu", "zuanshi", "s1", "s2", "s3", "s4", "s5", "s6", "Main", "BG_result", "SameBallBg",
        "BG001_1", "BG001_2", "BG002_1", "BG002_2", "BG003_1", "BG003_2", "BG004_1", "BG004_2", "BG005_1", "BG005_2",
        "BG006_1", "BG006_2", "BG007_1", "BG007_2",
        "ToHit1", "ToHit2", "ToHit3", "ToHit4", "Fly1", "Fly2", "Fly3", "Fly4", "Fly5",
    };

    [Fact]
    public void Every_clip_the_game_asks_for_exists_and_intros_last_seconds()
    {
        var library = game.World.Audio.Clips;
        Assert.All(NamesThePartsPlay, name => Assert.True(library.Contains(name), name));
        for (var track = 1; track <= 7; track++)
        {
            Assert.InRange(library.Get(AudioManager.IntroName(track))!.Length, 2f, 8f);
            // The looping part must outlast its intro.
            Assert.True(library.Get(AudioManager.MainPartName(track))!.Length > library.Get(AudioManager.IntroName(track))!.Length);
        }
    }

    [Fact]
    public void Main_starts_with_the_scene_looping_at_half_volume()
    {
        Assert.Equal("Main", Audio.CurrentMusic);
        Assert.True(Music.IsPlaying);
        Assert.Equal(("Main", true, 0.5f), (Music.Clip!.Name, Music.Loop, Music.Volume));
    }

    /// <summary>
    /// Names ending in _1 are intros, which play once and hand over; those ending in _2 are main
    /// parts, which loop and have nothing to follow.
    /// </summary>
    [Theory]
    [InlineData("BG_result", true, false)]
    [InlineData("BG004_1", false, true)]
    [InlineData("BG004_2", true, false)]
    [InlineData("BG007_1", false, true)]
    public void Music_names_set_loop_volume_and_the_intro_chain(string name, bool loop, bool chained)
    {
        Audio.PlayBGAudio(name);
        Assert.Equal((name, loop, 0.5f, chained), (Music.Clip!.Name, Music.Loop, Music.Volume, Audio.IntroPlaying));
        Assert.True(Music.IsPlaying);
    }

    [Fact]
    public void Other_music_keeps_the_sources_loop_and_volume()
    {
        // A volume other than the usual 0.5 shows whether the call leaves it alone; the loop is
        // still on from Main.
        Music.Volume = 0.8f;
        Audio.PlayBGAudio("SameBallBg");
        Assert.Equal((true, 0.8f), (Music.Loop, Music.Volume));
        Audio.SameBallBg();
        Assert.False(Audio.IntroPlaying);
        Assert.True(Music.Loop);
    }

    [Fact]
    public void Main_is_not_restarted_while_current_but_other_music_is()
    {
        // Main is current already, so this request starts nothing and the count stays at the one
        // start from the scene.
        Audio.PlayBGAudio("Main");
        Assert.Equal(1, Starts("Main"));
        Audio.PlayBGAudio("BG_result");
        Audio.PlayBGAudio("BG_result");
        Assert.Equal(2, Starts("BG_result"));
        Audio.PlayBGAudio("Main");
        Assert.Equal(2, Starts("Main"));
    }

    [Fact]
    public void An_unknown_music_name_is_logged_and_changes_nothing()
    {
        using var log = new LogRecorder();
        // The name has the form of a track intro, but there is no such clip; the current music
        // must go on.
        Audio.PlayBGAudio("BG009_1");
        Assert.True(log.Contains("没有该音乐...BG009_1"));
        Assert.Equal("Main", Audio.CurrentMusic);
        Assert.True(Music.IsPlaying);
    }

    [Fact]
    public void A_run_track_intro_hands_over_to_its_looping_main_part_at_the_intros_length()
    {
        Audio.RangeBg();
        var track = Audio.BgSoundID;
        // The random draw covers tracks 1 to 6, although track 7 also has clips.
        Assert.InRange(track, 1, 6);
        var intro = Music.Clip!;
        Assert.Equal(AudioManager.IntroName(track), intro.Name);
        // The first whole tick at or after the intro's end. The small subtraction absorbs float
        // error: 180.0001 would otherwise round up to 181 ticks, one too late.
        var ticks = (int)Math.Ceiling(intro.Length * 60f - 1e-3);
        // Stopping one tick short shows that the intro is not cut early; the next tick makes the
        // change.
        game.World.Tick(ticks - 1);
        Assert.Equal(intro.Name, Music.Clip!.Name);
        game.World.Tick(1);
        Assert.Equal(AudioManager.MainPartName(track), Music.Clip!.Name);
        Assert.True(Music.Loop);
        Assert.False(Audio.IntroPlaying);
        game.World.Tick(600);
        Assert.True(Music.IsPlaying);
    }

    /// <summary>
    /// A number outside the tracks, such as 9, falls back to track 1.
    /// </summary>
    [Theory]
    [InlineData(1, "BG001_1")]
    [InlineData(4, "BG004_1")]
    [InlineData(7, "BG007_1")]
    [InlineData(9, "BG001_1")]
    public void PlayBg_restarts_the_intro_of_the_track_drawn_last(int drawn, string expected)
    {
        Audio.BgSoundID = drawn;
        Audio.PlayBg();
        Assert.Equal(expected, Music.Clip!.Name);
    }

    [Fact]
    public void The_music_switch_pauses_on_the_next_frame_and_new_tracks_start_held()
    {
        // The stored value is reversed: 1 turns the music off and 0 turns it on. The source
        // follows on the next tick, not at once.
        GameData._instance.SetInt("Music", 1);
        Assert.True(Music.IsPlaying);
        game.World.Tick();
        Assert.True(Music.IsPaused);
        // A track chosen while the music is off becomes the current clip but waits paused, and it
        // is the one heard when the switch goes back.
        Audio.PlayBGAudio("BG_result");
        Assert.True(Music.IsPaused);
        GameData._instance.SetInt("Music", 0);
        game.World.Tick();
        Assert.True(Music.IsPlaying);
        Assert.Equal("BG_result", Music.Clip!.Name);
    }

    [Fact]
    public void The_sound_switch_stops_new_effects_only()
    {
        Audio.PlayAudioEffect("coin", false);
        Assert.Equal(1, Starts("coin"));
        GameData._instance.SetInt("Sound", 1);
        Audio.PlayAudioEffect("coin", false);
        Audio.PlayAudioEffect("Btn", false);
        Assert.Equal(1, Starts("coin"));
        Assert.Equal(0, Starts("Btn"));
        // The coin sound started before the switch is still heard; only new effects are stopped.
        Assert.Contains(game.World.Audio.Voices, v => v.Clip.Name == "coin");
        Audio.PlayAudioEffect("no such sound", false);
    }

    [Fact]
    public void Effects_overlap_on_pooled_players_and_a_looping_one_stops_after_300_frames()
    {
        var pool = Singletons.Get<Pool_Comp>(AudioManagerPool.PoolName)!;
        var players = pool.getList<AudioItem>();
        // All players made in advance are idle at first, so the later counts are due to this test
        // alone.
        Assert.Equal((AudioManagerPool.WarmPlayers, AudioManagerPool.WarmPlayers), (players.CreatedNum, players.IdleUnits.Count));
        Audio.PlayAudioEffect("feidie", true);
        Audio.PlayAudioEffect("coin", false);
        Assert.Equal(2, players.WorkUnits.Count);
        Assert.Same(AudioManagerPool._instance!.Transform, pool.Transform.Parent);
        // The looping effect would never end by itself; it is still heard after 299 ticks and is
        // stopped by the 300th.
        game.World.Tick(299);
        Assert.Contains(game.World.Audio.Voices, v => v.Clip.Name == "feidie");
        game.World.Tick(1);
        Assert.DoesNotContain(game.World.Audio.Voices, v => v.Clip.Name == "feidie");
        // The short coin effect has ended by now too, so both players are back.
        Assert.Equal(AudioManagerPool.WarmPlayers, players.IdleUnits.Count);
        Audio.PlayAudioEffect("Btn", false);
        Assert.Equal(AudioManagerPool.WarmPlayers, players.CreatedNum);
        // Btn still holds one player, so this many more effects need one beyond the prepared
        // number, and the pool makes exactly one.
        for (var i = 0; i < AudioManagerPool.WarmPlayers; i++)
        {
            Audio.PlayAudioEffect("coin", false);
        }
        Assert.Equal(AudioManagerPool.WarmPlayers + 1, players.CreatedNum);
    }

    [Fact]
    public void The_sound_flag_of_the_player_state_holds_every_effect()
    {
        // This flag works apart from the Sound setting: true silences effects even though that
        // setting was not touched.
        UserData._instance!.soundBool = true;
        Audio.PlayAudioEffect("coin", false);
        Assert.Equal(0, Starts("coin"));
    }
}
