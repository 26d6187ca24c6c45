/*
 * Tests the driver, which turns lines of text into a player's actions and answers each with JSON.
 * Two tests call Driver.Answer on a game in the same process, for its refusals and for the screen
 * points that "where" gives. The last one pipes a script into the built program through Drive,
 * which checks that every answer is ok, and compares whole runs with each other.
 */
using System.Text.Json.Nodes;
using Quellmark.Playtest;
using SkiaSharp;

namespace Quellmark.Tests.PlaytestTests;

public sealed class DriveTests
{
    [FreshFact]
    public void WhatAPlayerCouldNotDoIsRefusedWithItsReason()
    {
        using var game = TestGame.Start();
        // The teaching panel must be up first, as it is what covers the speed button in the "not
        // reached" case.
        game.WaitUntil(() => game.CanClick("TeachUI/bg"));
        game.At("BattleUI/top/info/setting").Active = false;
        (string Command, string Reason)[] refusals =
        [
            ("click BattleUI/top/nothing", "is missing"),
            ("click BattleUI/top/info/setting", "is hidden"),
            ("click BattleUI/top/info/speed", "not reached: UIRoot_uipkg/Camera/UIParent/TeachUI/"),
            ("text BattleUI/top", "is no label"),
            ("type BattleUI/top/info/layernum 5", "is no input field"),
            ("tap 40 5", "off the screen"),
            ("where BattleUI/top/nothing", "is missing"),
            ("where BattleUI/top/info/setting", "is hidden"),
            ("where 40 5", "off the screen"),
            ("tap a 5", "no whole number"),
            ("wait -1", "no number of seconds"),
            ("hold 4 5", "the commands are"),
        ];

        // A refused command must not let the game run on, so the frame number has to be the same
        // after all of them.
        var frame = Clock.Frame;
        Assert.All(
            refusals,
            refusal => Assert.Contains(refusal.Reason, (string?)new Driver(game).Answer(refusal.Command)["error"])
        );
        Assert.Equal(frame, Clock.Frame);
    }

    [FreshFact]
    public void WhereAnswersPointsThatAWindowCountingFromItsUpperLeftCanPress()
    {
        using var game = TestGame.Start();
        game.WaitUntil(() => game.CanClick(TeachButton));
        var driver = new Driver(game);

        // Clicks through the teaching by the answered points alone. The limit of 10 pages keeps a
        // missed press from looping for ever, and the next assertion then reports it.
        for (var page = 0; page < 10 && GameState.Panels.Contains(nameof(TeachUI)); page++)
            PressWhere(game, driver.Answer("where " + TeachButton));
        Assert.DoesNotContain(nameof(TeachUI), GameState.Panels);
        game.Click("BattleUI/right/tower/Grid/1");
        var tile = driver.Answer("where 6 6");
        PressWhere(game, tile);

        // Tile 6 6 is stored as 606, the first number times 100 plus the second.
        Assert.Contains(Battlelogic.Instance.towerList, tower => (tower.ID, tower.PosIndex) == (1, 606));
        // The tile's size is given as well, and has to be square.
        Assert.Equal((double?)tile["width"], (double?)tile["height"]);
        Assert.InRange((double?)tile["width"] ?? 0, 80, 90);
    }

    [Fact]
    public async Task TheSameSeedPlaysTheSameGameAndTheEndOfInputSavesIt()
    {
        using var folder = new TemporaryFolder();
        // The empty line gets no answer, so the two states are answers 2 and 5. The space in the
        // picture's name checks that a path is not split there.
        var script = $"wait 3\ntap 4 5\nstate\n\ntap 2 12\nhold 5 6 20\nstate\nshot {folder["a shot.png"]}";

        // Both runs start from equal saves in folders of their own and name the same picture, so
        // their answers can be compared as text.
        var first = await Drive(folder["first"], script, isNew: true);
        var second = await Drive(folder["second"], script, isNew: true);
        // Goes on in the first folder without writing a new save, so its gold shows what the first
        // run saved when its input ended.
        var resumed = await Drive(folder["first"], "wait 1.5\nstate");

        Assert.Equal(first.Select(answer => answer.ToString()), second.Select(answer => answer.ToString()));
        Assert.Equal("UPTower", (string?)first[2]["state"]);
        Assert.Equal("""[{"id":6,"pos":405,"level":30}]""", first[2]["towers"]?.ToJsonString());
        Assert.Equal("""["BattleUI"]""", first[2]["panels"]?.ToJsonString());
        Assert.NotEqual((int?)first[2]["gold"], (int?)first[5]["gold"]);
        Assert.Equal((int?)first[5]["gold"], (int?)resumed[1]["gold"]);
        using var shot = SKBitmap.Decode(folder["a shot.png"]);
        Assert.Equal((Display.Width, Display.Height), (shot.Width, shot.Height));
    }

    private const string TeachButton = "TeachUI/info/Button";

    /// <summary>
    /// The driver counts y from the top and Press from the bottom, so y is turned round: 100
    /// becomes Display.Height - 100. A missing number becomes -1, which puts the point off the
    /// screen.
    /// </summary>
    private static void PressWhere(TestGame game, JsonObject place) =>
        game.Press(
            new Vector2((float)((double?)place["x"] ?? -1), Display.Height - (float)((double?)place["y"] ?? -1))
        );

    /// <summary>
    /// With isNew a save with one tower, kind 6 at tile 405 and level 30, is written first.
    /// Otherwise the game goes on with what the folder holds.
    /// </summary>
    private static async Task<JsonObject[]> Drive(string data, string script, bool isNew = false)
    {
        if (isNew)
            new Scenario { Towers = [(6, 405, 30)] }.WriteSave(data);

        var run = await BuiltProgram.Run(BuiltProgram.Playtest, ["drive", "--data-dir", data, "--seed", "5"], script);
        var answers = Array.ConvertAll(
            run.Output.TrimEnd().Split('\n'),
            line => Assert.IsType<JsonObject>(JsonNode.Parse(line))
        );
        Assert.All(answers, answer => Assert.True((bool?)answer["ok"], answer.ToString()));
        Assert.Equal(0, run.ExitCode);
        return answers;
    }
}
