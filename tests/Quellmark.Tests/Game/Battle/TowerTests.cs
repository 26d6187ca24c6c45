/*
 * Measures what towers do to monsters: rhythm, damage, choice of target, splash, poison, traps,
 * and the life of shots and effects. A scenario places the towers, Place puts monsters on chosen
 * tiles, and WatchHits steps the game while it records the time and damage of each hit. Some tests
 * skip the shooting and call ExDamage or GetATarget directly, which keeps flight times out of the
 * numbers. Battle, bullets and effects live in static managers, so each test runs in its own game.
 */
namespace Quellmark.Tests.BattleTests;

public sealed class TowerTests
{
    private static Battlelogic Battle => Battlelogic.Instance;

    /// <summary>
    /// The towers stand on 706, so the spikes get their target on their own tile and the others get
    /// it at a distance.
    /// </summary>
    [FreshTheory]
    [InlineData(TowerId.Arrow, 506, 0.63, true)]
    [InlineData(TowerId.Piercer, 506, 1.1, true)]
    [InlineData(TowerId.Frost, 510, 1.05, true)]
    [InlineData(TowerId.Cannon, 506, 1.05, false)]
    [InlineData(TowerId.Lightning, 506, 1.05, true)]
    [InlineData(TowerId.Laser, 506, 0.4, true)]
    [InlineData(TowerId.Spikes, 706, 0.83, false)]
    public void EachTowerHitsInItsRhythmForItsAttack(int id, int target, double period, bool hitsFliers)
    {
        using var game = new Scenario { Towers = [(id, 706, 3)], Upgrades = [(id, 2)] }.PlayQuietly();
        var walker = game.Place(target);
        walker.MoveSpeed = id == TowerId.Frost ? 20 : 0;
        // Counting starts after the first hit, which leaves the flight of the first shot out of
        // the rhythm.
        game.WaitUntil(() => walker.Damage() > 0, 5);

        var hits = game.WatchHits(walker, 4);

        Assert.All(hits, hit => Assert.Equal(Tower.RowOf(id).Attack_base + 2 + 2 * 3, hit.Damage));
        // The period is the mean gap, and n hits have n - 1 gaps: seven hits over 3.78 seconds
        // give 0.63.
        Assert.Equal(period, (hits[^1].Time - hits[0].Time) / (hits.Count - 1), 0.06);

        // The walker has to go first, or the tower could keep shooting at it and never try the
        // flier.
        walker.ChangDie();
        var flier = game.Place(target, Monsters.Flier);
        Assert.Equal(hitsFliers, game.WatchHits(flier, 3).Count > 0);
    }

    [FreshFact]
    public void TargetsAreTheNearestWithinStrictRangeAndTheOlderOfEquals()
    {
        using var game = new Scenario().PlayQuietly();
        var (behind, ahead) = (game.Place(505), game.Place(507));
        // The point halfway is equally far from both monsters, so moving it by one unit decides
        // which is nearer.
        var between = (behind.PositionMiddle + ahead.PositionMiddle) / 2;
        const ETowerTargetType Nearest = ETowerTargetType.ETowerTargetType_dis;

        // Range 64 finds nothing and 65 finds both. Of the two, the one placed first wins, until
        // the list of exceptions names it.
        Assert.Null(Battle.GetATarget(between, 64, null, Nearest, true));
        Assert.Same(behind, Battle.GetATarget(between, 65, null, Nearest, true));
        Assert.Same(ahead, Battle.GetATarget(between + Vector3.UnitX, 99, null, Nearest, true));
        Assert.Same(ahead, Battle.GetATarget(between, 65, [behind], Nearest, true));
        // The normal target type gives the monster ahead, although the point now lies nearer to
        // the one behind.
        Assert.Same(
            ahead,
            Battle.GetATarget(between - Vector3.UnitX, 99, null, ETowerTargetType.ETowerTargetType_normal, true)
        );
        // Half a monster's width from its middle still counts as touching it.
        Assert.Same(ahead, Battle.GetBulletTarget(ahead.PositionMiddle + Vector3.UnitX * (ahead.Width / 2), null));
    }

