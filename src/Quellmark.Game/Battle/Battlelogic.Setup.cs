using static Quellmark.Game.Battle.EBattleState;

namespace Quellmark.Game.Battle;

// Building a battle, restarting its run, and clearing it away.
public sealed partial class Battlelogic
{
    private const float CameraSize = 0.75f;
    private const int SpareTips = 45;
    private const int FirstArrows = 8;
    private const float MusicDelay = 0.7f;
    private const float MusicVolume = 0.3f;

    private static readonly Vector3 CameraOffset = new(-20, -26, 0);
    private static readonly Vector3 OffTheMap = new(-1000, -1000, 0);

    public int mapID = 1;

    /// <summary>The crystal's tile.</summary>
    public Pos AimTargetVector2 = new(5, 11);

    /// <summary>The tile on which monsters are born.</summary>
    public Pos enemyBornVector2;

    /// <summary>The parent of everything that stands or flies on the map.</summary>
    public Node? map_transform;
    public Node? cameraTrans;
    public Node? cameraTarget;

    // Nothing reads these.
    public readonly List<Node> TipsObjList = [];
    public Node? selectTrans;

    public int EnemyBornPosInt => enemyBornVector2.Index;

    private static Node Map => Stage.At(MapMannager.MapPath);

    /// <summary>Builds the map, and on it the floor and the towers of the saved block. The HUD must stand.</summary>
    public void InitBattle()
    {
        ClearBattle();
        stageConfig = DataManager.Instance.GetStageConfig(mapID);
        (RoundNum, score, bSuccess) = (0, -10, false);
        ResourceManager.Instance.CreateResource(GlobalVariable.HudTextName, null, null, null);
        ResourceManager.Instance.CreateResource(Enemy.RootResource, null, null, null);
        GameEventMgr.Instance.CleanAllEvent();
        FrameAnimation.Gate = bBulletPlay;
        UITransform = BattleUI.Instance.transform;

        InitMap();
        InitCamera();
        InitLandmarks();
        TimerManager.Instance.Once(MusicDelay, () => AudioTools.PlayMusic("bg_main_soundpkg", MusicVolume, true));

        BindClick("top/info/speed", SpeedClick);
        UpdateSpeed();
        monsternum_current = 0;
        InitLoadData();
        InitUIShow();
        ChangeState(EBattleState_Start);
    }

    /// <summary>Takes the monsters, towers, heroes and shots off the map.</summary>
    public void ClearBattle()
    {
        ReleaseMonsters();
        ChangeState(EBattleState_null);
        towerList.ForEach(tower => tower.ReleaseResource());
        towerList.Clear();
        TowerHeroList.ForEach(hero => hero.ReleaseResource());
        TowerHeroList.Clear();
        BulletManager.Instance.ClearAllBullet();

        // A crystal that is breaking would open the end panel over the next battle.
        shuijing?.NormalState();
    }

    /// <summary>A monster has reached the crystal. The end panel opens when that has broken.</summary>
    public void ChangeEnd()
    {
        ChangeState(EBattleState_End);
        shuijing?.PosuiState();
    }

    /// <summary>Starts the run again on a floor, with its towers and some more gold.</summary>
    public void ReStartGame(int layer, int gold)
    {
        Layer = layer;
        GameData.Instance.AddGold(gold);
        ReleaseMonsters();
        BulletManager.Instance.ClearAllBullet();
        BeginRun();
    }

    /// <summary>A rebirth: floor 1, that much gold, and no towers.</summary>
    public void ReSetGame(int gold)
    {
        ClearBattle();
        Layer = 1;
        GameData.Instance.SetGold(gold);
        BattleUI.Instance.UpdateMoney(null);
        BildTowerHero();
        BeginRun();
        UpdateBuildTowerGold(AllTowers);
    }

    /// <summary>Puts a copy of a model on the map.</summary>
    public Node PlaceOnMap(Template model, Vector3 position)
    {
        var copy = model.Spawn(map_transform ?? Map.At("unit"));
        copy.Position = position;
        return copy;
    }

    private static IEnumerable<Node> Copies(Node template, Node parent, int count) =>
        Enumerable.Range(0, count).Select(_ => template.Spawn(parent));

    private void BeginRun()
    {
        UpdateSpeed();
        ChangeState(EBattleState_Start);
        shuijing?.NormalState();
    }

    private void ReleaseMonsters()
    {
        UnitList.ForEach(unit => unit.ReleaseUnit());
        UnitList.Clear();
    }

    private void InitMap()
    {
        // After a change of language the last battle's map is still there.
        MapMannager.Instance.ClearMap();
        foreach (var holder in (ReadOnlySpan<string>)["unit", "tips", "mapnode", "topnode"])
            GlobalFunction.ClearChild(Map.At(holder));
        towerTipObjList.Clear();
        HeroList.Clear();
        MapBuffManager.Instance.Clean();
        TipsObjList.Clear();
        nodeObjList.Clear();

        MapMannager.Instance.LoadMapData(mapID);
        MapMannager.Instance.SetMapMask(false);
        map_transform = Map.At("unit");
        selectTrans = Map.At("select/select");
        selectTrans.Position = OffTheMap;
        ZxTrans = Map.At("zx");
        ZxTrans.Active = false;
        TipsObjList.AddRange(Copies(Map.At("select/item"), Map.At("tips"), SpareTips));
        AddArrows(FirstArrows);
    }

    private void InitCamera()
    {
        var tile = MapMannager.Instance.GetDataInfoPos(MapMannager.CameraMarker);
        if (tile == default)
            Log.Error("not find 100");

        cameraTrans = Stage.At("MapRoot/Camera");
        cameraTarget = new Node("CameraTraget", map_transform) { Position = tile.Center + CameraOffset };
        var camera = cameraTrans.Ensure<GameCamera>();
        camera.size = CameraSize;
        camera.SetTarget(cameraTarget, bRightNow: true);
    }

    private void InitLandmarks()
    {
        enemyBornVector2 = MapMannager.Instance.GetDataInfoPos(MapMannager.SpawnMarker);
        AimTargetVector2 = MapMannager.Instance.GetDataInfoPos(MapMannager.CrystalMarker);
        var crystal = shuijing = new ShuiJing();
        ResourceManager.Instance.RequestTemplate(
            "born_modelpkg",
            portal =>
            {
                if (shuijing == crystal)
                    PlaceOnMap(portal, enemyBornVector2.Center);
            }
        );
        crystal.InstanceModel();
    }
}
