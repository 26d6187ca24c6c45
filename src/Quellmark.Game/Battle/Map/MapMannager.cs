/*
 * Holds the current map as two arrays of equal size, tile kinds in mdata and markers in mExdata,
 * beside a path finder that knows which tiles are open. LoadMapData fills all three and spawns the
 * pictures, so it has to run before the queries mean anything. Later blocking and opening of tiles
 * changes only the path finder, while mdata keeps the kinds.
 */
namespace Quellmark.Game.Battle;

/// <summary>The battle's map: its tiles and markers, their pictures, and the ways across it.</summary>
public sealed class MapMannager : Singleton<MapMannager>
{
    public const string MapPath = "MapRoot/map";
    public const int SpawnMarker = 10;
    public const int CrystalMarker = 20;
    public const int CameraMarker = 100;
    public const int Floor = 1;

    private const int LastOpenMarker = 300;

    public int width;

    /// <summary>The rows of one layer.</summary>
    public int height;

    private int[,] mdata = new int[0, 0];
    private int[,] mExdata = new int[0, 0];
    private AStarPath aStarPath = new();

    public void LoadMapData(int mid)
    {
        // The first cell gives the number of rows in one layer: with 12 there, rows 0 to 11 are
        // tile kinds and rows 12 to 23 are markers.
        var grid = LoadMapLogic.Instance.LoadMap(mid);
        (height, width) = (grid[0, 0], grid.GetLength(1));
        mdata = new int[height, width];
        mExdata = new int[height, width];
        // Array.Copy treats a grid as one run, row after row, so the second copy starts where the
        // first ended. It throws if the text holds fewer than two full layers.
        Array.Copy(grid, 0, mdata, 0, mdata.Length);
        Array.Copy(grid, mdata.Length, mExdata, 0, mExdata.Length);
        // The pictures come first because InitAstar sets some kinds to 0, and those tiles would
        // then be drawn as empty ones.
        InitMap();
        InitAstar();
    }

    /// <summary>The first tile with that marker; the corner when there is none.</summary>
    public Pos GetDataInfoPos(int marker) => Tiles().FirstOrDefault(tile => mExdata[tile.Row, tile.Col] == marker);

    /// <summary>The tile's kind; 0 on the top and left border and outside.</summary>
    public int GetMapInfo(int row, int col) =>
        row < 1 || col < 1 || row >= height || col >= width ? 0 : mdata[row, col];

    public int GetMapInfo(Pos pos) => GetMapInfo(pos.Row, pos.Col);

    /// <summary>A shortest way with both of its ends, or null.</summary>
    public List<AStarNode>? FindPath(Pos start, Pos end) => aStarPath.FindPath(start.Col, start.Row, end.Col, end.Row);

    public void UpdateTileState(Pos tile, bool pass)
    {
        // Tiles of kind 0 are left alone, so one that its marker closed on loading cannot be
        // opened here.
        if (Contains(tile) && mdata[tile.Row, tile.Col] != 0)
            aStarPath.UpdateNode(pass, tile.Col, tile.Row);
    }

    public bool BCouldReach(Pos tile) => Contains(tile) && aStarPath.bPass(tile.Col, tile.Row);

    /// <summary>
    /// Pos.Under drops the sign, so the column is worked out again with it: x = -70 gives column
    /// -1, which is refused, and not column 1.
    /// </summary>
    public bool BCouldReach(Vector3 position) =>
        BCouldReach(Pos.Under(position) with { Col = (int)position.X / Pos.TileSize });

    public void SetMapMask(bool show) => Stage.Find(MapPath + "/mapmask")?.Active = show;

    public void ClearMap() => GlobalFunction.ClearChild(Stage.Find(MapPath + "/info"));

    private bool Contains(Pos tile) => tile.Row >= 0 && tile.Col >= 0 && tile.Row < height && tile.Col < width;

    /// <summary>
    /// Goes row by row, the order in which AStarPath.Init expects its flags.
    /// </summary>
    private IEnumerable<Pos> Tiles() => Enumerable.Range(0, height * width).Select(i => new Pos(i / width, i % width));

    private void InitMap()
    {
        var map = Stage.At(MapPath);
        var holder = map.At("info");
        map.At("model/item").Active = true;
        foreach (var tile in Tiles())
        {
            // Skipping the outer ring also keeps TileRules from reading neighbours beyond the
            // grid.
            var onBorder = tile.Row == 0 || tile.Col == 0 || tile.Row == height - 1 || tile.Col == width - 1;
            if (onBorder || TileRules.TemplateFor(mdata, tile) is not { } template)
                continue;

            var piece = map.At(template).Spawn(holder);
            piece.Position = tile.Center;
            if (mdata[tile.Row, tile.Col] == TileRules.Scenery)
                piece.Need<Sprite>("Sprite").Frame = tile.Row % 2 == 1 ? "xuying2" : "xuying1";
        }
    }

    private void InitAstar()
    {
        foreach (var (row, col) in Tiles())
        {
            // A marker of 301 or more closes its tile; 300 leaves it as it is.
            if (mExdata[row, col] > LastOpenMarker)
                mdata[row, col] = 0;
        }
        // A fresh path finder is needed for each map: Init on one that is already large enough
        // rewrites only the flags and leaves the nodes' walkable state from the map before.
        aStarPath = new AStarPath();
        aStarPath.Init([.. Tiles().Select(tile => mdata[tile.Row, tile.Col] == Floor)], width, height);
    }
}
