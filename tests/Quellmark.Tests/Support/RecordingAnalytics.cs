/*
 * Writes the game's analytics calls to one list in the order they come, so that a test can compare
 * their text and sequence.
 */
namespace Quellmark.Tests.Support;

/// <summary>Analytics that keep each call as a line of text.</summary>
public sealed class RecordingAnalytics : IAnalytics
{
    public List<string> Calls { get; } = [];

    public void SwitchLog(bool on) => Calls.Add($"log {on}");

    public void Start(string clientId, string channel, string gameVersion) =>
        Calls.Add($"start {clientId} {channel} {gameVersion}");

    public void SetUser(string userId) => Calls.Add($"user {userId}");

    public void SetLevel(int level) => Calls.Add($"level {level}");

    /// <summary>
    /// The quotes keep an empty payment visible at the end of the line.
    /// </summary>
    public void ReportCharge(string orderId, string product, int amount, string currency, string payment) =>
        Calls.Add($"charge {orderId} {product} {amount} {currency} '{payment}'");
}
