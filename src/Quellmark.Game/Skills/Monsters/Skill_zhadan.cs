namespace Quellmark.Game.Skills;

/// <summary>The bomb (zhadan) that blows itself up.</summary>
public sealed class Skill_zhadan : SkillBase
{
    private readonly Timeline timeline;

    public Skill_zhadan(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .Above(
                0.3f,
                () =>
                {
                    Hooks();
                    player.ModelTrans?.Active = false;
                }
            )
            // The skill hands back a unit that has no hit points left, so the unit has to die by itself.
            .EndAt(1.0f, before: () => player.HP = 0, after: player.ChangDie);

    public override string GetAniName() => "attack";

    public override void OnPlay()
    {
        base.OnPlay();
        player.PlaySpriteAnimation("attack_", false, null);
        player.RootTrans?.Find("bar")?.Active = false;
        PlaceWhenLoaded("bomb_eff_effectpkg", () => player.RootTrans, Even(1), Vector3.Zero, 1);
        Sound("zhadan_soundpkg");
    }

    public override void Update() => timeline.Step();
}
