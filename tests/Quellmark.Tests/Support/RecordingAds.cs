/*
 * Answers the game's ad calls during a test without any real ads. Most orders are written to Calls
 * in the sequence they arrive, while questions are answered from properties that the test sets.
 * Subscribe collects handlers in one list, and Raise runs those of one kind, which is how a test
 * plays a finished video. TestGame puts an instance into Platform.Ads before it launches the game.
 */
namespace Quellmark.Tests.Support;

/// <summary>An ad service that shows nothing, keeps each call as a line of text, and rewards when the test says so.</summary>
public sealed class RecordingAds : IAdService
{
    private readonly List<(AdEventKind Kind, EventHandler<AdEvent> Handler)> handlers = [];

    public List<string> Calls { get; } = [];

    public int VideosShown { get; private set; }

    public bool HasVideo { get; set; } = true;

    public AdRegion Region { get; set; }

    public AdConsent Consent { get; set; }

    public bool IsTrafficFromEu => Region == AdRegion.InsideEu;

    /// <summary>Raises the reward; the game hands it over in its next frame.</summary>
    public void Reward() => Raise(AdEventKind.Rewarded, new AdEvent("placement"));

    /// <summary>Runs the handlers on another thread, and waits for them.</summary>
    public void Raise(AdEventKind kind, AdEvent ad)
    {
        // FindAll copies the matches first, so a handler that subscribes another does not disturb
        // the loop. Join lets the test see the handlers' effects once Raise returns.
        var thread = new Thread(() => handlers.FindAll(one => one.Kind == kind).ForEach(one => one.Handler(this, ad)));
        thread.Start();
        thread.Join();
    }

    public void SetChannel(string channel, string subChannel) => Calls.Add($"channel {channel} {subChannel}");

    public void SwitchLog(bool on) => Calls.Add($"log {on}");

    public void AskRegion(IAdRegionListener listener) => listener.Found(Region);

    public void ShowConsentDialog() => Calls.Add("consent dialog");

    public void WatchDownloads(IAdDownloadListener listener) => Calls.Add("watch downloads");

    public void Initialise(string appId, string appKey, IAdStartListener listener)
    {
        // Noted before the listener is told, so calls that the listener makes in turn come later
        // in the list.
        Calls.Add($"initialise {appId} {appKey}");
        listener.Succeeded();
    }

    public void Subscribe(AdEventKind kind, EventHandler<AdEvent> handler) => handlers.Add((kind, handler));

    public void KeepLoaded(IReadOnlyList<string> placements) => Calls.Add($"load {string.Join(' ', placements)}");

    public void StopLoading(IReadOnlyList<string> placements) => Calls.Add($"stop {string.Join(' ', placements)}");

    public bool IsReady(string placement) => HasVideo;

    public string StatusOf(string placement) => "status";

    /// <summary>
    /// Concat writes each pair as "[key, value]" with nothing between pairs: a=1 and b=2 give "[a,
    /// 1][b, 2]".
    /// </summary>
    public void SetExtras(string placement, IReadOnlyDictionary<string, string> extras) =>
        Calls.Add($"extras {placement} {string.Concat(extras)}");

    public void EnterScenario(string placement, string scenario) => Calls.Add($"scenario {placement} {scenario}");

    /// <summary>
    /// Raises no event by itself; a reward comes only when the test calls Reward.
    /// </summary>
    public void Show(string placement, IReadOnlyDictionary<string, string> extras)
    {
        VideosShown++;
        Calls.Add($"show {placement} {string.Concat(extras)}");
    }
}
