namespace Quellmark.Game.Skills;

/// <summary>An assassin's (cike) stab, twice with a dagger in each hand.</summary>
public sealed class Skill_normal_cike : SkillBase
{
    private const string Stab = "bishou_soundpkg";

    public readonly bool battacktwo;

    private readonly Timeline timeline;

    public Skill_normal_cike(int id, BUnitbase player)
        : base(id, player)
    {
        // A hero strikes twice only with both hands armed; a record that is missing arms neither.
        var equipment = player.heroData?.EquipUID ?? [0, 0];
        battacktwo = player is not BHero || (equipment[0] > 0 && equipment[1] > 0);
        DamageHitNum = battacktwo ? 2 : 1;
        timeline = new Timeline(this).Above(
            0.25f,
            () =>
            {
                SkillEffect(0);
                Sound(Stab);
            }
        );
        if (battacktwo)
        {
            timeline.Above(
                0.5f,
                () =>
                {
                    SkillEffect(1);
                    Sound(Stab);
                }
            );
        }
        timeline.EndAt(battacktwo ? 1.0f : 0.7f);
    }

    public override string GetAniName() => battacktwo ? "Attack_doublehands" : "Attack_Normal";

    public override void OnPlay() => base.OnPlay();

    public override void Update() => timeline.Step();
}
