using System.Net;

namespace Zor.Testing;

/// <summary>
/// Stands between a world and the network, once provided as its <see cref="HttpMessageHandler"/>, and answers what it chooses to.
/// </summary>
public sealed class Meddler() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    private volatile Rule? rule;

    /// <summary>Answers every request whose path contains a text.</summary>
    public void Answer(string path, int status, byte[] body) =>
        rule = new Rule(path, _ => Task.FromResult(new HttpResponseMessage((HttpStatusCode)status)
        {
            Content = new ByteArrayContent(body),
        }));

    public void Answer(string path, int status, string body) => Answer(path, status, System.Text.Encoding.UTF8.GetBytes(body));

    public void Ignore(string path) => rule = new Rule(path, stop => new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(stop));

    public void StandAside() => rule = null;

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop) =>
        rule is { } held && request.RequestUri!.AbsolutePath.Contains(held.Path) ? held.Answer(stop) : base.SendAsync(request, stop);

    private sealed record Rule(string Path, Func<CancellationToken, Task<HttpResponseMessage>> Answer);
}
