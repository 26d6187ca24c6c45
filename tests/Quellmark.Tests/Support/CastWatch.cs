/*
 * Records what a cast makes heard and seen by comparing the stage with how it was at the look
 * before. The constructor looks once without recording, so what is already there does not count.
 * Until and For then look at each check of their condition while TestGame steps the frames. What
 * starts and ends between two looks is missed.
 */
namespace Quellmark.Tests.Support;

/// <summary>What a cast shows and plays, frame by frame: sounds as they start, effects as they appear, shakes.</summary>
public sealed class CastWatch
{
    private readonly HashSet<Node> seen = [];
    private readonly Dictionary<SoundSource, (SoundClip? Clip, bool Playing)> sources = [];
    private readonly float origin = Clock.Now;
    private readonly SkillBase? skill;
    private float lastShake;

    /// <summary>Times count from now, or by the skill's clock when it is given.</summary>
    public CastWatch(SkillBase? skill = null)
    {
        this.skill = skill;
        Look(record: false);
    }

    public List<(float Time, string Name)> Sounds { get; } = [];

    public List<(float Time, Node Effect)> Effects { get; } = [];

    public List<float> Shakes { get; } = [];

    public IEnumerable<string> EffectNames => Effects.Select(effect => effect.Effect.Name);

    public IEnumerable<string> SoundNames => Sounds.Select(sound => sound.Name);

    /// <summary>Steps the game until the condition holds, watching each frame.</summary>
    public void Until(TestGame game, Func<bool> condition, double seconds = 10) =>
        game.WaitUntil(
            () =>
            {
                Look(record: true);
                return condition();
            },
            seconds
        );

    /// <summary>
    /// The condition is never true, so the watch lasts until the seconds run out.
    /// </summary>
    public void For(TestGame game, double seconds) =>
        game.TryWaitUntil(
            () =>
            {
                Look(record: true);
                return false;
            },
            seconds
        );

    private void Look(bool record)
    {
        var time = skill?.currentPlayTime ?? Clock.Now - origin;
        foreach (var node in Stage.Roots.SelectMany(root => root.Tree()))
        {
            // Adding comes before the test of record, so the first look marks nodes as seen
            // without listing them.
            if (node.Name.EndsWith("_effectpkg") && seen.Add(node) && record)
                Effects.Add((time, node));
            if (node.Name != "MusicSource" && node.Get<SoundSource>() is { } source)
            {
                // A source not met before gives no clip and not playing, so one that is already
                // playing when it first appears counts as a start.
                var was = sources.GetValueOrDefault(source);
                if (record && source is { IsPlaying: true, Clip: { } clip } && (!was.Playing || was.Clip != clip))
                    Sounds.Add((time, clip.Name));
                sources[source] = (source.Clip, source.IsPlaying);
            }
        }

        var shake = Stage.Find("MapRoot/map")?.Get<UIShakeMono>()?.ShakeTime ?? 0;
        // Only a rise counts as a new shake: 0, 0.3, 0.2, 0.4 gives two entries, at 0.3 and at
        // 0.4.
        if (record && shake > lastShake)
            Shakes.Add(time);
        lastShake = shake;
    }
}
