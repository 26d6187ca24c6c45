/*
 * Tests the monkey, a random player whose game is checked against rules as it runs. One test runs
 * the built program and replays its recorded commands through the driver, expecting the same final
 * state. The others use the rules directly: MonkeyRules.Check is called after each step and throws
 * a MonkeyFault when a rule is broken, IsLegalStep judges a change of floor, and SaveCheck loads a
 * save apart from the running game.
 */
using System.Text.Json.Nodes;
using Quellmark.Playtest;
using static Quellmark.Game.Battle.EBattleState;

namespace Quellmark.Tests.PlaytestTests;

public sealed class MonkeyTests
{
    private const double OneFrame = 1.0 / 30;

    /// <summary>
    /// Floor 0 means that no --floor option is passed.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(49)]
    public async Task AShortRunKeepsEveryRuleAndTheDriverRepeatsItFrameByFrame(int floor)
    {
        using var folder = new TemporaryFolder();
        var data = folder["data"];

        var run = await BuiltProgram.Run(
            BuiltProgram.Playtest,
            [
                "monkey",
                "--seed",
                "7",
                "--minutes",
                "5",
                "--data-dir",
                data,
                .. floor > 0 ? (string[])["--floor", $"{floor}"] : [],
            ]
        );
        var answer = Assert.IsType<JsonObject>(JsonNode.Parse(run.Output));
        Assert.True((bool?)answer["ok"], answer.ToString());
        Assert.Equal(0, run.ExitCode);
        Assert.Equal(3, (int?)answer["savesLoaded"]);

        var replay = folder["replay"];
        // The replay needs the data as it was before the first command, so the recorded start
        // folder is copied, not the data the run left behind. The seed has to be the same too.
        SaveCheck.CopyData(Path.Combine(data, MonkeyCommand.Record, MonkeyCommand.StartFolder), replay, "none");
        var commands = await File.ReadAllTextAsync(
            Path.Combine(data, MonkeyCommand.Record, MonkeyCommand.CommandsFile)
        );
        var repeated = await BuiltProgram.Run(
            BuiltProgram.Playtest,
            ["drive", "--data-dir", replay, "--seed", "7"],
            commands
        );
        // The last answer holds the final state. Its "ok" belongs to the driver's reply and not to
        // the state, so it is taken out before the texts are compared.
        var state = Assert.IsType<JsonObject>(JsonNode.Parse(repeated.Output.TrimEnd().Split('\n')[^1]));
        state.Remove("ok");
        Assert.Equal(answer["state"]?.ToJsonString(), state.ToJsonString());
    }

    [FreshTheory]
    [InlineData("exception", "the game logged 1 exception(s)")]
    [InlineData("gold", "the gold is -1")]
    [InlineData("floor", "the floor went from 12 to 14, from the state Play to Play")]
    [InlineData("stray", "MapRoot/map/unit/unitbase_modelpkg is on the map, but the battle holds no entry for it")]
    [InlineData("tile", "the tile 405 holds the towers 6, 6")]
    [InlineData("stall", "nothing has changed for 180 s: Play 12 BattleUI 10000")]
    public void EachBrokenRuleIsCaught(string broken, string fault)
    {
        using var game = new Scenario(Floor: 12) { Towers = [(6, 405, 1)] }.PlayQuietly();
        var rules = new MonkeyRules();
        // The first check sees the game while it is still in order, which gives the later ones
        // something to compare with, such as floor 12 before it jumps to 14.
        rules.Check();

        // "stall" has no case, as there the fault is that nothing happens.
        switch (broken)
        {
            case "exception":
                game.AllowsExceptions = true;
                Log.Caught("a fault of the game");
                break;
            case "gold":
                GameData.Instance.SetGold(-1);
                break;
            case "floor":
                Battlelogic.Instance.Layer += 2;
                break;
            case "stray":
                _ = new Node("unitbase_modelpkg", game.At("MapRoot/map/unit"));
                break;
            case "tile":
                // The same tower is listed twice, so tile 405 holds kind 6 two times.
                Battlelogic.Instance.towerList.Add(Battlelogic.Instance.towerList[0]);
                break;
        }

        // Quietly, nothing comes and nothing changes: a floor that the player can never leave.
        var seconds = broken == "stall" ? MonkeyRules.StallSeconds + 1 : OneFrame;
        var caught = Assert.Throws<MonkeyFault>(() =>
        {
            // At 30 frames a second one step is enough for a broken rule, while the stall needs
            // 181 * 30 = 5430 steps to pass its 180 seconds.
            for (var frame = 0; frame < seconds * 30; frame++)
            {
                game.Step();
                rules.Check();
            }
        });
        Assert.StartsWith(fault, caught.Message);
    }

    [FreshFact]
    public void ABombOnATrapSharesItsTileLawfully()
    {
        // Unlike the two towers of kind 6 above, kinds 5 and 13 may stand on one tile, and 30
        // checks must pass without a fault.
        using var game = new Scenario(Floor: 12) { Towers = [(5, 405, 1), (13, 405, 1)] }.PlayQuietly();
        var rules = new MonkeyRules();

        for (var frame = 0; frame < 30; frame++)
        {
            game.Step();
            rules.Check();
        }
        // Makes sure that both were still there, or the checks would have had nothing to allow.
        Assert.Equal(2, Battlelogic.Instance.towerList.Count(tower => tower.PosIndex == 405));
    }

    /// <summary>
    /// A floor is won one at a time, from Play to NewLayer. A lost run goes back to the first of
    /// its ten floors, so 20 leads to 11 and 10 to 1, but 25 may not fall to 11. The way to floor 1
    /// from the null state is open from 50, not from 49.
    /// </summary>
    [Theory]
    [InlineData(12, 13, EBattleState_Play, EBattleState_NewLayer, true)]
    [InlineData(12, 13, EBattleState_Pause, EBattleState_Start, false)]
    [InlineData(12, 14, EBattleState_Play, EBattleState_NewLayer, false)]
    [InlineData(20, 11, EBattleState_End, EBattleState_Start, true)]
    [InlineData(10, 1, EBattleState_End, EBattleState_Start, true)]
    [InlineData(25, 11, EBattleState_End, EBattleState_Start, false)]
    [InlineData(25, 21, EBattleState_Pause, EBattleState_Start, false)]
    [InlineData(50, 1, EBattleState_null, EBattleState_Start, true)]
    [InlineData(49, 1, EBattleState_null, EBattleState_Start, false)]
    public void TheFloorMovesOnlyAsTheGameMovesIt(
        int from,
        int to,
        EBattleState before,
        EBattleState after,
        bool legal
    ) => Assert.Equal(legal, MonkeyRules.IsLegalStep(from, to, before, after));

    [FreshFact]
    public void ASaveIsLoadedInAGameOfItsOwnAndMustKeepTheHighestFloor()
    {
        using var game = new Scenario(Floor: 12) { MaxFloor = 30 }.Play();

        // The highest floor is 30 both in the save and in the game, so this check has to pass.
        new SaveCheck(App.DataFolder, MonkeyCommand.Record, atSecond: 0).Finish();

        // Raised in the running game alone, so the save still loads with 30 and the next check
        // must throw.
        GameData.Instance.MaxLayer = 31;
        var lost = Assert.Throws<MonkeyFault>(new SaveCheck(App.DataFolder, MonkeyCommand.Record, atSecond: 60).Finish);
        Assert.StartsWith("the save of second 60 has the highest floor 30 once loaded", lost.Message);
    }
}
