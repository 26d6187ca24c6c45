/*
 * Starts one coroutine per call and looks at its Transfer once a frame until it is done, so the
 * public methods return without waiting for the network and calls do not share a request.
 */
namespace Quellmark.Game.Services;

/// <summary>Posts a message, or fetches a text and hands it over on the main thread.</summary>
public sealed class HttpHelpMono : Component
{
    private static HttpHelpMono? _instance;

    public static HttpHelpMono GetInstance() => _instance ??= Stage.At("AppMain").Ensure<HttpHelpMono>();

    public void SendPostMsg(string _url, string _key, string _msg) => Run(Post(_url, _key, _msg));

    public void HttpRequest(string? url, StringGetBack? backAction, StringGetBack? errorback) =>
        Run(Get(url, backAction, errorback));

    protected override void OnCreated() => Node.Persistent = true;

    private static IEnumerable<Wait> Post(string url, string key, string msg)
    {
        // The caller learns nothing of the outcome: an error is logged and a response is ignored.
        var transfer = Transfer.Post(url, [new("key", key), new("msg", msg)]);
        while (!transfer.IsDone)
            yield return Wait.NextFrame;
        if (transfer.Error is { } error)
            Log.Error(error);
    }

    private static IEnumerable<Wait> Get(string? url, StringGetBack? backAction, StringGetBack? errorback)
    {
        // Without a URL neither callback is called.
        if (string.IsNullOrEmpty(url))
            yield break;

        var transfer = Transfer.Get(url);
        // Waits a frame before the first check, so a callback cannot run in the same step that
        // started the transfer.
        do yield return Wait.NextFrame;
        while (!transfer.IsDone);

        if (transfer.Error is { } error)
        {
            errorback?.Invoke(error);
            Log.Error("error is :" + error + " url==" + url);
        }
        else
        {
            backAction?.Invoke(transfer.Text);
        }
    }
}
