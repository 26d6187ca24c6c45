/*
 * Takes a tower from the press on its button to its place on the grid. AddTowerTip checks lock and
 * gold, enters build mode and lights the tiles; BuildAt then takes the press on a tile, goes back
 * to play, checks again and pays. BuildTower only creates the tower and enters it in towerList, so
 * its callers see to checks, gold, path and price labels. Towers of the normal type close their
 * tile in MapMannager, which is why they alone are tested for cutting off the way to the crystal.
 */
using static Quellmark.Game.Battle.EBattleState;

namespace Quellmark.Game.Battle;

// Choosing a tower, and finding it a tile.
public sealed partial class Battlelogic
{
    private const int FirstBuildColumn = 4;
    private const int LastBuildColumn = 13;

    // The lowest rows of the grid lie off the screen and get no tips.
    private const int TilesWithoutTips = 76;
    private const float TipDelayPerTile = 0.05f;

    private static readonly Pos TipsLightFrom = new(5, 9);

    /// <summary>The kind of tower that the player has chosen.</summary>
    public int BuildTowerID = TowerId.Wall;

    private readonly List<Node> towerTipObjList = [];

    /// <summary>
    /// Depends on GetTowerNum for the kind, so the price labels need a refresh whenever a tower
    /// comes or goes.
    /// </summary>
    public int GetTowerBuildGold(int id) => TowerPrices.Build(Tower.RowOf(id), GetTowerNum(id));

    /// <summary>Only a bomb shares its tile, and only with traps.</summary>
    public bool bPosCanAddTower(Pos tile, TowerConfig config)
    {
        var isBomb = (ETowerType)config.Type == ETowerType.ETowerType_bomb;
        // The tile must lie in columns 4 to 13 and have map info other than 0. Each standing tower
        // must then be elsewhere or, for a bomb, be a trap; a second bomb on the same tile is
        // refused.
        return tile.Col is >= FirstBuildColumn and <= LastBuildColumn
            && MapMannager.Instance.GetMapInfo(tile) != 0
            && towerList.TrueForAll(tower =>
                tower.Tile != tile || isBomb && tower.TowerType == ETowerType.ETowerType_trap
            );
    }

    /// <summary>Puts a tower on the map, with no check and at no cost.</summary>
    public Tower BuildTower(int uid, int id, int posIndex, int level)
    {
        // The type in the tower's row picks the class. An unknown type throws before the map or
        // towerList has changed.
        var tower = (ETowerType)Tower.RowOf(id).Type switch
        {
            ETowerType.ETowerType_normal => new Tower(uid, id),
            ETowerType.ETowerType_trap => new Tower_Trap(uid, id),
            ETowerType.ETowerType_bomb => new Tower_bomb(uid, id),
            var type => throw new InvalidDataException($"Tower {id} is of the unknown type {type}."),
        };
        (tower.PosIndex, tower.Level, tower.UpLevel) = (posIndex, level, GameData.Instance.GetUpValue(id));
        // Traps and bombs leave their tile passable.
        if (tower.TowerType == ETowerType.ETowerType_normal)
            MapMannager.Instance.UpdateTileState(tower.Tile, pass: false);
        tower.LoadAndInstance();
        towerList.Add(tower);
        return tower;
    }

    /// <summary>Takes a tower off the map, which opens its tile and lowers the price of its kind.</summary>
    public void RemoveTower(Tower tower)
    {
        // The tower has left towerList before the path and the prices are refreshed.
        tower.ReleaseResource();
        towerList.Remove(tower);
        ShowPathNode();
        UpdateBuildTowerGold(tower.ID);
    }

    /// <summary>The dialog about missing gold has closed.</summary>
    public void GoldLessBack() => ChangeState(EBattleState_Play);

    private bool CanAfford(int id) => GameData.Instance.GetGold() >= GetTowerBuildGold(id);

    private void AddTowerTip(Node button)
    {
        if (battleState != EBattleState_Play)
            return;

        // The buttons are named after their tower ids by AddTowerButton; any name that is not a
        // number throws here.
        BuildTowerID = int.Parse(button.Name);
        if (!GameData.Instance.BTowerUNLock(BuildTowerID))
        {
            var floor = GameData.Instance.GetTowerUnLockLayer(BuildTowerID);
            PopWordUI.Instance.Pop($"{Language.cengshu}:{floor} {Language.jiesuo}");
        }
        else if (!CanAfford(BuildTowerID))
        {
            ShowGoldless();
        }
        else
        {
            ChangeState(EBattleState_AddTower);
            ShowAddTowerTip();
        }
    }

    /// <summary>
    /// Enters the build state without lighting tiles. GoldLessBack returns to play when the dialog
    /// closes.
    /// </summary>
    private void ShowGoldless()
    {
        HideUpgradeBox();
        ChangeState(EBattleState_AddTower);
        GoldLessUI.Instance.Open();
    }

