using System.Text.Json.Nodes;

namespace Quellmark.Playtest;

/// <summary>How the game stands, as the "state" command tells it.</summary>
public static class GameState
{
    public static JsonObject Read() => new() { ["exceptions"] = Log.ExceptionCount };
}
