using System.Text.Json.Nodes;

namespace Quellmark.Playtest;

/// <summary>How the game stands, as the "state" command tells it.</summary>
public static class GameState
{
    public static JsonObject Read()
    {
        var battle = Battlelogic.Instance;
        return new JsonObject
        {
            ["state"] = battle.battleState.ToString().Replace("EBattleState_", ""),
            ["floor"] = battle.Layer,
            ["maxFloor"] = GameData.Instance.MaxLayer,
            ["gold"] = GameData.Instance.GetGold(),
            ["monsters"] = new JsonArray([
                .. battle.UnitList.Where(unit => unit.RootTrans is { IsLive: true }).Select(Describe),
            ]),
            ["towers"] = new JsonArray([.. battle.towerList.Select(Describe)]),
            ["panels"] = new JsonArray([.. ShownPanels().Select(name => JsonValue.Create(name))]),
            ["exceptions"] = Log.ExceptionCount,
        };
    }

    /// <summary>The names of the panels and the tip panels that are on the screen.</summary>
    public static IEnumerable<string> ShownPanels() =>
        (Stage.Find(UIRoot.CameraPath)?.Children ?? [])
            .SelectMany(layer => layer.Children)
            .Where(panel => panel.IsLive && panel.Get<UIPanelComponent>() is not null)
            .Select(panel => panel.Name);

    private static JsonObject Describe(BUnitbase monster) =>
        new()
        {
            ["hp"] = monster.HP,
            ["maxHp"] = monster.MaxHp,
            ["boss"] = monster.bBoss,
        };

    private static JsonObject Describe(Tower tower) =>
        new()
        {
            ["id"] = tower.ID,
            ["pos"] = tower.PosIndex,
            ["level"] = tower.Level,
        };
}
