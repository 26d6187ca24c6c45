/*
 * Runs an ordinary tower as a state machine that moves one step with each call of Update.
 * LoadAndInstance requests the model; when it arrives, Instance places it, creates the skill and
 * leaves the tower idle, or in the null state if it has no skill. From idle, AIThink picks a
 * target and goes to faceToTarget, where TurnTo swings the turret, or straight to ChangeAttack,
 * which starts the skill. The skill then receives the updates and calls ChangeStage itself to
 * bring the tower back to idle. Derived towers replace some of these steps but share the placing,
 * the state timer and ExDamage.
 */
using static Quellmark.Game.Battle.ETowerState;

namespace Quellmark.Game.Battle;

/// <summary>A tower: it pauses, picks the nearest monster in range, turns to it and lets its skill fire.</summary>
public class Tower
{
    /// <summary>
    /// The level is stored lowered by this amount, so level 1 is kept as -9. Only the Level
    /// property converts between the two.
    /// </summary>
    private const int LevelOffset = 10;
    private const int CritPercentPerLevel = 10;
    /// <summary>
    /// A share of the remaining angle per second, not degrees per second, so the turret slows down
    /// as it nears its target.
    /// </summary>
    private const float TurnRate = 20;
    private const float AimedWithinDegrees = 4;

    public readonly int UID;
    public readonly int ID;
    public readonly TowerConfig towerConfig;
    public readonly string modelstr;
    public ETowerType TowerType;

    /// <summary>How often rebirths have upgraded this kind of tower.</summary>
    public int UpLevel;

    /// <summary>
    /// The index of its tile. It has to be set before the model arrives, because BaseInstance
    /// places the model by it.
    /// </summary>
    public int PosIndex;

    /// <summary>In tiles.</summary>
    public float attack_Range;
    public bool bAttackFly;
    public bool facetoTarget;
    public ETowerTargetType targetType = ETowerTargetType.ETowerTargetType_dis;
    public float modelsize = 1;

    public Node? ModelTrans;
    public FrameAnimation? animation;
    public TowerSkill? towerSkill;

    /// <summary>The centre of its tile, once the model has loaded.</summary>
    public Vector3 Position;
    public int PosInt;

    public ETowerState tState;
    /// <summary>
    /// Seconds left in the current state. The base class counts it down only while idle; the length
    /// of an attack is up to the skill.
    /// </summary>
    public float stateTime = 1;
    public BUnitbase? LastTarget;

    private readonly Action playIdle;
    private int _level = 1 - LevelOffset;

    public Tower(int uid, int id)
    {
        (UID, ID, modelstr) = (uid, id, $"t_{id}_modelpkg");
        towerConfig = RowOf(id);
        // Instance hands Skill_id to CreateTowerSkill, which switches on TowerId values, so the
        // row must carry the tower's own id here.
        towerConfig.Skill_id = id;
        bAttackFly = id != TowerId.Cannon;
        attack_Range = id == TowerId.Frost ? 5 : 2.5f;
        playIdle = () => PlayAnimation("idle_", loop: true);
    }

    public int Level
    {
        get => _level + LevelOffset;
        set => _level = value - LevelOffset;
    }

    public bool IsReleased { get; private set; }

    public Pos Tile => Pos.FromIndex(PosIndex);

    /// <summary>Its range in map units.</summary>
    public float Reach => attack_Range * Pos.TileSize;

    /// <summary>Where its shots start, in the world.</summary>
    public Vector3 ShootPosition => ModelTrans?.Find("t/fire")?.WorldPosition ?? Position;

    public float GetShootAngle => Turret?.Angle ?? 0;

    public Quaternion GetShootQua => Turret?.Rotation ?? Quaternion.Identity;

    private Node? Turret => ModelTrans?.Find("t");

    /// <summary>The table's row for an id that is known to have one.</summary>
    public static TowerConfig RowOf(int id)
    {
        if (DataManager.Instance.GetTowerConfig(id) is { } row)
            return row;
        Log.Error("towerConfig ==null id==" + id);
        throw new InvalidDataException($"There is no tower {id}.");
    }

    public void LoadAndInstance(Action? back = null) =>
        ResourceManager.Instance.RequestTemplate(
            modelstr,
            model =>
            {
                // The model can arrive after ReleaseResource. Placing it then would leave a node
                // on the map, and perhaps a blocked tile, with nothing to clear them away.
                if (!IsReleased)
                    Instance(model);
            }
        );

    public void ReleaseResource()
    {
        // Stops a model that is still loading from being placed, and a laser beam that is still
        // loading from being attached by TowerLastSkill.
        IsReleased = true;
        ModelTrans?.Destroy();
        (ModelTrans, animation) = (null, null);
        // BaseInstance blocks the tile only for a normal tower, so only a normal tower has to open
        // it again.
        if (TowerType == ETowerType.ETowerType_normal)
            MapMannager.Instance.UpdateTileState(Tile, pass: true);
    }

    public Pos GetVectorPos() => Pos.Under(Position);

    public void SetPosInt() => PosInt = GetVectorPos().Index;

    public virtual void Update()
    {
        switch (tState)
        {
            // The state is idle even before the model has loaded, as that is the enum's first
            // value. The check for a skill keeps the tower from thinking until Instance has
            // created one.
            case ETowerState_idle when towerSkill is not null:
                CountDownStateTime();
                if (StateTimeIsUp)
                    AIThink();
                break;
            case ETowerState_attack:
                towerSkill?.Update();
                break;
            case ETowerState_faceToTarget when LastTarget is { } target:
                TurnTo(target);
                break;
        }
    }

