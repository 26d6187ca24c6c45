/*
 * Prepares the saved game on first use and keeps the diamond count on show current. The first
 * Awake loads the game data or begins anew, before anything reads it. Each Awake then subscribes
 * updateDiamond to the change event, calls it once for the starting value and shows a random hero.
 * Destroy ends the subscription when the panel goes.
 */
namespace Quellmark.Game.UI;

/// <summary>The login screen: a random hero, the diamonds, and buttons of which only the settings do anything.</summary>
public sealed class LoginUI : UILogic<LoginUI>
{
    private const int FirstHero = 1;
    private const int LastHero = 17;
    private const float MusicVolume = 0.3f;

    /// <summary>True until the panel is first built in this process, which loads or begins the game.</summary>
    public bool bfirstopen { get; private set; } = true;

    public void Open()
    {
        PopWordUI.Instance.Open();
        PanelManager.Instance.CreatePanel(EUILogicType.LoginUI);
    }

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        SetShown("Grid", true);
        OnClick("Grid/new", NewGame);
        OnClick("Grid/hero", OpenHero);
        OnClick("Grid/card", OpenCard);
        OnClick("Grid/chengjiu", OpenChengjiu);
        OnClick("TR/btn/Button", OpenSetting);
        if (bfirstopen)
        {
            // Cleared at once, so building the panel again keeps the game data in memory instead
            // of reading the file over it.
            bfirstopen = false;
            if (FileUtils.FileExists(FilePath.GetDataFilePath(GameData.Instance.FileName)))
                GameData.Instance.Load();
            else
                GameData.Instance.Init();
        }
        GameEventMgr.Instance.RegisterEvent(BattleConfig.GoldChange_event, updateDiamond);
        // The event reports only later changes, so the label is filled by hand here; the parameter
        // is not used.
        updateDiamond(null);
        ShowHero();
        AudioTools.PlayMusic("bgm_login_soundpkg", MusicVolume, true);
        SetShown("mask", true);
    }

    public override void Destroy()
    {
        base.Destroy();
        // Pairs with the registration in Awake, so a closed panel no longer hears of changes.
        GameEventMgr.Instance.UnRegisterEvent(BattleConfig.GoldChange_event, updateDiamond);
    }

    public void updateDiamond(object? param)
    {
        // Without a panel there is no label to write to, and the change is passed over.
        if (transform is not null)
            SetText("TR/Panel/Button/Label", $"{GameData.Instance.GetDiamond()}");
    }

    public void NewGame() { }

    public void OpenHero() { }

    public void OpenCard() { }

    public void OpenChengjiu() { }

    public void OpenSetting() => GameSetUI.Instance.Open();

    public void startGame() { }

    private void ShowHero()
    {
        var id = BattleFuncion.GetRandom(FirstHero, LastHero);
        // Heroes 12 and 15 are drawn again only once, so they are made rarer but can still appear.
        if (id is 15 or 12)
            id = BattleFuncion.GetRandom(FirstHero, LastHero);
        Panel.SetUITexture(Root.Need<Picture>("Grid/hero/Texture"), DataManager.Instance.GetHeroData(id)?.Icon);
        // The id is also the index into heroColor, which therefore needs an entry for each id from
        // 1 to 17.
        Root.Need<Sprite>("Grid/hero/light").Color = BattleConfig.HexToColor(BattleConfig.heroColor[id]);
    }

    // Nothing reads these.
    public int clickindex { get; set; }

    public float clicktime { get; set; }
}
