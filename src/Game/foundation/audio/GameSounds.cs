/*
 * Builds the game's set of audio clips through calls to Synth and hands them over as one list. The
 * music comes first, with its names taken from AudioManager, and the effects follow under literal
 * names. Those literals tie this code to its callers: EffectManager, for one, plays "jinqiu" and
 * "jiguang" by the same text, so a name changed here must change there too. Short effects shape
 * their sound with the two envelopes kept here or with the presets Envelope.Pluck and
 * Envelope.Hit.
 */
using BallGame.Engine;

namespace BallGame.foundation.audio;

/// <summary>Every clip the game plays, synthesised: the run tracks (intro and looping main part, 1 to 7), the
/// menu, result and same-ball music, and the sound effects by the names the code asks for.</summary>
public static class GameSounds
{
    /// <summary>
    /// Shared by the button, coin, purchase and similar short effects, so changing one number
    /// alters all of them.
    /// </summary>
    static readonly Envelope Click = new(0.002f, 0.05f, 0f, 0.02f);
    /// <summary>
    /// Shared by most of the tunes as well as the countdown tones and several sweeps; its third
    /// value is 0.3 where Click has 0.
    /// </summary>
    static readonly Envelope Chime = new(0.005f, 0.15f, 0.3f, 0.08f);

