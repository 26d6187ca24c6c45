namespace Quellmark.Game.Battle;

// The side of a unit that plays skills. Only hero units have any, and the running game makes none.
public partial class BUnitbase
{
    /// <summary>A hero unit's record, which its maker gives it.</summary>
    public HeroData? heroData;

    public SkillManager? skillManager;

    /// <summary>The skill that it plays in its skill state.</summary>
    public SkillBase? currentskill;

    /// <summary>A hero model's clips.</summary>
    public ClipPlayer? animator;

    /// <summary>A boss's clips, which its skills drive themselves.</summary>
    public ClipPlayer? skeletalAnimation;

    public void PlayAni(string aniname) => animator?.Play(aniname, GlobalVariable.ANIM_CROSS_TIME);

    /// <summary>Takes the unit back when its skill has ended.</summary>
    public void PlaySkillBack(SkillBase skill)
    {
        ChangeAI(EAIState.EAIState_idle);
        currentskill = null;
    }

    public void PlayAction(SkillBase skill) { }
}
