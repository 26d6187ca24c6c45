namespace Quellmark.Playtest;

/// <summary>
/// What a player who has watched each kind of tower at work reckons it is worth: how often it strikes, how far it
/// reaches, how many it hurts at once, and whether it can hit fliers. The figures are judgement, not the rules.
/// </summary>
public readonly record struct TowerWorth(
    int BaseHit,
    float Seconds,
    float Reach,
    float Crowd,
    bool HitsFliers,
    bool IsTrap
)
{
    /// <summary>Seconds that a walker takes to cross one tile.</summary>
    public const float SecondsPerTile = 0.8f;

    /// <summary>How much a kill weighs against a walker in the air at first, since fewer floors bring them.</summary>
    public const float FlierShare = 0.3f;

    /// <summary>The kinds that the bot builds; bombs and clamps go off once, and walls only wall.</summary>
    public static readonly IReadOnlyDictionary<int, TowerWorth> Kinds = new Dictionary<int, TowerWorth>
    {
        [TowerId.Arrow] = new(3, 0.6f, 2.5f, 1, true, false),
        [TowerId.Piercer] = new(4, 1, 2.5f, 1.6f, true, false),
        [TowerId.Cannon] = new(6, 1, 2.5f, 2, false, false),
        [TowerId.Frost] = new(6, 1, 5, 1.3f, true, false),
        [TowerId.Lightning] = new(10, 1, 2.5f, 2.2f, true, false),
        [TowerId.Laser] = new(14, 0.4f, 2.5f, 1, true, false),
        [TowerId.Spikes] = new(5, 0.8f, 0, 1.5f, false, true),
        [TowerId.Slime] = new(1, 0.8f, 0, 1, false, true),
        [TowerId.Poison] = new(8, 0.8f, 0, 2.5f, false, true),
    };

    /// <summary>
    /// The reckoning of one player, who weighs each kind's crowd of victims up to a sixth higher or lower than
    /// <see cref="Kinds"/> does. The same seed gives the same player.
    /// </summary>
    public static IReadOnlyDictionary<int, TowerWorth> JudgedBy(int seed)
    {
        const float MostOff = 1 / 6f;
        var chance = new Random(seed);
        return Kinds.ToDictionary(
            kind => kind.Key,
            kind => kind.Value with { Crowd = kind.Value.Crowd * (1 + MostOff * (2 * chance.NextSingle() - 1)) }
        );
    }

    /// <summary>The damage of one strike at a level, with the rebirths' upgrades of the kind.</summary>
    public static float Hit(int baseHit, int level, int upgrades) => baseHit + level - 1 + upgrades * level;

    /// <summary>The damage that a tower does to one walker that passes it.</summary>
    /// <param name="tilesInReach">The walkers' tiles within its reach; a trap stands on one.</param>
    /// <param name="flierTilesInReach">The tiles of the fliers' line within its reach.</param>
    /// <param name="flierShare">How much the player weighs a flier against a walker.</param>
    public float PerWalker(float hit, int tilesInReach, int flierTilesInReach, float flierShare = FlierShare) =>
        IsTrap
            ? hit * Crowd
            : hit
                / Seconds
                * Crowd
                * SecondsPerTile
                * (tilesInReach + (HitsFliers ? flierShare * flierTilesInReach : 0));
}
