namespace Quellmark.Game.Services;

/// <summary>The calls that the game's Android package would answer. One that fails throws.</summary>
public interface IAndroidBridge
{
    /// <summary>Null where there are no local notifications.</summary>
    INotificationPlugin? Notifications { get; }

    void copyTextToClipboard(string text);

    /// <summary>Tells the activity of an event. It answers through <see cref="HalcyraInterface.GetSdkEvent"/>.</summary>
    void GetGameEvent(int type, string data);

    IAssetCopy BindAssetCopy(string className);
}
