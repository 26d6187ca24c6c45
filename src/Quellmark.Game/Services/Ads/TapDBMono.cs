/*
 * Guards Platform.Analytics behind Instance: until OnCreated has set it, AddAD and SetLevel return
 * without reporting. OnCreated switches the service's log off, starts the service and only then
 * names the device id as the user.
 */
namespace Quellmark.Game.Services;

/// <summary>Reports the highest floor, and each video watched, to the analytics service.</summary>
public sealed class TapDBMono : Component
{
    private const int AdCharge = 100;

    public static TapDBMono? Instance { get; private set; }

    public static void AddAD(string info)
    {
        if (Instance is not null)
            Platform.Analytics.ReportCharge($"{(int)Clock.Now}{Platform.Device.Id}", "ad", AdCharge, "CNY", info);
    }

    public void SetLevel(int le)
    {
        if (Instance is not null)
            Platform.Analytics.SetLevel(le);
    }

    protected override void OnCreated()
    {
        Platform.Analytics.SwitchLog(false);
        Instance = this;
        Platform.Analytics.Start(BuildSettings.AnalyticsClientId, "all", App.Version);
        Platform.Analytics.SetUser(Platform.Device.Id);
    }
}
