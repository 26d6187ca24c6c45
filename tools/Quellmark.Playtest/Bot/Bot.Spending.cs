namespace Quellmark.Playtest;

// Spending: every wall, tower, trap and upgrade is weighed by the damage that it adds to each walker's way past the
// defences, against its price. A price out of reach is saved for, unless something nearly as good is within it.
public sealed partial class Bot
{
    private const int DealsPerTurn = 6;
    private const float NearlyAsGood = 0.9f;

    // How much longer a walker stays on a tile of slime, and so in the reach of the towers around it.
    private const float SlimeDelay = 0.3f;

    private const int FirstBuildColumn = 4;
    private const int LastBuildColumn = 13;

    /// <summary>The upgrade prices seen on the towers' boxes, by kind and level.</summary>
    private readonly Dictionary<(int Kind, int Level), int> prices = [];

    /// <summary>The rebirths' upgrades of each kind, as the build card shows them.</summary>
    private readonly Dictionary<int, int> upgrades = [];

    private enum Move
    {
        Build,
        Replace,
        Upgrade,
    }

    private readonly record struct Deal(Move Move, int Kind, Pos Tile, int Price, float Gain)
    {
        public float Worth => Gain / Math.Max(1, Price);
    }

    private void Spend()
    {
        LookAtNewPrices();
        for (var deal = 0; deal < DealsPerTurn && Choose() is { } chosen; deal++)
        {
            if (!Make(chosen))
                return;
        }
    }

    private Deal? Choose()
    {
        var gold = sight.Gold;
        var deals = Deals().ToList();
        if (deals.Count == 0)
            return null;
        var best = deals.MaxBy(deal => deal.Worth);
        if (best.Price <= gold)
            return best;
        var within = deals.Where(deal => deal.Price <= gold).ToList();
        return
            within.Count > 0
            && within.MaxBy(deal => deal.Worth) is var second
            && second.Worth >= NearlyAsGood * best.Worth
            ? second
            : null;
    }

    private static HashSet<Pos> BlockedTiles(IEnumerable<Sight.Building> buildings) =>
        [.. buildings.Where(building => building.Blocks).Select(building => building.Tile)];

    private IEnumerable<Deal> Deals()
    {
        var buildings = sight.Buildings;
        var blocked = BlockedTiles(buildings);
        if (Plan.Way(blocked.Contains) is not { } way)
            yield break;
        var damage = Damage(buildings, way);
        var taken = buildings.Select(building => building.Tile).ToHashSet();

        // Walls, and towers in the places of walls.
        var unlocked = judgement.Keys.Where(IsInUse).ToArray();
        var wallPrice = sight.Price(TowerId.Wall);
        var perWayTile = damage / way.Count;
        foreach (var wall in Plan.WallTiles.GroupBy(tile => tile.Col))
        {
            // A wall lengthens the way little until the rest of its line stands, so each tile of a line that is still
            // open gets its share of what the whole line adds.
            var missing = wall.Where(tile => !taken.Contains(tile)).ToArray();
            var finished = Plan.Way(tile => missing.Contains(tile) || blocked.Contains(tile));
            var share =
                missing.Length == 0 || finished is null
                    ? 0
                    : (finished.Count - way.Count) * perWayTile / missing.Length;
            foreach (var tile in wall)
            {
                var standing = buildings.Where(building => building.Tile == tile).Select(building => (int?)building.Id);
                if (standing.FirstOrDefault() is not (null or TowerId.Wall))
                    continue;
                var isFree = !taken.Contains(tile);
                var longer = isFree ? Plan.Way(other => other == tile || blocked.Contains(other)) : way;
                if (longer is null)
                    continue;
                var lengthening = isFree ? Math.Max(share, (longer.Count - way.Count) * perWayTile) : 0;
                if (isFree)
                    yield return new Deal(Move.Build, TowerId.Wall, tile, wallPrice, lengthening);
                foreach (var kind in unlocked.Where(kind => !judgement[kind].IsTrap))
                {
                    var tower = new Sight.Building(kind, tile, 1, Blocks: true);
                    var gain = lengthening + Worth(tower, longer, buildings);
                    yield return new Deal(isFree ? Move.Build : Move.Replace, kind, tile, sight.Price(kind), gain);
                }
            }
        }

        // Traps on the way.
        var trapTiles = way.Where(tile =>
                tile.Col is >= FirstBuildColumn and <= LastBuildColumn
                && !taken.Contains(tile)
                && !Plan.IsWallTile(tile)
            )
            .ToArray();
        foreach (var kind in unlocked.Where(kind => judgement[kind].IsTrap))
        {
            var best = trapTiles
                .Select(tile => (tile, gain: Worth(new Sight.Building(kind, tile, 1, Blocks: false), way, buildings)))
                .DefaultIfEmpty()
                .MaxBy(option => option.gain);
            if (best.gain > 0)
                yield return new Deal(Move.Build, kind, best.tile, sight.Price(kind), best.gain);
        }

        // Upgrades.
        foreach (
            var building in buildings.Where(building => judgement.ContainsKey(building.Id) && IsInUse(building.Id))
        )
        {
            var gain =
                Worth(building with { Level = building.Level + 1 }, way, buildings) - Worth(building, way, buildings);
            if (prices.TryGetValue((building.Id, building.Level), out var price))
                yield return new Deal(Move.Upgrade, building.Id, building.Tile, price, gain);
        }
    }

