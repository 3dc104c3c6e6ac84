/*
 * Keeps a log of the calls it receives as strings in Calls, so that a test can compare the whole
 * sequence, order included. Entries from OnTick and Mark also carry the frame number.
 */
using BallGame.Engine;

namespace BallGame.Engine.Tests;

/// <summary>A behaviour that takes colour, fill and text from clips and tweens and records the events it receives.</summary>
public sealed class ClipTarget : Behaviour, IColorTarget, IFillTarget, ITextTarget
{
    public List<string> Calls = new();

    public Color Color { get; set; } = Color.White;

    public float FillAmount { get; set; }

    public string Text { get; set; } = "";

    public int TextWrites { get; private set; }

    /// <summary>
    /// Only writes made through ITextTarget raise TextWrites; setting Text on the class itself
    /// leaves the count alone.
    /// </summary>
    string ITextTarget.Text
    {
        get => Text;
        set
        {
            Text = value;
            TextWrites++;
        }
    }

    void OnTick() => Calls.Add($"OnTick@{Time.FrameCount}");

    void Mark(string label) => Calls.Add($"{label}@{Time.FrameCount}");

    void Count(int n) => Calls.Add($"Count{n}");

    /// <summary>
    /// Interpolation runs left to right, so IsPlaying is read before Play can change it.
    /// </summary>
    void PlayNext(string clip) => Calls.Add($"PlayNext {clip}:{GetComponent<ClipPlayer>()!.IsPlaying()}:{GetComponent<ClipPlayer>()!.Play(clip)}");

    void Amount(float x) => Calls.Add(FormattableString.Invariant($"Amount{x}"));
}
