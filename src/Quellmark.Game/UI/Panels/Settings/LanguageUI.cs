/*
 * Lets the player pick a language and rebuilds the screen in it. A choice is stored at once, a
 * cover is opened, and two timers do the rest behind it: TearDown changes the tables and closes
 * the panels at 0.3 s, and Rebuild opens MainUI at 0.5 s. The cover is asked to last 1.1 s, so
 * both steps fall within it.
 */
namespace Quellmark.Game.UI;

/// <summary>Switches the language. Panels are translated as they are built, so the whole screen is built anew.</summary>
public sealed class LanguageUI : UILogic<LanguageUI>
{
    private const float CoverSeconds = 1.1f;
    private const float TearDownAt = 0.3f;
    private const float RebuildAt = 0.5f;

    public void Open() => PanelManager.Instance.CreatePanel(EUILogicType.LanguageUI);

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        OnClick("bg", Close);
        OnClick("setting/closeButton", Close);
        foreach (var row in Root.At("setting/Grid").Children)
        {
            uibase.AddClick(row, choice);
            // Every row must be named with its language's number, since int.Parse throws on
            // anything else.
            row.At("current").Active = int.Parse(row.Name) == Language.Type;
        }
    }

    private static void TearDown(Timer timer)
    {
        Language.ChangeTableLanguage();
        TimerManager.Instance.Dispose(timer);
        Battlelogic.Instance.PutAwayForRebuild();
        PanelManager.Instance.CloseAllPanel();
    }

    private static void Rebuild(Timer timer)
    {
        TimerManager.Instance.Dispose(timer);
        MainUI.Instance.Open();
    }

    private void Close() => CloseUI();

    private void choice(Node row)
    {
        var code = int.Parse(row.Name);
        // Picking the current language just closes the panel and spares the battle a rebuild.
        if (code == Language.Type)
        {
            Close();
            return;
        }

        Preferences.Set(Language.LanguageTag, code);
        Language.Type = code;
        ChangeDayEffectUI.Instance.Open(CoverSeconds);
        TimerManager.Instance.Schedule(TearDownAt, TearDown);
        TimerManager.Instance.Schedule(RebuildAt, Rebuild);
    }
}
