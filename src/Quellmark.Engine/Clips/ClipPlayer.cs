namespace Quellmark.Engine;

/// <summary>
/// Plays the <see cref="Clip"/>s on its node, one at a time, on the nodes below it. Tracks find their nodes by name
/// and skip those that are missing, so that figures of different build can share clips.
/// </summary>
public sealed class ClipPlayer : Component, ITicking
{
    private const float FollowOnFade = 0.1f;

    private readonly Dictionary<string, Bone> bones = [];
    private readonly Queue<(Clip Clip, bool Loop)> queue = [];
    private bool looping;
    private float length;
    private float fadeLength;
    private float fadeTime;

    /// <summary>The clip that it plays when it begins to run with no other.</summary>
    public string First { get; set; } = "";

    public float TimeScale { get; set; } = 1;

    /// <summary>The clip that is playing, if any.</summary>
    public Clip? Current { get; private set; }

    public IEnumerable<Clip> Clips => Node.Components.OfType<Clip>();

    public Clip? Find(string name) => Clips.FirstOrDefault(clip => clip.Name == name);

    public bool IsPlaying(string name) => Current is { Enabled: true } clip && clip.Name == name;

    /// <summary>Takes over a clip of another figure, in place of its own of that name.</summary>
    public Clip Add(Clip model)
    {
        var clip = Find(model.Name) ?? Node.Add(new Clip { Name = model.Name });
        (clip.Tracks, clip.Loop, clip.Then, clip.Speed) = (model.Tracks, model.Loop, model.Then, model.Speed);
        return clip;
    }

    /// <summary>Replaces what plays and what is queued; a loop that is already playing just goes on.</summary>
    /// <param name="fade">The seconds in which the present pose gives way to the clip.</param>
    /// <param name="loop">Overrides the clip's own setting.</param>
    /// <returns>False, with nothing changed, when there is no such clip.</returns>
    public bool Play(string name, float fade = 0, bool? loop = null)
    {
        if (Find(name) is not { } clip)
            return false;

        queue.Clear();
        if (clip != Current || !looping || loop == false)
            Begin(clip, loop ?? clip.Loop, fade);
        return true;
    }

    /// <summary>Plays the clip after all that are playing or queued; a loop gives way at the end of its round.</summary>
    public void Queue(string name, bool loop)
    {
        if (Current is null)
            Play(name, FollowOnFade, loop);
        else if (Find(name) is { } clip)
            queue.Enqueue((clip, loop));
    }

    /// <summary>Rewinds what is playing, forgets what is queued and leaves the pose as it is.</summary>
    public void Stop()
    {
        if (Current is not null)
            Current.Time = 0;
        Current = null;
        queue.Clear();
    }

    public void Tick()
    {
        if (Current is not { Enabled: true } clip)
            return;

        var step = Clock.Delta * TimeScale;
        fadeTime += step;
        clip.Time += step * clip.Speed;
        var repeats = looping && queue.Count == 0 && length > 0;
        clip.Time = repeats ? (clip.Time % length + length) % length : Math.Clamp(clip.Time, 0, length);
        Show(clip);
        if (!repeats && clip.Time >= length)
            FollowOn(clip);
    }

    protected override void OnActivated()
    {
        if (Current is null)
            Play(First);
    }

    private void FollowOn(Clip ended)
    {
        Current = null;
        if (queue.TryDequeue(out var next))
            Begin(next.Clip, next.Loop, FollowOnFade);
        else
            Play(ended.Then, FollowOnFade);
    }

    private void Begin(Clip clip, bool loop, float fade)
    {
        foreach (var track in clip.Tracks)
        {
            if (!bones.ContainsKey(track.Target) && Node.Tree().FirstOrDefault(n => n.Name == track.Target) is { } node)
                bones[track.Target] = new Bone(node);
        }
        foreach (var bone in bones.Values)
            bone.BeginFade();

        (Current, looping, length, fadeLength, fadeTime) = (clip, loop, clip.Length, fade, 0);
        clip.Time = 0;
        if (IsRunning)
            Show(clip);
    }

    private void Show(Clip clip)
    {
        foreach (var track in clip.Tracks)
        {
            if (bones.TryGetValue(track.Target, out var bone))
                bone.Wanted = track.Shape(bone.Wanted, clip.Time);
        }

        var share = fadeTime < fadeLength ? fadeTime / fadeLength : 1;
        foreach (var bone in bones.Values)
            bone.Show(share);
    }
}
