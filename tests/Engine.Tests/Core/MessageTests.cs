/*
 * Gathers tests of smaller engine services: calling methods by name with SendMessage, logging past
 * a broken sink, seeded random numbers and the time fields. The tests are independent of one
 * another. Those about messages use Receiver, which notes every call it gets.
 */
namespace BallGame.Engine.Tests;

public class MessageTests
{
    /// <summary>
    /// Offers a string, an int and a parameterless method, so that both matching and mismatched
    /// arguments can be sent.
    /// </summary>
    sealed class Receiver : Behaviour
    {
        public readonly List<string> Got = new();

        public void CallbackAd(string message) => Got.Add("ad:" + message);

        public void Poke() => Got.Add("poke");

        public void Count(int n) => Got.Add("count:" + n);
    }

    [Fact]
    public void SendMessageCallsTheNamedMethodWithOrWithoutArgument()
    {
        new World();
        var target = new GameObject("SDK");
        var receiver = target.AddComponent<Receiver>();
        target.SendMessage("CallbackAd", "true");
        target.SendMessage("Poke");
        // A name that no component has is passed over without an exception.
        target.SendMessage("Missing");
        Assert.Equal(new[] { "ad:true", "poke" }, receiver.Got);
    }

    [Theory]
    [InlineData("CallbackAd", 5)]
    [InlineData("Count", "five")]
    public void SendMessageWithAWrongArgumentTypeIsLoggedAndSkipped(string method, object argument)
    {
        using var log = new LogRecorder();
        new World();
        var target = new GameObject("SDK");
        var receiver = target.AddComponent<Receiver>();
        // With two receivers, the mismatch must be handled for each one separately.
        var second = target.AddComponent<Receiver>();
        target.SendMessage(method, argument);
        target.SendMessage("Poke");
        Assert.Equal(new[] { "poke" }, receiver.Got);
        Assert.Equal(new[] { "poke" }, second.Got);
        // One error per receiver, naming the object, the type and the method. The Poke after it
        // still reaches both.
        Assert.Equal(2, log.Lines.Count(l => l.Level == LogLevel.Error && l.Message.Contains("SDK Receiver." + method)));
    }

    sealed class ThrowingSink : ILogSink
    {
        public void Write(LogLevel level, string message) => throw new IOException("disk full");
    }

    [Fact]
    public void AFailingLogSinkNeitherThrowsNorSilencesTheOthers()
    {
        var broken = new ThrowingSink();
        // Added before the recorder, so a failure here that stopped delivery would be likely to
        // silence it.
        Log.AddSink(broken);
        try
        {
            using var after = new LogRecorder();
            Log.Error("first");
            Log.Warn("second");
            Assert.Equal(new[] { "first", "second" }, after.Lines.Select(l => l.Message));
        }
        finally
        {
            // Unregisters the failing sink even if an assertion throws, so that it does not linger
            // after the test.
            Log.RemoveSink(broken);
        }
    }

    [Fact]
    public void RandomSourceIsSeededAndInRange()
    {
        var a = new SeededRandom(42);
        var b = new SeededRandom(42);
        for (var i = 0; i < 1000; i++)
        {
            var n = a.Range(10, 30);
            Assert.Equal(n, b.Range(10, 30));
            // The integer upper bound is exclusive: Range(10, 30) gives 10 to 29.
            Assert.InRange(n, 10, 29);
            Assert.InRange(a.Range(-1f, 1f), -1f, 1f);
            // Makes the same draw as the line above so that both generators stay in step for the
            // next comparison.
            b.Range(-1f, 1f);
        }
        // An empty range returns its lower bound.
        Assert.Equal(5, a.Range(5, 5));
    }

    [Fact]
    public void TimeFieldsFollowTheFixedTickAndScale()
    {
        var world = new World();
        world.Tick(60);
        Time.TimeScale = 0.5f;
        world.Tick(60);
        Assert.Equal(120, Time.FrameCount);
        // A tick is 1/60 second, so 60 ticks at full scale and 60 at half scale give 1 + 0.5 =
        // 1.5, against 2 unscaled.
        Assert.Equal(1.5f, Time.TimeSinceStart, 4);
        Assert.Equal(2f, Time.UnscaledTime, 4);
        Assert.Equal(1f / 120f, Time.DeltaTime, 6);
        Assert.Equal(1f / 60f, Time.UnscaledDeltaTime, 6);
        Time.TimeScale = -3;
        // A negative scale is clamped to 0.
        Assert.Equal(0f, Time.TimeScale);
    }
}
