namespace Quellmark.Desktop;

/// <summary>Analytics that go to the log; nothing leaves the machine.</summary>
public sealed class LoggedAnalytics : IAnalytics
{
    /// <summary>It has no log apart from its reports.</summary>
    public void SwitchLog(bool on) { }

    public void Start(string clientId, string channel, string gameVersion) =>
        Log.Message($"Analytics: started on channel {channel}, version {gameVersion}");

    public void SetUser(string userId) => Log.Message($"Analytics: user {userId}");

    public void SetLevel(int level) => Log.Message($"Analytics: level {level}");

    public void ReportCharge(string orderId, string product, int amount, string currency, string payment) =>
        Log.Message($"Analytics: order {orderId} of {product} for {amount} {currency} {payment}".TrimEnd());
}
