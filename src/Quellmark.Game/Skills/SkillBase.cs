namespace Quellmark.Game.Skills;

/// <summary>
/// One skill of a unit: a short timed action that the unit plays in its skill state, at the end of which it hands the
/// unit back. A plain one runs the phases of its row; the skills with classes of their own run a <see cref="Timeline"/>.
/// </summary>
public partial class SkillBase
{
    public const string DefaultHitEffect = "shouji1_effectpkg";

    private const int NormalAttackRank = 100;
    private const float RowPhaseMark = 0.2f;

    public readonly int SkillID;
    public readonly BUnitbase player;
    public readonly SkillConfig skillConfig;
    public bool bnormalskill;
    public ETargetType castTargetType = ETargetType.ETarget_enemy_one;

    /// <summary>Goes below zero when nobody raises it again.</summary>
    public int currentCD;

    public float MaxTime = 1;

    /// <summary>Scaled seconds since the cast began.</summary>
    public float currentPlayTime;

    /// <summary>The phases of the timeline that have run. A cast that is started anew begins again from 0.</summary>
    public int currentIndex;

    /// <summary>Which active skill a monster tries first: the lowest.</summary>
    public int PlayNum;

    public List<BUnitbase> TargetList = [];
    public bool bPlay;
    public int DamageHitNum = 1;
    public string HitEffect = DefaultHitEffect;

    /// <summary>The row must exist; the factory sees to that.</summary>
    public SkillBase(int id, BUnitbase player)
    {
        (SkillID, this.player) = (id, player);
        skillConfig = DataManager.Instance.GetSkillConfig(id) ?? throw new ArgumentException($"no skill row {id}");
        castTargetType = (ETargetType)skillConfig.Cast_target_type;
        if (castTargetType == ETargetType.ETarget_enemy_one && skillConfig.Attack_range > 0)
            castTargetType = ETargetType.ETarget_enemy_all;
        if (skillConfig.Cast_type == (int)ECastType.ECast_Normal)
            (bnormalskill, PlayNum) = (true, NormalAttackRank);
    }

    /// <summary>Starts a cast on these targets: the unit shows the skill's clip and plays it until its end.</summary>
    public void Cast(IEnumerable<BUnitbase> targets)
    {
        TargetList = [.. targets];
        (currentIndex, bPlay, player.currentskill) = (0, true, this);
        OnPlay();
        player.PlayAni(GetAniName());
        player.ChangeAI(EAIState.EAIState_playskill);
    }

    public virtual string GetAniName() => "attack";

    public virtual void OnPlay() => currentPlayTime = 0;

    public virtual void OnEnd()
    {
        MapMannager.Instance.SetMapMask(false);
        player.PlaySkillBack(this);
        bPlay = false;
        player.buffManager.AttackEndRound();
        if (player.buffManager.GetABuffbyType(EBuffType.BuffType_jinu) is { } rage)
        {
            player.TempAddAttack = Math.Max(0, player.TempAddAttack - rage.tempValue);
            rage.tempValue = 0;
        }
    }

    public virtual bool CanPlay() => BMpCould();

    /// <summary>The timeline of the row: each phase after the first fifth of a second, one a frame.</summary>
    public virtual void Update()
    {
        if (!bPlay)
            return;
        currentPlayTime += Clock.Delta;
        var phases = skillConfig.Skill_type ?? [];
        var next = phases.FindIndex(Math.Min(currentIndex, phases.Count), kind => kind > 0);
        if (next >= 0 && currentPlayTime > RowPhaseMark)
            currentIndex++;
        if (currentPlayTime >= MaxTime)
            OnEnd();
    }

    public int GetAttackDis() => skillConfig.Choice_range;

    /// <summary>A normal attack may always be made; an active skill needs full mana.</summary>
    public bool BMpCould() => bnormalskill || player.GetMPSliderValue() >= 1;

    public int GetUseMpNum() => 0;

    public bool bEnd() => MaxTime <= currentPlayTime;

    public bool bTargetCanuse(List<BUnitbase> l) => l.Exists(unit => !unit.BDie());

    public List<BUnitbase> GetTarget(int ttype) =>
        ttype == (int)castTargetType ? TargetList : Battlelogic.Instance.GetSkillTarget(player, ttype, this);

    // The hooks through which a skill would hurt its targets. They are left empty.
    public virtual void SkillEffect(int index) { }

    public DamageResult GetDamage(BUnitbase target, int attackpct) => new(0);
}
