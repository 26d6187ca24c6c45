using static SDL.SDL3;

namespace Quellmark.Desktop;

/// <summary>This computer.</summary>
public sealed class DesktopDevice : IDevice
{
    private const string IdKey = "DeviceId";

    public string Name => Environment.MachineName;

    /// <summary>Drawn at random on first use, so that it says nothing about the machine.</summary>
    public string Id
    {
        get
        {
            if (Preferences.Text(IdKey) is "")
                Preferences.Set(IdKey, Guid.NewGuid().ToString("N"));
            return Preferences.Text(IdKey);
        }
    }

    public void OpenLink(string link)
    {
        if (!SDL_OpenURL(link))
            Log.Warning($"The system could not open a link: {SDL_GetError()}");
    }
}
