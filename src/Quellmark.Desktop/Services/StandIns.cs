namespace Quellmark.Desktop;

/// <summary>The desktop's forms of the services that a phone would give the game.</summary>
public static class StandIns
{
    public static void Provide()
    {
        Platform.Ads = new InterludeAds();
        Platform.Analytics = new LoggedAnalytics();
        Platform.RealName = new PassingRealNameCheck();
        Platform.Android = new DesktopBridge();
        Platform.Device = new DesktopDevice();
    }
}
