namespace Quellmark.Game.Battle;

/// <summary>A bubble (paopao) that pops up here and there, with a pause between.</summary>
public sealed class RandomPaopao : Component
{
    private const int ShortestPauseMs = 100;
    private const int LongestPauseMs = 1500;

    /// <summary>How far from its parent's origin it may appear.</summary>
    public int ranpos;

    private bool run = true;

    private FrameAnimation sani => Node.Need<FrameAnimation>();

    protected override void OnStarted() => Play();

    protected override void OnDestroyed() => run = false;

    private void Play()
    {
        if (!run)
            return;
        Node.Position = new Vector3(
            BattleFuncion.GetRandom(-ranpos, ranpos),
            BattleFuncion.GetRandom(-ranpos, ranpos),
            0
        );
        sani.Play(sani.Prefix, loop: false, then: back);
    }

    private void back()
    {
        Node.Need<Sprite>().Frame = "xxxx";
        TimerManager.Instance.Once(BattleFuncion.GetRandom(ShortestPauseMs, LongestPauseMs) * 0.001f, Play);
    }
}
