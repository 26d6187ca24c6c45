/*
 * Casts the skills of monsters and bosses in a quiet battle and checks what they show, when they
 * show it and what state they leave behind. Each caster is unit 505, so the behaviour under test
 * comes from the skill id and not from the unit. A CastWatch is attached before the cast, then the
 * game is stepped either to the end of the skill or until a condition holds, and the recorded
 * effects, sounds and shakes are compared with marks in seconds. The last test leaves out the cast
 * and throws a fireball directly.
 */
namespace Quellmark.Tests.SkillTests;

public sealed class MonsterSkillTests
{
    [FreshFact]
    public void TheBombHidesItsBarThenItsModelAndDiesWithoutPayingAtItsEnd()
    {
        using var game = new Scenario().PlayQuietly();
        var bomb = game.Place(505);
        var skill = Casters.Skill(bomb, 322);
        var watch = new CastWatch(skill);
        // The bar is switched on first, so that finding it off after the cast proves that the cast
        // hid it.
        bomb.RootTrans?.Find("bar")?.Active = true;

        skill.Cast([]);
        Assert.False(bomb.RootTrans?.Find("bar")?.Active);
        // Waiting stops in the first frame in which the model is hidden, so the clock read next is
        // the moment of hiding.
        watch.Until(game, () => bomb.ModelTrans is { Active: false });
        Casters.AtMark(0.3f, skill.currentPlayTime);
        watch.Until(game, () => bomb.AIState == EAIState.EAIState_die);
        Assert.Equal((0, null), (bomb.HP, bomb.currentskill));
        // The clock is a sum of float steps: it may stop a hair below 1 s, or up to one frame
        // beyond it.
        Assert.InRange(skill.currentPlayTime, 1.0f - 1e-4f, 1.0f + Casters.Frame);
        Assert.Equal(["bomb_eff_effectpkg"], watch.EffectNames);
        Assert.Equal(["zhadan_soundpkg"], watch.SoundNames);
    }

    /// <summary>
    /// Both ids are cast by the same kind of unit at the same kind of target, so the flame's name
    /// can depend on nothing but the id.
    /// </summary>
    [FreshTheory]
    [InlineData(1005, "ulinghit1_effectpkg")]
    [InlineData(316, "ulinghit2_effectpkg")]
    public void TheWraithsFlameDependsOnItsId(int id, string flame)
    {
        using var game = new Scenario().PlayQuietly();
        var (wraith, target) = (game.Place(505), game.Place(508));
        var skill = Casters.Skill(wraith, id);
        var watch = new CastWatch(skill);

        game.CastToEnd(skill, watch, target);
        var shown = Assert.Single(watch.Effects);
        Assert.Equal((flame, target.Point_tou_trans), (shown.Effect.Name, shown.Effect.Parent));
        Casters.AtMark(0.3f, shown.Time);
        Assert.Equal("a", skill.HitEffect);
    }

    [FreshFact]
    public void TheDragonPlaysItsClipsInTurnAndShakesEarlyOnlyOnceEvenInALongFrame()
    {
        using var game = new Scenario().PlayQuietly();
        var dragon = game.Place(505);
        var skeleton = dragon.GiveSkeleton();
        var skill = Assert.IsType<Skill_boss_long_1100>(Casters.Skill(dragon, 1100));
        var watch = new CastWatch(skill);
        var picture = Assert.IsType<Node>(dragon.ModelTrans?.Find("Sprite"));
        var rest = picture.Position.Y;
        skill.Cast([]);
        // The faster time scale belongs to the cast; the check after the end expects it to be back
        // at 1.
        Assert.Equal(("skill_1", 1.6f), (skeleton.Current?.Name, skeleton.TimeScale));

        var highest = rest;
        // The condition also records the picture's highest point, so the maximum has to stand left
        // of the && to be taken on each check, even while the clip is still skill_1.
        watch.Until(
            game,
            () => (highest = MathF.Max(highest, picture.Position.Y)) > 0 && skeleton.Current?.Name == "skill_2"
        );
        Assert.True(highest > rest + 8, "the dragon rears up");
        // Moving the clock straight to 1.95 s imitates one very long frame. The shake count below
        // covers the whole cast, so a shake repeated because of the jump would fail it.
        skill.currentPlayTime = 1.95f;
        watch.Until(game, () => dragon.currentskill is null);
        Assert.Single(watch.Shakes);
        Assert.Equal((1, 1f, EAIState.EAIState_idle), (skill.currentIndex, skeleton.TimeScale, dragon.AIState));
        watch.Until(game, () => skeleton.Current?.Name == "idle");
    }

