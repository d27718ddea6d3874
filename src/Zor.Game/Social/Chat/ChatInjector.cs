namespace Zor.Game.Social.Chat;

/// <summary>The chat connection of the menu scene, with its handshake and its ping. It runs whichever screen is showing.</summary>
public sealed class ChatInjector : Component
{
    // Seconds indeed: the chat server keeps a quiet connection open, so a ping is only a rare sign of life.
    private const float PingSeconds = 5000;

    private static readonly WorldLocal<ChatInjector?> Current = new();

    private readonly Timer pingServerTimer = new();
    private readonly ChatClient client;
    private readonly ChatUseCase useCase;
    private bool handshakeDue;
    private bool hasRecovered;

    public ChatInjector()
    {
        client = new ChatClient(this);
        Presenter = new ChatPresenter(client);
        useCase = new ChatUseCase(this, client, OnConnectionSuccess, Presenter.OnLost);
        client.TextReceived += OnTextReceived;
        client.Lost += Presenter.OnLost;
    }

    /// <summary>None outside the menu scene.</summary>
    public static ChatInjector? Instance => Current.Value.OrNone();

    public ChatPresenter Presenter { get; }
    public bool Initialized { get; private set; }

    /// <summary>Connects, once the backend's address is known. Only a forced call connects again.</summary>
    public void Initialize(bool forced)
    {
        if ((Initialized && !forced) || ChatClient.AddressFor(OnlineManager.Instance.m_ApiEndpoint) is not { } address) return;
        Initialized = true;
        Presenter.OnDisconnect();
        useCase.Reconnect(address);
    }

    /// <summary>Sends the handshake if the last one was refused, or could not be sent for want of a login.</summary>
    public void CanHandShake()
    {
        if (!handshakeDue || !client.IsOpen || OnlineManager.Instance.m_tokens is not { } tokens) return;
        handshakeDue = false;
        client.Send(ChatWire.Handshake, new HandshakeRequestPayload(tokens.access_token, ProfileMgr.Instance.GuestID));
    }

    public void SendMessageInvitePrivateRoom(string text, string receiverId) => Presenter.OnMessageSend(text, receiverId);

    protected override void OnWake() => Current.Value = this;

    protected override void OnStart() => Initialize(forced: false);

    protected override void OnFrame()
    {
        if (Presenter.IsReady && pingServerTimer.Tick(Time.Delta)) Ping();
    }

    protected override void OnDestroy()
    {
        client.Close();
        FriendManager.Existing?.forceRefreshFriendChat = true;
    }

    private void OnConnectionSuccess()
    {
        handshakeDue = true;
        hasRecovered = false;
        CanHandShake();
    }

    private void OnTextReceived(string text)
    {
        // Until the handshake has succeeded, nothing but its answer is read.
        if (WireJson.Member(text, "action") != ChatWire.HandshakeAnswer)
        {
            if (Presenter.IsReady) Presenter.OnMessageReceived(text);
        }
        else if (client.IsOpen && !Presenter.IsReady)
        {
            OnHandshakeAnswer(WireJson.Read<ChatFrame<HandshakeResponsePayload>>(text)?.payload);
        }
    }

    private void OnHandshakeAnswer(HandshakeResponsePayload? answer)
    {
        if (answer?.ok == ChatWire.HandshakeSuccess)
        {
            Ping();
            Presenter.Ready();
            return;
        }
        handshakeDue = true;
        // Once for a connection: a server that refuses every token would otherwise be asked without end.
        if (hasRecovered) return;
        hasRecovered = true;
        if (answer?.error == ChatWire.TokenRefused) OnlineManager.Instance.RefreshToken(CanHandShake);
        else if (answer?.error == ChatWire.PayloadRefused) OnlineManager.Instance.Login();
    }

    private void Ping()
    {
        client.Send(ChatWire.Ping, new PingPongServerPayload(new ChatMessageContent()));
        pingServerTimer.SetDuration(PingSeconds);
    }
}
