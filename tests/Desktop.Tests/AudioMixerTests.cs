/*
 * Tests how AudioMixer turns a world's playing voices into output samples. Play starts a constant
 * tone in the world, and each Mix call fills the same 64-sample buffer. The mixer remembers each
 * voice's place between calls, so the order and number of Mix calls decide which part of a clip is
 * heard.
 */
using BallGame.Desktop.Audio;
using BallGame.Engine;

namespace BallGame.Desktop.Tests;

public sealed class AudioMixerTests
{
    readonly World world = new();
    readonly AudioMixer mixer = new();
    readonly float[] output = new float[64];

    /// <summary>
    /// Every sample of the clip has the same value, so an output sample shows the volume directly,
    /// and the first zero shows where the clip ended.
    /// </summary>
    AudioSource Play(float value, int length, int rate = AudioMixer.OutputRate, bool loop = false, float volume = 1f)
    {
        var samples = Enumerable.Repeat(value, length).ToArray();
        var source = new GameObject("speaker").AddComponent<AudioSource>();
        source.Clip = new AudioClip("tone", samples, rate);
        source.Loop = loop;
        source.Volume = volume;
        source.Play();
        return source;
    }

    [Fact]
    public void VoicesAreAddedAtTheirVolumeAndClipped()
    {
        Play(0.5f, 1000, volume: 0.5f);
        mixer.Mix(world.Audio.Voices, output);
        Assert.All(output, s => Assert.Equal(0.25f, s, 4));
        // The three voices now add up to 0.25 + 0.9 + 0.9 = 2.05, which must be held at 1.
        Play(0.9f, 1000);
        Play(0.9f, 1000);
        mixer.Mix(world.Audio.Voices, output);
        Assert.All(output, s => Assert.Equal(1f, s));
    }

    [Fact]
    public void AClipEndsInsideTheBufferUnlessItLoops()
    {
        Play(0.5f, 10);
        mixer.Mix(world.Audio.Voices, output);
        Assert.Equal(0.5f, output[9], 4);
        Assert.Equal(0f, output[10]);
        // The first mixer has already played this voice out; a new one has no place remembered for
        // it, so the ten samples can repeat through all 64.
        var looping = new AudioMixer();
        world.Audio.Voices[0].Source.Loop = true;
        looping.Mix(world.Audio.Voices, output);
        Assert.All(output, s => Assert.Equal(0.5f, s, 4));
    }

    [Fact]
    public void ClipsOfHalfTheRateLastTwiceAsLong()
    {
        // At half the rate, 16 samples cover 32 output samples; the checks at 30 and 33 leave the
        // edge itself open.
        Play(0.5f, 16, rate: AudioMixer.OutputRate / 2);
        mixer.Mix(world.Audio.Voices, output);
        Assert.Equal(0.5f, output[30], 4);
        Assert.Equal(0f, output[33]);
    }

    [Fact]
    public void AVoiceGoesOnWhereItStoppedAndPausedOnesHoldTheirPlace()
    {
        var source = Play(0.5f, 100);
        mixer.Mix(world.Audio.Voices, output);
        source.Pause();
        // The buffer still holds the tone from the last call, so a paused voice must leave silence
        // written over it, not old samples.
        mixer.Mix(world.Audio.Voices, output);
        Assert.All(output, s => Assert.Equal(0f, s));
        source.UnPause();
        mixer.Mix(world.Audio.Voices, output);
        // 64 of its 100 samples were heard before the pause.
        Assert.Equal(0.5f, output[35], 4);
        // 100 − 64 = 36 samples were left, filling indices 0 to 35.
        Assert.Equal(0f, output[36]);
    }

    [Fact]
    public void EndedVoicesAreForgotten()
    {
        // The clip outlasts the buffer, so it is the Stop below, not the clip's end, that makes
        // the mixer drop the voice.
        var source = Play(0.5f, 1000);
        mixer.Mix(world.Audio.Voices, output);
        Assert.Equal(1, mixer.FollowedCount);
        source.Stop();
        mixer.Mix(world.Audio.Voices, output);
        Assert.Equal(0, mixer.FollowedCount);
        Assert.All(output, s => Assert.Equal(0f, s));
    }
}
