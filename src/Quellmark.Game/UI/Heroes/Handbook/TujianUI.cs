/*
 * Builds two pages of cells, heroes and cards, inside one panel. Awake sets up the back-bar,
 * clears both flags and shows the hero page; the card page waits for the first ShowCard. Each page
 * is filled once per opening, and later calls merely switch which page is visible. Cells are
 * spawned from a template that is shown for the filling and hidden afterwards, and the grid is
 * arranged last.
 */
namespace Quellmark.Game.UI;

/// <summary>The handbook (tujian): every hero, those owned first, and a page of card faces.</summary>
public sealed class TujianUI : UILogic<TujianUI>
{
    private const string HeroPage = "info/heroview";
    private const string CardPage = "info/cardview";
    private const string HeroCell = "info/heroitem";
    private const string CardCell = "info/carditem";
    private const int FirstCardType = 3;
    private const float CardIconSize = 90;

    /// <summary>The hero page has been built in this opening.</summary>
    public bool bheroInit { get; private set; }

    /// <summary>The card page has been built in this opening.</summary>
    public bool bcardInit { get; private set; }

    public void Open() => PanelManager.Instance.CreatePanel(EUILogicType.TujianUI);

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);

        // The back-bar is the handbook's only way out, so it must stand.
        if (TopMenuUI.Instance.transform is null)
            TopMenuUI.Instance.Open(true);
        TopMenuUI.Instance.RegisterBack(Close, Language.tujian);
        (bheroInit, bcardInit) = (false, false);
        SetShown(CardCell, false);
        // The flags must be cleared before this call: with bheroInit left true from an earlier
        // opening, ShowHero would return without filling the new panel's grid.
        ShowHero();
    }

    public void ShowHero()
    {
        SetShown(HeroPage, true);
        SetShown(CardPage, false);
        if (bheroInit)
            return;

        bheroInit = true;
        var template = Root.At(HeroCell);
        template.Active = true;
        var player = GameData.Instance;
        foreach (var hero in player.HeroDataList)
            AddHero(template, hero.ID, hero.heroConfig, owned: true, model => hero.InitHeroShow(model));
        // Adds the heroes that are not owned, in id order and with AllHeroNum included. With five
        // heroes, of which 4 and 2 are owned in that order, the cells run 4, 2, 1, 3, 5.
        for (var id = 1; id <= GameData.AllHeroNum; id++)
        {
            if (player.BHaveHero(id))
                continue;
            var row = DataManager.Instance.GetHeroData(id);
            AddHero(template, id, row, owned: false, model => HeroData.InitHeroShow(row, model));
        }
        template.Active = false;
        Root.Need<Grid>(HeroPage + "/Grid").Arrange();
    }

    public void ShowCard()
    {
        SetShown(HeroPage, false);
        SetShown(CardPage, true);
        if (bcardInit)
            return;

        bcardInit = true;
        var template = Root.At(CardCell);
        template.Active = true;
        foreach (var row in DataManager.Instance.GetItemTable().Rows.Where(row => row.Type > FirstCardType))
        {
            var card = template.Spawn(Root.At(CardPage + "/Grid"));
            UITools.SetCardDesc2(card, row);
            var icon = card.Need<Sprite>("Sprite");
            (icon.Frame, icon.Size) = (row.Icon ?? "", new Vector2(CardIconSize));
            UITools.SetCardName(card, row);
            // A type without a kind, such as 6, leaves the label with the template's text.
            if (CardKind(row.Type) is { } kind)
                card.Need<Label>("type").Text =
                    $"{Language.GetLanguage(Language.leixing)}:{Language.GetLanguage(kind)}";
            UITools.SetCardBg(card, row);
        }
        template.Active = false;
        Root.Need<Grid>(CardPage + "/Grid").Arrange();
    }

    /// <summary>
    /// The back-bar holds this method, so it allows for a call when the panel is no longer there.
    /// </summary>
    public void Close()
    {
        transform?.At(HeroPage).Active = false;
        CloseUI();
    }

    public void ShowHeroinfo(Node cell) { }

    private static int? CardKind(int type) =>
        type switch
        {
            3 => Language.zhuangbeika,
            4 => Language.buweika,
            5 => Language.duiwuka,
            _ => null,
        };

    /// <summary>
    /// Makes one cell, named by the hero's id. The caller passes the dressing step because an owned
    /// hero is dressed from its HeroData and another from its table row. A null row gives an empty
    /// name and an empty model name.
    /// </summary>
    private void AddHero(Node template, int id, HeroConfig? row, bool owned, Action<Node> dress)
    {
        var cell = template.Spawn(Root.At(HeroPage + "/Grid"), $"{id}");
        Attachment.Attach(
            row?.Model ?? "",
            cell.At("model"),
            model =>
            {
                model.Name = "hero";
                dress(model);
            }
        );
        // Marks the owned heroes, the one visible difference that the cell itself carries.
        cell.At("chuzhan").Active = owned;
        cell.Need<Label>("name").Text = row?.Name ?? "";
        Panel.AddClick(cell, ShowHeroinfo);
    }
}
