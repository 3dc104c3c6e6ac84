/*
 * Checks how an AudioSource plays, pauses, stops and fires one-shots, as seen in its own state and
 * in the Voices and Played lists of world.Audio. Each test makes its World first, because the
 * source is created without naming one and still reports to it. Time moves only through Tick, at
 * 60 ticks a second, so expected positions are written as ticks / 60. Clips are silent and only
 * their length matters.
 */
using BallGame.Engine;

namespace BallGame.Engine.Tests;

public class AudioSourceTests
{
    /// <summary>
    /// At 22050 samples a second, 22050 samples last one second, or 60 ticks, and 2205 last 6
    /// ticks.
    /// </summary>
    static AudioClip Clip(string name, int samples) => new(name, new float[samples], 22050);

    static AudioSource MakeSource(string name = "music")
    {
        var obj = new GameObject(name);
        return obj.AddComponent<AudioSource>();
    }

    /// <summary>A new world whose source plays a one-second clip from before the first tick.</summary>
    static (World World, AudioSource Source) Playing(string name = "music")
    {
        var world = new World();
        var source = MakeSource(name);
        source.Clip = Clip("c", 22050);
        source.Play();
        return (world, source);
    }

    /// <summary>
    /// Ticks are samples / 22050 * 60, rounded up: 6615 gives exactly 18, 1000 gives 2.7 and so 3,
    /// and 100 ends within its first tick.
    /// </summary>
    [Theory]
    [InlineData(22050, 60)]
    [InlineData(6615, 18)]
    [InlineData(1000, 3)]
    [InlineData(100, 1)]
    public void ClipThatDoesNotLoopStopsAtItsLength(int samples, int ticks)
    {
        var world = new World();
        var source = MakeSource();
        source.Clip = Clip("c", samples);
        source.Play();
        // For the one-tick case this runs no ticks, so the source must count as playing straight
        // after Play.
        world.Tick(ticks - 1);
        Assert.True(source.IsPlaying);
        world.Tick();
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
        Assert.Empty(world.Audio.Voices);
    }