    /// <summary>Whether the bot builds and upgrades this kind now.</summary>
    private bool IsInUse(int kind) =>
        sight.IsUnlocked(kind)
        && (onlyKind is not { } only || kind == only || kind == TowerId.Arrow && !sight.IsUnlocked(only));

    private float Damage(IReadOnlyList<Sight.Building> buildings, List<Pos> way) =>
        buildings.Sum(building => Worth(building, way, buildings));

    /// <summary>The damage that one building does to each walker that takes the way.</summary>
    private float Worth(Sight.Building building, List<Pos> way, IReadOnlyList<Sight.Building> all)
    {
        if (!judgement.TryGetValue(building.Id, out var worth))
            return 0;
        var hit = TowerWorth.Hit(worth.BaseHit, building.Level, upgrades.GetValueOrDefault(building.Id));
        if (worth.IsTrap)
        {
            if (!way.Contains(building.Tile))
                return 0;
            var delay =
                building.Id == TowerId.Slime ? SlimeDelay * all.Sum(other => ShooterPerTile(other, building.Tile)) : 0;
            return worth.PerWalker(hit, 1, 0) + delay;
        }
        return worth.PerWalker(
            hit,
            way.Count(tile => InReach(building.Tile, tile, worth.Reach)),
            FlierLine.Count(tile => InReach(building.Tile, tile, worth.Reach)),
            flierShare
        );
    }

    /// <summary>What a shooting tower does to a walker on that tile.</summary>
    private float ShooterPerTile(Sight.Building building, Pos tile)
    {
        if (
            !judgement.TryGetValue(building.Id, out var worth)
            || worth.IsTrap
            || !InReach(building.Tile, tile, worth.Reach)
        )
            return 0;
        return worth.PerWalker(
            TowerWorth.Hit(worth.BaseHit, building.Level, upgrades.GetValueOrDefault(building.Id)),
            1,
            0
        );
    }

    /// <summary>The tiles over which fliers go straight from the portal to the crystal.</summary>
    private IEnumerable<Pos> FlierLine =>
        Enumerable
            .Range(Plan.Portal.Col, Plan.Crystal.Col - Plan.Portal.Col + 1)
            .Select(col => Plan.Portal with { Col = col });

    private static bool InReach(Pos tower, Pos tile, float reach) =>
        MathF.Pow(tower.Row - tile.Row, 2) + MathF.Pow(tower.Col - tile.Col, 2) <= reach * reach;
}
