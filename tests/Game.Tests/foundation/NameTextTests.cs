/*
 * NameText.Clean strips characters that can hide or reorder text, Length counts what a player
 * sees, and Show puts the cleaned name on a label with markup switched off.
 */
using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.Game.Tests.foundation;

public sealed class NameTextTests
{
    [Theory]
    [InlineData("Ann", "Ann")]
    [InlineData("\u202Eevil\u202C", "evil")]
    [InlineData("\u2066a\u2069\u200E\u200F\u061C", "a")]
    [InlineData("zero\u200Bwidth\uFEFF", "zerowidth")]
    [InlineData("nul\0tab\tbell\u0007del\u007F\u0085", "nultabbelldel")]
    [InlineData("line\u2028para\u2029", "linepara")]
    [InlineData("tag\U000E0041\U000E007F", "tag")]
    [InlineData("名字😀<b>x</b>", "名字😀<b>x</b>")]
    public void Format_and_control_characters_are_dropped_and_the_rest_kept(string name, string clean)
        => Assert.Equal(clean, NameText.Clean(name));

    [Fact]
    public void Halves_of_broken_surrogate_pairs_are_dropped()
    {
        var (high, low) = ("\uD83D", "\uDE00");
        // The first high half is followed by a letter and the first low half follows one, so both
        // go; the last two form a pair and stay as one emoji.
        Assert.Equal("halfsurrogate😀", NameText.Clean("half" + high + "surrogate" + low + high + low));
    }

    [Fact]
    public void A_clean_name_is_returned_as_it_is()
    {
        var name = "Nova😀";
        // Same rather than Equal: a name with nothing to drop comes back without a new string.
        Assert.Same(name, NameText.Clean(name));
    }

    /// <summary>
    /// A thumb with a skin tone is four UTF-16 units but counts as one.
    /// </summary>
    [Theory]
    [InlineData("NineChars", 9)]
    [InlineData("🎈🎈🎈🎈🎈", 5)]
    [InlineData("👍🏽👍🏽", 2)]
    [InlineData("e\u0301", 1)]
    [InlineData("九个汉字", 4)]
    public void A_name_is_as_long_as_the_characters_a_player_sees(string name, int length)
        => Assert.Equal(length, NameText.Length(name));

    [Fact]
    public void A_shown_name_is_plain_text()
    {
        using var game = new GameWorld();
        var label = new GameObject("name", new RectTransform()).AddComponent<Label>();
        NameText.Show(label, "<b>\u202Ebold</b>");
        Assert.False(label.SupportRichText);
        Assert.Equal("<b>bold</b>", label.PlainText);
    }
}
