/*
 * Runs one WebSocketPipe at a time: Connect opens it and queues the name, and arriving JSON is
 * raised as OnReceived. Close takes the pipe out of its field and waits for it to finish.
 * ReadyState follows these steps, and also the pipe's own report that the connection has ended.
 */
using System.Text;

namespace Zor.Game.Multiplayer.Sockets;

/// <summary>A WebSocket client that greets with its name and receives named messages. Its events are raised on worker threads.</summary>
public sealed class WebSocketClientDisposable(Logger? logger) : IDisposable
{
    private WebSocketPipe? pipe;

    public event Action<ChatMessage>? OnReceived;
    public event Action<WebSocketClose>? OnError;

    public enum SocketState { Connecting, Open, Closing, Closed }

    public SocketState ReadyState { get; private set; } = SocketState.Closed;

    public async Task Connect(string name, string address)
    {
        await Close().ConfigureAwait(false);
        Enter(SocketState.Connecting, "connecting");
        pipe = new WebSocketPipe(logger);
        pipe.Received += Publish;
        pipe.Closed += Lose;
        try
        {
            await pipe.Connect(new Uri(address)).ConfigureAwait(false);
        }
        catch
        {
            await Close().ConfigureAwait(false);
            throw;
        }
        // Queued before Open is set, so whoever waits for Open sends behind the name.
        Send(name);
        Enter(SocketState.Open, "connected");
    }

    public void Send(string text) => Send(Encoding.UTF8.GetBytes(text));

    public void Send(byte[] bytes)
    {
        Note($"bytes array length: {bytes.Length}");
        // Only queues the bytes; without a pipe they are dropped.
        pipe?.Send(bytes);
    }

    public async Task Close()
    {
        // The exchange lets one caller close the pipe; a second returns at once, without waiting
        // for the first.
        if (Interlocked.Exchange(ref pipe, null) is not { } closing) return;
        Enter(SocketState.Closing, "closing");
        Note("ChatClient will be closed!!");
        var closed = closing.Close();
        Note($"ChatClient: {closing.State}");
        await closed.ConfigureAwait(false);
        Enter(SocketState.Closed, "closed");
    }

    public void Dispose()
    {
        (OnReceived, OnError) = (null, null);
        // Not awaited: the pipe may take two more seconds, with the subscribers already let go.
        _ = Close();
    }

    private void Publish(byte[] json)
    {
        if (WireJson.Read<ChatMessage>(Encoding.UTF8.GetString(json)) is { } message) OnReceived?.Invoke(message);
    }

    private void Lose(WebSocketClose reason)
    {
        // The pipe stays in its field, so that the next Close or Connect still disposes of it.
        ReadyState = SocketState.Closed;
        Note($"CloseMessageReceived.Do()...{reason}");
        OnError?.Invoke(reason);
    }

    private void Enter(SocketState state, string word)
    {
        ReadyState = state;
        Note($"[KX]::websocket {word}");
    }

    private void Note(string line) => logger?.Write(LogLevel.Info, line);

    public sealed record ChatMessage(string Name = "", string Message = "");
}
