/*
 * Checks the lookup of sprites and textures by name, and the queue of text textures waiting for
 * the host. The libraries and the queue are static, so tests take out what they registered and
 * empty the queue before counting. A missing name gives a shared placeholder and a log line, which
 * a LogRecorder opened beforehand catches.
 */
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
        // Fails on no line as well as on two, so the first miss must be logged and the second must
        // not.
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
        // TryGet shows that the name is gone; Get would answer with the placeholder.
        Assert.False(SpriteLibrary.TryGet("test-star", out _));
    }

    [Fact]
    public void GetOrAddMakesASpriteOnlyOnce()
    {
        var made = 0;
        // The local function counts its runs, so the test sees whether the second GetOrAdd called
        // it.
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
    public void Threads_side_by_side_find_what_each_registered_and_share_the_one_made_on_first_request()
    {
        const int threads = 8;
        var names = Enumerable.Range(0, threads).Select(t => Enumerable.Range(0, 200).Select(n => $"test-{t}-{n}").ToArray()).ToArray();
        var shared = new Sprite[threads];
        using var start = new Barrier(threads);

        Parallel.For(0, threads, new ParallelOptions { MaxDegreeOfParallelism = threads }, t =>
        {
            // No thread goes on until all eight have arrived, which makes the first GetOrAdd calls
            // collide. The barrier and the loop must keep the same count, or the wait never ends.
            start.SignalAndWait();
            shared[t] = SpriteLibrary.GetOrAdd("test-shared", () => SpritePainter.Circle("test-shared", 2, Color.White));
            foreach (var name in names[t])
            {
                SpriteLibrary.Register(SpritePainter.Circle(name, 2, Color.White));
            }
        });

        Assert.All(shared, sprite => Assert.Same(shared[0], sprite));
        // Each of the 1600 removals must return true, so a registration lost between threads shows
        // up with its name.
        Assert.All(names.SelectMany(n => n), name => Assert.True(SpriteLibrary.Remove(name), name));
        SpriteLibrary.Remove("test-shared");
    }

    [Fact]
    public void TexturesWorkTheSameWay()
    {
        using var log = new LogRecorder();
        var skin = TextureLibrary.Register(BallTextures.BallTexture(5));

        // The key is the texture's own name, "ball_5", as Register is given no other.
        Assert.Same(skin, TextureLibrary.Get("ball_5"));
        Assert.Same(TextureLibrary.Placeholder, TextureLibrary.Get("no-such-texture"));
        Assert.True(log.Contains("no-such-texture"));
        TextureLibrary.Remove("ball_5");
    }

    [Fact]
    public void TextTexturesAreQueuedForTheHostWithTheirBackground()
    {
        // Requests left in the queue would spoil the count of 1 below and be taken first.
        while (TextTextures.TryTake(out _))
        {
        }

        var texture = TextTextures.Request("A", "A", 64, 64, 48, Color.White, Color.Green);

        // The background is there at once, while the request for the text still waits in the
        // queue.
        Assert.Equal(Color.Green, texture.GetPixel(10, 10));
        Assert.Equal(1, TextTextures.PendingCount);
        Assert.True(TextTextures.TryTake(out var request));
        Assert.Equal(("A", 48, Color.White), (request.Text, request.FontSize, request.Color));
        Assert.Same(texture, request.Target);
        Assert.False(TextTextures.TryTake(out _));
    }
}
