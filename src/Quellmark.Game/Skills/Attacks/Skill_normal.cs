/*
 * Does its whole work in Strike, one step at 0.2 that picks the enemy, deals the damage and then
 * rolls for gold. The end is given as a lambda, so MaxTime is read when the timeline asks for it
 * and not in the constructor.
 */
namespace Quellmark.Game.Skills;

/// <summary>A plain blow at one enemy, which with the right battle skill may also drop gold.</summary>
public sealed class Skill_normal : SkillBase
{
    private readonly Timeline timeline;

    public Skill_normal(int id, BUnitbase player)
        : base(id, player)
    {
        bnormalskill = true;
        timeline = new Timeline(this).Above(0.2f, Strike).EndAt(() => MaxTime);
    }

    public override string GetAniName() => "Attack_Normal";

    public override void OnPlay() => base.OnPlay();

    public override void Update() => timeline.Step();

    private void Strike()
    {
        // Chosen at the moment of the blow, replacing whatever TargetList held before.
        TargetList = Battlelogic.Instance.GetSkillTarget(player, (int)ETargetType.ETarget_enemy_one, this);
        var gold = BattleSkillManager.Instance.GetBattleSkillItem(EBattleSkillType.EBST_normalskill_addgold);
        // Loops over a copy, so a hit that changes TargetList cannot break the loop.
        foreach (var target in TargetList.ToArray())
        {
            if (target.brelease)
                continue;
            target.DecHp(GetDamage(target, 100), 0, "");
            if (player.unitType != EUnitType.Hero || gold is not { battleSkillConfig: var row })
                continue;
            if (BattleFuncion.GetRandomPCT() < (row.Att_type?.FirstOrDefault() ?? 0) && Root(target) is { } root)
            {
                // Level 3 with a first value of 10 drops 3 * 10 = 30; a missing or empty Att_value
                // gives 0.
                var amount = gold.Level * (row.Att_value?.FirstOrDefault() ?? 0);
                BattleGoldFlyManager.Instance?.AddGold(root.WorldPosition, amount, 0);
            }
        }
    }
}
