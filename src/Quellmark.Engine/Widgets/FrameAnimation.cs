namespace Quellmark.Engine;

/// <summary>Shows, on its node's sprite, the frames whose names are the family, the prefix and a number.</summary>
public sealed class FrameAnimation : Component, ITicking
{
    /// <summary>A name that no atlas has: what shows after a run that has no callback.</summary>
    public const string NoFrame = "xx";

    private Sprite? sprite;
    private string[] frames = [];
    private float time;
    private int index;

    /// <summary>Says whether the animations that are marked <see cref="BBattlePlay"/> may advance.</summary>
    public static Func<bool> Gate { get; set; } = static () => true;

    /// <summary>Stands before the prefix, so that models with the same prefixes can share an atlas.</summary>
    public string Family { get; set; } = "";

    /// <summary>A change holds from the next <see cref="Restart"/>.</summary>
    public string Prefix { get; set; } = "";

    public float FramesPerSecond { get; set; } = 12;

    public bool Loop { get; set; } = true;

    public bool BBattlePlay { get; set; }

    /// <summary>Runs at the end of a run that does not loop; the last frame then stays.</summary>
    public Action? BackAction { get; set; }

    public bool IsPlaying { get; private set; }

    public int FrameCount => frames.Length;

    /// <summary>Plays from the first frame. This also happens whenever the component begins to run.</summary>
    public void Restart()
    {
        sprite ??= Node.Need<Sprite>();
        frames = sprite.LoadedAtlas?.Sequence(Family, Prefix) ?? [];
        (time, index, IsPlaying) = (0, 0, true);
        Show();
    }

    public void Play(string prefix, bool loop, Action? then = null)
    {
        (Prefix, Loop, BackAction) = (prefix, loop, then);
        Restart();
    }

    public void Tick()
    {
        if (!IsPlaying || BBattlePlay && !Gate())
            return;

        time += Clock.Delta * FramesPerSecond;
        if (time < 1)
            return;

        index += (int)time;
        time %= 1;
        if (Loop)
            index %= Math.Max(frames.Length, 1);
        Show();
        if (Loop || index < frames.Length)
            return;

        IsPlaying = false;
        if (BackAction is { } then)
            then();
        else
            sprite?.Frame = NoFrame;
    }

    protected override void OnActivated() => Restart();

    private void Show()
    {
        if (frames.Length > 0)
            sprite?.Frame = frames[Math.Min(index, frames.Length - 1)];
    }
}
