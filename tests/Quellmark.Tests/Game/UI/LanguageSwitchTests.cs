/*
 * Checks that choosing another language in the middle of play rebuilds the battle without losing
 * or repeating anything. The tests compare towers, gold, floor and map before and after the
 * switch, or close the game at a chosen moment and start a second one on the same folder.
 * ChooseEnglish walks through the real panels, and BuildThenSwitch is the first session of the
 * tests that reopen the save.
 */
using static Quellmark.Game.Battle.EBattleState;

namespace Quellmark.Tests.UITests;

public sealed class LanguageSwitchTests
{
    private const string Buttons = "BattleUI/right/tower/Grid/";

    private static Battlelogic Battle => Battlelogic.Instance;

    /// <summary>
    /// Copies plain values out of the towers, so the snapshot stays comparable after the rebuild
    /// has replaced the tower objects.
    /// </summary>
    private static (int, int, int)[] Towers =>
        [.. Battle.towerList.Select(tower => (tower.ID, tower.PosIndex, tower.Level))];

    [FreshFact]
    public void TheRunningBattleIsRebuiltOnceAndGoesOnAtOnce()
    {
        using var game = new Scenario(17) { Towers = [(TowerId.Arrow, 305, 4)] }.PlayQuietly();
        game.Click(Buttons + TowerId.Arrow);
        game.Tap(9, 13);
        game.Wait(2.5);
        // Taken once the new tower stands, so a rebuild that lost it, charged for it again or left
        // doubled nodes on the map would differ.
        var (towers, gold, map) = (Towers, GameData.Instance.GetGold(), Census());

        ChooseEnglish(game);
        game.WaitUntil(() => Battle.battleState == EBattleState_Play && !game.IsShown("ChangeDayEffectUI"), 5);

        Assert.Equal((17, gold), (Battle.Layer, GameData.Instance.GetGold()));
        Assert.Equal(towers, Towers);
        Assert.Equal(map, Census());
        Assert.False(game.IsShown("GameSetUI"));
        // The choice is stored as 3, the same number as English has in the panel's grid.
        Assert.Equal(3, Preferences.Number(Language.LanguageTag));
        game.Click("BattleUI/top/info/setting");
        game.WaitUntil(() => game.CanClick("GameSetUI/setting/closeButton"));
        Assert.Equal("English", game.Text("GameSetUI/setting/Grid/3/Label"));
    }

    [FreshTheory]
    [InlineData(0.4)]
    [InlineData(3)]
    public void TheSaveHoldsTheBattleWheneverTheGameIsClosed(double afterTheChoice)
    {
        using var folder = new TemporaryFolder();
        new Scenario(17) { Towers = [(TowerId.Arrow, 305, 4)] }.WriteSave(folder.Path);
        // Two literal calls instead of one with the parameter, because a static lambda cannot
        // capture it. After 0.4 seconds the switch may still be under way, and after 3 it has had
        // time to finish.
        if (afterTheChoice < 1)
            Earlier.Run(folder.Path, static data => BuildThenSwitch(data, 0.4));
        else
            Earlier.Run(folder.Path, static data => BuildThenSwitch(data, 3));

        using var game = TestGame.Start(folder.Path);

        Assert.Equal(17, Battle.Layer);
        // The tap at column 9, row 13 gives position 9 × 100 + 13 = 913. The new tower has level
        // 1, next to the one at 305 that came with the save.
        Assert.Equal([(TowerId.Arrow, 305, 4), (TowerId.Arrow, 913, 1)], Towers);
        // Only the tapped tower was paid for, and only once. The tower placed by the scenario
        // costs nothing.
        Assert.Equal(10_000 - TowerPrices.Build(Tower.RowOf(TowerId.Arrow), 1), GameData.Instance.GetGold());
    }

    [FreshFact]
    public void BetweenFloorsTheNewHighestFloorIsKeptAndTheTipsStop()
    {
        using var game = new Scenario(100) { MaxFloor = 100 }.PlayQuietly();
        game.FinishFloor();

        // The floor has just been finished, so the switch comes while the tips for floor 101 are
        // due.
        ChooseEnglish(game);
        game.Wait(0.4);
        Assert.Equal(101, GameData.Instance.MaxLayer);
        Assert.Contains("level 101", game.Analytics.Calls);

        game.WaitUntil(() => Battle.battleState == EBattleState_Play, 5);
        var states = new HashSet<EBattleState>();
        // The condition is never true. It only records the state at each check for up to 12
        // seconds, and a tip sequence that went on after the switch would add a second state to
        // the set.
        game.TryWaitUntil(() => !states.Add(Battle.battleState) && false, 12);
        Assert.Equal([EBattleState_Play], states);
        Assert.Equal(101, Battle.Layer);
    }

    [FreshFact]
    public void ClosingTheGameBetweenFloorsKeepsTheNewHighestFloor()
    {
        using var folder = new TemporaryFolder();
        new Scenario(100) { MaxFloor = 100 }.WriteSave(folder.Path);
        Earlier.Run(
            folder.Path,
            static data =>
            {
                using var game = TestGame.Start(data);
                game.WaitUntil(() => Battle.battleState == EBattleState_Play);
                (Battle.MCD, Battle.m_num_all) = (float.MaxValue, int.MaxValue);
                Battle.PlayInit();
                // Takes the HUD past the five seconds it must have stood before closing the game
                // saves.
                game.Wait(6);
                game.FinishFloor();
                // Half a second is too short for the next floor to start, so the game closes
                // between the two floors.
                game.Wait(0.5);
            }
        );

        using var game = TestGame.Start(folder.Path);

        Assert.Equal((101, 101), (GameData.Instance.MaxLayer, Battle.Layer));
    }

    private static void BuildThenSwitch(string data, double wait)
    {
        using var game = TestGame.Start(data);
        game.WaitUntil(() => Battle.battleState == EBattleState_Play && !game.IsShown("ChangeDayEffectUI"));
        game.Click(Buttons + TowerId.Arrow);
        game.Tap(9, 13);
        ChooseEnglish(game);
        game.Wait(wait);
    }

    private static void ChooseEnglish(TestGame game)
    {
        // Opens the settings, then the language panel from their entry 3, then picks entry 3
        // there. The later clicks wait for their panel, since each is still opening when the click
        // before it returns.
        game.Click("BattleUI/top/info/setting");
        game.ClickWhenShown("GameSetUI/setting/Grid/3");
        game.ClickWhenShown("LanguageUI/setting/Grid/3");
    }

    /// <summary>How many nodes of each name the map holds, but for the marks of the building mode, made when first used.</summary>
    private static string Census() =>
        string.Join(
            ' ',
            Stage
                .At("MapRoot/map")
                .Tree()
                .Except(Stage.At("MapRoot/map/topnode").Tree())
                .GroupBy(node => node.Name)
                .OrderBy(group => group.Key, StringComparer.Ordinal)
                .Select(group => $"{group.Key}:{group.Count()}")
        );
}
