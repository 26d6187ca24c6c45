namespace Quellmark.Game.Core;

/// <summary>The first moments of a run: it shows the loading panel, sets the language and asks for the main step.</summary>
public sealed class GameStartLogic : Component
{
    private const float LoadingPanelHeadStart = 0.1f;

    public void LoginUICreateBack() => Destroy();

    protected override void OnStarted()
    {
        PanelManager.Instance.CreatePanel(EUILogicType.LoadingUI);

        Language.Type = Language.SimplifiedChinese;
        if (Preferences.Number(Language.LanguageTag) == 0)
        {
            // The switch is the text under this key, so the number leaves the music on.
            Preferences.Set("Music", 0);
            Preferences.Set(Language.LanguageTag, Language.Type);
        }
        TimerManager.Instance.Once(LoadingPanelHeadStart, EnterMainStep);
    }

    private void EnterMainStep()
    {
        RedPointUI.Instance.Open();
        GameManager.Instance.RequestChangeLogic(eLogicStep.Logic_Main, isLoading: true);
        Destroy();

        // Every monster needs these two, so they stay in the cache for good.
        ResourceManager.Instance.CreateResource(GlobalVariable.HudTextName);
        ResourceManager.Instance.CreateResource("unitbase_modelpkg");
    }
}
