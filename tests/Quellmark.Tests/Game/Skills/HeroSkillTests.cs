/*
 * Checks the hero skills whose effects, targets or movement follow rules of their own: strikes,
 * heals, revival, knock-back, song and chant. A test places units on tiles, casts a skill by its
 * id and reads the results from a CastWatch and from the units themselves. Tiles are written as
 * row times 100 plus column, so 508 is row 5, column 8, the same as Pos(5, 8). Where a test must
 * act in the middle of a cast, it steps the hero inside the condition given to watch.Until instead
 * of calling CastToEnd. Units that a test adds to the battle's unit list are taken out again at
 * its end.
 */
namespace Quellmark.Tests.SkillTests;

public sealed class HeroSkillTests
{
    [FreshFact]
    public void TheThunderStrikesEachTargetThatIsLeftAndShakesTheGroundAtItsMarks()
    {
        using var game = new Scenario().PlayQuietly();
        var (hero, near, far) = (game.PlaceHero(505), game.Place(508), game.Place(608));
        var skill = Casters.Skill(hero, 32);
        var watch = new CastWatch(skill);
        skill.Cast([near, far]);
        // The far target has to go after the cast has begun but before the bolts fall at 0.4, so
        // that the skill holds a target that has left.
        watch.Until(game, () => Casters.Step(hero) && skill.currentPlayTime > 0.2f);
        far.ReleaseUnit();
        watch.Until(game, () => Casters.Step(hero) && hero.currentskill is null);

        var bolt = Assert.Single(watch.Effects, effect => effect.Effect.Name == "w_leiji_effectpkg");
        Assert.Same(near.RootTrans, bolt.Effect.Parent);
        Assert.Equal(new Vector3(1, 1, 0), bolt.Effect.Scale);
        Casters.AtMark(0.4f, bolt.Time);
        // Bolt and thunder must come in the same step, hence the comparison to three decimals
        // rather than to a frame.
        Assert.Equal(bolt.Time, watch.Sounds.Single(sound => sound.Name == "shandian_soundpkg").Time, 3);
        Casters.AtMark(0.7f, Assert.Single(watch.Shakes));
        Assert.Contains("leishenshifa_effectpkg", watch.EffectNames);
        Assert.InRange(skill.currentPlayTime, 2, 2 + Casters.Frame);
    }

    [FreshFact]
    public void AnEffectThatArrivesAfterItsCasterHasGoneIsDropped()
    {
        using var game = new Scenario().PlayQuietly();
        var (hero, target) = (game.PlaceHero(505), game.Place(508));
        var watch = new CastWatch();
        Casters.Skill(hero, 270).Cast([target]);
        // Both units go straight after the cast, while the effects are still loading. The effects
        // then find nothing to hang on and are dropped, but the sound needs no unit and still
        // plays.
        hero.ReleaseUnit();
        target.ReleaseUnit();

        watch.For(game, 0.5);
        Assert.Empty(watch.Effects);
        Assert.Equal(["diaoling_soundpkg"], watch.SoundNames);
    }

    [FreshTheory]
    [InlineData(44, 4.0f)]
    [InlineData(225, 1.0f)]
    public void AKeptCastEffectLastsUntilTheEndOfACastStartedWithoutCast(int id, float end)
    {
        using var game = new Scenario().PlayQuietly();
        var (hero, target) = (game.PlaceHero(505), game.Place(508));
        var skill = Casters.Skill(hero, id);
        var watch = new CastWatch(skill);

        // The starter's steps, of which none sets the play flag.
        skill.TargetList = [target];
        hero.currentskill = skill;
        skill.OnPlay();
        hero.ChangeAI(EAIState.EAIState_playskill);
        // Half of the cast is 2 seconds for skill 44 and 0.5 for 225; the effect must still be
        // there at that point and be gone when the cast ends.
        watch.Until(game, () => Casters.Step(hero) && skill.currentPlayTime >= end / 2);
        var effect = Assert.Single(watch.Effects, shown => shown.Effect.Name == "huofashishifa_effectpkg").Effect;
        Assert.False(effect.IsDestroyed);

        watch.Until(game, () => Casters.Step(hero) && hero.currentskill is null);
        Assert.True(effect.IsDestroyed);
        Assert.InRange(skill.currentPlayTime, end, end + Casters.Frame);
    }

