/*
 * Runs the way of a rewarded video from request to reward. OnCreated starts the service and
 * subscribes the handlers. AdManager.ShowAd then calls ShowAD, which shows the video if one is
 * ready. When the service reports the reward, onReward raises Breward on whatever thread it is
 * called; the next Tick lowers it and calls AdManager.ShowAdBack, which runs the stored callback.
 */
namespace Quellmark.Game.Services;

/// <summary>The bridge to the ad service: keeps one video loaded, and brings its reward over to the main thread.</summary>
public sealed partial class TopOnNewManager : Component, ITicking
{
    private static readonly string mPlacementId_rewardvideo_all = BuildSettings.AdPlacementId;
    private static readonly string showingScenario = BuildSettings.AdScenarioId;

    /// <summary>
    /// Up while a reward waits for the main thread. onReward may raise it from any thread, and Tick
    /// takes it down, so both use atomic access instead of plain reads and writes.
    /// </summary>
    private bool Breward;

    public static TopOnNewManager? Instance { get; private set; }

    private static IAdService Ads => Platform.Ads;

    public void initSDK()
    {
        Log.Message("Developer Version of the runtime: " + App.Version);
        Log.Message("Developer init sdk");
        // The doubled braces print as single ones around the two values, as in {1080, 1920}.
        Log.Message($" Developer Screen size : {{{Display.Width}, {Display.Height}}}");
        Ads.SetChannel(BuildSettings.AdChannel, BuildSettings.AdChannel);
        Ads.SwitchLog(false);
        Log.Message("Developer DataConsent: " + (int)Ads.Consent);
        Log.Message("Developer isEUTrafic: " + Ads.IsTrafficFromEu);
        // The listeners for region and downloads are registered before Initialise is called.
        Ads.AskRegion(new GetLocationListener());
        Ads.WatchDownloads(new ATDownloadListener());
        Ads.Initialise(BuildSettings.AdAppId, BuildSettings.AdAppKey, new InitListener());
    }

    /// <summary>Each call adds the handlers once more; the flag still makes one reward of them.</summary>
    public void addAutoLoadAdPlacementID()
    {
        Ads.Subscribe(AdEventKind.Loaded, onAdLoad);
        Ads.Subscribe(AdEventKind.LoadFailed, onAdLoadFail);
        Ads.Subscribe(AdEventKind.Started, onAdVideoStartEvent);
        Ads.Subscribe(AdEventKind.Ended, onAdVideoEndEvent);
        Ads.Subscribe(AdEventKind.PlayFailed, onAdVideoPlayFail);
        Ads.Subscribe(AdEventKind.Clicked, onAdClick);
        Ads.Subscribe(AdEventKind.Rewarded, onReward);
        Ads.Subscribe(AdEventKind.Closed, onAdVideoClosedEvent);
        Ads.KeepLoaded([mPlacementId_rewardvideo_all]);
    }

    /// <summary>Shows the video, or else asks for one again and forgets the request. Always answers false.</summary>
    public bool ShowAD()
    {
        if (Ads.IsReady(mPlacementId_rewardvideo_all))
            showAutoAd();
        else
            addAutoLoadAdPlacementID();
        return false;
    }

    public void showAutoAd() =>
        Ads.Show(mPlacementId_rewardvideo_all, new Dictionary<string, string> { ["Scenario"] = showingScenario });

    public void Tick()
    {
        // Reads and clears the flag in one step. With a separate read and write, a reward raised
        // between the two would be wiped out unseen.
        if (Interlocked.Exchange(ref Breward, false))
            AdManager.instance?.ShowAdBack();
    }

    /// <summary>
    /// Stops the loading only. The handlers stay subscribed, so a later addAutoLoadAdPlacementID
    /// adds a second set.
    /// </summary>
    public void removeAutoLoadAdPlacementID() => Ads.StopLoading([mPlacementId_rewardvideo_all]);

    /// <summary>
    /// Prepares the placement and logs its state, but shows nothing; the video itself is shown by
    /// showAutoAd.
    /// </summary>
    public void autoReadyForPlacementID()
    {
        var placement = mPlacementId_rewardvideo_all;
        Ads.SetExtras(placement, new Dictionary<string, string> { ["placement_custom_key"] = "placement_custom" });
        Ads.EnterScenario(placement, showingScenario);
        Log.Message("Developer isReady auto ...." + Ads.IsReady(placement));
        Log.Message("Developer checkAutoAdStatus ...." + Ads.StatusOf(placement));
    }

    protected override void OnCreated()
    {
        Instance = this;
        initSDK();
        addAutoLoadAdPlacementID();
    }
}
