/*
 * Plays the cast effect at once, shows the cheer through LoadLater with a delay of 0.4, and runs
 * the hooks and the sound from 0.6 on the timeline.
 */
namespace Quellmark.Game.Skills;

/// <summary>A song (gezhe) that cheers every friend on.</summary>
public sealed class Skill_gezhe_80 : SkillBase
{
    private const string Cheer = "gezhe_effectpkg";
    private const float CheerDelay = 0.4f;

    private readonly Timeline timeline;

    public Skill_gezhe_80(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .From(
                0.6f,
                () =>
                {
                    Hooks();
                    Sound("guwu_soundpkg");
                }
            )
            .EndAt(1.2f);

    public override string GetAniName() => "skill_shifa1";

    public override void OnPlay()
    {
        base.OnPlay();
        CastEffect("huangshifa_effectpkg");
        LoadLater(CheerDelay, Cheer, CheerFriends);
    }

    public override void Update() => timeline.Step();

    private void CheerFriends()
    {
        // OnEachTarget takes no list, so the friends are put into TargetList first; they stay
        // there for whatever reads it later in the cast.
        TargetList = Battlelogic.Instance.GetSkillTarget(player, (int)ETargetType.ETarget_friend_all, null);
        OnEachTarget(Cheer, Root, Even(25), new Vector3(0, 20, 0), 1);
    }
}
