/*
 * Tests the way from a request for an ad to its reward: AdManager takes the callback,
 * TopOnNewManager on the AppMain node bridges to the ad platform, and game.Ads plays that platform
 * by raising events on demand. Callbacks note themselves in rewards, and the other results are
 * read from the recorded log and platform calls. A raised event takes effect in a later frame, so
 * the tests step or wait before they look for a reward.
 */
using Quellmark.Desktop;

namespace Quellmark.Tests.ServicesTests;

public sealed class AdTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly Node app = new("AppMain");
    private readonly AdManager ads = new Node("ads").Add<AdManager>();
    private readonly List<string> rewards = [];

    public void Dispose() => game.Dispose();

    [FreshFact]
    public void TheLatestRequestIsRewardedOnTheMainThreadAndAgainByALaterReward()
    {
        app.Add<TopOnNewManager>();
        var main = Thread.CurrentThread;
        ads.ShowAd(() => rewards.Add("first"));
        // The text shows which thread ran the callback, as "elsewhere" would fail the comparison
        // below.
        ads.ShowAd(() => rewards.Add(Thread.CurrentThread == main ? "second" : "elsewhere"));
        game.Ads.Raise(AdEventKind.Closed, new AdEvent("p"));
        game.Step();
        game.Ads.Reward();
        // Still empty right after the reward event, since the callback waits for the next frame.
        Assert.Empty(rewards);

        game.Wait(1);
        game.Ads.Reward();
        game.Wait(1);
        // A reward does not use the request up: the second one runs the same callback again, and
        // "first" was replaced before any reward came.
        Assert.Equal(["second", "second"], rewards);
        Assert.Equal(2, game.Ads.VideosShown);
    }

    [FreshFact]
    public void RequestsWithoutAVideoShowNothingAndAddHandlersThatStillGiveOneReward()
    {
        Assert.True(ads.ShowAd(() => rewards.Add("before the bridge")));
        app.Add<TopOnNewManager>();
        game.Ads.HasVideo = false;
        Assert.True(ads.ShowAd(null));
        Assert.True(ads.ShowAd(() => rewards.Add("once")));
        game.Wait(1);
        Assert.Empty(rewards);

        game.Ads.Raise(
            AdEventKind.Rewarded,
            new AdEvent("p") { Info = new Dictionary<string, string> { ["id"] = "7" } }
        );
        game.Wait(1);

        Assert.Equal(0, game.Ads.VideosShown);
        // One event is logged three times, so three handlers heard it, yet the callback ran once.
        Assert.Equal(3, game.Logged.Messages.Count(line => line is """Developer onReward------->{"id":"7"}"""));
        Assert.Equal(["once"], rewards);
    }

    [FreshTheory]
    [InlineData(AdRegion.InsideEu, AdConsent.NotAsked, true)]
    [InlineData(AdRegion.InsideEu, AdConsent.Refused, false)]
    [InlineData(AdRegion.OutsideEu, AdConsent.NotAsked, false)]
    public void OnlyAPlayerInTheEuWhoWasNeverAskedSeesTheConsentDialog(AdRegion region, AdConsent consent, bool asks)
    {
        (game.Ads.Region, game.Ads.Consent) = (region, consent);

        // Adding the bridge is what may bring up the dialog, so region and consent have to be set
        // before it.
        app.Add<TopOnNewManager>();

        Assert.Equal(asks, game.Ads.Calls.Contains("consent dialog"));
    }

    [FreshFact]
    public void FailuresAndDownloadsAreOnlyLogged()
    {
        var bridge = app.Add<TopOnNewManager>();
        // The backslash tells the two ways of logging apart: it stays single in plain text and is
        // doubled where the message is written as JSON.
        var failed = new AdEvent("p", "4", "no \\ fill") { Source = new Dictionary<string, string> { ["net"] = "a" } };
        // The total does not fit into 32 bits, so a narrower count would show in the logged text.
        var download = new AdDownload(failed.Info, TotalBytes: 5_000_000_000, CurrentBytes: 7, "f", "app");
        ads.ShowAd(() => rewards.Add("none"));
        game.Logged.Clear();

        game.Ads.Raise(AdEventKind.LoadFailed, failed);
        game.Ads.Raise(AdEventKind.PlayFailed, failed);
        bridge.failBiddingADSource(null, failed);
        bridge.onAgainReward(null, failed);
        new TopOnNewManager.ATDownloadListener().Paused(download);
        new TopOnNewManager.ATDownloadListener().Installed(download);
        game.Step();

        Assert.Empty(rewards);
        Assert.Equal(
            [
                @"Developer callback onAdLoadFail : : p--erg.errorCode:4--msg:no \ fill",
                @"Developer onAdVideoClosedEvent------->""no \\ fill""",
                """Developer failBiddingADSource------erg.errorCode:4---erg.errorMessage:no \ fill->{"net":"a"}""",
                "Developer onAgainReward------->{}",
                "Developer onDownloadPause------->{}\n, totalBytes: 5000000000, currBytes:7\n, fileName: f, appName: app",
                "Developer onInstalled------->{}\n, fileName: f, appName: app",
            ],
            game.Logged.Messages
        );
    }

    [FreshFact]
    public void AnalyticsHearOfFloorsAndVideosOnceAttached()
    {
        // This object was never added to a node, so neither level 3 nor the ad after it appears
        // among the expected calls.
        new TapDBMono().SetLevel(3);
        ads.ShowAdBack();
        app.Add<TapDBMono>().SetLevel(4);
        game.Wait(12.7);
        ads.ShowAdBack();

        Assert.Equal(
            ["log False", $"start  all {App.Version}", "user device", "level 4", "charge 12device ad 100 CNY ''"],
            game.Analytics.Calls
        );
    }

    [FreshFact]
    public void TheInterludeCoversEverythingAndRewardsOnlyThoseWhoSitThroughIt()
    {
        Platform.Ads = new InterludeAds();
        app.Add<TopOnNewManager>();
        app.Add<Camera>();
        app.Add(new PointerTarget { Size = Display.Size });
        // Waits go by real time, so a doubled clock shows that the interlude ignores the game's
        // speed. After 4.5 seconds the countdown still reads 1, where scaled time would already
        // have reached 9 seconds.
        Clock.Scale = 2;

        ads.ShowAd(() => rewards.Add("closed early"));
        game.Wait(4.5);
        Assert.False(game.CanClick("AppMain"));
        Assert.Equal("1", game.Text("Interlude/countdown"));
        game.Click("Interlude/closeButton");
        // Waits past the full length, so that a reward that was merely late would show up too.
        game.Wait(6);
        Assert.Empty(rewards);

        ads.ShowAd(() => rewards.Add("watched"));
        // A request made while the interlude runs replaces the callback but does not start the
        // countdown again: the reward is there after 5.2 seconds.
        ads.ShowAd(() => rewards.Add("asked twice"));
        game.Wait(5.2);
        Assert.Equal(["asked twice"], rewards);
        Assert.True(game.CanClick("AppMain"));
    }
}
