/*
 * Covers the screens around a battle: the walking figures of the main screen, save slots, login,
 * agreement, start screen and the developers' overlay. Each test starts a quiet scenario, opens
 * one panel through its singleton and waits for it before touching its nodes. Where opening alone
 * does not finish a panel's setup, the test calls Awake itself with the panel's component. The
 * outcome is read from what is shown, from the game's singletons or from the recorded device and
 * real-name calls.
 */
namespace Quellmark.Tests.UITests;

public sealed class FrontEndTests
{
    /// <summary>
    /// Walking to negative x needs a scale of 130 and walking to positive x a mirrored one of -130.
    /// </summary>
    [FreshTheory]
    [InlineData(-300, 130)]
    [InlineData(300, -130)]
    public void AFigureWalksToItsGoalFacingItsWayAndStopsWithinReach(float goal, float facing)
    {
        using var game = new Scenario().PlayQuietly();
        var holder = new Node("holder", game.At("BattleUI"));
        MainHeromono? figure = null;
        // The model is handed over through a callback, so the test waits until the figure has been
        // set.
        Attachment.Attach("yx_1_modelpkg", holder, model => figure = model.Add<MainHeromono>());
        game.WaitUntil(() => figure is not null);
        var walker = Assert.IsType<MainHeromono>(figure);

        walker.SetMovePos(new Vector3(goal, 0, 0));
        Assert.True(walker.animator?.IsPlaying("Run"));
        game.WaitUntil(() => walker._playerState == MainHeromono.PlayerState.idle, 5);

        // The figure may stop short of its goal by up to the root of 5, about 2.24.
        Assert.InRange(MathF.Abs(walker.Node.Position.X - goal), 0, MathF.Sqrt(5));
        Assert.Equal(facing, walker.Node.Scale.X);
        Assert.True(walker.animator?.IsPlaying("idle"));

        // Two units away is already within that reach (4 against 5 when squared), so the figure is
        // idle again after one step.
        var near = walker.Node.Position + new Vector3(2, 0, 0);
        walker.SetMovePos(near);
        game.Step();
        Assert.Equal(MainHeromono.PlayerState.idle, walker._playerState);
    }

    [FreshFact]
    public void TheMainScreenChoosesAFigureAndSendsItToATouchedPoint()
    {
        using var game = new Scenario().PlayQuietly();
        MainUI.Instance.Open();
        game.WaitUntil(() => MainUI.Instance.transform is not null, 1);
        var figures = new Node[2];
        // One figure starts mirrored, which shows that its scale tween sets out from -130 and does
        // not lose the sign.
        for (var i = 0; i < 2; i++)
        {
            figures[i] = new Node($"figure{i}", MainUI.Instance.transform)
            {
                Scale = new Vector3(i == 0 ? -130 : 130, 130, 1),
            };
            // The innermost node is created first, which gives the path UnitRoot/Shadow/Shadow
            // with the sprite on the last node.
            new Node("Shadow", new Node("Shadow", new Node("UnitRoot", figures[i]))).Add<Sprite>();
            figures[i].Add<MainHeromono>();
        }

        MainUI.Instance.HeroClick(figures[0]);
        MainUI.Instance.HeroClick(figures[1]);
        game.Step();

        // Choosing the second figure turns its shadow red and the first one's back to black.
        Assert.Equal(
            [new Color(0, 0, 0, 0.6f), new Color(1, 0, 0, 0.6f)],
            figures.Select(figure => figure.Need<Sprite>("UnitRoot/Shadow/Shadow").Color)
        );
        Assert.Equal(new Vector3(-130, 130, 1), figures[0].Get<ScaleTween>()?.From);
        Assert.Equal(new Vector3(140, 160, 1), figures[1].Get<ScaleTween>()?.To);

        // Panel positions count from the middle of the screen: 1000 - 800 = 200 and 300 - 450 =
        // -150. The marker and the figure's goal must both get this point.
        Input.Move(new Vector2(1000, 300));
        game.Step();
        MainUI.Instance.BgClick();
        Assert.Equal(new Vector3(200, -150, 0), game.At("MainUI/Panel/newpos").Position);
        Assert.True(game.IsShown("MainUI/Panel/newpos"));
        Assert.Equal(new Vector3(200, -150, 0), figures[1].Get<MainHeromono>()?._goalPos);
        // The main screen gives way to the battle by itself, with no further click.
        game.WaitUntil(() => !game.IsShown("MainUI"), 2);
        Assert.True(game.IsShown("BattleUI"));
    }

