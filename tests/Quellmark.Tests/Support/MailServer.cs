/*
 * Hosts an SMTP server for tests and is itself the store that the server hands its mails to. The
 * constructor picks a port, makes a certificate if asked, registers this object and LogIn as
 * services and starts the server. From then on the server calls LogIn for each login and SaveAsync
 * for each mail, until Dispose cancels its token.
 */
using System.Buffers;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using MimeKit;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.ComponentModel;
using SmtpServer.Protocol;
using SmtpServer.Storage;

namespace Quellmark.Tests.Support;

/// <summary>A real SMTP server on loopback, with one account and a certificate that it has signed itself.</summary>
public sealed class MailServer : MessageStore, IDisposable
{
    public const string Address = "feedback@example.test";
    public const string Code = "abcdefghijklmnop";

    private readonly CancellationTokenSource stop = new();

    /// <param name="certifiedName">The host that its certificate is for; null for a server without STARTTLS.</param>
    public MailServer(string? certifiedName)
    {
        // Port 0 lets the system pick a free port; the probe gives it up at the end of this block
        // so that the server can bind to it.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Port = ((IPEndPoint)probe.LocalEndpoint).Port;
        }

        var certificate = certifiedName is null ? null : Certify(certifiedName);
        CertificatePem = certificate?.ExportCertificatePem() ?? "";
        // A login is required either way. Without a certificate there is no encryption, so it must
        // be allowed in the clear or no client could log in.
        var endpoint = new EndpointDefinitionBuilder()
            .Endpoint(new IPEndPoint(IPAddress.Loopback, Port))
            .AuthenticationRequired()
            .AllowUnsecureAuthentication(certificate is null);
        if (certificate is not null)
            endpoint.Certificate(certificate);

        var services = new ServiceProvider();
        services.Add(this);
        services.Add(new DelegatingUserAuthenticator(LogIn) as IUserAuthenticator);
        var options = new SmtpServerOptionsBuilder().ServerName("localhost").Endpoint(endpoint.Build()).Build();
        // Not awaited, because the task runs until the token is cancelled.
        _ = new SmtpServer.SmtpServer(options, services).StartAsync(stop.Token);
    }

    public int Port { get; }

    /// <summary>
    /// The certificate is self-signed, so a client can check it only if given this text; empty when
    /// there is none.
    /// </summary>
    public string CertificatePem { get; }

    public int LoginsTried { get; private set; }

    public List<MimeMessage> Received { get; } = [];

    public override Task<SmtpResponse> SaveAsync(
        ISessionContext context,
        IMessageTransaction transaction,
        ReadOnlySequence<byte> buffer,
        CancellationToken cancellationToken
    )
    {
        // Stored before the reply, so a client that has its Ok finds the mail in Received.
        Received.Add(MimeMessage.Load(new MemoryStream(buffer.ToArray()), cancellationToken));
        return Task.FromResult(SmtpResponse.Ok);
    }

    public void Dispose() => stop.Cancel();

    private static X509Certificate2 Certify(string name)
    {
        var request = new CertificateRequest(
            $"CN={name}",
            ECDsa.Create(ECCurve.NamedCurves.nistP256),
            HashAlgorithmName.SHA256
        );
        var names = new SubjectAlternativeNameBuilder();
        // Clients match the host against these names, so the common name alone would not be
        // enough.
        names.AddDnsName(name);
        request.CertificateExtensions.Add(names.Build());
        return request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
    }

    private bool LogIn(string user, string password)
    {
        // Counted before the check, so refused logins count too.
        LoginsTried++;
        return (user, password) == (Address, Code);
    }
}