    [FreshFact]
    public void TheSandstormShakesThreeTimesAndBlowsOverTheMapWithNoTarget()
    {
        using var game = new Scenario().PlayQuietly();
        var boss = game.Place(505);
        var skill = Casters.Skill(boss, 1101);
        var watch = new CastWatch(skill);

        game.CastToEnd(skill, watch);
        // The lists must be equally long, and each time may be off by a little more than one
        // frame, the extra 1% taking up float rounding.
        Assert.Equal([0.6f, 2.0f, 2.5f], watch.Shakes, new Casters.Near(Casters.Frame * 1.01f));
        var storm = watch.Effects.Single(effect => effect.Effect.Name == "boss2_effectpkg");
        Casters.AtMark(1.5f, storm.Time);
        Assert.Same(Battlelogic.Instance.map_transform, storm.Effect.Parent);
        // With no target to stand on, the storm has a fixed scale and position under the map.
        Assert.Equal((new Vector3(330, 330, 0), new Vector3(-219, 97, 0)), (storm.Effect.Scale, storm.Effect.Position));
    }

    [FreshFact]
    public void TheDemonAsksForItsTargetsFourTimesAndShakesAtEachOfItsThreeWaves()
    {
        using var game = new Scenario().PlayQuietly();
        var (demon, target) = (game.Place(505), game.Place(508));
        var skill = Casters.Skill(demon, 1106);
        var watch = new CastWatch(skill);
        skill.Cast([target]);

        // A request shows as a new list in TargetList. The lists are compared by reference, so a
        // new one counts even when its contents equal those of the last.
        var (asked, answer) = (new List<float>(), skill.TargetList);
        watch.Until(
            game,
            () =>
            {
                if (skill.TargetList != answer)
                {
                    asked.Add(skill.currentPlayTime);
                    answer = skill.TargetList;
                }
                return demon.currentskill is null;
            }
        );
        // The count is checked before the times because Zip stops at the shorter sequence and
        // would pass over a missing request.
        Assert.Equal(4, asked.Count);
        foreach (var (mark, time) in ((float[])[0.6f, 0.8f, 1.5f, 2.0f]).Zip(asked))
            Casters.AtMark(mark, time);
        // The request at 0.6 s comes without a shake; the three later ones share their marks with
        // the shakes.
        Assert.Equal(3, watch.Shakes.Count);
        foreach (var (mark, time) in ((float[])[0.8f, 1.5f, 2.0f]).Zip(watch.Shakes))
            Casters.AtMark(mark, time);
        Assert.Empty(watch.Effects);
    }

    [FreshFact]
    public void TheIceBossBreathesAtItsMarkRunsItsWaveAndKeepsItsSpeed()
    {
        using var game = new Scenario().PlayQuietly();
        var boss = game.Place(505);
        var skeleton = boss.GiveSkeleton();
        // A speed other than 1 shows that the skill gives back the value it found instead of
        // resetting it to 1.
        skeleton.TimeScale = 0.5f;
        var skill = Casters.Skill(boss, 1104);
        var watch = new CastWatch(skill);

        game.CastToEnd(skill, watch);
        var breath = watch.Effects.Single(effect => effect.Effect.Name == "boss_bing_1_effectpkg");
        Casters.AtMark(0.6f, breath.Time);
        Assert.Same(boss.RootTrans, breath.Effect.Parent);
        Assert.Equal(new Vector3(-200, 143, 0), breath.Effect.Position);
        Assert.Equal((3, 0.5f), (skill.currentIndex, skeleton.TimeScale));
    }

    [FreshTheory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AFireballBlastsAMomentLaterOnlyOnATargetThatStillHasAHead(bool released, int blasts)
    {
        using var game = new Scenario().PlayQuietly();
        var (dragon, target) = (game.Place(505), game.Place(508));
        var skill = Assert.IsType<Skill_boss_long_1100>(Casters.Skill(dragon, 1100));
        // OnPlay is called without Cast, so the skill has no targets and the ball thrown below is
        // the one under test.
        skill.OnPlay();
        game.Step();
        var watch = new CastWatch();

        skill.PlayBoll(target);
        if (released)
            target.ReleaseUnit();
        watch.For(game, 0.5);
        Assert.Equal(blasts, watch.EffectNames.Count(name => name == "huofashi_ball_boom_effectpkg"));
        Assert.Equal(blasts, watch.Shakes.Count);
        // For a released target the whole effect list must be empty, the ball included. Otherwise
        // the ball comes first, and the blast has been counted above.
        Assert.Equal(released ? [] : ["huofashi_ball_effectpkg"], watch.EffectNames.Take(1));
    }
}
