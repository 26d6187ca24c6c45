/*
 * Keeps a unit's attributes and mana, and converts between its place on the map and tiles. An
 * attribute is the sum of two arrays indexed by EAttID: GetAtt adds baseAtt and addAtt, and
 * ChangAtt changes addAtt alone, so the base value survives any bonus. Several methods have empty
 * bodies, and calling them has no effect.
 */
namespace Quellmark.Game.Battle;

// What only hero units and skills use, and what nothing uses.
public partial class BUnitbase
{
    /// <summary>
    /// EAID_max gives the length of both arrays, so a new attribute has to stand before it in the
    /// enum. An id at or beyond it throws.
    /// </summary>
    private const int AttributeCount = (int)EAttID.EAID_max;

    public readonly int[] baseAtt = new int[AttributeCount];
    public readonly int[] addAtt = new int[AttributeCount];
    public HeroConfig? heroConfig;
    public EFaceEnum EfaceType;
    public string AttackSound = "";
    public int MoveDis = 3;
    public int fashiColor;
    public int TempAddAttack;
    public int PosInt;
    public bool bAction;
    public bool bfuhuoshufuhuo;

    /// <summary>
    /// Holds the mana less random, so it must be read and written through MP. With random at 7, an
    /// MP of 50 is stored as 43; the sum comes out right only while random stays the same.
    /// </summary>
    private int mp;

    // Nothing reads these.
    public int Level = 1;
    public int Model_Type = 1;
    public int model_radius = 35;
    public float die_max_time = 10;
    public float dieTime;
    public float addhptime;
    public int EnemySpeciltype;
    public int callType;
    public int OutPut;
    public int Exp;
    public int Gold;
    public int manre_addAttack;
    public bool bTeamLader;
    public bool bCallUnit;
    public bool bBomb;
    public bool bShilianHero;
    public bool bjiubing;
    public EEnemyType enemyType;
    public Pos ActionPos;
    public BUnitbase? lastAttackUnit;
    public BUnitbase? AttackDieUnit;
    public BUnitbase? Enemy;
    public FrameAnimation? spriteAnimation;
    public Slider? MpBar;
    public Grid? buffGrid;
    public Node? buffitem;
    public string? Ani_idle;
    public string? Ani_attack;

    public int MP
    {
        get => mp + random;
        set => mp = value - random;
    }

    public int MaxMP => 100;

    public int Attack => 1;

    public int Defence => GetAtt(EAttID.EAID_Defence);

    public int Miss => GetAtt(EAttID.EAID_Miss);

    /// <summary>The standing point of a tile that is given as (column, row).</summary>
    public static Vector3 ChangetoVector3(Vector2 pos) => new Pos((int)pos.Y, (int)pos.X).Foot;

    /// <summary>
    /// The cast comes before the division, so 50 of 100 gives 0.5 and not the 0 of a whole-number
    /// division.
    /// </summary>
    public float GetMPSliderValue() => (float)MP / MaxMP;

    public int GetAtt(EAttID id) => GetAtt((int)id);

    public int GetAtt(int id) => baseAtt[id] + addAtt[id];

    /// <summary>
    /// The number is added to the bonus, so a negative one takes away. A change of the maximum HP
    /// also has to redraw the bar, which depends on it.
    /// </summary>
    public void ChangAtt(EAttID id, int num)
    {
        addAtt[(int)id] += num;
        if (id == EAttID.EAID_MaxHP)
            UpdateHpBar();
    }

    /// <summary>
    /// Differs from the overload for EAttID in that it redraws the bar for heroes only, so the two
    /// are not interchangeable for other units.
    /// </summary>
    public void ChangAtt(int id, int num)
    {
        addAtt[id] += num;
        if (id == (int)EAttID.EAID_MaxHP && unitType == EUnitType.Hero)
            UpdateHpBar();
    }

    public Pos GetPos() => GetVectorPos();

    public void SetPosInt() => PosInt = GetPos().Index;

    /// <summary>
    /// Without a root node the unit is not on the map yet, so the answer is the index it was
    /// assigned, not one worked out from its position.
    /// </summary>
    public int GetCurrentPosInt() => RootTrans is null ? PosIndex : GetPos().Index;

    /// <summary>
    /// Z drops by 0.001 with each row, so row 5 lies at -0.005 and units in different rows do not
    /// share a depth.
    /// </summary>
    public void SetPosition(Pos pos) => Position = pos.Foot with { Z = -0.001f * pos.Row };

    public void setFace(EFaceEnum face) => EfaceType = face;

    public Node? GetPointTou() => RootTrans?.Find("point_tou");

    /// <summary>The tip of a hero's staff (fazhang), or else the point above the head.</summary>
    public Node? GetPointShoot()
    {
        if (RootTrans?.Find("model/UnitRoot/Root/BodySet/P_Body/ArmSet/ArmR/P_RArm/P_Weapon/fazhangpos") is { } tip)
            return tip;
        // Reached when there is no root node or the model lacks this exact path. The point above
        // the head can be missing too, so callers must expect null.
        Log.Error("GetPointShoot error id=" + ID);
        return GetPointTou();
    }

    // Hooks that do nothing.
    public void DecHp(DamageResult da, int b, string? eff) { }

    public void IncHp(int value, BUnitbase? addunit, bool bincadd, string effect) { }

    public void PlaySpriteAnimation(string name, bool loop, Action? backAction) { }

    public void BuffChangeEvent() { }

    public void ChangeBianYang() { }

    public void BianYangBack() { }

    public void ElietPlaySkill() { }

    public float GetAnimTime(string szAnimName) => 0;
}
