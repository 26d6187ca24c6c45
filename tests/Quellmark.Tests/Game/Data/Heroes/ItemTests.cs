/*
 * Checks how items draw their extra attributes, grow with their level, are saved and stack in the
 * bag. The constructor replaces the item and random attribute tables with rows small enough to
 * predict each draw. The draws come from the shared generator of BattleFuncion, so a test seeds it
 * directly before it creates an item. The bag belongs to the shared GameData.
 */
using static Quellmark.Tests.Support.TestData;

namespace Quellmark.Tests.DataTests;

public sealed class ItemTests : IDisposable
{
    private const int Stone = 1;
    private const int Sword = 2;
    private const int Shield = 3;

    private readonly TestGame game = WithTables();

    public ItemTests()
    {
        DataManager
            .Instance.GetItemTable()
            .Rows.ReplaceWith(
                new()
                {
                    Id = Stone,
                    Type = 2,
                    Quality = 4,
                },
                new()
                {
                    Id = Sword,
                    Type = 7,
                    Quality = 4,
                    Subtype = 1,
                    Att_type = [2],
                    Att_value = [4],
                },
                new()
                {
                    Id = Shield,
                    Type = 7,
                    Quality = 2,
                    Subtype = 10,
                }
            );
        DataManager
            .Instance.GetRandomAttTable()
            .Rows.ReplaceWith(
                Extra(group: 1, quality: 4, rate: 5, type: 15),
                Extra(group: 1, quality: 2, rate: 9, type: 20),
                Extra(group: 2, quality: 2, rate: 1, type: 3),
                Extra(group: 1, quality: 4, rate: 3, type: 16)
            );
    }

    private static GameData Player => GameData.Instance;

    public void Dispose() => game.Dispose();

    [FreshFact]
    public void AWeaponDrawsByWeightFromItsGroupAndQuality()
    {
        for (var seed = 0; seed < 20; seed++)
        {
            BattleFuncion.SetRandomSeed(seed);
            var sword = new ItemData(Sword);

            var dice = new MersenneTwister((uint)seed);
            // This repeats the draws with a second generator of the same seed: first the row, from
            // a total weight of 8, then the value. The fourth value is the maximum and takes no
            // draw. The query is lazy and moves the generator on, so it must be enumerated just
            // once.
            var expected = Enumerable
                .Range(1, 4)
                .Select(draw => (dice.rand(0, 8) <= 5 ? 15 : 16, draw == 4 ? 90 : (int)dice.rand(10, 90)));
            Assert.Equal([.. expected], sword.atttype.Zip(sword.attvalue));
        }
        // The quality sets the number of attributes: 2 for the shield and 4 for the sword.
        Assert.Equal([3, 3], new ItemData(Shield).atttype);
        Assert.Empty(new ItemData(Stone).atttype);

        DataManager.Instance.GetRandomAttTable().Rows.Clear();
        Assert.Empty(new ItemData(Sword).atttype);
    }

    [FreshFact]
    public void TheMainAttributeGrowsByAFifthALevelAndAtLeastByOne()
    {
        var sword = new ItemData(Sword) { Level = 10 };
        // Each level adds a fifth of the value, rounded down but at least 1: 4 + 10 × 1 = 14, 14 +
        // 10 × 2 = 34 and 15 + 10 × 3 = 45.
        foreach (var (value, total) in new[] { (4, 14), (14, 34), (15, 45) })
        {
            sword.Config?.Att_value = [value];
            Assert.Equal(total, sword.GetAddAtt()[2]);
        }
    }

    [FreshFact]
    public void ARecordIsReadAndWrittenByteForByteEvenWithoutARow()
    {
        // The number is stored less 10, so -7 means 3. The equipped flag is one byte among words.
        // The last part is a count of 2 and the pairs (5, 10) and (5, 1), which add up to 11.
        byte[] record = [.. Bytes(99, -7, 12, 3), 1, .. Bytes(2, 5, 10, 5, 1)];
        var item = new ItemData(Sword);

        item.Load(Reader(record));

        Assert.Equal((99, 3, 12, 3, true), (item.ID, item.GetNum(), item.UID, item.Level, item.bEquip));
        Assert.Equal((11, 11), (item.GetAddAtt()[5], item.GetAddAtt().Sum()));
        Assert.Equal(record, Words.Capture(item.Save));
        Assert.Equal(1, new ItemData(99).GetNum());
    }

    [FreshFact]
    public void GoodsStackAndWeaponsDoNot()
    {
        foreach (var (id, count) in new[] { (Stone, 2), (Sword, 3), (99, 1), (Stone, 5), (Sword, 0) })
            Player.AddItem(id, count);

        // The stone fills one stack of 2 + 5. The three swords share an entry, but the next call
        // opens another, where a count of 0 became 1. ID 99 has no row and was not added.
        Assert.Equal([(Stone, 0, 7), (Sword, 1, 3), (Sword, 2, 1)], Bag());

        Player.ChangeItemNum(Stone, -1);
        Player.RemoveItemByID(Sword, 1);
        Player.RemoveItemByUID(2, 1);
        Player.RemoveItemByID(Shield, 1);

        Assert.Equal([(Stone, 0, 8), (Sword, 1, 2)], Bag());
        Assert.Equal(["ChangeItemNum  num <0"], game.Logged.Errors);

        // The number is taken off the stack, and taking 9 from 8 removes the entry instead of
        // leaving it below zero.
        Player.ChangeItemNum(Stone, 9);
        Assert.Equal((0, null), (Player.GetItemNum(Stone), Player.GetItemData(0)));
    }

    private static IEnumerable<(int, int, int)> Bag() =>
        Player.ItemList.Select(item => (item.ID, item.UID, item.GetNum()));

    private static RandomAttConfig Extra(int group, int quality, int rate, int type) =>
        new()
        {
            Type = group,
            Quality = quality,
            Rate = rate,
            Att_type = type,
            Att_value_min = 10,
            Att_value_max = 90,
        };
}
