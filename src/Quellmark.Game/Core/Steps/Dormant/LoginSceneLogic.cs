/*
 * Entering the step loads its scene, and once that stands a half-second timer starts whose
 * callback just disposes of it, since timers repeat until disposed.
 */
namespace Quellmark.Game.Core;

/// <summary>A step for logging in. Nothing requests it.</summary>
public sealed class LoginSceneLogic : LogicSceneBase
{
    private const float PauseSeconds = 0.5f;

    public override void Active() => LoadScene("LoginScene");

    public override void OnInit()
    {
        base.OnInit();
        TimerManager.Instance.Schedule(PauseSeconds, EndPause);
    }

    private static void EndPause(Timer timer) => TimerManager.Instance.Dispose(timer);
}
