using Quellmark.Tables;

namespace Common.Config;

/// <summary>A skill in the older schema, whose text form shows every field, set or not.</summary>
public partial class SkillBaseConfig : ThriftStruct
{
    public override string ToString() =>
        $"SkillBaseConfig(Id: {Id},NameMessageId: {NameMessageId},HeroId: {HeroId},DescMessageId: {DescMessageId}"
        + $",SkillIcon: {SkillIcon},Animation: {Animation},Priority: {Priority},SkillType: {SkillType}"
        + $",UseType: {UseType},AtkRange: {AtkRange},SkillFlag: {SkillFlag},CastType: {CastType}"
        + $",EffectType: {EffectType},MoveCancel: {MoveCancel},VertigoCancel: {VertigoCancel}"
        + $",SilentCancel: {SilentCancel},SheepCancel: {SheepCancel},AttackAim: {AttackAim})";
}
