namespace Quellmark.Game.Battle;

// The second speed scale, the map's shake and the skills' target query, which only the dormant layers use.
public sealed partial class Battlelogic
{
    private const string MapPath = "MapRoot/map";

    private static readonly Dictionary<int, float> SecondScales = new() { [2] = 1.3f, [4] = 1.6f };

    /// <summary>The hero units on the map. The running game places none.</summary>
    public readonly List<BHero> HeroList = [];

    /// <summary>The choice of the second speed scale: 1, 2 or 4.</summary>
    public int TimeScale = 1;

    public void SetTimeScale() => Clock.Scale = SecondScales.GetValueOrDefault(TimeScale, 1);

    /// <summary>Shakes the map for that long, by that many units across and up.</summary>
    public void ShakeEffect(float time, float shakexy)
    {
        if (Stage.Find(MapPath) is not { } map)
            return;
        var shake = map.Ensure<UIShakeMono>();
        (shake.shakex, shake.shakey) = ((int)shakexy, (int)shakexy);
        shake.Shake(time);
    }

    /// <summary>Whom a unit's skill may aim at: nobody, so that skills play over no target.</summary>
    public List<BUnitbase> GetSkillTarget(BUnitbase player, int type, SkillBase? skill) => [];

    public BUnitbase? GetRandmTargeOne(BUnitbase player, int type) => null;
}
