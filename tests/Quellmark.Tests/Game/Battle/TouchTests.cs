/*
 * Plays the battle through its screen: clicks on the tower buttons, taps and holds on tiles, and
 * then reads the state, gold and towers from the Battlelogic singleton. Building takes two steps,
 * since a click on a button enters AddTower and the tap on a tile places the tower and returns to
 * Play. Each test starts its own game and disposes of it, because the battle and the game data are
 * static. A tile is written as row * 100 + column, so 405 is row 4, column 5.
 */
using static Quellmark.Game.Battle.EBattleState;

namespace Quellmark.Tests.BattleTests;

public sealed class TouchTests
{
    private const string Buttons = "BattleUI/right/tower/Grid/";
    private const string Box = "BattleUI/uptower/tower";

    private static Battlelogic Battle => Battlelogic.Instance;

    /// <summary>
    /// Read afresh on each use, so a test that needs the gold from before an action must copy it
    /// first.
    /// </summary>
    private static int Gold => GameData.Instance.GetGold();

    [FreshFact]
    public void ANewGameHasFourTowersAndAHeroAndOpensTheTeachingBeforeAnyMonster()
    {
        using var game = TestGame.Start();

        game.WaitUntil(() => game.IsShown("TeachUI"));

        Assert.Equal(
            [(6, 405, 4), (6, 407, 5), (2, 506, 6), (2, 508, 7)],
            Battle.towerList.Select(t => (t.ID, t.PosInt, t.UID))
        );
        Assert.Equal(515, Assert.Single(Battle.TowerHeroList).PosIndex);
        Assert.Equal((EBattleState_Pause, 0), (Battle.battleState, Battle.UnitList.Count));
    }

    [FreshFact]
    public void BuildingChargesThePriceOnTheButtonWhichThenRises()
    {
        using var game = new Scenario().PlayQuietly();
        var row = Tower.RowOf(TowerId.Arrow);

        // The second arrow tower costs Gold_num_add more than the first, so the order of these two
        // entries matters.
        foreach (
            var (tile, price) in new[] { (new Pos(2, 4), row.Gold), (new Pos(9, 13), row.Gold + row.Gold_num_add) }
        )
        {
            var before = Gold;
            Assert.Equal($"{price}", game.Text(Buttons + "6/jnum"));
            game.Click(Buttons + "6");
            Assert.Equal(EBattleState_AddTower, Battle.battleState);
            game.Tap(tile.Row, tile.Col);

            Assert.Equal(
                (EBattleState_Play, before - price, tile),
                (Battle.battleState, Gold, Battle.towerList[^1].Tile)
            );
        }
        // The gold itself falls at once, but its label is compared only after three seconds.
        game.Wait(3);
        Assert.Equal(Function.GetNumShowStr(Gold), game.Text("BattleUI/top/info/jnum"));
    }

    [FreshFact]
    public void ATileTakesOnlyWhatMayStandThereAndTheWayIsNeverCut()
    {
        (int, int, int)[] dam = [.. Enumerable.Range(2, 7).Select(row => (TowerId.Wall, row * 100 + 8, 1))];
        // The walls fill column 8 from row 2 to row 8 and leave 908 as the gap. A wall there would
        // cut the way and is refused, while spikes on the same tile are accepted.
        using var game = new Scenario { Towers = [.. dam, (TowerId.Spikes, 505, 1)] }.PlayQuietly();

        (int Id, int Tile, bool Built)[] tries =
        [
            (TowerId.Wall, 503, false),
            (TowerId.Wall, 414, false),
            (TowerId.Wall, 908, false),
            (TowerId.Spikes, 908, true),
            (TowerId.Slime, 505, false),
            (TowerId.Bomb, 508, false),
            (TowerId.Bomb, 505, true),
            (TowerId.Clamp, 505, false),
        ];
        // The attempts build on each other: the bomb may join the spikes on 505, and the clamp
        // after it is refused there.
        foreach (var attempt in tries)
        {
            var (count, gold) = (Battle.towerList.Count, Gold);
            game.Click(Buttons + attempt.Id);
            game.Tap(attempt.Tile / 100, attempt.Tile % 100);

            // Comparing the whole tuple makes a failure show which tower and tile it was.
            Assert.Equal(attempt, attempt with { Built = Battle.towerList.Count > count });
            // Gold may fall only when something was built, and a refused tap must leave the
            // placing state as well.
            Assert.Equal((attempt.Built, EBattleState_Play), (Gold < gold, Battle.battleState));
            Assert.NotNull(Battle.pathNode);
        }
        Assert.Contains(game.At("PopWordUI").Tree(), node => node.Get<Label>()?.Text == "不能放置在必经路径上！");
    }

