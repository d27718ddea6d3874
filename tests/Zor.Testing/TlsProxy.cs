/*
 * Accepts TLS connections on a loopback port and relays each, decrypted, over plain TCP to the
 * backend. The constructor starts listening and accepts in the background until Dispose. A client
 * reaches it through Address, using TrustingHandler, since the certificate has no other root
 * behind it.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Zor.Testing;

/// <summary>Speaks TLS for a backend, with a certificate that it has signed itself. It passes the bytes on as they are.</summary>
public sealed class TlsProxy : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, so the address is known only after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly X509Certificate2 certificate = SignCertificate();

    public TlsProxy(Uri backend)
    {
        listener.Start();
        Address = $"https://{listener.LocalEndpoint}";
        // Relay is not awaited, so callers are served side by side. Disposing the listener makes
        // the pending accept fail, which ends the loop.
        _ = Task.Run(async () =>
        {
            while (true) _ = Relay(await listener.AcceptTcpClientAsync(), backend);
        });
    }

    public string Address { get; }

    /// <summary>A network that checks certificates as ever, with this one as its only root.</summary>
    public SocketsHttpHandler TrustingHandler() => new()
    {
        UseProxy = false,
        SslOptions =
        {
            CertificateChainPolicy = new X509ChainPolicy
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                CustomTrustStore = { certificate },
                RevocationMode = X509RevocationMode.NoCheck,
            },
        },
    };

    public void Dispose() => listener.Dispose();

    private static X509Certificate2 SignCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var names = new SubjectAlternativeNameBuilder();
        // The client checks the host in Address, an IP, against this entry; the subject name alone
        // would not match.
        names.AddIpAddress(IPAddress.Loopback);
        var request = new CertificateRequest("CN=Zor test", key, HashAlgorithmName.SHA256) { CertificateExtensions = { names.Build() } };
        return request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
    }

    private async Task Relay(TcpClient caller, Uri backend)
    {
        await using var outer = new SslStream(caller.GetStream());
        using var inner = new TcpClient { NoDelay = true };
        try
        {
            // The handshake comes first, so a caller that refuses the certificate causes no
            // connection to the backend.
            await outer.AuthenticateAsServerAsync(certificate);
            await inner.ConnectAsync(backend.Host, backend.Port);
            // Whichever side ends first ends the relay, and leaving the method closes both
            // connections.
            await Task.WhenAny(outer.CopyToAsync(inner.GetStream()), inner.GetStream().CopyToAsync(outer));
        }
        catch (Exception error) when (error is AuthenticationException or IOException or SocketException)
        {
            // A caller that does not trust the certificate hangs up.
        }
    }
}
