namespace Quellmark.Game.Skills;

// What a timeline shows and plays: effects at their anchors, sounds, shakes and hits.
public partial class SkillBase
{
    private const float CastEffectSeconds = 1;

    // Casts that keep their effect are counted from 1; none is under way from the end of the last.
    private int keptCasts;
    private int keptCastUnderWay;

    /// <summary>The unit's root node.</summary>
    protected static Node? Root(BUnitbase unit) => unit.RootTrans;

    /// <summary>The point above the unit's head.</summary>
    protected static Node? Head(BUnitbase unit) => unit.Point_tou_trans;

    /// <summary>The layer that the caster stands in.</summary>
    protected Node? Layer => player.RootTrans?.Parent;

    protected static Node? Map => Battlelogic.Instance.map_transform;

    protected static Vector3 Even(float scale) => new(scale);

    /// <summary>Asks for resources that later phases place, so that they are there in time.</summary>
    protected static void Preload(params string[] names)
    {
        foreach (var name in names)
            ResourceManager.Instance.CreateResource(name);
    }

    /// <summary>Asks for the effect once the delay has passed, and runs the action when it has loaded.</summary>
    protected static void LoadLater(float delay, string effect, Action loaded) =>
        TimerManager.Instance.Once(delay, () => ResourceManager.Instance.CreateResource(effect, (_, _) => loaded()));

    /// <summary>A copy of a loaded effect under the anchor, taken away after its lifetime; none while it loads.</summary>
    /// <param name="lifetime">Seconds; for good when not positive.</param>
    protected static Node? Place(string effect, Node? anchor, Vector3 scale, Vector3 position, float lifetime)
    {
        if (anchor is not { IsDestroyed: false } || ResourceManager.Instance.GetResource(effect) is not Template found)
            return null;
        var copy = found.Spawn(anchor);
        (copy.Scale, copy.Position) = (scale, position);
        if (lifetime > 0)
            copy.Destroy(lifetime);
        return copy;
    }

    /// <summary>Places the effect at each target that is still on the map.</summary>
    protected void OnEachTarget(
        string effect,
        Func<BUnitbase, Node?> anchor,
        Vector3 scale,
        Vector3 position,
        float lifetime
    )
    {
        foreach (var target in TargetList)
        {
            if (!target.brelease)
                Place(effect, anchor(target), scale, position, lifetime);
        }
    }

    /// <summary>Loads an effect and hangs it on the caster, following the tip of its weapon.</summary>
    protected void CastEffect(string effect, float lifetime = CastEffectSeconds, Action<Node>? keep = null) =>
        Attachment.Attach(
            effect,
            player.RootTrans,
            copy =>
            {
                copy.Add<FollowTarget>().Target = player.GetPointShoot();
                if (lifetime > 0)
                    copy.Destroy(lifetime);
                keep?.Invoke(copy);
            }
        );

    /// <summary>
    /// Hangs a cast effect on the caster until <see cref="EndKeptCastEffect"/>. One that arrives after its cast has
    /// ended, or after another has begun, goes at once: nothing would ever take it away.
    /// </summary>
    protected void KeepCastEffect(string effect, Action<Node> keep)
    {
        var cast = keptCastUnderWay = ++keptCasts;
        CastEffect(
            effect,
            0,
            copy =>
            {
                if (cast == keptCastUnderWay)
                    keep(copy);
                else
                    copy.Destroy();
            }
        );
    }

    /// <summary>Takes the kept cast effect away at the end of its cast.</summary>
    protected void EndKeptCastEffect(Node? kept)
    {
        kept?.Destroy();
        keptCastUnderWay = 0;
    }

    /// <summary>Loads an effect and places it under the anchor when it arrives, unless the anchor has gone.</summary>
    protected static void PlaceWhenLoaded(
        string effect,
        Func<Node?> anchor,
        Vector3 scale,
        Vector3 position,
        float lifetime
    ) => ResourceManager.Instance.CreateResource(effect, (_, _) => Place(effect, anchor(), scale, position, lifetime));

    protected static int Sound(string name, float volume = 1) => AudioTools.PlaySound(name, volume, 1);

    /// <summary>The caster's own attack sound, or the fallback when it has none.</summary>
    protected void AttackSound(string? fallback = null)
    {
        if ((player.AttackSound is { Length: > 0 } own ? own : fallback) is { } sound)
            Sound(sound);
    }

    protected static void Shake(float seconds, float amplitude) => Battlelogic.Instance.ShakeEffect(seconds, amplitude);

    /// <summary>Both hit hooks, in order.</summary>
    protected void Hooks()
    {
        SkillEffect(0);
        SkillEffect(1);
    }

    /// <summary>A hit of that percentage on each target that is still on the map.</summary>
    protected void Damage(int pct, bool flag = true, string effect = "")
    {
        foreach (var target in TargetList.ToArray())
        {
            if (!target.brelease)
                target.DecHp(GetDamage(target, pct), flag ? 1 : 0, effect);
        }
    }

    /// <summary>Every enemy, as the battle answers for a skill that aims at all of them.</summary>
    protected void TargetAllEnemies() =>
        TargetList = Battlelogic.Instance.GetSkillTarget(player, (int)ETargetType.ETarget_enemy_all, null);

    /// <summary>Drops the dead targets and draws one of those left, or none.</summary>
    protected BUnitbase? DrawLivingTarget()
    {
        TargetList.RemoveAll(target => target.BDie());
        return TargetList.Count == 0 ? null : TargetList[BattleFuncion.GetRandom(0, TargetList.Count - 1)];
    }
}
