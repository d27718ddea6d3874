namespace Zor.Game.Social.Chat;

/// <summary>The chat's socket. Reconnections take turns, so that there is never more than one.</summary>
public sealed class ChatClient(Component owner)
{
    private TextSocket? socket;
    private Uri? nextAddress;
    private bool isConnecting;

    public event Action? Opened;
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

    public void Reconnect(Uri address)
    {
        (nextAddress, IsOpen) = (address, false);
        if (!isConnecting) owner.RunAsync(TakeTurns);
    }

    public void Send<T>(string action, T payload) where T : class
    {
        if (IsOpen) socket?.Send(ChatWire.Frame(action, payload));
    }

    public Task Close()
    {
        IsOpen = false;
        return socket?.Close() ?? Task.CompletedTask;
    }

    private async Task TakeTurns()
    {
        isConnecting = true;
        string? fault = null;
        while (nextAddress is { } address)
        {
            nextAddress = null;
            await Close();
            socket = MakeSocket();
            fault = await socket.Connect(address);
        }
        (isConnecting, IsOpen) = (false, fault is null);
        if (IsOpen) Opened?.Invoke();
        else Log.Warning($"[KX][ChatClient] could not connect: {fault}");
    }

    private TextSocket MakeSocket()
    {
        var made = new TextSocket(owner.World);
        made.Received += text =>
        {
            if (owner.IsDestroyed) return;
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
