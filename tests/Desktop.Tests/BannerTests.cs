using BallGame.Desktop.Sdk;
using BallGame.Engine;

namespace BallGame.Desktop.Tests;

/// <summary>The banner strip lies under the game's popups: on a second day's start the time-away panel asks for
/// the banner while the daily sign-in dims the page, and the strip is dimmed with it.</summary>
public sealed class BannerTests
{
    [DisplayFact]
    public void TheBannerIsDimmedByTheSignInOverThePage()
    {
        using var data = new TemporaryFolder();
        var first = ReplayTests.Options(data.Path, 400);
        using (var run = new GameRun(first, new ScriptedInput()))
        {
            run.Run();
        }
        var shot = Path.Combine(data.Path, "banner.png");
        var second = ReplayTests.Options(data.Path, 400, headless: false) with
        {
            ClockStart = first.ClockStart!.Value.AddDays(1),
            MaxTicks = null,
            ScreenshotPath = shot,
            ScreenshotAfterTicks = 400,
        };
        using var shown = new GameRun(second, new ScriptedInput());
        var bannerShown = false;
        shown.Run(() => bannerShown = shown.Sdk.BannerShowing);
        Assert.True(bannerShown);
        var picture = shown.Screenshot!;
        var strip = picture.GetPixel(40, Picture.Height - (int)(AdvertOverlay.BannerHeight / 2));
        var undimmed = AdvertOverlay.BannerColor;
        // The game's dimming is a deep blue, so red and green fall most under it.
        Assert.True(strip.R < undimmed.R / 255f * 0.8f && strip.G < undimmed.G / 255f * 0.8f, $"the banner is not dimmed: {strip}");
    }
}
