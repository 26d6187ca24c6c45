/*
 * Follows a floor of the battle from the numbers that define its wave to its end by kills, by the
 * crystal breaking or by a called boss. The tests of pure arithmetic compare Floors.WaveOf and
 * Enemy.HitPoints with results worked out by hand. The others start a scenario, change rows of the
 * stage table where needed, restart the battle on a floor and wait for its state to change. Rows
 * must be changed before ReStartGame, so that the wave is built from them. The last tests separate
 * the two clocks: the battle's, which is scaled and capped, and the play clock, which is not
 * scaled.
 */
using static Quellmark.Game.Battle.EBattleState;

namespace Quellmark.Tests.BattleTests;

public sealed class FloorTests
{
    private static Battlelogic Battle => Battlelogic.Instance;

    [FreshFact]
    public void WavesAddUpTheTableAndRepeatItsSecondHundred()
    {
        using var game = TestGame.Start();
        // Giving a row its own Id as health makes the sums easy to check: floor 3 has 1 + 2 + 3 =
        // 6, and floor 100 has 5050, times 8 because hundredth floors hold a single strong
        // monster.
        foreach (var row in DataManager.Instance.GetStageList())
            (row.Hpadd, row.Gold, row.Monster_num, row.Monster_id) = (row.Id, 1000 + row.Id, [row.Id], [row.Id, 7]);

        (int Floor, int Hp, int Gold, int Kind, int Count)[] cases =
        [
            (3, 6, 1003, 3, 3),
            (100, 5050 * 8, 1100, 100, 1),
            (200, 20100 * 8, 1200, 200, 1),
            (201, 20100 + 200, 1199, 101, 101),
            (250, 20100 + 200 * 50, 1199, 150, 155),
            (300, (20100 + 200 * 100) * 8, 1199, 100, 1),
            (2_000_000_000, int.MaxValue, 1199, 100, 1),
        ];
        Assert.All(
            cases,
            wanted =>
            {
                // Beyond floor 200 each further floor adds 200 health, so 250 has 20100 + 200 *
                // 50. Its kind comes from 100 + 250 % 100 = 150, and gold stays at 1199. Floor two
                // billion would overflow an int and must stop at int.MaxValue.
                var wave = Floors.WaveOf(wanted.Floor);
                Assert.Equal(wanted, (wanted.Floor, wave.HitPoints, wave.KillGold, wave.FirstKind, wave.Count));
            }
        );
    }

    /// <summary>
    /// Fliers get a share of the floor's health that grows with the floor: 20 percent at 39, 25 at
    /// 49, 42 at 50. A boss has 20 times as much, so a flying one on floor 100 gets 420 * 20 =
    /// 8400. The result never falls below 1 in the smallest case and stops at int.MaxValue in the
    /// largest.
    /// </summary>
    [Theory]
    [InlineData(1000, 39, true, false, 200)]
    [InlineData(1000, 49, true, false, 250)]
    [InlineData(1000, 50, true, false, 420)]
    [InlineData(1000, 100, true, true, 8400)]
    [InlineData(1000, 39, false, true, 20000)]
    [InlineData(1, 9, true, false, 1)]
    [InlineData(int.MaxValue, 300, false, true, int.MaxValue)]
    public void FliersAreFrailAndBossesTough(int floorHp, int floor, bool flies, bool boss, int hp) =>
        Assert.Equal(hp, Enemy.HitPoints(floorHp, floor, flies, boss));

