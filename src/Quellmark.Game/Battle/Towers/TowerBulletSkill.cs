/*
 * Launches one bullet at the current target, with the model, flight kind and sound that belong to
 * the tower's id. The timing comes from TowerSkill.Update, which calls ExTrigger once in each
 * attack, after the wind-up.
 */
namespace Quellmark.Game.Battle;

/// <summary>Fires an arrow (jian), a ball or a shell (pao).</summary>
public sealed class TowerBulletSkill(int id, Tower tower) : TowerSkill(id, tower)
{
    private static readonly Dictionary<int, (string Model, BulletKind Kind, string Sound, float Volume)> Shots = new()
    {
        [TowerId.Arrow] = ("j_jian_modelpkg", BulletKind.Arrow, "jian1_soundpkg", 1),
        [TowerId.Piercer] = ("j_jian2_modelpkg", BulletKind.PiercingArrow, "jian1_soundpkg", 1),
        [TowerId.Frost] = ("j_ball_modelpkg", BulletKind.Ball, "", 0),
        [TowerId.Cannon] = ("j_para_modelpkg", BulletKind.Shell, "t_pao_soundpkg", 0.2f),
    };

    public override void ExTrigger()
    {
        // An id without a row in Shots fires nothing and makes no sound.
        if (Target is null || !Shots.TryGetValue(ID, out var shot))
            return;
        AudioTools.PlaySound(shot.Sound, shot.Volume, 1);
        BulletManager.Instance.CreateBullet(shot.Model, Target, tower, shot.Kind);
    }
}
