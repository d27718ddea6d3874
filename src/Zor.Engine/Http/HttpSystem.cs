/*
 * Runs web requests on the thread pool and hands back each outcome as a task. Send starts
 * Exchange, which builds the message, sends it and reads the body, and files the task in inFlight
 * with a deadline and a cancellation source. BeginFrame goes through that list for ended and
 * overdue requests, so a deadline takes effect only while frames run. Shutdown gives what is left
 * a short grace time, and the clients are disposed after those requests have ended.
 */
namespace Zor.Engine.Http;

/// <summary>A world's HTTP client. A world that was provided an <see cref="HttpMessageHandler"/> sends through that.</summary>
public sealed class HttpSystem : WorldSystem
{
    private const int LargestAnswer = 64 * 1024 * 1024;
    private const int BlockSize = 16 * 1024;

    /// <summary>How long requests may go on after the world has ended, so that its last words arrive.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(0.5);

    // A proxy that the system names cannot reach this machine's loopback.
    private readonly Lazy<HttpMessageInvoker> direct = new(() => new HttpMessageInvoker(new SocketsHttpHandler { UseProxy = false }));
    private readonly Lazy<HttpMessageInvoker> proxied = new(() => new HttpMessageInvoker(new SocketsHttpHandler()));
    private readonly List<(Task Answer, double Deadline, CancellationTokenSource Stop)> inFlight = [];

    /// <summary>After the world has ended: completes when its last requests have been answered or given up.</summary>
    public Task Drained { get; private set; } = Task.CompletedTask;

    /// <summary>Sends off the world's thread. The task never fails: whatever goes wrong is in the answer.</summary>
    public Task<HttpAnswer> Send(HttpCall call)
    {
        var (stop, handler) = (new CancellationTokenSource(), World.Service<HttpMessageHandler>());
        var answer = World.Track(Task.Run(() => Exchange(call, handler, stop.Token)));
        // The deadline is on the world's clock: sent at 12 s with a timeout of 100, a request is
        // cancelled in the first frame at or after 112 s.
        inFlight.Add((answer, World.Time.Unscaled + call.Timeout, stop));
        return answer;
    }

    protected internal override void BeginFrame()
    {
        // Goes backwards because RemoveAt shifts only the entries after i, which have been visited
        // by then. A cancelled request keeps its entry until its task has ended, so its source is
        // not disposed while Exchange still uses the token.
        for (var i = inFlight.Count - 1; i >= 0; i--)
        {
            if (inFlight[i].Answer.IsCompleted)
            {
                inFlight[i].Stop.Dispose();
                inFlight.RemoveAt(i);
            }
            else if (World.Time.Unscaled >= inFlight[i].Deadline) inFlight[i].Stop.Cancel();
        }
    }

    protected internal override void Shutdown()
    {
        var stops = inFlight.Select(request => request.Stop).ToArray();
        foreach (var stop in stops) stop.CancelAfter(Grace);
        // Waits for the answers first, so that no source or connection is disposed under a running
        // request.
        Drained = Task.WhenAll(inFlight.Select(request => request.Answer)).ContinueWith(_ => CloseConnections(stops), TaskScheduler.Default);
        inFlight.Clear();
    }

    private static HttpRequestMessage MakeMessage(HttpCall call, Uri address)
    {
        var message = new HttpRequestMessage(call.Method, address);
        if (call.Method != HttpMethod.Get)
            message.Content = new ByteArrayContent(call.Body ?? []) { Headers = { ContentType = new("application/json") } };
        foreach (var (name, value) in call.Headers) message.Headers.Add(name, value);
        return message;
    }

    private static async Task<byte[]> ReadBody(HttpContent content, Action<float>? progress, CancellationToken stop)
    {
        await using var stream = await content.ReadAsStreamAsync(stop);
        using var body = new MemoryStream();
        var block = new byte[BlockSize];
        while (await stream.ReadAsync(block, stop) is > 0 and var count)
        {
            body.Write(block, 0, count);
            // Counted as it arrives, since the length may not be declared; Exchange turns the
            // exception into an answer with status 0.
            if (body.Length > LargestAnswer) throw new IOException("The answer is too large");
            if (content.Headers.ContentLength is { } total) progress?.Invoke((float)body.Length / total);
        }
        return body.ToArray();
    }

    private async Task<HttpAnswer> Exchange(HttpCall call, HttpMessageHandler? handler, CancellationToken stop)
    {
        if (!Uri.TryCreate(call.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return HttpAnswer.None("Not a web address");
        try
        {
            // A provided handler is borrowed: the wrapper is disposed after the request, the
            // handler is not.
            using var own = handler is null ? null : new HttpMessageInvoker(handler, disposeHandler: false);
            var client = own ?? (address.IsLoopback ? direct : proxied).Value;
            using var message = MakeMessage(call, address);
            using var response = await client.SendAsync(message, stop);
            var answer = new HttpAnswer((int)response.StatusCode, await ReadBody(response.Content, call.Progress, stop));
            // A status of 400 or more keeps its body and gets the reason phrase as its error.
            return answer.IsSuccess ? answer : answer with { Error = response.ReasonPhrase ?? "" };
        }
        catch (Exception error) when (error is HttpRequestException or IOException or FormatException or OperationCanceledException)
        {
            // The token is cancelled by the deadline or at the end of the grace time; other
            // trouble keeps its own message.
            return HttpAnswer.None(stop.IsCancellationRequested ? "Request timeout" : error.Message);
        }
    }

    private void CloseConnections(CancellationTokenSource[] stops)
    {
        foreach (var stop in stops) stop.Dispose();
        // Reading Value unasked would create a client just to dispose it.
        if (direct.IsValueCreated) direct.Value.Dispose();
        if (proxied.IsValueCreated) proxied.Value.Dispose();
    }
}

public static class HttpAccess
{
    extension(World world)
    {
        public HttpSystem Http => world.System<HttpSystem>();
    }
}
