/*
 * Shows the switches for music and sound, the ways to the language, mail and statistics panels,
 * and a tip to leaf through. Awake fills the panel, remembers the battle's state and holds the
 * battle; Close hands that state back. The switches are kept in Preferences as "0" or "1", and
 * Toggle changes the stored value, the display and, through its callers, the audio together.
 */
namespace Quellmark.Game.UI;

/// <summary>The settings. The battle stands still for as long as they are open.</summary>
public sealed class GameSetUI : UILogic<GameSetUI>
{
    private const string MusicKey = "Music";
    private const string SoundKey = "Sound";
    private const string Off = "0";
    private const string On = "1";
    private const string MusicRow = "setting/Grid/1";
    private const string SoundRow = "setting/Grid/2";
    private const string LanguageRow = "setting/Grid/3";

    // The old tip has faded out by then.
    private const float TipSwapSeconds = 0.1f;

    /// <summary>
    /// The battle's state before the settings held it, valid from Awake until Close.
    /// </summary>
    private EBattleState laststate;
    private int tipindex;

    // Nothing reads these.
    public int clickindex { get; private set; }

    public float clicktime { get; }

    public void Open() => PanelManager.Instance.CreatePanel(EUILogicType.GameSetUI);

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        clickindex = 0;
        OnClick(MusicRow, musicSet);
        OnClick(SoundRow, soundSet);
        OnClick(LanguageRow, LanguageSet);
        OnClick("setting/Grid/5", EmailOpen);
        OnClick("setting/Grid/7", AboutUI.Instance.Open);
        OnClick("setting/closeButton", Close);
        OnClick("bg", Close);
        OnClick("top/tip/Buttonl", () => TurnTip(-1));
        OnClick("top/tip/Buttonr", () => TurnTip(1));

        SetText("setting/titleLabel", Language.GetLanguage(Language.youxishezhi));
        SetText(MusicRow + "/Label", Language.GetLanguage(Language.yinyue));
        SetText(SoundRow + "/Label", Language.GetLanguage(Language.yinxiao));
        SetText(LanguageRow + "/Label", Language.GetLanguageName());
        ShowSwitch(MusicRow, IsOn(MusicKey));
        ShowSwitch(SoundRow, IsOn(SoundKey));
        tipindex = BattleFuncion.GetRandom(0, Language.tipinfos.Length - 1);
        ShowTip();

        // Not in Open: the battle runs on while the panel loads, and a second Open would find it paused.
        laststate = Battlelogic.Instance.battleState;
        // Hold comes after the state has been read, or Close would give back the held state
        // instead of the earlier one.
        Battlelogic.Instance.Hold();
    }

    public void Close()
    {
        CloseUI();
        Battlelogic.Instance.Release(laststate);
    }

    // Nothing calls this.
    public void BackMain() => GameData.Instance.Save();

    /// <summary>
    /// Any text other than "0" counts as on, so only an explicit switching off silences anything.
    /// </summary>
    private static bool IsOn(string key) => Preferences.Text(key) != Off;

    private static void LanguageSet() => LanguageUI.Instance.Open();

    private static void EmailOpen() => EmailUI.Instance.Open();

    private void musicSet() => AudioTools.SetMusic(Toggle(MusicKey, MusicRow));

    private void soundSet() => AudioTools.BSoundOpen = Toggle(SoundKey, SoundRow);

    /// <returns>Whether it is now on.</returns>
    private bool Toggle(string key, string row)
    {
        // The stored value is the only record of the switch: it is read, inverted and written
        // back, and the caller passes the result on to AudioTools.
        var on = !IsOn(key);
        Preferences.Set(key, on ? On : Off);
        ShowSwitch(row, on);
        return on;
    }

    private void ShowSwitch(string row, bool on)
    {
        SetText(row + "/Labels", Language.GetLanguage(on ? Language.kaiqi : Language.guangbi));
        Root.At(row + "/switch/on").Active = on;
    }

    private void TurnTip(int step)
    {
        var count = Language.tipinfos.Length;
        // Adding count keeps the sum from going negative, since % in C# keeps the sign. With 5
        // tips, a step of -1 from 0 gives (0 - 1 + 5) % 5 = 4, the last tip.
        tipindex = (tipindex + step + count) % count;
        ShowTip();
    }

    private void ShowTip()
    {
        var tip = Root.At("top/tip/info");
        tip.Need<AlphaTween>().Replay();
        // The text is looked up when the delay ends, not at the click, so after several quick
        // turns each pending change shows the latest tip. WhileOpen drops the change if the panel
        // has closed, as its label may be gone.
        Panel.BehaviourInvoke(WhileOpen(() => tip.Need<Label>().Text = Language.tipinfos[tipindex]), TipSwapSeconds);
    }
}
