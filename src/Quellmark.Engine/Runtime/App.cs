namespace Quellmark.Engine;

/// <summary>The engine as its host sees it. The host owns the loop and hands in time and input.</summary>
public static class App
{
    /// <summary>Raised when the host shuts down, while every node still stands.</summary>
    public static event Action? Quitting;

    /// <summary>Raised with true when the window gains the focus, and with false when it loses it.</summary>
    public static event Action<bool>? FocusChanged;

    /// <summary>The writable folder that survives a restart.</summary>
    public static string DataFolder { get; private set; } = "";

    /// <summary>The folder of the baked content.</summary>
    public static string ContentFolder { get; private set; } = "";

    /// <summary>When set, every generator starts from it, so that the same input gives the same game.</summary>
    public static int? Seed { get; private set; }

    public static string Version => typeof(App).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>How many frames a second the host should run.</summary>
    public static int FrameRate { get; set; } = 30;

    /// <summary>Whether the host should keep the screen from going to sleep.</summary>
    public static bool KeepsScreenAwake { get; set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>Why the game cannot go on, as one sentence for the player.</summary>
    public static string? Failure { get; private set; }

    /// <summary>Sets the engine up with an empty stage; the host then loads the first scene.</summary>
    public static void Start(string contentFolder, string dataFolder, int? seed = null)
    {
        ContentFolder = contentFolder;
        DataFolder = dataFolder;
        Seed = seed;
        if (seed is { } given)
            Chance.Seed(given);
    }

    /// <summary>Runs one frame, all but its drawing.</summary>
    public static void RunFrame(float seconds)
    {
        Clock.Advance(seconds);
        Input.Deliver();
        Stage.FinishLoading();
        Routine.RunAll();
        Ticker.RunFrame();
        Stage.FinishDestructions();
    }

    /// <summary>Fills the list with what the cameras see, for a picture of that many pixels.</summary>
    public static void Paint(DrawList list, Vector2 pixels)
    {
        GlyphCache.BeginFrame();
        list.Begin(pixels);
        foreach (var camera in Camera.All)
            camera.Paint(list);
    }

    public static void ChangeFocus(bool hasFocus) => Guard.Run(hasFocus, static has => FocusChanged?.Invoke(has));

    public static void Quit() => QuitRequested = true;

    /// <summary>Asks the host to tell the player why and to exit with a failure. The first reason stands.</summary>
    public static void Fail(string sentence)
    {
        Failure ??= sentence;
        Quit();
    }

    /// <summary>Tells the game that it ends, then destroys every node.</summary>
    public static void Shutdown()
    {
        var listeners = Quitting;
        Quitting = null;
        Guard.Run(listeners);
        Stage.Clear(keepPersistent: false);
    }
}
