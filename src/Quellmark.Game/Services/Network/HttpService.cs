/*
 * Keeps pending requests in DownloadList, keyed by URL, and polls them from Tick. The Load
 * overloads end in the longest one, whose coroutine loadFromRemote adds the caller to a pending
 * request or creates one. Step then reports progress, completion or a time-out to the callbacks,
 * and Tick removes what is over, so a later Load of that URL starts a new transfer.
 */
using System.Diagnostics.CodeAnalysis;
using Form = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Quellmark.Game.Services;

/// <summary>Runs web requests with a time-out. Whoever asks for a URL that is already loading joins that request.</summary>
public sealed class HttpService : Component, ITicking
{
    /// <summary>Seconds of real time.</summary>
    public const int DEFAULT_TIMEOUT = 30;

    private static HttpService? sInstance;

    private readonly OrderedDictionary<string, URLRequest> DownloadList = [];

    /// <summary>Gets the request, failed or not, and the caller's parameter; after a time-out, null and the URL.</summary>
    public delegate void Finished(Transfer? www, object? param);

    public delegate void Progressed(Transfer www);

    public static HttpService Singleton => sInstance ??= Stage.At("AppMain").Add<HttpService>();

    // Nothing reads these.
    public static Finished? LoadFinishDelegate { get; set; }
    public static Progressed? LoadProgressDelegate { get; set; }
    public int oldTime { get; set; }

    public void Load(string? url, Finished? callback, int timeout)
    {
        if (!IsGiven(url))
            return;
        Log.Message("[Http Service] " + url);
        Load(url, callback, null, null, null, timeout);
    }

    /// <summary>
    /// The named argument picks the overload that takes a form; a bare null would fit the one with
    /// a progress callback as well.
    /// </summary>
    public void Load(string? url, Finished? callback, object? param, int timeout) =>
        Load(url, callback, form: null, param, timeout);

    public void Load(string? url, Finished? callback, Form? form, object? param, int timeout)
    {
        if (IsGiven(url))
            Load(url, callback, null, param, form, timeout);
    }

    public void Load(string? url, Finished? callback, Progressed? progressCallback, object? param, int timeout)
    {
        if (IsGiven(url))
            Load(url, callback, progressCallback, param, null, timeout);
    }

    /// <summary>Posts the form, or gets the URL without one. A request that is joined keeps its form and time-out.</summary>
    public void Load(
        string url,
        Finished? callback,
        Progressed? progressCallback,
        object? param,
        Form? form,
        int timeout
    ) => Run(loadFromRemote(url, callback, progressCallback, param, form, timeout));

    public void Tick()
    {
        for (var i = 0; i < DownloadList.Count; i++)
        {
            // Removal moves the next request into this index, and the decrement cancels the loop's
            // increment. If B of A, B, C ends at index 1, C is stepped next, at 1.
            if (Step(DownloadList.GetAt(i).Value))
                DownloadList.RemoveAt(i--);
        }
    }

    protected override void OnCreated() => sInstance = this;

    /// <summary>
    /// A Load refused here only logs; its callback is not called.
    /// </summary>
    private static bool IsGiven([NotNullWhen(true)] string? url)
    {
        if (string.IsNullOrEmpty(url))
            Log.Error("[Http Service] URL is NULL");
        return !string.IsNullOrEmpty(url);
    }

    /// <summary>
    /// Keeps one caller's exception from stopping the callbacks after it, or from leaving a
    /// finished request in the list.
    /// </summary>
    private static void Attempt(Action call, Action<string> log)
    {
        try
        {
            call();
        }
        catch (Exception failure)
        {
            log(failure.ToString());
        }
    }

    private IEnumerable<Wait> loadFromRemote(
        string url,
        Finished? callback,
        Progressed? progressCallback,
        object? param,
        Form? form,
        int timeout
    )
    {
        // Puts the joining off to a later frame. A callback may call Load for the same URL while
        // Step enumerates the request's lists, and adding to them then would make the enumeration
        // throw.
        yield return Wait.NextFrame;
        if (!DownloadList.TryGetValue(url, out var request))
            DownloadList[url] = request = new URLRequest(url, form, timeout);
        // Nulls are added too, so that the three lists stay equally long: Step pairs callbacks and
        // parameters by position.
        request.callbacks.Add(callback);
        request.progressCallbacks.Add(progressCallback);
        request.callbackParmas.Add(param);
    }

    /// <summary>Answers whether the request is over.</summary>
    private bool Step(URLRequest request)
    {
        var www = request.wwwObject;
        // Tested before the time-out, so a transfer that is done by a late frame still counts as
        // finished.
        if (www.IsDone)
        {
            foreach (var (callback, param) in request.callbacks.Zip(request.callbackParmas))
            {
                if (www.Error is { } error)
                    Log.Warning(Node.Name + " : " + error + " , " + request.Url);
                Attempt(() => callback?.Invoke(www, param), Log.Warning);
            }
            return true;
        }

        if (Clock.RealNow - request.startTime > request.Timeout)
        {
            Log.Warning("[Http Service]" + request.Url + ", TIMEOUT");
            foreach (var callback in request.callbacks)
                Attempt(() => callback?.Invoke(null, request.Url), Log.Caught);
            return true;
        }

        // Index 0 exists because loadFromRemote adds an entry in the same step that creates the
        // request.
        Attempt(() => request.progressCallbacks[0]?.Invoke(www), Log.Caught);
        return false;
    }

    /// <summary>One pending request, with an entry in each list for everyone who waits for it.</summary>
    private sealed class URLRequest(string url, Form? form, int timeout)
    {
        public string Url => url;
        /// <summary>
        /// Creating the request starts the transfer. A form without fields is still posted; only
        /// null means a GET.
        /// </summary>
        public Transfer wwwObject { get; } = form is null ? Transfer.Get(url) : Transfer.Post(url, form);
        public float startTime { get; } = Clock.RealNow;
        /// <summary>
        /// Zero or less means the default: 0 gives 30 seconds, 5 stays 5.
        /// </summary>
        public int Timeout { get; } = timeout > 0 ? timeout : DEFAULT_TIMEOUT;
        public List<Finished?> callbacks { get; } = [];
        public List<Progressed?> progressCallbacks { get; } = [];
        public List<object?> callbackParmas { get; } = [];
    }
}
