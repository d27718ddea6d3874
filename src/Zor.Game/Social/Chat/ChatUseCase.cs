/*
 * Keeps one connection loop going: a request made while it runs only replaces the pending address,
 * and the callbacks report the outcome of the last attempt.
 */
namespace Zor.Game.Social.Chat;

/// <summary>Connects the chat. Reconnections take turns, so that there is never more than one socket.</summary>
public sealed class ChatUseCase(Component owner, ChatClient client, Action onConnectSuccess, Action onConnectFailure)
{
    private Uri? nextAddress;
    private bool isConnecting;

    public void Reconnect(Uri address)
    {
        nextAddress = address;
        if (!isConnecting) owner.RunAsync(ConnectAsync);
    }

    private async Task ConnectAsync()
    {
        isConnecting = true;
        string? fault = null;
        while (nextAddress is { } address)
        {
            // Cleared before the awaits, so an address that arrives during them survives and
            // causes another turn. Of several, the last wins.
            nextAddress = null;
            await client.Close();
            fault = await client.Connect(address);
        }
        isConnecting = false;
        if (fault is not null)
        {
            Log.Warning($"[KX][ChatClient] could not connect: {fault}");
            onConnectFailure();
            return;
        }
        client.Ready();
        onConnectSuccess();
    }
}
