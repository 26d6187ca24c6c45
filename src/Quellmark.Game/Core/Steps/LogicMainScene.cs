namespace Quellmark.Game.Core;

/// <summary>The step in which the game is played: it loads the map's scene, the tables and the save, then the HUD.</summary>
public sealed class LogicMainScene : LogicSceneBase
{
    private const float FadeSeconds = 1.1f;
    private const float SecondsUntilCovered = 0.4f;

    public static LogicMainScene MainScene => (LogicMainScene)GameManager.Instance.GetLogicScene(eLogicStep.Logic_Main);

    public override void Active() => LoadScene("MainScene");

    public override void OnInit()
    {
        base.OnInit();
        DataManager.Instance.LoadAllData(DataLoadBack);
    }

    public override void Deactive()
    {
        base.Deactive();
        AudioTools.StopMusic();
    }

    public void DataLoadBack(object? para)
    {
        if (Language.Type != Language.SimplifiedChinese)
            Language.ChangeTableLanguage();

        if (FileUtils.FileExists(FilePath.GetDataFilePath(GameData.Instance.FileName)))
            GameData.Instance.Load();
        else
            GameData.Instance.Init();

        PopWordUI.Instance.Open();
        ChangeDayEffectUI.Instance.Open(FadeSeconds);

        // Keyed by its callback: a restart that brings the tables again puts its own delay in place of this one.
        TimerManager.Instance.Schedule(SecondsUntilCovered, ShowBattle);
    }

    // The battle looks after its own start and end.
    public void StartGame(int index) { }

    public void CleanGame() { }

    private void ShowBattle(Timer timer)
    {
        TimerManager.Instance.Dispose(timer);
        BattleUI.Instance.Open();
        PanelManager.Instance.ClosePanel(EUILogicType.LoadingUI);
    }
}
