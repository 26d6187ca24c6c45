/*
 * Keeps one table of panel logic singletons, keyed by class name, and answers lookups by enum
 * value or by name. An enum value is first turned into its name, so both ways end in the same
 * search. First use of the table creates the listed instances, whether or not their panels are
 * ever opened.
 */
namespace Quellmark.Game.UI;

/// <summary>Finds a panel's logic by the panel's name.</summary>
public static class UILogicManager
{
    /// <summary>
    /// A class must be listed here to be found, and its name must equal the EUILogicType member:
    /// EndUI finds EndUI.Instance, while MapUI, which has no entry, gives null.
    /// </summary>
    private static readonly Dictionary<string, UILogicBase> m_uiLogic = new UILogicBase[]
    {
        // The battle
        BattleUI.Instance,
        // Dialogs and overlays that serve the other panels
        LoadingUI.Instance,
        MessageBoxUI.Instance,
        PopWordUI.Instance,
        ChangeDayEffectUI.Instance,
        RedPointUI.Instance,
        TopMenuUI.Instance,
        WaitLoadingUI.Instance,
        InfoTipUI.Instance,
        // The run's dialogs and the settings
        TeachUI.Instance,
        NewTipUI.Instance,
        GoldLessUI.Instance,
        RemoveTowerUI.Instance,
        EndUI.Instance,
        RevivalUI.Instance,
        PauseUI.Instance,
        GameSetUI.Instance,
        LanguageUI.Instance,
        AboutUI.Instance,
        EmailUI.Instance,
        // The front end
        MainUI.Instance,
        LoginUI.Instance,
        LoadGameUI.Instance,
        XieyiUI.Instance,
        // Heroes and items
        PackageUI.Instance,
        GetItemPopUI.Instance,
        OpenGiftUI.Instance,
        StageBoxUI.Instance,
        TujianUI.Instance,
        SelectSkillUI.Instance,
        BattlePauseUI.Instance,
        QiyueUI.Instance,
        FuhuoUI.Instance,
        ForceGuidUI.Instance,
        ResetGameUI.Instance,
        FenjieUI.Instance,
    }.ToDictionary(logic => logic.GetType().Name);

    /// <summary>
    /// The text also names the panel's node and its layout, so renaming an enum member changes
    /// which content is loaded.
    /// </summary>
    public static string GetUIName(EUILogicType type) => type.ToString();

    public static UILogicBase? GetUILogic(EUILogicType type) => GetUILogic(GetUIName(type));

    public static UILogicBase? GetUILogic(string? name)
    {
        // TryGetValue throws on a null key, so null is replaced first and ends in the logged
        // failure below.
        if (m_uiLogic.TryGetValue(name ?? "", out var logic))
            return logic;
        Log.Error(
            string.IsNullOrEmpty(name)
                ? "UILogicManager GetUILogic name =null"
                : "UILogicManager GetUILogic notfind" + name
        );
        return null;
    }
}
