using System.Net.Security;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Quellmark.Game.Services;

/// <summary>Sends a mail from the feedback account to itself, over STARTTLS with a verified certificate.</summary>
public static class FeedbackMail
{
    /// <summary>The game stands still meanwhile, and has to be back within ten seconds.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(8);

    /// <summary>Returns when the server has taken the mail; any failure is thrown.</summary>
    public static void Send(string subject, string body)
    {
        if (BuildSettings.MailServer is "" || BuildSettings.MailAddress is "" || BuildSettings.MailCode is "")
            throw new InvalidOperationException("This build has no feedback account.");

        using var deadline = new CancellationTokenSource(Patience);
        var account = MailboxAddress.Parse(BuildSettings.MailAddress);
        using var mail = new MimeMessage([account], [account], subject, new TextPart { Text = body });
        using var client = new SmtpClient
        {
            // The system's verdict alone, reached as for any other connection of the runtime.
            ServerCertificateValidationCallback = (_, _, _, errors) => errors == SslPolicyErrors.None,
            CheckCertificateRevocation = false,
        };

        // Looking the server's name up does not heed the deadline, so the wait has to.
        Task.Run(() => Deliver(client, mail, deadline.Token)).WaitAsync(deadline.Token).GetAwaiter().GetResult();

        // The mail is delivered, and a goodbye that fails throws nothing.
        client.Disconnect(quit: true, deadline.Token);
    }

    /// <summary>A failure's text for the log. A server may well quote the login that it refuses.</summary>
    public static string Describe(Exception failure) =>
        BuildSettings.MailCode is not "" and var code ? failure.ToString().Replace(code, "***") : failure.ToString();

    private static async Task Deliver(SmtpClient client, MimeMessage mail, CancellationToken deadline)
    {
        await client.ConnectAsync(
            BuildSettings.MailServer,
            BuildSettings.MailPort,
            SecureSocketOptions.StartTls,
            deadline
        );
        await client.AuthenticateAsync(BuildSettings.MailAddress, BuildSettings.MailCode, deadline);
        await client.SendAsync(mail, deadline);
    }
}
