/*
 * Lists the player's figures and copies them as text. Statistics supplies both the rows on screen
 * and the lines of the copy, so a figure added there appears in both. Awake has to set timestr
 * before it first calls Statistics.
 */
namespace Quellmark.Game.UI;

/// <summary>The player's statistics, with a button that copies (fuzhi) them.</summary>
public sealed class AboutUI : UILogic<AboutUI>
{
    private const string Signature = "--《Quellmark》";

    // The copy repeats the time that the panel shows, though the clock has run on.
    private string timestr = "";

    public void Open() => PanelManager.Instance.CreatePanel(EUILogicType.AboutUI);

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        OnClick("info/closeButton", Close);
        OnClick("info/fz", FZ);
        timestr = PlayTimeText.Of(GameData.Instance.GetGameTime());
        foreach (var (row, text) in Statistics())
            SetText($"info/Grid/{row}/Label", text);
    }

    private void Close() => CloseUI();

    /// <summary>
    /// Each figure gets a line of its own, with the signature last. All but the play time are read
    /// afresh at the click.
    /// </summary>
    private void FZ()
    {
        var text = string.Concat(Statistics().Select(line => line.Text + "\n")) + Signature + "\n";
        Log.Error(text);
        Platform.Android.copyTextToClipboard(text);
        PopWordUI.Instance.Pop(Language.fztip);
    }

    private (int Row, string Text)[] Statistics()
    {
        var player = GameData.Instance;
        // Row is the name of a node under "info/Grid", not a position, so the gap at 4 matters.
        // The stored kill count starts from NoKills, which is subtracted to show zero.
        return
        [
            (1, $"{Language.about1}:{timestr}"),
            (2, $"{Language.about2}:{player.MaxLayer}"),
            (3, $"{Language.about3}:{player.monsternum - GameData.NoKills}"),
            (5, $"{Language.about5}:{player.ResetTimes}"),
            (6, $"{Language.about6}:{player.TowerAllNum}"),
        ];
    }
}
