using System.Runtime.InteropServices;

namespace Quellmark.Desktop;

/// <summary>Runs the game in a window, on the real clock, until the player or the system ends it.</summary>
public static class DesktopHost
{
    public const string FirstScene = "StartScene";

    /// <summary>Logged once the first picture is in the window; the benchmark times the start by it.</summary>
    public const string FirstFrameShown = "The first frame is shown.";

    private static readonly string[] FirstAtlases = ["loading", "ui"];

    private static volatile bool signalled;

    /// <exception cref="HostException">The game could not start, or could not go on.</exception>
    public static void Run(string dataFolder)
    {
        LinuxLibraries.GiveBackLargeBuffers();
        App.Start(Folders.FindContent(), Folders.MakeData(dataFolder));
        using var log = new LogFile(App.DataFolder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);

        // The loading panel's pictures are decoded, and its first frame is run, while the window opens. Nothing else
        // touches the game meanwhile, and the window touches the stage only once it is open.
        foreach (var atlas in FirstAtlases)
            Atlas.Named(atlas)?.Texture.Prepare();
        StandIns.Provide();
        var firstFrame = Task.Run(() =>
        {
            Stage.LoadScene(FirstScene);
            App.RunFrame(0);
        });
        Window window;
        try
        {
            window = new Window();
        }
        catch (HostException)
        {
            firstFrame.Wait();
            throw;
        }
        using (window)
            Play(window, firstFrame);
        if (App.Failure is { } failure)
            throw new HostException(failure);
    }

    private static void OnSignal(PosixSignalContext signal) => signalled = signal.Cancel = true;

    private static void Play(Window window, Task firstFrame)
    {
        var events = new WindowEvents(window);
        var pacer = new FramePacer();
        try
        {
            firstFrame.GetAwaiter().GetResult();
            if (!App.QuitRequested)
                window.Show();
            Log.Message(FirstFrameShown);

            // These two can take a while, and the first picture needs neither.
            window.ShowIcon();
            using var speaker = Speaker.Open();
            while (!App.QuitRequested && !signalled)
                RunFrame(pacer.AwaitFrame(App.FrameRate));
        }
        finally
        {
            // The game saves as it shuts down, which matters most when the host itself has failed.
            App.Shutdown();
        }

        void RunFrame(float seconds)
        {
            events.Pump();
            App.RunFrame(seconds);
            if (!App.QuitRequested)
                window.Show();
        }
    }
}
