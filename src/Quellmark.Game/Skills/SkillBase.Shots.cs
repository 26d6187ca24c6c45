namespace Quellmark.Game.Skills;

// Balls and arrows that fly from the caster's weapon to a target's head by a position tween.
public partial class SkillBase
{
    protected const string ArrowResource = "jian2_effectpkg";
    protected const string ArrowHitEffect = "gongjianhit_effectpkg";

    private const float LandedSeconds = 0.1f;

    /// <summary>An arrow, turned along its way, that hits when its tween ends.</summary>
    protected static readonly Shot Arrow = new(ArrowResource, 1, 0.01f, 0.001f, Turns: true, ByTimer: false);

    /// <summary>A staff's ball, which hits by a timer as long as its flight.</summary>
    protected static Shot Ball(string resource) => new(resource, 3, 0.02f, 0.0012f, Turns: false, ByTimer: true);

    /// <summary>Flies a shot at the target's head and calls back when it hits; none while its resource loads.</summary>
    protected void Shoot(Shot kind, BUnitbase target, Action<BUnitbase> hit)
    {
        if (
            Layer is not { } layer
            || player.GetPointShoot() is not { } muzzle
            || target is { brelease: true }
            || Head(target) is not { IsDestroyed: false } head
            || ResourceManager.Instance.GetResource(kind.Resource) is not Template found
        )
            return;

        var shot = found.Copy(layer);
        var (start, end) = (layer.ToLocal(muzzle.WorldPosition), layer.ToLocal(head.WorldPosition));
        (shot.Scale, shot.Position, shot.Active) = (Even(kind.Scale), start, true);
        if (kind.Turns)
            shot.Angle = angle_360(end, start);

        var tween = shot.Ensure<PositionTween>();
        var seconds = Vector3.Distance(start, end) * kind.SecondsPerUnit;
        (tween.From, tween.To, tween.Delay, tween.Duration) = (start, end, kind.Delay, seconds);
        void Land()
        {
            hit(target);
            shot.Destroy(LandedSeconds);
        }
        if (kind.ByTimer)
            TimerManager.Instance.Once(seconds, Land);
        else
            tween.Finished = Land;
        tween.Replay();
    }

    /// <summary>How a shot looks and flies: its resource and scale, the delay and the seconds per map unit.</summary>
    protected readonly record struct Shot(
        string Resource,
        float Scale,
        float Delay,
        float SecondsPerUnit,
        bool Turns,
        bool ByTimer
    );
}
