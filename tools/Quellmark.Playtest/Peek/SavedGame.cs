using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quellmark.Playtest;

/// <summary>
/// Reads a data folder as it lies on the disk, without starting the game, which would write to it: the save's words in
/// the order of <see cref="GameData"/>'s reading, and the language chosen in the preferences.
/// </summary>
public static class SavedGame
{
    private const string Preferences = "preferences.json";

    // The counters, of which the highest floor is the fifth and the teaching the last.
    private const int WordsBeforeLists = 13;
    private const int HighestFloorWord = 4;
    private const int TeachingWord = 12;

    /// <exception cref="IOException">There is no save, or it ends early.</exception>
    /// <exception cref="JsonException">The preferences are no JSON.</exception>
    public static JsonObject Read(string dataFolder)
    {
        var counters = new int[WordsBeforeLists];
        var battle = new Battlelogic.BattleData();
        using (var reader = new BinaryReader(File.OpenRead(Path.Combine(dataFolder, DamagedStart.Save))))
        {
            reader.ReadWords(counters);
            reader.ReadPairs([], []);
            reader.ReadPairs([], []);
            battle.Load(reader);
        }

        return new JsonObject
        {
            ["floor"] = battle.layer,
            ["maxFloor"] = counters[HighestFloorWord],
            ["teachIndex"] = counters[TeachingWord],
            ["towers"] = new JsonArray([
                .. battle.Towers.Select(tower => new JsonObject
                {
                    ["id"] = tower.Id,
                    ["pos"] = tower.Position,
                    ["level"] = tower.Level,
                }),
            ]),
            ["language"] = ChosenLanguage(dataFolder),
        };
    }

    private static int? ChosenLanguage(string dataFolder)
    {
        var path = Path.Combine(dataFolder, Preferences);
        if (!File.Exists(path))
            return null;
        return
            (JsonNode.Parse(File.ReadAllText(path)) as JsonObject)?[Language.LanguageTag] is JsonValue value
            && value.TryGetValue(out int code)
            ? code
            : null;
    }
}
