namespace Quellmark.Game.UI;

/// <summary>
/// The key shop: one or ten keys of a kind for bones. Its panel has no logic registered, so a panel that opens for
/// it stays as its layout made it.
/// </summary>
public sealed class BuyKeyUI : HeroPanel<BuyKeyUI>
{
    private const int FirstKey = 1003;
    private const int Ten = 10;

    /// <summary>The bones for one key, by <see cref="temp"/>.</summary>
    public static readonly int[] key1 = [300, 1000, 3000];

    /// <summary>The bones for ten keys, by <see cref="temp"/>.</summary>
    public static readonly int[] key10 = [2700, 9000, 27000];

    /// <summary>The item id of the key, 1003 to 1005.</summary>
    public int keyid { get; private set; }

    public int temp { get; private set; }

    public void Open(int id)
    {
        keyid = id;
        PanelManager.Instance.CreatePanel(EUILogicType.BuyKeyUI);
    }

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        uibase.AddClick(Root.At("bg"), Close);
        uibase.AddClick(Root.At("info/b1"), buyone);
        uibase.AddClick(Root.At("info/b2"), buyten);
        temp = keyid - FirstKey;
        ShowPrice("info/b1/Label2", key1[temp]);
        ShowPrice("info/b2/Label2", key10[temp]);
        var sprite = $"key{temp + 1}{temp + 1}";
        Root.Need<Sprite>("info/Grid/1/Sprite").Frame = sprite;
        Root.Need<Sprite>("info/Grid/2/Sprite").Frame = sprite;
        SetText("info/title", DataManager.Instance.GetItemConfig(keyid)?.Name ?? "");
    }

    public void buyone(Node? go) => Buy(key1[temp], 1);

    public void buyten(Node? go) => Buy(key10[temp], Ten);

    public void Close(Node? go) => ShrinkAndClose(ShrinkSeconds);

    private void ShowPrice(string path, int price)
    {
        var label = Root.Need<Label>(path);
        label.Text = $"{price}";
        label.Color = GameData.Instance.GetBone() < price ? Color.Red : Color.White;
    }

    private void Buy(int price, int keys)
    {
        if (GameData.Instance.GetBone() < price)
        {
            PopWordUI.Instance.Pop(Language.GetLanguage(Language.gutoubuzu), Color.Red);
            return;
        }
        GameData.Instance.UseBone(price);
        GameData.Instance.AddItem(keyid, keys);
        Close(null);
    }
}
