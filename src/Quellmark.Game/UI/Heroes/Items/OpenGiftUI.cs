/*
 * Pays out a gift when its box is clicked, shows the flight of coins or gems, and closes itself a
 * second later. Awake clears bopen for the new opening, and OpenGift sets it at the first click.
 * The payment goes straight to GameData, while Fly is mere show and may do nothing without harm to
 * the sum.
 */
namespace Quellmark.Game.UI;

/// <summary>A gift box that gives gold or diamonds once for each opening of the panel.</summary>
public sealed class OpenGiftUI : UILogic<OpenGiftUI>
{
    private const int DiamondsFrom = 60;
    private const int Diamonds = 10;
    private const int Gold = 200;
    private const int GoldPieces = 20;
    private const float EffectScale = 300;
    private const float CloseSeconds = 1;

    private static readonly Vector3 Above = new(0, 700, 0);

    /// <summary>The gift has been opened in this opening of the panel.</summary>
    public bool bopen { get; private set; }

    public void Open() => PanelManager.Instance.CreatePanel(EUILogicType.OpenGiftUI);

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        bopen = false;
        Root.At("gift").Position = Above;
        uibase.AddClick(Root.At("gift"), OpenGift);
        SetText("tip", "");
    }

    public void OpenGift(Node? go)
    {
        if (bopen)
            return;

        // Set before the payment, so that further clicks in the second before the panel closes pay
        // nothing.
        bopen = true;
        var gift = Root.At("gift");
        Attachment.Attach(
            "opengift_effectpkg",
            gift,
            effect => effect.Scale = new Vector3(EffectScale, EffectScale, 1)
        );
        // A draw of 60 gives diamonds, a draw of 59 gives gold.
        if (BattleFuncion.GetRandomPCT() >= DiamondsFrom)
        {
            AudioTools.PlaySound("Drop_Gem_01_soundpkg", 1, 1);
            Fly("diamond", Diamonds, gift, "TR/Panel/Button");
            GameData.Instance.AddDiamond(Diamonds);
            SetText("tip", Language.GetLanguage(Language.zuanshi) + $"+{Diamonds}");
        }
        else
        {
            GameData.Instance.AddGold(Gold);
            SetText("tip", Language.GetLanguage(Language.jinbi) + $"+{Gold}");
            // The pieces are not the sum: 20 fly for 200 gold, whereas 10 fly for 10 diamonds.
            Fly("gold", GoldPieces, gift, "TR/Panel/Button1");
            AudioTools.PlaySound("coin_drop1_soundpkg", 1, 1);
        }
        WhileOpen(CloseSeconds, CloseUI);
        gift.Need<AlphaTween>().Replay();
        gift.Need<ScaleTween>().Replay();
    }

    /// <summary>Flies the pieces to the main screen's counter, or to the HUD's gold without a main screen.</summary>
    private static void Fly(string piece, int count, Node from, string counter)
    {
        // The HUD's counter also serves when the main screen stands but has no such node.
        var target =
            MainUI.Instance.transform?.Find(counter) ?? BattleUI.Instance.transform?.Find(BattleUI.GoldCounter);
        if (UICurrencyCollect.Instance is not { } collector || target is null)
            return;

        // The collector is shared and has one template at a time, so the piece must be set before
        // the burst.
        collector.currencyTemplate = collector.Node.At(piece);
        collector.BoombToCollectCurrency(count, from.WorldPosition, target.WorldPosition);
    }
}
