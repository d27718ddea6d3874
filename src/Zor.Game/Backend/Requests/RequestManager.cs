using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Zor.Game.Backend.Requests;

/// <summary>
/// The REST client. Every call ends in exactly one result between frames, whatever the backend does. The log gets paths, statuses
/// and error codes but no bodies, which hold ids, keys, addresses and profiles.
/// </summary>
public sealed partial class RequestManager : Component
{
    public const int DEFAULT_TIMEOUT = 10;
    public const int MM_REQUEST_DEFAULT_TIMEOUT = 5;

    /// <summary>Written in a log line in place of a value that must not be logged: a guest id, a room key, a profile.</summary>
    public const string Hidden = "(hidden)";

    /// <summary>A text to log, with every player's id in it hidden: an answer about friends names them all.</summary>
    public static string WithoutIds(string? text) => PlayerId().Replace(text ?? "", Hidden);

    private const int LowestRandomNumber = 100001;
    private const int RandomNumberLimit = 999999;
    private const string HostEnd = ".com/";

    private Task<Reply>? renewing;

    private OnlineManager Facade => field ??= Object.Require<OnlineManager>();

    /// <summary>False for an address that would lead from TLS back to plain HTTP, where tokens and ids could be overheard.</summary>
    public static bool IsAsSecure(string address, string namedBy)
    {
        return IsHttps(address) || !IsHttps(namedBy);

        static bool IsHttps(string url) => url.TrimStart().StartsWith("https://", StringComparison.OrdinalIgnoreCase);
    }

    public HttpCall GetPostRequest(string url, string? bodyData, bool isContainToken, float timeout = 0) => new(HttpMethod.Post, url)
    {
        Body = bodyData is null ? null : Encoding.UTF8.GetBytes(bodyData),
        Headers = isContainToken ? TokenHeaders(url) : [],
        Timeout = timeout > 0 ? timeout : DEFAULT_TIMEOUT,
    };

    public HttpCall GetPutRequest(string url, string payload, bool isContainToken) =>
        new(HttpMethod.Put, url) { Body = Encoding.ASCII.GetBytes(payload), Headers = isContainToken ? TokenHeaders(url) : [] };

    /// <summary>
    /// A new value for the request-token header. Its time counts from year 1 and its URN is cut so, because backends expect it.
    /// </summary>
    public string GenRequestToken(string url)
    {
        var urn = url[Math.Min(url.Length, url.IndexOf(HostEnd, StringComparison.Ordinal) + HostEnd.Length - 1)..];
        var seconds = (World.Clock.GetUtcNow() - DateTimeOffset.MinValue).TotalSeconds.ToString(CultureInfo.CurrentCulture);
        // When answers arrive is up to the network, so this draw must not move the generator that races draw from.
        var number = World.Cosmetic.Range(LowestRandomNumber, RandomNumberLimit);
        return Utils.Encrypt(WireJson.Write(new RequestPayload($"{number}", ProfileMgr.Instance.GuestID, seconds, urn)));
    }

    public void GetRemoteConfig(string url, Action<RemoteConfig> success, FailureCallback failure) => RunAsync(async () =>
    {
        Log.Info($"[BE] GetRemoteConfig url {url}");
        var reply = await Send(HttpCall.Get(url, DEFAULT_TIMEOUT));
        if (reply.Read<RemoteConfig>() is { api_endpoint.Length: > 0 } config && IsAsSecure(config.api_endpoint, url)) success(config);
        else failure(reply.Status, RequestType.GET_REMOTE_CONFIG, reply.Body);
    });

    /// <summary>Asks a cloud host's metadata service, which answers in plain text, which machine a game server is on.</summary>
    public void GetInstanceID(string url, Action<string> success, FailureCallback failure) => RunAsync(async () =>
    {
        Log.Info($"[BE] GetInstanceId url {url}");
        var answer = await World.Http.Send(HttpCall.Get(url));
        Log.Info($"[BE] GetInstanceId return {answer.Text}");
        if (!answer.IsSuccess)
        {
            failure(answer.Status, RequestType.GET_INSTANCE_ID, Utils.Decrypt(answer.Text));
            return;
        }
        Log.Info($"[BE] InstanceId {answer.Text}");
        success(answer.Text);
    });

    /// <param name="success">Gets the tokens, which it is for the caller to keep: it alone knows whether they are still wanted.</param>
    public void GetAccessToken(AuthenLoginBody login, Action<AccessTokens> success, FailureCallback failure) => RunAsync(async () =>
    {
        var reply = await Authenticate(Api.Login, login);
        if (reply.Status == 0) Log.Info($"[ZOR][BE] Request access token network error {reply.Error}");
        else if (!reply.IsSuccess) Log.Info($"[ZOR][BE] Request access token error {reply.Status}");
        if (TokensIn(reply) is { } tokens) success(tokens);
        else failure(reply.Code(Calls.NoAnswer), RequestType.AUTHENTICATE, reply.Body);
    });

    public void RefreshTokenInternal(Action? success, FailureCallback? failure = null) => RunAsync(async () =>
    {
        var reply = await Renew();
        if (TokensIn(reply) is not null) success?.Invoke();
        else failure?.Invoke(reply.Status, RequestType.REFRESH_TOKEN, reply.Body);
    });

    /// <summary>A call whose answer is a record.</summary>
    /// <param name="isWhole">Whether a record that could be read holds what the caller needs.</param>
    public void Post<T>(Endpoint endpoint, object? body, Action<T>? success, FailureCallback? failure, Func<T, bool>? isWhole = null)
        where T : class => Post(endpoint, body, reply =>
    {
        if (reply.Read<T>() is { } record && isWhole?.Invoke(record) != false) success?.Invoke(record);
        else failure?.Invoke(reply.Code(endpoint.NoAnswerCode), endpoint.Type, reply.Body);
    });

