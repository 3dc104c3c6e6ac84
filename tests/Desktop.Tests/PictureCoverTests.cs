/*
 * Builds a one-page canvas for each Look, collects the world's UI draw list after a tick and asks
 * PictureCover whether that list hides the whole picture. Two looks cover it; each of the others
 * breaks a single condition, so a wrong answer points at the rule that failed.
 */
using System.Numerics;
using BallGame.Desktop.Ui;
using BallGame.Engine;

namespace BallGame.Desktop.Tests;

/// <summary>The 3D world is left undrawn only under an image that hides every pixel of it.</summary>
public sealed class PictureCoverTests
{
    /// <summary>
    /// A new look needs a row of its own in the test below, and a branch there unless a plain white
    /// image is meant.
    /// </summary>
    public enum Look
    {
        White,
        OpaqueSprite,
        SpriteWithAHole,
        AlmostOpaque,
        OnePixelShort,
        HalfFilled,
        Label,
    }

    [Theory]
    [InlineData(Look.White, true)]
    [InlineData(Look.OpaqueSprite, true)]
    [InlineData(Look.SpriteWithAHole, false)]
    [InlineData(Look.AlmostOpaque, false)]
    [InlineData(Look.OnePixelShort, false)]
    [InlineData(Look.HalfFilled, false)]
    [InlineData(Look.Label, false)]
    public void OnlyAnOpaqueImageOverTheWholePictureCoversIt(Look look, bool covers)
    {
        using var folder = new TemporaryFolder();
        var world = new World(new WorldOptions { DataFolder = folder.Path });
        var canvas = world.Ui.CreateCanvas("Canvas").Transform;
        var page = UiBuilder.Fill("Page", canvas);
        if (look == Look.OnePixelShort)
        {
            // Pulls the right edge in by one unit, leaving a thin strip of the world in view.
            page.OffsetMax = new Vector2(-1f, 0f);
        }
        if (look == Look.Label)
        {
            page.GameObject.AddComponent<Label>().Text = "Page";
        }
        else
        {
            var image = page.GameObject.AddComponent<Image>();
            // Looks without a sprite of their own get null and are drawn as plain colour, so only
            // colour, size or fill decides for them.
            image.Sprite = look switch
            {
                Look.OpaqueSprite => Sprite(hole: false),
                Look.SpriteWithAHole => Sprite(hole: true),
                _ => null,
            };
            // An alpha of 0.98 looks solid but still lets a little of the world through, so nearly
            // opaque must not count.
            image.Color = look == Look.AlmostOpaque ? Color.White.WithAlpha(0.98f) : Color.White;
            if (look == Look.HalfFilled)
            {
                image.Type = ImageType.Filled;
                image.FillMethod = FillMethod.Vertical;
                // The image still spans the page, but only half of it is painted, so its rectangle
                // alone cannot decide.
                image.FillAmount = 0.5f;
            }
        }
        world.Tick();
        var items = new List<UiDrawItem>();
        world.Ui.CollectDrawList(items);

        // A new PictureCover for each case keeps any earlier answer out of this one.
        Assert.Equal(covers, new PictureCover().Covers(items));
    }

    static Sprite Sprite(bool hole)
    {
        var texture = new Texture2D("page", 8, 8);
        for (var y = 0; y < 8; y++)
        {
            for (var x = 0; x < 8; x++)
            {
                // One clear texel of the 64, away from the corners and the middle, so sampling
                // only those places would miss the hole.
                texture.SetPixel(x, y, hole && x == 5 && y == 2 ? Color.Clear : new Color(0.6f, 0.8f, 1f));
            }
        }
        texture.Apply();
        return new Sprite("page", texture);
    }
}
