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
        watch.Until(game, () => Casters.Step(hero) && skill.currentPlayTime > 0.2f);
        far.ReleaseUnit();
        watch.Until(game, () => Casters.Step(hero) && hero.currentskill is null);

        var bolt = Assert.Single(watch.Effects, effect => effect.Effect.Name == "w_leiji_effectpkg");
        Assert.Same(near.RootTrans, bolt.Effect.Parent);
        Assert.Equal(new Vector3(1, 1, 0), bolt.Effect.Scale);
        Casters.AtMark(0.4f, bolt.Time);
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
        hero.ReleaseUnit();
        target.ReleaseUnit();

        watch.For(game, 0.5);
        Assert.Empty(watch.Effects);
        Assert.Equal(["diaoling_soundpkg"], watch.SoundNames);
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
        Assert.Equal(
            anchor,
            hit.Parent?.Name == "point_tou" ? "point_tou"
                : hit.Parent == target.RootTrans ? "root"
                : "?"
        );
        Assert.Equal((new Vector3(scale), new Vector3(x, y, 0)), (hit.Scale, hit.Position));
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
        dead.HP = 0;
        var skill = Casters.Skill(hero, 44);
        var watch = new CastWatch(skill);

        Assert.InRange(game.CastToEnd(skill, watch, living, dead), 4, 4 + Casters.Frame);
        var balls = watch.Effects.Where(effect => effect.Effect.Name == "huofashi_ball_effectpkg").ToArray();
        Assert.Equal(5, balls.Length);
        Assert.All(balls, ball => Assert.Same(living.RootTrans, ball.Effect.Parent));
        Assert.Equal(
            [1.06f, 1.61f, 2.17f, 2.72f, 3.28f],
            balls.Select(ball => ball.Time),
            new Casters.Near(Casters.Frame)
        );
        Assert.Equal(5, skill.DamageHitNum);
        Assert.True(watch.Effects.Single(effect => effect.Effect.Name == "huofashishifa_effectpkg").Effect.IsDestroyed);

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
        Battlelogic.Instance.UnitList.AddRange(first, second);
        var skill = Casters.Skill(caster, 69);

        Assert.False(skill.CanPlay());
        caster.MP = 100;
        Assert.True(skill.CanPlay());
        var watch = new CastWatch();
        game.CastToEnd(skill, watch);

        Assert.Equal(new Pos(5, 6), first.GetPos());
        Assert.Equal((1, true, true), (first.HP, first.bfuhuoshufuhuo, first.bAction));
        Assert.True(second.BDie());
        Assert.Equal(["aoeheal_soundpkg"], watch.SoundNames);
        Battlelogic.Instance.UnitList.RemoveAll(unit => unit is BHero);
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
        watch.Until(game, () => Casters.Step(hero) && skill.currentPlayTime > 1.4f);
        skill.soundid = AudioTools.PlaySound("ice_soundpkg", 1, 1);
        watch.Until(game, () => Casters.Step(hero) && hero.currentskill is null);
        Assert.True(Channel(skill.soundid).IsPlaying);
    }

    private static SoundSource Channel(int id) =>
        Assert.IsType<SoundSource>(AudioTools.GetSoundPlayerByID(id)?.audioSource);
}
