namespace Quellmark.Game.Skills;

/// <summary>A burial (bozang) chant: death marks on each target while the chant sounds.</summary>
public sealed class Skill_bozang_50 : SkillBase
{
    private const string Chant = "bozang_soundpkg";

    /// <summary>The channel of the chant.</summary>
    public int soundid;

    private readonly Timeline timeline;

    public Skill_bozang_50(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .Above(0.3f, () => OnEachTarget("hy_siwang_effectpkg", Head, Even(1), new Vector3(0, -20, 0), 1))
            .Above(0.5f, () => OnEachTarget("hy_shouji_effectpkg", Head, Even(1), new Vector3(0, -20, 0), 1))
            .Above(0.6f, Hooks)
            .EndAt(1.5f, after: StopChant);

    public override string GetAniName() => "skill_shifa1";

    public override void OnPlay()
    {
        base.OnPlay();
        Preload("hy_siwang_effectpkg", "hy_shouji_effectpkg");
        CastEffect("shifazi_effectpkg");
        soundid = Sound(Chant);
    }

    public override void Update() => timeline.Step();

    // A refused chant answers the first channel too, which may be playing another sound.
    private void StopChant()
    {
        if (AudioTools.GetSoundPlayerByID(soundid)?.name == Chant)
            AudioTools.StopSound(soundid);
    }
}
