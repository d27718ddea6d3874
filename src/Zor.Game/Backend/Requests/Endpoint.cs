namespace Zor.Game.Backend.Requests;

/// <summary>What a call does when its access token is refused.</summary>
public enum Renewal
{
    /// <summary>Renews the token and sends once more.</summary>
    Retry,

    /// <summary>Reports the refusal at once, and then the result of sending once more.</summary>
    RetryAndFail,

    /// <summary>Fails, but renews the token for the next call.</summary>
    RenewOnly,

    None,
}

/// <summary>How one backend call is sent and how it fails.</summary>
public sealed record Endpoint(string Path, RequestType Type = default)
{
    public Renewal Renewal { get; init; }
    public float Timeout { get; init; } = RequestManager.DEFAULT_TIMEOUT;

    /// <summary>The code reported when no answer arrives.</summary>
    public int NoAnswerCode { get; init; }

    /// <summary>For calls that answer with a text: a failure gives the error's text, where otherwise it gives none.</summary>
    public bool PassesErrors { get; init; }

    /// <summary>The call goes to the campaign service, which stands beside the backend.</summary>
    public bool IsLiveOps { get; init; }

    /// <summary>What the log lines of a call that answers with a text begin with, after "[ZOR]"; none for the other calls.</summary>
    public string? Tag { get; init; }

    /// <summary>Whether the log tells that the call was sent again after a renewal.</summary>
    public bool LogsRetry { get; init; }

    public string LogPrefix => $"[ZOR][{Tag}]";
}
