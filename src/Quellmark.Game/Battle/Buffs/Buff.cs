/*
 * Applies a condition to its unit, hurts the unit at ticks and undoes the condition at the end.
 * The constructor puts on the tint or effect at once; BuffBase.Update then drives TickBuffLogic
 * and, when the time runs out, RemoveBuffLogic, which BuffManager also calls for an early removal.
 */
namespace Quellmark.Game.Battle;

/// <summary>A condition on a unit: poison (zhongdu) and bleeding (liuxue) hurt it, frost (bingdong) slows it.</summary>
public sealed class Buff : BuffBase
{
    private const float FrostDrag = 20;

    private static readonly Color FrostTint = Color.FromBytes(154, 245, 245);

    public readonly BUnitbase carrier;
    public readonly Tower? addunit;
    public int Level = 1;
    public int tempValue = 1;
    public Node? buffeffect;

    public Buff(BUnitbase unit, BuffConfig row, Tower? addun)
        : base(row)
    {
        (carrier, addunit) = (unit, addun);
        addBuffLogic();
    }

    public override void TickBuffLogic()
    {
        if (BuffType is not (EBuffType.BuffType_zhongdu or EBuffType.BuffType_liuxue) || addunit is null)
            return;
        // The attack is read at each tick, so an upgrade of the tower counts at once: 10 gives 5,
        // and 1 still gives 1.
        var damage = new DamageResult(Math.Max(1, addunit.GetAttack() / 2));
        carrier.DecHp(damage, Vector3.Zero, Battlelogic.GetTowerHitEffect(addunit.ID), addunit.ID);
    }

    public override void addBuffLogic() => addBuffEffect();

    public override void RemoveBuffLogic()
    {
        RemoveBuffEffect();
        bremove = true;
    }

    private void addBuffEffect()
    {
        if (BuffType == EBuffType.BuffType_bingdong)
            Chill(FrostTint, -FrostDrag);
        else if (!string.IsNullOrEmpty(buffConfig.Effect_res))
            Attachment.Attach(buffConfig.Effect_res, carrier.RootTrans, Wear);
    }

    private void Wear(Node effect)
    {
        buffeffect = effect;
        // An effect that arrives after the buff has ended is destroyed here, since
        // RemoveBuffEffect had no node to destroy yet.
        if (bremove)
            effect.Destroy();
    }

    private void RemoveBuffEffect()
    {
        buffeffect?.Destroy();
        if (BuffType == EBuffType.BuffType_bingdong)
            Chill(Color.White, 0);
    }

    private void Chill(Color tint, float speedChange)
    {
        // Both values are set outright, not added, and without a sprite neither changes.
        if (carrier.modelSprite is { } sprite)
            (sprite.Color, carrier.SpeedChange) = (tint, speedChange);
    }
}
