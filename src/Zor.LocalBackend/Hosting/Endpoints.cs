using System.Net;

namespace Zor.LocalBackend.Hosting;

/// <summary>One request by a logged-in player.</summary>
/// <param name="Caller">Whom the access token names. No id in the body counts.</param>
public sealed record Call<TBody>(Player Caller, TBody Body, HttpContext Http);

/// <summary>The table of paths, and what all share: the envelope, the tokens, the transaction and the error answers.</summary>
public sealed class Endpoints(RequestCipher cipher, Store store, Players players, Action<string> log)
{
    private const string ProxySchemeHeader = "X-Forwarded-Proto";

    public static readonly object Done = new { ok = "SUCCESS" };

    private readonly Dictionary<(string Method, string Path), RequestDelegate> exact = [];
    private readonly List<(string Prefix, RequestDelegate Serve)> folders = [];

    /// <summary>
    /// The scheme, host and port by which this caller reached the backend, perhaps through a proxy that speaks TLS for it. They are
    /// the caller's own word, and so fit only for an answer to that caller.
    /// </summary>
    public static string Origin(HttpContext http) =>
        $"{(http.Request.Headers[ProxySchemeHeader] == "https" ? "https" : "http")}://{http.Request.Host}";

    /// <summary>The address of this machine at which a request arrived. No caller can forge it.</summary>
    public static string OwnAddress(HttpContext http)
    {
        var address = http.Connection.LocalIpAddress!;
        return $"http://{new IPEndPoint(address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address, http.Connection.LocalPort)}";
    }

    /// <summary>An endpoint for logged-in players. The handler runs in one transaction, and its result is the answer.</summary>
    public void Post<TBody>(string path, Func<Call<TBody>, object> handle, string root = Api.Root) where TBody : class =>
        Authorised<TBody>(HttpMethods.Post, root + path, call => Task.FromResult(store.Transact(() => handle(call))));

    public void Put<TBody>(string path, Func<Call<TBody>, object> handle) where TBody : class =>
        Authorised<TBody>(HttpMethods.Put, Api.Root + path, call => Task.FromResult(store.Transact(() => handle(call))));

    /// <summary>An endpoint for logged-in players that may wait before it answers. It opens its own transactions.</summary>
    public void PostWaiting<TBody>(string path, Func<Call<TBody>, Task<object>> handle) where TBody : class =>
        Authorised(HttpMethods.Post, Api.Root + path, handle);

    /// <summary>An endpoint that needs no access token; the handler runs in one transaction and checks its own credentials.</summary>
    public void PostOpen<TBody>(string path, Func<TBody, object> handle) where TBody : class =>
        PostOpen<TBody>(path, (body, _) => handle(body));

    /// <inheritdoc cref="PostOpen{TBody}(string, Func{TBody, object})"/>
    public void PostOpen<TBody>(string path, Func<TBody, HttpContext, object> handle) where TBody : class =>
        exact.Add((HttpMethods.Post, Api.Root + path), async http =>
        {
            var body = await ReadBody<TBody>(http);
            await Answer(http, store.Transact(() => handle(body, http)));
        });

    /// <summary>A GET of a path or of anything below it. The handler writes the response.</summary>
    public void Get(string path, RequestDelegate serve) => folders.Add((path, serve));

    /// <summary>Writes a record as bare ciphertext.</summary>
    public Task Answer(HttpContext http, object answer)
    {
        var text = cipher.Encrypt(WireJson.Write(answer));
        http.Response.ContentType = "text/plain";
        http.Response.ContentLength = text.Length;
        return http.Response.WriteAsync(text);
    }

    internal async Task Serve(HttpContext http)
    {
        try
        {
            await Find(http.Request)(http);
        }
        catch (Exception error) when (!http.RequestAborted.IsCancellationRequested && !http.Response.HasStarted)
        {
            var refusal = error switch
            {
                Refusal refused => refused,
                BadHttpRequestException bad => new Refusal(bad.StatusCode, "BAD_REQUEST"),
                _ => Fault(http, error),
            };
            http.Response.StatusCode = refusal.Status;
            await Answer(http, refusal.Answer);
        }
    }

    private RequestDelegate Find(HttpRequest request)
    {
        if (exact.TryGetValue((request.Method, request.Path.Value ?? ""), out var serve)) return serve;
        var folder = folders.Find(each => request.Path.StartsWithSegments(each.Prefix, StringComparison.Ordinal));
        return HttpMethods.IsGet(request.Method) && folder.Serve is not null ? folder.Serve : throw Refusal.NotFound();
    }

    private void Authorised<TBody>(string method, string path, Func<Call<TBody>, Task<object>> handle) where TBody : class =>
        exact.Add((method, path), async http =>
        {
            var caller = players.ByAccessToken(http.Request.Headers[Api.AccessTokenHeader].ToString())
                ?? throw new Refusal(StatusCodes.Status401Unauthorized, Api.TokenRefused);
            if (WireJson.Read<RequestPayload>(cipher.Decrypt(http.Request.Headers[Api.RequestTokenHeader])) is null)
                throw Refusal.BadRequest("REQUEST_TOKEN_INVALID");
            await Answer(http, await handle(new Call<TBody>(caller, await ReadBody<TBody>(http), http)));
        });

    // Some calls send no body, or an encrypted empty text; both read as a record of defaults.
    private async Task<TBody> ReadBody<TBody>(HttpContext http) where TBody : class
    {
        using var reader = new StreamReader(http.Request.Body);
        var text = await reader.ReadToEndAsync(http.RequestAborted);
        var data = WireJson.Read<DataEncryptor>(text)?.data;
        var json = cipher.Decrypt(data);
        if (json == "" && (text == "" || data == cipher.Encrypt(""))) json = "{}";
        return WireJson.Read<TBody>(json) ?? throw Refusal.BadRequest();
    }

    private Refusal Fault(HttpContext http, Exception error)
    {
        log($"{http.Request.Method} {http.Request.Path} failed: {error}");
        return new Refusal(StatusCodes.Status500InternalServerError, "INTERNAL_ERROR");
    }
}
