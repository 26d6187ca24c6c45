using System.Globalization;

namespace Quellmark.Playtest;

/// <summary>What a player can see of the game: the labels, the panels, the map and what stands and walks on it.</summary>
public sealed class Sight(HeadlessGame game)
{
    public const string Hud = "BattleUI";
    public const string TowerButtons = Hud + "/right/tower/Grid";

    /// <summary>A tower on the map, as its picture and its level tell it.</summary>
    public readonly record struct Building(int Id, Pos Tile, int Level, bool Blocks);

    /// <summary>A monster on the map, with the share of its health that its bar shows.</summary>
    public readonly record struct Walker(Vector3 Middle, Pos Tile, bool Flies, bool Boss, float Health);

    public int Gold => Number(Hud + "/top/info/jnum");

    public int Floor => Number(Hud + "/top/info/layernum");

    public IReadOnlyList<string> Panels => [.. GameState.Panels];

    public bool Shows(string panel) => game.IsShown(panel);

    /// <summary>The kinds of tower on the build cards, unlocked or not.</summary>
    public IEnumerable<int> Kinds =>
        game.Find(TowerButtons)?.Children.Select(card => int.Parse(card.Name, CultureInfo.InvariantCulture)) ?? [];

    public bool IsUnlocked(int kind) => !game.IsShown($"{TowerButtons}/{kind}/mask");

    /// <summary>The price on a kind's build card.</summary>
    public int Price(int kind) => Number($"{TowerButtons}/{kind}/jnum");

    public bool IsFloor(Pos tile) => MapMannager.Instance.GetMapInfo(tile) == MapMannager.Floor;

    public Pos Portal => MapMannager.Instance.GetDataInfoPos(MapMannager.SpawnMarker);

    public Pos Crystal => MapMannager.Instance.GetDataInfoPos(MapMannager.CrystalMarker);

    public IReadOnlyList<Building> Buildings =>
        [
            .. Battlelogic.Instance.towerList.Select(tower => new Building(
                tower.ID,
                tower.Tile,
                tower.Level,
                tower.TowerType == ETowerType.ETowerType_normal
            )),
        ];

    public IReadOnlyList<Walker> Walkers =>
        [
            .. Battlelogic
                .Instance.UnitList.Where(unit => !unit.BDie())
                .Select(unit => new Walker(
                    unit.PositionMiddle,
                    unit.GetVectorPos(),
                    unit.BFly,
                    unit.bBoss,
                    unit.MaxHp > 0 ? (float)unit.HP / unit.MaxHp : 0
                )),
        ];

    /// <summary>A whole number that a label shows, at least; 0 while it shows none.</summary>
    public int Number(string label) => game.Find(label) is null ? 0 : Read(game.Text(label));

    /// <summary>Reads "2,616", "12.3K" and "1.2M" as the least that each can stand for.</summary>
    public static int Read(string shown)
    {
        var (digits, scale) = shown switch
        {
            [.. var rest, 'K'] => (rest, 1_000),
            [.. var rest, 'M'] => (rest, 1_000_000),
            _ => (shown.Replace(",", ""), 1),
        };
        return double.TryParse(digits, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var number)
            ? (int)Math.Min(int.MaxValue, Math.Round(number * scale))
            : 0;
    }
}
