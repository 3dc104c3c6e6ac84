using System.Text;

namespace BallGame.foundation;

/// <summary>A builder's text as characters in a buffer used again each time: a record written at every save is
/// handed to the store this way, without making a string of it.</summary>
public sealed class KeptChars
{
    char[] chars = [];

    public ReadOnlySpan<char> Of(StringBuilder text)
    {
        if (chars.Length < text.Length)
        {
            chars = new char[Math.Max(text.Length, chars.Length * 2)];
        }
        text.CopyTo(0, chars, text.Length);
        return chars.AsSpan(0, text.Length);
    }
}
