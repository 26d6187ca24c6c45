namespace Quellmark.Game.Battle;

/// <summary>Gives each kind of tower its skill.</summary>
public sealed class TowerSkillManager : Singleton<TowerSkillManager>
{
    /// <summary>Null for a tower that only stands in the way.</summary>
    public TowerSkill? CreateTowerSkill(int id, Tower tower) =>
        id switch
        {
            TowerId.Arrow or TowerId.Piercer or TowerId.Frost or TowerId.Cannon => new TowerBulletSkill(id, tower),
            TowerId.Lightning => new TowerLightSkill(id, tower),
            TowerId.Laser => new TowerLastSkill(id, tower),
            _ => null,
        };
}
