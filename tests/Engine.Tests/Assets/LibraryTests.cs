using BallGame.Engine;

namespace BallGame.Engine.Tests.Assets;

public class LibraryTests
{
    [Fact]
    public void AMissingSpriteShowsThePlaceholderAndIsLoggedOnce()
    {
        using var log = new LogRecorder();

        var first = SpriteLibrary.Get("no-such-sprite");
        var second = SpriteLibrary.Get("no-such-sprite");

        Assert.Same(SpriteLibrary.Placeholder, first);
        Assert.Same(first, second);
        Assert.Single(log.Lines, l => l.Message.Contains("no-such-sprite", StringComparison.Ordinal));
        Assert.Equal(new Color(1f, 0f, 1f), first.Texture.GetPixel(0, 0));
    }

    [Fact]
    public void RegisteredSpritesAreFoundByName()
    {
        var star = IconPainter.PaintSprite("star", 16, spriteName: "test-star");

        SpriteLibrary.Register(star);

        Assert.True(SpriteLibrary.Contains("test-star"));
        Assert.Same(star, SpriteLibrary.Get("test-star"));
        Assert.True(SpriteLibrary.Remove("test-star"));
        Assert.False(SpriteLibrary.TryGet("test-star", out _));
    }

    [Fact]
    public void GetOrAddMakesASpriteOnlyOnce()
    {
        var made = 0;
        Sprite Make()
        {
            made++;
            return SpritePainter.Circle("test-dot", 8, Color.White);
        }

        var a = SpriteLibrary.GetOrAdd("test-dot", Make);
        var b = SpriteLibrary.GetOrAdd("test-dot", Make);

        Assert.Same(a, b);
        Assert.Equal(1, made);
        SpriteLibrary.Remove("test-dot");
    }

    [Fact]
    public void TexturesWorkTheSameWay()
    {
        using var log = new LogRecorder();
        var skin = TextureLibrary.Register(BallTextures.BallTexture(5));

        Assert.Same(skin, TextureLibrary.Get("ball_5"));
        Assert.Same(TextureLibrary.Placeholder, TextureLibrary.Get("no-such-texture"));
        Assert.True(log.Contains("no-such-texture"));
        TextureLibrary.Remove("ball_5");
    }

    [Fact]
    public void TextTexturesAreQueuedForTheHostWithTheirBackground()
    {
        while (TextTextures.TryTake(out _))
        {
        }

        var texture = TextTextures.Request("A", "A", 64, 64, 48, Color.White, Color.Green);

        Assert.Equal(Color.Green, texture.GetPixel(10, 10));
        Assert.Equal(1, TextTextures.PendingCount);
        Assert.True(TextTextures.TryTake(out var request));
        Assert.Equal(("A", 48, Color.White), (request.Text, request.FontSize, request.Color));
        Assert.Same(texture, request.Target);
        Assert.False(TextTextures.TryTake(out _));
    }
}