    [FreshTheory]
    [InlineData(98, "shangjin_01_effectpkg", "root", 0.4f, -80, 50, null)]
    [InlineData(260, "ansha_effectpkg", "point_tou", 70, 0, 30, "ansha_soundpkg")]
    [InlineData(2, "cisha_effectpkg", "point_tou", 80, 0, 0, null)]
    public void AKillingStrikeLooksAndSoundsAsItsIdSays(
        int id,
        string effect,
        string anchor,
        float scale,
        float x,
        float y,
        string? sound
    )
    {
        using var game = new Scenario().PlayQuietly();
        var (hero, target) = (game.PlaceHero(505), game.Place(508));
        var watch = new CastWatch();
        game.CastToEnd(Casters.Skill(hero, id), watch, target);

        var hit = watch.Effects.Single(shown => shown.Effect.Name == effect).Effect;
        // The theory names the anchor as text: point_tou is recognised by the node's name and root
        // by identity with the target's own root, while anything else gives "?" and fails.
        Assert.Equal(
            anchor,
            hit.Parent?.Name == "point_tou" ? "point_tou"
                : hit.Parent == target.RootTrans ? "root"
                : "?"
        );
        Assert.Equal((new Vector3(scale), new Vector3(x, y, 0)), (hit.Scale, hit.Position));
        // Other sounds of the cast are ignored; only names containing ansha or huanying count, and
        // a null row expects none of them.
        Assert.Equal(
            sound is null ? [] : [sound],
            watch.SoundNames.Where(name => name.Contains("ansha") || name.Contains("huanying"))
        );
        Assert.Single(watch.Shakes);
    }

    [FreshFact]
    public void FiveFireballsFallOnLivingTargetsAndNoneOnTheDead()
    {
        using var game = new Scenario().PlayQuietly();
        var (hero, living, dead) = (game.PlaceHero(505), game.Place(508), game.Place(608));
        // The health is set to zero before the cast, so all five balls must go to the one living
        // target instead of being shared out.
        dead.HP = 0;
        var skill = Casters.Skill(hero, 44);
        var watch = new CastWatch(skill);

        Assert.InRange(game.CastToEnd(skill, watch, living, dead), 4, 4 + Casters.Frame);
        var balls = watch.Effects.Where(effect => effect.Effect.Name == "huofashi_ball_effectpkg").ToArray();
        Assert.Equal(5, balls.Length);
        Assert.All(balls, ball => Assert.Same(living.RootTrans, ball.Effect.Parent));
        // The balls fall about 0.55 seconds apart, from 1.06 to 3.28, well before the cast ends at
        // 4.
        Assert.Equal(
            [1.06f, 1.61f, 2.17f, 2.72f, 3.28f],
            balls.Select(ball => ball.Time),
            new Casters.Near(Casters.Frame)
        );
        Assert.Equal(5, skill.DamageHitNum);
        Assert.True(watch.Effects.Single(effect => effect.Effect.Name == "huofashishifa_effectpkg").Effect.IsDestroyed);

        // A fresh watch keeps the balls of the first cast out of this check that a cast without
        // targets drops none.
        var alone = new CastWatch();
        game.CastToEnd(skill, alone);
        Assert.DoesNotContain("huofashi_ball_effectpkg", alone.EffectNames);
    }

    [FreshTheory]
    [InlineData(68, EUnitType.Hero, -200)]
    [InlineData(68, EUnitType.Monster, 200)]
    [InlineData(74, EUnitType.Hero, 0)]
    public void TheHealingOfAllShowsOnTheCastersSideOnlyForItsId(int id, EUnitType side, float x)
    {
        using var game = new Scenario().PlayQuietly();
        BUnitbase caster = side == EUnitType.Hero ? game.PlaceHero(505) : game.Place(505);
        var watch = new CastWatch();
        game.CastToEnd(Casters.Skill(caster, id), watch);

        var heal = watch.Effects.Where(effect => effect.Effect.Name == "HealAll_effectpkg").ToArray();
        // An x of 0 in the data stands for no effect at all. For skill 68 the effect sits 200 to
        // the left on a hero and 200 to the right on a monster.
        Assert.Equal(x == 0 ? [] : [new Vector3(x, 180, 0)], heal.Select(shown => shown.Effect.Position));
        Assert.All(heal, shown => Assert.Same(caster.RootTrans, shown.Effect.Parent));
    }

