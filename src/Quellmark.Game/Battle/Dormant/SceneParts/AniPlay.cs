/*
 * Restarts the clip in whichever tick finds it not playing; without an animator the comparison is
 * null == false, so nothing happens.
 */
namespace Quellmark.Game.Battle;

/// <summary>Keeps a figure casting (shifa).</summary>
public sealed class AniPlay : Component, ITicking
{
    private const string Casting = "skill_shifa1";

    public ClipPlayer? animator;

    public void Tick()
    {
        if (animator?.IsPlaying(Casting) == false)
            animator.Play(Casting);
    }
}