    [FreshFact]
    public void AWaveSpawnsInRhythmPaysForEachKillAndEndsTheFloor()
    {
        using var game = new Scenario { Gold = 0, GoldAdd = 3 }.Play();
        var row = DataManager.Instance.GetStageConfig(2)!;
        (row.Monster_id, row.Monster_num, row.Gold) = ([1, 2], [5], 10);
        Battle.ReStartGame(2, 0);
        game.WaitUntil(() => Battle.battleState == EBattleState_Play);
        var start = Clock.Now;

        for (var count = 1; count <= 5; count++)
        {
            game.WaitUntil(() => Battle.UnitList.Count == count);
            // The first monster also waits its 0.6 seconds, so the fifth comes at 3.0. The
            // tolerance is a little more than one frame of a thirtieth of a second.
            Assert.Equal(0.6 * count, Clock.Now - start, 0.04);
        }
        game.Wait(1);
        // The extra second before this shows that no sixth monster follows. Five split over two
        // kinds gives the first kind 5 / 2 = 2 and leaves the odd one to the second.
        Assert.Equal([1, 1, 2, 2, 2], Battle.UnitList.Select(unit => unit.ID));

        // Twice each: a dying monster pays nothing more. All five then leave the list in one frame.
        foreach (var monster in Battle.UnitList.Concat(Battle.UnitList))
            monster.DecHp(new DamageResult(-monster.MaxHp), default, "", 0);
        game.WaitUntil(() => Battle.UnitList.Count < 5);

        Assert.Empty(Battle.UnitList);
        Assert.Equal((EBattleState_NewLayer, 3), (Battle.battleState, Battle.Layer));
        // A kill pays the row's 10 plus the GoldAdd of 3, so five give 65, although ten blows were
        // dealt.
        Assert.Equal((5 * 13, 5), (GameData.Instance.GetGold(), GameData.Instance.lastKillnum));
    }

    [FreshFact]
    public void AFloorWhoseMonsterHasNoModelStillEnds()
    {
        using var game = new Scenario().Play();
        DataManager.Instance.GetStageConfig(2)!.Monster_id = [1, 0];
        // No model has this name, so there is nothing on the map whose death could end floor 2.
        // The battle must reach floor 3 regardless.
        DataManager.Instance.GetMonsterConfig(1)!.Model = "nothing";
        Battle.ReStartGame(2, 0);

        game.WaitUntil(() => Battle.Layer == 3);
    }

    [FreshFact]
    public void AMonsterOnTheCrystalBreaksItAndThenTheEndPanelOpens()
    {
        using var game = new Scenario().PlayQuietly();
        game.Place(513, speed: 80);
        var late = game.Place(504, speed: 80);

        game.WaitUntil(() => Battle.battleState == EBattleState_End, 1);
        // The second monster is still on its way when the battle ends. Its place is kept to show
        // that units stand still from then until the panel opens.
        var stoppedAt = late.Position;
        game.Wait(0.2);
        Assert.False(game.IsShown("EndUI"));
        game.WaitUntil(() => game.IsShown("EndUI"), 5);
        Assert.Equal(stoppedAt, late.Position);
        // The breaking has run to its last frame, which its own atlas holds.
        var crystal = Battle.shuijing!.model!.Need<Sprite>("Sprite");
        Assert.Equal("shuijing_20", crystal.LoadedFrame?.Name);

        Battle.ReStartGame(1, 0);
        // A restart has to undo the breaking completely: the crystal needs its first frame and
        // also its usual atlas back, and monsters of the old battle are released.
        game.Wait(0.3);
        Assert.Equal("shuijing_0", crystal.LoadedFrame?.Name);
        Assert.Equal("landmarks", crystal.Atlas);
        Assert.True(late.brelease);
    }

    [FreshFact]
    public void WalkersGoRoundWallsOrWaitWhileFliersGoOver()
    {
        (int, int, int)[] ring = [.. new[] { 706, 708, 607, 807 }.Select(tile => (TowerId.Wall, tile, 1))];
        // The walls stand on the four neighbours of tile 707, so a monster placed there is shut
        // in. The slime tower on 707 itself is there for the speed check below.
        using var game = new Scenario { Towers = [.. ring, (TowerId.Slime, 707, 1)] }.PlayQuietly();
        var walker = game.Place(707, speed: 80);
        var flier = game.Place(707, Monsters.Flier, speed: 80);
        var (start, takeOff) = (walker.Position, flier.Position);

        game.Wait(1);
        Assert.Equal(start, walker.Position);
        // In one second the flier covers its full 80, so neither the walls nor the slime hold it
        // back.
        Assert.Equal(80, Vector3.Distance(takeOff, flier.Position), 0.1);

        Battle.RemoveTower(Battle.GetTowerByPos(new Pos(8, 7))!);
        game.WaitUntil(() => walker.Position != start);
        var from = walker.Position;
        game.Step();
        // The slime takes 25 off the walker's 80, leaving 55 a second or about 1.83 for a frame of
        // 1/30. Y falls because the way out is through row 8, and rows run downwards.
        Assert.Equal((80 - 25) / 30f, from.Y - walker.Position.Y, 0.01);
        game.WaitUntil(() => walker.modelSprite!.Frame == "64x_01_4");
    }

