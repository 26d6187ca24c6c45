namespace Quellmark.Game.Services;

/// <summary>Whatever supplies rewarded videos. Its events and listeners may be called from any thread.</summary>
public interface IAdService
{
    AdConsent Consent { get; }

    bool IsTrafficFromEu { get; }

    void SetChannel(string channel, string subChannel);

    void SwitchLog(bool on);

    void AskRegion(IAdRegionListener listener);

    void ShowConsentDialog();

    void WatchDownloads(IAdDownloadListener listener);

    void Initialise(string appId, string appKey, IAdStartListener listener);

    /// <summary>Adds a handler, even one that it has already.</summary>
    void Subscribe(AdEventKind kind, EventHandler<AdEvent> handler);

    /// <summary>From now on a video is kept ready for each of these placements.</summary>
    void KeepLoaded(IReadOnlyList<string> placements);

    void StopLoading(IReadOnlyList<string> placements);

    bool IsReady(string placement);

    string StatusOf(string placement);

    void SetExtras(string placement, IReadOnlyDictionary<string, string> extras);

    void EnterScenario(string placement, string scenario);

    void Show(string placement, IReadOnlyDictionary<string, string> extras);
}
