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

    /// <summary>Returns when the build's server has taken the mail; any failure is thrown.</summary>
    public static void Send(string subject, string body) => Send(MailAccount.OfBuild, subject, body, Patience);

    /// <summary>Returns when the server has taken the mail; any failure, and giving up, is thrown.</summary>
    public static void Send(MailAccount account, string subject, string body, TimeSpan patience)
    {
        if (!account.IsComplete)
            throw new InvalidOperationException("This build has no feedback account.");

        var deadline = new CancellationTokenSource(patience);
        var giveUp = deadline.Token;
        var delivery = Task.Run(() => Deliver(account, subject, body, giveUp));

        // A delivery that outlives the wait stops at its next step and closes its own connection; how it ended is
        // looked at here, so that no failure of it is left unobserved.
        delivery.ContinueWith(
            ended =>
            {
                _ = ended.Exception;
                deadline.Dispose();
            },
            TaskScheduler.Default
        );

        // Looking the server's name up does not heed the deadline, so the wait has to.
        delivery.WaitAsync(giveUp).GetAwaiter().GetResult();
    }

    /// <summary>A failure's text for the log. A server may well quote the login that it refuses.</summary>
    public static string Describe(Exception failure) =>
        BuildSettings.MailCode is not "" and var code ? failure.ToString().Replace(code, "***") : failure.ToString();

    private static async Task Deliver(MailAccount account, string subject, string body, CancellationToken deadline)
    {
        var address = MailboxAddress.Parse(account.Address);
        using var mail = new MimeMessage([address], [address], subject, new TextPart { Text = body });
        using var client = new SmtpClient
        {
            // The system's verdict alone, reached as for any other connection of the runtime.
            ServerCertificateValidationCallback = (_, _, _, errors) => errors == SslPolicyErrors.None,
            CheckCertificateRevocation = false,
        };

        await client.ConnectAsync(account.Server, account.Port, SecureSocketOptions.StartTls, deadline);
        await client.AuthenticateAsync(account.Address, account.Code, deadline);
        await client.SendAsync(mail, deadline);

        // The mail is delivered, and a goodbye that fails throws nothing.
        await client.DisconnectAsync(quit: true, deadline);
    }
}
