/*
 * Opens the battle's panels one after another, clicks their buttons and checks what changes in the
 * heroes, the purse and the battle state. Panels reach the heroes and the picked skills through
 * replaceable delegates on HeroBattle, which several tests set before opening a panel so that it
 * works on their own data. Most tests wait after opening, since a panel needs some frames before
 * it can be clicked. The Skill helper and the nested Hero class supply the table rows and the
 * recorded revivals.
 */
namespace Quellmark.Tests.UITests;

public sealed class BattlePanelTests
{
    private const string Panels = "UIRoot_uipkg/Camera/UIParent/";

    [FreshFact]
    public void TheContractTradesLifeForAttackAmongTheLivingOnly()
    {
        using var game = new Scenario().PlayQuietly();
        // One hero is wounded, one at full life and one dead. The dead one must gain no attack.
        Hero[] heroes = [new(100, 1000), new(1000, 1000), new(0, 1000)];
        HeroBattle.HeroList = () => heroes;
        QiyueUI.Instance.Open();
        game.Wait(1);

        game.Click("QiyueUI/info/Button");
        game.Wait(0.5);

        Assert.Equal([10, 10, 0], heroes.Select(hero => hero.GetAtt(EAttID.EAID_Attack)));
        // Each living hero causes one logged line about its head text, so a count of two also
        // shows that the dead one was passed over.
        Assert.Equal(2, game.Logged.Errors.Count(line => line.Contains("AddHeadText")));
        Assert.False(game.IsShown("QiyueUI"));
    }

    [FreshTheory]
    [InlineData(30, 0, 1)]
    [InlineData(29, 29, 0)]
    public void TheDiamondReviveNeedsThirtyAndRaisesEveryHero(int diamonds, int left, int revivals)
    {
        using var game = new Scenario().PlayQuietly();
        // AddDiamond takes a difference, so adding the target minus the present balance sets it
        // exactly, whatever the scenario started with.
        GameData.Instance.AddDiamond(diamonds - GameData.Instance.GetDiamond());
        // The second hero is still alive at 50 of 100 and must be revived as well.
        Hero[] heroes = [new(0, 100), new(50, 100)];
        HeroBattle.HeroList = () => heroes;
        FuhuoUI.Instance.Open();
        game.Wait(1);
        Assert.Equal(1, Clock.Scale);

        game.Click("FuhuoUI/info/Button1");
        game.Wait(1.2);

        Assert.Equal(left, GameData.Instance.GetDiamond());
        // A paid revival calls ReviveHero once per hero with the full share 1, and a refused one
        // not at all.
        Assert.All(heroes, hero => Assert.Equal(Enumerable.Repeat(1f, revivals), hero.Revivals));
        Assert.Equal(revivals == 0, game.IsShown("FuhuoUI"));
        // With 29 diamonds the panel stays open and a red toast appears. With 30 the balance drops
        // to 0, the panel closes and the round starts again.
        if (revivals == 0)
            Assert.Equal(Color.Red, game.At("PopWordUI").Children.Last(toast => toast.Active).Need<Label>().Color);
        else
            Assert.Equal(EBattleState.EBattleState_RoundStart, Battlelogic.Instance.battleState);
    }

    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheVideoReviveRaisesAfterTheRewardButNotOnceThePanelHasClosed(bool closedFirst)
    {
        using var game = new Scenario().PlayQuietly();
        Hero[] heroes = [new(0, 100)];
        HeroBattle.HeroList = () => heroes;
        FuhuoUI.Instance.Open();
        game.Wait(1);

        game.Click("FuhuoUI/info/Button");
        // The panel pauses itself while the video is pending, and nobody is revived before the
        // reward arrives.
        Assert.True(FuhuoUI.Instance.pause);
        if (closedFirst)
        {
            // Closing first makes the reward arrive late. It must then revive nobody and leave the
            // battle in play.
            FuhuoUI.Instance.Close(null);
            game.Wait(0.5);
        }
        Assert.Empty(heroes[0].Revivals);
        game.Ads.Reward();
        game.Wait(1.2);

        // A video restores a share of 0.3, against 1 for diamonds.
        Assert.Equal(closedFirst ? [] : [0.3f], heroes[0].Revivals);
        Assert.Equal(
            closedFirst ? EBattleState.EBattleState_Play : EBattleState.EBattleState_RoundStart,
            Battlelogic.Instance.battleState
        );
    }

