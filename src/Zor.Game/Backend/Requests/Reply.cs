using System.Text.Json.Nodes;

namespace Zor.Game.Backend.Requests;

/// <summary>The backend's answer to one request, decrypted.</summary>
/// <param name="Status">0 when none arrived.</param>
public sealed record Reply(int Status, string Body)
{
    public static readonly Reply None = new(0, "");

    /// <summary>Why no answer arrived, as the HTTP client tells it; empty when one did.</summary>
    public string Error { get; init; } = "";

    public bool IsSuccess => Status is > 0 and < 400;
    public bool IsTokenRefused => !IsSuccess && Body.Contains(Api.TokenRefused, StringComparison.Ordinal);

    /// <summary>Whether the text of a call that answers with one tells of success: a JSON object without an "error".</summary>
    public static bool Succeeded(string? answer) => WireJson.Read<JsonObject>(answer) is { } members && members["error"] is null;

    /// <summary>The record of a successful answer; none for a failure, and for a text that is no such record.</summary>
    public T? Read<T>() where T : class => IsSuccess ? WireJson.Read<T>(Body) : null;

    public int Code(int noAnswer) => Status == 0 ? noAnswer : Status;
}
