/*
 * Fills a hero's card from the row of heroID. Open stores the id before it asks for the panel,
 * because Awake takes no id and reads it from there. Awake keeps the row in heroconfig, which
 * initSkill and InitNotHaveHero read later, so it must be set before either runs. The model comes
 * by way of Attachment, which hands it to ShowModel to be named, layered and armed.
 */
namespace Quellmark.Game.UI;

/// <summary>
/// One hero's card: its attributes, team skill and five skills around its model. Its panel has no logic registered,
/// so a panel that opens for it stays as its layout made it.
/// </summary>
public sealed class HeroCardInfoUI : UILogic<HeroCardInfoUI>
{
    private const int Skills = 5;
    private const int ModelDepth = 4200;
    private const int Active = 1;
    private const float SlideDelay = 0.15f;

    private static readonly Vector3 SlideFrom = new(0, -200, 0);

    public int heroID { get; private set; }

    public HeroConfig? heroconfig { get; private set; }

    public void Open(int id)
    {
        AudioTools.PlaySound("ui_dianji_soundpkg", 1, 1);
        heroID = id;
        PanelManager.Instance.CreatePanel(EUILogicType.HeroCardInfoUI);
    }

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        openEffect();
        OnClick("B/info/Sprite2/Button", CloseUI);
        // The fade and the close button are set up before this check, so a card with an unknown id
        // can still be closed; its texts stay as the layout has them.
        if ((heroconfig = DataManager.Instance.GetHeroData(heroID)) is not { } row)
            return;

        // The labels count from 1 and the values from 0, so Att_value[0] goes to
        // "info/hero/att/1". A null list shows 0 three times; a list that is present needs at
        // least three values.
        for (var i = 0; i < 3; i++)
            SetText($"info/hero/att/{i + 1}", $"{row.Att_value?[i] ?? 0}");
        SetText("info/title", row.Name ?? "");
        SetText(
            "info/skill/teamskill/desc",
            DataManager.Instance.GetSkillConfig(row.Team_skill) is { } team
                ? $"{team.Name}:{team.Describe}"
                : $"技能 空 id={row.Team_skill}"
        );
        Attachment.Attach(row.Model, Root.At("info/hero/model/heromodel"), ShowModel);
        initSkill();
        SetText("info/hero/profession/info", Language.GetLanguage(Language.profession[row.Type]));
    }

    public void openEffect()
    {
        Root.Need<AlphaTween>().Replay(0, 1);
        var slide = Root.Need<PositionTween>("B/info");
        slide.Delay = SlideDelay;
        slide.Replay(SlideFrom, Vector3.Zero);
    }

    public void initSkill()
    {
        for (var i = 0; i < Skills; i++)
        {
            var slot = $"info/skill/skill/{i}";
            // A missing row or skill list asks for skill 0. A slot whose skill is not found is
            // skipped and keeps its layout.
            if (DataManager.Instance.GetSkillConfig(heroconfig?.Skill_list?[i] ?? 0) is not { } skill)
                continue;
            Root.Need<Sprite>(slot + "/icon").Frame = skill.Icon ?? "";
            var name = Root.Need<Label>(slot + "/name");
            name.Text = skill.Name ?? "";
            // An active skill has a green name and leaves the type label alone; another cast type
            // has a white name and the bracketed word.
            name.Color = skill.Cast_type == Active ? Color.Green : Color.White;
            if (skill.Cast_type != Active)
                SetText(slot + "/type", $"[{Language.GetLanguage(Language.beidong)}]");
        }
    }

    /// <summary>Gives the model the weapons of its row.</summary>
    public void InitNotHaveHero(Node model)
    {
        model.Find("weapon1/Sprite")?.Need<Sprite>().Frame = heroconfig?.W1_str ?? "";
        // A model may lack this node. Where it has one but the hero's row names no second weapon,
        // the node is hidden.
        if (model.Find("weapon2/Sprite") is not { } second)
            return;
        if (string.IsNullOrEmpty(heroconfig?.W2_str))
            second.Active = false;
        else
            second.Need<Sprite>().Frame = heroconfig.W2_str;
    }

    public void Close(Node? go) => CloseUI();

    private void ShowModel(Node model)
    {
        model.Name = "hero";
        model.Ensure<DrawGroup>().Depth = ModelDepth;
        model.Get<ClipPlayer>()?.Enabled = true;
        InitNotHaveHero(model);
    }

    // Nothing sets these.
    public Label? hpLabel { get; set; }

    public Label? attackLabel { get; set; }

    public Label? defenceLabel { get; set; }

    public bool bhave { get; set; }
}
