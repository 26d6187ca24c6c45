/*
 * Casts the basic attacks and some bow skills in a staged battle and checks when their sounds,
 * effects and ends come. Each test places a hero and perhaps targets, takes a skill by its id and
 * attaches a CastWatch that records what appears and when. CastToEnd then runs the whole cast and
 * returns its end time, while other tests step the hero themselves to control the frames. Times
 * are compared with a tolerance of about one frame, since a mark is only noticed on the step that
 * passes it.
 */
namespace Quellmark.Tests.SkillTests;

public sealed class AttackSkillTests
{
    [FreshFact]
    public void ABlowThatALongFrameJumpsPastRunsItsPhaseAndItsEndInOneStep()
    {
        using var game = new Scenario().PlayQuietly();
        var hero = game.PlaceHero(505);
        var skill = Casters.Skill(hero, 1002);
        skill.Cast([]);
        game.Step();
        // One more step of Clock.Delta brings the time to 0.9, so a single Update has to run the
        // phase and the end together.
        skill.currentPlayTime = 0.9f - Clock.Delta;

        hero.Update();
        Assert.Equal((1, EAIState.EAIState_idle), (skill.currentIndex, hero.AIState));
        Assert.Equal("Attack_Normal", hero.animator?.Current?.Name);
        // The sound comes only in later steps, so a watch made after the update still catches it.
        var watch = new CastWatch();
        watch.Until(game, () => watch.Sounds.Count > 0);
        Assert.Equal(["jian_soundpkg"], watch.SoundNames);
    }

    /// <summary>
    /// The colour moves the moment of firing from 0.3 to 1.1 but not the end, which stays at two
    /// seconds when nothing is hit.
    /// </summary>
    [FreshTheory]
    [InlineData(0, 0.3f)]
    [InlineData(5, 1.1f)]
    public void AStaffWithNothingToHitFiresAtItsMarkAndEndsAtTwoSeconds(int colour, float fires)
    {
        using var game = new Scenario().PlayQuietly();
        var hero = game.PlaceHero(505);
        hero.fashiColor = colour;
        var skill = Casters.Skill(hero, 1000);
        var watch = new CastWatch(skill);

        Assert.InRange(game.CastToEnd(skill, watch), 2, 2 + Casters.Frame);
        Casters.AtMark(fires, watch.Sounds.Single(sound => sound.Name == "fazhang_soundpkg").Time);
    }

    [FreshFact]
    public void AStaffsBallsFlyToTheirTargetsAndTheCastEndsSoonAfterTheLastHit()
    {
        using var game = new Scenario().PlayQuietly();
        var (hero, near, far) = (game.PlaceHero(505), game.Place(507), game.Place(510));
        hero.fashiColor = 2;
        var skill = Casters.Skill(hero, 1003);
        var watch = new CastWatch(skill);

        var end = game.CastToEnd(skill, watch, near, far);
        var balls = watch.Effects.Where(effect => effect.Effect.Name == "ef_20_blue_effectpkg").ToArray();
        Assert.Equal(2, balls.Length);
        // The balls hang beside the hero under the same parent rather than on the hero.
        Assert.All(balls, ball => Assert.Same(hero.RootTrans?.Parent, ball.Effect.Parent));
        Assert.Equal("ef_11_blue_effectpkg", skill.HitEffect);
        var hits = watch.Sounds.Where(sound => sound.Name == "healone_soundpkg").Select(sound => sound.Time).ToArray();
        Assert.NotEmpty(hits);
        // With targets the end follows the last hit by 0.35 seconds, within a frame either way.
        Assert.InRange(end - hits.Max(), 0.35f - Casters.Frame, 0.35f + Casters.Frame);
    }