    /// <summary>
    /// A call whose caller reads the answer's JSON itself. It gets none for a failure, unless the endpoint passes errors on.
    /// </summary>
    /// <remarks>The log gets the address and how the call ended, but neither body: they hold ids, profiles and addresses.</remarks>
    public void PostForText(Endpoint endpoint, object body, Action<string?>? callback)
    {
        if (endpoint.Tag is not null) Log.Info($"{endpoint.LogPrefix} send request to url {AddressOf(endpoint)}");
        Post(endpoint, body, reply =>
        {
            if (endpoint.Tag is not null)
                Log.Info(reply switch
                {
                    { IsSuccess: true } => $"{endpoint.LogPrefix} Descrypt : {Hidden}",
                    { Status: 0 } => $"{endpoint.LogPrefix} ConnectionError {reply.Error}",
                    _ => $"{endpoint.LogPrefix} {reply.Status}",
                });
            var usable = reply.IsSuccess ? reply.Read<object>() is not null : endpoint.PassesErrors && reply.Status > 0;
            callback?.Invoke(usable ? reply.Body : null);
        });
    }

    /// <param name="body">A record, a JSON text as it stands, or none to upload nothing.</param>
    public void Post(Endpoint endpoint, object? body, Action<Reply> answered) =>
        Authorised(
            endpoint, url => GetPostRequest(url, body is null ? null : Envelope(body), isContainToken: true, endpoint.Timeout), answered);

    /// <param name="data">The envelope's content, which the caller has encrypted.</param>
    public void Put(Endpoint endpoint, Func<string> data, Action<Reply> answered) =>
        Authorised(endpoint, url => GetPutRequest(url, WireJson.Write(new DataEncryptor(data())), isContainToken: true), answered);

    private static string Envelope(object body) => WireJson.Write(new DataEncryptor(Utils.Encrypt(body as string ?? WireJson.Write(body))));

    private static AccessTokens? TokensIn(Reply reply) =>
        reply.Read<AccessTokens>() is { access_token.Length: > 0, refresh_token.Length: > 0 } tokens ? tokens : null;

    private (string, string)[] TokenHeaders(string url) =>
        [(Api.AccessTokenHeader, Facade.m_tokens?.access_token ?? ""), (Api.RequestTokenHeader, GenRequestToken(url))];

    private void Authorised(Endpoint endpoint, Func<string, HttpCall> build, Action<Reply> answered) => RunAsync(async () =>
    {
        var reply = await Attempt();
        if (!reply.IsTokenRefused || endpoint.Renewal == Renewal.None)
        {
            answered(reply);
            return;
        }
        var renewal = Renew();
        if (endpoint.Renewal != Renewal.Retry) answered(reply);
        if (endpoint.Renewal == Renewal.RenewOnly) return;
        if (TokensIn(await renewal) is not null)
        {
            var again = Attempt();
            if (endpoint.LogsRetry) Log.Info($"{endpoint.LogPrefix} pinggo");
            answered(await again);
        }
        else if (endpoint.Renewal == Renewal.Retry) answered(reply);

        Task<Reply> Attempt() => Facade.m_tokens is null ? Unsent() : Send(build(AddressOf(endpoint)));
    });

    /// <summary>Whether a failed call got no answer at all or an error answer, in the words the log uses.</summary>
    public static string OutcomeOf(Reply reply) => reply.Status == 0 ? "ConnectionError" : "ProtocolError";

    // Only the path is searched for "/api": a host may well be called api.example.org.
    public string AddressOf(Endpoint endpoint)
    {
        var root = Facade.m_ApiEndpoint;
        if (endpoint.IsLiveOps && Uri.TryCreate(root, UriKind.Absolute, out var address))
            root = address.GetLeftPart(UriPartial.Authority) + address.AbsolutePath.Replace("/api", "/liveops");
        return root + endpoint.Path;
    }

    // Calls that are refused together share one renewal.
    private Task<Reply> Renew()
    {
        if (renewing is { IsCompleted: false }) return renewing;
        Log.Info("[ZOR][BE] IERefreshTokenInternal");
        return renewing = Facade.m_tokens is { } held ? RenewFrom(held) : Unsent();
    }

    private async Task<Reply> RenewFrom(AccessTokens held)
    {
        Log.Info($"[ZOR][BE] Refresh TK url {Facade.m_ApiEndpoint + Api.RefreshToken}");
        var reply = await Authenticate(Api.RefreshToken, new RefreshTokenBody(held.refresh_token, ApplicationInfo.m_Platform));
        // A login meanwhile may have been another player's, whose tokens a renewal must not replace.
        if (TokensIn(reply) is { } tokens && Facade.m_tokens == held) Facade.m_tokens = tokens;
        return reply;
    }

    private Task<Reply> Authenticate(string path, object body)
    {
        var url = Facade.m_ApiEndpoint + path;
        return Send(GetPostRequest(url, Envelope(body), isContainToken: false) with
        {
            Headers = [(Api.RequestTokenHeader, GenRequestToken(url))],
        });
    }

    private async Task<Reply> Unsent()
    {
        await World.NextFrame();
        return Reply.None;
    }

    private async Task<Reply> Send(HttpCall call)
    {
        var answer = await World.Http.Send(call);
        var reply = new Reply(answer.Status, Utils.Decrypt(answer.Text)) { Error = answer.Error };
        Log.Info($"[ZOR][BE] {call.Method} {call.Url}: {answer.Status} {answer.Error}".TrimEnd());
        return reply;
    }

    [GeneratedRegex(@"userid:[0-9A-Za-z]+")]
    private static partial Regex PlayerId();
}
