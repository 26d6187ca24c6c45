namespace Quellmark.Game.UI;

/// <summary>The revive panel (fuhuo): the fallen heroes stand up again after a video, or for diamonds.</summary>
public sealed class FuhuoUI : HeroPanel<FuhuoUI>
{
    private const int Price = 30;
    private const float VideoLife = 0.3f;
    private const float DiamondLife = 1;
    private const float ResumeSeconds = 1;
    private const float CountdownSeconds = 6;

    public void Open() => PanelManager.Instance.CreatePanel(EUILogicType.FuhuoUI);

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        uibase.AddClick(Root.At("info/Button"), movie);
        uibase.AddClick(Root.At("info/Button1"), qiYue);
        uibase.AddClick(Root.At("B/info/Sprite2/Button"), Jiesuan);
        ctime = CountdownSeconds;
        countdown = Root.Need<Label>("info/count");
        uibase.UpdateAction = Update;
        pause = false;
        Clock.Scale = 1;
    }

    public void movie(Node? go)
    {
        if (AdManager.instance?.ShowAd(WhileOpen(() => Revive(VideoLife))) == true)
            pause = true;
    }

    public void qiYue(Node? go)
    {
        if (GameData.Instance.GetDiamond() < Price)
        {
            PopWordUI.Instance.Pop(Language.GetLanguage(Language.zhanshibuzu), Color.Red);
            return;
        }
        GameData.Instance.UseDiamond(Price);
        Revive(DiamondLife);
    }

    public void Jiesuan(Node? go) { }

    public void Close(Node? go)
    {
        pause = true;
        ShrinkAndClose(QuickShrinkSeconds);
    }

    public void Update() { }

    /// <summary>Revives every hero, dead or alive, and a second later lets the round begin again.</summary>
    private void Revive(float share)
    {
        foreach (var hero in HeroBattle.HeroList())
            hero.ReviveHero(share);
        // The round begins again after the panel has gone.
        Panel.BehaviourInvoke(
            () =>
            {
                Battlelogic.Instance.ChangeState(EBattleState.EBattleState_RoundStart);
                HeroBattle.SetTimeScale();
            },
            ResumeSeconds
        );
        ShrinkAndClose(QuickShrinkSeconds);
    }

    // Nothing reads these.
    public float ctime { get; private set; }

    public Label? countdown { get; private set; }

    public bool pause { get; private set; }
}