    /// <summary>
    /// Ten keys cost as much as nine single ones, 9 x 300 = 2700. The cases cover too few bones,
    /// exactly enough for one, and exactly enough for ten.
    /// </summary>
    [FreshTheory]
    [InlineData(1004, 1000, 9000, 500, 0)]
    [InlineData(1004, 1000, 9000, 1000, 1)]
    [InlineData(1003, 300, 2700, 2700, 10)]
    public void TheKeyShopSellsForBonesAtTheKeysPrices(int key, int one, int ten, int bones, int bought)
    {
        using var game = new Scenario().PlayQuietly();
        GameData.Instance.AddBone(bones - GameData.Instance.GetBone());
        BuyKeyUI.Instance.Open(key);
        game.Wait(1);
        // Awake is called by hand on the panel's component, and the prices and buttons are checked
        // only after it.
        BuyKeyUI.Instance.Awake(game.At(Panels + "BuyKeyUI").Need<UIPanelComponent>());
        Assert.Equal($"{one} {ten}", $"{game.Text("BuyKeyUI/info/b1/Label2")} {game.Text("BuyKeyUI/info/b2/Label2")}");
        Assert.Equal(bones < one ? Color.Red : Color.White, game.At("BuyKeyUI/info/b1/Label2").Need<Label>().Color);

        game.Click(bought == 10 ? "BuyKeyUI/info/b2" : "BuyKeyUI/info/b1");
        game.Wait(0.5);

        Assert.Equal(bought, GameData.Instance.GetItemNum(key));
        // A refused purchase leaves the bones untouched and the panel open.
        Assert.Equal(bought == 0 ? bones : bones - (bought == 10 ? ten : one), GameData.Instance.GetBone());
        Assert.Equal(bought == 0, game.IsShown("BuyKeyUI"));
    }

    /// <summary>
    /// Steps 3 and 7 point at the same x, and step -1 has no point at all, though its index is
    /// still logged.
    /// </summary>
    [FreshTheory]
    [InlineData(0, 544f)]
    [InlineData(3, 608f)]
    [InlineData(7, 608f)]
    [InlineData(-1, null)]
    public void TheGuidePointsAtATileOfTheMap(int step, float? x)
    {
        using var game = new Scenario().PlayQuietly();
        ForceGuidUI.Instance.Open(step);
        game.Wait(1);

        var point = ForceGuidUI.Instance.followTrans3d;
        Assert.Equal(x, point?.Position.X);
        Assert.Contains($"teachIndex={step}", game.Logged.Errors);
        if (point is not null)
        {
            var camera = Assert.IsType<GameCamera>(GameCamera.Instance).camera;
            // Screen x counts from the left edge but the button's position from the middle, hence
            // the 800 taken off.
            Assert.Equal(camera.ToScreen(point.WorldPosition).X - 800, game.At("ForceGuidUI/Button").Position.X, 1);
        }
    }

    [FreshFact]
    public void TheUpgradeOverviewMasksTowersWithoutUpgradesAndResumesPlay()
    {
        using var game = new Scenario { Upgrades = [(6, 3)] }.PlayQuietly();
        // Starting from a pause makes the return to play at the end visible.
        Battlelogic.Instance.ChangeState(EBattleState.EBattleState_Pause);
        ResetGameUI.Instance.Open();
        game.Wait(1);

        var cells = game.At("ResetGameUI/Grid").Children;
        Assert.Equal(11, cells.Count);
        // The first cell belongs to the tower with three upgrades, so it shows +3 without a mask.
        // The other ten are masked.
        Assert.Equal(
            (false, "+3", true),
            (cells[0].At("mask").Active, cells[0].Need<Label>("up").Text, cells[0].Children.Count > 3)
        );
        Assert.All(cells.Skip(1), cell => Assert.True(cell.At("mask").Active));

        // This button must leave the panel open; only the next one resumes play.
        game.Click("ResetGameUI/ButtonCancle/Button");
        Assert.True(game.IsShown("ResetGameUI"));
        game.Click("ResetGameUI/ButtonConfim/Button");
        Assert.Equal(EBattleState.EBattleState_Play, Battlelogic.Instance.battleState);
    }