    /// <summary>
    /// Runs every Synth call again and fills a new list each time it is called, so a caller should
    /// keep the result rather than ask again.
    /// </summary>
    public static IReadOnlyList<AudioClip> All()
    {
        var clips = new List<AudioClip>();
        for (var track = 1; track <= 7; track++)
        {
            // The remainder keeps Root between 55 and 66, and as 5 and 12 share no factor the
            // seven tracks get seven different roots: 60, 65, 58, 63, 56, 61, 66. Bpm climbs from
            // 122 to 146, and even tracks are minor. Track 3, for example, gets root 58, 126 bpm,
            // major, seed 93.
            var theme = new MusicTheme(Root: 55 + (track * 5) % 12, Bpm: 118 + track * 4, Minor: track % 2 == 0, Seed: track * 31);
            // The intro and the main part take the same theme, so root, tempo, mode and seed agree
            // where one hands over to the other.
            clips.Add(Synth.ThemeIntro(AudioManager.IntroName(track), theme));
            clips.Add(Synth.ThemeLoop(AudioManager.MainPartName(track), theme));
        }
        // These three pieces have a loop and no intro, and their themes are fixed by hand instead
        // of derived from a track number.
        clips.Add(Synth.ThemeLoop(AudioManager.MainMusic, new MusicTheme(60, 100, false, 7)));
        clips.Add(Synth.ThemeLoop(AudioManager.ResultMusic, new MusicTheme(64, 110, false, 11)));
        clips.Add(Synth.ThemeLoop(AudioManager.SameBallMusic, new MusicTheme(62, 128, true, 5)));

        // Buttons and screens.
        clips.Add(Synth.Tone("Btn", Waveform.Square, 880f, 0.06f, Click, 0.3f));
        // Same sound as "Btn" under a second name; an edit to one needs the same edit to the other
        // to keep them alike.
        clips.Add(Synth.Tone("Byn", Waveform.Square, 880f, 0.06f, Click, 0.3f));
        clips.Add(Synth.Sweep("UiOut", Waveform.Triangle, 700f, 300f, 0.18f, Envelope.Pluck));
        clips.Add(Synth.Sweep("SwithTank", Waveform.Triangle, 400f, 900f, 0.15f, Envelope.Pluck));
        clips.Add(Synth.Sweep("qiehuanguanqia", Waveform.Sine, 500f, 1000f, 0.25f, Envelope.Pluck));
        clips.Add(Synth.Tone("daojishi", Waveform.Sine, 660f, 0.15f, Chime));
        // Matches "daojishi" in everything but the name.
        clips.Add(Synth.Tone("CountDown2", Waveform.Sine, 660f, 0.15f, Chime));
        clips.Add(Synth.Tone("VO_3", Waveform.Square, 523f, 0.2f, Chime, 0.35f));
        clips.Add(Synth.Tone("VO_2", Waveform.Square, 587f, 0.2f, Chime, 0.35f));
        // Ends the run of 523, 587 and 880 with the highest pitch and a longer time, 0.45 against
        // 0.2, so it stands out from the two counts before it.
        clips.Add(Synth.Tone("VO_Go", Waveform.Square, 880f, 0.45f, Chime, 0.4f));
        clips.Add(Synth.Tune("macth", 240f, Waveform.Triangle, Chime, 0.4f, new Note(67, 1), new Note(72, 1)));
        clips.Add(Synth.Tune("matchsuccess", 200f, Waveform.Triangle, Chime, 0.4f, new Note(72, 1), new Note(76, 1), new Note(79, 2)));
        for (var step = 1; step <= 6; step++)
        {
            // Each step multiplies the pitch by 2^(2/12), a whole tone: step 1 gives 440, step 4
            // about 622 and step 6 about 784. Dividing by 12f matters, since integer division
            // would give 0 for all six steps and leave them at one pitch.
            clips.Add(Synth.Tone("s" + step, Waveform.Triangle, 440f * MathF.Pow(2f, (step - 1) * 2 / 12f), 0.12f, Envelope.Pluck));
        }

        // Rewards and progress.
        clips.Add(Synth.Tune("coin", 480f, Waveform.Square, Click, 0.25f, new Note(88, 1), new Note(93, 2)));
        clips.Add(Synth.Tune("zuanshi", 480f, Waveform.Sine, Chime, 0.4f, new Note(91, 1), new Note(95, 1), new Note(98, 2)));
        clips.Add(Synth.Tune("getstar", 360f, Waveform.Sine, Chime, 0.4f, new Note(84, 1), new Note(91, 2)));
        clips.Add(Synth.Tune("jinqiu", 360f, Waveform.Triangle, Chime, 0.4f, new Note(79, 1), new Note(86, 2)));
        clips.Add(Synth.Tune("jindan", 360f, Waveform.Sine, Chime, 0.4f, new Note(76, 1), new Note(83, 1), new Note(88, 2)));
        clips.Add(Synth.Tune("Merge", 300f, Waveform.Triangle, Chime, 0.4f, new Note(72, 1), new Note(79, 1), new Note(84, 2)));
        clips.Add(Synth.Tune("Same", 360f, Waveform.Triangle, Chime, 0.4f, new Note(81, 1), new Note(81, 1)));
        clips.Add(Synth.Tune("getNewBall", 240f, Waveform.Triangle, Chime, 0.4f, new Note(72, 1), new Note(76, 1), new Note(79, 1), new Note(84, 2)));
        clips.Add(Synth.Tune("upLv", 240f, Waveform.Square, Chime, 0.3f, new Note(67, 1), new Note(72, 1), new Note(76, 1), new Note(79, 3)));
        clips.Add(Synth.Tune("shengduan", 200f, Waveform.Square, Chime, 0.3f, new Note(72, 1), new Note(79, 1), new Note(84, 3)));
        clips.Add(Synth.Tune("xinjilu", 240f, Waveform.Sine, Chime, 0.4f, new Note(79, 1), new Note(84, 1), new Note(88, 1), new Note(91, 2)));
        clips.Add(Synth.Tune("jiesuo", 300f, Waveform.Triangle, Chime, 0.4f, new Note(74, 1), new Note(81, 2)));
        clips.Add(Synth.Tune("buyBall", 300f, Waveform.Square, Click, 0.3f, new Note(84, 1), new Note(88, 1), new Note(91, 1)));
        clips.Add(Synth.Tune("LuckDrawEnd", 240f, Waveform.Triangle, Chime, 0.4f, new Note(76, 1), new Note(79, 1), new Note(83, 2)));
        clips.Add(Synth.Tune("OpenBox", 240f, Waveform.Triangle, Chime, 0.4f, new Note(69, 1), new Note(76, 1), new Note(81, 2)));
        // Differs from "OpenBox" only in the case of its first letter; the notes are the same.
        clips.Add(Synth.Tune("openBox", 240f, Waveform.Triangle, Chime, 0.4f, new Note(69, 1), new Note(76, 1), new Note(81, 2)));
        clips.Add(Synth.Tune("relive", 200f, Waveform.Sine, Chime, 0.4f, new Note(60, 1), new Note(67, 1), new Note(72, 2)));
        clips.Add(Synth.Tune("caidai", 480f, Waveform.Triangle, Click, 0.3f, new Note(84, 1), new Note(86, 1), new Note(88, 1), new Note(91, 1)));
        clips.Add(Synth.Sweep("R_prop", Waveform.Saw, 200f, 1200f, 0.5f, Chime, 0.3f));
        clips.Add(Synth.Tone("dianchi", Waveform.Square, 1200f, 0.1f, Click, 0.25f));

        // Run: moves, props and hits.
        clips.Add(Synth.Sweep("Jump", Waveform.Sine, 300f, 700f, 0.2f, Envelope.Pluck));
        // Again a pair that differs only in case, with the same sweep as "Jump".
        clips.Add(Synth.Sweep("jump", Waveform.Sine, 300f, 700f, 0.2f, Envelope.Pluck));
        clips.Add(Synth.Sweep("jiasu", Waveform.Saw, 300f, 900f, 0.35f, Chime, 0.3f));
        clips.Add(Synth.Sweep("feidie", Waveform.Triangle, 400f, 1400f, 0.6f, Chime, 0.3f));
        clips.Add(Synth.Sweep("taxian", Waveform.Triangle, 900f, 500f, 0.2f, Envelope.Pluck));
        clips.Add(Synth.Sweep("jiguang", Waveform.Saw, 1500f, 600f, 0.4f, Chime, 0.25f));
        clips.Add(Synth.Sweep("huzhaoxiaoshi", Waveform.Sine, 900f, 200f, 0.3f, Envelope.Pluck));
        clips.Add(Synth.Sweep("xiadan", Waveform.Triangle, 600f, 300f, 0.2f, Envelope.Pluck));
        clips.Add(Synth.NoiseBurst("Down", 0.25f, 1200f, 200f, Envelope.Hit));
        clips.Add(Synth.NoiseBurst("GroundDown", 0.3f, 800f, 150f, Envelope.Hit));
        clips.Add(Synth.NoiseBurst("death", 0.6f, 3000f, 150f, Envelope.Hit, 0.6f));
        clips.Add(Synth.NoiseBurst("chuizi", 0.3f, 2000f, 300f, Envelope.Hit, 0.6f));
        clips.Add(Synth.NoiseBurst("quanji", 0.25f, 2500f, 400f, Envelope.Hit, 0.6f));
        clips.Add(Synth.NoiseBurst("R_des", 0.4f, 4000f, 300f, Envelope.Hit, 0.6f));
        clips.Add(Synth.NoiseBurst("qipao_baozhu", 0.15f, 6000f, 2000f, Envelope.Hit));
        clips.Add(Synth.NoiseBurst("qipao_posui", 0.2f, 5000f, 1000f, Envelope.Hit));

        // The free-steer ball's hits and flights, one drawn at random each time.
        for (var hit = 1; hit <= 4; hit++)
        {
            // Higher numbers last longer and start brighter: hit 1 uses 0.23 and 2200, hit 4 uses
            // 0.32 and 4300.
            clips.Add(Synth.NoiseBurst("ToHit" + hit, 0.2f + hit * 0.03f, 1500f + hit * 700f, 250f, Envelope.Hit, 0.55f));
        }
        for (var flight = 1; flight <= 5; flight++)
        {
            // Both ends rise with the number and the span widens: flight 1 sweeps 410 to 1050,
            // flight 5 sweeps 650 to 1650.
            clips.Add(Synth.Sweep("Fly" + flight, Waveform.Triangle, 350f + flight * 60f, 900f + flight * 150f, 0.3f, Envelope.Pluck));
        }
        return clips;
    }
}
