/*
 * Shows the figures of the finished run and starts the next one. Awake fills in the floors, kills
 * and play time, and labels each button with the floor it leads to. Both buttons end in RunAgain,
 * the video one by way of the ad's callback.
 */
namespace Quellmark.Game.UI;

/// <summary>The end of a run: its figures, and the choice between a restart and going on after a video.</summary>
public sealed class EndUI : UILogic<EndUI>
{
    private const int VideoGold = 300;

    public void Open() => PanelManager.Instance.CreatePanel(EUILogicType.EndUI);

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        var (player, floor) = (GameData.Instance, Battlelogic.Instance.Layer);
        SetText("info/1/num1", $"{player.lastStarLayer}");
        SetText("info/1/num2", $"{floor}");
        SetText("info/2/num1", $"{player.lastKillnum}");
        // The run's length is the total play time less the total at which the run began: 5000 -
        // 1339 = 3661 seconds reads 01:01:01.
        SetText("info/3/num1", PlayTimeText.Of(player.GetGameTime() - player.lastStarTime));
        OnClick("info/re", ReClick);
        OnClick("info/removie", RemovieClick);
        SetText("info/re/num", $"{Language.cengshu}:{Floors.FirstOfBlock(floor)}");
        SetText("info/removie/num", $"{Language.cengshu}:{floor}");
    }

    /// <summary>
    /// Goes back to the first floor of the current block with no gold, while the video keeps the
    /// floor and adds 300.
    /// </summary>
    private void ReClick() => RunAgain(Floors.FirstOfBlock(Battlelogic.Instance.Layer), gold: 0);

    private void RemovieClick() => AdManager.instance?.ShowAd(WhileOpen(AdBack));

    private void AdBack() => RunAgain(Battlelogic.Instance.Layer, VideoGold);

    /// <summary>
    /// The player's data and the battle are both reset before the save, so the stored game is the
    /// new run.
    /// </summary>
    private void RunAgain(int floor, int gold)
    {
        GameData.Instance.ReStart(floor);
        Battlelogic.Instance.ReStartGame(floor, gold);
        CLose();
        GameData.Instance.Save();
    }

    private void CLose()
    {
        SetShown("info/removie", false);
        SetShown("info/re", false);
        CloseUI();
    }
}
