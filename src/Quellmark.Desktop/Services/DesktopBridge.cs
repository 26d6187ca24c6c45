using static SDL.SDL3;

namespace Quellmark.Desktop;

/// <summary>Does on a desktop what the game asks of its Android package.</summary>
/// <param name="setClipboard">Left out, the system's clipboard.</param>
public sealed class DesktopBridge(Action<string>? setClipboard = null) : IAndroidBridge
{
    public INotificationPlugin? Notifications => null;

    public void copyTextToClipboard(string text) => (setClipboard ?? SetSystemClipboard)(text);

    /// <summary>Does nothing: a desktop has no activity.</summary>
    public void GetGameEvent(int type, string data) { }

    public IAssetCopy BindAssetCopy(string className) => new ContentCopy();

    private static void SetSystemClipboard(string text)
    {
        if (!SDL_SetClipboardText(text))
            throw new InvalidOperationException($"The clipboard refused the text: {SDL_GetError()}");
    }
}
