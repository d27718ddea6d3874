/*
 * Sends the game's traffic through a TLS proxy in front of the rig's backend. Connect sets what
 * each new world is given, namely the proxy's address and optionally a message handler, so it has
 * to run before a player is created. One test records the addresses of login, packs and chat; the
 * other checks that start-up stops before login when the connection cannot be secured.
 */
namespace Zor.Game.Tests.Backend;

/// <summary>The local backend behind a proxy that speaks TLS for it.</summary>
public sealed class TlsTests : IDisposable
{
    private readonly GameRig rig = new();
    private readonly TlsProxy proxy;

    /// <summary>
    /// The proxy needs the backend's address, so it is made after the rig field.
    /// </summary>
    public TlsTests() => proxy = new TlsProxy(new Uri(rig.Backend.Service.config_url));

    public void Dispose()
    {
        rig.Dispose();
        proxy.Dispose();
    }

    [Fact]
    public void LoginPacksAndChatAllGoOverTls()
    {
        var network = new ProxyHeader(proxy.TrustingHandler());
        Connect(network);

        rig.ReturningPlayer();
        rig.Until(() => ChatInjector.Instance!.Presenter.IsReady);

        Assert.Contains(network.Addresses, address => address.AbsolutePath == ChatWire.Path);
        Assert.Contains(network.Addresses, address => address.AbsolutePath.EndsWith(".zip"));
        Assert.All(network.Addresses, address => Assert.Contains(address.Scheme, (string[])["https", "wss"]));
    }

    [Theory]
    [InlineData("an unknown certificate")]
    [InlineData("a configuration that leads to plain HTTP")]
    public void StartUpFailsBeforeTheGuestIdIsSent(string trouble)
    {
        // Null leaves the game with its default handler, which does not know the proxy's
        // certificate. The other case trusts it but lacks ProxyHeader, so the backend is not told
        // that the request came by HTTPS.
        Connect(trouble.Contains("certificate") ? null : proxy.TrustingHandler());

        rig.PlayerWithoutScenes();
        rig.Until(() => OnlineManager.Instance.IsInitialized);

        Assert.True(OnlineManager.Instance.IsInitFail());
        Assert.DoesNotContain(rig.Sim.LogLines, line => line.Contains(Api.Login));
    }

    private void Connect(HttpMessageHandler? network) => rig.Prepare = world =>
    {
        world.Provide(BackendLocator.At(rig.Backend.Service with { config_url = proxy.Address }));
        if (network is not null) world.Provide(network);
    };

    /// <summary>Adds the header that a real proxy would, and notes where requests go.</summary>
    private sealed class ProxyHeader(HttpMessageHandler inner) : DelegatingHandler(inner)
    {
        /// <summary>
        /// Requests may be sent from several threads at once, hence a concurrent collection.
        /// </summary>
        public System.Collections.Concurrent.ConcurrentBag<Uri> Addresses { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop)
        {
            Addresses.Add(request.RequestUri!);
            request.Headers.Add("X-Forwarded-Proto", "https");
            return base.SendAsync(request, stop);
        }
    }
}
