/*
 * Checks the handbook of heroes and cards, the card of a single hero and the dragging of a hero
 * icon. Expected values are mostly read from the game's own tables, so the tests compare the
 * screens with the data behind them. Models arrive some frames after their panel, which is why the
 * tests wait for their nodes before going on.
 */
namespace Quellmark.Tests.UITests;

public sealed class HandbookTests
{
    [FreshFact]
    public void OwnedHeroesComeFirstAndEachPageIsBuiltOnceAnOpening()
    {
        using var game = new Scenario().PlayQuietly();
        GameData.Instance.AddHero(3);
        GameData.Instance.AddHero(7);
        TujianUI.Instance.Open();
        game.Wait(1);

        var cells = game.At("TujianUI/info/heroview/Grid").Children;
        // Range(8, 15) runs from 8 to 22. With the five before it and the two owned heroes that
        // makes 22 cells.
        int[] others = [1, 2, 4, 5, 6, .. Enumerable.Range(8, 15)];
        Assert.Equal([3, 7, .. others], cells.Select(cell => int.Parse(cell.Name)));
        // The mark is active only on the owned heroes, here the first two cells.
        Assert.Equal([true, true, false], cells.Take(3).Select(cell => cell.At("chuzhan").Active));
        Assert.Equal("巨剑士", cells[0].Need<Label>("name").Text);
        game.WaitUntil(() => cells.All(cell => cell.Find("model/hero") is not null));

        TujianUI.Instance.ShowCard();
        var cards = game.At("TujianUI/info/cardview/Grid").Children;
        // Cards keep the order of the filtered rows, so a row's index also finds its cell.
        var rows = DataManager.Instance.GetItemTable().Rows.FindAll(row => row.Type > 3);
        Assert.Equal(rows.Count, cards.Count);
        var team = cards[rows.FindIndex(row => row.Id == 4201)];
        Assert.Equal(
            ("类型:队伍卡", "c29", "全队生命+10%。", new Color(1, 0.92f, 0.016f)),
            (
                team.Need<Label>("type").Text,
                team.Need<Sprite>("cardbg").Frame,
                team.Need<Label>("desc1").Text,
                team.Need<Label>("name").Color
            )
        );
        // Switching back and forth must reuse the cells already built; a rebuild would raise these
        // counts.
        TujianUI.Instance.ShowHero();
        TujianUI.Instance.ShowCard();
        Assert.Equal((22, rows.Count), (cells.Count, cards.Count));
        Assert.False(game.IsShown("TujianUI/info/heroview"));
    }

    [FreshFact]
    public void TheHeroCardStaysBareAndFillsWhenItsStepsAreCalled()
    {
        using var game = new Scenario().PlayQuietly();
        // An id without a skill makes the description show the placeholder text with that id. It
        // is set before opening, so the panel sees it when it fills.
        DataManager.Instance.GetHeroData(5)?.Team_skill = 9999;
        HeroCardInfoUI.Instance.Open(5);
        game.Wait(1);
        // Opening alone leaves the text empty; it is filled only after Awake below.
        Assert.Equal("", game.Text("HeroCardInfoUI/info/skill/teamskill/desc"));

        HeroCardInfoUI.Instance.Awake(game.At("UIRoot_uipkg/Camera/UIParent/HeroCardInfoUI").Need<UIPanelComponent>());
        game.WaitUntil(() => game.Find("HeroCardInfoUI/info/hero/model/heromodel/hero") is not null);

        var row = Assert.IsType<HeroConfig>(DataManager.Instance.GetHeroData(5));
        // The attribute nodes count from 1 and the values from 0, so node 2 shows entry 1.
        Assert.Equal(
            ["技能 空 id=9999", "女巫", $"{row.Att_value?[1]}", Language.GetLanguage(Language.profession[row.Type])],
            new[] { "info/skill/teamskill/desc", "info/title", "info/hero/att/2", "info/hero/profession/info" }.Select(
                path => game.Text("HeroCardInfoUI/" + path)
            )
        );
        var model = game.At("HeroCardInfoUI/info/hero/model/heromodel/hero");
        Assert.Equal(
            (row.W1_str, false),
            (model.Need<Sprite>("weapon1/Sprite").Frame, model.At("weapon2/Sprite").Active)
        );
        for (var i = 0; i < 5; i++)
        {
            var skill = Assert.IsType<SkillConfig>(DataManager.Instance.GetSkillConfig(row.Skill_list?[i] ?? 0));
            var name = game.At($"HeroCardInfoUI/info/skill/skill/{i}/name").Need<Label>();
            // Skills of cast type 1 have a green name and no tag. The others are white and tagged
            // as passive.
            Assert.Equal((skill.Name, skill.Cast_type == 1 ? Color.Green : Color.White), (name.Text, name.Color));
            Assert.Equal(skill.Cast_type == 1 ? "" : "[被动]", game.Text($"HeroCardInfoUI/info/skill/skill/{i}/type"));
        }
        game.Click("HeroCardInfoUI/B/info/Sprite2/Button");
        game.Wait(0.5);
        Assert.False(game.IsShown("HeroCardInfoUI"));
    }

    [FreshFact]
    public void ACarriedHeroIconSwellsAndSlidesHome()
    {
        using var game = new Scenario().PlayQuietly();
        var icon = new Node("icon", game.At("BattleUI")) { Position = new Vector3(-300, 0, 0) };
        icon.Add(
            new Sprite
            {
                Atlas = "ui",
                Frame = "card",
                Size = new Vector2(100),
            }
        );
        var drag = new Node("drag", icon) { Active = false };
        var item = icon.Add<HeroDragDropItem>();
        icon.Add<HeroDragContener>();
        game.Wait(0.1);

        var from = game.OnScreen(icon);
        // The press and each move get a frame of their own, so the drag is seen as a sequence and
        // not as one jump.
        Input.Press(from);
        game.Step();
        Input.Move(from + new Vector2(100, 25));
        game.Step();
        Input.Move(from + new Vector2(200, 50));
        game.Step();
        Input.Release(from + new Vector2(200, 50));
        game.Step();
        Assert.True(drag.Active);
        Assert.Equal(10, icon.Need<DrawGroup>().Depth);
        // Dragged 200 to the right from -300, the icon must end near -100.
        Assert.Equal(-100, icon.Position.X, 15);
        game.Wait(1.1);
        Assert.Equal(1.06f, icon.Scale.X, 0.01);

        // Home is the parent's origin and not the place where the drag began. Scale, marker and
        // the depth, raised to 10 while carried, must go back too.
        item.Back();
        game.Wait(2.2);
        Assert.Equal(
            (Vector3.Zero, 1f, false, 5),
            (icon.Position, icon.Scale.X, drag.Active, icon.Need<DrawGroup>().Depth)
        );
    }
}
