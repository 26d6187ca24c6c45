/*
 * Drives the game's panels through a running game: each test starts a quiet Scenario, opens panels
 * through their singletons, lets game time pass, then clicks by node path and reads labels, files
 * or player data. The game must be playing before a panel is opened, and the waits let opening and
 * closing animations finish before their results are checked. Some tests replace static HeroBattle
 * delegates, so that a panel's picks or its list are under the test's control.
 */
namespace Quellmark.Tests.UITests;

public sealed class HeroPanelTests
{
    [FreshFact]
    public void EachPanelOpensOverTheGameFilledFromTheTables()
    {
        using var game = new Scenario().PlayQuietly();
        GameData.Instance.AddHero(3);
        GameData.Instance.AddItem(2013, 1);
        GameData.Instance.AddItem(3002, 2);
        // Openers that take no argument are method groups, and the rest are wrapped in lambdas.
        // The reward popup gets one item reward and one with only its type set, so it also has to
        // open on a reward whose id and number are zero.
        Action[] opens =
        [
            PackageUI.Instance.Open,
            () =>
                GetItemPopUI.Instance.Open(
                    [
                        new()
                        {
                            type = RewardData.Item,
                            id = 5001,
                            num = 3,
                        },
                        new() { type = 1 },
                    ],
                    null
                ),
            OpenGiftUI.Instance.Open,
            () => StageBoxUI.Instance.Open(1),
            TujianUI.Instance.Open,
            SelectSkillUI.Instance.Open,
            QiyueUI.Instance.Open,
            FuhuoUI.Instance.Open,
            ResetGameUI.Instance.Open,
            FenjieUI.Instance.Open,
            LoadGameUI.Instance.Open,
            XieyiUI.Instance.Open,
        ];
        foreach (var open in opens)
        {
            open();
            game.Wait(0.6);
        }

        // Each panel stands at once over the HUD, and the handbook brings its back-bar.
        Assert.Equal(opens.Length + 2, PanelManager.Instance.Parent.Children.Count(panel => panel.IsLive));
        // The handbook's hero grid gets 22 cells from the tables, although the player was given
        // only one hero here.
        Assert.Equal(22, game.At("TujianUI/info/heroview/Grid").Children.Count);
        Assert.Equal(3, game.At("SelectSkillUI/info/Grid").Children.Count(slot => slot.Active));
    }

    [FreshFact]
    public void AShrinkingPanelTakesNoSecondPick()
    {
        using var game = new Scenario().PlayQuietly();
        List<int> picked = [];
        // Must be set before the click: the panel hands the chosen skill id to this delegate, and
        // the list then shows both how many picks came through and which.
        HeroBattle.AddBattleSkill = picked.Add;
        SelectSkillUI.Instance.Open();
        game.Wait(0.6);

        game.Click("SelectSkillUI/info/Grid/0/Button");
        // No time is waited on purpose. The second slot has to refuse clicks as soon as the first
        // is taken, while the panel is still on screen.
        Assert.False(game.CanClick("SelectSkillUI/info/Grid/1/Button"));
        game.Wait(0.5);

        Assert.Equal([SelectSkillUI.Instance.sid[0]], picked);
        Assert.False(game.IsShown("SelectSkillUI"));
    }

    [FreshFact]
    public void WithoutTheMainScreenTheGiftStillGrantsAndCloses()
    {
        using var game = new Scenario().PlayQuietly();
        var (gold, diamonds) = (GameData.Instance.GetGold(), GameData.Instance.GetDiamond());
        OpenGiftUI.Instance.Open();
        game.Wait(1);

        game.Click("OpenGiftUI/gift");
        // The value is nullable, and a null fails the assertion too, so this also proves that the
        // currency animation exists.
        Assert.True(UICurrencyCollect.Instance?.isPlaying);
        // Asks for the gift a second time while the first is still being paid out. The check below
        // accepts 200 gold or 10 diamonds, so a second grant, such as 400 gold or both kinds,
        // would fail.
        OpenGiftUI.Instance.OpenGift(null);
        game.Wait(1.5);

        var won = (GameData.Instance.GetGold() - gold, GameData.Instance.GetDiamond() - diamonds);
        Assert.Contains(won, new[] { (200, 0), (0, 10) });
        Assert.False(game.IsShown("OpenGiftUI"));
    }