    [FreshFact]
    public void TwoVolleysLeaveAndNoMoreWhateverTheFrames()
    {
        using var game = new Scenario().PlayQuietly();
        var (hero, first, second) = (game.PlaceHero(505), game.Place(508), game.Place(608));
        var skill = Casters.Skill(hero, 302);
        var watch = new CastWatch(skill);
        skill.Cast([first, second]);
        game.Step();
        // The jump lands late in the cast, and the three updates that follow would show any volley
        // fired again.
        skill.currentPlayTime = 1.2f;
        hero.Update();
        hero.Update();
        hero.Update();

        // The condition itself steps the hero each time it is evaluated, so it drives the cast as
        // well as watching for its end.
        watch.Until(game, () => Casters.Step(hero) && hero.currentskill is null);
        // Two volleys at two targets make four arrows.
        Assert.Equal(4, watch.EffectNames.Count(name => name == "jian2_effectpkg"));
        Assert.Equal(2, skill.currentIndex);
    }

    [FreshTheory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void FiveArrowsGoEachToALivingTargetAndNoneWhenAllAreDead(bool alive, int arrows)
    {
        using var game = new Scenario().PlayQuietly();
        var (hero, first, second) = (game.PlaceHero(505), game.Place(508), game.Place(608));
        if (!alive)
            first.HP = second.HP = 0;
        var skill = Casters.Skill(hero, 92);
        var watch = new CastWatch(skill);

        Assert.InRange(game.CastToEnd(skill, watch, first, second), 2.5f, 2.5f + Casters.Frame);
        var shots = watch.Effects.Where(effect => effect.Effect.Name == "jian2_effectpkg").ToArray();
        Assert.Equal(arrows, shots.Length);
        // The comparer allows one frame of difference per arrow; with both targets dead the list
        // is empty, yet the cast still lasts 2.5 seconds.
        Assert.Equal(
            alive ? [0.3f, 0.4f, 0.6f, 0.8f, 1.0f] : [],
            shots.Select(shot => shot.Time),
            new Casters.Near(Casters.Frame)
        );
    }

    [FreshFact]
    public void AnArrowPointsAlongItsFlight()
    {
        using var game = new Scenario().PlayQuietly();
        // Both stand in column 5, two rows apart, so the flight is close to vertical.
        var (hero, target) = (game.PlaceHero(505), game.Place(305));
        var watch = new CastWatch();
        var skill = Casters.Skill(hero, 86);
        skill.Cast([target]);
        watch.Until(game, () => Casters.Step(hero) && watch.Effects.Count(e => e.Effect.Name == "jian2_effectpkg") > 0);

        var arrow = watch.Effects.Single(e => e.Effect.Name == "jian2_effectpkg").Effect;
        var flight = Assert.IsType<PositionTween>(arrow.Get<PositionTween>());
        var way = flight.To - flight.From;
        // This keeps the expected angle between about 72 and 108 degrees, so an arrow left
        // unturned at 0 would fail below.
        Assert.True(way.Y > 3 * MathF.Abs(way.X), $"it flies {way}");
        Assert.Equal(MathF.Atan2(way.Y, way.X) * 180 / MathF.PI, arrow.Angle, 0.5);
    }

    [FreshTheory]
    [InlineData(true, "Attack_doublehands", 1.0f, 2)]
    [InlineData(false, "Attack_Normal", 0.7f, 1)]
    public void AnAssassinStabsTwiceOnlyWithBothHandsArmed(bool armed, string clip, float end, int stabs)
    {
        using var game = new Scenario().PlayQuietly();
        var hero = game.PlaceHero(505);
        hero.heroData?.EquipUID[0] = 7;
        // A zero in the second slot means an empty hand, which selects the one-handed clip, the
        // earlier end and a single stab.
        hero.heroData?.EquipUID[1] = armed ? 8 : 0;
        var skill = Assert.IsType<Skill_normal_cike>(Casters.Skill(hero, 1004));
        var watch = new CastWatch(skill);

        Assert.InRange(game.CastToEnd(skill, watch), end, end + Casters.Frame);
        Assert.Equal((clip, stabs), (skill.GetAniName(), skill.DamageHitNum));
        Assert.Equal(stabs, watch.SoundNames.Count(name => name == "bishou_soundpkg"));
    }
}
