namespace Quellmark.Game.Services;

/// <summary>The accounts and addresses of a build, each from a QUELLMARK_ environment variable. Unset is empty.</summary>
public static class BuildSettings
{
    private const int DefaultMailPort = 25;

    public static string MailServer => Read("MAIL_SERVER");

    public static int MailPort => ushort.TryParse(Read("MAIL_PORT"), out var port) ? port : DefaultMailPort;

    /// <summary>Sender and recipient of all feedback.</summary>
    public static string MailAddress => Read("MAIL_ADDRESS");

    /// <summary>The account's authorisation code: a secret, never to be logged.</summary>
    public static string MailCode => Read("MAIL_CODE");

    public static string PrivacyLink => Read("PRIVACY_LINK");

    public static string RealNameClientId => Read("REAL_NAME_CLIENT_ID");

    public static string AnalyticsClientId => Read("ANALYTICS_CLIENT_ID");

    public static string AdAppId => Read("AD_APP_ID");

    public static string AdAppKey => Read("AD_APP_KEY");

    public static string AdPlacementId => Read("AD_PLACEMENT_ID");

    public static string AdScenarioId => Read("AD_SCENARIO_ID");

    public static string AdChannel => Read("AD_CHANNEL");

    /// <summary>The 32 characters that encipher stored objects: a secret, never to be logged.</summary>
    public static string AesKey => Read("AES_KEY");

    public static string UserAgent => Read("USER_AGENT") is { Length: > 0 } given ? given : "Quellmark/" + App.Version;

    public static string IosAppId => Read("IOS_APP_ID");

    public static string IosAppKey => Read("IOS_APP_KEY");

    private static string Read(string name) => Environment.GetEnvironmentVariable("QUELLMARK_" + name) ?? "";
}
