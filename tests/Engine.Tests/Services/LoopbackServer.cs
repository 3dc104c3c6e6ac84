/*
 * Lets tests make real HTTP requests without leaving the machine. The constructor picks a port and
 * starts a background loop that accepts requests, reads each one to the end, records it, and only
 * then starts the handler in a task of its own. Handlers usually answer through Reply, and the
 * response is closed after the handler returns. Dispose closes the listener, which also ends the
 * loop.
 */
using System.Net;
using System.Net.Sockets;

namespace BallGame.Engine.Tests.Services;

/// <summary>An HTTP listener on 127.0.0.1 at a free port. Records every request and answers through a handler.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly HttpListener listener = new();
    /// <summary>
    /// The accept loop adds to it while the test reads it, so each access takes a lock on the list
    /// itself.
    /// </summary>
    readonly List<Received> received = new();

    public LoopbackServer(Func<HttpListenerContext, Task> handler)
    {
        // HttpListener needs a definite port in its prefix. Binding a socket to port 0 makes the
        // system choose a free one, which is read and then released so that the listener can take
        // it.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        // The trailing slash is required in a listener prefix, and callers append paths directly
        // to it.
        Base = $"http://127.0.0.1:{port}/";
        listener.Prefixes.Add(Base);
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (listener.IsListening)
            {
                HttpListenerContext context;
                try
                {
                    // Closing the listener makes this pending call throw, which is the normal way
                    // out of the loop.
                    context = await listener.GetContextAsync();
                }
                catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
                {
                    return;
                }
                using var body = new MemoryStream();
                // The body is used up here, so a handler finds nothing left to read in the input
                // stream and tests look at Received.Body instead.
                await context.Request.InputStream.CopyToAsync(body);
                var headers = context.Request.Headers.AllKeys.Select(k => (k!, context.Request.Headers[k]!)).ToList();
                lock (received)
                {
                    received.Add(new Received(context.Request.HttpMethod, context.Request.Url!.AbsolutePath, headers, body.ToArray()));
                }
                // A separate task lets the loop accept the next request while this handler waits.
                // Tests that hold several requests at once depend on it.
                _ = Task.Run(async () =>
                {
                    try
                    {
                        await handler(context);
                        // Reply writes the bytes but does not close, so a handler that never
                        // returns leaves its response open, as the timeout test wants.
                        context.Response.Close();
                    }
                    catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or IOException or InvalidOperationException)
                    {
                        // The client went away first.
                    }
                });
            }
        });
    }

    public string Base { get; }

    public IReadOnlyList<Received> Requests
    {
        get
        {
            lock (received)
            {
                // A copy, so the caller can go through it while further requests are being
                // recorded.
                return received.ToArray();
            }
        }
    }

    public static async Task Reply(HttpListenerContext context, int status, string body)
    {
        context.Response.StatusCode = status;
        var bytes = System.Text.Encoding.UTF8.GetBytes(body);
        await Reply(context, status, bytes);
    }

    public static async Task Reply(HttpListenerContext context, int status, byte[] bytes)
    {
        context.Response.StatusCode = status;
        // The length must be set before the first write, because that sends the headers. It counts
        // bytes, so an "é" in UTF-8 adds two.
        context.Response.ContentLength64 = bytes.Length;
        await context.Response.OutputStream.WriteAsync(bytes);
    }

    public void Dispose()
    {
        listener.Close();
    }

    /// <summary>
    /// Path comes from AbsolutePath and so leaves out any query string.
    /// </summary>
    public sealed record Received(string Method, string Path, List<(string Name, string Value)> Headers, byte[] Body);
}
