using System.Buffers;
using System.Collections.Concurrent;
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using MimeKit;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.Protocol;
using SmtpServer.Storage;

namespace Findgrid.Tests.Platform;

/// <summary>A real SMTP server on the loopback address, with a certificate that nobody vouches for.</summary>
internal sealed class LocalMailServer : MessageStore, IDisposable
{
    public const string Password = "open sesame";

    private readonly CancellationTokenSource stop = new();

    public LocalMailServer(bool offersTls = true)
    {
        var options = new SmtpServerOptionsBuilder().ServerName("localhost").Endpoint(endpoint =>
        {
            endpoint.Endpoint(new IPEndPoint(IPAddress.Loopback, Port))
                .AuthenticationRequired().AllowUnsecureAuthentication(!offersTls);
            if (offersTls)
                endpoint.Certificate(SelfSigned());
        });
        var parts = new SmtpServer.ComponentModel.ServiceProvider();
        parts.Add(this);
        parts.Add(new DelegatingUserAuthenticator((_, password) => password == Password));
        _ = new SmtpServer.SmtpServer(options.Build(), parts).StartAsync(stop.Token);
        SpinWait.SpinUntil(IsListening, TimeSpan.FromSeconds(30));
    }

    public int Port { get; } = FreePort();

    public ConcurrentQueue<MimeMessage> Received { get; } = [];

    public override Task<SmtpResponse> SaveAsync(
        ISessionContext context, IMessageTransaction transaction, ReadOnlySequence<byte> buffer, CancellationToken cancellationToken)
    {
        Received.Enqueue(MimeMessage.Load(new MemoryStream(buffer.ToArray()), cancellationToken));
        return Task.FromResult(SmtpResponse.Ok);
    }

    public void Dispose() => stop.Cancel();

    private bool IsListening() => IPGlobalProperties.GetIPGlobalProperties().GetActiveTcpListeners().Any(end => end.Port == Port);

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var now = TimeProvider.System.GetUtcNow();
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256);
        using var made = request.CreateSelfSigned(now.AddDays(-1), now.AddDays(1));
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }
}