    /// <summary>A press in build mode. Whatever comes of it, the battle goes on.</summary>
    private void BuildAt(Pos tile)
    {
        var (id, player) = (BuildTowerID, GameData.Instance);
        var config = Tower.RowOf(id);
        var blocks = (ETowerType)config.Type == ETowerType.ETowerType_normal;
        // Comes before the checks, so that each early return below leaves the battle running and
        // the tips hidden.
        ChangeState(EBattleState_Play);
        HideTowerAddTip();

        // The dialog about missing gold leaves the battle in build mode as well.
        if (!player.BTowerUNLock(id) || !CanAfford(id) || !bPosCanAddTower(tile, config))
            return;
        if (blocks && WouldCutTheWay(tile))
        {
            ShowPathNode();
            AudioTools.PlaySound("error_soundpkg", 1, 1);
            PopWordUI.Instance.Pop(Language.bunnegzaibijinglujing, Color.Red);
            return;
        }

        // Read before BuildTower adds one more of the kind, which would change the price to be
        // paid.
        var price = GetTowerBuildGold(id);
        BuildTower(GetAUid(), id, tile.Index, level: 1);
        player.TowerAllNum++;
        player.UseGold(price);
        UpdateBuildTowerGold(id);
        if (blocks)
            ShowPathNode();
        CelebrateBuild(tile);
        Teach(TaughtBuilding);
    }

    /// <summary>
    /// Closes the tile for one trial search from the monsters' starting point, then opens it again.
    /// It does not restore an earlier state, so the tile must be open when this is called; BuildAt
    /// has bPosCanAddTower check the tile first.
    /// </summary>
    private bool WouldCutTheWay(Pos tile)
    {
        MapMannager.Instance.UpdateTileState(tile, pass: false);
        var cuts = FindWayToCrystal(enemyBornVector2) is null;
        MapMannager.Instance.UpdateTileState(tile, pass: true);
        return cuts;
    }

    private void CelebrateBuild(Pos tile)
    {
        AudioTools.PlaySound("towerup_soundpkg", 0.5f, 1);
        Attachment.Attach(
            "refresh_monster_effectpkg",
            map_transform,
            effect =>
            {
                (effect.Position, effect.Scale) = (tile.Center, new Vector3(0.5f));
                effect.Destroy(seconds: 2);
            }
        );
    }

    private void ShowAddTowerTip()
    {
        var (map, config) = (MapMannager.Instance, Tower.RowOf(BuildTowerID));
        showBuildTowerTopTip(config);
        // The copies are made on the first call and only shown and hidden afterwards.
        if (towerTipObjList.Count == 0)
            towerTipObjList.AddRange(
                Copies(Map.At("select/item"), Map.At("topnode"), map.height * map.width - TilesWithoutTips)
            );

        for (var i = 0; i < towerTipObjList.Count; i++)
        {
            // Tip i stands for tile i, counted row by row: on a map 10 wide, tip 23 marks row 2,
            // column 3. The tiles left without tips are thus the last ones.
            var (tip, tile) = (towerTipObjList[i], new Pos(i / map.width, i % map.width));
            (tip.Position, tip.Active) = (tile.Foot, true);
            tip.Need<Sprite>().Frame = bPosCanAddTower(tile, config) ? "blue" : "red";
            // Walls, and ids below theirs, show no level.
            tip.Need<Label>("Label").Text = GetPosTower(tile) is { ID: > TowerId.Wall } tower ? LevelText(tower) : "";

            var fade = tip.Ensure<AlphaTween>();
            // The tips light up in a wave from TipsLightFrom: one four tile sizes away waits 0.2
            // seconds.
            fade.Delay = TipDelayPerTile * Vector3.Distance(tile.Center, TipsLightFrom.Center) / Pos.TileSize;
            fade.Replay(0, 1);
        }
    }

    private void showBuildTowerTopTip(TowerConfig config)
    {
        var upgrades = GameData.Instance.GetUpValue(config.Id);
        // A bomb's attack grows with the floor: a base of 10 on floor 30 shows as 40. Its bonus
        // comes from UpgradeBonus, while other types show the upgrade value as it is.
        var (attack, bonus) =
            (ETowerType)config.Type == ETowerType.ETowerType_bomb
                ? (Layer + config.Attack_base, Tower_bomb.UpgradeBonus(upgrades, Layer))
                : (config.Attack_base, upgrades);
        ShowTowerCard(config, $"{Language.shanghai}:{attack}{BonusText(bonus)}", level: "", Vector3.Zero);
        Hud.At("uptower/tower").Active = false;

        var frame = Hud.At("right/tower/select");
        // The frame and the button have different parents, so the world position is copied. The
        // chosen tower must have a button in the grid.
        frame.WorldPosition = Hud.At($"{TowerButtons}/{config.Id}").WorldPosition;
        frame.Active = true;
    }

    private void HideTowerAddTip()
    {
        Hud.At("uptower").Active = false;
        Hud.At("right/tower/select").Active = false;
        // Hidden, not destroyed, as ShowAddTowerTip uses them again.
        towerTipObjList.ForEach(tip => tip.Active = false);
    }
}
