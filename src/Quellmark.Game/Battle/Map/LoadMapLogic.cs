/*
 * Loads a map's text by its number and parses it into a grid with one row per line and one column
 * per comma-separated number. LoadMap does the loading, leaves the parsing to LoadMapData and
 * keeps the result with its size. The array it returns is the one that GetMapData hands out until
 * the next load, so a caller that writes to it changes both.
 */
using System.Globalization;

namespace Quellmark.Game.Battle;

/// <summary>Reads a map's text into one grid of numbers, which holds its two layers one above the other.</summary>
public sealed class LoadMapLogic : Singleton<LoadMapLogic>
{
    public const int MapTiledWidth = Pos.TileSize;
    public const int MapTiledHeight = Pos.TileSize;

    private const int MostTrailingLineFeeds = 4;

    public int mid;
    public int width;

    /// <summary>The lines of the text: both layers together.</summary>
    public int height;

    private int[,] map_data = new int[0, 0];

    // Nothing reads this.
    public Node? cameraTrans;

    public static int[,] LoadMapData(string text)
    {
        // Each line feed left at the end would add a row of zeros to the grid. Four at most are
        // taken off.
        for (var i = 0; i < MostTrailingLineFeeds && text.EndsWith('\n'); i++)
            text = text[..^1];

        var lines = text.Split('\n');
        var columns = lines[0].Split(',').Length;
        var grid = new int[lines.Length, columns];
        // Cells are filled in reading order without regard to line ends, so each line needs as
        // many numbers as the first. After a first line of three, a line of two would pull the
        // next line's first number up into its third cell.
        var tokens = text.Split(',', '\n');
        for (var i = 0; i < Math.Min(tokens.Length, grid.Length); i++)
            grid[i / columns, i % columns] = ReadCell(tokens[i], i);
        return grid;
    }

    /// <exception cref="FileNotFoundException">There is no such map.</exception>
    public int[,] LoadMap(int mapid)
    {
        mid = mapid;
        var path = "mapdata/" + mid;
        Log.Error(path);
        if (Assets.Load(path) is not DataAsset map)
        {
            App.Fail($"The map \"{path}\" is missing from the game's content; please reinstall the game.");
            throw new FileNotFoundException("The map is missing.", path);
        }

        map_data = LoadMapData(map.Text);
        (height, width) = (map_data.GetLength(0), map_data.GetLength(1));
        Log.Error("width =" + width);
        Log.Error("height =" + height);
        return map_data;
    }

    public int[,] GetMapData() => map_data;

    private static int ReadCell(string raw, int index)
    {
        // Trimming also removes the carriage return that a Windows line end leaves on a line's
        // last number.
        var token = raw.Trim();
        if (token.Length == 0)
        {
            Log.Error($"mapstrdata [i]= null  {raw} i={index}");
            return 0;
        }

        // A cell that is no number, or too large for an int, is logged and becomes 0, so one bad
        // cell does not stop the load.
        try
        {
            return int.Parse(token, CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Log.Error($"mapstrdata [i]={token} i={index}");
            Log.Error(failure.ToString());
            return 0;
        }
    }
}
