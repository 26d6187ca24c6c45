namespace Quellmark.Game.Battle;

// What towers, shots and monsters ask about each other.
public sealed partial class Battlelogic
{
    public static string GetTowerHitEffect(int id) =>
        id switch
        {
            TowerId.Poison => "hit2_effectpkg",
            TowerId.Piercer => "gongjianhit_effectpkg",
            TowerId.Frost => "hitbing_effectpkg",
            TowerId.Laser => "hitjiguang_effectpkg",
            _ => "hit1_effectpkg",
        };

    /// <summary>Whether the point lies in the unit's hit box, edges included.</summary>
    public static bool CheckHit(BUnitbase unit, Vector3 point)
    {
        var offset = point - unit.PositionMiddle;
        return MathF.Abs(offset.X) <= unit.Width / 2 && MathF.Abs(offset.Y) <= unit.Height / 2;
    }

    /// <summary>The monsters on a tile.</summary>
    public List<BUnitbase> GetTargetList(Pos tile, bool bAttackFly)
    {
        var targets = new List<BUnitbase>();
        foreach (var unit in UnitList)
        {
            if (IsTarget(unit, bAttackFly) && unit.GetVectorPos() == tile)
                targets.Add(unit);
        }
        return targets;
    }

    /// <summary>The monsters nearer than that many tiles.</summary>
    public List<BUnitbase> GetTargetList(Vector3 point, float range, bool battackfly) =>
        UnitList.FindAll(unit =>
            IsTarget(unit, battackfly) && Vector3.Distance(unit.PositionMiddle, point) < range * Pos.TileSize
        );

    /// <summary>The best monster nearer than that many map units; of equals, the one that was spawned first.</summary>
    public BUnitbase? GetATarget(
        Vector3 point,
        float range,
        List<BUnitbase>? outList,
        ETowerTargetType targetType,
        bool battackfly
    )
    {
        BUnitbase? best = null;
        var bestKey = float.PositiveInfinity;
        foreach (var unit in UnitList)
        {
            if (!IsTarget(unit, battackfly) || outList?.Contains(unit) == true)
                continue;
            var distance = Vector3.Distance(unit.PositionMiddle, point);
            if (distance >= range)
                continue;

            var key = targetType == ETowerTargetType.ETowerTargetType_normal ? unit.GetUnitAimDis() : distance;
            if (key < bestKey)
                (best, bestKey) = (unit, key);
        }
        return best;
    }

    /// <summary>The first monster, flying or not, that a shot at this point hits.</summary>
    public BUnitbase? GetBulletTarget(Vector3 point, List<BUnitbase>? outlist)
    {
        foreach (var unit in UnitList)
        {
            if (IsAlive(unit) && CheckHit(unit, point) && outlist?.Contains(unit) != true)
                return unit;
        }
        return null;
    }

    /// <summary>Whether there is slime (nianye) underfoot.</summary>
    public bool bNianyeBottom(Vector3 position)
    {
        var index = Pos.Under(position).Index;
        foreach (var tower in towerList)
        {
            if (tower.ID == TowerId.Slime && tower.PosInt == index)
                return true;
        }
        return false;
    }

    public Tower? GetTowerByPos(Pos tile) => towerList.Find(tower => tower.Tile == tile);

    /// <summary>The first tower on the tile, unless that is a bomb.</summary>
    public Tower? GetPosTower(Pos tile) =>
        GetTowerByPos(tile) is { TowerType: not ETowerType.ETowerType_bomb } tower ? tower : null;

    /// <summary>How many towers of a kind stand on the map.</summary>
    public int GetTowerNum(int id) => towerList.Count(tower => tower.ID == id);

    private static bool IsAlive(BUnitbase unit) => !unit.BDie() && unit.RootTrans is not null;

    private static bool IsTarget(BUnitbase unit, bool fliersToo) => IsAlive(unit) && (fliersToo || !unit.BFly);
}
