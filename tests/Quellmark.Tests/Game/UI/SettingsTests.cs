/*
 * Opens and closes the settings panel at awkward moments and checks that the battle goes on from
 * the right state. The panel holds the battle in Pause and on closing must restore what it
 * interrupted: a change of floor, normal play or the breaking of the crystal. The remaining tests
 * cover what the panel itself offers, the music switch kept in Preferences and the round of tips.
 */
using static Quellmark.Game.Battle.EBattleState;

namespace Quellmark.Tests.UITests;

public sealed class SettingsTests
{
    private const string Open = "BattleUI/top/info/setting";
    private const string Close = "GameSetUI/setting/closeButton";

    private static Battlelogic Battle => Battlelogic.Instance;

    /// <summary>
    /// Closed after 0.3 s the battle is back in NewLayer, after 4 s it goes on at Start. Either way
    /// the step from floor 5 to 6 must happen once.
    /// </summary>
    [FreshTheory]
    [InlineData(0.3, EBattleState_NewLayer)]
    [InlineData(4, EBattleState_Start)]
    public void ClosedBetweenFloorsTheyNeitherSkipAFloorNorShowTheTipsTwice(double open, EBattleState afterClosing)
    {
        using var game = new Scenario(5).PlayQuietly();
        game.FinishFloor();
        // Keeps the distinct tip panels seen while waiting. A second panel would be another node
        // and raise the count to 2, even if the first had gone by then.
        var tips = new HashSet<Node>();

        game.Click(Open);
        game.WaitUntil(() => game.CanClick(Close));
        game.Wait(open);
        Assert.Equal(EBattleState_Pause, Battle.battleState);
        game.Click(Close);
        Assert.Equal(afterClosing, Battle.battleState);
        game.WaitUntil(
            () =>
            {
                if (game.Find("NewTipUI") is { IsLive: true } panel)
                    tips.Add(panel);
                return Battle.battleState == EBattleState_Play;
            },
            5
        );

        Assert.Equal(6, Battle.Layer);
        Assert.True(tips.Count <= 1);
        Assert.False(game.IsShown("NewTipUI"));
    }

    [FreshFact]
    public void OpeningThemTwiceStillLeavesThePlayWhereItWas()
    {
        using var game = new Scenario().PlayQuietly();
        var walker = game.Place(513, speed: 1);

        game.Click(Open);
        // Opened again directly, once while the panel is still coming up and once when it is
        // ready. If a repeated Open took Pause as the state to return to, closing would leave the
        // battle paused.
        GameSetUI.Instance.Open();
        game.WaitUntil(() => game.CanClick(Close));
        GameSetUI.Instance.Open();
        game.Wait(0.5);
        // The walker shows whether time really stands still: the same position after half a second
        // of pause, another one after closing.
        var still = walker.Position;
        game.Wait(0.5);
        Assert.Equal((EBattleState_Pause, still), (Battle.battleState, walker.Position));

        game.Click(Close);
        game.Wait(0.5);
        Assert.Equal(EBattleState_Play, Battle.battleState);
        Assert.NotEqual(still, walker.Position);
    }

    [FreshTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void OpenedWhileTheCrystalBreaksTheyLetTheRunRestart(bool closedBeforeTheEnd)
    {
        using var game = new Scenario(7).PlayQuietly();
        game.Place(513, speed: 80);
        game.WaitUntil(() => Battle.battleState == EBattleState_End, 2);

        game.Click(Open);
        // In one case the panel is closed at once, in the other it stays open until the end panel
        // has appeared.
        if (!closedBeforeTheEnd)
            game.WaitUntil(() => game.IsShown("EndUI"), 5);
        game.ClickWhenShown(Close);
        game.ClickWhenShown("EndUI/info/re");

        game.WaitUntil(() => Battle.battleState == EBattleState_Play, 5);
        Assert.Equal(1, Battle.Layer);
        // A second more of play would reveal a delayed change of state left over from the end or
        // from the pause.
        game.Wait(1);
        Assert.Equal(EBattleState_Play, Battle.battleState);
    }

    [FreshTheory]
    [InlineData(null)]
    [InlineData(7)]
    [InlineData("1")]
    public void MusicCountsAsOnUnlessSwitchedOffAndEachClickFlipsIt(object? stored)
    {
        using var game = new Scenario().PlayQuietly();
        // The same key is filled with a number or a text, or left unset for null. All three must
        // read as on.
        if (stored is int number)
            Preferences.Set("Music", number);
        else if (stored is string text)
            Preferences.Set("Music", text);
        const string Music = "GameSetUI/setting/Grid/1";

        game.Click(Open);
        game.WaitUntil(() => game.CanClick(Music));
        // The stored value is noted as null before the first click, since only the clicks are
        // expected to write "0" or "1".
        var shown = new List<(string Text, string? Stored)> { (game.Text(Music + "/Labels"), null) };
        for (var click = 0; click < 2; click++)
        {
            game.Click(Music);
            shown.Add((game.Text(Music + "/Labels"), Preferences.Text("Music")));
        }

        var (on, off) = (Language.GetLanguage(Language.kaiqi), Language.GetLanguage(Language.guangbi));
        Assert.Equal([(on, null), (off, "0"), (on, "1")], shown);
    }

    [FreshFact]
    public void TheTipsGoRoundBothWays()
    {
        using var game = new Scenario().PlayQuietly();
        const string Tip = "GameSetUI/top/tip/info";
        game.Click(Open);
        game.WaitUntil(() => game.CanClick(Close));
        game.Wait(0.2);
        // The starting tip may be any of the three, so later ones are counted from it. Adding 3
        // before the remainder keeps the result from going negative: from 0 back to 2 gives 2,
        // from 2 on to 0 gives 1.
        var first = Array.IndexOf(Language.tipinfos, game.Text(Tip));

        var seen = new List<int>();
        foreach (var button in (string[])["Buttonl", "Buttonl", "Buttonr", "Buttonr", "Buttonr"])
        {
            game.Click("GameSetUI/top/tip/" + button);
            game.Wait(0.2);
            seen.Add((Array.IndexOf(Language.tipinfos, game.Text(Tip)) - first + 3) % 3);
        }

        Assert.Equal([2, 1, 2, 0, 1], seen);
    }
}
