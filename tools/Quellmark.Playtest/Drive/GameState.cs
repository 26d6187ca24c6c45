/*
 * Takes a snapshot of the game for the driver from the game's own statics, without running a
 * frame. Read gathers the battle, the player's figures and the open panels into a new JSON object.
 * A panel from the two UI paths counts if it has a panel component that is not closing; the
 * interlude, a root of the stage, skips that test, but both need a running widget somewhere in
 * their tree.
 */
using System.Text.Json.Nodes;
using Quellmark.Desktop;

namespace Quellmark.Playtest;

/// <summary>How the game stands, as the "state" command tells it.</summary>
public static class GameState
{
    /// <summary>The names of the panels that show something and are not closing.</summary>
    public static IEnumerable<string> Panels =>
        ChildrenOf(UIRoot.PanelsPath)
            .Concat(ChildrenOf(UIRoot.TipsPath))
            .Where(panel => panel.Get<UIPanelComponent>() is { IsClosing: false })
            .Concat(Stage.Roots.Where(root => root.Name == Interlude.Name))
            .Where(panel => panel.Tree().Any(node => node.Get<Widget>() is { IsRunning: true }))
            .Select(panel => panel.Name);

    public static JsonObject Read()
    {
        var battle = Battlelogic.Instance;
        // The state loses the enum's name and the underscore after it: "EBattleState_Play" is cut
        // at 12 + 1 and gives "Play", so each member needs that prefix.
        return new JsonObject
        {
            ["state"] = battle.battleState.ToString()[(nameof(EBattleState).Length + 1)..],
            ["floor"] = battle.Layer,
            ["maxFloor"] = GameData.Instance.MaxLayer,
            ["gold"] = GameData.Instance.GetGold(),
            ["monsters"] = List(
                battle.UnitList.Where(unit => !unit.BDie()),
                unit => new JsonObject
                {
                    ["hp"] = unit.HP,
                    ["maxHp"] = unit.MaxHp,
                    ["boss"] = unit.bBoss,
                }
            ),
            ["towers"] = List(
                battle.towerList,
                tower => new JsonObject
                {
                    ["id"] = tower.ID,
                    ["pos"] = tower.PosIndex,
                    ["level"] = tower.Level,
                }
            ),
            ["panels"] = List(Panels, name => name),
            ["exceptions"] = Log.ExceptionCount,
        };
    }

    /// <summary>
    /// Without a node at the path there are simply no panels.
    /// </summary>
    private static IEnumerable<Node> ChildrenOf(string path) => Stage.Find(path)?.Children ?? [];

    /// <summary>
    /// A JSON node can have only one parent, so describe must give a new one for each item.
    /// </summary>
    private static JsonArray List<T>(IEnumerable<T> items, Func<T, JsonNode?> describe) => [.. items.Select(describe)];
}
