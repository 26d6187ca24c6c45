/*
 * Takes a monster from its config id through loading and fighting to its removal. LoadAndInstance
 * requests the model, and its callback Instance spawns the nodes, sets hit points for the floor
 * and starts the walk. From then on Update runs the shared state machine, whose last dying frame
 * calls DieRelease to free the nodes and tell the battle. Instance reads PosIndex and bBoss, so
 * both must be set before the model arrives.
 */
namespace Quellmark.Game.Battle;

/// <summary>A monster.</summary>
public sealed class Enemy : BUnitbase
{
    public const string RootResource = "unitbase_modelpkg";

    private const int DrawOrder = 4;
    private const int BossToughness = 20;
    private const float BossSpeed = 60;
    private const float CalledBossScale = 1.5f;

    public readonly MonsterConfig? monsterConfig;
    public Action? backAction;

    private bool modelIsLost;

    public Enemy(int id, int uid)
    {
        (ID, UID, unitType) = (id, uid, EUnitType.Monster);
        monsterConfig = DataManager.Instance.GetMonsterConfig(id);
        modelstr = monsterConfig?.Model + "_modelpkg";
    }

    public Node? modelt => ModelTrans;

    /// <summary>A monster's hit points on a floor. Fliers are frail, the first two kinds of them above all.</summary>
    public static int HitPoints(int floorHp, int floor, bool flies, bool boss)
    {
        var flierShare = floor switch
        {
            39 => 0.2f,
            49 => 0.25f,
            _ => 0.42f,
        };
        long points = flies ? (int)(floorHp * flierShare) : floorHp;
        // The long holds a boss's product: 200,000,000 points times 20 would overflow an int and
        // is clamped instead. The minimum of 1 matters for fliers, where 2 points times 0.42
        // truncate to 0, which would count as dead.
        return (int)Math.Clamp(boss ? points * BossToughness : points, 1, int.MaxValue);
    }

    public void LoadAndInstance(Action? back = null)
    {
        backAction = back;
        modelIsLost = ResourceManager.Instance.CreateResource(modelstr, (_, _) => Instance(), null, null) <= 0;
    }

    public override void Update()
    {
        // It could never be killed, and its floor would never end.
        if (modelIsLost)
            DieRelease();
        else
            base.Update();
    }

    public override void DieRelease()
    {
        ReleaseUnit();
        Battlelogic.Instance.DieRemoveEnemy(this);
    }

    private void Instance()
    {
        var resources = ResourceManager.Instance;
        // It was released while its model was loading, so no nodes are made for it.
        if (brelease)
            return;
        if (
            resources.GetResource(modelstr) is not Template model
            || resources.GetResource(RootResource) is not Template root
        )
        {
            modelIsLost = true;
            return;
        }

        startPosition = Pos.FromIndex(PosIndex).Foot;
        RootTrans = Battlelogic.Instance.PlaceOnMap(root, startPosition);
        ModelTrans = model.Spawn(RootTrans, "model");
        (size, Model_Type, EfaceType) = (1, 2, EFaceEnum.EFace_right);
        ModelPanel = ModelTrans.Ensure<DrawGroup>();
        ModelPanel.Order = DrawOrder;
        modelSprite = ModelTrans.Need<Sprite>("Sprite");
        Point_tou_trans = ModelTrans.Find("point_tou") ?? new Node("point_tou", RootTrans);
        // The head point hangs from the root, so the scale given below to a called boss's model
        // does not apply to it.
        Point_tou_trans.MoveUnder(RootTrans);
        baseInstance();

        BFly = monsterConfig?.Bfly == "1";
        // Hit points come after BFly, which they depend on, and before the move state, which
        // ChangeAI refuses while HP is zero or less.
        InitEnemyAtt();
        UpdateHpBar();
        ChangeAI(EAIState.EAIState_Move);
        backAction?.Invoke();

        // This must follow baseInstance, which hides the bar that a boss shows from the start.
        if (bBoss)
            DressAsBoss(RootTrans);
        TakeHitBox(ModelTrans, 1, fallback: (25, 40, 50));
        // A boss on any other floor is enlarged and measured again: a box 40 wide becomes 60.
        if (bBoss && !Floors.IsBossFloor(Battlelogic.Instance.Layer))
        {
            ModelTrans.Scale = new Vector3(CalledBossScale);
            TakeHitBox(ModelTrans, CalledBossScale, fallback: (40, 60, 60));
        }
    }

    private void InitEnemyAtt() =>
        MaxHp = HP = HitPoints(Battlelogic.Instance.monsterHP, Battlelogic.Instance.Layer, BFly, bBoss);

    private void DressAsBoss(Node root)
    {
        Attachment.Attach("jiaodiguanghuan_effectpkg", root);
        var bar = root.At("bar/hp");
        (bar.Scale, bar.Position, bar.Active) = (new Vector3(2, 1.6f, 1), new Vector3(-40, 0, 0), true);
        root.At("bar/boss").Active = true;
        MoveSpeed = BossSpeed;
    }

    private void TakeHitBox(Node model, float scale, (int MiddleY, int Width, int Height) fallback)
    {
        if (model.Get<HitBox>() is { } box)
        {
            (MiddleY, Width, Height) = (
                (int)(box.Center.Y * scale),
                (int)(box.Size.X * scale),
                (int)(box.Size.Y * scale)
            );
            return;
        }
        (MiddleY, Width, Height) = fallback;
        Log.Error(modelstr + " not find  boxcollider");
    }
}