    [FreshTheory]
    [InlineData(TowerId.Arrow, true, false, false)]
    [InlineData(TowerId.Piercer, true, true, true)]
    [InlineData(TowerId.Cannon, true, true, false)]
    [InlineData(TowerId.Lightning, true, true, false)]
    public void ShotsStopPierceSplashOrJump(int id, bool first, bool second, bool third)
    {
        using var game = new Scenario { Towers = [(id, 705, 1)] }.PlayQuietly();
        // The second monster stands next to the first and the third three tiles further. Splash
        // and jump reach only the neighbour, while the piercing shot flies on to the last.
        Enemy[] row = [game.Place(707), game.Place(708), game.Place(711)];

        game.Wait(4);

        Assert.Equal([first, second, third], row.Select(monster => monster.Damage() > 0));
    }

    [FreshFact]
    public void ACritDrawsBeforeTheNumbersJitterAndAddsHalf()
    {
        using var game = new Scenario { Towers = [(TowerId.Wall, 905, 1)], CritAdd = 4 }.PlayQuietly();
        var (tower, monster) = (Battle.towerList[0], game.Place(507));
        tower.towerConfig.Attack_base = 19;
        BattleFuncion.SetRandomSeed(7);
        // A second generator with the same seed predicts each roll, provided that nothing else in
        // the battle draws in between.
        var twin = new MersenneTwister(7);

        for (var i = 0; i < 30; i++)
        {
            var before = monster.HP;
            tower.ExDamage(monster, Vector3.Zero);

            // A roll from 0 to 100 below 40 is a crit: 19 and half of it make 28.5, which is cut
            // to 28.
            Assert.Equal(twin.rand() % 101 < 40 ? 28 : 19, before - monster.HP);
            // Each hit uses up three outputs. The two after the crit roll are skipped here to keep
            // both generators level.
            _ = (twin.rand(), twin.rand());
        }
    }

    [FreshFact]
    public void PoisonTicksForTwoSecondsFromTheLastHitAndFrostSlowsAsLong()
    {
        using var game = new Scenario { Towers = [(TowerId.Poison, 905, 1)] }.PlayQuietly();
        var (pool, monster) = (Battle.towerList[0], game.Place(507));
        pool.towerConfig.Attack_base = 9;
        pool.ExDamage(monster, Vector3.Zero);
        monster.buffManager.AddBuff(109, pool);
        Assert.Equal(-20, monster.SpeedChange);

        var first = game.WatchHits(monster, 1);
        // The effect is fetched while the buff exists, since the list is empty by the time its
        // destruction is checked.
        var effect = monster.buffManager.buffList[0].buffeffect!;
        pool.ExDamage(monster, Vector3.Zero);
        var then = game.WatchHits(monster, 4);

        Assert.Equal([4], first.Select(hit => hit.Damage));
        // Ticks come 0.6 seconds apart. The second hit comes one second in, so the tick due at 1.2
        // shows up at 0.2: the hit prolongs the poison without restarting its rhythm.
        Assert.Equal([0.2, 0.8, 1.4], then.Take(3).Select(hit => Math.Round(hit.Time, 1)));
        // A fourth tick would fall at 2.0, right where the poison ends, so the last hit may be
        // that one or the one at 1.4.
        Assert.InRange(then[^1].Time, 1.3, 2.05);
        Assert.Empty(monster.buffManager.buffList);
        Assert.Equal((0, Color.White, true), (monster.SpeedChange, monster.modelSprite!.Color, effect.IsDestroyed));
    }

