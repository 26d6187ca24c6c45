/*
 * Offers a fixed sum of gold for watching a video. One button closes the panel and tells the
 * battle through GoldLessBack; the other shows the video, whose callback AdBack pays out and
 * saves. A payout does not close the panel, so the offer stands until the player leaves.
 */
namespace Quellmark.Game.UI;

/// <summary>Tells the player that gold is short, and offers some for each video watched.</summary>
public sealed class GoldLessUI : UILogic<GoldLessUI>
{
    private const int addGold = 700;
    private const int FlyingCoins = 20;
    private const string VideoButton = "ButtonCancle/Button";

    public void Open() => PanelManager.Instance.CreatePanel(EUILogicType.GoldLessUI);

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        OnClick("ButtonConfim/Button", BtnConfimClick);
        OnClick(VideoButton, BtnCancleClick);
        SetText(VideoButton + "/jnum", $"{addGold}");
    }

    private void BtnConfimClick()
    {
        CloseUI();
        Battlelogic.Instance.GoldLessBack();
    }

    /// <summary>
    /// Without an ad manager the click does nothing, for gold is paid only in the callback.
    /// </summary>
    private void BtnCancleClick() => AdManager.instance?.ShowAd(AdBack);

    private void AdBack()
    {
        AudioTools.PlaySound("coin_drop1_soundpkg", 1, 1);
        GameData.Instance.AddGold(addGold);
        PopWordUI.Instance.Pop($"{Language.gongxihuode}:{Language.GetLanguage(Language.jinbi)}x{addGold}");
        FlyCoins();
        GameData.Instance.Save();
    }

    private void FlyCoins()
    {
        // The coins are mere decoration: if the collector, the button or the counter is missing
        // they are left out, and the gold has been added already.
        if (
            UICurrencyCollect.Instance is { } collector
            && transform?.At(VideoButton) is { } button
            && BattleUI.Instance.transform?.At("top/info/jnum") is { } counter
        )
        {
            collector.currencyTemplate = collector.Node.At("gold");
            collector.BoombToCollectCurrency(FlyingCoins, button.WorldPosition, counter.WorldPosition);
        }
    }
}