    [FreshFact]
    public void TheSkillChoiceDrawsByMapGroupOpeningAndCap()
    {
        using var game = new Scenario().PlayQuietly();
        // Row 5 belongs to a group that map 20 does not draw, and row 6 only to map 200, so
        // neither may turn up below.
        DataManager
            .Instance.GetBattleSkillConfigTable()
            .Rows.ReplaceWith(
                Skill(1, group: 1),
                Skill(2, group: 1, opens: 20),
                Skill(3, group: 10, cap: 2),
                Skill(4, group: 10),
                Skill(5, group: 3),
                Skill(6, group: 200)
            );
        // Skill 3 has been picked twice, which equals its cap of 2.
        var picks = new Dictionary<int, int> { [3] = 2 };
        HeroBattle.GetBattleSkillNum = id => picks.GetValueOrDefault(id);
        Battlelogic.Instance.mapID = 20;
        SelectSkillUI.Instance.Open();
        game.Wait(1);

        // Map 20 draws group 10, where 3 has reached its cap, and tops up with group 1, whose opening 20 counts.
        Assert.Equal([1, 2, 4], SelectSkillUI.Instance.sid.Order());
        Assert.Equal(
            ["s1", "s2", "s4"],
            Enumerable.Range(0, 3).Select(i => game.Text($"SelectSkillUI/info/Grid/{i}/name")).Order()
        );
        // The %s in each description is replaced by the row's value, 5.
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal("5", game.Text($"SelectSkillUI/info/Grid/{i}/desc")));

        // Map 200 offers its own rows alone; with so few, a redraw may show the same again.
        Battlelogic.Instance.mapID = 200;
        SelectSkillUI.Instance.ResetSkill();
        // Slots without an offer hold 0. Sorting makes the check independent of the order drawn.
        Assert.Equal([0, 0, 6], SelectSkillUI.Instance.sid.Order());
        Assert.False(
            game.IsShown("SelectSkillUI/info/Grid/1")
                && game.IsShown("SelectSkillUI/info/Grid/2")
                && game.IsShown("SelectSkillUI/info/Grid/0")
        );
    }

    [FreshFact]
    public void TheSkillChoiceClosesWhenADrawHasNothingToOffer()
    {
        using var game = new Scenario().PlayQuietly();
        var rows = DataManager.Instance.GetBattleSkillConfigTable().Rows;
        // Called without rows, this empties the table.
        rows.ReplaceWith();
        SelectSkillUI.Instance.Open();
        game.Wait(1);
        Assert.False(game.IsShown("SelectSkillUI"));

        // A redraw leaves out the three on show, and here no other is left.
        rows.ReplaceWith(Skill(1, 10), Skill(2, 10), Skill(3, 10));
        Battlelogic.Instance.mapID = 10;
        SelectSkillUI.Instance.Open();
        game.Wait(1);
        Assert.True(game.IsShown("SelectSkillUI/info/Grid/2"));
        SelectSkillUI.Instance.ResetSkill();
        game.Wait(1);
        Assert.False(game.IsShown("SelectSkillUI"));
    }

    [FreshFact]
    public void APickReachesTheBattlesOwnListAndThePauseShowsIt()
    {
        using var game = new Scenario().PlayQuietly();
        DataManager.Instance.GetBattleSkillConfigTable().Rows.ReplaceWith(Skill(1, 1), Skill(2, 1), Skill(3, 1));
        SelectSkillUI.Instance.Open();
        game.Wait(1);

        game.Click("SelectSkillUI/info/Grid/0/Button");
        game.Wait(1);

        var picked = Assert.Single(BattleSkillManager.Instance.BattleSkillList);
        // Which of the three skills lands in the first slot is up to the draw, so the pick is
        // compared with sid[0] and not with a fixed id.
        Assert.Equal((SelectSkillUI.Instance.sid[0], 1), (picked.ID, picked.Level));
        // The delegates are left as they are in this test, so these reads go through the battle's
        // real list.
        Assert.Equal(1, HeroBattle.GetBattleSkillNum(picked.ID));
        Assert.Equal([(picked.ID, 1)], HeroBattle.BattleSkillList().Select(item => (item.Config.Id, item.Level)));
    }

    /// <summary>
    /// Builds a table row. Group 200 is expressed through Limitstage with Show_type 0, any other
    /// group through Show_type alone. A cap of 0 sets no limit: skill 4 has it and is still
    /// offered.
    /// </summary>
    private static BattleSkillConfig Skill(int id, int group, int opens = 0, int cap = 0) =>
        new()
        {
            Id = id,
            Name = $"s{id}",
            Desc = "%s",
            Show_type = group == 200 ? 0 : group,
            Limitstage = group == 200 ? 200 : 0,
            Openstage = opens,
            Maxnum = cap,
            Att_type = [1],
            Att_value = [5],
        };

    private sealed class Hero : BUnitbase
    {
        public Hero(int hp, int max) => (HP, MaxHp) = (hp, max);

        public List<float> Revivals { get; } = [];

        /// <summary>
        /// Only records the share and restores no life, so a test can count the calls and read
        /// their values.
        /// </summary>
        public override void ReviveHero(float pct) => Revivals.Add(pct);
    }
}
