/*
 * Alternates between attack and pause on the state timer inherited from Tower, without a skill or
 * a search for a target. Each attack calls AIChack at most once, and battack remembers that it
 * has.
 */
using static Quellmark.Game.Battle.ETowerState;

namespace Quellmark.Game.Battle;

/// <summary>A trap: it strikes every walker on its tile in a fixed rhythm, whether one is there or not.</summary>
public sealed class Tower_Trap : Tower
{
    private const float AttackSeconds = 0.6f;
    private const float PauseSeconds = 0.2f;
    private const float LatestStrike = 0.3f;

    public bool battack;

    public Tower_Trap(int uid, int id)
        : base(uid, id) => TowerType = ETowerType.ETowerType_trap;

    public override void Update()
    {
        if (tState == ETowerState_idle)
        {
            CountDownStateTime();
            if (StateTimeIsUp)
            {
                ChangeStage(ETowerState_attack);
                (stateTime, battack) = (AttackSeconds, false);
            }
        }
        else if (tState == ETowerState_attack)
        {
            CountDownStateTime();
            if (StateTimeIsUp)
            {
                ChangeStage(ETowerState_idle);
                // ChangeStage has just set the base class's idle time, so the trap's own pause has
                // to be written after that call.
                stateTime = PauseSeconds;
            }
            // The attack counts down from 0.6 s, so its first update strikes if more than 0.3 s
            // are left. After the switch to idle above only 0.2 s are left, so no strike falls
            // into the pause.
            if (!battack && stateTime > LatestStrike)
            {
                AIChack();
                battack = true;
            }
        }
    }

    protected override void Instance(Template model) => BaseInstance(model);

    private void AIChack() => ExDamage(Battlelogic.Instance.GetTargetList(GetVectorPos(), bAttackFly: false));
}
