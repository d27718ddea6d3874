using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.AspNetCore.WebSockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Zor.LocalBackend.Hosting;

/// <summary>Kestrel without the generic host, which would cost the game start-up time and take over its signals.</summary>
internal sealed class WebServer(KestrelServer kestrel, string address) : IDisposable
{
    /// <summary>A whole profile in hex, or the largest consent file, fits with room to spare.</summary>
    private const int MaxBodyBytes = 2 * 1024 * 1024;

    private const int MaxConnections = 2000;

    /// <summary>The scheme, host and port at which players reach it.</summary>
    public string Address => address;

    /// <exception cref="IOException">The address is taken, or not this machine's.</exception>
    public static async Task<WebServer> StartAsync(IPEndPoint listen, RequestDelegate serve)
    {
        var logs = NullLoggerFactory.Instance;
        var options = new KestrelServerOptions { AddServerHeader = false };
        options.Limits.MaxRequestBodySize = MaxBodyBytes;
        options.Limits.MaxConcurrentConnections = MaxConnections;
        options.Limits.MaxConcurrentUpgradedConnections = MaxConnections;
        ListenOptions? bound = null;
        options.Listen(listen, each => bound = each);

        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), logs);
        var kestrel = new KestrelServer(Options.Create(options), transport, logs);
        var sockets = new WebSocketMiddleware(serve, Options.Create(new WebSocketOptions()), logs);
        try
        {
            await kestrel.StartAsync(new Application(sockets.Invoke), CancellationToken.None).ConfigureAwait(false);
        }
        catch (Exception error) when (error is SocketException or IOException)
        {
            kestrel.Dispose();
            throw new BackendException($"The backend cannot listen at {listen}: {error.GetBaseException().Message}.", error);
        }
        return new WebServer(kestrel, $"http://{new IPEndPoint(Reachable(listen.Address), bound!.IPEndPoint!.Port)}");
    }

    // Kestrel blocks on its own tasks here, which must not resume on the caller's synchronisation context.
    public void Dispose() => Task.Run(kestrel.Dispose).Wait();

    private static IPAddress Reachable(IPAddress listening)
    {
        if (!listening.Equals(IPAddress.Any) && !listening.Equals(IPAddress.IPv6Any)) return listening;
        return NetworkInterface.GetAllNetworkInterfaces()
            .Where(network => network.OperationalStatus == OperationalStatus.Up)
            .SelectMany(network => network.GetIPProperties().UnicastAddresses, (_, unicast) => unicast.Address)
            .FirstOrDefault(each => each.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(each), IPAddress.Loopback);
    }

    private sealed class Application(RequestDelegate serve) : IHttpApplication<HttpContext>
    {
        public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

        public Task ProcessRequestAsync(HttpContext context) => serve(context);

        public void DisposeContext(HttpContext context, Exception? exception) { }
    }
}
