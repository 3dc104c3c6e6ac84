using BallGame.Desktop.Sdk;

namespace BallGame.Desktop.Tests;

public sealed class WebAddressTests
{
    [Theory]
    [InlineData("https://example.org/a?b=c", "https://example.org/a?b=c")]
    [InlineData("  https://example.org  ", "https://example.org/")]
    [InlineData("HTTPS://Example.org/x", "https://example.org/x")]
    [InlineData("http://example.org/", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("https://user:secret@example.org/", null)]
    [InlineData("example.org", null)]
    [InlineData("-a", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void OnlyAbsoluteHttpsAddressesPass(string? text, string? expected)
        => Assert.Equal(expected, WebAddress.Check(text)?.AbsoluteUri);

    [Theory]
    [InlineData(null, AdsMode.Ask)]
    [InlineData("ask", AdsMode.Ask)]
    [InlineData(" Watch ", AdsMode.Watch)]
    [InlineData("fail", AdsMode.Fail)]
    [InlineData("sometimes", AdsMode.Ask)]
    public void TheAdsSettingNamesTheMode(string? value, AdsMode expected) => Assert.Equal(expected, AdsSetting.Parse(value));
}