    [FreshFact]
    public void TheRevivalRaisesOneFallenHeroOnTheFirstFreeTileAheadOfTheCaster()
    {
        using var game = new Scenario().PlayQuietly();
        var caster = game.PlaceHero(505);
        var (first, second) = (game.PlaceHero(707, id: 2), game.PlaceHero(708, id: 3));
        first.HP = second.HP = 0;
        // The fallen heroes are entered in the battle's unit list by hand, first ahead of second,
        // and the first is the one raised.
        Battlelogic.Instance.UnitList.AddRange(first, second);
        var skill = Casters.Skill(caster, 69);

        Assert.False(skill.CanPlay());
        // CanPlay refuses until the caster has mana, and 100 is enough.
        caster.MP = 100;
        Assert.True(skill.CanPlay());
        var watch = new CastWatch();
        game.CastToEnd(skill, watch);

        // The caster stands on 505, so the free tile ahead is 506. The raised hero moves there
        // from 707 with a health of 1, and the other stays dead.
        Assert.Equal(new Pos(5, 6), first.GetPos());
        Assert.Equal((1, true, true), (first.HP, first.bfuhuoshufuhuo, first.bAction));
        Assert.True(second.BDie());
        Assert.Equal(["aoeheal_soundpkg"], watch.SoundNames);
        Battlelogic.Instance.UnitList.RemoveAll(unit => unit is BHero);
    }

    // Rows 2 to 9 are floor, and in rows 4 to 6 column 15 is a tile of another kind.
    [FreshTheory]
    [InlineData(204, 304, 404, false)]
    [InlineData(507, 307, 207, false)]
    [InlineData(215, 315, 315, false)]
    [InlineData(705, 503, 502, false)]
    [InlineData(412, 613, 614, false)]
    [InlineData(505, 303, 303, false)]
    [InlineData(204, 304, 304, true)]
    public void AKnockBackPushesTheLivingOneTileAwayOntoFloorOnly(int from, int at, int landing, bool dead)
    {
        using var game = new Scenario().PlayQuietly();
        var (caster, target) = (game.Place(from), game.Place(at));
        if (dead)
            target.HP = 0;

        // JiTui is called directly, without a cast, and its result tells whether the target moved.
        var pushed = Casters.Skill(caster, 8).JiTui(caster, target);
        Assert.Equal((landing != at, Pos.FromIndex(landing)), (pushed, target.GetPos()));
    }

    [FreshFact]
    public void TheShieldBashMarksEachTargetsHeadAndPushesItAwayAtItsMark()
    {
        using var game = new Scenario().PlayQuietly();
        // The target on 414 would be pushed to 415, which is not floor, so it has to stay where it
        // is.
        var (hero, ahead, above, walled) = (game.PlaceHero(505), game.Place(508), game.Place(305), game.Place(414));
        var skill = Casters.Skill(hero, 8);
        var watch = new CastWatch(skill);
        skill.Cast([ahead, above, walled]);

        // Waiting for the first target to move gives the time of the push, and the other two must
        // have been dealt with in that same step.
        watch.Until(game, () => Casters.Step(hero) && ahead.GetPos() != new Pos(5, 8));
        Casters.AtMark(0.8f, skill.currentPlayTime);
        Assert.Equal([new(5, 9), new(2, 5), new(4, 14)], new[] { ahead, above, walled }.Select(unit => unit.GetPos()));
        watch.Until(game, () => Casters.Step(hero) && hero.currentskill is null);
        // Each target gets its mark in the order of the target list, including the one that could
        // not be pushed.
        Assert.Equal(
            new[] { ahead, above, walled }.Select(unit => unit.Point_tou_trans),
            watch.Effects.Where(effect => effect.Effect.Name == "dunpai_shouji_effectpkg").Select(e => e.Effect.Parent)
        );
    }

