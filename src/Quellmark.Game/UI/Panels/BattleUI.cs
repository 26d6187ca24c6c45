namespace Quellmark.Game.UI;

/// <summary>The HUD. Building it sets the battle up, and its tick is the battle's clock.</summary>
public sealed partial class BattleUI : UILogic<BattleUI>
{
    // A HUD that goes sooner than this after it came has no progress worth saving.
    /// <summary>The label that counts the player's gold.</summary>
    public const string GoldCounter = "top/info/jnum";

    private const float SecondsBeforeSaving = 5;

    private UILabelCount? goldLabel;
    private ScaleTween? tsg;

    // So high that loading the saved gold does not count as a gain.
    private int lastgold = 1_000_000;
    private float opentime;
    private bool baddd;

    public void Open() => PanelManager.Instance.CreatePanel(EUILogicType.BattleUI);

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        TopMenuUI.Instance.CleanBack();
        OnClick("top/info/setting", GameSetUI.Instance.Open);
        uibase.UpdateAction = Update;
        InitBattle();
        tsg = Root.Need<ScaleTween>("top/info/goldsp");
        goldLabel = Root.Need<UILabelCount>(GoldCounter);
        goldLabel.SetLabel(GameData.Instance.GetGold(), true);
        opentime = Clock.Now;

        if (Preferences.Number(RealNameKey) < RealNamePassed)
            TapShiming();
        addCommont();
    }

    public override void Destroy()
    {
        // The game may be closing between two floors.
        Battlelogic.Instance.RecordHighestFloor();
        SaveIfPlayed();
        GameEventMgr.Instance.UnRegisterEvent(BattleConfig.GoldChange_event, UpdateMoney);
        base.Destroy();
    }

    public void InitBattle()
    {
        // This forgets every registered event, so the gold counter registers after it.
        Battlelogic.Instance.InitBattle();
        GameEventMgr.Instance.RegisterEvent(BattleConfig.GoldChange_event, UpdateMoney);
    }

    public void UpdateMoney(object? data)
    {
        var gold = GameData.Instance.GetGold();
        goldLabel?.SetLabel(gold, false);
        if (lastgold < gold)
            tsg?.Replay();
        lastgold = gold;
    }

    /// <summary>Shows the HUD's picture of a kind of tower under a node; null when the HUD has none.</summary>
    public Node? CopyTowerModel(int id, Node parent) => transform?.Find("model/" + id)?.Spawn(parent);

    /// <summary>Attaches the analytics and the ad bridge, once in a process.</summary>
    public void addCommont()
    {
        if (baddd)
            return;
        baddd = true;
        var app = Stage.At("AppMain");
        app.Add<TapDBMono>();
        app.Add<TopOnNewManager>();
    }

    // Nothing calls these four.
    public void OpenPause(Node go) => PauseUI.Instance.Open();

    public void CloseBattle()
    {
        Battlelogic.Instance.RememberBattle();
        Battlelogic.Instance.ClearBattle();
        CloseUI();
    }

    public void OnFocusChanged(bool hasFocus) => OnPauseChanged(!hasFocus);

    public void OnPauseChanged(bool paused)
    {
        if (paused)
            SaveIfPlayed();
    }

    private static void Update()
    {
        if (GameData.Instance.TakeNotice() is { } notice)
            Tell(notice);
        Battlelogic.Instance.Update();
    }

    // A disk that stays full fails at every floor, so that news must not ask for a click.
    private static void Tell(SaveNotice notice)
    {
        var text = Language.GetLanguage((int)notice);
        if (notice == SaveNotice.SaveFailed)
            PopWordUI.Instance.Pop(text, Color.Red);
        else
            MessageBoxUI.Instance.OpenMassageTip(text);
    }

    private void SaveIfPlayed()
    {
        if (Clock.Now - opentime > SecondsBeforeSaving)
            GameData.Instance.Save();
    }
}