    [FreshFact]
    public void NothingIsBuiltWhileLockedOrWithoutTheGold()
    {
        // The cannon unlocks at floor 20, so 19 is the highest floor that still refuses it.
        using var game = new Scenario { MaxFloor = 19 }.PlayQuietly();

        game.Click(Buttons + TowerId.Cannon);
        Assert.Equal(EBattleState_Play, Battle.battleState);
        Assert.Contains(game.At("PopWordUI").Tree(), node => node.Get<Label>()?.Text == "层数:20 解锁");

        game.Click(Buttons + TowerId.Arrow);
        // The gold goes after the button was accepted, so it is the tap on the tile that has to
        // refuse. The next click starts without the gold and must open the panel instead.
        GameData.Instance.SetGold(1);
        game.Tap(3, 6);
        Assert.Empty(Battle.towerList);

        game.Click(Buttons + TowerId.Arrow);
        game.WaitUntil(() => game.IsShown("GoldLessUI"), 1);
    }

    [FreshFact]
    public void ATapOpensATowerForUpgradingAndAHoldDoesNot()
    {
        using var game = new Scenario { Towers = [(TowerId.Arrow, 707, 3), (TowerId.Wall, 305, 1)] }.PlayQuietly();
        var tower = Battle.towerList[0];
        (tower.towerConfig.Gold, tower.towerConfig.Gold_level_add) = (100, 35);

        // Half a second of holding on the tower must not count as a tap, so the battle stays in
        // Play.
        game.Hold(7, 7, 0.5);
        Assert.Equal(EBattleState_Play, Battle.battleState);
        game.Tap(7, 7);
        Assert.Equal((EBattleState_UPTower, "150"), (Battle.battleState, game.Text(Box + "/l/jnum")));
        game.Wait(0.3);
        game.Click(Box + "/l");
        // The price shown for level 3 is what the click takes from the 10,000 that the scenario
        // starts with.
        Assert.Equal((4, 10_000 - 150, "Lv.4"), (tower.Level, Gold, game.Text("BattleUI/uptower/top/level")));

        // With the box open, a tap on another tower only closes it, and a second tap is needed to
        // open that tower. The wall then shows the right button without the left one.
        game.Tap(3, 5);
        Assert.Equal(EBattleState_Play, Battle.battleState);
        game.Tap(3, 5);
        Assert.Equal((true, false), (game.IsShown(Box + "/r"), game.IsShown(Box + "/l")));
    }

    [FreshFact]
    public void AHoldMakesTheHeroesShootAboveThePointerUntilAnythingEndsIt()
    {
        using var game = new Scenario { Heroes = [(1, 5), (3, 5)], TeachIndex = 1 }.PlayQuietly();
        Assert.Equal([615, 415], Battle.TowerHeroList.Select(hero => hero.PosIndex));
        var monster = game.Place(510);

        // The press lands 80 units below the monster's middle, and the aim must come out exactly
        // on the monster, 80 above the pointer.
        Input.Press(GameCamera.Instance!.camera.ToScreen(monster.PositionMiddle - new Vector3(0, 80, 0)));
        var hits = game.WatchHits(monster, 2);

        Assert.NotEmpty(hits);
        Assert.All(hits, hit => Assert.Contains(hit.Damage, (int[])[10, 20]));
        Assert.Equal(0, Vector3.Distance(monster.PositionMiddle, Battle.ZxTrans!.Position), 0.01);
        Assert.False(game.IsShown("BattleUI/top/info/teachbtn"));

        // The pointer is let go during the pause and over a button, and the hold must still be
        // over when play resumes.
        Battle.ChangeState(EBattleState_Pause);
        Input.Release(game.OnScreen(game.At("BattleUI/top/info/speed")));
        game.Step();
        Battle.ChangeState(EBattleState_Play);
        // Shots fired before the release get a second to land, so that the hits counted afterwards
        // could only come from new ones.
        game.Wait(1);
        Assert.Empty(game.WatchHits(monster, 1));
        Assert.False(Battle.ZxTrans.Active);
    }

