/*
 * Holds one lasting object for each step and passes control between them. A request stores its
 * step, and ChangeLogicStep then leaves the current scene, records the move and activates the next
 * one. Update reaches the new scene only after its level has loaded and OnInit has run.
 */
namespace Quellmark.Game.Core;

/// <summary>Switches between the logic steps and runs the current one's scene.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    private readonly Dictionary<eLogicStep, LogicSceneBase> m_LogicScene = new()
    {
        [eLogicStep.Logic_Login] = new LoginSceneLogic(),
        [eLogicStep.Logic_Main] = new LogicMainScene(),
        [eLogicStep.Logic_Battle] = new LogicBattleScene(),
    };

    private eLogicStep m_CurStep = eLogicStep.Logic_Null;
    private eLogicStep m_NextStep = eLogicStep.Logic_Null;
    private eLogicStep m_eLastStep = eLogicStep.Logic_Null;

    public LogicSceneBase? CurScene => m_LogicScene.GetValueOrDefault(m_CurStep);

    public void RequestChangeLogic(eLogicStep nextStep, bool isLoading)
    {
        m_NextStep = nextStep;
        if (isLoading)
            PanelManager.Instance.CreatePanel(EUILogicType.LoadingUI);
        ChangeLogic();
    }

    /// <summary>Changing to the current step restarts it.</summary>
    public void ChangeLogicStep(eLogicStep step)
    {
        if (step == eLogicStep.Logic_Null)
            return;

        // Looked up before the current step is left, so a step without a scene, such as Logic_Max,
        // throws while the old one still stands.
        var next = GetLogicScene(step);
        CurScene?.Deactive();
        // A restart keeps the last step: going from login to main and then to main again still
        // answers login.
        if (step != m_CurStep)
            (m_eLastStep, m_CurStep) = (m_CurStep, step);
        next.Active();
    }

    /// <summary>
    /// Enters whatever was requested last, so a second call restarts that step.
    /// </summary>
    public void ChangeLogic() => ChangeLogicStep(m_NextStep);

    public void UILoadCallBack() => ChangeLogic();

    public void Update()
    {
        if (CurScene is { isInit: true } scene)
            scene.Update();
    }

    public eLogicStep GetCurrntStep() => m_CurStep;

    public eLogicStep GetLastScene() => m_eLastStep;

    public LogicSceneBase GetLogicScene(eLogicStep type) => m_LogicScene[type];
}