    // The caster stands where each of the seven tiles in turn is the first floor; twice it looks left; once it has no
    // floor near.
    [FreshTheory]
    [InlineData(205, true, 206)]
    [InlineData(105, true, 205)]
    [InlineData(103, true, 204)]
    [InlineData(702, true, 603)]
    [InlineData(814, true, 714)]
    [InlineData(415, true, 414)]
    [InlineData(815, true, 714)]
    [InlineData(206, false, 205)]
    [InlineData(203, false, 204)]
    [InlineData(1210, true, null)]
    public void TheRevivalTakesTheFirstFloorTileOfSevenBesideTheCasterLookingItsWayFirst(
        int at,
        bool facingRight,
        int? tile
    )
    {
        using var game = new Scenario().PlayQuietly();
        var caster = game.PlaceHero(at);
        // The facing decides which side is tried first, so it is set before the cast: 206 looking
        // left yields 205.
        caster.setFace(facingRight ? EFaceEnum.EFace_right : EFaceEnum.EFace_left);
        var fallen = game.PlaceHero(909, id: 2);
        fallen.HP = 0;
        Battlelogic.Instance.UnitList.Add(fallen);
        var watch = new CastWatch();

        game.CastToEnd(Casters.Skill(caster, 69), watch);
        // Without a free tile the fallen hero stays on 909, is not marked as revived, and no sound
        // is played.
        Assert.Equal(Pos.FromIndex(tile ?? 909), fallen.GetPos());
        Assert.Equal(tile is not null, fallen.bfuhuoshufuhuo);
        Assert.Equal(tile is null ? [] : ["aoeheal_soundpkg"], watch.SoundNames);
        Battlelogic.Instance.UnitList.Remove(fallen);
    }

    [FreshFact]
    public void TheSongTurnsToTheFriendsThatTheBattleNamesOnceItsEffectHasLoaded()
    {
        using var game = new Scenario().PlayQuietly();
        var (hero, near, far) = (game.PlaceHero(505), game.Place(508), game.Place(608));
        var skill = Casters.Skill(hero, 80);
        var watch = new CastWatch(skill);
        skill.Cast([near, far]);
        // The list is taken after Cast, so a later difference can only come from the skill
        // replacing it during its timeline.
        var given = skill.TargetList;

        // Looked at before each step, so that the time is that of the load.
        watch.Until(game, () => skill.TargetList != given || !Casters.Step(hero));
        Assert.True(Casters.NearMark(0.4f, skill.currentPlayTime), $"replaced at {skill.currentPlayTime}");
        // The battle names no friends here, so the new list is empty and no song effect appears on
        // anyone, not even on the targets given at first.
        Assert.Empty(skill.TargetList);
        watch.Until(game, () => Casters.Step(hero) && hero.currentskill is null);
        Assert.DoesNotContain("gezhe_effectpkg", watch.EffectNames);
    }

    [FreshFact]
    public void TheChantStopsAtTheEndOnlyOnAChannelThatStillHoldsIt()
    {
        using var game = new Scenario().PlayQuietly();
        var hero = game.PlaceHero(505);
        var skill = (Skill_bozang_50)Casters.Skill(hero, 50);
        game.CastToEnd(skill, new CastWatch());
        Assert.False(Channel(skill.soundid).IsPlaying);

        // When the chant was refused, its id is that of a channel which another sound may have taken meanwhile.
        skill.Cast([]);
        var watch = new CastWatch();
        // Stopping at 1.4 leaves the cast just short of its end, so the new sound is certainly on
        // its channel when the skill comes to stop its chant.
        watch.Until(game, () => Casters.Step(hero) && skill.currentPlayTime > 1.4f);
        // The skill now holds the id of a channel that plays something else, and ending the cast
        // must leave that sound running.
        skill.soundid = AudioTools.PlaySound("ice_soundpkg", 1, 1);
        watch.Until(game, () => Casters.Step(hero) && hero.currentskill is null);
        Assert.True(Channel(skill.soundid).IsPlaying);
    }

    /// <summary>
    /// The type check also fails when the id has no player, so a test never goes on with a missing
    /// channel.
    /// </summary>
    private static SoundSource Channel(int id) =>
        Assert.IsType<SoundSource>(AudioTools.GetSoundPlayerByID(id)?.audioSource);
}
