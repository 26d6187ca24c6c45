/*
 * Covers the way from map text to what is seen on the ground. LoadMapLogic turns the text into a
 * grid of numbers, TileRules picks the piece drawn for a tile from its neighbours, and the battle
 * lays arrows along the monsters' way. The first two are checked on small hand-made grids. The
 * last test uses the shipped map, to prove that the pieces named by the rules exist there.
 */
namespace Quellmark.Tests.BattleTests;

public sealed class MapTests
{
    [FreshFact]
    public void BadCellsAreLoggedAndReadAsZero()
    {
        var log = new LogRecord();

        // The input mixes line endings and has a space before a number and blank lines at its end.
        // None of these may add a row or spoil a cell.
        var grid = LoadMapLogic.LoadMapData("2, 7\r\nx,\n301,4\n\n\n");

        Assert.Equal(
            new[,]
            {
                { 2, 7 },
                { 0, 0 },
                { 301, 4 },
            },
            grid
        );
        // The index in the log runs through all cells row by row: the x is in row 1, column 0 of a
        // grid two wide, so 1 * 2 + 0 = 2, and the empty cell after it is 3.
        Assert.Contains("mapstrdata [i]=x i=2", log.Errors);
        Assert.Contains("mapstrdata [i]= null   i=3", log.Errors);
    }

    // Three rows of four tiles; the one that is drawn is the third of the middle row.
    [Theory]
    [InlineData("0000 0100 0010", "model/0/up1")]
    [InlineData("0000 0001 0010", "model/0/up2")]
    [InlineData("0010 1001 0000", "model/0/rightconner2")]
    [InlineData("0010 0001 0000", "model/0/rightconner")]
    [InlineData("0010 0100 0000", "model/0/leftconner")]
    [InlineData("0000 0000 0001", "model/0/upleft")]
    [InlineData("0000 0002 0001", null)]
    [InlineData("0100 0000 0000", "model/0/downright")]
    [InlineData("0010 0121 0010", "model/2/1")]
    [InlineData("0010 0021 0010", "model/2/upright1")]
    [InlineData("0010 0120 0010", "model/2/upleft1")]
    [InlineData("0010 0020 0010", "model/2/updown")]
    [InlineData("0000 0121 0010", "model/2/leftrightdown")]
    [InlineData("0000 0020 0000", null)]
    [InlineData("0100 0031 0000", "model/3/right")]
    [InlineData("0000 0030 0001", "model/3/left")]
    public void ATilesPieceFollowsItsNeighbours(string picture, string? piece)
    {
        var (rows, tiles) = (picture.Split(' '), new int[3, 4]);
        // A running index of 6 becomes row 6 / 4 = 1 and column 6 % 4 = 2, the tile that is asked
        // about below.
        for (var i = 0; i < tiles.Length; i++)
            tiles[i / 4, i % 4] = rows[i / 4][i % 4] - '0';

        // The number in the expected path is the tile's own digit; the neighbours decide the rest.
        // Null means that no piece is drawn, as for a 2 with only zeros around it.
        Assert.Equal(piece, TileRules.TemplateFor(tiles, new Pos(1, 2)));
    }

    [FreshFact]
    public void TheShippedMapHasEveryPieceAndItsArrowsFollowTheWay()
    {
        // The wall is there to bend the way. On a straight one the arrows would all point alike
        // and the check of their angles would prove little.
        using var game = new Scenario { Towers = [(TowerId.Wall, 505, 1)] }.PlayQuietly();
        var (map, way) = (Stage.At(MapMannager.MapPath), Battlelogic.Instance.pathNode!);

        Assert.All(TileRules.Templates, piece => Assert.NotNull(map.Find(piece)));
        Assert.DoesNotContain(way, node => node.Tile == new Pos(5, 5));
        var arrows = map.At("mapnode").Children.Where(arrow => arrow.Active).ToList();
        Assert.Equal(way.Skip(1).Select(node => node.Tile.Foot), arrows.Select(arrow => arrow.Position));
        // An arrow belongs to the step that leads onto its tile: a step to the next row gives 90
        // degrees, one to the row before -90, and one along the row 0.
        Assert.All(
            arrows.Zip(way, way.Skip(1)),
            step => Assert.Equal(90 * (step.Third.nodeY - step.Second.nodeY), step.First.Angle, 0.1)
        );
        Assert.Contains(arrows, arrow => Math.Abs(arrow.Angle) > 45);
    }
}
