namespace Quellmark.Game.Battle;

/// <summary>
/// A hero (yingxiong) who fights on the map as a unit, with its skills. Whoever makes one gives it its hero record and
/// its hit points; the running game makes none.
/// </summary>
public sealed class BHero : BUnitbase
{
    private const string RootPrefix = "hero_";
    private const string UnitFrame = global::Quellmark.Game.Battle.Enemy.RootResource;
    private static readonly Vector3 HeadPoint = new(0, 40, 0);

    // Nothing reads these.
    public Node? heroobj;
    public Slider? bossOutPutbar;
    public Label? bossOutPutLabel;

    public BHero(int id, int uid)
    {
        (ID, unitType, UID) = (id, EUnitType.Hero, uid);
        skillManager = new SkillManager(this);
        heroConfig = DataManager.Instance.GetHeroData(id);
        if (heroConfig is null)
            Log.Error("hero=null" + id);
        modelstr = heroConfig?.Model ?? "";
    }

    /// <summary>Loads the model and the unit's frame, and builds the hero on the map once both are in.</summary>
    public void LoadAndInstance() =>
        ResourceManager.Instance.RequestTemplate(
            modelstr,
            _ => ResourceManager.Instance.RequestTemplate(UnitFrame, _ => Instance())
        );

    public void Instance()
    {
        var resources = ResourceManager.Instance;
        if (
            brelease
            || resources.GetResource(modelstr) is not Template model
            || resources.GetResource(UnitFrame) is not Template frame
        )
            return;

        RootTrans = frame.Spawn(Battlelogic.Instance.map_transform, RootPrefix + UID);
        RootTrans.Position = startPosition;
        ModelTrans = model.Spawn(RootTrans, "model");
        ModelTrans.Scale = new Vector3(size);
        Point_tou_trans = new Node(GlobalVariable.V_UNIT_HEAD_POINT, RootTrans) { Position = HeadPoint };
        if (heroData is not null)
            heroData.InitHeroShow(ModelTrans);
        else
            HeroData.InitHeroShow(heroConfig, ModelTrans);
        baseInstance();
        animator = ModelTrans.Find("UnitRoot")?.Get<ClipPlayer>();
        animator?.Enabled = true;
        ChangeAI(EAIState.EAIState_idle);
        setFace(EFaceEnum.EFace_right);
        AddSkills();

        (HP, MP) = (MaxHp, 0);
        MoveDis =
            (heroConfig?.Movie_dis ?? MoveDis) + (buffManager.BHaveBuffType(EBuffType.BuffType_movedisadd) ? 1 : 0);
        fashiColor = heroConfig?.Fashicolor ?? fashiColor;
        foreach (var rush in buffManager.GetBuffbyType(EBuffType.BuffType_start_nq))
            MP += rush.buffConfig.Value1 * rush.Level;
        UpdateHpBar();
    }

    /// <summary>Its timed buffs end with it.</summary>
    public override void OnDie() => buffManager.RemoveCDBuff();

    public override void ReviveHero(float pct)
    {
        HP = 1;
        RootTrans?.Active = true;
    }

    public override void DieRelease() => RootTrans?.Active = false;

    public void initAttHero() { }

    /// <summary>The active skills that it has learnt, and then its normal attack.</summary>
    private void AddSkills()
    {
        if (heroConfig is null || skillManager is null)
            return;
        var list = heroConfig.Skill_list ?? [];
        for (var slot = 0; slot < list.Count; slot++)
        {
            var row = DataManager.Instance.GetSkillConfig(list[slot]);
            var level = heroData?.SkillLevelData.ElementAtOrDefault(slot) ?? 0;
            if (list[slot] != 0 && row?.Cast_type == (int)ECastType.ECast_Active && level > 0)
                skillManager.AddSKill(list[slot]);
        }
        skillManager.AddSKill(heroConfig.Normal_skill);
    }
}
