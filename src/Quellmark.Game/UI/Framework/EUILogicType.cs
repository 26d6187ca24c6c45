namespace Quellmark.Game.UI;

/// <summary>The panels. One name serves a panel's logic class, its node and, with "_uipkg", its layout.</summary>
public enum EUILogicType
{
LoginUI, LoadingUI, MainUI, MessageBoxUI, GMUI, PopWordUI, MapUI, HeroBodyRenderUI, ChoiceTaskUI, ChangeDayEffectUI, MenuUI, BattleUI, WaitLoadingUI, GameSetUI, CardUI, LoadGameUI, EmailUI, LanguageUI, TeachUI, BossListUI, PlayUI, PackageUI, BuyUI, SelectSkillUI, QiyueUI, GetItemPopUI, BattlePauseUI, OpenBoxUI, BuyKeyUI, BattleResultUI, OpenGiftUI, FuhuoUI, ActivityUI, DuihuanUI, TujianUI, HeroCardInfoUI, InfoTipUI, FenjieUI, TopMenuUI, StageUI, SkillUpUI, TalentUpUI, StarUpUI, LevelUpUI, RedPointUI, PauseUI, AboutUI, StageBoxUI, ForceGuidUI, GoldLessUI, RemoveTowerUI, ResetGameUI, NewTipUI, RevivalUI, EndUI, XieyiUI, Max,
}
