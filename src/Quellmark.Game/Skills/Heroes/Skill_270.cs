/*
 * Places its effects straight from OnPlay, while the timeline adds a second sound at 0.9 and ends
 * the cast at 1.8.
 */
namespace Quellmark.Game.Skills;

/// <summary>Withering (diaoling) that falls on each target.</summary>
public sealed class Skill_270 : SkillBase
{
    private const string Wither = "diaoling_effectpkg";

    private readonly Timeline timeline;

    public Skill_270(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this).Above(0.9f, () => Sound("diaoling2_soundpkg")).Above(1.6f, () => { }).EndAt(1.8f);

    public override string GetAniName() => "skill_shifa1";

    public override void OnPlay()
    {
        currentPlayTime = 0;
        if (player.GetPointShoot() is not null)
            CastEffect("shifa_bai_effectpkg", 1.6f);
        // The root is passed as a lambda, so it is looked up when PlaceWhenLoaded asks for it and
        // not at the cast.
        foreach (var target in TargetList)
            PlaceWhenLoaded(Wither, () => target.RootTrans, Even(6), new Vector3(0, 25, 0), 1.4f);
        Sound("diaoling_soundpkg");
    }

    public override void Update() => timeline.Step();
}
