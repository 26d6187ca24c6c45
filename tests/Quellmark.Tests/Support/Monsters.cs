namespace Quellmark.Tests.Support;

/// <summary>Puts real monsters where a test wants them.</summary>
public static class Monsters
{
    public const int Walker = 1;
    public const int Flier = 9;
    public const int Sturdy = 100_000;

    /// <summary>A monster on that grid position; it stands still unless it is given a speed.</summary>
    public static Enemy Place(this TestGame game, int position, int kind = Walker, int hp = Sturdy, float speed = 0)
    {
        var monster = new Enemy(kind, Battlelogic.Instance.GetAUid()) { PosIndex = position, MoveSpeed = speed };
        monster.LoadAndInstance(() => monster.MaxHp = monster.HP = hp);
        Battlelogic.Instance.UnitList.Add(monster);
        game.WaitUntil(() => monster.RootTrans is not null);
        return monster;
    }

    public static int Damage(this BUnitbase unit) => unit.MaxHp - unit.HP;

    /// <summary>Each loss of hit points in the next seconds, with its scaled time.</summary>
    public static List<(float Time, int Damage)> WatchHits(this TestGame game, BUnitbase unit, double seconds)
    {
        var (hits, hp, start) = (new List<(float, int)>(), unit.HP, Clock.Now);
        game.TryWaitUntil(
            () =>
            {
                if (unit.HP != hp)
                    hits.Add((Clock.Now - start, hp - unit.HP));
                hp = unit.HP;
                return false;
            },
            seconds
        );
        return hits;
    }
}