    [FreshFact]
    public void AnInstantClickLandsOnItsTileAtAnyWindowSize()
    {
        using var game = new Scenario().PlayQuietly();

        foreach (var (window, col) in new[] { (new Vector2(1280, 720), 5), (new(800, 1000), 7), (new(3440, 1440), 9) })
        {
            game.Click(Buttons + TowerId.Wall);
            var box = Display.Letterbox(window);
            // An offset of 29 on both axes lies close to the tile's corner, so a small error in
            // the scaling would land on a neighbour.
            var share = GameCamera.Instance!.camera.ToViewport(new Pos(8, col).Center + new Vector3(29, -29, 0));
            // The viewport's height counts upwards and the window's downwards, hence 1 - share.Y.
            var point = Display.FromWindow(box.Min + box.Size * new Vector2(share.X, 1 - share.Y), window);
            // Press, release and move all come before the next frame. The tile must be taken from
            // where the press was, not from where the pointer is when the frame runs.
            Input.Press(point);
            Input.Release(point);
            Input.Move(Vector2.Zero);
            game.Wait(0.1);

            Assert.Equal(new Pos(8, col), Battle.towerList[^1].Tile);
        }
    }

    [FreshFact]
    public void ClosingTheWindowSavesEvenATowerWhoseModelHasNotLoaded()
    {
        using var folder = new TemporaryFolder();
        // The static lambda cannot capture the folder, so it receives the path as its argument.
        Earlier.Run(
            folder.Path,
            static data =>
            {
                using var game = TestGame.Start(
                    data,
                    _ => new Scenario(17) { Towers = [(TowerId.Arrow, 305, 4)] }.WriteSave()
                );
                game.Wait(6);
                // No frame runs between this and the disposal of the game, so the tower is saved
                // before its model can load.
                Battle.BuildTower(1, TowerId.Laser, 809, 2);
            }
        );

        using var game = TestGame.Start(folder.Path);

        Assert.Equal(17, Battle.Layer);
        Assert.Equal(
            [(6, 305, 4), (12, 809, 2)],
            Battle.towerList.Select(tower => (tower.ID, tower.PosIndex, tower.Level))
        );
    }

    [FreshFact]
    public void ATapThatEndsInTheFrameOfTheFloorsEndLeavesItEnded()
    {
        using var game = new Scenario { Towers = [(TowerId.Arrow, 707, 3)] }.PlayQuietly();
        var tap = game.TileOnScreen(7, 7);

        // How many frames a monster takes to die is the same each time.
        game.Place(505).ChangeAI(EAIState.EAIState_die);
        // This first death only measures. The second one repeats it, so that the tap can be timed
        // to the frame.
        var frames = 0;
        for (; Battle.UnitList.Count > 0; frames++)
            game.Step();

        // With no monsters left to come, the death of the next one ends the floor.
        Battle.m_num_all = 0;
        game.Place(505).ChangeAI(EAIState.EAIState_die);
        // Starting at 2 leaves two frames over. If a death takes 10 frames, 8 pass here, the press
        // takes the ninth and the release falls in the tenth, where the monster goes.
        for (var frame = 2; frame < frames; frame++)
            game.Step();
        Input.Press(tap);
        game.Step();
        Input.Release(tap);
        Assert.Equal((EBattleState_Play, 1), (Battle.battleState, Battle.UnitList.Count));
        game.Step();

        // The tap is on a tower and would otherwise open its upgrade box, which must not replace
        // the floor's end.
        Assert.Equal(EBattleState_NewLayer, Battle.battleState);
    }
}
