/*
 * Checks how a player's feedback leaves the game: by mail when an account is configured, otherwise
 * through a mailto link. The first tests drive the form in this process or call the sender
 * directly, while the later ones run the built program through SendFeedback, which scripts its
 * clicks and typing and reads back its answers and its log. AssertFallsBack wraps that run for the
 * cases in which delivery has to fail. The temporary folder holds the save, the log and the
 * trusted certificates of such a run.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;

namespace Quellmark.Tests.UITests;

public sealed class FeedbackTests : IDisposable
{
    private const string Subject = "EmailUI/info/zhuti/Input";
    private const string Message = "EmailUI/info/neirong/Input";
    private const string Send = "EmailUI/info/Sprite1/Button";

    // What a player may be kept waiting at the most.
    private const double GivesUpWithinSeconds = 10;

    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [FreshFact]
    public void BlankFieldsAreAskedForAndWithoutAnAccountTheMailProgramGetsTheTextAsTyped()
    {
        using var game = new Scenario().PlayQuietly();
        EmailUI.Instance.Open();
        game.Wait(1);

        // A lone space counts as blank, so the first send asks with text 2020. The second has a
        // subject but still no message and asks with text 2021.
        game.Type(Subject, " ");
        game.Click(Send);
        game.Type(Subject, "1+1&好");
        game.Click(Send);
        // No time passes between the two sends, so both toasts are still active when they are
        // read.
        var toasts = game.At("PopWordUI").Children.Where(node => node.Active).Select(node => node.Need<Label>());
        Assert.Equal(
            [(Language.GetLanguage(2020), Color.Red), (Language.GetLanguage(2021), Color.Red)],
            toasts.Select(toast => (toast.Text, toast.Color))
        );
        Assert.Empty(game.Device.OpenedLinks);

        // Typing appends, so the subject still starts with the space typed first: " 1+1&好" becomes
        // %201%2B1%26%E5%A5%BD. The newline, & and + have to be escaped, or they would split or
        // alter the link.
        game.Type(Message, "a\n$(b)");
        game.Click(Send);
        Assert.Equal(
            $"mailto:?subject=%201%2B1%26%E5%A5%BD%20plan1&body=a%0A%24(b)%20device%3Dheadless%20version%3D{App.Version}",
            Assert.Single(game.Device.OpenedLinks)
        );
        Assert.Equal("a\n$(b)", game.Text(Message));
    }

    [FreshFact]
    public void AFailureReportedLaterIsToastedWithoutItsOwnText()
    {
        using var game = new Scenario().PlayQuietly();

        // Null reports no failure and must add no toast, so the single one expected below comes
        // from the exception. Its text is fixed, which keeps the server's reply and the address in
        // it off the screen.
        EmailUI.Instance.SendCompleted(null);
        EmailUI.Instance.SendCompleted(new IOException("535 5.7.8 player@example.test refused"));

        Assert.Equal(["发送失败"], game.Toasts());
    }

    [Fact]
    public void AMailGivenUpEndsItsConnectionAndLeavesNoFailureUnseen()
    {
        // Port 0 lets the system choose a free port. The listener never answers: a client can
        // connect through the backlog but then waits in vain for a greeting.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var unseen = new List<string>();
        // A named local function lets the finally block remove the same handler from this
        // process-wide event.
        void See(object? sender, UnobservedTaskExceptionEventArgs failure) => unseen.Add($"{failure.Exception}");
        TaskScheduler.UnobservedTaskException += See;
        try
        {
            var account = new MailAccount("127.0.0.1", ((IPEndPoint)silent.LocalEndpoint).Port, "a@b.test", "code");
            var started = DateTime.UtcNow;

            // The cancellation has to reach the caller, and not before the two seconds allowed
            // have passed.
            Assert.ThrowsAny<OperationCanceledException>(() =>
                FeedbackMail.Send(account, "s", "b", TimeSpan.FromSeconds(2))
            );
            Assert.InRange((DateTime.UtcNow - started).TotalSeconds, 2, GivesUpWithinSeconds);

            // A loaded machine may give up before the mail has even connected; one that has connected is closed.
            if (silent.Server.Poll(TimeSpan.FromSeconds(5), SelectMode.SelectRead))
            {
                using var connection = silent.AcceptSocket();
                // Receive returns 0 once the other side has closed. The timeout turns a connection
                // left open into a failure instead of a hang.
                connection.ReceiveTimeout = (int)TimeSpan.FromMinutes(1).TotalMilliseconds;
                Assert.Equal(0, connection.Receive(new byte[1]));
            }
            // An unobserved failure is only raised when its task is finalized, so without this
            // collection the list could be empty for the wrong reason. Other tests' tasks can
            // raise the event too, hence the filter by name.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            Assert.DoesNotContain(unseen, failure => failure.Contains(nameof(FeedbackMail)));
        }
        finally
        {
            TaskScheduler.UnobservedTaskException -= See;
        }
    }

    [Fact]
    public async Task TheMailIsDeliveredAndTheFormCloses()
    {
        using var server = new MailServer("localhost");

        var (kept, log) = await SendFeedback(server.Port, MailServer.Code, server.CertificatePem);

        var mail = Assert.Single(server.Received);
        // The space typed after the subject is trimmed here, whereas the mailto link keeps it.
        Assert.Equal($"很好玩Zorvane 安卓 headless{App.Version}", mail.Subject);
        Assert.Equal("more 塔 please", mail.TextBody?.TrimEnd());
        Assert.Equal((MailServer.Address, MailServer.Address), (mail.From.ToString(), mail.To.ToString()));
        // The form has closed, so the last answer carries no text.
        Assert.Null(kept);
        Assert.DoesNotContain("mailto:", log);
    }

    /// <summary>
    /// Each case spoils one thing: the login code, the trust in the certificate, the name on it, or
    /// the certificate as a whole. The last argument is what the log must then mention.
    /// </summary>
    [Theory]
    [InlineData("localhost", true, "ponmlkjihgfedcba", "AuthenticationException")]
    [InlineData("localhost", false, MailServer.Code, "SslHandshakeException")]
    [InlineData("elsewhere.test", true, MailServer.Code, "SslHandshakeException")]
    [InlineData(null, true, MailServer.Code, "STARTTLS")]
    public async Task AWrongCodeOrAnUnprovenServerFallsBackOnTheLink(
        string? certified,
        bool trusted,
        string code,
        string why
    )
    {
        using var server = new MailServer(certified);

        var log = await AssertFallsBack(server.Port, code, trusted ? server.CertificatePem : "");

        Assert.Contains(why, log);
        Assert.Empty(server.Received);
        // Only the wrong-code case may get as far as a login. In the other three the server has
        // not proven itself and must never be sent the code.
        Assert.Equal(code != MailServer.Code, server.LoginsTried > 0);
    }

    [Fact]
    public async Task AServerThatNeverAnswersIsGivenUp()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();

        // The fragment matches both OperationCanceledException and TaskCanceledException.
        Assert.Contains(
            "CanceledException",
            await AssertFallsBack(((IPEndPoint)silent.LocalEndpoint).Port, MailServer.Code, "")
        );
    }

    /// <summary>
    /// Expects the typed message to stay in the form, trailing space included, and the link to be
    /// logged. The two %20 before plan1 are the space typed after the subject and the separator.
    /// </summary>
    private async Task<string> AssertFallsBack(int port, string code, string trustedPem)
    {
        var (kept, log) = await SendFeedback(port, code, trustedPem);
        Assert.Equal("more 塔 please ", kept);
        Assert.Contains(
            $"Link: mailto:{MailServer.Address}?subject=%E5%BE%88%E5%A5%BD%E7%8E%A9%20%20plan1&body=more%20",
            log
        );
        return log;
    }

    // In a process of its own, since the settings and the trusted certificates belong to the whole process.
    private async Task<(string? Kept, string Log)> SendFeedback(int port, string code, string trustedPem)
    {
        new Scenario().WriteSave(data.Path);
        // Each command yields one line of output. Reading the message must stay last, because only
        // the last answer is parsed for text.
        string[] commands =
        [
            "wait 3",
            "click BattleUI/top/info/setting",
            "wait 1",
            "click GameSetUI/setting/Grid/5",
            "wait 1",
            $"type {Subject} 很好玩 ",
            $"type {Message} more 塔 please ",
            $"click {Send}",
            "wait 1.5",
            $"text {Message}",
        ];
        // The program always connects to localhost, so a certificate for another name cannot
        // match. An empty trustedPem leaves the server's certificate unproven.
        var run = await BuiltProgram.Run(
            BuiltProgram.Playtest,
            ["drive", "--data-dir", data.Path],
            string.Join('\n', commands),
            new()
            {
                ["QUELLMARK_MAIL_SERVER"] = "localhost",
                ["QUELLMARK_MAIL_PORT"] = port.ToString(),
                ["QUELLMARK_MAIL_ADDRESS"] = MailServer.Address,
                ["QUELLMARK_MAIL_CODE"] = code,
                ["SSL_CERT_FILE"] = data.Write("trusted.pem", trustedPem),
            }
        );

        var answers = run.Output.TrimEnd().Split('\n');
        Assert.All(answers[..^1], answer => Assert.Equal("""{"ok":true}""", answer));
        var log = File.ReadAllText(data["quellmark.log"]);
        // Holds for each run, failed logins included: the login code must not reach the log or the
        // error output.
        Assert.DoesNotContain(code, log + run.Error);
        return ((string?)JsonNode.Parse(answers[^1])?["text"], log);
    }
}
