/*
 * Offers a rebirth, gives its upgrade and then starts the run over with the offered gold. Awake
 * lists the upgrades and fixes the offer; a plain click or a watched video leads to GetUpSkill,
 * which draws, saves and spins the card. Reveal shows the prize after a delay, and a click on its
 * tip leads through TipClick to BeginAnew, where the gold is paid. The fields gold and Upscale
 * carry the offer across these steps.
 */
namespace Quellmark.Game.UI;

/// <summary>Rebirth: the run is traded for a purse of gold and one random permanent upgrade.</summary>
public sealed partial class RevivalUI : UILogic<RevivalUI>
{
    private const int GoldKeptOneIn = 3;
    private const int GoldPerFloor = 50;
    private const int GoldDeducted = 500;
    private const int PlainScale = 1;
    private const int VideoScale = 2;
    private const float RevealSeconds = 2.5f;
    private const float CoverSeconds = 0.9f;
    private const float ResetAt = 0.4f;

    /// <summary>
    /// Worked out once by ShowOffer and paid by BeginAnew, times Upscale, so the player gets the
    /// sum that was shown.
    /// </summary>
    private int gold;
    private int Upscale;
    private bool hasDrawn;

    private static bool IsDeepEnough => Battlelogic.Instance.Layer >= Battlelogic.RebirthFloor;

    public void Open() => PanelManager.Instance.CreatePanel(EUILogicType.RevivalUI);

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        (Upscale, hasDrawn) = (PlainScale, false);
        ListUpgrades();
        ShowOffer();
        OnClick("info/ok", Close);
        OnClick("info/re", ReClick);
        OnClick("info/removie", ReMovieClick);
        SetShown("showget", false);
    }

    private static void Refuse() => PopWordUI.Instance.Pop(Language.tip50, Color.Red);

    /// <summary>Too shallow a run is shown the least that a rebirth gives, and the floor that it needs in red.</summary>
    private void ShowOffer()
    {
        var floor = Math.Max(Battlelogic.Instance.Layer, Battlelogic.RebirthFloor);
        var kept = IsDeepEnough ? GameData.Instance.GetGold() / GoldKeptOneIn : 0;
        // With 3000 gold on floor 40, if that is deep enough, the offer is 1000 + 2000 - 500 =
        // 2500, or 5000 with the video. Below the needed floor nothing is kept and that floor
        // stands in for the real one.
        gold = kept + floor * GoldPerFloor - GoldDeducted;
        SetText("info/re/num", $"{gold}");
        SetText("info/removie/num", $"{gold * VideoScale}");
        SetText("info/re/Label", $"第{floor}层");
        if (IsDeepEnough)
            return;

        Root.Need<Label>("info/re/Label").Color = Color.Red;
        Root.Need<Sprite>("info/re").Frame = Root.Need<Sprite>("info/removie").Frame = "button_locked";
    }

    private void ReClick()
    {
        if (IsDeepEnough)
            GetUpSkill(PlainScale);
        else
            Refuse();
    }

    private void ReMovieClick()
    {
        if (IsDeepEnough)
            AdManager.instance?.ShowAd(WhileOpen(ADBack));
        else
            Refuse();
    }

    private void ADBack() => GetUpSkill(VideoScale);

    /// <summary>
    /// The one way to a draw for both buttons; hasDrawn allows one draw for each build of the
    /// panel.
    /// </summary>
    private void GetUpSkill(int scale)
    {
        // The ad manager keeps its callback, so a reward can come twice.
        if (hasDrawn || !IsDeepEnough)
            return;

        (Upscale, hasDrawn, Clock.Scale) = (scale, true, 1);
        // Grant reads ResetTimes to favour the first two rebirths, so the count may rise only
        // afterwards. Raised earlier, the second rebirth would see 2 instead of 1 and lose its
        // sure tower.
        var draw = RebirthDraw.Grant(GameData.Instance);
        SpinCard();
        WhileOpen(RevealSeconds, () => Reveal(draw));
        GameData.Instance.ResetTimes++;
        // The upgrade and the count are saved here, before the card is revealed; the gold follows
        // only in BeginAnew.
        GameData.Instance.Save();
    }

    private void TipClick()
    {
        // Hiding the tip keeps a second click from scheduling another reset.
        SetShown("showget/tip", false);
        ChangeDayEffectUI.Instance.Open(CoverSeconds);
        // The cover takes 0.4 seconds to fade in and starts to fade out at 0.9 - 0.4 = 0.5, so the
        // reset at 0.4 falls while the screen is hidden. Change these times together.
        WhileOpen(ResetAt, BeginAnew);
    }

    private void BeginAnew()
    {
        GameData.Instance.ReStart(1);
        Battlelogic.Instance.ReSetGame(gold * Upscale);
        // Saved after both resets, so that what is stored is the new run with its gold.
        GameData.Instance.Save();
        CloseUI();
    }

    /// <summary>
    /// Leaves without a rebirth and sets the battle back to its play state.
    /// </summary>
    private void Close()
    {
        SetShown("info/ok", false);
        SetShown("info/re", false);
        SetShown("info/removie", false);
        Battlelogic.Instance.ChangeState(EBattleState.EBattleState_Play);
        CloseUI();
    }
}
