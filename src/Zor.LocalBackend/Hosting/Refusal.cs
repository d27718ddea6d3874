namespace Zor.LocalBackend.Hosting;

/// <summary>Ends a request with an error answer and undoes what it has written.</summary>
/// <param name="answer">The whole answer, when it holds more than the error.</param>
public sealed class Refusal(int status, string error, object? answer = null) : Exception(error)
{
    public int Status => status;
    public object Answer => answer ?? new { error = Message };

    public static Refusal BadRequest(string error = "BAD_REQUEST") => new(StatusCodes.Status400BadRequest, error);

    public static Refusal NotFound(string error = "NOT_FOUND") => new(StatusCodes.Status404NotFound, error);

    public static Refusal Conflict(string error) => new(StatusCodes.Status409Conflict, error);
}
