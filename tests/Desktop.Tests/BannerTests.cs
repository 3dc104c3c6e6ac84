using BallGame.Desktop.Sdk;
using BallGame.Engine;

namespace BallGame.Desktop.Tests;

/// <summary>The banner strip lies over the pages and under the game's popups: on a later start the welcome-back
/// panel asks for the banner, and whichever popup shows on top (the daily sign-in over the panel, or the panel
/// itself once the sign-in is closed), its dimming dims the strip too.</summary>
[Collection(WindowCollection.Name)]
public sealed class BannerTests
{
    [DisplayTheory]
    [InlineData(24 * 60, false, "RewardTip")]
    [InlineData(2 * 60, true, "OffLineUI")]
    public void TheBannerIsDimmedByThePopupOverThePage(int minutesLater, bool closeTheSignIn, string onTop)
    {
        using var data = new TemporaryFolder();
        var first = ReplayTests.Options(data.Path, 400);
        using (var run = new GameRun(first, new Replay(new ScriptedInput())))
        {
            run.Run();
        }
        var second = ReplayTests.Options(data.Path, 460, headless: false) with
        {
            ClockStart = first.ClockStart!.Value.AddMinutes(minutesLater),
            MaxTicks = null,
            ScreenshotPath = Path.Combine(data.Path, "banner.png"),
            ScreenshotAfterTicks = 460,
        };
        var input = closeTheSignIn ? ReplayFile.Parse("close", "400 down 634 295\n402 up 634 295") : new Replay(new ScriptedInput());
        using var shown = new GameRun(second, input);
        var bannerShown = false;
        var popups = new List<string>();
        shown.Run(() =>
        {
            bannerShown = shown.Sdk.BannerShowing;
            shown.World.MakeCurrent();
            popups.AddRange(new[] { "RewardTip", "OffLineUI" }.Where(name => GameObject.Find(name) != null));
        });
        Assert.True(bannerShown);
        Assert.Contains(onTop, popups);
        Assert.Equal(closeTheSignIn, !popups.Contains("RewardTip"));
        var strip = shown.Screenshot!.GetPixel(40, Picture.Height - (int)(AdvertOverlay.BannerHeight / 2));
        var undimmed = AdvertOverlay.BannerColor;
        // The game's dimming is a deep blue, so red and green fall most under it.
        Assert.True(strip.R < undimmed.R / 255f * 0.8f && strip.G < undimmed.G / 255f * 0.8f, $"the banner is not dimmed: {strip}");
    }
}
