using System.Text.RegularExpressions;

namespace Quellmark.Playtest;

// The presses that carry out a deal, each checked against what the screen shows afterwards.
public sealed partial class Bot
{
    private const double BoxSeconds = 1;

    private const string Box = Sight.Hud + "/uptower/tower";
    private const string UpgradeButton = Box + "/l";
    private const string RemoveButton = Box + "/r";
    private const string BoxCloser = Box + "/mask";
    private const string RemoveConfirm = "RemoveTowerUI/ButtonCancle/Button";
    private const string CardAttack = Sight.Hud + "/uptower/top/att";

    private static readonly Regex Bonus = new(@"\+(\d+)$");

    private bool Make(Deal deal) =>
        deal.Move switch
        {
            Move.Build => Build(deal.Kind, deal.Tile),
            Move.Replace => Replace(deal.Kind, deal.Tile),
            _ => Upgrade(deal.Tile),
        };

    /// <summary>Picks the kind's card and taps the tile.</summary>
    private bool Build(int kind, Pos tile)
    {
        var card = $"{Sight.TowerButtons}/{kind}";
        if (!game.CanClick(card))
            return false;
        game.Click(card);
        if (!game.IsShown(CardAttack))
            return false;
        upgrades[kind] = Bonus.Match(game.Text(CardAttack)) is { Success: true } match
            ? int.Parse(match.Groups[1].Value)
            : 0;
        game.Tap(tile.Row, tile.Col);
        return sight.Buildings.Any(building => building.Tile == tile && building.Id == kind);
    }

    /// <summary>Takes a wall down and builds the tower in its place, or the wall again if that fails.</summary>
    private bool Replace(int kind, Pos tile)
    {
        if (!Remove(tile))
            return false;
        if (Build(kind, tile))
            return true;
        Build(TowerId.Wall, tile);
        return false;
    }

    /// <summary>Opens the tower's box, upgrades once if the price shown is within the gold, and notes the next price.</summary>
    private bool Upgrade(Pos tile)
    {
        if (!OpenBox(tile))
            return false;
        var price = sight.Number(UpgradeButton + "/jnum");
        var done = game.IsShown(UpgradeButton) && price <= sight.Gold;
        if (done)
            game.Click(UpgradeButton);
        NotePrice(tile);
        CloseBox();
        return done;
    }

    /// <summary>Opens the box of each tower whose upgrade price has not been seen at its level, and reads it.</summary>
    private void LookAtNewPrices()
    {
        foreach (
            var building in sight.Buildings.Where(IsUnpriced).DistinctBy(building => (building.Id, building.Level))
        )
        {
            if (OpenBox(building.Tile))
                NotePrice(building.Tile);
            CloseBox();
        }

        bool IsUnpriced(Sight.Building building) =>
            judgement.ContainsKey(building.Id) && !prices.ContainsKey((building.Id, building.Level));
    }

    private void NotePrice(Pos tile)
    {
        if (
            sight.Buildings.FirstOrDefault(building => building.Tile == tile) is { Id: > 0 } shown
            && game.IsShown(UpgradeButton)
        )
            prices[(shown.Id, shown.Level)] = sight.Number(UpgradeButton + "/jnum");
    }

    /// <summary>Removes the tower there for its refund.</summary>
    private bool Remove(Pos tile)
    {
        if (!OpenBox(tile) || !game.CanClick(RemoveButton))
        {
            CloseBox();
            return false;
        }
        game.Click(RemoveButton);
        if (!TryClickWhenShown(RemoveConfirm))
            return false;
        return !sight.Buildings.Any(building => building.Tile == tile);
    }

    private bool OpenBox(Pos tile)
    {
        game.Tap(tile.Row, tile.Col);
        return game.TryWaitUntil(() => game.CanClick(BoxCloser), BoxSeconds);
    }

    private void CloseBox()
    {
        if (game.CanClick(BoxCloser))
            game.Click(BoxCloser);
    }
}
