/*
 * Ties the engine's AppMain component to the game's managers. OnStart keeps the node and script
 * and adds GameStartLogic, which opens the first panel; Update is called from AppMain.Tick. An
 * exception ends only the step in which it arose.
 */
namespace Quellmark.Game.Core;

/// <summary>Steps the resource loader and the current logic scene, and logs what they throw.</summary>
public class MainGame : Singleton<MainGame>
{
    public delegate void CallbackApplicationQuit();

    public CallbackApplicationQuit? CallbackOnQuit { get; set; }

    public Node? MainObject { get; private set; }

    public AppMain? MainScript { get; private set; }

    public void OnStart(Node p_mainObj, AppMain p_main)
    {
        (MainObject, MainScript) = (p_mainObj, p_main);
        TimeControl.Instance.InitializeTimecontrol();
        p_mainObj.Add<GameStartLogic>();
    }

    public void Update()
    {
        try
        {
            // The loader goes first, so the scene's step already finds what was delivered in this
            // frame. If the loader throws, the scene misses this step.
            AssetManager.Instance.Update();
            GameManager.Instance.Update();
        }
        catch (Exception exception)
        {
            ExceptionProcessor(exception);
        }
    }

    public virtual void ExceptionProcessor(Exception e) => Report("[Application Update] ", e);

    public virtual void LateExceptionProcessor(Exception e) => Report("[Application LateUpdate] ", e);

    public virtual void FixedExceptionProcessor(Exception e) => Report("[Application FixedUpdate] ", e);

    public virtual void GUIExceptionProcessor(Exception e) => Report("[Application GUI] ", e);

    public void OnExitCallBack(bool ok)
    {
        if (ok)
            App.Quit();
    }

    private static void Report(string pass, Exception e) => Log.Caught($"{pass}{e.Message} {e.StackTrace}");
}
