/*
 * Checks the containers that save allocations: ObjectPool with its limits, lending and shrinking,
 * the growing QuickList, and ObjectPool1 for copies of nodes. An ObjectPool lends objects and
 * takes them back by hash code, so a caller must keep the object to be able to return it.
 */
namespace Quellmark.Tests.Game.Core;

public sealed class PoolTests
{
    [Theory]
    [InlineData(0, 1, 1, 2, 0)]
    [InlineData(20, 512, 20, 512, 19)]
    public void LimitsAreAtLeastOneAndTwo(int min, int max, int expectedMin, int expectedMax, int made)
    {
        var pool = new ObjectPool();
        Assert.True(pool.Initialize(typeof(Timer), null, min, max));
        // Nothing is made in advance: the count starts at 0 even with a minimum of 20, and grows
        // by one with each rent.
        Assert.Equal((expectedMin, expectedMax, 0), (pool.MinObjCount, pool.MaxObjCount, pool.CurObjCount));

        var rented = Enumerable.Range(0, made).Select(_ => pool.RentObject()).ToList();
        Assert.All(rented, Assert.NotNull);
        Assert.Equal(made, pool.CurObjCount);
    }

    [Theory]
    [InlineData(267, true)]
    [InlineData(266, false)]
    public void AGiveBackShrinksALargeIdlePoolToItsMinimum(int made, bool shrinks)
    {
        var pool = new ObjectPool();
        pool.Initialize(typeof(Timer), null, 20, 512);
        var shrinkings = 0;
        pool.PoolShrinked += () => shrinkings++;
        var rented = Enumerable.Range(0, made).Select(_ => (Timer)pool.RentObject()!).ToList();

        // Giving back all but 18 leaves the pool mostly idle; the last give-back decides.
        foreach (var timer in rented.Skip(18).SkipLast(1))
            pool.GiveBackObject(timer.GetHashCode());
        // Only the last return is judged, so the shrinkings up to here are set aside.
        var before = shrinkings;
        pool.GiveBackObject(rented[^1].GetHashCode());

        // With 267 made, 249 are idle after the last return and the pool drops to 20, the 18 still
        // lent and 2 idle. With 266 made and 248 idle it keeps them all.
        Assert.Equal(shrinks ? 20 : made, pool.CurObjCount);
        Assert.Equal(before + (shrinks ? 1 : 0), shrinkings);
        // Shrinking may only discard idle objects, so the lent ones must still be known to the
        // pool.
        Assert.All(rented.Take(18), timer => Assert.True(pool.isInPool(timer.GetHashCode())));
    }

    [Fact]
    public void AFullPoolLendsNothingAndTakesBackOnlyItsOwn()
    {
        var pool = new ObjectPool();
        pool.Initialize(typeof(Timer), null, 1, 2);
        var first = pool.RentObject();
        Assert.NotNull(pool.RentObject());
        Assert.Null(pool.RentObject());

        // A hash code that the pool does not know is ignored and adds nothing to the idle ones.
        pool.GiveBackObject(new Timer().GetHashCode());
        Assert.Equal(0, pool.IdleObjCount);
        pool.GiveBackObject(first!.GetHashCode());
        Assert.Same(first, pool.RentObject());
    }

    [Fact]
    public void AQuickListGrowsToThirtyTwoThenDoubles()
    {
        var list = new QuickList<int>();
        var lengths = new List<int>();
        for (var i = 0; i < 40; i++)
        {
            list.Add(i);
            // Notes each buffer length once. The ninth item takes it from 8 to 32, and the
            // thirty-third to 64.
            if (!lengths.Contains(list.buffer.Length))
                lengths.Add(list.buffer.Length);
        }
        Assert.Equal([8, 32, 64], lengths);

        list.Remove(5);
        // An index beyond the end changes nothing, so only the removal of 5 lowers the count from
        // 40 to 39.
        list.RemoveAt(100);
        Assert.Equal(39, list.Count);
        Assert.Equal(6, list[5]);
        Assert.Equal(39, list.ToArray().Length);
    }

    [FreshFact]
    public void RecyclingAllChildrenEndsAndTheCopiesComeBack()
    {
        using var game = TestGame.Empty();
        var parent = new Node("parent");
        var template = new Node("shard");
        var copies = Enumerable.Range(0, 3).Select(_ => ObjectPool1.Instance.GetObj(template, parent)).ToList();
        Assert.Equal(3, parent.Children.Count);

        ObjectPool1.Instance.RecycleAllChildren(parent);

        // The first three come back in the order in which they were first handed out, and the
        // fourth has to be a new copy.
        var again = Enumerable.Range(0, 4).Select(_ => ObjectPool1.Instance.GetObj(template)).ToList();
        Assert.Equal(copies, again.Take(3));
        Assert.DoesNotContain(again[3], copies);
    }
}
