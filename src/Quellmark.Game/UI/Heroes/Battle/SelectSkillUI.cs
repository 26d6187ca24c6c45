using System.Globalization;

namespace Quellmark.Game.UI;

/// <summary>Offers three battle skills drawn from the table, and records the one that the player picks.</summary>
public sealed partial class SelectSkillUI : HeroPanel<SelectSkillUI>
{
    private const int Slots = 3;
    private const string Reroll = "info/ad";

    /// <summary>The ids of the skills on show; 0 for none.</summary>
    public int[] sid { get; } = new int[Slots];

    /// <summary>The candidates of the current draw.</summary>
    public List<BattleSkillConfig> configList { get; } = [];

    public void Open() => PanelManager.Instance.CreatePanel(EUILogicType.SelectSkillUI);

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        for (var i = 0; i < Slots; i++)
        {
            uibase.AddClick(Root.At(Slot(i) + "/Button"), ClickItem);
            sid[i] = 0;
        }
        OnClick(Reroll + "/bg", () => AdManager.instance?.ShowAd(WhileOpen(Redraw)));
        ResetSkill();
    }

    /// <summary>Picks the skill of the slot that the clicked button stands in.</summary>
    public void ClickItem(Node button)
    {
        var slot = int.Parse(button.Parent?.Name ?? "", CultureInfo.InvariantCulture);
        HeroBattle.AddBattleSkill(sid[slot]);
        AudioTools.PlaySound("ui_dianji_soundpkg", 1, 1);
        var name = DataManager.Instance.GetBattleSkillConfig(sid[slot])?.Name;
        PopWordUI.Instance.Pop($"{Language.GetLanguage(Language.xuanzejineng)}: [00ff00]{name}");
        close();
    }

    public void close() => ShrinkAndClose(ShrinkSeconds);

    private static string Slot(int i) => $"info/Grid/{i}";

    private void Redraw()
    {
        ResetSkill();
        SetShown(Reroll, false);
    }

    // Written and never read.
    public int lastshowtype { get; private set; }
}
