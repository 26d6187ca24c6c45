namespace Quellmark.Game.Battle;

/// <summary>A unit of the battle: its hit points, its nodes on the map, and how it is hurt and dies.</summary>
public partial class BUnitbase
{
    private const float HitEffectSeconds = 0.6f;

    public int ID;
    public int UID;
    public EUnitType unitType;
    public int MaxHp;
    public bool bBoss;

    /// <summary>It flies straight to the crystal, over towers and traps.</summary>
    public bool BFly;

    /// <summary>The grid position at which it is placed.</summary>
    public int PosIndex;

    public string modelstr = "";
    public int size = 60;

    /// <summary>The height of its hit box's middle above its feet.</summary>
    public int MiddleY = 20;
    public int Width = 40;
    public int Height = 50;

    public Node? RootTrans;
    public Node? ModelTrans;

    /// <summary>The point above its head (tou).</summary>
    public Node? Point_tou_trans;
    public DrawGroup? ModelPanel;
    public Sprite? modelSprite;
    public Slider? HpBar;

    /// <summary>Its nodes are gone for good.</summary>
    public bool brelease;

    // Hit points and mana are never in memory as the plain numbers that a player sees.
    private readonly int random = -10;
    private int hp;

    public BUnitbase()
    {
        buffManager = new BuffManager(this);
        walkOn = AiMoveBack;
    }

    public BuffManager buffManager { get; }

    /// <summary>Below zero until the model has loaded, so that it counts as dead until then.</summary>
    public int HP
    {
        get => hp + random;
        set => hp = value - random;
    }

    public bool BDie() => HP <= 0;

    public float GetHPSliderValue() => (float)HP / MaxHp;

    public void UpdateHpBar() => HpBar?.Value = GetHPSliderValue();

    /// <summary>The one way in which the running game hurts a unit.</summary>
    /// <param name="pos">Where on the map it was hit, or zero for nowhere in particular.</param>
    /// <param name="towerid">The kind of tower that hit it, or 0.</param>
    public void DecHp(DamageResult damage, Vector3 pos, string hitEffect, int towerid)
    {
        if (brelease || damage.Damage == 0)
            return;

        AddHeadText(damage, pos, towerid);
        if (BDie())
            return;

        HP = (int)Math.Max(0, HP - Math.Abs((long)damage.Damage));
        if (BDie())
        {
            Battlelogic.Instance.KillEnemyAddGold(this);
            ChangDie();
        }
        HpBar?.Node.Active = !BDie();
        if (!BDie())
            HpBar?.Node.Find("Foreground")?.Get<ColorTween>()?.Replay();

        OnDecHp();
        var offset = pos == Vector3.Zero ? new Vector3(0, MiddleY, 0) : pos - Position;
        EffectMManager.ShowEffect(hitEffect, ModelTrans, offset, HitEffectSeconds);
        UpdateHpBar();
    }

    /// <summary>Begins its death without paying for it.</summary>
    public void ChangDie()
    {
        ChangeAI(EAIState.EAIState_die);
        OnDie();
    }

    public void ReleaseUnit()
    {
        HP = 0;
        startPosition = Position;
        RootTrans?.Destroy();
        m_HudTextObj?.Destroy();
        (RootTrans, m_HudTextObj, m_HudTextComponent) = (null, null, null);
        brelease = true;
    }

    public virtual void OnDecHp() { }

    public virtual void OnDie() { }

    /// <summary>Runs when its death has played to the end.</summary>
    public virtual void DieRelease() { }

    public virtual void Update() => UpdateAI();

    public virtual void ReviveHero(float pct) { }

    /// <summary>Gives a unit whose root stands its head text and its health bar.</summary>
    public void baseInstance()
    {
        CreateHudTextComponent();
        HpBar = RootTrans?.Need<Slider>("bar/hp");
        HpBar?.Node.Active = false;
        RootTrans?.Need<Sprite>("bar/hp/Foreground").Color = unitType == EUnitType.Hero ? Color.Green : Color.Red;
    }
}
