using System.Globalization;
using static Quellmark.Game.Battle.EBattleState;

namespace Quellmark.Playtest;

/// <summary>
/// What must hold after every frame, however the player presses. Each broken rule throws a <see cref="MonkeyFault"/>
/// that says which:
/// <list type="bullet">
/// <item>no exception is logged, and the game does not quit;</item>
/// <item>the gold is never below 0;</item>
/// <item>no floor is skipped: the floor stays, rises by one as the battle goes between floors, goes back to the start
/// of its block of ten from the end of a run, or to floor 1 from floor 50 or deeper by a rebirth; the highest floor
/// never falls, nor passes the floor;</item>
/// <item>every monster root, tower model and hero turret on the map's unit layer belongs to an entry of the battle's
/// lists, and a tile holds one tower, or a trap with a bomb on it;</item>
/// <item>there is no state that the player cannot leave: within <see cref="StallSeconds"/> of play, the battle's
/// state, the floor, the panels shown, the gold, or the number or the tiles of the monsters change.</item>
/// </list>
/// </summary>
public sealed class MonkeyRules
{
    public const double StallSeconds = 180;

    private const string MonsterRoot = "unitbase_modelpkg";
    private const string TowerModel = "t_";
    private const string HeroModel = "hero_";
    private const string Model = "_modelpkg";
    private const int RebirthFloor = 50;

    private readonly HashSet<Node> held = [];
    private int floor;
    private int maxFloor;
    private EBattleState state;
    private string situation = "";
    private long situationFrame;

    /// <summary>Frames since the rules began.</summary>
    public long Frames { get; private set; }

    public double Seconds => Frames / (double)App.FrameRate;

    /// <summary>Checks every rule; the first frame of a battle sets where the floor starts.</summary>
    /// <exception cref="MonkeyFault">A rule is broken.</exception>
    public void Check()
    {
        Frames++;
        CheckHealth();
        var battle = Battlelogic.Instance;
        if (battle.battleState == EBattleState_null)
            return;

        CheckGold();
        CheckFloor(battle);
        CheckMap(battle);
        CheckProgress(battle);
    }

    private static void CheckHealth()
    {
        if (Log.ExceptionCount > 0)
            throw new MonkeyFault($"the game logged {Log.ExceptionCount} exception(s)");
        if (App.QuitRequested)
            throw new MonkeyFault("the game quit: " + (App.Failure ?? "it was asked to"));
    }

    private static void CheckGold()
    {
        if (GameData.Instance.GetGold() is var gold and < 0)
            throw new MonkeyFault($"the gold is {gold}");
    }

    private void CheckFloor(Battlelogic battle)
    {
        var (now, best) = (battle.Layer, GameData.Instance.MaxLayer);
        if (floor > 0)
        {
            if (now != floor && !IsLegalStep(floor, now, state, battle.battleState))
                throw new MonkeyFault(
                    $"the floor went from {floor} to {now}, from the state {Name(state)} to {Name(battle.battleState)}"
                );
            if (best < maxFloor)
                throw new MonkeyFault($"the highest floor fell from {maxFloor} to {best}");
            if (best > Math.Max(maxFloor, now))
                throw new MonkeyFault($"the highest floor became {best} on floor {now}");
        }
        (floor, maxFloor, state) = (now, best, battle.battleState);
    }

    /// <summary>The floor's changes that the game makes itself.</summary>
    public static bool IsLegalStep(int from, int to, EBattleState before, EBattleState after) =>
        to == from + 1 && after == EBattleState_NewLayer
        || before == EBattleState_End && to == Floors.FirstOfBlock(from)
        || to == 1 && from >= RebirthFloor;

    private void CheckMap(Battlelogic battle)
    {
        if (battle.map_transform is not { IsDestroyed: false } layer)
            return;

        held.Clear();
        foreach (var unit in battle.UnitList)
            Hold(unit.RootTrans);
        foreach (var tower in battle.towerList)
            Hold(tower.ModelTrans);
        foreach (var hero in battle.TowerHeroList)
            Hold(hero.ModelTrans);

        if (battle.towerList.GroupBy(tower => tower.PosIndex).FirstOrDefault(IsCrowded) is { } crowded)
            throw new MonkeyFault(
                $"the tile {crowded.Key} holds the towers {string.Join(", ", crowded.Select(tower => tower.ID))}"
            );

        foreach (var node in layer.Children)
        {
            if (node.IsDestroyed || held.Contains(node) || !IsBattlePiece(node.Name))
                continue;
            throw new MonkeyFault($"{node.Path} is on the map, but the battle holds no entry for it");
        }
    }

    /// <summary>A tile takes one tower, and a bomb besides on a trap.</summary>
    private static bool IsCrowded(IGrouping<int, Tower> tile) =>
        tile.Count(tower => tower.TowerType == ETowerType.ETowerType_bomb) > 1
        || tile.Count(tower => tower.TowerType != ETowerType.ETowerType_bomb) > 1
        || tile.Any(tower => tower.TowerType == ETowerType.ETowerType_bomb)
            && tile.Any(tower => tower.TowerType == ETowerType.ETowerType_normal);

    private void Hold(Node? node)
    {
        if (node is not null)
            held.Add(node);
    }

    /// <summary>The roots of monsters and the models of towers and hero turrets, by their resources' names.</summary>
    private static bool IsBattlePiece(string name) =>
        name == MonsterRoot
        || name.EndsWith(Model, StringComparison.Ordinal)
            && (
                name.StartsWith(TowerModel, StringComparison.Ordinal)
                || name.StartsWith(HeroModel, StringComparison.Ordinal)
            );

    private void CheckProgress(Battlelogic battle)
    {
        var now = string.Join(
            ' ',
            Name(battle.battleState),
            battle.Layer.ToString(CultureInfo.InvariantCulture),
            string.Join(',', GameState.Panels),
            GameData.Instance.GetGold().ToString(CultureInfo.InvariantCulture),
            string.Join(
                ',',
                battle.UnitList.Select(unit => unit.RootTrans is { } root ? Pos.Under(root.Position).Index : 0)
            )
        );
        if (now != situation)
            (situation, situationFrame) = (now, Frames);
        else if (Frames - situationFrame > StallSeconds * App.FrameRate)
            throw new MonkeyFault($"nothing has changed for {StallSeconds} s: {situation}");
    }

    private static string Name(EBattleState state) => state.ToString()[(nameof(EBattleState).Length + 1)..];
}
