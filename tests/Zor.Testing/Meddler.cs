using System.Net;

namespace Zor.Testing;

/// <summary>
/// Stands between a world and the network, once provided as its <see cref="HttpMessageHandler"/>, and answers what it chooses to.
/// What it leaves unanswered waits on the simulation's clock, so the game's time-out comes when the game's clock says.
/// </summary>
public sealed class Meddler(VirtualClock clock) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    private Rule? rule;

    /// <summary>Whether a rule is in force.</summary>
    public bool IsMeddling => Volatile.Read(ref rule) is not null;

    /// <summary>Answers every request whose path contains a text.</summary>
    public void Answer(string path, int status, byte[] body) =>
        Volatile.Write(ref rule, new Rule(path, _ => Task.FromResult(new HttpResponseMessage((HttpStatusCode)status)
        {
            Content = new ByteArrayContent(body),
        })));

    public void Answer(string path, int status, string body) => Answer(path, status, System.Text.Encoding.UTF8.GetBytes(body));

    public void Ignore(string path) => Volatile.Write(ref rule, new Rule(path, Unanswered));

    /// <summary>Leaves the next request whose path contains a text unanswered, and then stands aside.</summary>
    public void IgnoreOnce(string path) => Volatile.Write(ref rule, new Rule(path, Unanswered, Once: true));

    public void StandAside() => Volatile.Write(ref rule, null);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop)
    {
        if (Volatile.Read(ref rule) is not { } held || !request.RequestUri!.AbsolutePath.Contains(held.Path))
            return base.SendAsync(request, stop);
        if (held.Once && Interlocked.CompareExchange(ref rule, null, held) != held) return base.SendAsync(request, stop);
        return held.Answer(stop);
    }

    private async Task<HttpResponseMessage> Unanswered(CancellationToken stop)
    {
        await clock.Sleep(stop);
        throw new OperationCanceledException(stop);
    }

    private sealed record Rule(string Path, Func<CancellationToken, Task<HttpResponseMessage>> Answer, bool Once = false);
}
