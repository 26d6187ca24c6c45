namespace Quellmark.Game.Skills;

/// <summary>The skills of one unit, in the order added, and which of them it may use.</summary>
public sealed partial class SkillManager(BUnitbase player)
{
    public readonly BUnitbase player = player;
    public readonly List<SkillBase> SkillList = [];

    public SkillBase? GetNormalSkill() =>
        SkillList.Find(skill => skill.skillConfig.Cast_type == (int)ECastType.ECast_Normal) ?? Missing();

    public SkillBase? GetSkill(int skillid) => SkillList.Find(skill => skill.SkillID == skillid) ?? Missing();

    public void CleanSkill() => SkillList.Clear();

    /// <summary>False while frost (bingdong), a stun (xuanyun) or the sheep's shape (bianyang) holds the unit.</summary>
    public bool BCouldUseSkill()
    {
        var buffs = player.buffManager;
        return !buffs.BHaveBuffType(EBuffType.BuffType_bingdong)
            && !buffs.BHaveBuffType(EBuffType.BuffType_xuanyun)
            && !buffs.BHaveBuffType(EBuffType.BuffType_bianyang);
    }

    /// <summary>An active skill that may be cast now: a hero's first, any other unit's lowest ranked.</summary>
    public SkillBase? GetCanUseSkill()
    {
        var ready = SkillList.Where(skill =>
            skill.skillConfig.Cast_type == (int)ECastType.ECast_Active && skill.CanPlay()
        );
        return player is BHero ? ready.FirstOrDefault() : ready.MinBy(skill => skill.PlayNum);
    }

    public void UpdateCD() => SkillList.ForEach(static skill => skill.currentCD--);

    public void ClearActiveSkillCD() => SkillList[0].currentCD = 0;

    public void ActiveSkillCDjian1() => SkillList[0].currentCD--;

    private SkillBase? Missing()
    {
        Log.Error("getnormallskill null playerid=" + player.ID);
        return null;
    }
}
