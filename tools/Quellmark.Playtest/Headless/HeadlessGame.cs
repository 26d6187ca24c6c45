using Quellmark.Desktop;

namespace Quellmark.Playtest;

/// <summary>
/// The real game without a window, on a clock that the caller steps. The game is made of statics, so a process (or a
/// load context) holds one, once.
/// </summary>
public partial class HeadlessGame : IDisposable
{
    private Photographer? photographer;
    private bool closed;

    /// <summary>Starts the engine with an empty stage; <see cref="Launch"/> starts the game on it.</summary>
    /// <exception cref="HostException">The content is missing or the data folder cannot be made.</exception>
    public HeadlessGame(string dataFolder, int seed)
    {
        App.Start(Folders.FindContent(), Folders.MakeData(dataFolder), seed);
        StandIns.Provide();
        Platform.Device = Device;
        Platform.Android = new DesktopBridge(text => Device.Clipboard = text);
    }

    public HeadlessDevice Device { get; } = new();

    /// <summary>Loads the first scene, as the window does.</summary>
    public void Launch() => Stage.LoadScene(DesktopHost.FirstScene);

    /// <summary>Runs one frame.</summary>
    public virtual void Step()
    {
        if (App.QuitRequested)
            throw new PlayException(App.Failure ?? "the game has quit");
        App.RunFrame(1f / App.FrameRate);
    }

    /// <summary>Runs that many real seconds of frames.</summary>
    public void Wait(double seconds)
    {
        for (var left = (long)Math.Round(seconds * App.FrameRate); left > 0; left--)
            Step();
    }

    /// <summary>Runs frames until the condition holds, and answers whether it came to within the time.</summary>
    public bool TryWaitUntil(Func<bool> condition, double seconds)
    {
        for (var left = (long)(seconds * App.FrameRate); !condition(); left--)
        {
            if (left <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Writes what the window would show now as a PNG of 1600 by 900.</summary>
    public void Shot(string file) => (photographer ??= new Photographer()).SavePng(file);

    /// <summary>Ends the game as closing its window does, and leaves the data folder to be looked at.</summary>
    public void Close()
    {
        if (closed)
            return;
        closed = true;
        App.Shutdown();
        photographer?.Dispose();
    }

    public virtual void Dispose() => Close();
}
