/*
 * Lists the bag's items in a grid of reused cells. TabClick marks the chosen tab and calls Fill,
 * which filters GameData's items, makes the cells it lacks and hides those left over. ShowItem
 * names a cell after its item's UID, and UpdateItem and SellItem find the cell by that name, so
 * the name must be renewed whenever a cell changes its item.
 */
using System.Globalization;

namespace Quellmark.Game.UI;

/// <summary>The bag: the player's items that are not worn, on four tabs. Opening it binds nothing.</summary>
public sealed class PackageUI : UILogic<PackageUI>
{
    private const string Tabs = "info/topGrid/";
    private const string List = "info/equip/ScrollView";
    private const string Cells = List + "/Grid";
    private const int TabCount = 4;
    private const int WeaponTab = 1;
    private const int BookTab = 2;
    private const int OtherTab = 3;
    private const int Fragment = 9;
    private const float FragmentIconSize = 90;
    private const float IconSize = 110;

    private static readonly Color UnselectedTab = new(0.78431374f, 0.78431374f, 0.78431374f);

    /// <summary>The cells made so far, which later fillings reuse.</summary>
    public List<Node> EquipObjList { get; } = [];

    public void Open() => PanelManager.Instance.CreatePanel(EUILogicType.PackageUI);

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);

        // The cells of an earlier opening went with its panel.
        EquipObjList.Clear();
    }

    /// <summary>Shows the tab that the clicked object is named by, "0" to "3".</summary>
    public void TabClick(Node tab)
    {
        // The name must be a whole number, or the parse throws.
        var chosen = int.Parse(tab.Name, CultureInfo.InvariantCulture);
        for (var i = 0; i < TabCount; i++)
            Root.Need<Label>($"{Tabs}{i}/Label").Color = i == chosen ? Color.White : UnselectedTab;
        // Set in world space because the marker and the tabs have different parents.
        Root.At("info/topselect").WorldPosition = Root.At(Tabs + chosen).WorldPosition;
        Fill(chosen);
        SetShown("info/book", chosen is 0 or BookTab);
        SetShown("info/fenjieButton", chosen == WeaponTab);
    }

    /// <summary>
    /// Refreshes the level and the count; an item without a cell or without data is passed over.
    /// </summary>
    public void UpdateItem(int uid)
    {
        if (transform?.Find($"{Cells}/{uid}") is { } cell && GameData.Instance.GetItemData(uid) is { } item)
            ShowCounts(cell, item);
    }

    /// <summary>
    /// Hides the cell and closes the gap, but leaves GameData alone: an item still in ItemList
    /// comes back at the next Fill.
    /// </summary>
    public void SellItem(int uid)
    {
        if (transform?.Find($"{Cells}/{uid}") is not { } cell)
            return;
        cell.Active = false;
        Root.Need<Grid>(Cells).Arrange();
    }

    public void Close() => CloseUI();

    public void BagItemClick(Node item) { }

    /// <summary>
    /// Tab 0 falls to the last case and takes everything. The other three do not overlap, so an
    /// item is on tab 0 and on exactly one of them.
    /// </summary>
    private static bool Belongs(ItemData item, int tab) =>
        tab switch
        {
            WeaponTab => item.Type == EItemType.EItemType_weapon,
            BookTab => item.Type == EItemType.EItemType_book,
            OtherTab => item.Type is not (EItemType.EItemType_weapon or EItemType.EItemType_book),
            _ => true,
        };

    private static void ShowCounts(Node cell, ItemData item)
    {
        cell.Need<Label>("up").Text = item.Level > 0 ? $"+{item.Level}" : "";
        cell.Need<Label>("num").Text = $"x{item.GetNum()}";
    }

    private void Fill(int tab)
    {
        var items = GameData.Instance.ItemList.Where(item => !item.bEquip && Belongs(item, tab)).ToList();
        var template = Root.At(List + "/item");
        // The pool grows and does not shrink. With 5 cells, 8 items make 3 more, while 3 items
        // make none and leave the last 2 cells hidden. The click is bound here, once per cell, and
        // not at reuse.
        while (EquipObjList.Count < items.Count)
        {
            var made = template.Spawn(Root.At(Cells));
            Panel.AddClick(made, BagItemClick);
            EquipObjList.Add(made);
        }

        for (var j = 0; j < EquipObjList.Count; j++)
        {
            var cell = EquipObjList[j];
            cell.Active = j < items.Count;
            if (j < items.Count)
                ShowItem(cell, items[j]);
        }
        Root.Need<Grid>(Cells).Arrange();
        // Tab 0 keeps its scroll position; the other tabs are pushed to one end of the list.
        if (tab > 0)
            Root.Need<ScrollView>(List).ScrollBy(float.MinValue);
    }

    private static void ShowItem(Node cell, ItemData item)
    {
        cell.Name = $"{item.UID}";
        UITools.SetItem(item, null, cell.At("icon"), cell.At("quality"), cell);
        ShowCounts(cell, item);
        var isFragment = item.Config?.Type == Fragment;
        // Both sizes are written out because a reused cell may have held the other kind of item
        // before; the same goes for the mark below.
        cell.Need<Sprite>("icon").Size = new Vector2(isFragment ? FragmentIconSize : IconSize);
        cell.At("suipian").Active = isFragment;
    }
}
