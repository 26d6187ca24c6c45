/*
 * Matches a tile against an ordered table of rules. TemplateFor gathers the sides on which the
 * neighbour is floor and those on which it is empty, then takes the first rule of the tile's kind
 * whose sides are all among them. A rule names the sides it needs and does not exclude others, so
 * the order of the table decides between several that fit. MapMannager spawns the piece at the
 * path returned.
 */
using static Quellmark.Game.Battle.TileRules.Side;

namespace Quellmark.Game.Battle;

/// <summary>Chooses the piece that draws a tile, by its kind and its neighbours. The first rule that fits wins.</summary>
public static class TileRules
{
    public const int Empty = 0;
    public const int Raised = 2;
    public const int Scenery = 3;

    /// <summary>
    /// Down and Right are steps in rows and columns. LL is the one step that can leave the grid
    /// from a tile inside the border ring.
    /// </summary>
    private static readonly (Side Side, int Down, int Right)[] Neighbours =
    [
        (U, -1, 0),
        (D, 1, 0),
        (L, 0, -1),
        (R, 0, 1),
        (UL, -1, -1),
        (UR, -1, 1),
        (DL, 1, -1),
        (DR, 1, 1),
        (LL, 0, -2),
    ];

    /// <summary>
    /// A rule must stand before those that need only some of its sides, or it would never be
    /// reached. An empty tile with floor above, to the right and two to the left has the set 1 + 8
    /// + 256 = 265 and gets rightconner2; without the last it has 9 and falls to rightconner.
    /// Scenery with floor on both sides gets the right piece, as those rows come first.
    /// </summary>
    private static readonly Rule[] Rules =
    [
        new(Empty, "model/0/up1", D | L),
        new(Empty, "model/0/up2", D | R),
        new(Empty, "model/0/up", D),
        new(Empty, "model/0/rightconner2", R | U | LL),
        new(Empty, "model/0/rightconner", R | U),
        new(Empty, "model/0/left", R),
        new(Empty, "model/0/leftconner", L | U),
        new(Empty, "model/0/right", L),
        new(Empty, "model/0/down", U),
        new(Empty, "model/0/upleft", DR, EmptyAt: D | R),
        new(Empty, "model/0/upright", DL, EmptyAt: D | L),
        new(Empty, "model/0/downleft", UR, EmptyAt: U | R),
        new(Empty, "model/0/downright", UL, EmptyAt: U | L),
        new(MapMannager.Floor, "model/item", None),
        new(Raised, "model/2/1", U | D | L | R),
        new(Raised, "model/2/up1", U | L | R),
        new(Raised, "model/2/upleft1", U | L | D),
        new(Raised, "model/2/upleft", U | L),
        new(Raised, "model/2/upright1", U | R | D),
        new(Raised, "model/2/upright", U | R),
        new(Raised, "model/2/updown", U | D),
        new(Raised, "model/2/up", U),
        new(Raised, "model/2/leftrightdown", L | R | D),
        new(Raised, "model/2/leftright", L | R),
        new(Raised, "model/2/downleft", D | L),
        new(Raised, "model/2/downright", D | R),
        new(Raised, "model/2/down", D),
        new(Raised, "model/2/left", L),
        new(Raised, "model/2/right", R),
        new(Scenery, "model/3/right", L),
        new(Scenery, "model/3/right", DL),
        new(Scenery, "model/3/right", UL),
        new(Scenery, "model/3/left", R),
        new(Scenery, "model/3/left", DR),
        new(Scenery, "model/3/left", UR),
    ];

    /// <summary>Up, down, left, right, the diagonals, and two to the left.</summary>
    [Flags]
    internal enum Side
    {
        /// <summary>
        /// Each side has a bit of its own, so a set of sides fits in one value.
        /// </summary>
        None = 0,
        U = 1,
        D = 2,
        L = 4,
        R = 8,
        UL = 16,
        UR = 32,
        DL = 64,
        DR = 128,
        LL = 256,
    }

    /// <summary>Every piece that a map may need, by its path under the map's node.</summary>
    public static IEnumerable<string> Templates => Rules.Select(rule => rule.Template).Distinct();

    /// <summary>The piece for a tile inside the border ring, or null when nothing is drawn there.</summary>
    public static string? TemplateFor(int[,] tiles, Pos tile)
    {
        // A side lands in neither set when its neighbour is of another kind or, for LL in column
        // 1, lies outside the grid.
        var (floor, empty) = (None, None);
        // Only the left edge is checked, so a tile on the border ring can make the read below
        // throw.
        foreach (var (side, down, right) in Neighbours.Where(neighbour => tile.Col + neighbour.Right >= 0))
        {
            var kind = tiles[tile.Row + down, tile.Col + right];
            floor |= kind == MapMannager.Floor ? side : None;
            empty |= kind == Empty ? side : None;
        }
        // HasFlag(None) is true for any set, so a rule without EmptyAt asks nothing of empty
        // neighbours, and every floor tile gets the same piece. A raised tile with no floor on its
        // four sides fits no rule and yields null.
        return Array
            .Find(
                Rules,
                rule =>
                    rule.Kind == tiles[tile.Row, tile.Col] && floor.HasFlag(rule.FloorAt) && empty.HasFlag(rule.EmptyAt)
            )
            ?.Template;
    }

    /// <summary>
    /// FloorAt and EmptyAt must both be met. The diagonal rules for empty tiles use the two
    /// together to find a corner: floor at DR, with D and R empty, gives upleft.
    /// </summary>
    private sealed record Rule(int Kind, string Template, Side FloorAt, Side EmptyAt = None);
}
