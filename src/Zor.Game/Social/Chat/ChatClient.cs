namespace Zor.Game.Social.Chat;

/// <summary>The chat's socket, which falls silent with its owner.</summary>
public sealed class ChatClient(Component owner)
{
    private TextSocket? socket;

    public event Action<string>? TextReceived;
    public event Action? Lost;

    public bool IsOpen { get; private set; }

    /// <summary>The chat's address beside a backend's: the same host and port, and as secure.</summary>
    public static Uri? AddressFor(string apiEndpoint)
    {
        if (!Uri.TryCreate(apiEndpoint, UriKind.Absolute, out var api)
            || api.AbsolutePath.IndexOf("/api", StringComparison.Ordinal) is not (>= 0 and var end))
            return null;
        return new Uri($"{(api.Scheme == Uri.UriSchemeHttp ? "ws" : "wss")}://{api.Authority}{api.AbsolutePath[..end]}{ChatWire.Path}");
    }

    /// <summary>Opens a new socket. Nothing is sent on it before <see cref="Ready"/>.</summary>
    /// <returns>None once it is open; otherwise the reason why not.</returns>
    public Task<string?> Connect(Uri address) => (socket = MakeSocket()).Connect(address);

    public void Ready() => IsOpen = true;

    public void Send<T>(string action, T payload) where T : class
    {
        if (IsOpen) socket?.Send(ChatWire.Frame(action, payload));
    }

    public Task Close()
    {
        IsOpen = false;
        return socket?.Close() ?? Task.CompletedTask;
    }

    private TextSocket MakeSocket()
    {
        var made = new TextSocket(owner.World);
        made.Received += text =>
        {
            // What a socket that has been replaced still hands over belongs to a connection that is gone.
            if (made != socket || owner.IsDestroyed) return;
            Log.Info($"[KX][ChatClient] received {WireJson.Member(text, "action")}, {text.Length} characters");
            TextReceived?.Invoke(text);
        };
        made.Lost += () =>
        {
            if (made != socket || owner.IsDestroyed) return;
            IsOpen = false;
            Lost?.Invoke();
        };
        return made;
    }
}
