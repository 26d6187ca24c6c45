/*
 * Fills two rows of four slots from the item table and saves them, a null slot being empty. ReInit
 * reads MapData to choose the weapon quality, so the open maps must be in place before it runs.
 */
namespace Quellmark.Game.Data;

/// <summary>The shop of the earlier team game: four gifts and four items for sale.</summary>
public sealed class ShopData : Singleton<ShopData>
{
    private const int Slots = 4;
    private const int FixedGift = 103;
    private const int FixedGiftCount = 4;

    public ItemData?[] freeData { get; } = new ItemData?[Slots];
    public ItemData?[] buyData { get; } = new ItemData?[Slots];

    /// <summary>Stocks the shop with books and with weapons of the quality that the open maps allow.</summary>
    public void ReInit()
    {
        var gift = new ItemData(FixedGift);
        // A new item already counts as 1, so adding 3 gives 4: held as 1 - 10 + 3 = -6, which
        // GetNum returns as 4.
        gift.ChangeNum(FixedGiftCount - 1);
        freeData[0] = gift;

        var quality =
            MapData.Instance.bStageOpen(6) ? 2
            : MapData.Instance.bStageOpen(10) ? 3
            : 1;
        var goods = DataManager
            .Instance.GetItemTable()
            .Rows.FindAll(row =>
                (EItemType)row.Type is EItemType.EItemType_book
                || (EItemType)row.Type is EItemType.EItemType_weapon && row.Quality == quality
            );
        // Starting at 1 keeps the fixed gift in slot 0.
        Stock(freeData.AsSpan(1), goods);
        Stock(buyData, goods);
    }

    public void Save(BinaryWriter writer)
    {
        foreach (var item in freeData.Concat(buyData))
        {
            // This flag tells Load whether an item's fields follow, since an empty slot writes
            // nothing more.
            writer.Write(item is null ? 0 : 1);
            item?.Save(writer);
        }
    }

    public void Load(BinaryReader reader)
    {
        Load(freeData, reader);
        Load(buyData, reader);
    }

    private static void Stock(Span<ItemData?> slots, List<ItemConfig> goods)
    {
        // Both bounds can be drawn, hence Count - 1; slots draw independently, so goods may
        // repeat.
        foreach (ref var slot in slots)
            slot = goods.Count == 0 ? null : new ItemData(goods[BattleFuncion.GetRandom(0, goods.Count - 1)].Id);
    }

    private static void Load(Span<ItemData?> slots, BinaryReader reader)
    {
        foreach (ref var slot in slots)
        {
            slot = reader.ReadInt32() == 0 ? null : new ItemData();
            slot?.Load(reader);
        }
    }
}
