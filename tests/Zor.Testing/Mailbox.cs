using Zor.LocalBackend;

namespace Zor.Testing;

/// <summary>A parent reading the backend's outbox.</summary>
public static class Mailbox
{
    /// <summary>The link in the one mail that is waiting, which is then thrown away.</summary>
    public static string TakeLink(BackendOptions backend)
    {
        var mail = Directory.GetFiles(backend.OutboxFolder).Single();
        var link = File.ReadLines(mail).Single(line => line.StartsWith("http", StringComparison.Ordinal));
        File.Delete(mail);
        return link;
    }

    public static void OpenLink(BackendOptions backend)
    {
        using var browser = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var request = new HttpRequestMessage(HttpMethod.Get, TakeLink(backend));
        browser.Send(request).EnsureSuccessStatusCode().Dispose();
    }
}
