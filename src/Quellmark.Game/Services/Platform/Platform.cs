namespace Quellmark.Game.Services;

/// <summary>What the game needs of the world outside it. The host provides each before it loads the first scene.</summary>
public static class Platform
{
    public static IAdService Ads
    {
        get => field ?? throw NotProvided();
        set;
    }

    public static IAnalytics Analytics
    {
        get => field ?? throw NotProvided();
        set;
    }

    public static IRealNameCheck RealName
    {
        get => field ?? throw NotProvided();
        set;
    }

    public static IAndroidBridge Android
    {
        get => field ?? throw NotProvided();
        set;
    }

    public static IDevice Device
    {
        get => field ?? throw NotProvided();
        set;
    }

    private static InvalidOperationException NotProvided() => new("The host has not provided this service.");
}
