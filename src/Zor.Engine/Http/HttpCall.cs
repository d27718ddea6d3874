namespace Zor.Engine.Http;

/// <summary>A request that has not been sent.</summary>
public sealed record HttpCall(HttpMethod Method, string Url)
{
    public const float LongestWait = 100;

    /// <summary>Sent as JSON; none for no body.</summary>
    public byte[]? Body { get; init; }

    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];

    /// <summary>Seconds of the world's real time, for the whole answer.</summary>
    public float Timeout { get; init; } = LongestWait;

    /// <summary>Hears what share of the answer has arrived, 0..1, on a worker thread.</summary>
    public Action<float>? Progress { get; init; }

    public static HttpCall Get(string url, float timeout = LongestWait) => new(HttpMethod.Get, url) { Timeout = timeout };
}

/// <param name="Status">0 when no whole answer arrived.</param>
/// <param name="Error">Why it failed; empty for a success.</param>
public sealed record HttpAnswer(int Status, byte[] Body, string Error = "")
{
    public bool IsSuccess => Status is > 0 and < 400;
    public string Text => System.Text.Encoding.UTF8.GetString(Body);

    public static HttpAnswer None(string reason) => new(0, [], reason);
}
