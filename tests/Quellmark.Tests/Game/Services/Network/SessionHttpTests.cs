/*
 * Runs the session's HTTP gets, posts and voice uploads against a local web server and checks the
 * byte record that each request leaves. A test starts a request, then Record registers a handler
 * under the Answer id and pumps session.Update until the record arrives. A record holds a
 * four-byte status and then the body; a get puts its user data, after a four-byte length, in
 * front. The clock is a fake one, so a timeout needs no real waiting.
 */
using System.Text;
using Microsoft.Extensions.Time.Testing;

namespace Quellmark.Tests.ServicesTests;

public sealed class SessionHttpTests : IDisposable
{
    private const ushort Answer = 300;

    private readonly WebServer web = new();
    private readonly FakeTimeProvider time = new();
    private readonly LogRecord log = new();
    private readonly ClientSession session = ClientSession.Instance;

    public SessionHttpTests() => Clock.Device = time;

    [FreshFact]
    public void AGetComesBackWithItsUserDataAndItsText()
    {
        Environment.SetEnvironmentVariable("QUELLMARK_USER_AGENT", "Tester (1)");

        Assert.True(session.HttpGet(web.Offer("/text", "ok"), Answer, binary: false, [7, 8, 9]));

        // With binary false the text follows its own length: 2 for "ok", after the user data's 3,
        // 0, 0, 0 and its three bytes.
        Assert.Equal([3, 0, 0, 0, 7, 8, 9, .. Status(200), 2, .. "ok"u8], Record());
        var headers = Assert.Single(web.Requests).Headers;
        Assert.Equal("application/x-www-form-urlencoded", headers["Content-Type"]);
        Assert.Equal("Tester (1)", headers["User-Agent"]);
        Assert.DoesNotContain("Accept", headers);
    }

    [FreshFact]
    public void PostsCarryTheirBodiesAndABinaryReplyNeedsNoLength()
    {
        const string Boundary = "----------ThIs_Is_tHe_bouNdaRY_$";
        var url = web.On("/echo", exchange => exchange.SendRaw(201, exchange.Body));

        // The count argument limits what is sent, so of three bytes the echo returns only two.
        session.HttpPost(url, [1, 2, 3], 2, Answer, binary: true);
        Assert.Equal([.. Status(201), 1, 2], Record());
        // A null body sends nothing even though the count says 5, which leaves a bare status.
        session.HttpPost(url, null, 5, Answer, binary: true);
        Assert.Equal(Status(201), Record());
        session.UploadVoice(url, [.. "AMR"u8], Answer);

        // This comes to 105 bytes, so the length fits the single byte that precedes the text in
        // the record.
        var body = $"--{Boundary}\r\nContent-Type:audio/amr\r\n\r\nAMR\r\n--{Boundary}\r\n\r\n";
        Assert.Equal([.. Status(201), (byte)body.Length, .. Encoding.ASCII.GetBytes(body)], Record());
        var request = web.Requests[^1];
        Assert.Equal(
            ("POST", "*/*", "multipart/form-data; boundary=" + Boundary),
            (request.Method, request.Headers["Accept"], request.Headers["Content-Type"])
        );
    }

    [FreshTheory]
    [InlineData("/error", "ProtocolError")]
    [InlineData("/short", "ReceiveFailure")]
    [InlineData("/silent", "RequestCanceled")]
    public void AFailedReplyCarries404AndNoBody(string path, string status)
    {
        web.On("/error", exchange => exchange.Send(500, [1]));
        web.On("/short", exchange => exchange.SendRaw(200, [1, 2], "Content-Length: 3"));
        web.On("/silent", _ => Stall(seconds: 15));

        session.HttpGet(web.Url + path, Answer, binary: true, [7]);

        // The server's own 500 and 200 do not show: each of the three failures is recorded as 404,
        // and what arrived of the body is dropped.
        Assert.Equal([1, 0, 0, 0, 7, .. Status(404)], Record());
        Assert.Matches(
            $"^GetResponseCallBack Exception raised! \nMessage:.+ \nStatus:{status} !$",
            Assert.Single(log.Errors)
        );
    }

    [FreshFact]
    public void APostWhoseBodyCannotBeSentCarries503AndABadAddressNeverStarts()
    {
        using var dead = new DeadPort();

        Assert.False(session.HttpGet("http://", Answer, binary: true, null));
        Assert.False(session.HttpGet("ftp://example.org/list", Answer, binary: true, null));
        Assert.False(session.HttpPost("mailto:someone@example.org", [1], 1, Answer, binary: true));
        Assert.True(session.HttpPost(dead.Url, [1], 1, Answer, binary: true));

        Assert.Equal(Status(503), Record());
        // Three addresses are refused but only one get and one post are logged, so one of the
        // refused gets returns false without a line.
        Assert.Collection(
            log.Errors,
            line => Assert.StartsWith("HttpGet Exception raised! \nMessage:", line),
            line => Assert.StartsWith("HttpPost Exception raised! \nMessage:", line),
            line => Assert.StartsWith("GetRequestStreamCallBack Exception, msg = ", line)
        );
    }

    public void Dispose() => web.Dispose();

    private static byte[] Status(int code) => BitConverter.GetBytes(code);

    private void Stall(int seconds)
    {
        // Moving the clock inside the server's handler lets the time limit pass when the request
        // has already arrived and its reply is outstanding.
        time.Advance(TimeSpan.FromSeconds(seconds));
        web.Stall();
    }

    private byte[] Record()
    {
        var records = new List<byte[]>();
        // Registering after the request has started is enough, because records are handed out by
        // the session.Update calls below.
        session.Register(Answer, stream => records.Add(stream.ToArray()));
        Eventually.Holds(() => records.Count > 0, session.Update);
        return Assert.Single(records);
    }
}
