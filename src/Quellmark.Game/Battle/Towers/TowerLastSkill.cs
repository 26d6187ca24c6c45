namespace Quellmark.Game.Battle;

/// <summary>Holds a laser on its target. The beam does the damage, and ends the attack when it loses the target.</summary>
public sealed class TowerLastSkill(int id, Tower tower) : TowerSkill(id, tower)
{
    public LaserMono? laserMono;

    public override void Init()
    {
        base.Init();
        laserMono = null;
        BulletManager.Instance.CreateBullet("Laser6_modelpkg", LastCreateBack);
    }

    public override void Update()
    {
        if (Target?.BDie() != false)
            tower.ChangeStage(ETowerState.ETowerState_idle);
    }

    private void LastCreateBack(Node beam)
    {
        if (Target is null || tower.IsReleased)
            return;
        laserMono = beam.Ensure<LaserMono>();
        beam.Active = true;
        laserMono.Init(Target, tower);
    }
}
