/*
 * Keeps a set of placements that count as loaded and answers a request to show one with an
 * interlude. Callers subscribe first, since an event reaches only the handlers present when it is
 * raised. Showing raises Started, then Ended and Rewarded if it was watched through, then Closed;
 * if the interlude does not open, PlayFailed comes alone.
 */
namespace Quellmark.Desktop;

/// <summary>An ad service whose one video is the <see cref="Interlude"/>. It has no account, no network and no data to ask for.</summary>
public sealed class InterludeAds : IAdService
{
    private readonly List<(AdEventKind Kind, EventHandler<AdEvent> Handler)> handlers = [];
    private readonly HashSet<string> loaded = [];
    private Interlude? showing;

    public AdConsent Consent => AdConsent.NotAsked;

    public bool IsTrafficFromEu => false;

    public void AskRegion(IAdRegionListener listener) => listener.Found(AdRegion.Unknown);

    public void Initialise(string appId, string appKey, IAdStartListener listener) => listener.Succeeded();

    public void Subscribe(AdEventKind kind, EventHandler<AdEvent> handler) => handlers.Add((kind, handler));

    public void KeepLoaded(IReadOnlyList<string> placements)
    {
        // Add is the filter: it returns false for a placement already in the set, so a repeated
        // call raises Loaded only for new ones.
        foreach (var placement in placements.Where(loaded.Add))
            Raise(AdEventKind.Loaded, placement);
    }

    public void StopLoading(IReadOnlyList<string> placements) => loaded.ExceptWith(placements);

    /// <summary>
    /// Showing does not unload a placement, so it is ready again once the interlude is destroyed.
    /// </summary>
    public bool IsReady(string placement) => loaded.Contains(placement) && showing is null or { IsDestroyed: true };

    public string StatusOf(string placement) => IsReady(placement) ? "ready" : "not ready";

    public void Show(string placement, IReadOnlyDictionary<string, string> extras)
    {
        showing = Interlude.Open(End);
        if (showing is null)
            Raise(AdEventKind.PlayFailed, placement, "the interlude's layout is missing");
        else
            Raise(AdEventKind.Started, placement);

        void End(bool watched)
        {
            if (watched)
            {
                Raise(AdEventKind.Ended, placement);

                // A real service rewards from a thread of its own. Waiting for this one fixes the frame of the reward.
                var thread = new Thread(() => Raise(AdEventKind.Rewarded, placement));
                thread.Start();
                // Closed comes only after the Rewarded handlers return; one that waited for the
                // calling thread would hang both.
                thread.Join();
            }
            Raise(AdEventKind.Closed, placement);
        }
    }

    // The rest means nothing to an interlude.
    public void SetChannel(string channel, string subChannel) { }

    public void SwitchLog(bool on) { }

    public void ShowConsentDialog() { }

    public void WatchDownloads(IAdDownloadListener listener) { }

    public void SetExtras(string placement, IReadOnlyDictionary<string, string> extras) { }

    public void EnterScenario(string placement, string scenario) { }

    private void Raise(AdEventKind kind, string placement, string error = "")
    {
        // FindAll copies the matches, so a handler may subscribe another during the event without
        // breaking the loop.
        foreach (var (_, handler) in handlers.FindAll(one => one.Kind == kind))
            handler(this, new AdEvent(placement, ErrorMessage: error));
    }
}