    [FreshTheory]
    [InlineData(TowerId.Bomb, true)]
    [InlineData(TowerId.Clamp, false)]
    public void OnlyAWalkerSetsOffABombWhichThenLowersItsPrice(int id, bool blasts)
    {
        using var game = new Scenario(7) { Towers = [(id, 707, 5)], Upgrades = [(id, 3)] }.PlayQuietly();
        var flier = game.Place(707, Monsters.Flier);
        // The flier spends a second on the trap's own tile without setting it off.
        game.Wait(1);
        Assert.Equal(0, flier.Damage());

        var walker = game.Place(707);
        game.WaitUntil(() => walker.Damage() > 0, 1);

        Assert.Equal(Tower.RowOf(id).Attack_base + 7 + 10, walker.Damage());
        // The bomb's blast also hurts the flier above it, while the clamp hurts the walker alone
        // and puts buff 172 on it.
        Assert.Equal(blasts ? walker.Damage() : 0, flier.Damage());
        Assert.Equal(!blasts, walker.buffManager.BHaveBuffByID(172));
        game.WaitUntil(() => Battle.towerList.Count == 0, 0.9);
        // The price rises with each tower of the kind, so once the trap is used up the button must
        // show the base price again.
        Assert.Equal($"{Tower.RowOf(id).Gold}", game.Text($"BattleUI/right/tower/Grid/{id}/jnum"));
    }

    [FreshTheory]
    [InlineData(TowerId.Arrow)]
    [InlineData(TowerId.Cannon)]
    [InlineData(TowerId.Lightning)]
    [InlineData(TowerId.Laser)]
    public void AShotHangsInAPauseAndStillHurtsAfterItsTowerIsGone(int id)
    {
        using var game = new Scenario { Towers = [(id, 705, 1)] }.PlayQuietly();
        var monster = game.Place(707);
        // The tower may go only once its shot exists, or there would be nothing left to hurt the
        // monster.
        game.WaitUntil(() => BulletManager.Instance.BulletObjList.Count > 0);
        Battle.RemoveTower(Battle.towerList[0]);

        Battle.ChangeState(EBattleState.EBattleState_Pause);
        Assert.Empty(game.WatchHits(monster, 2));
        Battle.ChangeState(EBattleState.EBattleState_Play);

        Assert.NotEmpty(game.WatchHits(monster, 1));
        monster.ChangDie();
        game.Wait(2);
        // Spent shots may stay in the list for reuse, so the check is that none is live, not that
        // the list is empty.
        Assert.DoesNotContain(BulletManager.Instance.BulletObjList, shot => shot.IsLive);
    }

    [FreshFact]
    public void StraightShotsIgnoreTheGameSpeedAndShotsAndSparksAreReused()
    {
        using var game = new Scenario { Towers = [(TowerId.Arrow, 705, 1)] }.PlayQuietly();
        game.Place(707);
        Clock.Scale = 1.8f;
        game.WaitUntil(() => BulletManager.Instance.BulletObjList.Count > 0);
        var arrow = BulletManager.Instance.BulletObjList[0];
        var from = arrow.Position;

        game.Step();
        // One frame at 30 a second moves the arrow 700 / 30, about 23.3 units. Scaled by 1.8 it
        // would be 42.
        Assert.Equal(700 / 30f, Vector3.Distance(from, arrow.Position), 0.01);

        game.Wait(10);
        // Ten seconds of shooting need many arrows, so a list of one or two shows that old ones
        // are taken again.
        Assert.InRange(BulletManager.Instance.BulletObjList.Count, 1, 2);
        Assert.InRange(EffectMManager.EffectObjList.Count, 1, 2);
    }

    [FreshFact]
    public void WhatLoadsAfterItsBattleIsGoneIsDropped()
    {
        using var game = new Scenario { Towers = [(TowerId.Arrow, 705, 1)] }.PlayQuietly();
        var before = Stage.At("MapRoot").Tree().Count();
        var monster = game.Place(507);
        // A bullet, a tower and a monster are requested here with no frame in between, so the
        // battle is reset before they can finish loading.
        BulletManager.Instance.CreateBullet("j_jian_modelpkg", monster, Battle.towerList[0], BulletKind.Arrow);
        Battle.BuildTower(1, TowerId.Cannon, 805, 1);
        var late = new Enemy(Monsters.Walker, 1) { PosIndex = 505 };
        late.LoadAndInstance();
        Battle.UnitList.Add(late);

        Battle.InitBattle();
        Battle.InitBattle();
        // Gives the late loads time to arrive, as only then could they add nodes to the map.
        game.Wait(0.3);

        Assert.Equal(before, Stage.At("MapRoot").Tree().Count());
    }
}
