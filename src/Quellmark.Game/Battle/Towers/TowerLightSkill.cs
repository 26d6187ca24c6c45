/*
 * Sends one lightning bullet at the target when the wind-up in TowerSkill.Update ends, or nothing
 * if there is no target.
 */
namespace Quellmark.Game.Battle;

/// <summary>Fires lightning (shandian).</summary>
public sealed class TowerLightSkill(int id, Tower tower) : TowerSkill(id, tower)
{
    public override void ExTrigger()
    {
        if (Target is not null)
            BulletManager.Instance.CreateBullet("shandian_modelpkg", Target, tower, BulletKind.Lightning);
    }
}
