using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace BallGame.Engine;

/// <summary>One HTTP transfer that a routine yields on: a POST of a text body with exactly the one header the
/// caller names, or an image download by GET. The transfer runs on the thread pool; its end is published through
/// a volatile flag, so the waiting routine resumes on the main thread in a later tick. A routine stopped
/// meanwhile (its owner hidden or destroyed) simply never looks again, and nothing else calls back.
/// Rules: https only, plain http allowed for loopback hosts; no redirects (a 3xx is an error); a reply larger
/// than MaxReplyBytes is an error; the transfer ends with an error after Timeout. Any status other than 200 is an
/// error, with the reply text kept. At most MaxPictureTransfers pictures download at once (the others wait their
/// turn), and idle connections close after a few seconds. Nothing here throws into the game, and nothing is
/// logged.</summary>
public sealed class HttpRequest : IWait
{
    public const int MaxReplyBytes = 1 << 20;
    public const int MaxPictureTransfers = 4;
    public const string TimeoutVariable = "BALLGAME_HTTP_TIMEOUT";
    static readonly TimeSpan StandardTimeout = TimeSpan.FromSeconds(10);
    static readonly HttpClient Client = new(new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        UseCookies = false,
        AutomaticDecompression = DecompressionMethods.None,
        ActivityHeadersPropagator = null,
        PooledConnectionIdleTimeout = TimeSpan.FromSeconds(5),
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    static readonly SemaphoreSlim PictureSlots = new(MaxPictureTransfers);
    static readonly Lazy<TimeSpan> TimeoutSetting = new(TimeoutFromEnvironment);
    static readonly AsyncLocal<TimeSpan?> FlowTimeout = new();
    readonly CancellationTokenSource cancel = new();
    volatile bool done;
    volatile bool aborted;

    HttpRequest(string url)
    {
        Url = url;
    }

    /// <summary>The time limit of new transfers: the setting BALLGAME_HTTP_TIMEOUT (seconds) when it holds a
    /// positive number, else 10 s. Settable, for tests: a value set holds on the flow of control that set it and
    /// the work it starts, so tests side by side keep their own.</summary>
    public static TimeSpan DefaultTimeout
    {
        get => FlowTimeout.Value ?? TimeoutSetting.Value;
        set => FlowTimeout.Value = value > TimeSpan.Zero ? value : StandardTimeout;
    }

    public string Url { get; }

    public bool IsDone => done;

    public bool KeepWaiting => !done;

    /// <summary>True when the transfer failed, was refused, or answered other than 200.</summary>
    public bool IsError { get; private set; }

    /// <summary>A short reason when IsError: "HTTP 500", "timed out", "reply larger than 1048576 bytes", ...</summary>
    public string Error { get; private set; } = "";

    /// <summary>The reply's status, or 0 when no reply came.</summary>
    public int StatusCode { get; private set; }

    /// <summary>The reply body as UTF-8 text; empty when no reply came or for image downloads.</summary>
    public string Text { get; private set; } = "";

    /// <summary>The downloaded picture; null unless an image download succeeded.</summary>
    public Texture2D? Texture { get; private set; }

    /// <summary>Starts a POST of body (sent as UTF-8) with one header, for example Content-Type application/json.</summary>
    public static HttpRequest Post(string url, string body, string headerName, string headerValue)
    {
        var request = new HttpRequest(url);
        if (request.Admit(url) is { } uri)
        {
            var message = new HttpRequestMessage(HttpMethod.Post, uri) { Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body)) };
            if (!message.Headers.TryAddWithoutValidation(headerName, headerValue))
            {
                message.Content.Headers.TryAddWithoutValidation(headerName, headerValue);
            }
            _ = request.RunAsync(message, image: false);
        }
        return request;
    }

    /// <summary>Starts a GET of a PNG picture, decoded into Texture (named after the address).</summary>
    public static HttpRequest GetTexture(string url)
    {
        var request = new HttpRequest(url);
        if (request.Admit(url) is { } uri)
        {
            _ = request.RunAsync(new HttpRequestMessage(HttpMethod.Get, uri), image: true);
        }
        return request;
    }

    /// <summary>Cancels a transfer still running; it then ends as an error "aborted".</summary>
    public void Abort()
    {
        if (done)
        {
            return;
        }
        aborted = true;
        try
        {
            cancel.Cancel();
        }
        catch (ObjectDisposedException)
        {
            // The transfer ended meanwhile.
        }
    }

    /// <summary>The address when it may be fetched; otherwise the request ends at once as refused.</summary>
    Uri? Admit(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            Finish(0, "refused: not an absolute address");
            return null;
        }
        if (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && IsLoopback(uri)))
        {
            return uri;
        }
        Finish(0, uri.Scheme == Uri.UriSchemeHttp ? "refused: plain http is only for loopback" : "refused: scheme " + uri.Scheme);
        return null;
    }

    static bool IsLoopback(Uri uri)
        => uri.IsLoopback || (IPAddress.TryParse(uri.DnsSafeHost, out var address) && IPAddress.IsLoopback(address));

    async Task RunAsync(HttpRequestMessage message, bool image)
    {
        using var sending = message;
        cancel.CancelAfter(DefaultTimeout);
        var holdsSlot = false;
        try
        {
            if (image)
            {
                await PictureSlots.WaitAsync(cancel.Token).ConfigureAwait(false);
                holdsSlot = true;
            }
            using (var reply = await Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false))
            {
                var status = (int)reply.StatusCode;
                if (reply.Content.Headers.ContentLength > MaxReplyBytes)
                {
                    Finish(status, TooLarge);
                    return;
                }
                var body = await ReadCapped(reply.Content, cancel.Token).ConfigureAwait(false);
                if (body == null)
                {
                    Finish(status, TooLarge);
                    return;
                }
                if (status != 200)
                {
                    Text = DecodeText(body);
                    Finish(status, "HTTP " + status.ToString(CultureInfo.InvariantCulture));
                    return;
                }
                if (!image)
                {
                    Text = DecodeText(body);
                }
                else if (!TryDecode(body))
                {
                    return;
                }
                Finish(status, null);
            }
        }
        catch (OperationCanceledException)
        {
            Finish(0, aborted ? "aborted" : "timed out");
        }
        catch (Exception e) when (e is HttpRequestException or IOException)
        {
            Finish(0, "transfer failed: " + e.Message);
        }
        catch (Exception e)
        {
            Finish(0, "failed: " + e.GetType().Name);
        }
        finally
        {
            if (holdsSlot)
            {
                PictureSlots.Release();
            }
            cancel.Dispose();
        }
    }

    bool TryDecode(byte[] body)
    {
        try
        {
            Texture = PngDecoder.Decode(body, Url);
            return true;
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            Finish(200, "bad picture: " + e.Message);
            return false;
        }
    }

    static string TooLarge => "reply larger than " + MaxReplyBytes.ToString(CultureInfo.InvariantCulture) + " bytes";

    static async Task<byte[]?> ReadCapped(HttpContent content, CancellationToken token)
    {
        await using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        while (true)
        {
            var read = await stream.ReadAsync(chunk, token).ConfigureAwait(false);
            if (read == 0)
            {
                return buffer.ToArray();
            }
            if (buffer.Length + read > MaxReplyBytes)
            {
                return null;
            }
            buffer.Write(chunk, 0, read);
        }
    }

    static string DecodeText(byte[] body)
    {
        var bom = Encoding.UTF8.Preamble;
        var skip = body.AsSpan().StartsWith(bom) ? bom.Length : 0;
        return Encoding.UTF8.GetString(body, skip, body.Length - skip);
    }

    void Finish(int status, string? error)
    {
        if (done)
        {
            return;
        }
        StatusCode = status;
        IsError = error != null;
        Error = error ?? "";
        done = true;
    }

    static TimeSpan TimeoutFromEnvironment()
    {
        var setting = Environment.GetEnvironmentVariable(TimeoutVariable);
        if (string.IsNullOrEmpty(setting))
        {
            return StandardTimeout;
        }
        if (double.TryParse(setting, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds > 0 && seconds < 3600)
        {
            return TimeSpan.FromSeconds(seconds);
        }
        Log.Warn($"{TimeoutVariable} must be a number of seconds; using {StandardTimeout.TotalSeconds} s");
        return StandardTimeout;
    }
}
