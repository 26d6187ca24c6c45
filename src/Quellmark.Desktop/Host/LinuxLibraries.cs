using System.Runtime.InteropServices;

namespace Quellmark.Desktop;

/// <summary>Changes the few habits of Linux's system libraries that do not suit a game. Elsewhere it does nothing.</summary>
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

    /// <summary>The C library would keep some 30 MB of the buffers that pictures were decoded in.</summary>
    public static void GiveBackLargeBuffers()
    {
        const int TrimThreshold = -1;
        const int MapThreshold = -3;
        const int LargeBytes = 4 << 20;
        var setOption = (delegate* unmanaged<int, int, int>)Find("libc.so.6", "mallopt");
        if (setOption is null)
            return;
        setOption(MapThreshold, LargeBytes);
        setOption(TrimThreshold, LargeBytes);
    }

    private static nint Find(string library, string function) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad(library, out var loaded)
        && NativeLibrary.TryGetExport(loaded, function, out var address)
            ? address
            : 0;

    private static void SetHandler(string library, string setter, void* handler)
    {
        if (Find(library, setter) is not 0 and var set)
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