    [FreshFact]
    public void TheCalledBossTakesThePlaceOfTheWave()
    {
        using var game = new Scenario(123) { Gold = 0 }.Play();
        game.WaitUntil(() => Battle.UnitList.Count == 3);

        game.Click("BattleUI/B/btn");
        game.WaitUntil(() => game.CanClick("MessageBoxUI/ButtonConfim/Button"));
        // The question box pauses the battle; confirming it lets play go on.
        Assert.Equal(EBattleState_Pause, Battle.battleState);
        game.Click("MessageBoxUI/ButtonConfim/Button");
        game.Wait(2);

        var boss = Assert.Single(Battle.UnitList);
        Assert.Equal(
            (true, Battle.monsterHP * 20, 60f, 1.5f),
            (boss.bBoss, boss.MaxHp, boss.MoveSpeed, boss.ModelTrans!.Scale.X)
        );
        // With the boss alive the button must not open the box again, which would pause the
        // battle. Gold is still 0, so the monsters that were cleared away paid nothing.
        game.Click("BattleUI/B/btn");
        Assert.Equal((EBattleState_Play, 0), (Battle.battleState, GameData.Instance.GetGold()));

        // The damage is a positive number here and a negative one in the wave test above; either
        // way the health goes down.
        boss.DecHp(new DamageResult(boss.HP), default, "", 0);
        game.WaitUntil(() => Battle.Layer == 124, 1);
        Assert.Equal(2000, GameData.Instance.GetGold());
    }

    /// <summary>
    /// Two conditions are tested apart. The first toast says that the boss opens after floor 100
    /// and depends on the highest floor reached; the second says it can be summoned after floor 100
    /// and depends on the current floor.
    /// </summary>
    [FreshTheory]
    [InlineData(60, 100, "100层后开启")]
    [InlineData(100, 101, "100层后可召唤")]
    public void TheBossCannotBeCalledBeforeFloor101(int floor, int highest, string toast)
    {
        using var game = new Scenario(floor) { MaxFloor = highest }.PlayQuietly();

        game.Click("BattleUI/B/btn");

        Assert.Equal(EBattleState_Play, Battle.battleState);
        Assert.Contains(game.At("PopWordUI").Tree(), node => node.Get<Label>()?.Text == toast);
    }

    [FreshFact]
    public void TheSpeedButtonScalesTheGameButNotThePlayClock()
    {
        using var game = new Scenario().PlayQuietly();

        foreach (var (label, scale) in new[] { ("X 2", 1.4f), ("X 3", 1.8f), ("X 1", 1f) })
        {
            game.Click("BattleUI/top/info/speed");
            var (now, played) = (Clock.Now, Battle.GameTime);
            // The wait is in unscaled seconds: the battle clock moves by the scale meanwhile, and
            // the play clock by exactly 1.
            game.Wait(1);

            Assert.Equal(label, game.Text("BattleUI/top/info/speed/Label"));
            Assert.Equal(scale, Clock.Now - now, 0.01);
            Assert.Equal(1, Battle.GameTime - played, 0.01);
        }
    }

    [FreshFact]
    public void ASlowFrameCountsWhollyOnThePlayClockButOnlyCappedInTheBattle()
    {
        using var game = new Scenario().PlayQuietly();
        game.Click("BattleUI/top/info/speed");
        game.Step();

        // At X 2 a frame counts while its scaled time is below a second.
        (float Frame, float Played)[] frames = [(0.2f, 0.2f), (0.7f, 0.7f), (0.72f, 0), (1, 0), (2.5f, 0)];
        foreach (var (frame, played) in frames)
        {
            var (before, now) = (Battle.GameTime, Clock.Now);
            App.RunFrame(frame);
            // The scale is 1.4 here: 0.7 * 1.4 = 0.98 still counts, but 0.72 * 1.4 = 1.008 does
            // not. A frame that counts adds its unscaled length, and one that does not adds
            // nothing at all.
            Assert.Equal(played, Battle.GameTime - before, 0.001);
            // The battle clock treats all these frames alike, as even 0.2 is cut to LongestFrame
            // before scaling.
            Assert.Equal(Clock.LongestFrame * 1.4f, Clock.Now - now, 0.001);
        }
    }
}
