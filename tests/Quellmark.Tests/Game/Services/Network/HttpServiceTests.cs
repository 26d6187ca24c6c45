/*
 * Tests HttpService and the HttpHelpMono helper against a local WebServer. Calls for one URL join
 * the request already under way, so the tests hold the server's answer back to make calls overlap.
 * Completed calls note themselves in heard, and frames have to pass before callbacks run.
 */
using System.Text;

namespace Quellmark.Tests.ServicesTests;

public sealed class HttpServiceTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly WebServer web = new();
    private readonly List<string> heard = [];

    public HttpServiceTests() => _ = new Node("AppMain");

    private static HttpService Service => HttpService.Singleton;

    [FreshFact]
    public void CallersOfOneUrlShareTheFirstRequestAndEachGetsItsOwnParameter()
    {
        using var release = new ManualResetEventSlim();
        var url = web.On(
            "/",
            exchange =>
            {
                // Holds the answer until the test has made its calls. The limit keeps a failed
                // test from blocking the server for good.
                release.Wait(Eventually.Limit);
                exchange.Send(200, exchange.Body);
            }
        );
        var progress = new List<string>();

        Service.Load(url, Hear, _ => progress.Add("first"), "a", Form("1 &2"), 60);
        // This callback's exception must end up as a warning and not keep the next caller from its
        // result.
        Service.Load(url, (_, _) => throw new InvalidOperationException("broken"), 1);
        // Joins the first request, so its own form, progress callback and timeout count for
        // nothing. The wait of 2 seconds would exceed its timeout of 1.
        Service.Load(url, Hear, _ => progress.Add("second"), "b", Form("other"), 1);
        game.Wait(2);
        release.Set();
        Eventually.InSomeFrame(() => heard.Count > 0);

        Assert.Equal(["a: f=1+%262", "b: f=1+%262"], heard);
        Assert.Equal("POST", Assert.Single(web.Requests).Method);
        Assert.Equal(["first"], progress.Distinct());
        Assert.Contains("broken", Assert.Single(game.Logged.Warnings));

        // The earlier request is complete, so this one goes out anew, and as a GET because it has
        // no form.
        Service.Load(url, Hear, "c", 0);
        Eventually.InSomeFrame(() => heard.Count == 3);
        Assert.Equal(("c: ", "GET"), (heard[2], web.Requests[1].Method));
    }

    /// <summary>
    /// A timeout of 0 stands for 30 seconds.
    /// </summary>
    [FreshTheory]
    [InlineData(0, 30)]
    [InlineData(5, 5)]
    public void ARequestTimesOutInRealTimeWithOrWithoutCallbacks(int timeout, int seconds)
    {
        var url = web.On("/", _ => web.Stall());
        Clock.Scale = 2;
        Service.Load(url, null, null, null, null, timeout);
        // Its timeout of 1 second does not count, as it joins the request above.
        Service.Load(url, Hear, null, "a", null, 1);

        game.Wait(seconds - 0.1);
        Assert.Empty(heard);
        game.Wait(1);

        // After a timeout the callback gets no transfer, and the URL in place of its own parameter
        // "a".
        Assert.Equal([$"{url}: none"], heard);
        Assert.Equal([$"[Http Service]{url}, TIMEOUT"], game.Logged.Warnings);
    }

    [FreshFact]
    public void AFailedRequestStillCompletesAndAnEmptyUrlDoesNot()
    {
        var url = web.Url + "/missing";
        // An empty URL is logged as an error and its callback is not called.
        Service.Load("", Hear, 0);
        Service.Load(url, null, null, null, null, 0);
        Service.Load(url, (www, _) => heard.Add(www?.Error ?? ""), 0);
        Eventually.InSomeFrame(() => heard.Count > 0);

        Assert.Contains("404", Assert.Single(heard));
        Assert.Contains($"AppMain : {heard[0]} , {url}", game.Logged.Warnings);
        Assert.Equal(["[Http Service] URL is NULL"], game.Logged.Errors);
    }

    [FreshFact]
    public void TheHelperPostsItsFormAndSortsTextsFromErrors()
    {
        var (helper, errors) = (HttpHelpMono.GetInstance(), new List<string>());
        helper.HttpRequest(null, heard.Add, errors.Add);
        helper.HttpRequest(web.Offer("/text", "水晶"), heard.Add, errors.Add);
        helper.HttpRequest(web.Url + "/missing", heard.Add, errors.Add);
        helper.SendPostMsg(web.Url + "/post", "k", "a=b");
        Eventually.InSomeFrame(() => heard.Count > 0 && game.Logged.Errors.Length == 2);

        // The call without a URL reached neither callback, since there is one text here and one
        // error below.
        Assert.Equal(["水晶"], heard);
        Assert.Contains($"error is :{Assert.Single(errors)} url=={web.Url}/missing", game.Logged.Errors);
        // The form encoding turns the "=" inside the value into %3D, so it cannot be taken for a
        // separator.
        Assert.Equal("key=k&msg=a%3Db", Encoding.ASCII.GetString(web.Requests.Single(r => r.Method == "POST").Body));
    }

    public void Dispose()
    {
        web.Dispose();
        game.Dispose();
    }

    private static Dictionary<string, string> Form(string value) => new() { ["f"] = value };

    /// <summary>
    /// A null transfer, as after a timeout, is noted as "none".
    /// </summary>
    private void Hear(Transfer? www, object? param) => heard.Add($"{param}: {www?.Text ?? "none"}");
}
