/*
 * Shows a reward list and then hands control back to the caller. Open stores the list and the
 * action before it asks for the panel, since Awake reads the list and Close passes the action on.
 * Awake requests the confetti and picks one of two layouts, a hero or a grid of items. A click on
 * the background leads to Close, which shrinks the frame through HeroPanel and runs the action
 * after the panel has closed.
 */
namespace Quellmark.Game.UI;

/// <summary>Shows what the player has just been given: one hero, or a row of item cells.</summary>
public sealed class GetItemPopUI : HeroPanel<GetItemPopUI>
{
    private const string Confetti = "ConfettiBlastRainbow_effectpkg";
    private const float ConfettiScale = 200;
    private const float ConfettiSeconds = 3;
    private const int HeroDrawOrder = 11;
    private const int Fragment = 9;

    private static readonly Vector3 ConfettiPlace = new(0, 100, 0);

    public List<RewardData> RewardData { get; private set; } = [];

    /// <summary>Runs once the popup has closed.</summary>
    public Action? backAction { get; private set; }

    public void Open(List<RewardData> data, Action? action)
    {
        (RewardData, backAction) = (data, action);
        PanelManager.Instance.CreatePanel(EUILogicType.GetItemPopUI);
    }

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        uibase.AddClick(Root.At("bg"), Close);
        // The confetti stands beside the panel, so the panel's going does not stop a late load from showing it.
        ResourceManager.Instance.RequestTemplate(
            Confetti,
            WhileOpen<Template>(template =>
            {
                var confetti = template.Spawn(Root.Parent);
                (confetti.Scale, confetti.Position) = (new Vector3(ConfettiScale), ConfettiPlace);
                // The confetti is a child of the panel's parent, so closing the panel does not
                // remove it; this timer does.
                confetti.Destroy(ConfettiSeconds);
            })
        );
        // One hero reward is enough to choose the hero layout, and the first one found is shown. A
        // list with hero 5 and two items shows hero 5 and no items.
        if (RewardData.Find(reward => reward.type == Data.RewardData.Hero) is { } hero)
            ShowHero(hero.id);
        else
            ShowItems();
    }

    public void Close(Node? go)
    {
        SetShown("bg", false);
        // ShrinkAndClose ignores a call while the panel is shrinking, so a second click does not
        // run backAction twice. A null action is allowed.
        ShrinkAndClose(ShrinkSeconds, backAction);
    }

    private void ShowHero(int id)
    {
        var row = DataManager.Instance.GetHeroData(id);
        SetShown("info/hero", true);
        SetShown("info/item", false);
        SetText("info/hero/Label", row?.Name ?? "");
        Attachment.Attach(
            row?.Model ?? "",
            Root.At("info/hero/model"),
            model =>
            {
                model.Name = "hero";
                model.Find("UnitRoot")?.Ensure<DrawGroup>().Order = HeroDrawOrder;
            }
        );
    }

    private void ShowItems()
    {
        SetShown("info/hero", false);
        var template = Root.At("info/item");
        foreach (var reward in RewardData)
        {
            var cell = template.Spawn(Root.At("info/Grid"));
            if (reward.type != Data.RewardData.Item)
                continue;
            var config = DataManager.Instance.GetItemConfig(reward.id);
            UITools.SetItem(config, cell.At("Label"), cell.At("icon"), cell.At("quality"), cell);
            cell.Need<Label>("num").Text = $"x{reward.num}";
            // An unknown item has no type, so the comparison is false and the mark stays hidden.
            cell.At("suipian").Active = config?.Type == Fragment;
        }
        // Hidden after the loop, because the cells are spawned from it. An empty list leaves an
        // empty grid.
        template.Active = false;
        Root.Need<Grid>("info/Grid").Arrange();
    }
}
