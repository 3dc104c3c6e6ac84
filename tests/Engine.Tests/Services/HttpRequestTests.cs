/*
 * Runs HttpRequest against a real LoopbackServer in the test process and checks the state, text
 * and error a request ends with. A test makes a request, either bare or through a Caller whose
 * routine yields it, and TickUntilDone then advances the world until the transfer is over. Caller
 * notes the frames at which its routine started and resumed, which shows when game code gets to
 * see a result. Server handlers run on other threads than the ticks, so tests that need a fixed
 * order hold the handlers at a gate and count with interlocked operations.
 */
using System.Collections;
using System.Diagnostics;
using System.Net;
using System.Text;
using BallGame.Engine;

namespace BallGame.Engine.Tests.Services;

public sealed class HttpRequestTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so frame counts and objects do
    /// not carry over. It exists before NewCaller runs, whose GameObject constructor is given no
    /// world.
    /// </summary>
    readonly World world = new();

    sealed class Caller : Behaviour
    {
        public HttpRequest? Request;
        /// <summary>
        /// Both frames stay at -1 until the routine gets that far, so -1 in ResumedFrame means the
        /// code after the yield has not run.
        /// </summary>
        public int StartedFrame = -1;
        public int ResumedFrame = -1;
        public string Handled = "";

        public Routine Send(HttpRequest request)
        {
            Request = request;
            return StartRoutine(Wait(request));
        }

        IEnumerator Wait(HttpRequest request)
        {
            // This part runs while StartRoutine is being called, and the rest only in a later
            // tick. Even a request that is already done when it is yielded costs that wait, as the
            // refused addresses show.
            StartedFrame = World.Time.FrameCount;
            yield return request;
            ResumedFrame = World.Time.FrameCount;
            Handled = request.IsError ? "error" : request.Text;
        }
    }

    Caller NewCaller() => new GameObject("caller").AddComponent<Caller>();

    /// <summary>Ticks until the request has ended and one more tick has run, within a generous wall-clock bound.</summary>
    void TickUntilDone(HttpRequest request)
    {
        // The transfer advances in real time and not by ticks, so the bound is on the clock. A
        // frame limit would depend on the speed of the machine.
        var clock = Stopwatch.StartNew();
        while (!request.IsDone)
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), "the transfer never ended");
            world.Tick();
            // Gives the transfer and the server threads time to work instead of spinning through
            // frames.
            Thread.Sleep(2);
        }
        // IsDone can turn true after the last tick has looked at its routines. One more tick lets
        // a routine that waits on the request resume before the test reads its results.
        world.Tick();
    }

    [Fact]
    public void PostSendsTheBodyWithExactlyTheOneHeaderAndReadsTheReply()
    {
        using var server = new LoopbackServer(c => LoopbackServer.Reply(c, 200, "{\"msgs\":\"é\"}"));
        var caller = NewCaller();
        // The doubled backslash puts the six ASCII characters of the escape in the body, not the
        // letter itself. Each character is therefore one byte, and body.Length can serve as the
        // expected Content-Length below.
        var body = "{\"data\":{\"rpc\":100,\"nickName\":\"\\u00E9\"}}";
        var routine = caller.Send(HttpRequest.Post(server.Base + "TovamoServer/", body, "Content-Type", "application/json"));
        TickUntilDone(caller.Request!);

        Assert.True(routine.IsDone);
        Assert.Equal("{\"msgs\":\"é\"}", caller.Handled);
        Assert.Equal(200, caller.Request!.StatusCode);
        Assert.True(caller.ResumedFrame > caller.StartedFrame);
        var received = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/TovamoServer/"), (received.Method, received.Path));
        Assert.Equal(Encoding.UTF8.GetBytes(body), received.Body);
        Assert.Equal(
            new[] { ("Content-Length", body.Length.ToString()), ("Content-Type", "application/json"), ("Host", server.Base[7..^1]) },
            received.Headers.OrderBy(h => h.Name, StringComparer.Ordinal));
    }

    [Fact]
    public void OtherHeadersGoOnTheRequestItself()
    {
        using var server = new LoopbackServer(c => LoopbackServer.Reply(c, 200, "ok"));
        var request = HttpRequest.Post(server.Base, "x", "X-Kind", "one");
        TickUntilDone(request);
        Assert.Contains(("X-Kind", "one"), server.Requests[0].Headers);
        // The body goes out without a default content type when the caller names another header.
        Assert.DoesNotContain(server.Requests[0].Headers, h => h.Name == "Content-Type");
    }

    /// <summary>
    /// The 201 row shows that only 200 counts as success here, not the whole 2xx range.
    /// </summary>
    [Theory]
    [InlineData(500, "HTTP 500")]
    [InlineData(404, "HTTP 404")]
    [InlineData(302, "HTTP 302")]
    [InlineData(201, "HTTP 201")]
    public void StatusOtherThan200IsAnErrorThatKeepsTheText(int status, string error)
    {
        using var server = new LoopbackServer(c =>
        {
            if (status == 302)
            {
                // Following it would reach this same server a second time.
                c.Response.RedirectLocation = new Uri(c.Request.Url!, "/elsewhere").ToString();
            }
            return LoopbackServer.Reply(c, status, "server says no");
        });
        var caller = NewCaller();
        caller.Send(HttpRequest.Post(server.Base, "{}", "Content-Type", "application/json"));
        TickUntilDone(caller.Request!);
        Assert.Equal("error", caller.Handled);
        Assert.Equal((true, error, status, "server says no"),
            (caller.Request!.IsError, caller.Request.Error, caller.Request.StatusCode, caller.Request.Text));
        // One recorded request proves both that the redirect was not followed and that a failed
        // post was not sent again.
        Assert.Single(server.Requests);
    }

    [Fact]
    public void TransferThatOutlivesTheTimeoutEndsAsAnError()
    {
        // Set before the request is made. The handler stalls for 30 seconds, longer than the 20
        // that TickUntilDone allows, so the test can pass only if these 200 milliseconds end the
        // transfer.
        HttpRequest.DefaultTimeout = TimeSpan.FromMilliseconds(200);
        using var server = new LoopbackServer(async c =>
        {
            // Sending and flushing a piece first gets the status and headers out. The timeout must
            // therefore also cover a body that stalls halfway, not just the wait for the first
            // answer.
            await c.Response.OutputStream.WriteAsync(Encoding.UTF8.GetBytes("part"));
            await c.Response.OutputStream.FlushAsync();
            await Task.Delay(TimeSpan.FromSeconds(30));
        });
        var request = HttpRequest.Post(server.Base, "{}", "Content-Type", "application/json");
        TickUntilDone(request);
        Assert.Equal((true, "timed out"), (request.IsError, request.Error));
    }

    [Fact]
    public void TimeoutSettingFallsBackToTenSeconds()
    {
        // Zero is not kept as a limit; reading the setting back gives the fallback.
        HttpRequest.DefaultTimeout = TimeSpan.Zero;
        Assert.Equal(TimeSpan.FromSeconds(10), HttpRequest.DefaultTimeout);
    }

    [Fact]
    public async Task ATimeoutSetOnAFlowOfControlHoldsThereOnly()
    {
        var before = HttpRequest.DefaultTimeout;
        // Task.Run works on its own copy of the execution context, so the three seconds are seen
        // inside the task and do not flow back to the awaiting test.
        var inside = await Task.Run(() =>
        {
            HttpRequest.DefaultTimeout = TimeSpan.FromSeconds(3);
            return HttpRequest.DefaultTimeout;
        });
        Assert.Equal((TimeSpan.FromSeconds(3), before), (inside, HttpRequest.DefaultTimeout));
    }

    /// <summary>
    /// The limit itself, 1048576 bytes, still passes and one byte more is refused, with the length
    /// declared up front as well as without.
    /// </summary>
    [Theory]
    [InlineData(HttpRequest.MaxReplyBytes, false, false)]
    [InlineData(HttpRequest.MaxReplyBytes + 1, false, true)]
    [InlineData(HttpRequest.MaxReplyBytes + 1, true, true)]
    public void RepliesAreCappedAtOneMebibyte(int size, bool chunked, bool refused)
    {
        using var server = new LoopbackServer(async c =>
        {
            var bytes = Enumerable.Repeat((byte)'a', size).ToArray();
            if (chunked)
            {
                // A chunked reply carries no Content-Length, so its size cannot be known from the
                // headers and the cap has to hold while the body is being read.
                c.Response.SendChunked = true;
                await c.Response.OutputStream.WriteAsync(bytes);
            }
            else
            {
                await LoopbackServer.Reply(c, 200, bytes);
            }
        });
        var request = HttpRequest.Post(server.Base, "{}", "Content-Type", "application/json");
        TickUntilDone(request);
        Assert.Equal(refused, request.IsError);
        // A refused reply leaves no partial text. The letter is one byte in UTF-8, so characters
        // and bytes count the same.
        Assert.Equal(refused ? "" : new string('a', size), request.Text);
        if (refused)
        {
            Assert.Equal("reply larger than 1048576 bytes", request.Error);
        }
    }

    [Theory]
    [InlineData("http://example.com/TovamoServer/", "refused: plain http is only for loopback")]
    [InlineData("http://10.0.0.1/", "refused: plain http is only for loopback")]
    [InlineData("file:///etc/passwd", "refused: scheme file")]
    [InlineData("ftp://127.0.0.1/", "refused: scheme ftp")]
    [InlineData("TovamoServer/", "refused: not an absolute address")]
    [InlineData("", "refused: not an absolute address")]
    public void OnlyHttpsOrLoopbackHttpIsFetched(string url, string error)
    {
        var caller = NewCaller();
        caller.Send(HttpRequest.Post(url, "{}", "Content-Type", "application/json"));
        // The refusal is already settled when Post returns, before any tick. The routine still
        // resumes only in the next tick, so callers see the same order as with a real transfer.
        Assert.True(caller.Request!.IsDone);
        Assert.Equal(-1, caller.ResumedFrame);
        world.Tick();
        Assert.Equal("error", caller.Handled);
        Assert.Equal(error, caller.Request.Error);
        // No reply was received, so there is no status to report.
        Assert.Equal(0, caller.Request.StatusCode);
    }

    [Theory]
    [InlineData("localhost")]
    [InlineData("127.0.0.2")]
    [InlineData("[::1]")]
    public void LoopbackHostsMayUsePlainHttp(string host)
    {
        // Nothing is expected to listen on port 1. An error that starts with "transfer failed"
        // instead of "refused" shows that the address was accepted and a connection was tried.
        var request = HttpRequest.Post($"http://{host}:1/", "{}", "Content-Type", "application/json");
        TickUntilDone(request);
        Assert.StartsWith("transfer failed", request.Error);
    }

    [Fact]
    public void ReplyToAHiddenOwnerIsDropped()
    {
        // Holds the reply back until the owner is hidden, so the order of the two events does not
        // depend on timing.
        var gate = new TaskCompletionSource();
        using var server = new LoopbackServer(async c =>
        {
            await gate.Task;
            await LoopbackServer.Reply(c, 200, "late");
        });
        var caller = NewCaller();
        var routine = caller.Send(HttpRequest.Post(server.Base, "{}", "Content-Type", "application/json"));
        world.Tick();
        // Hiding the owner ends its waiting routine but not the transfer: the request still
        // finishes with its text, while the code after the yield never runs.
        caller.GameObject.SetActive(false);
        gate.SetResult();
        TickUntilDone(caller.Request!);
        // Showing the owner again and ticking three times proves that the routine was dropped and
        // not merely paused.
        caller.GameObject.SetActive(true);
        world.Tick(3);
        Assert.True(routine.IsDone);
        Assert.Equal("late", caller.Request!.Text);
        Assert.Equal(("", -1), (caller.Handled, caller.ResumedFrame));
    }

    [Fact]
    public void AbortEndsARunningTransfer()
    {
        // The handler sends nothing for 30 seconds, so no reply can win the race against Abort.
        using var server = new LoopbackServer(c => Task.Delay(TimeSpan.FromSeconds(30)));
        var request = HttpRequest.Post(server.Base, "{}", "Content-Type", "application/json");
        request.Abort();
        TickUntilDone(request);
        Assert.Equal((true, "aborted"), (request.IsError, request.Error));
    }

    [Fact]
    public void ImageDownloadDecodesThePicture()
    {
        // One row of two pixels at four bytes each: opaque red, then blue with alpha 128. The
        // second is read back below as (0, 0, 1, 128/255).
        var png = PngWriter.Encode(2, 1, 6, new[] { new byte[] { 255, 0, 0, 255, 0, 0, 255, 128 } });
        using var server = new LoopbackServer(c => c.Request.Url!.AbsolutePath == "/img/a.png"
            ? LoopbackServer.Reply(c, 200, png)
            : LoopbackServer.Reply(c, 404, ""));
        var picture = HttpRequest.GetTexture(server.Base + "img/a.png");
        var missing = HttpRequest.GetTexture(server.Base + "img/b.png");
        TickUntilDone(picture);
        TickUntilDone(missing);
        Assert.False(picture.IsError);
        Assert.Equal((2, 1), (picture.Texture!.Width, picture.Texture.Height));
        Assert.Equal(new Color(0, 0, 1, 128 / 255f), picture.Texture.GetPixel(1, 0));
        // Both downloads run at once, so either may be recorded first; the check relies only on
        // what they have in common.
        Assert.Equal("GET", server.Requests[0].Method);
        Assert.Equal((true, "HTTP 404"), (missing.IsError, missing.Error));
        Assert.Null(missing.Texture);
    }

    [Fact]
    public void ImageThatIsNotAPngIsAnError()
    {
        using var server = new LoopbackServer(c => LoopbackServer.Reply(c, 200, "<html>"));
        var request = HttpRequest.GetTexture(server.Base + "img/x.png");
        TickUntilDone(request);
        // The status stays 200 because the transfer itself worked; it is the decoding that turned
        // the request into an error.
        Assert.Equal((true, "bad picture: not a PNG picture", 200), (request.IsError, request.Error, request.StatusCode));
        Assert.Null(request.Texture);
    }

    [Fact]
    public void AtMostFourPicturesTransferAtOnceAndTheRestFollowAsTheyEnd()
    {
        var png = PngWriter.Encode(1, 1, 6, new[] { new byte[] { 255, 0, 0, 255 } });
        var gate = new TaskCompletionSource();
        var arrived = 0;
        var running = 0;
        var most = 0;
        using var server = new LoopbackServer(async c =>
        {
            Interlocked.Increment(ref arrived);
            var now = Interlocked.Increment(ref running);
            // Increment returns the number of handlers inside at that moment, and the highest such
            // number is the peak overlap checked at the end.
            InterlockedMax(ref most, now);
            await gate.Task;
            // Must come before the reply. Once the client has its picture it may start the next
            // one, and if this handler were still counted then, the peak could read 5 although
            // only four transfers overlapped.
            Interlocked.Decrement(ref running);
            await LoopbackServer.Reply(c, 200, png);
        });
        var pictures = Enumerable.Range(0, 10).Select(i => HttpRequest.GetTexture(server.Base + "img/" + i + ".png")).ToList();
        var clock = Stopwatch.StartNew();
        // The handlers write the counter on other threads, so it is read with Volatile while they
        // run.
        while (Volatile.Read(ref arrived) < HttpRequest.MaxPictureTransfers)
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), "the first pictures never arrived");
            Thread.Sleep(2);
        }
        // However long the others are given, none starts while four are held.
        for (var i = 0; i < 50; i++)
        {
            Thread.Sleep(2);
            Assert.Equal(HttpRequest.MaxPictureTransfers, Volatile.Read(ref arrived));
        }
        // Frees the four held handlers. Those that arrive later find the gate already open and
        // pass straight through.
        gate.SetResult();
        foreach (var picture in pictures)
        {
            TickUntilDone(picture);
            Assert.False(picture.IsError, picture.Error);
        }
        Assert.Equal((10, HttpRequest.MaxPictureTransfers), (arrived, most));
    }

    /// <summary>
    /// Raises target to value unless it is already as high. With target 2 and value 4, a thread
    /// that writes 3 in between makes the exchange return 3 instead of 2, so the loop reads again
    /// and retries. Had it written 5, the loop would end, as 4 is not greater.
    /// </summary>
    static void InterlockedMax(ref int target, int value)
    {
        var seen = Volatile.Read(ref target);
        while (value > seen && Interlocked.CompareExchange(ref target, value, seen) != seen)
        {
            seen = Volatile.Read(ref target);
        }
    }
}