    [Fact]
    public void LoopingClipWrapsAndKeepsPlaying()
    {
        var world = new World();
        var source = MakeSource();
        source.Clip = Clip("c", 2205);
        source.Loop = true;
        source.Play();
        world.Tick(7);
        Assert.True(source.IsPlaying);
        // The clip lasts 0.1 s, or 6 ticks, so after 7 ticks the position has wrapped to one tick.
        Assert.Equal(7 / 60f - 0.1f, source.Time, 4);
        source.Loop = false;
        // From one tick in, 6 more pass the end at 6, and without Loop the source stops there.
        world.Tick(6);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void PauseHoldsThePositionAndUnPauseGoesOn()
    {
        var (world, source) = Playing();
        world.Tick(10);
        source.Pause();
        world.Tick(20);
        Assert.Equal((false, true), (source.IsPlaying, source.IsPaused));
        Assert.Equal(10 / 60f, source.Time, 4);
        // A paused voice stays in the list, marked as paused, and is not dropped.
        Assert.True(world.Audio.Voices[0].IsPaused);
        source.UnPause();
        // The second call must change nothing: the position below is 10 + 5 ticks.
        source.UnPause();
        world.Tick(5);
        Assert.Equal((true, false), (source.IsPlaying, source.IsPaused));
        Assert.Equal(15 / 60f, source.Time, 4);
    }

    [Fact]
    public void StopResetsAndOnlyPlayStartsAgain()
    {
        var (world, source) = Playing();
        world.Tick(10);
        source.Stop();
        Assert.Equal((false, 0f), (source.IsPlaying, source.Time));
        // Neither call may act on a stopped source: UnPause must not start it, and Pause must not
        // mark it paused.
        source.UnPause();
        source.Pause();
        world.Tick();
        Assert.Equal((false, false), (source.IsPlaying, source.IsPaused));
        source.Play();
        world.Tick(2);
        Assert.Equal(2 / 60f, source.Time, 4);
    }

    [Fact]
    public void PlayRestartsAndAnotherClipStopsTheOldOne()
    {
        var world = new World();
        var source = MakeSource();
        source.Clip = Clip("a", 22050);
        source.Play();
        world.Tick(10);
        source.Play();
        world.Tick();
        Assert.Equal(1 / 60f, source.Time, 4);
        source.Pause();
        // Changing the clip while paused drops the voice and clears the pause as well.
        source.Clip = Clip("b", 22050);
        Assert.Equal((false, false), (source.IsPlaying, source.IsPaused));
        Assert.Empty(world.Audio.Voices);
        // Comes right after a paused voice was dropped, so it shows that the pause does not carry
        // over to the next voice.
        source.PlayOneShot(source.Clip);
        Assert.False(world.Audio.Voices[0].IsPaused);
    }

    [Fact]
    public void PositionRunsInRealTimeWhileTheGameIsPaused()
    {
        var (world, source) = Playing();
        Time.TimeScale = 0f;
        // 30 ticks advance the clip by 0.5 s although the game's time scale is zero.
        world.Tick(30);
        Assert.Equal(0.5f, source.Time, 4);
    }

    [Fact]
    public void HiddenDisabledOrDestroyedSourceStopsAndIgnoresPlays()
    {
        var (world, source) = Playing("item");
        var pool = new GameObject("pool");
        source.PlayOneShot(Clip("shot", 22050));
        // The source's own object stays active; hiding its parent must be enough to silence both
        // the clip and the one-shot.
        source.Transform.SetParent(pool.Transform);
        pool.SetActive(false);
        Assert.False(source.IsPlaying);
        Assert.Empty(world.Audio.Voices);
        source.Play();
        source.PlayOneShot(source.Clip);
        Assert.Empty(world.Audio.Voices);
        // Showing the parent again does not resume the clip, since PlayWhenShown was not set.
        pool.SetActive(true);
        Assert.False(source.IsPlaying);

        source.Play();
        source.Enabled = false;
        Assert.False(source.IsPlaying);
        source.Enabled = true;
        source.Play();
        EngineObject.Destroy(source.GameObject);
        // The destroyed object is given a tick before the voices are checked.
        world.Tick();
        Assert.Empty(world.Audio.Voices);
    }

    [Fact]
    public void SourceSetToPlayWhenShownStartsEachTimeItIsShown()
    {
        var world = new World();
        var source = MakeSource("item");
        source.Clip = Clip("c", 22050);
        source.PlayWhenShown = true;
        source.GameObject.SetActive(false);
        source.GameObject.SetActive(true);
        world.Tick(10);
        source.GameObject.SetActive(false);
        source.GameObject.SetActive(true);
        Assert.True(source.IsPlaying);
        Assert.Equal(0f, source.Time);
        // One start for each time it was shown. Setting PlayWhenShown on a visible object adds
        // none, and the second start counts although no tick has followed it.
        Assert.Equal(2, world.Audio.Played.Count);
    }

    [Fact]
    public void OneShotsOverlapBesideTheOwnClipAndEndAtTheirLength()
    {
        var world = new World();
        var source = MakeSource("effects");
        source.Volume = 0.8f;
        var shot = Clip("coin", 2205);
        source.PlayOneShot(shot, 0.5f);
        world.Tick(3);
        source.PlayOneShot(shot);
        // IsPlaying speaks for the source's own clip only, so running one-shots leave it false.
        Assert.False(source.IsPlaying);
        // The source's volume times that of the shot: 0.8 * 0.5 = 0.4, and 0.8 * 1 for the
        // default.
        Assert.Equal(new[] { 0.4f, 0.8f }, world.Audio.Voices.Select(v => v.Volume));
        Assert.All(world.Audio.Voices, v => Assert.True(v.IsOneShot && !v.Loop));
        // The first shot has now had its 6 ticks and ends; the second, begun 3 ticks later, is
        // halfway.
        world.Tick(3);
        Assert.Single(world.Audio.Voices);
        var lastId = world.Audio.Voices[0].Id;
        world.Tick(3);
        Assert.Empty(world.Audio.Voices);
        source.PlayOneShot(shot);
        Assert.True(world.Audio.Voices[0].Id > lastId, "a reused voice keeps no old id");
    }

    [Fact]
    public void StartsAreRecordedWithTheSettingsOfTheirTick()
    {
        var world = new World();
        var source = MakeSource("music");
        world.Tick(4);
        source.Clip = Clip("intro", 22050);
        source.Play();
        // Set after Play but before the tick, and still part of the record: it shows 0.5 and
        // looping.
        source.Volume = 0.5f;
        source.Loop = true;
        world.Tick();
        source.Mute = true;
        // Clamped to 1, so the shot is recorded at 1 * 0.5. Mute is recorded as a flag and does
        // not turn the recorded volume to zero.
        source.Volume = 2f;
        source.PlayOneShot(Clip("coin", 100), 0.5f);
        world.Tick();
        Assert.Equal(new[]
        {
            new AudioPlay(4, "intro", "music", true, 0.5f, false, false),
            new AudioPlay(5, "coin", "music", false, 0.5f, true, true),
        }, world.Audio.Played);
        // The coin lasted less than a tick, so the voice left is the music, silenced by Mute.
        Assert.Equal(0f, world.Audio.Voices[0].Volume);
        world.Audio.ClearPlayed();
        Assert.Empty(world.Audio.Played);
    }

    [Fact]
    public void RecordDropsItsOldestHalfPastItsLimit()
    {
        var world = new World();
        var source = MakeSource("effects");
        var shot = Clip("coin", 10);
        // The <= gives one start more than the limit, and "last" makes it two more.
        for (var i = 0; i <= AudioSystem.MaxRecorded; i++)
        {
            source.PlayOneShot(shot);
        }
        source.PlayOneShot(Clip("last", 10));
        world.Tick();
        // Half of the starts, rounded down, are dropped. With a limit of 10 there would be 12
        // starts, 6 dropped and 6 kept.
        Assert.Equal(AudioSystem.MaxRecorded + 2 - (AudioSystem.MaxRecorded + 2) / 2, world.Audio.Played.Count);
        Assert.Equal("last", world.Audio.Played[^1].Clip);
    }

    /// <summary>
    /// NaN needs care of its own in the setter, as Math.Clamp would pass it through.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(2f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void VolumeIsClampedToZeroToOne(float set, float expected)
    {
        _ = new World();
        var source = MakeSource();
        source.Volume = set;
        Assert.Equal(expected, source.Volume);
    }

    [Fact]
    public void CloneCopiesSettingsButNotPlayback()
    {
        var world = new World();
        var template = MakeSource("audioItem");
        template.Clip = Clip("c", 22050);
        template.Loop = true;
        template.Volume = 0.3f;
        template.Play();
        // Cloned while the template plays, so a copied playing state would show.
        var clone = EngineObject.Instantiate(template);
        Assert.Equal((template.Clip, true, 0.3f, false), (clone.Clip, clone.Loop, clone.Volume, clone.IsPlaying));
        clone.Play();
        Assert.Equal(2, world.Audio.Voices.Count);
    }

    [Fact]
    public void LibraryFindsClipsByNameAndReportsAMissingNameOnce()
    {
        var world = new World();
        world.Audio.Clips.Register(Clip("Btn", 10));
        using var log = new LogRecorder();
        Assert.Equal("Btn", world.Audio.Clips.Get("Btn")?.Name);
        // A missing clip gives null, where the sprite and texture libraries give a placeholder.
        Assert.Null(world.Audio.Clips.Get("Byn"));
        Assert.Null(world.Audio.Clips.Get("Byn"));
        Assert.Single(log.Lines, l => l.Message.Contains("Byn", StringComparison.Ordinal));
    }
}
