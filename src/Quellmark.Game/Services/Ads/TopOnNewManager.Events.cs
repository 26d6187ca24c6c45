/*
 * Receives what the ad service tells about videos and writes it to the log.
 * addAutoLoadAdPlacementID ties the first eight handlers to their event kinds. Of all the handlers
 * only onReward changes state: it raises Breward, which Tick later lowers on the main thread to
 * run the panel's reward. Most of the others go through Trace, which turns the event's details
 * into JSON.
 */
using System.Text.Json;

namespace Quellmark.Game.Services;

// These may run on any thread, so they only log and set the flag.
public sealed partial class TopOnNewManager
{
    public void onAdLoad(object? sender, AdEvent ad) => Log.Message($"Developer callback onAdLoad :{ad.PlacementId}");

    public void onAdLoadFail(object? sender, AdEvent ad) =>
        Log.Message(
            $"Developer callback onAdLoadFail : : {ad.PlacementId}--erg.errorCode:{ad.ErrorCode}--msg:{ad.ErrorMessage}"
        );

    public void onAdVideoStartEvent(object? sender, AdEvent ad) => Trace("onAdVideoStartEvent", ad.Info);

    public void onAdVideoEndEvent(object? sender, AdEvent ad) => Trace("onAdVideoEndEvent", ad.Info);

    public void onAdVideoPlayFail(object? sender, AdEvent ad) => Trace("onAdVideoClosedEvent", ad.ErrorMessage);

    public void onAdClick(object? sender, AdEvent ad) =>
        Log.Message($"Developer callback onAdClick :{ad.PlacementId}->{Json(ad.Info)}");

    /// <summary>
    /// Does not call AdManager itself, since the panel's code must not run on the ad service's
    /// thread. Raising a flag that is already up changes nothing, so two calls before the next Tick
    /// give one reward.
    /// </summary>
    public void onReward(object? sender, AdEvent ad)
    {
        Trace("onReward", ad.Info);
        // The volatile write makes the flag visible to the Interlocked.Exchange in Tick without a
        // lock.
        Volatile.Write(ref Breward, true);
    }

    /// <summary>
    /// Closing a video neither grants a reward nor takes back one that is waiting in Breward.
    /// </summary>
    public void onAdVideoClosedEvent(object? sender, AdEvent ad) => Trace("onAdVideoClosedEvent", ad.Info);

    // Nothing subscribes the handlers from here on.
    public void onAdClose(object? sender, AdEvent ad) => Log.Message($"Developer callback onAdClose :{ad.PlacementId}");

    public void startLoadingADSource(object? sender, AdEvent ad) => Trace("startLoadingADSource", ad.Source);

    public void finishLoadingADSource(object? sender, AdEvent ad) => Trace("finishLoadingADSource", ad.Source);

    public void failToLoadADSource(object? sender, AdEvent ad) =>
        Log.Message(
            $"Developer failToLoadADSource------erg.errorCode:{ad.ErrorCode}---erg.errorMessage:{ad.ErrorMessage}->{Json(ad.Source)}"
        );

    public void startBiddingADSource(object? sender, AdEvent ad) => Trace("startBiddingADSource", ad.Source);

    public void finishBiddingADSource(object? sender, AdEvent ad) => Trace("finishBiddingADSource", ad.Source);

    public void failBiddingADSource(object? sender, AdEvent ad) =>
        Log.Message(
            $"Developer failBiddingADSource------erg.errorCode:{ad.ErrorCode}---erg.errorMessage:{ad.ErrorMessage}->{Json(ad.Source)}"
        );

    public void onRewardedVideoAdAgainPlayStart(object? sender, AdEvent ad) =>
        Trace("onRewardedVideoAdAgainPlayStart", ad.Info);

    public void onRewardedVideoAdAgainPlayEnd(object? sender, AdEvent ad) =>
        Trace("onRewardedVideoAdAgainPlayEnd", ad.Info);

    public void onRewardedVideoAdAgainPlayFail(object? sender, AdEvent ad) =>
        Log.Message($"Developer onRewardedVideoAdAgainPlayFail------code:{ad.ErrorCode}---message:{ad.ErrorMessage}");

    public void onRewardedVideoAdAgainPlayClicked(object? sender, AdEvent ad) =>
        Trace("onRewardedVideoAdAgainPlayClicked", ad.Info);

    /// <summary>
    /// Leaves Breward alone, so a reward for a repeated video is logged but runs no panel code.
    /// </summary>
    public void onAgainReward(object? sender, AdEvent ad) => Trace("onAgainReward", ad.Info);

    private static string Json(object value) => JsonSerializer.Serialize(value);

    /// <summary>
    /// The details are appended as they are, after the JSON. An Info with the one pair a and b,
    /// titled onReward, logs as: Developer onReward-------&gt;{"a":"b"}.
    /// </summary>
    private static void Trace(string title, object value, string details = "") =>
        Log.Message($"Developer {title}------->{Json(value)}{details}");
}
