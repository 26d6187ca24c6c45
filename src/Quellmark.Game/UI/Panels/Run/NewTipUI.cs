/*
 * Plays up to four banners in a row before a floor, then sets the battle going. Awake starts a
 * chain from ShowTip1 to ShwoTip4, in which each step shows its banner and schedules the next; the
 * later steps go straight on when theirs does not apply. The chain ends in Close, which records
 * the floor, saves and changes the battle's state. The first three banners share the tween on
 * "info", so they have to run one after another; the fourth has its own on "info2".
 */
namespace Quellmark.Game.UI;

/// <summary>The banners between two floors. Each passes on to the next, and the end of the last starts the floor.</summary>
public sealed class NewTipUI : UILogic<NewTipUI>
{
    private const float SlideSeconds = 2;
    private const float TipSeconds = 2.2f;
    private const int LastFloorWithNews = 100;
    private const int LastFloorWithUnlock = 81;
    private const string MonsterPose = "64x_01_4";

    // The banner of the blocks: it comes in, its marker sets off, and after a rest it goes out.
    private const float BlockSlideSeconds = 0.5f;
    private const float BlockStaySeconds = 2.5f;
    private const float MarkerSecondsPerBlock = 0.2f;
    private const float MarkerStep = 47;

    private static readonly Vector3 BlockSlide = new(0, 500, 0);
    private static readonly string[] Banners = ["info/tip1", "info/tip2", "info/tip3", "info2"];

    private static int Floor => Battlelogic.Instance.Layer;

    /// <summary>
    /// Close records the floor only after the last banner, so this answer holds for the whole
    /// chain. On a floor reached before it is false, and the monster and the tower are skipped.
    /// </summary>
    private static bool IsNewFloor => GameData.Instance.MaxLayer < Floor;

    public void Open() => PanelManager.Instance.CreatePanel(EUILogicType.NewTipUI);

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        ShowTip1();
    }

    /// <summary>The floor's number.</summary>
    private void ShowTip1()
    {
        SetText("info/tip1/Label", $"{Floor}层");
        SetShown("info/tip1/new", IsNewFloor);
        SlideThrough("info/tip1", then: ShowTip2);
    }

    /// <summary>The monster that a new floor introduces.</summary>
    private void ShowTip2()
    {
        if (!IsNewFloor || Floor > LastFloorWithNews)
        {
            ShowTip3();
            return;
        }

        SlideThrough("info/tip2", then: ShowTip3);
        var tables = DataManager.Instance;
        // If the stage has no monsters, or its first id is not above zero, the banner still slides
        // by, only without a model.
        if (
            tables.GetStageConfig(Floor)?.Monster_id is [> 0 and var id, ..]
            && tables.GetMonsterConfig(id) is { } monster
        )
            ShowMonster(monster.Model + "_modelpkg", Root.At("info/tip2/model"));
    }

    /// <summary>The tower that a new floor unlocks.</summary>
    private void ShowTip3()
    {
        var player = GameData.Instance;
        // Find gives the type's default when no tower unlocks on this floor, so the test below
        // relies on CopyTowerModel to return null for an id without a model.
        var id = Array.Find(player.towerIDList, tower => player.GetTowerUnLockLayer(tower) == Floor);
        var holder = Root.At("info/tip3/model");
        GlobalFunction.ClearChild(holder);
        // CopyTowerModel stands last because it also puts the model into the holder, which should
        // happen only if the banner will be shown.
        if (IsNewFloor && Floor <= LastFloorWithUnlock && BattleUI.Instance.CopyTowerModel(id, holder) is not null)
            SlideThrough("info/tip3", then: ShwoTip4);
        else
            ShwoTip4();
    }

    /// <summary>How many blocks of ten floors lie behind the player, whenever another begins.</summary>
    private void ShwoTip4()
    {
        var blocks = Floor / Floors.BlockLength;
        // With zero blocks there is nothing behind the player to count, so the first block never
        // gets this banner.
        if (blocks == 0 || Floor > LastFloorWithNews || Floor != Floors.FirstOfBlock(Floor))
        {
            Close();
            return;
        }

        ShowOnly("info2");
        SetText("info2/tip4/name", $"{Floor - 1}层");
        var marker = Root.At("info2/tip4/point/p");
        var walk = marker.Ensure<PositionTween>();
        walk.Delay = BlockSlideSeconds;
        walk.Replay(
            marker.Position,
            marker.Position + Vector3.UnitX * blocks * MarkerStep,
            blocks * MarkerSecondsPerBlock
        );

        var slide = Root.Need<PositionTween>("info2");
        // With three blocks the marker sets off at 0.5 s and covers 3 * 47 = 141 units in 0.6 s.
        // The banner leaves at 0.6 + 2.5 = 3.1 s, and the panel closes at 3.6 s, when it has slid
        // out.
        var leavesAt = walk.Duration + BlockStaySeconds;
        slide.Replay(-BlockSlide, Vector3.Zero, BlockSlideSeconds);
        WhileOpen(leavesAt, () => slide.Replay(Vector3.Zero, BlockSlide));
        WhileOpen(leavesAt + BlockSlideSeconds, Close);
    }

    private void Close()
    {
        CloseUI();
        Battlelogic.Instance.RecordHighestFloor();
        GameData.Instance.Save();
        Battlelogic.Instance.ChangeState(EBattleState.EBattleState_Start);
    }

    private void ShowMonster(string model, Node holder)
    {
        ResourceManager.Instance.RequestTemplate(
            model,
            WhileOpen<Template>(template => template.Spawn(holder).Find("Sprite")?.Get<Sprite>()?.Frame = MonsterPose)
        );

        // The model goes back even if the panel has gone by then.
        Panel.BehaviourInvoke(() => ResourceManager.Instance.ReleaseResource(model), TipSeconds);
    }

    private void SlideThrough(string banner, Action then)
    {
        ShowOnly(banner);
        var slide = Root.Need<PositionTween>("info");
        slide.Duration = SlideSeconds;
        slide.Replay();
        // The next step waits 2.2 s, a little longer than the slide of 2 s, so no banner is cut
        // off on its way.
        WhileOpen(TipSeconds, then);
    }

    private void ShowOnly(string banner)
    {
        foreach (var path in Banners)
            SetShown(path, path == banner);
    }
}
