namespace BallGame.Engine;

/// <summary>Character classes that matter for line breaking and fixed metrics.</summary>
internal static class TextScript
{
    /// <summary>CJK ideographs, kana, Hangul, CJK punctuation and full-width forms: lines may break around each.</summary>
    public static bool IsWide(char c)
        => c is >= '\u1100' and <= '\u11FF'
            or >= '\u2E80' and <= '\u9FFF'
            or >= '\uA960' and <= '\uA97F'
            or >= '\uAC00' and <= '\uD7AF'
            or >= '\uF900' and <= '\uFAFF'
            or >= '\uFE30' and <= '\uFE4F'
            or >= '\uFF00' and <= '\uFFEF';

    /// <summary>Closing punctuation that must not start a line.</summary>
    public static bool IsClosingPunctuation(char c) => "，。、！？；：）」』】》〉,.!?;:)".Contains(c);

    public static bool IsSpace(char c) => c is ' ' or '\t' or '\u3000';
}
