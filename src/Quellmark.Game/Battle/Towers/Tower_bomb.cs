/*
 * Waits in idle, looks for a walker every 0.1 s and goes off once. GoOff enters the attack state
 * and deals the damage immediately through AIChack; what remains of that state only gives the
 * effects time to play before RemoveTower is called. The id decides what is hit: a bomb strikes
 * the whole area around it, flyers included, while a clamp strikes just the walker that set it
 * off.
 */
using static Quellmark.Game.Battle.ETowerState;

namespace Quellmark.Game.Battle;

/// <summary>A bomb (zhadan) or a clamp (jiazi): the first walker sets it off, and it is gone.</summary>
public sealed class Tower_bomb : Tower
{
    /// <summary>
    /// Goes where Tower.AIThink passes Reach, so it is in map units, unlike BlastTiles. The search
    /// does not use attack_Range.
    /// </summary>
    private const float TriggerDistance = 32;
    private const float BlastTiles = 1.5f;
    private const float LookEverySeconds = 0.1f;
    private const float LingerSeconds = 0.8f;

    public BUnitbase? attackTarget;

    // Nothing reads this.
    public bool battack;

    public Tower_bomb(int uid, int id)
        : base(uid, id) => (attack_Range, TowerType) = (1, ETowerType.ETowerType_bomb);

    /// <summary>What permanent upgrades add to a bomb's damage on a floor.</summary>
    public static int UpgradeBonus(int upLevel, int floor) => upLevel >= 1 ? Math.Max(1, upLevel * floor / 2) : 0;

    /// <summary>It grows with the floor; the bomb's own level does not count.</summary>
    public override int GetAttack() =>
        towerConfig.Attack_base + Battlelogic.Instance.Layer + UpgradeBonus(UpLevel, Battlelogic.Instance.Layer);

    /// <summary>
    /// Unlike in the base class, the callback of the attack animation is empty, so the idle
    /// animation does not come back after the bomb has gone off.
    /// </summary>
    public override void ChangeStage(ETowerState state)
    {
        tState = state;
        if (state == ETowerState_attack)
        {
            stateTime = 1;
            PlayAnimation("attack_", loop: false, static () => { });
        }
        else if (state == ETowerState_idle)
        {
            stateTime = LookEverySeconds;
            PlayAnimation("idle_", loop: true);
        }
    }

    public override void Update()
    {
        if (tState == ETowerState_idle)
        {
            CountDownStateTime();
            if (!StateTimeIsUp)
                return;
            // The next look is set before the search. If a walker is found, GoOff replaces this
            // time with LingerSeconds.
            stateTime = LookEverySeconds;
            attackTarget = FindWalker();
            if (attackTarget is not null)
                GoOff();
        }
        else if (tState == ETowerState_attack)
        {
            CountDownStateTime();
            if (!StateTimeIsUp)
                return;
            Battlelogic.Instance.RemoveTower(this);
            // Update has no branch for the null state, so a further call cannot remove the bomb a
            // second time.
            ChangeStage(ETowerState_null);
        }
    }

    protected override void Instance(Template model) => BaseInstance(model);

    private BUnitbase? FindWalker() =>
        Battlelogic.Instance.GetATarget(Position, TriggerDistance, null, targetType, battackfly: false);

    private void GoOff()
    {
        // ChangeStage sets stateTime to 1, so the 0.8 s of lingering have to be written after it.
        ChangeStage(ETowerState_attack);
        (stateTime, battack) = (LingerSeconds, false);
        AIChack();
        if (ID == TowerId.Bomb)
        {
            Attachment.Attach("bomb_eff_effectpkg", ModelTrans);
            ModelTrans?.Find("base")?.Active = false;
            AudioTools.PlaySound("zhadan_soundpkg", 1, 1);
        }
        else
        {
            AudioTools.PlaySound("t_jiazi_soundpkg", 1, 1);
            PlayAnimation("jiazi_attack_", loop: false);
        }
    }

    private void AIChack()
    {
        if (ID == TowerId.Bomb)
        {
            ExDamage(Battlelogic.Instance.GetTargetList(Position, BlastTiles, battackfly: true));
        }
        else if (attackTarget is not null)
        {
            Attachment.Attach("jiazi_effectpkg", attackTarget.ModelTrans);
            ExDamage(attackTarget, Vector3.Zero);
        }
    }
}
