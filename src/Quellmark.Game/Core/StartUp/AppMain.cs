namespace Quellmark.Game.Core;

/// <summary>Where the engine enters the game: it starts the game and runs its services once a frame.</summary>
public sealed class AppMain : Component, ITicking
{
    /// <summary>The node that carries this component and the other managers, for the whole run.</summary>
    public const string NodeName = "AppMain";

    private const int FrameRate = 30;

    private static AppMain? sInstance;

    public static AppMain Singleton => sInstance ?? throw new InvalidOperationException("The game has not started.");

    /// <summary>The current logic scene hears when the scene stands.</summary>
    public void LoadLevelAsync(string name) => Run(LoadLevelAsynchroniusly(name));

    public void Invoketmp(Action callback, float timeSecond) => After(timeSecond, callback);

    // The engine logs an exception that leaves a tick, and goes on.
    public void Tick()
    {
        MainGame.Instance.Update();
        TimerManager.Instance.OnUpdate();
    }

    protected override void OnCreated()
    {
        App.KeepsScreenAwake = true;
        App.FrameRate = FrameRate;
        Node.Persistent = true;
        sInstance = this;
        App.Quitting += Quit;
        Stage.SceneLoaded += level => GameManager.Instance.CurScene?.OnLevelLoadEnd(level);
    }

    // The HUD saves the game as it goes, so it has to go before anything of the battle is cleared.
    private static void Quit()
    {
        Stage.Find(UIRoot.PanelsPath)?.Find(nameof(EUILogicType.BattleUI))?.DestroyNow();
        MainGame.Instance.CallbackOnQuit?.Invoke();
    }

    protected override void OnActivated() => Log.Written += HandleLog;

    protected override void OnStarted()
    {
        MainGame.Instance.OnStart(Node, this);
        TimerManager.Instance.Init();
    }

    protected override void OnDeactivated() => Log.Written -= HandleLog;

    private static IEnumerable<Wait> LoadLevelAsynchroniusly(string name)
    {
        Stage.LoadSceneSoon(name);
        while (Stage.IsLoading)
            yield return Wait.NextFrame;
    }

    // The host keeps the log; the game has no use of its own for the lines.
    private void HandleLog(LogLevel type, string logString) { }
}
