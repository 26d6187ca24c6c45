/*
 * Tests the unit class by itself: walking, loading its resources, animation, the health bar and
 * the texts over its head. Units are built by hand with just the nodes that a test needs, and
 * these tests call their methods directly instead of having a battle do it. Walking therefore
 * advances only when the test passes the clock to UpdateUnitState. Loading and head texts do need
 * a running scenario, because they are worked off over several frames.
 */
namespace Quellmark.Tests.BattleTests;

public sealed class UnitTests
{
    [FreshTheory]
    [InlineData(EUnitType.Hero, -1)]
    [InlineData(EUnitType.Monster, 1)]
    public void ItWalksItsPathFacingItsWayAndReportsEachStop(EUnitType type, float leftScale)
    {
        using var game = TestGame.Empty();
        var unit = new Unit(7, type)
        {
            RootTrans = new Node("root"),
            ModelTrans = new Node("model"),
            MoveSpeed = 5,
        };
        var stops = new List<string>();
        // This walk is replaced before the unit has been updated even once, yet its callback still
        // runs, and runs before that of the third walk. The empty path that follows never calls
        // back.
        unit.StartMove([new(9, 9, 0)], () => stops.Add("first"));
        unit.StartMove([], () => stops.Add("none"));
        unit.StartMove([new(2, 0, 0), new(-1, 1, 0)], () => stops.Add("second"));

        game.WaitUntil(() =>
        {
            unit.UpdateUnitState(Clock.Now);
            return unit.getLifeState() == ELifeState.Idle;
        });

        Assert.Equal(["first", "second"], stops);
        // The last leg goes left, from X 2 to X -1. A hero is mirrored for that and a monster is
        // not, so their pictures face opposite ways.
        Assert.Equal((new Vector3(-1, 1, 0), leftScale), (unit.Position, unit.Scale.X));
        Assert.Equal(7, unit.ModelTrans.Need<UnitComponent>().OwnerUID);
    }

    [FreshFact]
    public void ItLoadsInItsTurnShowsTextsOverItsHeadAndTakesAllAway()
    {
        using var game = new Scenario().PlayQuietly();
        var root = new Node("root") { Position = new Vector3(300, -300, 0) };
        var unit = new Unit(7, EUnitType.Monster) { RootTrans = root, MonsterIndex = 4 };
        unit.m_BindPoint["point_tou"] = root;
        unit.m_szBaseResList.AddRange("m_1_modelpkg", "m_2_modelpkg");
        unit.m_szInstanceResList.Add("m_3_modelpkg");
        var loaded = new List<object?>();
        unit.LoadBaseResources(loaded.Add, "base");
        unit.LoadInstanceResrouces(loaded.Add, "instance");
        // There is no m_HeadText yet, so this text is dropped rather than kept for later; the list
        // of labels read further down does not contain it.
        unit.AddHeadText(HeadTextColorType.Gold, "unseen");
        game.Wait(0.5);
        // After half a second only the base resources have reported. The instance resources wait
        // their turn and arrive during the next 0.3 seconds.
        Assert.Equal(["base"], loaded);

        unit.m_HeadText = root;
        unit.AddHeadTextInfo(EHeroHeadTextLevel.Miss, 0, false, false);
        unit.AddHeadTextInfo(EHeroHeadTextLevel.HP, -5, true, false);
        game.Wait(0.3);
        var holder = Stage.At("7_blood");
        Assert.Equal(["base", "instance"], loaded);
        // A miss is shown as a word (闪避, dodge) and its number 0 is left out, while lost health
        // shows the number.
        Assert.Equal(["闪避", "-5"], holder.Tree().Select(node => node.Get<Label>()?.Text).OfType<string>());
        Assert.Equal(root.Position, holder.Position);

        unit.ReleaseResource(true);
        // The holder of the texts is a separate node on the stage, named after the unit's id, so
        // the release has to destroy it as well as the root.
        Assert.True(root.IsDestroyed && holder.IsDestroyed);
    }

    [FreshFact]
    public void ItBorrowsAClipFromAResourceThatHasYetToLoad()
    {
        using var game = new Scenario().PlayQuietly();
        var unit = new Unit(7, EUnitType.Hero) { m_Animation = new Node("model").Add<ClipPlayer>() };

        unit.InitAnimation("figure_anipkg", "attack");
        game.Step();
        unit.PlayAnim("attack", 99, true);

        // The missing resource is logged as an error, but the clip can be used all the same one
        // step later.
        Assert.Contains("anipkg  error  name=figure_anipkg", game.Logged.Errors);
        Assert.True(unit.GetAnimTime("attack") > 0);
        // No step has run since PlayAnim, and still the current time already equals the whole
        // length of the clip.
        Assert.Equal(unit.GetAnimTime("attack"), unit.GetAnimCurrTime("attack"));
        // The two methods differ only in the case of their first letter: IsPlaying answers true
        // for a name that is not being played, while isPlaying goes by the name.
        Assert.Equal((true, true, false), (unit.IsPlaying("attack"), unit.IsPlaying("other"), unit.isPlaying("other")));
        unit.StopAnim("");
        Assert.False(unit.IsPlaying(""));
    }

    [FreshTheory]
    [InlineData(EBloodBarType.Enemy, 78)]
    [InlineData(EBloodBarType.EnemyBoss, 50)]
    [InlineData(EBloodBarType.Friend, 108)]
    [InlineData(EBloodBarType.ControlHero, 108)]
    public void EachKindOfHealthBarHasItsPictureAndWidth(EBloodBarType type, float width)
    {
        using var game = TestGame.Empty();
        var bar = new Node("bar").Add(new Sprite { Atlas = "unit_bars", Size = new Vector2(50, 8) });

        new Unit(1, EUnitType.Hero) { m_BloodBar = bar }.SetBloodBarColor(type);

        // A loaded frame proves that the picture chosen for the type exists in the atlas, which a
        // check of the frame's name alone would not.
        Assert.Equal((true, width), (bar.LoadedFrame is not null, bar.Size.X));
    }

    [FreshFact]
    public void AHeadTextSettlesFadesAndGoes()
    {
        using var game = TestGame.Empty();
        var text = new Node("text").Add(new UnitHeadText { m_fScale = 2 });

        text.ScaleHeadTopTextWhenFinish1();
        game.Wait(0.3);
        Assert.Equal((2, 1), (text.Node.Scale.X, text.Node.Alpha));
        // At 0.95 seconds the text is fully faded but still exists; it is destroyed by 1.15. Code
        // that holds such a text must expect both states.
        game.Wait(0.65);
        Assert.Equal((0, false), (text.Node.Alpha, text.IsDestroyed));
        game.Wait(0.2);
        Assert.True(text.IsDestroyed);
    }
}