    [FreshFact]
    public void TheSaveSlotsListWhatLiesInTheirFilesAndLoadOne()
    {
        using var game = new Scenario().PlayQuietly();
        // Fills slots 1 and 3 only. Each team holds the hero whose id is the slot's number, which
        // later tells which slot was loaded.
        foreach (var slot in new[] { 1, 3 })
        {
            TeamData.Instance.TeamIndex = slot;
            TeamData.Instance.init([slot]);
            TeamData.Instance.Save();
        }
        LoadGameUI.Instance.Open();
        game.Wait(1);

        string Slot(int n, string path) => $"LoadGameUI/info/Grid/{n}/{path}";
        Assert.Equal(
            ["存档1:地牢12", "存档2:空", "存档3:地牢12", "存档4:空"],
            Enumerable.Range(1, 4).Select(n => game.Text(Slot(n, "Label")))
        );
        Assert.Equal(["进入", "创建"], new[] { 1, 2 }.Select(n => game.Text(Slot(n, "Sprite1/Button/Label"))));

        // The button toggles. The first click puts delete marks on the filled slots only and
        // changes its label to cancel; the second click restores the label.
        game.Click("LoadGameUI/B/info/Sprite1/Button");
        Assert.Equal("取消删除", game.Text("LoadGameUI/B/info/Sprite1/Button/Label"));
        Assert.Equal([true, false, true, false], Enumerable.Range(1, 4).Select(n => game.IsShown(Slot(n, "Sprite2"))));
        game.Click("LoadGameUI/B/info/Sprite1/Button");
        Assert.Equal("删除", game.Text("LoadGameUI/B/info/Sprite1/Button/Label"));

        // An empty slot is merely selected and starts no transition, while the filled slot 3 loads
        // its team and leads into battle.
        game.Click(Slot(2, "Sprite1/Button"));
        Assert.Equal(2, LoadGameUI.Instance.SelectTeamIndex);
        Assert.False(game.IsShown("ChangeDayEffectUI"));
        game.Click(Slot(3, "Sprite1/Button"));
        Assert.Equal(3, Assert.Single(TeamData.Instance.HeroDataList).ID);
        game.Wait(1);
        Assert.False(game.IsShown("LoadGameUI"));
        Assert.True(game.IsShown("BattleUI"));
    }

    [FreshFact]
    public void WithoutASlotFileTheDeleteToggleIsHidden()
    {
        using var game = new Scenario().PlayQuietly();
        LoadGameUI.Instance.Open();
        game.Wait(1);

        Assert.False(game.IsShown("LoadGameUI/B/info/Sprite1"));
        Assert.All(Enumerable.Range(1, 4), n => Assert.False(game.IsShown($"LoadGameUI/info/Grid/{n}/Grid")));
    }

