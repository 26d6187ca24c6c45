/*
 * Shares one cast between several ids and branches on SkillID: 68 adds an effect in OnPlay, and
 * 241 lets the Purify step at 0.9 act.
 */
namespace Quellmark.Game.Skills;

/// <summary>A healing (zhiliao) spell; one id also shows the healing of all, another purifies (jinghua).</summary>
public sealed class Skill_74 : SkillBase
{
    private const int HealsAll = 68;
    private const int Purifies = 241;

    private readonly Timeline timeline;

    public Skill_74(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this).Above(0.6f, () => Sound("aoeheal_soundpkg")).Above(0.9f, Purify).EndAt(1.8f);

    public override string GetAniName() => "skill_shifa1";

    public override void OnPlay()
    {
        currentPlayTime = 0;
        if (player.GetPointShoot() is not null)
            CastEffect("mushishishifa_effectpkg", 1.3f);
        if (SkillID == HealsAll)
        {
            // Shifts the effect along x from the caster's root, by 200 for a monster and by -200
            // for any other caster.
            var side = player.unitType == EUnitType.Monster ? 200 : -200;
            PlaceWhenLoaded("HealAll_effectpkg", () => player.RootTrans, Even(1), new Vector3(side, 180, 0), 1);
        }
    }

    public override void Update() => timeline.Step();

    private void Purify()
    {
        // The buff is looked for on the caster, yet Jinghua is then called on each target's own
        // buff manager.
        if (SkillID != Purifies || !player.buffManager.BHaveBuffType(EBuffType.BuffType_jinghua))
            return;
        foreach (var target in TargetList)
            target.buffManager.Jinghua();
    }
}
