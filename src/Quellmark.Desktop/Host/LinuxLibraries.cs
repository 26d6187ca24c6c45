using System.Runtime.InteropServices;

namespace Quellmark.Desktop;

/// <summary>Takes over from two system libraries that would print to the player's terminal or end the process.</summary>
internal static unsafe class LinuxLibraries
{
    /// <summary>ALSA prints a screenful when there is no sound card; the log gets one line instead.</summary>
    public static void QuietenSound() =>
        SetHandler("libasound.so.2", "snd_lib_error_set_handler", (delegate* unmanaged<void>)&IgnoreSoundError);

    /// <summary>Xlib exits at once when the window or the display is taken away, before the game could save.</summary>
    public static void SaveWhenDisplayGoes()
    {
        SetHandler("libX11.so.6", "XSetErrorHandler", (delegate* unmanaged<int>)&OnWindowError);
        SetHandler("libX11.so.6", "XSetIOErrorHandler", (delegate* unmanaged<int>)&OnDisplayLost);
    }

    private static void SetHandler(string library, string setter, void* handler)
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad(library, out var loaded)
            && NativeLibrary.TryGetExport(loaded, setter, out var set)
        )
            ((delegate* unmanaged<void*, void>)set)(handler);
    }

    [UnmanagedCallersOnly]
    private static void IgnoreSoundError() { }

    [UnmanagedCallersOnly]
    private static int OnWindowError()
    {
        Log.Warning("The display refused a request; the game closes.");
        App.Quit();
        return 0;
    }

    // The process ends when this returns.
    [UnmanagedCallersOnly]
    private static int OnDisplayLost()
    {
        Console.Error.WriteLine("Quellmark has lost its display and closes.");
        App.Shutdown();
        return 0;
    }
}
