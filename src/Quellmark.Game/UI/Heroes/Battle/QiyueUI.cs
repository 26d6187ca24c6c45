/*
 * Trades life for attack across the team when the player accepts. Awake binds one button to qiYue,
 * which charges each living hero and raises its attack, and another to Close, which leaves the
 * heroes as they are. Both end by shrinking the panel away.
 */
namespace Quellmark.Game.UI;

/// <summary>The contract (qiyue): each living hero gives up part of its life for more attack.</summary>
public sealed class QiyueUI : HeroPanel<QiyueUI>
{
    private const float LifeShare = 0.3f;
    private const int AttackGain = 10;

    public void Open() => PanelManager.Instance.CreatePanel(EUILogicType.QiyueUI);

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        uibase.AddClick(Root.At("B/info/Sprite2/Button"), Close);
        uibase.AddClick(Root.At("info/Button"), qiYue);
    }

    public void qiYue(Node? go)
    {
        foreach (var hero in HeroBattle.HeroList().Where(hero => !hero.BDie()))
        {
            var cost = (int)(hero.MaxHp * LifeShare);
            // A hero with less life than the cost pays all but one point. With MaxHp 100 the cost
            // is 30, so at HP 20 it becomes 19.
            if (hero.HP < cost)
                cost = hero.HP - 1;
            hero.DecHp(new DamageResult(cost) { Type = EDamageType.Normal }, 0, "");
            hero.ChangAtt(EAttID.EAID_Attack, AttackGain);
            hero.AddHeadText(Language.attName[(int)EAttID.EAID_Attack] + $"+{AttackGain}");
        }
        ShrinkAndClose(QuickShrinkSeconds);
    }

    public void Close(Node? go) => ShrinkAndClose(QuickShrinkSeconds);
}
