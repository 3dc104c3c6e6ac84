using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using BallGame.Engine;

namespace BallGame.Game.Tests.platform;

/// <summary>A game server on 127.0.0.1 at a free port, speaking the game's protocol: POSTs of {"data":{record}} to
/// TovamoServer/, GameIcon/ and BallCode/, told apart by the record's rpc; pictures by GET under img/. Every
/// request is recorded; replies come from a script per rpc, else from the defaults below.</summary>
public sealed class FakeGameServer : IDisposable
{
    public const string LoginReply = "{\"msgs\":{\"deviceID\":\"srv-device-7\",\"avatarID\":2,\"nickName\":\"Server_Name\",\"level\":1,\"starsNum\":3,\"myScore\":40,\"rankIndexF\":4,\"type\":0,\"score\":512.9,\"rankIndexT\":9,\"version_ios\":\"1.2\",\"version_adroid\":\"1.3\",\"notice\":true}}";
    public const string GamesReply = "{\"code\":0,\"msgs\":{\"lists\":[{\"smallimages\":\"img/a.png\",\"gameURL\":\"https://games.example/a\",\"showT\":2},{\"smallimages\":\"img/b.png\",\"gameURL\":\"https://games.example/b\",\"showT\":5}]}}";

    static readonly byte[] Picture = TestPng.Make(4, 4);

    readonly HttpListener listener = new();
    readonly ConcurrentQueue<Received> received = new();
    readonly ConcurrentDictionary<int, ConcurrentQueue<Reply>> scripts = new();
    readonly ConcurrentDictionary<int, Func<JsonValue, string>> handlers = new();
    readonly CancellationTokenSource stopping = new();

    public FakeGameServer()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Base = $"http://127.0.0.1:{port}/";
        listener.Prefixes.Add(Base);
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Base { get; }

    public IReadOnlyList<Received> Requests => received.ToArray();

    public Received? Last(int rpc) => Requests.LastOrDefault(r => r.Rpc == rpc);

    /// <summary>The next request of that rpc gets this reply (status, body); hold makes it wait until released.</summary>
    public void Script(int rpc, int status, string body, TaskCompletionSource? hold = null)
        => scripts.GetOrAdd(rpc, _ => new ConcurrentQueue<Reply>()).Enqueue(new Reply(status, body, hold));

    /// <summary>From now on, requests of that rpc without a scripted reply are answered 200 with what the handler
    /// makes of the request's record.</summary>
    public void Handle(int rpc, Func<JsonValue, string> handler) => handlers[rpc] = handler;

    /// <summary>Rankings (105) as a server with that many players on every level and the ladder would answer: the
    /// asked page of rows (nickName "P" + rank, avatarID rank % 8, score falling with the rank, level and starsNum
    /// for the ladder), the type echoed, and myRank 41 (zero-based).</summary>
    public void ServeRankings(int players)
        => Handle(105, record =>
        {
            var start = record["rankStart"].AsInt();
            var count = Math.Min(record["rankCount"].AsInt(), Math.Max(0, players - start));
            var rows = Enumerable.Range(start, count).Select(rank =>
                $"{{\"nickName\":\"P{rank + 1}\",\"avatarID\":{rank % 8},\"score\":{1000 - rank * 7},\"level\":{(players - rank) % 11},\"starsNum\":{rank % 4},\"rankIndex\":{rank}}}");
            return $"{{\"msgs\":{{\"type\":{record["type"].AsInt()},\"myRank\":41,\"rankLists\":[{string.Join(",", rows)}]}}}}";
        });

    /// <summary>Nicknames (107) accepted unless already taken; feedback (108) and avatars (106) always accepted.</summary>
    public void ServeProfile(params string[] taken)
    {
        Handle(107, record => taken.Contains(record["nickName"].AsString())
            ? "{\"msgs\":{\"result\":\"0\",\"error\":\"This nickname is taken\"}}"
            : "{\"msgs\":{\"result\":\"1\",\"error\":null}}");
        Handle(108, _ => "{\"msgs\":{\"result\":\"1\"}}");
        Handle(106, _ => "{\"msgs\":{\"result\":\"1\"}}");
    }

    public void Dispose()
    {
        stopping.Cancel();
        listener.Close();
    }

    static string DefaultReply(int rpc) => rpc switch
    {
        100 => LoginReply,
        104 => "{\"msgs\":{\"rankIndex\":6}}",
        105 => "{\"msgs\":{\"type\":1,\"myRank\":null,\"rankLists\":null}}",
        106 or 108 => "{\"msgs\":{\"result\":\"1\"}}",
        107 => "{\"msgs\":{\"result\":\"1\",\"error\":null}}",
        1000 => GamesReply,
        1001 => "{\"error\":\"2\"}",
        _ => "{}",
    };

    async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            _ = Task.Run(() => Answer(context));
        }
    }

    async Task Answer(HttpListenerContext context)
    {
        try
        {
            var request = context.Request;
            using var buffer = new MemoryStream();
            await request.InputStream.CopyToAsync(buffer);
            var body = buffer.ToArray();
            var text = Encoding.UTF8.GetString(body);
            var rpc = RpcOf(text);
            received.Enqueue(new Received(request.HttpMethod, request.Url!.AbsolutePath, request.Headers["Content-Type"], body, text, rpc));
            if (request.HttpMethod == "GET")
            {
                await Send(context, 200, Picture);
                return;
            }
            var reply = scripts.TryGetValue(rpc, out var queue) && queue.TryDequeue(out var scripted)
                ? scripted
                : handlers.TryGetValue(rpc, out var handler) ? new Reply(200, handler(JsonValue.Parse(text)["data"]), null)
                : new Reply(200, DefaultReply(rpc), null);
            if (reply.Hold != null)
            {
                await reply.Hold.Task.WaitAsync(stopping.Token);
            }
            await Send(context, reply.Status, Encoding.UTF8.GetBytes(reply.Body));
        }
        catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or IOException or InvalidOperationException or OperationCanceledException)
        {
            // The client went away, or the server was stopped.
        }
    }

    static async Task Send(HttpListenerContext context, int status, byte[] bytes)
    {
        context.Response.StatusCode = status;
        context.Response.ContentLength64 = bytes.Length;
        await context.Response.OutputStream.WriteAsync(bytes);
        context.Response.Close();
    }

    static int RpcOf(string body)
    {
        try
        {
            return JsonValue.Parse(body)["data"]["rpc"].AsInt();
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return 0;
        }
    }

    public sealed record Received(string Method, string Path, string? ContentType, byte[] Body, string Text, int Rpc);

    sealed record Reply(int Status, string Body, TaskCompletionSource? Hold);
}