    public virtual void AIThink()
    {
        // The last target is kept while it lives and is nearer than Reach, even if another monster
        // has come closer. Only otherwise is there a new search.
        var target =
            LastTarget is { } last && !last.BDie() && DistanceTo(last) < Reach
                ? last
                : Battlelogic.Instance.GetATarget(Position, Reach, null, targetType, bAttackFly);
        if (target is null)
        {
            // Entering idle again restarts stateTime. Without that it would stay at or below zero
            // and the search would run on every update.
            ChangeStage(ETowerState_idle);
        }
        else if (facetoTarget)
        {
            LastTarget = target;
            ChangeStage(ETowerState_faceToTarget);
        }
        else
        {
            ChangeAttack(target);
        }
    }

    public void ChangeAttack(BUnitbase target)
    {
        // Play resets the skill's clock and target before the state changes, so the first update
        // of the attack starts a fresh wind-up.
        LastTarget = target;
        towerSkill?.Play(target);
        ChangeStage(ETowerState_attack);
    }

    public virtual void ChangeStage(ETowerState state)
    {
        tState = state;
        if (state == ETowerState_attack)
        {
            PlayAnimation("attack_", loop: false, playIdle);
        }
        else if (state == ETowerState_idle)
        {
            stateTime = ID == TowerId.Arrow ? 0.1f : 0.5f;
            playIdle();
        }
    }

    public void PlaySkillBack() => ChangeStage(ETowerState_idle);

    public void PlayAnimation(string name, bool loop, Action? backAction = null) =>
        animation?.Play(name, loop, backAction);

    /// <summary>The damage of one hit before the crit.</summary>
    public virtual int GetAttack() => towerConfig.Attack_base + Level - 1 + UpLevel * Level;

    /// <summary>One hit, with its roll for a crit and its buff.</summary>
    public void ExDamage(BUnitbase? target, Vector3 pos)
    {
        if (target is null)
            return;

        // A crit adds half the attack, rounded down but at least 1: 7 becomes 10, and 1 becomes 2.
        // With a CritAdd of 3 a roll below 30 is a crit; below 1 nothing is rolled.
        var attack = GetAttack();
        var crit = GameData.Instance.CritAdd;
        if (crit >= 1 && BattleFuncion.GetRandomPCT() < crit * CritPercentPerLevel)
            attack += Math.Max(1, attack / 2);
        target.DecHp(new DamageResult(attack), pos, Battlelogic.GetTowerHitEffect(ID), ID);

        var buff = ID switch
        {
            TowerId.Clamp => 172,
            TowerId.Frost => 109,
            TowerId.Poison => 113,
            _ => 0,
        };
        // The buff is added after the damage, even if that hit has killed the target. Kinds
        // without a buff of their own pass 0.
        target.buffManager.AddBuff(buff, this);
    }

    public void ExDamage(List<BUnitbase> targets)
    {
        foreach (var target in targets)
            ExDamage(target, Vector3.Zero);
    }

    public float DistanceTo(BUnitbase unit) => Vector3.Distance(unit.PositionMiddle, Position);

    protected virtual void Instance(Template model)
    {
        BaseInstance(model);
        towerSkill = TowerSkillManager.Instance.CreateTowerSkill(towerConfig.Skill_id, this);
        // Only the two arrow towers turn before they fire. The others go from AIThink straight to
        // the attack.
        facetoTarget = towerConfig.Skill_id is TowerId.Arrow or TowerId.Piercer;
        if (towerSkill is null)
            ChangeStage(ETowerState_null);
    }

    /// <summary>Stands the model on its tile.</summary>
    protected void BaseInstance(Template model)
    {
        ModelTrans = Battlelogic.Instance.PlaceOnMap(model, Tile.Foot);
        ModelTrans.Scale = new Vector3(modelsize, modelsize, 1);
        Position = Tile.Center;
        ChangeStage(ETowerState_idle);
        MapMannager.Instance.UpdateTileState(Tile, pass: TowerType != ETowerType.ETowerType_normal);
        animation = ModelTrans.Find("t/m")?.Get<FrameAnimation>();
        SetPosInt();
    }

    /// <summary>The state's time has run out.</summary>
    protected bool StateTimeIsUp => stateTime <= 0;

    /// <summary>Counts this frame off the state's time.</summary>
    protected void CountDownStateTime() => stateTime -= Clock.Delta;

    private void TurnTo(BUnitbase target)
    {
        var toTarget = target.PositionMiddle - Position;
        // Without a turret the barrel counts as pointing at the target already, so the angle is 0
        // and the attack starts at once.
        var barrel = Turret?.Up ?? toTarget;
        var angle = Geometry.AngleBetween(barrel, toTarget);
        // The angle serves as a size only; the sign of the cross product's Z picks the side to
        // turn to. At 90 degrees and a frame of 0.02 s the turret moves 90 * 0.02 * 20 = 36
        // degrees.
        Turret?.Angle += (Vector3.Cross(barrel, toTarget).Z < 0 ? -angle : angle) * Clock.Delta * TurnRate;
        // This is the angle from before this frame's turn, so the attack starts on the update
        // after the barrel has come close enough.
        if (angle < AimedWithinDegrees)
            ChangeAttack(target);
        else if (DistanceTo(target) > Reach)
            AIThink();
    }
}
