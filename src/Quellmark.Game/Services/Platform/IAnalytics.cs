namespace Quellmark.Game.Services;

/// <summary>Takes the few facts that the game reports about its player.</summary>
public interface IAnalytics
{
    void SwitchLog(bool on);

    void Start(string clientId, string channel, string gameVersion);

    void SetUser(string userId);

    void SetLevel(int level);

    void ReportCharge(string orderId, string product, int amount, string currency, string payment);
}