    [FreshFact]
    public void TheLoginScreenShowsAHeroAndItsDiamondsAndOnlyTheSettingsWork()
    {
        using var game = new Scenario().PlayQuietly();
        // These 25 diamonds are there to be lost: the label must show what was loaded, not what
        // was added before.
        GameData.Instance.AddDiamond(25);
        LoginUI.Instance.Open();
        game.Wait(1);

        // Its first opening loads the save, which has none.
        Assert.Equal("0", game.Text("LoginUI/TR/Panel/Button/Label"));
        // The label follows the balance while the screen is open.
        GameData.Instance.AddDiamond(5);
        Assert.Equal("5", game.Text("LoginUI/TR/Panel/Button/Label"));
        var hero = game.At("LoginUI/Grid/hero/Texture").Need<Picture>().Texture?.Name ?? "";
        // The hero is drawn at random, so only the range is checked: 1 to 17, without 12 and 15.
        Assert.Matches("^yx_([1-9]|1[0-7])_iconpkg$", hero);
        Assert.DoesNotMatch("^yx_1[25]_", hero);
        Assert.False(LoginUI.Instance.bfirstopen);

        game.Click("LoginUI/Grid/new");
        game.Click("LoginUI/TR/btn/Button");
        game.Wait(1);
        Assert.True(game.IsShown("GameSetUI"));
    }

    [FreshTheory]
    [InlineData("info/btn1", false)]
    [InlineData("info/btn2", true)]
    public void TheAgreementStartsTheCheckOrQuits(string button, bool quits)
    {
        using var game = new Scenario().PlayQuietly();
        // Checks may have run before the panel opens, so only the increase counts: one after
        // agreeing, none after quitting.
        var checks = game.RealName.UserIds.Count;
        XieyiUI.Instance.Open();
        game.Wait(1);

        game.Click("XieyiUI/info/url");
        game.Click("XieyiUI/" + button);

        // A quitting game takes no more frames.
        if (!quits)
            game.Wait(0.5);
        Assert.Equal(BuildSettings.PrivacyLink, Assert.Single(game.Device.OpenedLinks));
        Assert.Equal((quits, quits ? checks : checks + 1), (App.QuitRequested, game.RealName.UserIds.Count));
    }

    [FreshFact]
    public void TheStartScreenHasNoPanelNameAndCannotOpen()
    {
        using var game = new Scenario().PlayQuietly();
        StartGameUI.Instance.Open();
        game.Wait(1);

        // The panel has neither registered logic nor an enum value under its name, so opening it
        // creates no node.
        Assert.Null(UILogicManager.GetUILogic(nameof(StartGameUI)));
        Assert.False(Enum.IsDefined(typeof(EUILogicType), nameof(StartGameUI)));
        Assert.Null(game.Find("StartGameUI"));
    }

    [FreshFact]
    public void TheStartScreenFadesAwayAtNextWhenItsStepsAreCalled()
    {
        using var game = new Scenario().PlayQuietly();
        // Opening does not bring this panel up, so it is created by name and its Awake called by
        // hand.
        PanelManager.Instance.CreatePanel(nameof(StartGameUI));
        game.WaitUntil(() => game.IsShown("StartGameUI"));
        StartGameUI.Instance.Awake(game.At(UIRoot.PanelsPath + "/" + nameof(StartGameUI)).Need<UIPanelComponent>());

        game.Click("StartGameUI/next");
        game.Wait(0.5);
        // Half a second after the click the fade must be under way, neither finished nor yet to
        // start.
        Assert.InRange(game.At("StartGameUI").Alpha, 0.01f, 0.99f);
        game.Wait(1);

        Assert.False(game.IsShown("StartGameUI"));
    }

    [FreshFact]
    public void TheDevelopersOverlayFoldsOutAndBackWhenItsStepsAreCalled()
    {
        using var game = new Scenario().PlayQuietly();
        GMUI.Instance.Open();
        game.WaitUntil(() => game.IsShown("GMUI"));
        Assert.True(game.IsShown("GMUI/UI"));

        // The overlay appears unfolded, and it is Awake that folds it. Its node lies under
        // TipsPath, not PanelsPath.
        GMUI.Instance.Awake(game.At(UIRoot.TipsPath + "/" + nameof(GMUI)).Need<UIPanelComponent>());
        Assert.False(game.IsShown("GMUI/UI"));
        game.Click("GMUI/BtnOpenGM");
        Assert.True(game.IsShown("GMUI/UI"));
        game.Click("GMUI/UI/closebtn");
        Assert.False(game.IsShown("GMUI/UI"));
    }
}
