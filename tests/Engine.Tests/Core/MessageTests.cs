namespace BallGame.Engine.Tests;

public class MessageTests
{
    sealed class Receiver : Behaviour
    {
        public readonly List<string> Got = new();

        public void CallbackAd(string message) => Got.Add("ad:" + message);

        public void Poke() => Got.Add("poke");
    }

    [Fact]
    public void SendMessageCallsTheNamedMethodWithOrWithoutArgument()
    {
        new World();
        var target = new GameObject("SDK");
        var receiver = target.AddComponent<Receiver>();
        target.SendMessage("CallbackAd", "true");
        target.SendMessage("Poke");
        target.SendMessage("Missing");
        Assert.Equal(new[] { "ad:true", "poke" }, receiver.Got);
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
            Assert.InRange(n, 10, 29);
            Assert.InRange(a.Range(-1f, 1f), -1f, 1f);
            b.Range(-1f, 1f);
        }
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
        Assert.Equal(1.5f, Time.TimeSinceStart, 4);
        Assert.Equal(2f, Time.UnscaledTime, 4);
        Assert.Equal(1f / 120f, Time.DeltaTime, 6);
        Assert.Equal(1f / 60f, Time.UnscaledDeltaTime, 6);
        Time.TimeScale = -3;
        Assert.Equal(0f, Time.TimeScale);
    }
}
