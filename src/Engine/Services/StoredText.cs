namespace BallGame.Engine;

/// <summary>A stored text set from characters into a buffer that is used again at the next set, so a record saved
/// over and over makes no new string on the game thread. It becomes a string only when read, or where it is
/// written; a maker, when given, turns the characters into the text stored (the enciphered record). A snapshot's
/// copy that makes the text hands it back to the text it was copied from, unless that was set again meanwhile, so
/// an unchanged record is made once, not at every save.</summary>
internal sealed class StoredText
{
    readonly object gate = new();
    char[] chars = [];
    int length;
    Func<ReadOnlySpan<char>, string>? make;
    string? text;
    int version;
    StoredText? source;
    int sourceVersion;

    public StoredText(ReadOnlySpan<char> value, Func<ReadOnlySpan<char>, string>? make) => Set(value, make);

    public void Set(ReadOnlySpan<char> value, Func<ReadOnlySpan<char>, string>? maker)
    {
        if (chars.Length < value.Length)
        {
            chars = new char[Math.Max(value.Length, chars.Length * 2)];
        }
        value.CopyTo(chars);
        length = value.Length;
        make = maker;
        source = null;
        lock (gate)
        {
            version++;
            text = null;
        }
    }

    public void CopyFrom(StoredText other)
    {
        Set(other.chars.AsSpan(0, other.length), other.make);
        source = other;
        lock (other.gate)
        {
            sourceVersion = other.version;
            text = other.text;
        }
    }

    /// <summary>The characters as set, when no maker turns them into something else.</summary>
    public bool IsPlain => make == null;

    public ReadOnlySpan<char> Chars => chars.AsSpan(0, length);

    /// <summary>The text stored, made on first read and kept until the next set.</summary>
    public string Text
    {
        get
        {
            lock (gate)
            {
                if (text != null)
                {
                    return text;
                }
            }
            var made = make != null ? make(Chars) : new string(Chars);
            lock (gate)
            {
                text ??= made;
            }
            source?.Offer(made, sourceVersion);
            return made;
        }
    }

    void Offer(string made, int atVersion)
    {
        lock (gate)
        {
            if (version == atVersion)
            {
                text ??= made;
            }
        }
    }
}
