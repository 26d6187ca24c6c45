/*
 * Draws the permanent upgrades as cards that lie face down until the player owns at least one
 * step. ListUpgrades deals heroes, bonuses and towers into the scroll list when the panel is
 * built. After a draw, SpinCard turns the big card face down and spins it, and Reveal later fills
 * it through the same three Show methods, which read the player's current levels from GameData.
 */
using static Quellmark.Game.UI.RebirthDraw;

namespace Quellmark.Game.UI;

// The upgrades as cards: one in the list for each that can be won, and a big one that reveals the newest.
public sealed partial class RevivalUI
{
    private const string CardList = "info/ScrollView";
    private const string BigCard = "showget/item/bg";
    private const float ConfettiScale = 250;

    private static void TurnFaceUp(Node card, int steps)
    {
        card.At("mask").Active = false;
        card.At("jnum").Active = true;
        card.Need<Label>("jnum").Text = steps > 0 ? $"+{steps}" : "";
    }

    private static void TurnFaceDown(Node card)
    {
        card.At("mask").Active = true;
        card.At("jnum").Active = false;
    }

    /// <summary>
    /// Level 1 is owning the hero, so the steps are one less: level 3 reads "+2", level 1 turns the
    /// card up with no number, and level 0 leaves it face down.
    /// </summary>
    private static void ShowHero(Node card, Node portrait, int id)
    {
        var level = GameData.Instance.GetHeroLevel(id);
        portrait.Need<Sprite>().Frame = $"hero_{id}";
        portrait.Active = level > 0;
        if (level > 0)
            TurnFaceUp(card, level - 1);
    }

    /// <summary>
    /// In the list the pictures hang on the card itself; on the big card they hang on its "other"
    /// child, which SpinCard hides and this method shows again.
    /// </summary>
    private static void ShowBonus(Node card, Node pictures, Prize bonus)
    {
        var steps = bonus == Prize.GoldBonus ? GameData.Instance.GoldAdd : GameData.Instance.CritAdd;
        pictures.Active = true;
        pictures.At("model").Active = steps > 0 && bonus == Prize.GoldBonus;
        pictures.At("model2").Active = steps > 0 && bonus == Prize.CritBonus;
        if (steps > 0)
            TurnFaceUp(card, steps);
    }

    /// <summary>
    /// A tower without a step gets neither picture nor number, so its card stays as Deal left it.
    /// </summary>
    private static void ShowTower(Node card, Node holder, int id)
    {
        var steps = GameData.Instance.GetUpValue(id);
        if (steps < 1)
            return;
        // The picture is copied from the HUD's own models, so it needs the HUD to be standing.
        BattleUI.Instance.CopyTowerModel(id, holder);
        TurnFaceUp(card, steps);
    }

    private void ListUpgrades()
    {
        for (var id = 1; id <= Heroes; id++)
        {
            var card = Deal("item2");
            ShowHero(card, card.At("model"), id);
        }
        foreach (var bonus in (ReadOnlySpan<Prize>)[Prize.GoldBonus, Prize.CritBonus])
        {
            var card = Deal("item3");
            ShowBonus(card, card, bonus);
        }
        foreach (var id in UpgradableTowers(GameData.Instance))
        {
            var card = Deal("item");
            ShowTower(card, card, id);
        }
        // The grid is arranged once, after the last card is in it.
        Root.Need<Grid>(CardList + "/Grid").Arrange();
    }

    /// <summary>Adds a face-down copy of a template to the list.</summary>
    private Node Deal(string templateName)
    {
        var template = Root.At($"{CardList}/{templateName}");
        template.Active = false;
        var card = template.Spawn(Root.At(CardList + "/Grid"));
        TurnFaceDown(card);
        return card;
    }

    /// <summary>
    /// Must run before Reveal, because it clears the face, the bonus pictures and the tip that
    /// Reveal brings back.
    /// </summary>
    private void SpinCard()
    {
        TurnFaceDown(Root.At(BigCard));
        SetShown(BigCard + "/other", false);
        SetShown("showget/tip", false);
        SetShown("showget", true);
        Root.Need<RotationTween>(BigCard).Replay();
    }

    /// <summary>
    /// The draw has already been given to the player, so the number shown includes it: a tower that
    /// went from 2 steps to 3 reads "+3".
    /// </summary>
    private void Reveal(RebirthDraw draw)
    {
        var card = Root.At(BigCard);
        // The hero is tested first because a draw that wins one also carries Prize.Tower and a
        // tower id.
        if (draw.bUphero)
            ShowHero(card, card.At("hero"), draw.upheroid);
        else if (draw.othertype == Prize.Tower)
            ShowTower(card, card.At("model"), draw.tid);
        else
            ShowBonus(card, card.At("other"), draw.othertype);

        SetShown("showget/tip", true);
        // The tip becomes visible and clickable only now, so the new run cannot begin before the
        // prize is seen.
        OnClick("showget/tip", TipClick);
        AudioTools.PlaySound("tgetitem_soundpkg", 1, 1);
        Attachment.Attach("getitem_effectpkg", card);
        Attachment.Attach(
            "ConfettiBlastRainbow_effectpkg",
            card,
            confetti => confetti.Scale = new Vector3(ConfettiScale)
        );
    }
}
