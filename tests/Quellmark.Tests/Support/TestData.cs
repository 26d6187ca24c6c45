using System.Runtime.InteropServices;

namespace Quellmark.Tests.Support;

/// <summary>The tables and the binary records, for tests that need no running game.</summary>
public static class TestData
{
    public static string SavePath => FilePath.GetDataFilePath("gamedata3_1", false);

    /// <summary>An empty stage with the baked tables loaded.</summary>
    public static TestGame WithTables(string? dataFolder = null)
    {
        var game = TestGame.Empty(dataFolder);
        DataManager.Instance.LoadAllData(null);
        AssetManager.Instance.Update();
        return game;
    }

    /// <summary>Puts a test's own rows in place of a loaded table's.</summary>
    public static void ReplaceWith<TRow>(this List<TRow> table, params TRow[] rows)
    {
        table.Clear();
        table.AddRange(rows);
    }

    public static byte[] Bytes(params int[] words) => MemoryMarshal.AsBytes(words.AsSpan()).ToArray();

    public static BinaryReader Reader(params byte[] bytes) => new(new MemoryStream(bytes));
}