    [FreshFact]
    public void ThePausePanelFadesInWhileTheGameStandsStill()
    {
        using var game = new Scenario().PlayQuietly();
        var toughness = Assert.IsType<BattleSkillConfig>(DataManager.Instance.GetBattleSkillConfig(1));
        // Makes the panel's list hold exactly one skill, paired with 2, which is why the click
        // below can rely on Grid/0.
        HeroBattle.BattleSkillList = () => [(toughness, 2)];
        BattlePauseUI.Instance.Open();
        game.Wait(1);

        // The panel stops the game clock, yet its alpha has reached 1 after the wait. A fade bound
        // to the scaled clock would stay at its starting alpha.
        Assert.Equal(0, Clock.Scale);
        Assert.Equal(1, game.At("BattlePauseUI").Need<AlphaTween>().Node.Alpha);
        game.Click("BattlePauseUI/info/ScrollView/Grid/0");
        Assert.Equal("英雄生命+160", game.Text("BattlePauseUI/info/desc"));
        game.Click("BattlePauseUI/info/jixu");
        Assert.Equal(1, Clock.Scale);
    }

    [FreshFact]
    public void TheHandbookOpensItsBackBarWhichClosesIt()
    {
        using var game = new Scenario().PlayQuietly();
        TujianUI.Instance.Open();
        game.Wait(1);

        // The bar belongs to TopMenuUI and not to the handbook, so its label shows that it was set
        // up for this panel, and the click that it closes the right one.
        Assert.Equal(Language.tujian, game.Text("TopMenuUI/Anchor/back/Label"));
        game.Click("TopMenuUI/Anchor/back");
        game.Wait(1);
        Assert.False(game.IsShown("TujianUI"));
    }

    [FreshFact]
    public void ADamagedSlotIsListedLoadsNothingAndCanBeDeleted()
    {
        using var game = new Scenario().PlayQuietly();
        // Fills slot 1 with a team of hero 2 alone. That team is the witness further down: if
        // loading the damaged slot changed anything, the single hero would no longer be 2.
        TeamData.Instance.TeamIndex = 1;
        TeamData.Instance.init([2]);
        TeamData.Instance.Save();
        var damaged = FilePath.GetDataFilePath("teamdata3", false);
        // Three bytes are no readable save, but the file exists, so slot 3 must be told apart from
        // the empty slots 2 and 4, which have none.
        File.WriteAllBytes(damaged, [1, 2, 3]);
        LoadGameUI.Instance.Open();
        game.Wait(1);

        string[] labels = [.. Enumerable.Range(1, 4).Select(n => game.Text($"LoadGameUI/info/Grid/{n}/Label"))];
        Assert.Equal(["存档1:地牢12", "存档2:空", "存档3:已损坏", "存档4:空"], labels);
        game.Click("LoadGameUI/info/Grid/3/Sprite1/Button");
        game.Wait(1);
        // The load button of slot 3 leaves the team in memory as it was and starts no change of
        // day.
        Assert.Equal(2, Assert.Single(TeamData.Instance.HeroDataList).ID);
        Assert.False(game.IsShown("ChangeDayEffectUI"));

        game.Click("LoadGameUI/B/info/Sprite1/Button");
        game.Click("LoadGameUI/info/Grid/3/Sprite2/Button");
        game.Wait(1);
        // Deleting asks first, so the file goes only after this confirmation, and the slot's label
        // then changes from damaged to empty without the panel being reopened.
        game.Click("MessageBoxUI/ButtonConfim/Button");
        game.Wait(1);
        Assert.False(File.Exists(damaged));
        Assert.Equal("存档3:空", game.Text("LoadGameUI/info/Grid/3/Label"));
    }

    [FreshFact]
    public void APanelWithoutLogicStillSpeaksThePlayersLanguage()
    {
        using var game = new Scenario().PlayQuietly();
        // Changed after the game has started but before the panel opens, so the English label
        // shows that the panel takes its texts in the language of the moment.
        Language.Type = Language.English;
        BuyKeyUI.Instance.Open(1005);
        game.Wait(1);

        Assert.Equal(("Buy 1", ""), (game.Text("BuyKeyUI/info/b1/Label"), game.Text("BuyKeyUI/info/b1/Label2")));
    }
}
