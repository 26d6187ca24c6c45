namespace Quellmark.Tests.Support;

/// <summary>Units that cast skills in a test: heroes on the map, and monsters with the skeleton of a boss.</summary>
public static class Casters
{
    public const int Hero = 1;
    public const float Frame = 1f / 30;

    private const string BossClips = "boss_anipkg";

    /// <summary>A hero standing on that grid position, with its record and hit points as its maker gives them.</summary>
    public static BHero PlaceHero(this TestGame game, int position, int id = Hero, int hp = 500)
    {
        var hero = new BHero(id, Battlelogic.Instance.GetAUid())
        {
            MaxHp = hp,
            heroData = new HeroData(id),
            startPosition = Pos.FromIndex(position).Foot,
        };
        hero.LoadAndInstance();
        game.WaitUntil(() => hero.RootTrans is not null);
        return hero;
    }

    /// <summary>Gives a boss the skeleton that its maker would: its model's clip player, with the bosses' clips.</summary>
    public static ClipPlayer GiveSkeleton(this BUnitbase boss)
    {
        var clips = Assert.IsType<Template>(Assets.Load(FilePath.GetBuiltInPath(BossClips))).Root;
        var skeleton = Assert.IsType<Node>(boss.ModelTrans).Ensure<ClipPlayer>();
        foreach (var clip in clips.Components.OfType<Clip>())
            skeleton.Add(clip);
        return boss.skeletalAnimation = skeleton;
    }

    /// <summary>Holds that something came in the first frame past its mark.</summary>
    public static void AtMark(float mark, float time) => Assert.InRange(time, mark - 1e-4f, mark + Frame * 1.01f);

    /// <summary>Whether it came in the first frame past its mark or the next, as what is loaded first does.</summary>
    public static bool NearMark(float mark, float time) => time >= mark - 1e-4f && time <= mark + Frame * 2.05f;

    /// <summary>Casts the skill and steps its caster until the cast is over; answers the skill's clock then.</summary>
    public static float CastToEnd(this TestGame game, SkillBase skill, CastWatch watch, params BUnitbase[] targets)
    {
        skill.Cast(targets);
        var caster = skill.player;
        watch.Until(
            game,
            () =>
            {
                // The battle steps its monsters; a hero is left to whoever placed it.
                if (caster is BHero && caster.AIState == EAIState.EAIState_playskill)
                    caster.Update();
                return caster.currentskill != skill;
            }
        );
        return skill.currentPlayTime;
    }

    /// <summary>A skill of that id from the factory.</summary>
    public static SkillBase Skill(BUnitbase caster, int id)
    {
        var skills = new SkillManager(caster);
        skills.AddSKill(id);
        return skills.SkillList[0];
    }

    /// <summary>Steps a hero through its skill, as the battle steps its monsters; always true.</summary>
    public static bool Step(BUnitbase hero)
    {
        if (hero.AIState == EAIState.EAIState_playskill)
            hero.Update();
        return true;
    }

    /// <summary>Times within a frame of each other.</summary>
    public sealed class Near(float within) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= within;

        public int GetHashCode(float value) => 0;
    }
}
