namespace Quellmark.Game.Skills;

// What only the skills of bosses do: drive the boss's skeleton, place big effects where targets stand, throw fire.
public partial class SkillBase
{
    private const float FireballSeconds = 0.38f;
    private const float FireballFall = 0.35f;
    private const float BlastSeconds = 0.2f;

    private static readonly Vector3 FireballOffset = new(0, -10, 0);

    /// <summary>Plays the first clip at once and queues the others after it, each with its loop flag.</summary>
    protected void Skeleton(string first, params (string Clip, bool Loop)[] queued)
    {
        if (player.skeletalAnimation is not { } skeleton)
            return;
        skeleton.Play(first, 0, loop: false);
        foreach (var (clip, loop) in queued)
            skeleton.Queue(clip, loop);
    }

    protected void SkeletonSpeed(float timeScale) => player.skeletalAnimation?.TimeScale = timeScale;

    /// <summary>Places the effect under the anchor where each target stands.</summary>
    protected void AtEachTarget(string effect, Node? anchor, Vector3 scale, float lifetime)
    {
        foreach (var target in TargetList)
        {
            if (target.RootTrans is { } root && Place(effect, anchor, scale, Vector3.Zero, lifetime) is { } copy)
                copy.WorldPosition = root.WorldPosition;
        }
    }

    /// <summary>The end of every boss skill: the boss stands idle again.</summary>
    protected void BossStandsIdle() => player.ChangeAI(EAIState.EAIState_idle);

    /// <summary>The end of a skill that sped the boss's skeleton up: it stands idle again, at the skeleton's own pace.</summary>
    protected void BossBack()
    {
        BossStandsIdle();
        SkeletonSpeed(1);
    }

    /// <summary>A fireball on the target's head, whose blast hurts it a moment later if it still has a head.</summary>
    protected void ThrowFireball(BUnitbase target, int pct, float blastShake)
    {
        if (target.GetPointTou() is not { } head)
            return;
        Place("huofashi_ball_effectpkg", head, Even(1), FireballOffset, FireballSeconds);
        TimerManager.Instance.Once(
            FireballFall,
            () =>
            {
                var damage = GetDamage(target, pct);
                if (target.GetPointTou() is not { } still)
                    return;
                target.DecHp(damage, 1, "");
                Place("huofashi_ball_boom_effectpkg", still, Even(1), FireballOffset, BlastSeconds);
                Shake(0.3f, blastShake);
            }
        );
    }
}
