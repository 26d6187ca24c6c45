/*
 * Pins down the battle's geometry checks, its search through child nodes and the handling of its
 * effects. The geometry tests need no game and fix which edges count as inside. The effect test
 * follows one effect node through its use, its return to the shared parent, its reuse and its
 * removal, with EffectObjList as the common record, so its steps depend on their order.
 */
using static Quellmark.Game.Battle.BattleFuncion;

namespace Quellmark.Tests.BattleTests;

public sealed class AreaAndEffectTests
{
    private const string Spark = "hit1_effectpkg";

    /// <summary>
    /// An opening of 90 reaches 45 to either side, so 44 degrees is in and 46 is out.
    /// </summary>
    [Theory]
    [InlineData(44, 9, true)]
    [InlineData(46, 9, false)]
    [InlineData(0, 11, false)]
    public void ASectorEndsAtHalfItsOpeningAndAtItsRadius(float degrees, float distance, bool inside) =>
        Assert.Equal(
            inside,
            chenkInSector(default, Vector3.UnitX, 90, 10, new(Geometry.Heading(degrees) * distance, 0))
        );

    // Two rectangles of 8 by 2 along z: one from the origin on, and one around it.
    [Theory]
    [InlineData(0, 3, true, true)]
    [InlineData(0.9f, 7, true, false)]
    [InlineData(-0.9f, -3, false, true)]
    [InlineData(1.1f, 1, false, false)]
    public void RectanglesLieOnTheGroundPlane(float x, float z, bool ahead, bool around)
    {
        // The height of 50 must make no difference, since only x and z count.
        var point = new Vector3(x, 50, z);

        // The direction's own length counts: 2 times 4 makes the 8, so z = 7 is still inside.
        Assert.Equal(ahead, checkInRectange(point, default, new Vector3(0, 0, 2), 4, 2));
        // Turned by 90 degrees about y, the 8 lie along z and reach 4 each way, so -3 is in and 7
        // is out.
        Assert.Equal(around, checkInRectange_Center(point, default, new Vector3(0, 90, 0), 8, 2));
    }

    [Fact]
    public void LeftAndLowerEdgesAndTheRimOfARangeAreInside()
    {
        Vector3[] square = [new(0, 0, 0), new(0, 0, 2), new(2, 0, 2), new(2, 0, 0)];
        // The order is left, lower, right and upper edge. As just the first two are inside, a
        // point between two adjoining squares belongs to one of them.
        Vector3[] edges = [new(0, 0, 1), new(1, 0, 0), new(2, 0, 1), new(1, 0, 2)];

        Assert.Equal([true, true, false, false], edges.Select(point => checkPointInRect(square, point)));
        // 3 and 4 across the ground make exactly 5, and the heights are ignored.
        Assert.True(CheckInRange(new(0, 100, 0), new(3, -50, 4), 5));
        Assert.False(CheckInRange(default, new(3, 0, 4.1f), 5));
    }

    [FreshFact]
    public void TheSearchAnswersTheChildUnderWhichTheComponentLies()
    {
        var root = new Node("root");
        _ = new Node("empty", root);
        new Node("deep", new Node("branch", root)).Add<HitBox>();

        // The component is on "deep", but the answer is the direct child of the root above it.
        Assert.Equal("branch", GetTransChildsIsHaveComponent<HitBox>(root)?.Name);
        Assert.False(ChildsIsHaveComponent<Camera>(root) || ChildsIsHaveComponent<HitBox>(null));
    }

    [FreshFact]
    public void EffectsAreShownInTheWorldReusedKeyedAndRemoved()
    {
        using var game = new Scenario().PlayQuietly();
        var place = new Vector3(300, -300, 0);
        ShowEffect(Spark, place, isSpecial: true, 0.5f);
        game.Wait(0.2);
        var spark = Assert.Single(EffectObjList);
        Assert.Equal((place, "SpecialEffect", true), (spark.WorldPosition, spark.Layer, spark.IsLive));

        game.Wait(0.5);
        // Its time of 0.5 s is over, yet the node is kept under the shared parent for the next
        // use.
        Assert.Same(EffectParent, spark.Parent);
        // A duration of 0 sets no end, so the effect is still live two seconds later.
        ShowEffect(Spark, Stage.At("MapRoot"), place, 0);
        CreateEffectObj(Spark, place, Quaternion.Identity, "kept", active: false);
        game.Wait(2);
        Assert.True(spark.IsLive);

        var kept = GetEffectObj("kept")!;
        DestroyEffect("kept");
        // One entry is left besides the destroyed one, which shows that the second effect reused
        // the first node.
        Assert.Equal((true, 1), (kept.IsDestroyed, EffectObjList.Count));
        RemoveAllEffect();
        Assert.Equal((true, 0), (spark.IsDestroyed, EffectObjList.Count));
    }
}
