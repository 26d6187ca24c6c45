/*
 * Works on two schedules that both start with the cast: LoadLater brings Freeze with a delay of
 * 0.4, and the timeline runs the hooks and the sound from 0.6.
 */
namespace Quellmark.Game.Skills;

/// <summary>The ice mage's (bingfashi) frost, which falls on the targets a moment after the cast.</summary>
public sealed class Skill_bingfashi_38 : SkillBase
{
    private const string Frost = "w_qiangbingshu_effectpkg";
    private const float FrostDelay = 0.4f;

    private readonly Timeline timeline;

    public Skill_bingfashi_38(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .From(
                0.6f,
                () =>
                {
                    Hooks();
                    Sound("ice_soundpkg");
                }
            )
            .EndAt(1.5f);

    public override string GetAniName() => "skill_shifa1";

    public override void OnPlay()
    {
        base.OnPlay();
        CastEffect("shuifashishifa_effectpkg");
        LoadLater(FrostDelay, Frost, Freeze);
    }

    public override void Update() => timeline.Step();

    private void Freeze()
    {
        // Asks for the targets afresh when the frost falls, without using TargetList, and leaves
        // out those released by then.
        foreach (var target in GetTarget((int)castTargetType).Where(target => !target.brelease))
            Place(Frost, Root(target), Even(0.8f), Vector3.Zero, 2);
    }
}
